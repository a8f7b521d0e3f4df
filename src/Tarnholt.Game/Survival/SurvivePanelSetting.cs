/*
 * Collects the player's two choices and, on play, rebuilds the loaded sector as an arena. NoId in
 * either choice means chance and is replaced by a drawn value only when play is pressed. The order
 * there matters: group and base are settled first, then the control points, then the trader and
 * first squad that depend on them, and last the survival controller's panel. From that press
 * isBlockAll shuts out further choices while this panel fades and destroys itself.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Survival;

/// <summary>
/// The survival set-up panel: the player picks the group and the base (each may be left to chance) and
/// presses play, which turns the sector into the arena and hands over to the survival controller.
/// </summary>
public sealed partial class SurvivePanelSetting : Component
{
    public const int StartMoney = 10000;
    public const int ArenaMaxWarriors = 8;
    /// <summary>
    /// Two below ArenaMaxWarriors, matching the two recruits SurviveArenaStandIn makes when
    /// warriors are asked for.
    /// </summary>
    public const int ArenaFreeWarriors = 6;
    public const int ArenaMutantLoot = 10;
    public const int OpenPanelMinToBlow = 900;
    public const int ArenaMinToBlow = 9999;
    public const float TraderSpread = 0.15f;
    public const float CloseSeconds = 0.4f;
    /// <summary>
    /// This group is left out of the list, and PressStartGame turns it into group 0 should it be
    /// set some other way.
    /// </summary>
    public const int PlayerMadeGroup = 11;
    /// <summary>
    /// Upper bound of the random draw of a group, which starts from 0.
    /// </summary>
    public const int BuiltInGroups = 11;

    /// <summary>The trader's stock list: everything from 82 to 97 first, then 1 to 43 and 45 to 81 (never 44).</summary>
    public static readonly IReadOnlyList<int> TraderItems =
        [.. Enumerable.Range(82, 16), .. Enumerable.Range(1, 43), .. Enumerable.Range(45, 37)];

    /// <summary>
    /// Characters the arena's trader is drawn from; it must not be empty.
    /// </summary>
    public int[] arrayRandomTraders = [1, 3, 4, 5, 6, 9, 10, 11, 12];
    public UiText threeStarsLabel = null!, labelDropdownGroup = null!, labelDropdownLocal = null!;
    public UiText labelSurviveTitle = null!, labelSurviveDescription = null!, labelSurvivePlay = null!;
    /// <summary>The hidden row the lists' rows are copied from, inside the list it fills.</summary>
    public SceneObject prefabDropdownList = null!;
    public SceneObject DropdownList = null!;
    public Template pfbPanelKit = Survive_Scripts.Template;
    public UiImage flagImage = null!;
    public string? spriteRandomGroup = ArtPaths.FlagRandom;
    public SceneObject dropdownContainer = null!;
    public UiRect rctDropdownContainer = null!;
    /// <summary>
    /// Used as a position in LocalScripts for the label and the random draw, but compared with
    /// LocalId when the base is set, so the control points must be numbered from 0 in list order.
    /// </summary>
    public int startLocal = Manager.NoId;
    public int startGroup = Manager.NoId;
    private UiGroup? _animator;
    public bool isBlockAll;
    /// <summary>
    /// Remembers that the base was left to chance after startLocal has been overwritten with the
    /// drawn one.
    /// </summary>
    public bool isRandomBase = true;
    public Vector2 mapSize = new(5, 5);

    /// <summary>The survival controller that play made, or null before it.</summary>
    public Survive_Scripts? Survive { get; private set; }

    protected override void Awake()
    {
        _animator = GetComponent<UiGroup>() ?? AddComponent<UiGroup>();
        // Without a map picture mapSize keeps its default of 5 by 5.
        if (Manager.instance?.get_maptexture?.GetComponent<SpriteRenderer>()?.Sprite is { } map) mapSize = map.WorldSize;
    }

    protected override void Start()
    {
        startGroup = startLocal = Manager.NoId;
        isBlockAll = false;
        // Set when the panel opens, and replaced by ArenaMinToBlow once play is pressed.
        if (Manager.instance is { } m) m.minToBlow = OpenPanelMinToBlow;
        Localize();
        UpdateGroupDropdownLabel();
        UpdateLocalDropdownLabel();
    }

    // ---- labels ----

    public void Localize()
    {
        threeStarsLabel.Text = WorldTexts.Upper(CommonLine.ThreeStars);
        labelSurviveTitle.Text = TaskTexts.Format(CommonLine.SurvivalTitle, TaskTexts.SectorName(Manager.instance?.currentSectorId ?? 0)).ToUpperInvariant();
        labelSurviveDescription.Text = WorldTexts.Upper(CommonLine.SurvivalDescription);
        labelSurvivePlay.Text = WorldTexts.Upper(CommonLine.Play);
    }

    public void UpdateGroupDropdownLabel()
    {
        bool random = startGroup == Manager.NoId;
        labelDropdownGroup.Text = random ? WorldTexts.Line(CommonLine.RandomGroup) : TaskTexts.GroupName(startGroup).ToUpperInvariant();
        string? flag = random ? spriteRandomGroup : Manager.instance?.Group(startGroup).IconGp;
        // Without a flag picture the square is filled with the group's colour, or a dim one for
        // the random choice.
        if (!PanelKit.Dress(flagImage, flag ?? "", 0))
        {
            flagImage.Sprite = null;
            flagImage.Color = random ? PanelKit.Dim : Palette.Group(startGroup);
        }
    }

    public void UpdateLocalDropdownLabel()
    {
        // NoId or a position past the end gives null, and the label then reads as a random base.
        var point = startLocal == Manager.NoId ? null : Manager.instance?.LocalScripts().ElementAtOrDefault(startLocal);
        labelDropdownLocal.Text = point is null ? WorldTexts.Line(CommonLine.RandomBase) : point.NameLocal.ToUpperInvariant();
    }

    // ---- the lists ----

    public void PressToDropdownGroups()
    {
        if (isBlockAll) return;
        var rows = new List<(string, int)>();
        var m = Manager.instance;
        // Without a scene controller no group is listed, and the list offers only the random
        // choice.
        for (int g = 0; m is not null && g < m.ArrayGroups.Length; g++)
        {
            if (g == PlayerMadeGroup) continue;
            var group = m.Group(g);
            rows.Add((TaskTexts.GroupName(group.IdGroup), group.IdGroup));
        }
        OpenList(rows, OnSelectItemGroupDropdown);
    }

    public void PressToDropdownLocal()
    {
        if (isBlockAll) return;
        var rows = new List<(string, int)>();
        foreach (var l in Manager.instance?.LocalScripts() ?? []) rows.Add((l.NameLocal, l.LocalId));
        OpenList(rows, OnSelectItemLocalDropdown);
    }

    /// <summary>
    /// Refills the shared list for whichever field was pressed; select receives the value of the
    /// chosen row. The random choice comes first and carries NoId, which puts the field back to
    /// chance.
    /// </summary>
    private void OpenList(List<(string Label, int Value)> rows, Action<int> select)
    {
        rctDropdownContainer.AnchoredPosition = Vector2.Zero;
        // Goes over a copy because destroying a child changes the collection. Only active children
        // are old rows; the inactive one is the pattern and must stay. They go at once, so that
        // they do not stand among the new rows.
        foreach (var child in dropdownContainer.Children.ToArray())
        {
            if (child.ActiveSelf) DestroyImmediate(child);
        }
        AddRow(WorldTexts.Line(CommonLine.RandomChoice), Manager.NoId, select);
        foreach (var (label, value) in rows) AddRow(label, value, select);
        DropdownList.SetActive(true);
    }

    private void AddRow(string label, int value, Action<int> select)
    {
        var row = Template.Copy(prefabDropdownList, dropdownContainer);
        row.Name = "Row " + label;
        row.Require<UiText>("Text").Text = label;
        row.GetComponent<UiButton>()!.OnClick.AddListener(() => select(value));
        // Activation comes last and is what marks the copy as a real row for OpenList and
        // ListRows.
        row.SetActive(true);
    }

    /// <summary>The rows of the open list, in order (the hidden row template excluded).</summary>
    public List<UiButton> ListRows()
    {
        var list = new List<UiButton>();
        foreach (var c in dropdownContainer.Children)
        {
            // Tests the row's own flag, not its visibility, so the rows are still returned when
            // the list is closed.
            if (c.ActiveSelf && c.GetComponent<UiButton>() is { } b) list.Add(b);
        }
        return list;
    }

    public void OnSelectItemGroupDropdown(int index)
    {
        if (isBlockAll) return;
        DropdownList.SetActive(false);
        startGroup = index;
        UpdateGroupDropdownLabel();
    }

    public void OnSelectItemLocalDropdown(int index)
    {
        if (isBlockAll) return;
        DropdownList.SetActive(false);
        startLocal = index;
        UpdateLocalDropdownLabel();
    }

    // ---- play and exit ----

    public void PressStartGame()
    {
        if (isBlockAll) return;
        var m = Manager.instance ?? throw new InvalidOperationException("Survival needs the scene controller.");
        isBlockAll = true;
        // Must be read before startLocal is replaced by the drawn base below.
        isRandomBase = startLocal == Manager.NoId;
        m.minToBlow = ArenaMinToBlow;
        // Chance is settled here, so from this point on startGroup names a real group for the
        // player and the captured base.
        if (startGroup == Manager.NoId) startGroup = Rng.Range(0, BuiltInGroups);
        if (startGroup == PlayerMadeGroup) startGroup = 0;
        var points = m.LocalScripts().ToList();
        if (points.Count == 0) throw new InvalidOperationException("A survival sector needs at least one control point.");
        if (isRandomBase) startLocal = Rng.Range(0, points.Count);
        m.actorGroupId = startGroup;
        var player = m.ActorGroup;
        // Emptied first, so that money the group already had does not add to the starting sum.
        player.money = 0;
        m.AddMoney(StartMoney);
        m.MaxCountWarrior = ArenaMaxWarriors;
        m.CountWarriors = ArenaFreeWarriors;
        m.SetMutantLootChanceDef = ArenaMutantLoot;
        m.UpdateLootChance();
        // The ways are hidden, not destroyed: the result panel still reads their targets to open
        // further sectors after a three-star game.
        if (m.get_container_ways is { } ways) foreach (var w in ways.Children) w.SetActive(false);
        // The sector's own traders go before the arena's is placed, and the copy keeps the loop
        // steady while they do.
        if (m.get_container_traders is { } traders) foreach (var t in traders.Children.ToArray()) Destroy(t);
        Local_Scripts? home = null;
        // Leaves one captured base and makes the other control points neutral, recolouring each
        // after its owner has changed.
        foreach (var l in points)
        {
            bool isHome = l.LocalId == startLocal;
            l.IdGpCapture = isHome ? startGroup : Manager.NoId;
            l.Base = isHome ? 1 : 0;
            l.UpdateColor();
            if (isHome) home = l;
        }
        if (home is null) throw new InvalidOperationException($"The sector has no control point {startLocal} for the base.");
        // Set before the first squad is requested, because SurviveArenaStandIn places the squad
        // round this base.
        player.BaseLocal = home;
        var at = home.Owner.Position2 + new Vector2(Rng.Range(-TraderSpread, TraderSpread), Rng.Range(-TraderSpread, TraderSpread));
        int npc = arrayRandomTraders[Rng.Range(0, arrayRandomTraders.Length)];
        // The trader gets its own copy of the stock list, so changes to it cannot reach the shared
        // TraderItems.
        ISurviveArena.Current.PlaceTrader(at, npc, [.. TraderItems]).Name = "Trader";
        ISurviveArena.Current.InstaceFirstCommander(true);
        var ui = pfbPanelKit.Instantiate();
        Survive = ui.GetComponent<Survive_Scripts>();
        // Passed on before the panel is activated, so the value is in place when the panel starts
        // running.
        if (Survive is not null) Survive.RandomBase = isRandomBase;
        m.SurvivePanel = ui;
        ui.SetActive(true);
        StartRoutine(CloseAndDestroy());
    }

    /// <summary>
    /// Back to the menu. The sector stands still behind the loading screen, which sets time going again when it
    /// ends; without one the menu comes at once, and stopping time would leave the menu frozen.
    /// </summary>
    public void exitToMenu()
    {
        var dm = DataManager.instance;
        if (dm is null)
        {
            IGameSession.Current?.ToMenu();
            return;
        }
        dm.ToMenu();
        if (dm.pfb_scenechanger is not null) GameTime.TimeScale = 0;
    }

    public void SelfDestroy() => Destroy(Owner);

    private IEnumerator CloseAndDestroy()
    {
        _animator?.FadeTo(0, CloseSeconds);
        // Waits in real time, so the panel still goes away when game time is stopped.
        yield return new WaitForRealSeconds(CloseSeconds);
        SelfDestroy();
    }
}
