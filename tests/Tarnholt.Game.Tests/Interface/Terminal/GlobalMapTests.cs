using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public class GlobalMapTests
{
    private const int Visited = 4;

    /// <summary>In the middle row, so the map can bring it to the view's middle.</summary>
    private const int Middle = 7;

    /// <summary>In the top row: the map stops at its upper edge before this sector reaches the middle.</summary>
    private const int Top = 13;

    /// <summary>Sector 4 was visited; its saved points are held by the owners given (group 1 hostile, group 2 neutral).</summary>
    private static (TerminalGame Game, Pda_GlobalMapPanel_Script Map) Open(params int[] owners) => OpenVisiting([Visited], owners);

    private static (TerminalGame Game, Pda_GlobalMapPanel_Script Map) OpenVisiting(int[] visited, params int[] owners)
    {
        var g = TerminalGame.Start(prepare: d =>
        {
            var data = d.Session.data;
            foreach (int s in visited) data.ArraySector[s].isSectorActivated = 1;
            data.ArraySector[Visited].ArrayLocals = [.. owners.Select((o, i) => new local_class { IdLocal = i, IdGroupCapturer = o })];
            data.ArrayGroups[0].Relatives[1] = -300;
            data.ArrayGroups[0].Relatives[2] = 400;
        }).Open();
        g.Click(g.Pda.btn_globalmap);
        g.Driver.Step();
        return (g, g.Pda.current_panel_globalmap!.GetComponent<Pda_GlobalMapPanel_Script>()!);
    }

    private static (bool, float, float)[] Rings(Pda_GlobalMapPanel_Sector t) =>
        [.. new[] { t.redCircle, t.yellowCircle, t.greenCircle }.Select(r => (r.Owner.ActiveSelf, MathF.Round(r.FillAmount, 2), r.Owner.LocalRotation))];

    public static TheoryData<int[], (bool, float, float)[]> Shares => new()
    {
        { [1, 2, 0, 0], [(true, 0.22f, 0), (true, 0.22f, 90), (true, 0.47f, 180)] },
        { [2, 0, 0, 0], [(false, 0, 0), (true, 0.22f, 0), (true, 0.72f, 90)] },
        { [1, 0], [(true, 0.47f, 0), (false, 0, 0), (true, 0.47f, 180)] },
        { [999, 999], [(false, 0, 0), (false, 0, 0), (false, 0, 0)] },
        // A sector without points: no ring and no division by zero.
        { [], [(false, 0, 0), (false, 0, 0), (false, 0, 0)] },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void RingsShareTheCircleAmongHostileNeutralAndOwnPoints(int[] owners, (bool, float, float)[] rings)
    {
        var (_, map) = Open(owners);
        var tile = map.globalMapSectorList[Visited];
        Assert.True(tile.isActivatedSector);
        Assert.False(tile.blockSectorObj.ActiveSelf);
        var drawn = Rings(tile);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(rings[i].Item1, drawn[i].Item1);
            if (!rings[i].Item1) continue;
            Assert.Equal(rings[i].Item2, drawn[i].Item2);
            Assert.Equal(rings[i].Item3, drawn[i].Item3, 3);
            Assert.False(float.IsNaN(drawn[i].Item2) || float.IsNaN(drawn[i].Item3));
        }
    }

    [Fact]
    public void UnvisitedSectorsAreBlockedAndIgnorePressesWhileTheCurrentOneIsLiveAndFocused()
    {
        var (g, map) = Open(1);
        var blocked = map.globalMapSectorList[7];
        Assert.True(blocked.blockSectorObj.ActiveSelf);
        Assert.False(blocked.isActivatedSector);
        var here = map.globalMapSectorList[g.Manager.currentSectorId];
        Assert.True(here.isActivatedSector);
        Assert.Same(here.Owner, map.currentMapSelector.Owner.Parent);
        g.Click(blocked);
        Assert.Same(here.Owner, map.currentMapSelector.Owner.Parent);
        g.Click(map.globalMapSectorList[Visited]);
        Assert.Same(map.globalMapSectorList[Visited].Owner, map.currentMapSelector.Owner.Parent);
        Assert.Equal("T307 {0}", map.labelGlobalMap.Text);
    }

    /// <summary>Where the content stands as the player sees it: after the layout has kept it inside its view.</summary>
    private static Vector2 Shown(TerminalGame g, Pda_GlobalMapPanel_Script map)
    {
        UiLayout.RebuildAll(g.Driver.Runtime);
        return map.scrollMapContent.AnchoredPosition;
    }

    [Fact]
    public void APressGlidesTheMapToTheSectorOverASecondOfRealTimeWhileTheTerminalPausesTheGame()
    {
        var (g, map) = OpenVisiting([Middle]);
        var from = Shown(g, map);
        var to = map.FocusTarget(Middle);
        float Progress() => (Shown(g, map).Y - from.Y) / (to.Y - from.Y);
        Assert.True(MathF.Abs(to.Y - from.Y) > 50, $"the map should have a way to go: {from} to {to}");

        g.Click(map.globalMapSectorList[Middle]);
        Assert.True(g.Manager.isGamePaused);
        Assert.InRange(Progress(), 0f, 0.15f);
        g.Driver.Step(30);
        Assert.InRange(Progress(), 0.6f, 0.9f);
        g.Driver.Step(40);
        Assert.InRange(Progress(), 0.94f, 1f);
        Assert.Null(map.scrollMapContent.GetComponent<ScrollContentAutoScroller>());
        // A map no wider than its view stays in the middle across.
        Assert.Equal(0, Shown(g, map).X);
        float arrived = Shown(g, map).Y;
        g.Driver.Step(30);
        Assert.Equal(arrived, Shown(g, map).Y);
    }

    [Fact]
    public void AGlideTowardASectorNearTheMapsEdgeEasesIntoThatEdgeAndNeverPastIt()
    {
        var (g, map) = OpenVisiting([Top]);
        g.Pointer.Wheel(map.scrollMap.Owner.GetComponent<UiScrollView>()!, 2);
        float Above() => Shown(g, map).Y;
        float from = Above();
        Assert.True(from > 50, $"the wheel should have left some of the map above the view: {from}");
        g.Click(map.globalMapSectorList[Top]);
        var steps = new List<float>();
        for (int i = 0; i < 70; i++)
        {
            float before = Above();
            g.Driver.Step();
            steps.Add(before - Above());
            Assert.True(Above() >= 0, "the map's top edge came into the view");
        }
        Assert.InRange(Above(), 0, from * 0.06f);
        Assert.True(steps[^2] < steps[1] / 10, "the glide should slow down as it comes to the edge");
        Assert.True(map.scrollMap.Bounds.Contains(map.globalMapSectorList[Top].Owner.GetComponent<UiRect>()!.Bounds.Center));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayersPressOrWheelOnTheMapEndsAGlideWhereTheMapStands(bool wheel)
    {
        var (g, map) = OpenVisiting([Middle]);
        g.Click(map.globalMapSectorList[Middle]);
        g.Driver.Step(10);
        // The map's own ground, left of the first column: a press there presses no sector.
        var view = map.scrollMap.Bounds;
        var at = map.scrollMap.Canvas!.CanvasToScreen(new Vector2(view.X + 12, view.Center.Y));
        if (wheel) g.Pointer.Wheel(at, 1);
        else g.Pointer.Press(at);
        var held = Shown(g, map);
        g.Driver.Step(40);
        Assert.Equal(held, Shown(g, map));
        Assert.Null(map.scrollMapContent.GetComponent<ScrollContentAutoScroller>());
    }

    /// <summary>A route mark's two ends on the canvas: it starts at its pivot and runs its length along its turn.</summary>
    private static (Vector2 Start, Vector2 End) Ends(SceneObject mark)
    {
        var r = mark.GetComponent<UiRect>()!;
        var b = r.Bounds;
        var start = b.Min + b.Size * r.Pivot;
        float turn = mark.LocalRotation * MathF.PI / 180;
        return (start, start + b.Width * new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
    }

    private static bool OnEdge(UiBounds tile, Vector2 p) =>
        tile.Contains(p) && MathF.Min(MathF.Min(p.X - tile.X, tile.XMax - p.X), MathF.Min(p.Y - tile.Y, tile.YMax - p.Y)) < 0.5f;

    [Fact]
    public void VisitedSectorsShowARouteTowardEachNeighbourAndTwoVisitedNeighboursRoadsMeetHalfway()
    {
        const int Above = 10, Unvisited = 12;
        var (g, map) = OpenVisiting([Visited, Above]);
        UiLayout.RebuildAll(g.Driver.Runtime);
        var here = map.globalMapSectorList[Visited];
        var neighbours = SectorFiles.Load(Visited).ways.Select(w => w.target).ToList();
        Assert.Equal(neighbours.Count, here.waysList.Length);
        Assert.All(here.waysList, m => Assert.True(m.ActiveSelf));
        Assert.All(map.globalMapSectorList[Unvisited].waysList, m => Assert.False(m.ActiveSelf));

        UiBounds TileOf(int s) => map.globalMapSectorList[s].Owner.GetComponent<UiRect>()!.Bounds;
        var up = Ends(here.waysList.Single(m => m.Name == $"Route {Visited}-{Above}"));
        var down = Ends(map.globalMapSectorList[Above].waysList.Single(m => m.Name == $"Route {Above}-{Visited}"));
        Assert.True(OnEdge(TileOf(Visited), up.Start), $"the road should leave sector {Visited} at its edge: {up.Start}");
        Assert.True(OnEdge(TileOf(Above), down.Start), $"the road should leave sector {Above} at its edge: {down.Start}");
        Assert.True(Vector2.Distance(up.End, down.End) < 0.5f, $"the two halves should meet: {up.End} and {down.End}");
        foreach (int n in neighbours)
        {
            var (start, end) = Ends(here.waysList.Single(m => m.Name == $"Route {Visited}-{n}"));
            // Each mark heads for its neighbour and stops short of it.
            Assert.True(Vector2.Distance(end, TileOf(n).Center) < Vector2.Distance(start, TileOf(n).Center));
            Assert.False(TileOf(n).Contains(end));
        }
    }

    [Fact]
    public void ARedrawHidesARingWhoseCountFellToZero()
    {
        var (g, map) = Open(1, 0);
        Assert.True(map.globalMapSectorList[Visited].redCircle.Owner.ActiveSelf);
        g.Driver.Session.data.ArraySector[Visited].ArrayLocals[0].IdGroupCapturer = 0;
        map.FullUpdateMap();
        Assert.False(map.globalMapSectorList[Visited].redCircle.Owner.ActiveSelf);
    }
}
