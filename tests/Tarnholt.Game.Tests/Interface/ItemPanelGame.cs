using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface;

/// <summary>
/// Sector 1 as shipped, with the player's squads put down beside its trader: opens the item panels the way the
/// squad panel's buttons do and presses what a player presses through the real input queue.
/// </summary>
internal sealed class ItemPanelGame
{
    private ItemPanelGame(ScenarioDriver d)
    {
        D = d;
        Trader = d.Manager.get_container_traders!.Children.First(c => c.CompareTag(Trader_Scripts.TraderTag));
        Spot = Trader.Position2 + new Vector2(0.4f, 0);
    }

    public ScenarioDriver D { get; }
    public Manager M => D.Manager;
    public HeadlessPointer Pointer => D.Host.Pointer;
    public SceneObject Trader { get; }

    /// <summary>Where the first squad's first warrior stands: within reach of the trader.</summary>
    public Vector2 Spot { get; }

    public static ItemPanelGame Start(int difficulty = 0, int mode = IGameSession.isTarnholt)
    {
        var d = ScenarioDriver.OnSector(1, difficulty: difficulty).WithTexts();
        d.Session.gameMode = mode;
        d.Step();
        return new ItemPanelGame(d);
    }

    /// <summary>A squad of the player whose first warrior stands at the offset from the spot, the others in a row behind.</summary>
    public Squade_Scripts Squad(int warriors = 2, float dx = 0, float dy = 0, string name = "Wolves", int health = BodyScript.MaxHealth)
    {
        var s = D.AddSquad(M.actorGroupId, Spot + new Vector2(dx, dy), warriors, weapon: 2, rank: 0, health: health, name: name);
        D.Step();
        return s;
    }

    // ---- opening, as the squad panel's buttons do ----

    public Inventory_Scripts OpenInventory(Squade_Scripts squad) => OpenBy<Inventory_Scripts>(squad, D.Ui.buttonInvent);

    /// <summary>Opens the panel; what must hold at the press (a way shut again after a squad walked in) is set just before.</summary>
    public IteractionPanel_Scripts OpenInteraction(Squade_Scripts squad, Action? justBefore = null) =>
        OpenBy<IteractionPanel_Scripts>(squad, D.Ui.buttonAction, justBefore);

    /// <summary>Shows the squad's panel as a tap on its shortcut does and presses one of its buttons.</summary>
    private T OpenBy<T>(Squade_Scripts squad, SceneObject button, Action? justBefore = null) where T : Component
    {
        D.Ui.show_mysquade_info(squad.Owner);
        D.Step(HudOpeningTicks);
        justBefore?.Invoke();
        Pointer.Click(button.GetComponent<UiButton>()!);
        return Assert.Single(D.Runtime.FindAll<T>());
    }

    /// <summary>Long enough for the squad panel's opening slide to end.</summary>
    public const int HudOpeningTicks = 30;

    /// <summary>Opens the interaction panel and presses the entry of the object.</summary>
    public T OpenFrom<T>(Squade_Scripts squad, SceneObject target) where T : Component
    {
        var panel = OpenInteraction(squad);
        Pointer.Click(Entry(panel, target).button);
        return Assert.Single(D.Runtime.FindAll<T>());
    }

    public static IteractionNpc_Scripts Entry(IteractionPanel_Scripts panel, SceneObject target) =>
        Assert.Single(Entries(panel), e => e.informer == target);

    public static List<IteractionNpc_Scripts> Entries(IteractionPanel_Scripts panel) =>
        [.. panel.ArrayNPC_Button.Where(b => b.ActiveSelf).Select(b => b.GetComponent<IteractionNpc_Scripts>()!)];

    // ---- grids ----

    public static List<Inventory_cell_script> Cells(UiRect grid) =>
        [.. grid.Owner.Children.Where(c => c && c.ActiveSelf).Select(c => c.GetComponent<Inventory_cell_script>()!)];

    public static Inventory_cell_script Cell(UiRect grid, int itemId) => Assert.Single(Cells(grid), c => c.id_item == itemId);

    public void DoubleClick(Inventory_cell_script cell)
    {
        var at = Pointer.Center(cell);
        Pointer.Click(at);
        Pointer.Click(at);
    }

    // ---- boxes ----

    public List<messagePanel> Boxes() => D.Runtime.FindAll<messagePanel>();

    /// <summary>Presses the accept button of the newest box.</summary>
    public void Accept()
    {
        var box = Boxes()[^1];
        Pointer.Click(box.btn_accept);
    }

    public void Escape() => Pointer.Key(Key.Escape);

    public static List<(int Id, int Count)> Items(SceneObject holder) =>
        [.. (holder.GetComponent<InventoryListScript>()?.Items ?? []).Select(s => (s.Id, s.CountItems))];

    public SceneObject Cache(float dx, float dy, params (int Id, int Count)[] items)
    {
        var cache = M.SpawnEmptyTreasure(Spot + new Vector2(dx, dy))!;
        foreach (var (id, count) in items) Tools_Script.AddItemToInventory(cache, id, count);
        return cache;
    }

    public SceneObject Corpse(float dx, float dy, params (int Id, int Count)[] items)
    {
        var corpse = M.PrefabsCollection.pfb_corpse!.Instantiate(M.get_container_corpses);
        corpse.Position = new Vector3(Spot + new Vector2(dx, dy), 0);
        corpse.SetActive(true);
        var list = corpse.GetComponent<InventoryListScript>() ?? corpse.AddComponent<InventoryListScript>();
        foreach (var (id, count) in items) list.Items.Add(new inventroy_item_class(id, count));
        return corpse;
    }
}
