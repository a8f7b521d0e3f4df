using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>
/// Plays a campaign sector headless: builds the scene from a layout and a game record with a seed, issues
/// the player's commands through the same operations the interface uses (the pointer road for move orders),
/// runs ticks and keeps a log of the scene's events in the order they were raised.
/// </summary>
public sealed class ScenarioDriver
{
    public const int MaxQueuedOrders = PlayerOrders.MaxQueuedOrders;

    private readonly List<string> events = [];

    /// <summary>A campaign on a small open map of exact places, with the scenario catalogue unless one is given.</summary>
    public ScenarioDriver(SectorLayout layout, int seed = 1, savedata_class? data = null, int actorGroupId = 0,
        int difficulty = 0, int mode = IGameSession.isTarnholt, ScriptableItemColection? catalogue = null, bool rethrow = true)
        : this(() => layout.ToSectorData(), layout.SectorId, seed, data, actorGroupId, difficulty, mode, rethrow)
    {
        Manager.infoGameData = catalogue ?? ScenarioCatalogue.Build();
        if (Manager.infoGameData.mutants.Count == 0) Manager.infoGameData.mutants = ScenarioCatalogue.Mutants();
        // Exact places want exact warrior types: the scenario sets what it needs on plain ones.
        for (int g = 0; g < Manager.GroupCount; g++) Manager.Group(g).ArrayWarrior = Groups_Scripts.NewWarriorTypes();
        Manager.UpdateLootChance();
    }

    /// <summary>A campaign on a shipped sector file, with the shipped catalogue and group data.</summary>
    public static ScenarioDriver OnSector(int sectorId, int seed = 1, savedata_class? data = null, int actorGroupId = 0,
        int difficulty = 0, bool rethrow = true) =>
        new(() => SectorFiles.Load(sectorId), sectorId, seed, data, actorGroupId, difficulty, IGameSession.isTarnholt, rethrow);

    private ScenarioDriver(Func<SectorData> sector, int sectorId, int seed, savedata_class? data, int actorGroupId,
        int difficulty, int mode, bool rethrow)
    {
        Host = new HeadlessHost(new HostSetup
        {
            Seed = seed,
            DataFolder = ScenarioFolders.New(),
            Options = new EngineOptions { RethrowCallbackExceptions = rethrow },
        });
        var rt = Host.Runtime;
        rt.MakeCurrent();
        WorldSceneBuilder.Register(rt);
        if (data is null)
        {
            data = new savedata_class();
            data.actorGroupId = actorGroupId;
            data.difficultyLevel = difficulty;
        }
        data.gameModeId = mode;
        Session = new ScenarioSession(data, sectorId, mode);
        rt.SetService<IGameSession>(Session);
        SectorSceneBuilder.Build(sector(), Resources.Store);
        Manager = WorldSceneBuilder.BuildScene(Session);
        Manager.currentSectorId = sectorId;
        Ui = Manager.GameUI!.GetComponent<ui_script>()!;
        WorldSceneBuilder.LoadCampaign(data, isNewGame: false);
        data.ArraySector[sectorId].isSectorActivated = 1;
        WorldSceneBuilder.ActivateCampaign(data, sectorId);
        Subscribe();
    }

    public HeadlessHost Host { get; }
    public ScenarioSession Session { get; }
    public Manager Manager { get; }
    public ui_script Ui { get; }
    public IReadOnlyList<string> Events => events;
    public EngineRuntime Runtime => Host.Runtime;

    /// <summary>Every notice the scene asked for, oldest first, as "title|message".</summary>
    public List<string> Notices { get; } = [];

    private void Subscribe()
    {
        var m = Manager;
        m.NoticeLog = Notices;
        m.onMinuteLeft += () => events.Add("minute " + m.GetNowTime());
        m.onTimeHourLeft += () => events.Add("hour " + m.hh);
        m.onMoneyUpdate += () => events.Add("money " + m.ActorGroup.money);
        m.onLevelUp += () => events.Add("level " + m.ActorGroup.LevelGroup);
        m.onLocalCaptured += id => events.Add("captured " + id);
        m.onSquadeDead += g => events.Add("squad dead " + g);
        m.onSectorCaptured += () => events.Add("sector captured");
        m.OnGamePaused += p => events.Add(p ? "paused" : "resumed");
        m.RoverCorpseRequested += (w, a, _) => events.Add("corpse " + w + " " + a);
    }

    /// <summary>
    /// Starts the process's advert adapter over the local provider, as the game's start-up does; without
    /// settings the provider's defaults hold, loads that fail included.
    /// </summary>
    public ScenarioDriver WithAdverts(LocalAdSettings? settings = null)
    {
        if (settings is not null) Runtime.SetService<IAdProvider>(new LocalAdProvider(Runtime, settings));
        AdsMediation.CreateProcessObject();
        return this;
    }

    // ---- start-up steps a real campaign start may add ----

    /// <summary>The first visit of the sector in a running campaign: a hostile group moves in.</summary>
    public void PopulateSector() => Manager.SetAliveOnSector();

    /// <summary>The campaign sector's mutant manager; it places lairs and starts spawning from the next tick.</summary>
    public MutantManager StartMutantManager() => Manager.StartMutantManager();

    // ---- running ----

    public void Step(int ticks = 1) => Host.Step(ticks);

    public bool RunUntil(Func<bool> condition, int maxTicks) => Host.RunUntil(condition, maxTicks);

    public long Ticks => Runtime.Clock.TickCount;

    // ---- squads ----

    /// <summary>Puts a squad of a group on the map from a record, as a saved sector would hold it; it starts at the next tick.</summary>
    public Squade_Scripts AddSquad(int groupId, Vector2 at, int warriors = 4, int weapon = ScenarioCatalogue.Rifle,
        int armour = ItemIds.DefaultArmore, int rank = 3, int health = BodyScript.MaxHealth, string name = "")
    {
        var record = new squade_class { GroupId = groupId, NameSquade = name };
        for (int i = 0; i < warriors; i++)
        {
            var p = at + new Vector2(0.2f * i, 0);
            record.Warriors.Add(new warrior_class
            {
                Health = health, IdRank = rank, IdWarrior = i, Index_Weapon = weapon, Index_Armore = armour,
                NameWarrior = name + " " + i, xpos = p.X, ypos = p.Y, xpos_move = p.X, ypos_move = p.Y,
            });
        }
        return Manager.instance_squade(record)!.GetComponent<Squade_Scripts>()!;
    }

    public List<Squade_Scripts> Squads()
    {
        var list = new List<Squade_Scripts>();
        var container = Manager.get_container_squades;
        if (container is null) return list;
        foreach (var c in container.Children)
        {
            var s = c.GetComponent<Squade_Scripts>();
            if (s is not null) list.Add(s);
        }
        return list;
    }

    // ---- the pointer road ----

    public Vector2 ToScreen(Vector2 world) => Camera2D.Main!.WorldToScreen(world);

    public void PointerDown(Vector2 world)
    {
        Host.Input.MovePointer(ToScreen(world));
        Host.Input.PressButton(PointerButton.Left);
        Step();
    }

    public void PointerMove(Vector2 world)
    {
        Host.Input.MovePointer(ToScreen(world));
        Step();
    }

    public void PointerUp()
    {
        Host.Input.ReleaseButton(PointerButton.Left);
        Step();
    }

    /// <summary>The screen point at the middle of an interface element.</summary>
    public Vector2 ScreenPointOf(SceneObject element)
    {
        var rect = element.GetComponent<UiRect>() ?? throw new InvalidOperationException($"{element.Name} has no rectangle.");
        UiLayout.RebuildAll(Runtime);
        var canvas = UiCanvas.Of(element) ?? throw new InvalidOperationException($"{element.Name} is on no canvas.");
        return canvas.CanvasToScreen(rect.Bounds.Center);
    }

    /// <summary>A press and release on an interface element, as a player's tap.</summary>
    public void Tap(SceneObject element)
    {
        Host.Input.MovePointer(ScreenPointOf(element));
        Host.Input.PressButton(PointerButton.Left);
        Step();
        Host.Input.ReleaseButton(PointerButton.Left);
        Step();
    }

    /// <summary>Presses an interface element, drags to a map point in a few moves and lets go there.</summary>
    public void DragFrom(SceneObject element, Vector2 worldTarget)
    {
        var from = ScreenPointOf(element);
        Host.Input.MovePointer(from);
        Host.Input.PressButton(PointerButton.Left);
        Step();
        var to = ToScreen(worldTarget);
        const int moves = 4;
        for (int i = 1; i <= moves; i++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)moves));
            Step();
        }
        PointerUp();
    }

    /// <summary>Presses a warrior of the squad, drags to the target in a few moves and lets go, as a player does.</summary>
    public void MoveSquad(Squade_Scripts squad, Vector2 target, int slot = 0)
    {
        var warrior = squad.ShownWarrior(slot) ?? throw new InvalidOperationException($"Slot {slot} of {squad.SquadeName} holds no warrior.");
        var from = warrior.Owner.Position2;
        PointerDown(from);
        const int moves = 4;
        for (int i = 1; i <= moves; i++) PointerMove(Vector2.Lerp(from, target, i / (float)moves));
        PointerUp();
    }

    /// <summary>The squad information panel's link button.</summary>
    public bool LinkSquad(Squade_Scripts squad) => squad.ChangeLinkedStatus();

    // ---- recruitment and turbo ----

    /// <summary>
    /// Orders a squad of the given warrior types as the terminal's squad page does; returns the refusal's text
    /// line, or 0 when the order was taken.
    /// </summary>
    public int Recruit(IReadOnlyList<int> ranks, string name = "Recruits") => PlayerOrders.Recruit(Manager, ranks, name);

    /// <summary>The recruitment widgets in list order, shown ones only.</summary>
    public List<ui_shrotcut_creater> QueueWidgets()
    {
        var list = new List<ui_shrotcut_creater>();
        foreach (var o in Manager.CreatersArray)
        {
            if (o && o!.ActiveSelf && o.GetComponent<ui_shrotcut_creater>() is { } w) list.Add(w);
        }
        return list;
    }

    /// <summary>The player clicks a queue widget, which cancels its order.</summary>
    public void CancelRecruit(ui_shrotcut_creater widget) => widget.Cancel();

    /// <summary>The turbo switch: on only while minutes are left.</summary>
    public bool SwitchTurbo(bool on)
    {
        var m = Manager;
        if (on)
        {
            if (m.turboMinutLeft <= 0) return false;
            m.TurboActivate();
            m.turboStatus = true;
            m.showShortMessage(WorldTexts.Line(51), "");
            return true;
        }
        m.TurboDeactivate();
        m.turboStatus = false;
        m.showShortMessage(WorldTexts.Line(52), "");
        return true;
    }

    /// <summary>True when no point of the sector is free or held by a group hostile to the player: the sector is won.</summary>
    public bool IsSectorTaken()
    {
        var m = Manager;
        foreach (var l in m.LocalScripts())
        {
            if (l.IdGpCapture == Manager.NoId) return false;
            if (l.IdGpCapture != m.actorGroupId && m.Group(l.IdGpCapture).Relative[m.actorGroupId] < 0) return false;
        }
        return true;
    }

    // ---- dialogues ----

    public List<DialoguePanel> OpenDialogues() => Runtime.FindAll<DialoguePanel>();

    /// <summary>Waits until the newest open dialogue shows its answer at that index, then presses it as a player does.</summary>
    public void AnswerDialogue(int buttonIndex)
    {
        var open = OpenDialogues();
        if (open.Count == 0) throw new InvalidOperationException("No dialogue is open.");
        var dialogue = open[^1];
        bool Shown() => dialogue.Buttons.Count > buttonIndex && dialogue.Buttons[buttonIndex].Button.Owner.ActiveInHierarchy;
        if (!RunUntil(Shown, DialogueRevealTicks)) throw new InvalidOperationException($"The dialogue never showed answer {buttonIndex}.");
        Host.Pointer.Click(dialogue.Buttons[buttonIndex].Button);
    }

    /// <summary>Long enough for a long message to type itself out and every answer to appear.</summary>
    public const int DialogueRevealTicks = 60 * 60;
}
