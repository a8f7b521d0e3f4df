/*
 * Checks the sector map on the main menu's continue page, where the view is smaller than the map
 * and a press on a sector glides the content toward it. Each test writes a save with chosen
 * sectors marked as visited, opens the page by a press and compares positions before and after a
 * number of steps. Layout is rebuilt before a moved position is read, because the layout is what
 * keeps the content inside its view.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.MainMenu;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public sealed class GlobalMapInMenuTests
{
    [Fact]
    public void TheContinuePagesNarrowMapShowsTheChosenSectorAndAPressGlidesSidewaysToAnotherAndChoosesIt()
    {
        const int Right = 5, Beside = 3;
        var record = MenuGame.Campaign(1, Right);
        // The two sectors the test uses are marked as visited, the starting one and the one it
        // will press.
        record.ArraySector = [.. Enumerable.Range(0, SectorFiles.SectorCount).Select(s => new sector_class { isSectorActivated = s is Right or Beside ? 1 : 0 })];
        using var g = MenuGame.Start(prepare: folder => MenuGame.WriteSave(folder, "A", record, DateTime.UtcNow.AddHours(-1)));
        g.Click(g.Menu.btnCompany);
        var map = g.Company.cont_map;
        UiBounds Tile(int s) => map.globalMapSectorList[s].Owner.GetComponent<UiRect>()!.Bounds;
        var view = map.scrollMap.Bounds;
        Assert.True(view.Width < Pda_GlobalMapPanel_Script.ContentSize.X, "the menu's view should be narrower than the map");
        Assert.True(view.Contains(Tile(Right).Center), $"sector {Right} should be in view at the start: {Tile(Right)} in {view}");
        Assert.Same(map.globalMapSectorList[Right].Owner, map.currentMapSelector.Owner.Parent);

        // The tile's sideways distance from the view's centre before the press. The glide must
        // leave at most 6% of it: a tile 300 away has to end within 18.
        float from = Tile(Beside).Center.X - view.Center.X;
        g.Click(map.globalMapSectorList[Beside]);
        // The choice is stored by the press itself, before any step of the glide has run.
        Assert.Equal(Beside, g.Data.data.lastSectorId);
        g.Step(70);
        UiLayout.RebuildAll(g.Runtime);
        Assert.InRange(MathF.Abs(Tile(Beside).Center.X - map.scrollMap.Bounds.Center.X), 0, MathF.Abs(from) * 0.06f);
        Assert.Same(map.globalMapSectorList[Beside].Owner, map.currentMapSelector.Owner.Parent);
    }

    private const int Top = 13, Bottom = 1;

    /// <summary>The continue page of a campaign that stands in the given sector, with those sectors visited.</summary>
    private static (MenuGame Game, Pda_GlobalMapPanel_Script Map) Continue(int current, params int[] visited)
    {
        var record = MenuGame.Campaign(1, current);
        // The current sector is marked as visited whether or not the caller lists it.
        record.ArraySector = [.. Enumerable.Range(0, SectorFiles.SectorCount).Select(s => new sector_class { isSectorActivated = s == current || visited.Contains(s) ? 1 : 0 })];
        var g = MenuGame.Start(prepare: folder => MenuGame.WriteSave(folder, "A", record, DateTime.UtcNow.AddHours(-1)));
        g.Click(g.Menu.btnCompany);
        var map = g.Company.cont_map;
        // A few turns of the wheel bring the top row's middle into the view, leaving some of the map above it.
        g.Host.Pointer.Wheel(map.scrollMap.Owner.GetComponent<UiScrollView>()!, 4);
        // The caller takes over the game and must dispose it.
        return (g, map);
    }

    /// <summary>Where the content stands as the player sees it: after the layout has kept it inside its view.</summary>
    private static Vector2 Shown(MenuGame g, Pda_GlobalMapPanel_Script map)
    {
        UiLayout.RebuildAll(g.Runtime);
        return map.scrollMapContent.AnchoredPosition;
    }

    [Fact]
    public void APressGlidesTheMapToTheSectorOverASecondOfRealTimeAndStaysThere()
    {
        var (g, map) = Continue(Bottom, Top);
        // A deconstruction cannot carry a using, so this second variable is what disposes the game
        // at the end of the test.
        using var _ = g;
        var from = Shown(g, map);
        var to = map.FocusTarget(Top);
        // The share of the way covered: 0 at the start, 1 at the target. With 200 to go and 150
        // behind it, this gives 0.75. The check below rules out a distance near zero, which would
        // make the division meaningless.
        float Progress() => Vector2.Distance(Shown(g, map), from) / Vector2.Distance(to, from);
        Assert.True(Vector2.Distance(to, from) > 50, $"the map should have a way to go: {from} to {to}");

        g.Click(map.globalMapSectorList[Top]);
        Assert.InRange(Progress(), 0f, 0.15f);
        g.Step(30);
        // More than half the way in 30 steps, with the rest spread over the next 40: the glide
        // starts fast and slows down.
        Assert.InRange(Progress(), 0.6f, 0.9f);
        g.Step(40);
        Assert.InRange(Progress(), 0.94f, 1f);
        // The component that moves the content must be gone once the glide is over, so that
        // nothing shifts the map afterwards.
        Assert.Null(map.scrollMapContent.GetComponent<ScrollContentAutoScroller>());
        var arrived = Shown(g, map);
        g.Step(30);
        Assert.Equal(arrived, Shown(g, map));
    }

    [Fact]
    public void AGlideTowardASectorNearTheMapsEdgeEasesIntoThatEdgeAndNeverPastIt()
    {
        var (g, map) = Continue(Bottom, Top);
        using var _ = g;
        // How much of the map is hidden above the view. Zero means the top edges meet, and a
        // negative value would show empty space above the map.
        float Above() => Shown(g, map).Y;
        float from = Above();
        Assert.True(from > 50, $"the wheel should have left some of the map above the view: {from}");
        g.Click(map.globalMapSectorList[Top]);
        var steps = new List<float>();
        for (int i = 0; i < 70; i++)
        {
            float before = Above();
            g.Step();
            // The offset shrinks as the glide nears the edge, so movement toward the edge counts
            // as positive.
            steps.Add(before - Above());
            Assert.True(Above() >= 0, "the map's top edge came into the view");
        }
        Assert.InRange(Above(), 0, from * 0.06f);
        // Compares the last step but one with the second: if the second moved 10, the late one
        // must move less than 1.
        Assert.True(steps[^2] < steps[1] / 10, "the glide should slow down as it comes to the edge");
        Assert.True(map.scrollMap.Bounds.Contains(map.globalMapSectorList[Top].Owner.GetComponent<UiRect>()!.Bounds.Center));
    }
}
