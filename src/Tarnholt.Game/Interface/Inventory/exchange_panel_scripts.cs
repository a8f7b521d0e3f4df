/*
 * Runs the exchange between two squads once ActivateExchange has stored them in Squades. A double
 * press in a grid reaches put_item, which moves one item and rebuilds both grids; a portrait press
 * reaches PressWarrior, which moves the warrior or, for a squad's last one, asks to join. Handlers
 * look the squads up afresh through SquadOf, so a squad that has gone stops the action. ClosePanel
 * ends the exchange and returns to a remaining squad's info.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// Two of the player's squads side by side: items move one at a time by double press, a warrior by a press on
/// its portrait, and the second squad can join the first. The panel holds the pause until it closes.
/// </summary>
public sealed partial class exchange_panel_scripts : Component
{
    public squade_class[] Squades = [new(), new()];
    public string sp_null_icon = "";
    public UiText mergeLabel = null!;
    /// <summary>
    /// Holds the index of the pressed stack in the giver's list, not an item id.
    /// </summary>
    public int cur_id_invent;
    public SceneObject? oug;
    public SceneObject? ing;

    private Manager manager = null!;
    private bool closed;

    protected override void Awake()
    {
        manager = Manager.instance ?? throw new InvalidOperationException("The exchange panel needs the scene controller.");
        // The interaction panel lets go of its own hold only after this one is taken, so time never runs between.
        manager.Pause(this);
        mergeLabel.Text = PanelTexts.Upper(CommonLine.Join);
    }

    /// <summary>
    /// Also covers a panel destroyed without ClosePanel; after ClosePanel it releases the same hold
    /// again.
    /// </summary>
    protected override void OnDestroy() => manager.Unpause(this);

    /// <summary>
    /// The pattern rules out null, and the bare o then asks the object's own conversion to bool, so
    /// a reference that is set but reads false also gives null.
    /// </summary>
    private Squade_Scripts? SquadOf(int side) => Squades[side].Informer is { } o && o ? o.GetComponent<Squade_Scripts>() : null;

    private bool BothThere => SquadOf(0) is not null && SquadOf(1) is not null;

    /// <summary>
    /// Call after Awake, since UpdateGrid needs manager. Both squads are stored before any drawing,
    /// because the update methods return silently for a side without one.
    /// </summary>
    public void ActivateExchange(SceneObject a, SceneObject b)
    {
        Squades[0].Informer = a;
        Squades[1].Informer = b;
        update_warriors(0);
        update_warriors(1);
        UpdateGrid(0);
        UpdateGrid(1);
        SoundManager.instance?.PlayTap();
    }

    public void update_warriors(int side)
    {
        var squad = SquadOf(side);
        if (squad is null) return;
        var s = Squades[side];
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            var w = squad.PresentWarrior(i);
            // The empty picture serves both an empty slot and a warrior whose IconNPC is null;
            // only the empty slot loses its health bar.
            s.WarriorsPortrets[i].SpritePath = w?.IconNPC ?? sp_null_icon;
            s.WarriorsHealth[i].Owner.SetActive(w is not null);
            if (w is not null) s.WarriorsHealth[i].Value = w.health;
        }
    }

    private void UpdateGrid(int side)
    {
        if (Squades[side].Informer is not { } o || !o) return;
        var e = new eventcallback_int();
        // The number in a handler's name is the receiving side, so side 0's grid gets the handler
        // that gives to side 1.
        e.AddListener(side == 0 ? put_item_to_squade_1 : put_item_to_squade_0);
        manager.build_inventory(Squades[side].container, o, e, 0);
    }

    public void put_item_to_squade_1(int itemId, int stackIndex) => put_item(stackIndex, 0, 1);

    public void put_item_to_squade_0(int itemId, int stackIndex) => put_item(stackIndex, 1, 0);

    private void put_item(int stackIndex, int from, int to)
    {
        if (!BothThere) return;
        cur_id_invent = stackIndex;
        oug = Squades[from].Informer;
        ing = Squades[to].Informer;
        var items = SquadOf(from)!.Inventory.Items;
        if (stackIndex < 0 || stackIndex >= items.Count) return;
        // The id is read from the giver's list at the pressed index; the itemId sent with the
        // event is not used.
        int id = items[stackIndex].Id;
        // The item is added only after its removal succeeds, so a refused removal cannot create a
        // second one.
        if (Tools_Script.RemoveItemFromInventory(oug!, id, 1)) Tools_Script.AddItemToInventory(ing!, id, 1);
        UpdateGrid(1);
        UpdateGrid(0);
    }

    // ---- warriors ----

    public void pressToWarrior_0(int slot) => PressWarrior(0, slot);

    public void pressToWarrior_1(int slot) => PressWarrior(1, slot);

    /// <summary>
    /// A squad's last warrior does not move alone, which would leave the squad empty; the press
    /// asks to join instead. Otherwise 1 - side picks the other squad.
    /// </summary>
    private void PressWarrior(int side, int slot)
    {
        if (!BothThere || SquadOf(side)!.PresentWarrior(slot) is null) return;
        if (CountOf(SquadOf(side)!) == 1) PressJoinSquades();
        else PushWarrior(side, 1 - side, slot);
    }

    private static int CountOf(Squade_Scripts squad)
    {
        int n = 0;
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) if (squad.PresentWarrior(i) is not null) n++;
        return n;
    }

    /// <summary>
    /// Returns the lowest empty slot, or -1 when the squad is full.
    /// </summary>
    private static int FirstEmpty(Squade_Scripts squad)
    {
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) if (squad.PresentWarrior(i) is null) return i;
        return -1;
    }

    /// <summary>
    /// Needs both squads present and a warrior in the slot, as PressWarrior has checked. The
    /// warrior takes the first empty slot, not the same number: from slot 3 into a squad holding 0
    /// and 1 it lands in 2. A full taker gets a message and nothing changes.
    /// </summary>
    public void PushWarrior(int from, int to, int slot)
    {
        var giver = SquadOf(from)!;
        var taker = SquadOf(to)!;
        int free = FirstEmpty(taker);
        if (free < 0)
        {
            manager.showPanelMessage(PanelTexts.Line(CommonLine.NoRoomInSquad));
            return;
        }
        var w = giver.PresentWarrior(slot)!;
        giver.Warriors[slot] = null;
        MoveInto(w, taker, free);
        foreach (var (squad, side) in new[] { (giver, from), (taker, to) })
        {
            squad.ActivateSquade();
            squad.UpdateShortcut();
            Tools_Script.UpdateCommanderPictogramm(squad.Owner);
            update_warriors(side);
        }
    }

    /// <summary>
    /// Sets the slot, the parent, SquadeCore and warriorId together, so they agree on the new
    /// squad. The caller clears the old slot.
    /// </summary>
    private static void MoveInto(Warrior_Scripts w, Squade_Scripts taker, int slot)
    {
        taker.Warriors[slot] = w.Owner;
        w.Owner.SetParent(taker.Owner);
        w.SquadeCore = taker.Owner;
        w.warriorId = slot;
    }

    public void PressJoinSquades()
    {
        var box = manager.showPanelMessageAsk(PanelTexts.Line(CommonLine.JoinSquadsQuestion), Manager.NoId);
        box?.GetComponent<messagePanel>()?.btn_accept?.OnClick.AddListener(JoinSquades);
    }

    /// <summary>
    /// Merges side 1 into side 0, whichever portrait was pressed. The squads are checked again
    /// because this runs only once the question is accepted.
    /// </summary>
    public void JoinSquades()
    {
        if (!BothThere) return;
        var keeper = SquadOf(0)!;
        var joiner = SquadOf(1)!;
        int free = 0;
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) if (keeper.PresentWarrior(i) is null) free++;
        // Checked before anything moves, so a refusal leaves both squads whole: three warriors in
        // four slots leave 1 free, and a joiner of 2 is refused.
        if (free < CountOf(joiner))
        {
            manager.showPanelMessage(PanelTexts.Line(CommonLine.NoRoomInSquad));
            return;
        }
        keeper.Owner.SetActive(false);
        joiner.Owner.SetActive(false);
        foreach (var stack in joiner.Inventory.Items) keeper.AddItemToInventory(stack.Id, stack.CountItems);
        // Artifacts in the joiner's slots go into the keeper's inventory, or they would be lost
        // with the joiner.
        foreach (int artifact in joiner.ArrayArtifacts) if (artifact != ItemIds.EmptySlot) keeper.AddItemToInventory(artifact, 1);
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            if (joiner.PresentWarrior(i) is not { } w) continue;
            joiner.Warriors[i] = null;
            // The slot is searched again for each warrior because the last move filled one; the
            // count above ensures it is found.
            MoveInto(w, keeper, FirstEmpty(keeper));
        }
        if (joiner.GetSetShortcut is { } shortcut && shortcut) Destroy(shortcut);
        // The warriors already have the keeper as parent, so they do not go with the joiner's
        // object.
        Destroy(joiner.Owner);
        keeper.ActivateSquade();
        keeper.Owner.SetActive(true);
        ClosePanel();
    }

    public void ClosePanel()
    {
        if (closed) return;
        closed = true;
        Owner.SetActive(false);
        manager.Unpause(this);
        manager.hide_popup_panel();
        Destroy(Owner);
        // Side 0 comes first, which after a join is the squad that remains.
        var back = SquadOf(0) ?? SquadOf(1);
        if (back is not null) manager.GameUI?.GetComponent<ui_script>()?.show_mysquade_info(back.Owner);
    }
}
