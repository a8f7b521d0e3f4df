/*
 * Finds what a squad can reach and shows it as a list of entries. After the panel is created,
 * activate has to be called with the squad: it pauses the game, takes the first shown warrior's
 * place as the origin, and lets Gather collect objects from the manager's containers into
 * all_closer_objects. Fill then walks that list in order, asks Describe for each object's label
 * and pictures, and gives it the next free entry. The pause is held in the panel's own name and is
 * released on closing and again in OnDestroy.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// What the chosen squad can reach where it stands: open exits, traders, lairs, caches, anomalies, corpses and
/// the player's other squads nearby, one button each; a press starts trade, loot, travel, the artifact search,
/// the exchange or a lair's destruction. The game stays paused while it is open.
/// </summary>
public sealed partial class IteractionPanel_Scripts : Component
{
    /// <summary>
    /// Exits and traders are found at this distance; lairs, caches, anomalies, corpses and other
    /// squads need the shorter NearReach.
    /// </summary>
    public const float FarReach = 1f;
    public const float NearReach = 0.5f;
    public const float CloseSeconds = 0.2f;
    public const string LairTag = "logovo";
    public const string SilverOpen = " <color=silver>(";
    public const string SilverClose = ")</color>";

    public UiText t_nullabel = null!;
    public UiImage Ic_MySquade = null!;
    public SceneObject[] ArrayNPC_Button = [];
    public SceneObject? MySquade;
    public SceneObject PanelNull = null!;
    public SceneObject PanelMy = null!;
    public string ic_pict_trader = "", ic_pict_treasure = "", ic_pict_squade = "", ic_pict_corpse = "", ic_pict_anomal = "", ic_pict_way = "";
    public string ic_prew_treasure = "", ic_prew_logovo = "", ic_prew_way = "";
    public string ic_logovo_destroy = "";
    public List<SceneObject> all_closer_objects = [];
    public Vector3 squadePosition;
    public string[] anomalies_preview = [];
    public string loot_previev = "";
    public bool isLearning;
    public UiGroup face = null!;

    private Manager manager = null!;
    private bool closing;

    /// <summary>True from the closing on: the panel then takes no more presses.</summary>
    public bool IsClosing => closing;

    /// <summary>
    /// The other methods use manager without a check, so a missing scene controller stops the panel
    /// here.
    /// </summary>
    protected override void Awake() =>
        manager = Manager.instance ?? throw new InvalidOperationException("The interaction panel needs the scene controller.");

    /// <summary>
    /// Releases the pause even if the panel is destroyed without going through close_panel or
    /// destroy_panel.
    /// </summary>
    protected override void OnDestroy() => manager.Unpause(this);

    protected override void Update()
    {
        // In the learning mode the back key does not close the panel.
        if (GameInput.BackPressed && !isLearning && !closing) close_panel();
    }

    /// <summary>
    /// Call it once the panel is built. The old list is cleared before the squad is examined, so a
    /// squad without a shown warrior leaves no earlier finds behind; there is then no point to
    /// measure from, and nothing is gathered.
    /// </summary>
    public void activate(SceneObject squad)
    {
        manager.Pause(this);
        SoundManager.instance?.PlayTap();
        MySquade = squad;
        isLearning = IGameSession.Current?.gameMode == IGameSession.isLearning;
        t_nullabel.Text = PanelTexts.Upper(CommonLine.NothingNear);
        all_closer_objects.Clear();
        var s = squad.GetComponent<Squade_Scripts>();
        var origin = s is null ? null : FirstShown(s);
        if (origin is null) return;
        squadePosition = origin.Owner.Position;
        Ic_MySquade.SpritePath = origin.IconNPC;
        Gather(origin.Owner.Position2, s!);
        Fill();
    }

    /// <summary>
    /// Slots are tried in ascending order, and the warrior found gives both the origin of the
    /// search and the portrait at the head.
    /// </summary>
    private static Warrior_Scripts? FirstShown(Squade_Scripts s)
    {
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) if (s.ShownWarrior(i) is { } w) return w;
        return null;
    }

    /// <summary>
    /// The limit is inclusive, so an object exactly at the reach counts. Inactive objects are
    /// passed over.
    /// </summary>
    private static bool Near(SceneObject o, Vector2 origin, float reach) => o.ActiveSelf && Vector2.Distance(o.Position2, origin) <= reach;

    /// <summary>
    /// The order of these loops is the order on screen. Fill stops when the entries run out, so
    /// with more finds than entries the other squads, gathered last, are the first to be left out.
    /// </summary>
    private void Gather(Vector2 at, Squade_Scripts own)
    {
        // An exit must also be open: an active_status of 0 keeps it off the list.
        foreach (var o in Children(manager.get_container_ways))
            if (Near(o, at, FarReach) && o.GetComponent<Way_Scripts>() is { active_status: not 0 }) all_closer_objects.Add(o);
        foreach (var o in Children(manager.get_container_traders)) if (Near(o, at, FarReach)) all_closer_objects.Add(o);
        foreach (var o in Children(manager.get_container_mutantspawns)) if (Near(o, at, NearReach)) all_closer_objects.Add(o);
        foreach (var o in Children(manager.get_container_treasures)) if (Near(o, at, NearReach)) all_closer_objects.Add(o);
        foreach (var o in Children(manager.get_container_anomalies)) if (Near(o, at, NearReach)) all_closer_objects.Add(o);
        GatherCorpses(at);
        foreach (var o in Children(manager.get_container_squades))
        {
            var s = o.GetComponent<Squade_Scripts>();
            if (s is null || s == own || !s.GetIsActor || !o.ActiveSelf) continue;
            // Another squad is near when one of its shown warriors is, whatever the position of
            // the squad object itself. The break keeps a squad with several warriors in reach from
            // being listed twice.
            for (int i = 0; i < Squade_Scripts.SlotCount; i++)
            {
                if (s.ShownWarrior(i) is not { } w || Vector2.Distance(w.Owner.Position2, at) > NearReach) continue;
                all_closer_objects.Add(o);
                break;
            }
        }
    }

    /// <summary>
    /// The array is a snapshot, so a loop may destroy children while it runs. The filter is
    /// evaluated as the loop advances and drops those already destroyed by then. A missing
    /// container counts as empty.
    /// </summary>
    private static IEnumerable<SceneObject> Children(SceneObject? container) =>
        container is null ? [] : container.Children.ToArray().Where(c => c);

    /// <summary>Every near corpse is poured into the first, so one button loots them all.</summary>
    private void GatherCorpses(Vector2 at)
    {
        SceneObject? first = null;
        foreach (var o in Children(manager.get_container_corpses))
        {
            if (!o.CompareTag(corpseLootController.CorpseTag) || !Near(o, at, NearReach)) continue;
            if (first is null)
            {
                first = o;
                all_closer_objects.Add(o);
                continue;
            }
            // The first corpse may carry no inventory of its own, so one is added before anything
            // is poured in.
            var into = first.GetComponent<InventoryListScript>() ?? first.AddComponent<InventoryListScript>();
            foreach (var stack in o.GetComponent<InventoryListScript>()?.Items ?? [])
            {
                var same = into.Items.Find(x => x.Id == stack.Id);
                // Stacks are merged by id: 3 of an item in the first corpse and 2 in the next
                // become one stack of 5. A stack that is new to the first corpse enters with a
                // count of at least 1.
                if (same is not null) same.CountItems += stack.CountItems;
                else into.Items.Add(new inventroy_item_class(stack.Id, Math.Max(stack.CountItems, 1)));
            }
            // Switched off before being destroyed, so a test of ActiveSelf such as Near's already
            // passes it over.
            o.SetActive(false);
            Destroy(o);
        }
    }

    /// <summary>
    /// Entries are inactive when built, so those that get no object simply stay hidden.
    /// </summary>
    private void Fill()
    {
        if (all_closer_objects.Count == 0)
        {
            PanelMy.SetActive(false);
            PanelNull.SetActive(true);
            return;
        }
        int next = 0;
        foreach (var o in all_closer_objects)
        {
            if (next >= ArrayNPC_Button.Length) break;
            // The index advances on the next line, after this test, so an object that is gone or
            // has an unknown tag uses up no entry.
            if (!o || !o.ActiveSelf || Describe(o) is not var (label, portrait, pictogram)) continue;
            var entry = ArrayNPC_Button[next++].GetComponent<IteractionNpc_Scripts>()!;
            entry.Owner.SetActive(true);
            entry.informer = o;
            entry.t_label.Text = label.ToUpperInvariant();
            entry.ic_portret.SpritePath = portrait;
            entry.ic_pict.SpritePath = pictogram;
        }
    }

    /// <summary>
    /// Tells by the object's tag how its entry looks; null means the tag has no entry. The tags
    /// handled here need a matching case in press_target, or the entry would do nothing when
    /// pressed.
    /// </summary>
    private (string Label, string? Portrait, string Pictogram)? Describe(SceneObject o)
    {
        switch (o.Tag)
        {
            case Trader_Scripts.TraderTag:
                // A trader without its component gets -1, for which Npc returns null; the entry
                // then has an empty name and no portrait, but keeps its kind.
                var npc = Npc(o.GetComponent<Trader_Scripts>()?.id_npc ?? -1);
                return ((npc?.npcName ?? "") + Kind(CommonLine.TraderKind), npc?.icon, ic_pict_trader);
            case corpseLootController.CorpseTag:
                return (PanelTexts.Line(CommonLine.Corpse) + Kind(CommonLine.LootKind), loot_previev, ic_pict_corpse);
            case Way_Scripts.WayTag:
                var target = o.GetComponent<Way_Scripts>()?.IdNextLocal ?? -1;
                return (PanelTexts.Line(CommonLine.ExitEntry) + SilverOpen + (TextManager.instance?.get_sectorname(target) ?? TextManager.ErrorText) + SilverClose,
                    ic_prew_way, ic_pict_way);
            case Anomalies_Scripts.AnomalyTag:
                int kind = o.GetComponent<Anomalies_Scripts>()?.anomal_class_id ?? 0;
                return (PanelTexts.Line(CommonLine.AnomalyEntry) + Kind(CommonLine.SearchKind),
                    kind >= 0 && kind < anomalies_preview.Length ? anomalies_preview[kind] : null, ic_pict_anomal);
            case Manager.TreasureTag:
                return (PanelTexts.Line(CommonLine.Cache) + Kind(CommonLine.LootKind), ic_prew_treasure, ic_pict_treasure);
            case Squade_Scripts.SquadTag:
                var s = o.GetComponent<Squade_Scripts>();
                string? face = null;
                // Stops at the first present warrior that has an icon; a squad with none keeps a
                // null portrait.
                for (int i = 0; s is not null && i < Squade_Scripts.SlotCount && face is null; i++) face = s.PresentWarrior(i)?.IconNPC;
                return ((s?.SquadeName ?? "") + Kind(CommonLine.Join), face, ic_pict_squade);
            case LairTag:
                return (PanelTexts.Line(CommonLine.LairEntry), ic_prew_logovo, ic_logovo_destroy);
            default:
                return null;
        }
    }

    private static string Kind(int line) => SilverOpen + PanelTexts.Line(line) + SilverClose;

    /// <summary>
    /// The id is an index into the npcs list, so negative and too large ids give null.
    /// </summary>
    private ScriptableNpc? Npc(int id)
    {
        var npcs = manager.infoGameData?.npcs;
        return npcs is not null && id >= 0 && id < npcs.Count ? npcs[id] : null;
    }
}
