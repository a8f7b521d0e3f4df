using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>
/// Plays a whole campaign headless on the game's real scenes, with the data manager, the loading screen and
/// save files, for a number of game days, driven by a seeded random player who moves squads, recruits, uses
/// items and leaves by ways. After every tick it checks what must always hold; every game hour it saves, loads
/// the save back into a fresh scene and compares the two. Every broken rule is noted as a fault.
/// </summary>
public sealed class CampaignSoak
{
    public const int TicksPerGameHour = 60 * 5 * 60;
    public const int MaxFaults = 20;
    public const string SaveName = "Soak";
    private const int SceneChangeTicks = 1200;
    private const float WayReach = 0.8f;

    private readonly SoakOptions options;
    private readonly Random player;
    private readonly Dictionary<BodyScript, int> deaths = [];
    private readonly List<string> recentErrors = [];
    private int seenExceptions;
    private int lastHour = -1;
    private Manager? manager;
    // A journey outlives the hourly reload, so it is held by the way's target and the squad's name.
    private int journeyTarget = Manager.NoId;
    private string journeySquad = "";
    private long journeyStarted;
    private long nextJourney;
    private long strandedSince = -1;
    private int mutantsAtArrival;

    public CampaignSoak(SoakOptions options)
    {
        this.options = options;
        player = new Random(options.Seed);
        Host = new HeadlessHost(new HostSetup
        {
            Seed = options.Seed,
            DataFolder = options.DataFolder,
            AssetsFolder = options.AssetsFolder,
            Options = new EngineOptions { RethrowCallbackExceptions = false },
            Configure = GameScenes.Register,
            FirstScene = GameScenes.MenuScene,
        });
        nextJourney = options.FirstJourneyTick;
    }

    public HeadlessHost Host { get; }
    public EngineRuntime Runtime => Host.Runtime;
    public List<string> Faults { get; } = [];
    public SoakCounts Counts { get; } = new();

    private static DataManager Dm => DataManager.instance ?? throw new InvalidOperationException("The menu made no data manager.");

    /// <summary>Plays the given number of game days, or until too many faults; returns the faults found.</summary>
    public List<string> Run()
    {
        Log.Written += OnLog;
        try
        {
            Host.Step();
            StartCampaign();
            long end = (long)(options.Days * 24 * TicksPerGameHour);
            while (Counts.GameTicks < end && Faults.Count < MaxFaults)
            {
                Tick();
            }
        }
        finally
        {
            Log.Written -= OnLog;
        }
        return Faults;
    }

    private void OnLog(LogLevel level, string line)
    {
        if (level < LogLevel.Error) return;
        lock (recentErrors)
        {
            recentErrors.Add(line);
            if (recentErrors.Count > 8) recentErrors.RemoveAt(0);
        }
    }

    private void StartCampaign()
    {
        Dm.data = new savedata_class
        {
            isNewgame = 1, gameModeId = IGameSession.isTarnholt, actorGroupId = options.PlayerGroup, lastSectorId = options.StartSector,
            difficultyLevel = options.Difficulty,
        };
        Dm.ToSector(options.StartSector);
        WaitForNewScene(null, out _);
    }

    /// <summary>Runs the scene change through the loading screen; false (and a fault) when no new scene came.</summary>
    private bool WaitForNewScene(Manager? old, out Manager? arrived)
    {
        arrived = null;
        for (int i = 0; i < SceneChangeTicks; i++)
        {
            Host.Step();
            Counts.LoadingTicks++;
            // The controller comes in the first step of the new scene's start-up; the scene plays after the last.
            if (Manager.instance is { } m && m != old && !Runtime.Scenes.IsLoading)
            {
                arrived = m;
                break;
            }
        }
        if (arrived is null)
        {
            Fault("the scene change brought no new scene");
            return false;
        }
        if (Dm.StartupError is { } e) Fault("the scene started with an error: " + e.Message);
        Adopt(arrived);
        return true;
    }

    private bool LoadingScreenUp => Runtime.FindFirst<SceneChanger>(includeInactive: true) is not null;

    private void Adopt(Manager m)
    {
        manager = m;
        lastHour = m.hh;
        mutantsAtArrival = m.get_container_mutants?.ChildCount ?? 0;
        deaths.Clear();
    }

    private void Tick()
    {
        var m = manager;
        if (m is null || !m || Runtime.Scenes.ActiveScene == GameScenes.MenuScene)
        {
            // The game ended (a lost campaign leaves for the menu): the player starts again.
            Counts.Restarts++;
            Host.Step();
            StartCampaign();
            return;
        }
        if (!LoadingScreenUp) Act(m);
        if (manager != m) return;
        Host.Step();
        Counts.GameTicks++;
        if (!m)
        {
            // The scene was left from inside the tick (a lost game goes to the menu); the next tick sees where to.
            manager = Manager.instance;
            return;
        }
        Check(m);
        if (m.hh != lastHour)
        {
            lastHour = m.hh;
            Counts.GameHours++;
            if (options.ReloadEveryHour && !LoadingScreenUp && !m.isGamePaused) SaveAndReload(m);
        }
    }

    // ---- the random player ----

    private void Act(Manager m)
    {
        if (CloseOpenWindows()) return;
        if (m.isGamePaused) return;
        if (IsStranded(m))
        {
            strandedSince = -1;
            // No squad here and no base to recruit at: a player would start over, and so does this one.
            Counts.Restarts++;
            StartCampaign();
            return;
        }
        if (journeyTarget != Manager.NoId)
        {
            if (ContinueJourney(m)) return;
        }
        else if (Counts.GameTicks >= nextJourney)
        {
            BeginJourney(m);
        }
        if (Counts.GameTicks % options.TicksPerAction != 0) return;
        int roll = player.Next(100);
        if (roll < 50) MoveSomeSquad(m);
        else if (roll < 70) RecruitSome(m);
        else if (roll < 90) UseSomeItem(m);
        else Counts.Idle++;
    }

    /// <summary>Answers every open dialogue and message box with its first button, as an impatient player does.</summary>
    private bool CloseOpenWindows()
    {
        bool any = false;
        foreach (var d in Runtime.FindAll<DialoguePanel>())
        {
            if (d.Buttons.Count == 0) continue;
            d.Buttons[0].Button.OnClick.Invoke();
            Counts.DialoguesAnswered++;
            any = true;
        }
        foreach (var box in Runtime.FindAll<messagePanel>())
        {
            box.btn_accept?.OnClick.Invoke();
            any = true;
        }
        foreach (var card in Runtime.FindAll<LocalAdOverlay>())
        {
            // The advert after a journey holds the game until it is closed, which it allows once it has run.
            if (card.Finished && Counts.GameTicks % AdvertCloseTicks == 0)
            {
                Host.Input.Enqueue(InputEvent.KeyPress(Key.Escape));
                Host.Input.Enqueue(InputEvent.KeyRelease(Key.Escape));
            }
            any = true;
        }
        return any;
    }

    private const int AdvertCloseTicks = 30;

    private bool IsStranded(Manager m)
    {
        var g = m.ActorGroup;
        bool canRecruit = g.BaseLocal is not null && g.BaseLocal;
        if (canRecruit || m.RecruitQueue.Count > 0 || PlayerSquads(m).Count > 0)
        {
            strandedSince = -1;
            return false;
        }
        if (strandedSince < 0) strandedSince = Counts.GameTicks;
        return Counts.GameTicks - strandedSince > TicksPerGameHour;
    }

    private List<Squade_Scripts> PlayerSquads(Manager m)
    {
        var list = new List<Squade_Scripts>();
        if (m.get_container_squades is not { } container) return list;
        foreach (var c in container.Children)
        {
            var s = c.GetComponent<Squade_Scripts>();
            if (s is not null && c.ActiveSelf && s.GroupId == m.actorGroupId && s.ShownCount > 0) list.Add(s);
        }
        return list;
    }

    private T? Pick<T>(List<T> list) where T : class => list.Count == 0 ? null : list[player.Next(list.Count)];

    private static Warrior_Scripts? FirstWarrior(Squade_Scripts s)
    {
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) if (s.ShownWarrior(i) is { } w) return w;
        return null;
    }

    private void MoveSomeSquad(Manager m)
    {
        var squad = Pick(PlayerSquads(m).Where(s => s.SquadeName != journeySquad).ToList());
        var mesh = NavWorld.Find()?.Mesh;
        if (squad is null || mesh is null) return;
        for (int tries = 0; tries < 10; tries++)
        {
            var p = new Vector2(
                mesh.Min.X + (float)player.NextDouble() * (mesh.Max.X - mesh.Min.X),
                mesh.Min.Y + (float)player.NextDouble() * (mesh.Max.Y - mesh.Min.Y));
            if (!mesh.Contains(p)) continue;
            squad.SquadeMove(0, p);
            Counts.Moves++;
            return;
        }
    }

    private void RecruitSome(Manager m)
    {
        int count = 1 + player.Next(4);
        var ranks = new List<int>();
        for (int i = 0; i < count; i++) ranks.Add(player.Next(4));
        int refusal = PlayerOrders.Recruit(m, ranks, "Soak " + Counts.Recruits);
        if (refusal == 0) Counts.Recruits++;
        else Counts.Refusals[refusal] = Counts.Refusals.GetValueOrDefault(refusal) + 1;
    }

    private void UseSomeItem(Manager m)
    {
        var squad = Pick(PlayerSquads(m));
        var items = m.infoGameData;
        if (squad is null || items is null || FirstWarrior(squad) is not { } warrior) return;
        var usable = squad.Inventory.Items.Where(i => items.Get<IEquip>(i.Id) is not null).ToList();
        var stack = Pick(usable);
        if (stack is null) return;
        items.Get<IItem>(stack.Id)!.Use(squad.Owner, warrior.Owner, stack.Id, null);
        Counts.ItemUses++;
    }

    // ---- leaving by a way ----

    private void BeginJourney(Manager m)
    {
        nextJourney = Counts.GameTicks + options.TicksBetweenJourneys;
        var squads = PlayerSquads(m);
        var ways = m.WayScripts();
        if (squads.Count == 0 || ways.Count == 0) return;
        var way = ways[player.Next(ways.Count)];
        var squad = squads[player.Next(squads.Count)];
        journeyTarget = way.IdNextLocal;
        journeySquad = squad.SquadeName;
        journeyStarted = Counts.GameTicks;
        squad.SquadeMove(0, way.Owner.Position2);
    }

    /// <summary>True when the journey took the player's turn.</summary>
    private bool ContinueJourney(Manager m)
    {
        var way = m.WayScripts().FirstOrDefault(w => w.IdNextLocal == journeyTarget);
        var squad = PlayerSquads(m).FirstOrDefault(s => s.SquadeName == journeySquad);
        if (way is null || squad is null || Counts.GameTicks - journeyStarted > TicksPerGameHour)
        {
            journeyTarget = Manager.NoId;
            journeySquad = "";
            Counts.JourneysAbandoned++;
            return false;
        }
        var w = FirstWarrior(squad);
        if (w is null || Vector2.Distance(w.Owner.Position2, way.Owner.Position2) > WayReach || way.active_status != 1) return false;
        journeyTarget = Manager.NoId;
        journeySquad = "";
        way.OnPointerClick(new PointerEventData());
        var panel = Runtime.FindFirst<WayPanel_Scripts>();
        if (panel is null)
        {
            Fault("an open way opened no route panel");
            return true;
        }
        if (!panel.ArraySquadesGo.Contains(squad.Owner)) Fault("the route panel does not list the squad standing at the way");
        var travellers = panel.ArraySquadesGo.Count;
        panel.GoToOtherSector();
        if (m.getCurrentBlow)
        {
            // Nobody leaves during a blowout: the message box says so and the panel stays for a later try.
            CloseOpenWindows();
            panel.Press_Close();
            Counts.JourneysRefused++;
            return true;
        }
        int target = panel.next_local_id;
        if (WaitForNewScene(m, out var arrived) && arrived is not null)
        {
            Counts.Journeys++;
            if (arrived.currentSectorId != target) Fault($"the journey to sector {target} arrived in sector {arrived.currentSectorId}");
            int came = CountArrived(arrived);
            if (came < travellers) Fault($"{travellers} squads left for sector {target} and {came} of the player's are there");
        }
        return true;
    }

    /// <summary>The player's squads just rebuilt from the record: their warriors show from their first tick.</summary>
    private static int CountArrived(Manager m)
    {
        int n = 0;
        if (m.get_container_squades is not { } c) return 0;
        foreach (var o in c.Children) if (o.GetComponent<Squade_Scripts>()?.GroupId == m.actorGroupId) n++;
        return n;
    }

    // ---- the checks after every tick ----

    private void Check(Manager m)
    {
        if (Runtime.CallbackExceptions != seenExceptions)
        {
            seenExceptions = Runtime.CallbackExceptions;
            string last;
            lock (recentErrors) last = recentErrors.Count > 0 ? recentErrors[^1] : "(nothing logged)";
            Fault("an exception escaped a callback: " + last);
        }
        if (m.CountWarriors < 0 || m.CountWarriors > m.MaxCountWarrior) Fault($"warriors to recruit {m.CountWarriors} outside 0..{m.MaxCountWarrior}");
        var bases = new int[Manager.GroupCount];
        foreach (var l in m.LocalScripts())
        {
            int rings = 0;
            foreach (var c in l.Owner.Children) if (c.GetComponent<LocalCaptureProcess>() is not null) rings++;
            if (rings > 1) Fault($"point {l.LocalId} has {rings} capture rings");
            if (l.Base == 1 && l.IdGpCapture >= 0 && l.IdGpCapture < Manager.GroupCount) bases[l.IdGpCapture]++;
        }
        for (int g = 0; g < Manager.GroupCount; g++)
        {
            var group = m.Group(g);
            if (bases[g] > 1) Fault($"group {g} has {bases[g]} base points");
            int ais = group.Owner.GetComponents<GroupsAIController>().Count;
            if (ais > 1) Fault($"group {g} has {ais} AI controllers");
            if (group.money < 0) Fault($"group {g} has money {group.money}");
        }
        // Lairs add mutants only up to the sector's cap, whatever came back from the record.
        int mutants = m.get_container_mutants?.ChildCount ?? 0;
        if (mutants > Math.Max(m.get_currentSectorMutantLimit, mutantsAtArrival)) Fault($"{mutants} mutants alive, the cap is {m.get_currentSectorMutantLimit} and {mutantsAtArrival} were there at arrival");
        WatchBodies(m);
    }

    private void WatchBodies(Manager m)
    {
        foreach (var container in new[] { m.get_container_squades, m.get_container_mutants })
        {
            if (container is null) continue;
            foreach (var o in container.Children)
            {
                var body = o.GetComponent<BodyScript>();
                if (body is not null) Watch(body);
                foreach (var c in o.Children) if (c.GetComponent<BodyScript>() is { } w) Watch(w);
            }
        }
    }

    private void Watch(BodyScript body)
    {
        // A squad clears its warriors' listeners when it shows them at its first tick: watch only shown bodies.
        if (!body.Owner.ActiveSelf || deaths.ContainsKey(body)) return;
        deaths[body] = 0;
        body.onDieAction += _ =>
        {
            int n = deaths[body] + 1;
            deaths[body] = n;
            Counts.Deaths++;
            if (n > 1) Fault($"{body.Owner.Name} died {n} times");
        };
    }

    // ---- the hourly save and reload ----

    private void SaveAndReload(Manager m)
    {
        // As from the pause menu: the scene left behind must not run on under the loading screen, or its
        // routines (a blowout striking) would write into the record just loaded.
        m.Pause();
        var before = SceneSnapshot.Of(m);
        if (!Dm.SaveGameToFile(SaveName))
        {
            Fault($"the game was not saved at {m.GetNowTime()}");
            return;
        }
        Dm.data = new savedata_class();
        Dm.LoadGameFromFile(Path.Combine(Dm.savefileDirectoryPath, SaveName + GameFilePaths.SaveExtension));
        Dm.ToSector(Dm.data.lastSectorId);
        if (!WaitForNewScene(m, out var arrived) || arrived is null) return;
        Counts.Reloads++;
        var after = SceneSnapshot.Of(arrived);
        if (before.SequenceEqual(after)) return;
        var diff = before.Except(after).Take(3).Concat(after.Except(before).Take(3).Select(l => "now " + l));
        Fault($"the scene loaded back at {arrived.GetNowTime()} differs from the one saved: {string.Join(" | ", diff)}");
    }

    private readonly HashSet<string> faultsSeen = [];

    /// <summary>Notes a fault once: a broken rule stays broken for many ticks.</summary>
    private void Fault(string what)
    {
        if (!faultsSeen.Add(what)) return;
        var at = manager is { } m && m ? $"day {Counts.GameTicks / (24 * TicksPerGameHour)} {m.GetNowTime()} sector {m.currentSectorId}" : "at start";
        Faults.Add($"{at}, tick {Counts.GameTicks}: {what}");
    }
}
