/*
 * Checks the sector map inside the terminal of a running game: the rings that share out a sector's
 * points, the blocked and focused sectors, the end of a glide, the grid's layout and the routes
 * between sectors. Open and OpenVisiting write visits, point owners and relations into the session
 * data before the game starts, then reach the page by presses. Tests that measure positions
 * rebuild the layout first, since bounds and offsets are compared as they stand after it.
 */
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
            // The saved points go to sector 4 even when the caller does not list it as visited;
            // without owners the list is empty.
            data.ArraySector[Visited].ArrayLocals = [.. owners.Select((o, i) => new local_class { IdLocal = i, IdGroupCapturer = o })];
            // Relations are read from the side of group 0, so a point owned by 0 counts as the
            // player's own.
            data.ArrayGroups[0].Relatives[1] = -300;
            data.ArrayGroups[0].Relatives[2] = 400;
        }).Open();
        g.Click(g.Pda.btn_globalmap);
        // The step lets the press take effect before the panel is read.
        g.Driver.Step();
        return (g, g.Pda.current_panel_globalmap!.GetComponent<Pda_GlobalMapPanel_Script>()!);
    }

    /// <summary>
    /// Gives visibility, fill and turn in the order red, yellow, green. The fill is rounded to two
    /// decimals so that it can be compared exactly with the table.
    /// </summary>
    private static (bool, float, float)[] Rings(Pda_GlobalMapPanel_Sector t) =>
        [.. new[] { t.redCircle, t.yellowCircle, t.greenCircle }.Select(r => (r.Owner.ActiveSelf, MathF.Round(r.FillAmount, 2), r.Owner.LocalRotation))];

    /// <summary>
    /// Each fill is 0.03 less than the group's share of the points, and each ring starts where the
    /// shares before it end. For owners 1, 2, 0, 0 the shares are 0.25, 0.25 and 0.5, which gives
    /// fills of 0.22, 0.22 and 0.47 at 0, 90 and 180 degrees. A group without points takes no room,
    /// so in the second row yellow starts at 0.
    /// </summary>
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
            // A hidden ring's fill and turn are not compared, so the zeros in the table's hidden
            // entries assert nothing.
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
        // The selector is a child of the focused tile, so its parent tells which sector has the
        // focus.
        Assert.Same(here.Owner, map.currentMapSelector.Owner.Parent);
        g.Click(blocked);
        // The press on a blocked sector must leave the selector where it was; the press on the
        // visited one then moves it.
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
    public void InAMapThatFitsItsViewAPressMovesOnlyTheFocusWhileTheTerminalPausesTheGame()
    {
        var (g, map) = OpenVisiting([Middle, Top]);
        var from = Shown(g, map);
        foreach (int s in new[] { Middle, Top })
        {
            g.Click(map.globalMapSectorList[s]);
            Assert.True(g.Manager.isGamePaused);
            // The menu tests see a whole glide finish in 70 steps, so any movement would show by
            // now.
            g.Driver.Step(70);
            Assert.Equal(from, Shown(g, map));
            Assert.Same(map.globalMapSectorList[s].Owner, map.currentMapSelector.Owner.Parent);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayersPressOrWheelOnTheMapEndsAGlideWhereTheMapStands(bool wheel)
    {
        var (g, map) = OpenVisiting([Middle]);
        g.Click(map.globalMapSectorList[Middle]);
        // Ten steps in, a glide has not yet had the time it needs to finish.
        g.Driver.Step(10);
        // The map's own ground, left of the first column: a press there presses no sector.
        var view = map.scrollMap.Bounds;
        var at = map.scrollMap.Canvas!.CanvasToScreen(new Vector2(view.X + 12, view.Center.Y));
        if (wheel) g.Pointer.Wheel(at, 1);
        else g.Pointer.Press(at);
        // Read after the input, so a shift made by the wheel turn itself belongs to the starting
        // position and only later movement fails the test.
        var held = Shown(g, map);
        g.Driver.Step(40);
        Assert.Equal(held, Shown(g, map));
        Assert.Null(map.scrollMapContent.GetComponent<ScrollContentAutoScroller>());
    }

    /// <summary>
    /// Allows half a unit on each side for rounding: an inner edge at 99.6 still lies within an
    /// outer edge at 100, one at 99.4 does not.
    /// </summary>
    private static bool Holds(UiBounds outer, UiBounds inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    [Fact]
    public void EveryTileLiesOnTheMapAndTheFirstViewOrAScrollToEitherEdgeShowsEachRowWhole()
    {
        var (g, map) = OpenVisiting([Top]);
        UiLayout.RebuildAll(g.Driver.Runtime);
        var tiles = map.globalMapSectorList.Select(t => t.Owner.GetComponent<UiRect>()!).ToList();
        var content = map.scrollMapContent.Bounds;
        Assert.All(tiles, t => Assert.True(Holds(content, t.Bounds), $"tile {t.Bounds} lies off the map {content}"));
        // Tiles of one row may differ by a fraction in height, so they are grouped by the rounded
        // value. Ascending order puts the top row first and the bottom row last.
        var rows = tiles.GroupBy(t => MathF.Round(t.Bounds.Y)).OrderBy(r => r.Key).Select(r => r.ToList()).ToList();
        Assert.Equal(Pda_GlobalMapPanel_Script.Rows, rows.Count);
        // Bounds are read at each call, so the same row can be tested again after a scroll.
        bool Shows(List<UiRect> row) => row.All(t => Holds(map.scrollMap.Bounds, t.Bounds));

        // The terminal's view is tall enough for the whole grid, so its first view shows every row.
        Assert.All(rows, r => Assert.True(Shows(r), $"the first view {map.scrollMap.Bounds} should show the whole map: {r[0].Bounds}"));
        var view = map.scrollMap.Owner.GetComponent<UiScrollView>()!;
        var seen = new List<bool[]>();
        // Forty turns each way, meant to run the view against both ends of the map.
        foreach (int turns in new[] { 40, -40 })
        {
            g.Pointer.Wheel(view, turns);
            g.Driver.Step(5);
            UiLayout.RebuildAll(g.Driver.Runtime);
            seen.Add([.. rows.Select(Shows)]);
        }
        // Either scroll may be the one that shows the row, so the test does not depend on which
        // wheel direction moves the map up.
        Assert.True(seen.Any(s => s[0]), "no scroll brings the top row whole into the view");
        Assert.True(seen.Any(s => s[^1]), "no scroll brings the bottom row whole into the view");
    }

    /// <summary>A route mark's two ends on the canvas: it starts at its pivot and runs its length along its turn.</summary>
    private static (Vector2 Start, Vector2 End) Ends(SceneObject mark)
    {
        var r = mark.GetComponent<UiRect>()!;
        var b = r.Bounds;
        // The pivot is a fraction of the size: a mark at (10, 20), 100 by 4, with pivot (0, 0.5)
        // starts at (10, 22). Turned by 90 degrees, it ends at (10, 122).
        var start = b.Min + b.Size * r.Pivot;
        float turn = mark.LocalRotation * MathF.PI / 180;
        return (start, start + b.Width * new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
    }

    /// <summary>
    /// The point must lie in the tile and less than half a unit from its nearest side, so a road
    /// starting at the tile's centre fails.
    /// </summary>
    private static bool OnEdge(UiBounds tile, Vector2 p) =>
        tile.Contains(p) && MathF.Min(MathF.Min(p.X - tile.X, tile.XMax - p.X), MathF.Min(p.Y - tile.Y, tile.YMax - p.Y)) < 0.5f;

    [Fact]
    public void VisitedSectorsShowARouteTowardEachNeighbourAndTwoVisitedNeighboursRoadsMeetHalfway()
    {
        const int Above = 10, Unvisited = 12;
        var (g, map) = OpenVisiting([Visited, Above]);
        UiLayout.RebuildAll(g.Driver.Runtime);
        var here = map.globalMapSectorList[Visited];
        // The expected neighbours come from the sector's own file, one route mark for each way
        // listed there.
        var neighbours = SectorFiles.Load(Visited).ways.Select(w => w.target).ToList();
        Assert.Equal(neighbours.Count, here.waysList.Length);
        Assert.All(here.waysList, m => Assert.True(m.ActiveSelf));
        Assert.All(map.globalMapSectorList[Unvisited].waysList, m => Assert.False(m.ActiveSelf));

        UiBounds TileOf(int s) => map.globalMapSectorList[s].Owner.GetComponent<UiRect>()!.Bounds;
        // A mark is named from its own sector to the neighbour, so a road between two visited
        // sectors consists of two marks, one on each tile.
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
        // The sector's one hostile point becomes the player's own, so the hostile count falls from
        // 1 to 0. The redraw works on the tile that already shows a red ring and has to switch it
        // off.
        g.Driver.Session.data.ArraySector[Visited].ArrayLocals[0].IdGroupCapturer = 0;
        map.FullUpdateMap();
        Assert.False(map.globalMapSectorList[Visited].redCircle.Owner.ActiveSelf);
    }
}
