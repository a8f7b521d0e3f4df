/*
 * Checks the panel that opens on a way out of a sector: which squads it lists and what pressing go
 * does to the session's records. A tap on the exit opens it, pauses the game and, in the campaign,
 * collects the player's squads near the way. Go puts those squads into the target's record, has
 * the scene being left written, opens a way back and requests the new sector, in that order. The
 * tests read the outcome from Session.data and Session.SectorRequests, without entering the
 * target.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Interface;

public class RoutePanelTests
{
    private const int Here = 6;
    private const int Target = 7;
    /// <summary>
    /// NorthExit is a place in the sector being left, while Arrival is a place in the target
    /// sector; the squads' saved positions are measured from the second.
    /// </summary>
    private static readonly Vector2 NorthExit = new(0, 5);
    private static readonly Vector2 Arrival = new(0, -5);

    private static SectorLayout OneExit() => new()
    {
        SectorId = Here,
        Points = [new PointLayout("Home", new Vector2(0, -2), Owner: 0, IsBase: 1)],
        Ways = [new WayLayout(Target, NorthExit, Arrival, Active: 1)],
    };

    private static ScenarioDriver Start(int mode = IGameSession.isTarnholt, savedata_class? data = null)
    {
        var d = new ScenarioDriver(OneExit(), mode: mode, data: data).WithTexts();
        d.Step();
        return d;
    }

    /// <summary>Taps the exit on the map and returns the panel it opened.</summary>
    private static WayPanel_Scripts OpenPanel(ScenarioDriver d)
    {
        d.PointerDown(NorthExit);
        d.PointerUp();
        return Assert.Single(d.Runtime.FindAll<WayPanel_Scripts>());
    }

    /// <summary>
    /// The default offset of (0.3, -0.5) lies about 0.58 from the exit, close enough to be listed.
    /// A squad set 1.2 below it in a later test is not.
    /// </summary>
    private static Squade_Scripts SquadNearExit(ScenarioDriver d, string name, int warriors = 2, float dx = 0.3f) =>
        d.AddSquad(0, NorthExit + new Vector2(dx, -0.5f), warriors, name: name);

    /// <summary>
    /// The sector's number is used directly as the index into ArraySector.
    /// </summary>
    private static sector_class TargetRecord(ScenarioDriver d) => d.Session.data.ArraySector[Target];

    [Fact]
    public void GoCarriesTheSquadsAtTheWayIntoTheTargetsRecordWritesTheSectorOpensTheWayBackAndChangesTheScene()
    {
        var d = Start();
        var traveller = SquadNearExit(d, "Travellers", warriors: 3);
        var stayer = d.AddSquad(0, new Vector2(5, -4), warriors: 1, name: "Stayers");
        var rival = d.AddSquad(1, NorthExit + new Vector2(-0.4f, -0.3f), warriors: 1, name: "Rivals");
        d.Step();
        traveller.AddItemToInventory(ItemIds.Medkits.First, 3);
        traveller.Radiation = 12;
        traveller.ShownWarrior(1)!.ChangeHealth(30);
        // Read back after the change, so the test compares with the health the warrior really has
        // and not with a computed one.
        int health = traveller.ShownWarrior(1)!.health;
        d.Manager.AddMoney(5000);
        Assert.Equal(0, d.Recruit([0, 0]));
        // Taken after the order was paid, so the refund checked below is exactly the price of the
        // two queued warriors.
        long moneyAfterOrder = d.Manager.ActorGroup.money;

        var panel = OpenPanel(d);
        // The other two squads are left out for different reasons: one stands far from the exit,
        // and the rivals are near it but belong to group 1.
        Assert.Equal([traveller.Owner], panel.ArraySquadesGo);
        Assert.Equal("3", Assert.Single(panel.SquadIcons).Count.Text);
        Assert.Equal(traveller.ShownWarrior(0)!.IconNPC, panel.SquadIcons[0].Portrait.SpritePath);
        Assert.Equal(("T156 {0}", "T157 {0}"), (panel.t_go.Text, panel.t_info.Text));
        Assert.True(panel.t_info.Owner.ActiveSelf);
        Assert.True(d.Manager.isGamePaused);
        // Kept before go, because the record must receive this same list and not a copy of it.
        var inventory = traveller.Inventory.Items;

        d.Tap(panel.btnGo);

        Assert.Equal([Target], d.Session.SectorRequests);
        var arrived = Assert.Single(TargetRecord(d).array_squades);
        Assert.Equal(("Travellers", 0, 12, 3), (arrived.NameSquade, arrived.GroupId, arrived.Radiation, arrived.Warriors.Count));
        Assert.Same(inventory, arrived.Inventory);
        Assert.Same(traveller.ArrayArtifacts, arrived.ArrayArtifacts);
        Assert.Equal(health, arrived.Warriors[1].Health);
        Assert.All(arrived.Warriors, w =>
        {
            foreach (var v in new[] { w.xpos - Arrival.X, w.ypos - Arrival.Y, w.xpos_move - Arrival.X, w.ypos_move - Arrival.Y })
                Assert.InRange(v, -WayPanel_Scripts.ArrivalSpread, WayPanel_Scripts.ArrivalSpread);
        });
        // Three warriors with four coordinates give 12 values, and 12 / 3 = 4 only if all of them
        // differ. One repeated value gives 11 / 3 = 3 in integer division and fails, so a spread
        // shared between warriors or between position and goal is caught.
        Assert.Equal(4, arrived.Warriors.SelectMany(w => new[] { w.xpos, w.ypos, w.xpos_move, w.ypos_move }).Distinct().Count() / arrived.Warriors.Count);
        // The target's saved camera is moved to the arrival point, where the squads will stand.
        Assert.Equal((Arrival.X, Arrival.Y), (TargetRecord(d).last_camera_position_x, TargetRecord(d).last_camera_position_y));
        Assert.Contains(TargetRecord(d).array_ways, w => w.next_local == Here && w.status == 1);

        // The sector left behind keeps the others, not the travellers; the order was refunded first.
        var left = d.Session.data.ArraySector[Here].array_squades.Select(s => s.NameSquade).ToList();
        Assert.Equal(["Stayers", "Rivals"], left);
        Assert.Empty(d.Manager.RecruitQueue);
        Assert.Equal(moneyAfterOrder + d.Manager.ActorGroup.ArrayWarrior[0].PriceWarrior * 2, d.Manager.ActorGroup.money);
        // Destruction is checked after one more frame, once the records have been read.
        d.Step();
        Assert.True(traveller.Owner.IsDestroyed);
        Assert.False(stayer.Owner.IsDestroyed || rival.Owner.IsDestroyed);
    }

    [Fact]
    public void OnlyThePlayersSquadsWithAWarriorNearTheWayAreListedOnceEachAndAllTravelButSevenHaveIcons()
    {
        var d = Start();
        var squads = new List<Squade_Scripts>();
        // The nine squads stand from -0.8 to 0.8 around the exit in steps of 0.2.
        for (int i = 0; i < 9; i++) squads.Add(SquadNearExit(d, "S" + i, warriors: 1, dx: -0.8f + 0.2f * i));
        // Only its third warrior stands near the way: it is listed with that warrior's portrait.
        var far = d.AddSquad(0, NorthExit + new Vector2(-3, -3), warriors: 3, name: "Third");
        d.Step();
        far.ShownWarrior(2)!.Owner.Position = new Vector3(NorthExit.X + 0.5f, NorthExit.Y - 0.5f, 0);
        far.ShownWarrior(2)!.IconNPC = "Sprites/Portraits/3";
        d.AddSquad(0, NorthExit + new Vector2(0, -1.2f), warriors: 4, name: "TooFar");
        d.Step();

        var panel = OpenPanel(d);
        Assert.Equal([.. squads.Select(s => s.Owner), far.Owner], panel.ArraySquadesGo);
        // Ten squads are listed but only IconCells icons are made. The icons limit what is shown,
        // not who travels, as the names in the target's record show below.
        Assert.Equal(WayPanel_Scripts.IconCells, panel.SquadIcons.Count);
        Assert.Equal(0, panel.free_icon_cell);
        Assert.All(panel.SquadIcons, i => Assert.True(i.Owner.ActiveSelf));
        // The object the icons are made from must stay hidden, or it would look like one squad
        // more.
        Assert.False(panel.pfb_squade_icon.ActiveSelf);

        panel.GoToOtherSector();
        Assert.Equal([.. Enumerable.Range(0, 9).Select(i => "S" + i), "Third"], TargetRecord(d).array_squades.Select(s => s.NameSquade));
        Assert.Single(TargetRecord(d).array_squades[^1].Warriors, w => w.NameWarrior == "Third 2");
        // What was not listed stays in the record of the sector left behind, and the ten
        // travellers are gone from it.
        Assert.Equal(["TooFar"], d.Session.data.ArraySector[Here].array_squades.Select(s => s.NameSquade));
    }

    [Fact]
    public void AnEmptyListStillWritesTheRecordOpensTheWayBackAndChangesTheScene()
    {
        var d = Start();
        var panel = OpenPanel(d);
        Assert.Empty(panel.ArraySquadesGo);
        Assert.False(panel.t_info.Owner.ActiveSelf);
        Assert.True(panel.btnGo.ActiveSelf);
        d.Tap(panel.btnGo);
        Assert.Empty(TargetRecord(d).array_squades);
        Assert.Equal([Target], d.Session.SectorRequests);
        Assert.Equal(Here, Assert.Single(TargetRecord(d).array_ways).next_local);
    }

    [Theory]
    [InlineData(IGameSession.isSurvive)]
    [InlineData(IGameSession.isLearning)]
    public void OutsideTheCampaignThePanelOnlyShowsWhereTheWayLeadsAndCloses(int mode)
    {
        var d = Start(mode);
        // A squad that the campaign would list stands at the exit, so the empty list below comes
        // from the mode and not from a lack of squads.
        SquadNearExit(d, "Travellers");
        d.Step();
        var panel = OpenPanel(d);
        Assert.Equal(("T157 {0}", false, true), (panel.t_info.Text, panel.btnGo.ActiveSelf, panel.t_info.Owner.ActiveSelf));
        Assert.NotEqual("", panel.t_label!.Text);
        Assert.Empty(panel.ArraySquadesGo);
        Assert.Empty(panel.SquadIcons);
        d.Tap(panel.Owner.Find("Panel/Close")!);
        Assert.Empty(d.Runtime.FindAll<WayPanel_Scripts>());
        Assert.False(d.Manager.isGamePaused);
        Assert.Empty(TargetRecord(d).array_squades);
    }

    [Fact]
    public void TheBackKeyAndTheCloseButtonResumeTheGameAndWriteNothing()
    {
        var d = Start();
        SquadNearExit(d, "Travellers");
        d.Step();
        OpenPanel(d);
        d.Host.Pointer.Key(Key.Escape);
        Assert.Empty(d.Runtime.FindAll<WayPanel_Scripts>());
        Assert.False(d.Manager.isGamePaused);
        Assert.Equal(1f, GameTime.TimeScale);

        // Opening the panel a second time also shows that closing it with Escape left the exit
        // usable.
        var panel = OpenPanel(d);
        d.Tap(panel.Owner.Find("Panel/Close")!);
        Assert.Empty(d.Runtime.FindAll<WayPanel_Scripts>());
        Assert.False(d.Manager.isGamePaused);
        Assert.Empty(TargetRecord(d).array_squades);
        Assert.Empty(TargetRecord(d).array_ways);
        Assert.Empty(d.Session.SectorRequests);
    }

    [Fact]
    public void GoDuringABlowoutShowsItsMessageAndChangesNothingAndGoAfterItTravels()
    {
        var d = Start();
        var traveller = SquadNearExit(d, "Travellers");
        d.Step();
        var panel = OpenPanel(d);
        var blow = new SceneObject("Blow");
        d.Manager.SetCurrentBlow(blow);
        // The blowout is checked when go is pressed, since it began after the panel had opened.
        // The refusal comes before any record is touched.
        d.Tap(panel.btnGo);
        Assert.Single(d.Runtime.FindAll<messagePanel>());
        Assert.True(traveller.Owner.ActiveSelf);
        Assert.Empty(TargetRecord(d).array_squades);
        Assert.Empty(d.Session.SectorRequests);
        Assert.True(d.Manager.isGamePaused);

        d.Manager.SetCurrentBlow(null);
        // The same panel is used again: its list was kept through the refusal, so the squad needs
        // no second tap on the exit.
        panel.GoToOtherSector();
        Assert.Single(TargetRecord(d).array_squades);
        Assert.Equal([Target], d.Session.SectorRequests);
    }

    /// <summary>
    /// The copy can fail by reporting failure or by throwing, and both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedCopyOfTheSceneIsReportedKeepsThePanelOpenAndGoAgainSkipsTheSquadsAlreadyGone(bool throws)
    {
        var d = Start();
        SquadNearExit(d, "Travellers");
        d.Step();
        var panel = OpenPanel(d);
        if (throws) d.Session.SceneCopyError = new InvalidOperationException("broken scene");
        else d.Session.FailSceneCopy = true;
        d.Tap(panel.btnGo);
        d.Step();
        // The squads enter the target's record before the scene is copied, so the one entry is
        // already there when the copy fails. The way back and the sector request come after the
        // copy and are still missing.
        Assert.Single(TargetRecord(d).array_squades);
        Assert.Empty(d.Session.SectorRequests);
        Assert.Empty(TargetRecord(d).array_ways);
        Assert.Single(d.Runtime.FindAll<WayPanel_Scripts>());
        Assert.True(d.Manager.isGamePaused);
        Assert.Contains("T334", Assert.Single(d.Runtime.FindAll<messagePanel>()).t_message.Text);

        d.Session.FailSceneCopy = false;
        d.Session.SceneCopyError = null;
        panel.GoToOtherSector();
        // Still one entry: the second go must not add the squad again, which would double it in
        // the target sector.
        Assert.Single(TargetRecord(d).array_squades);
        Assert.Equal([Target], d.Session.SectorRequests);
    }

    [Fact]
    public void OnceGoIsUnderWayGoCloseAndBackDoNothingSoOnePressTravelsOnce()
    {
        var d = Start();
        var ads = new Tarnholt.Game.Tests.Ads.ScriptedImpressions();
        // The provider is registered before the advert object is created, so that the requests
        // reach the counting one.
        d.Runtime.SetService<Tarnholt.Game.Ads.IAdProvider>(ads);
        Tarnholt.Game.Ads.AdsMediation.CreateProcessObject();
        SquadNearExit(d, "Travellers");
        d.Step();
        // The count is taken as a starting value, so requests made during start-up do not matter.
        int before = ads.InterstitialRequests;
        var panel = OpenPanel(d);

        d.Tap(panel.btnGo);
        Assert.True(panel.IsLeaving);
        // Three further tries follow while the panel is leaving: the button, the Escape key and
        // the close method called directly. Without the guard they could move the squad twice, ask
        // for a second advert or resume the game.
        d.Tap(panel.btnGo);
        d.Host.Pointer.Key(Key.Escape);
        panel.Press_Close();

        Assert.Equal([Target], d.Session.SectorRequests);
        Assert.Single(TargetRecord(d).array_squades);
        Assert.Equal(before + 1, ads.InterstitialRequests);
        Assert.False(panel.Owner.IsDestroyed);
        Assert.True(d.Manager.isGamePaused);
    }

    [Fact]
    public void ASquadPutDownThisTickTravelsThoughItsWarriorsAreNotShownYet()
    {
        var d = Start();
        var fresh = SquadNearExit(d, "Fresh", warriors: 3);
        // No frame has run since the squad was added, so it has no shown warriors. The panel is
        // therefore created and activated directly, and its count of 3 has to come from the
        // squad's own data.
        Assert.Null(fresh.ShownWarrior(0));
        var panel = Resources.Instantiate(Way_Scripts.RoutePanelPath)!.GetComponent<WayPanel_Scripts>()!;
        panel.Activate(Arrival, NorthExit, Target);
        Assert.Equal([fresh.Owner], panel.ArraySquadesGo);
        Assert.Equal("3", Assert.Single(panel.SquadIcons).Count.Text);
    }

    /// <summary>
    /// In the last row a closed way to 5 and an open way to 6 are already there, so nothing is
    /// added. In the second row only 5 is known, so 6 is appended with state 1.
    /// </summary>
    public static TheoryData<int[], int[], int[]> WaysBack => new()
    {
        // ways already there (target, status) flattened, expected targets, expected states
        { [], [Here], [1] },
        { [5, 1], [5, Here], [1, 1] },
        { [Here, 0], [Here], [0] },
        { [5, 0, Here, 1], [5, Here], [0, 1] },
    };

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void TheTargetGainsAnOpenWayBackOnlyWhenItHasNone(int[] before, int[] targets, int[] states)
    {
        var target = new sector_class { array_ways = [] };
        // Each way takes two numbers, hence the step of two; an empty array leaves the target
        // without ways.
        for (int i = 0; i < before.Length; i += 2) target.array_ways.Add(new way_class { next_local = before[i], status = before[i + 1] });
        WayPanel_Scripts.OpenOtherWay(target, Here);
        Assert.Equal(targets, target.array_ways.Select(w => w.next_local));
        // An existing way back keeps its state: the row that starts with a closed one must still
        // read 0, so the call adds ways but does not open closed ones.
        Assert.Equal(states, target.array_ways.Select(w => w.status));
    }
}
