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
        record.ArraySector = [.. Enumerable.Range(0, SectorFiles.SectorCount).Select(s => new sector_class { isSectorActivated = s is Right or Beside ? 1 : 0 })];
        using var g = MenuGame.Start(prepare: folder => MenuGame.WriteSave(folder, "A", record, DateTime.UtcNow.AddHours(-1)));
        g.Click(g.Menu.btnCompany);
        var map = g.Company.cont_map;
        UiBounds Tile(int s) => map.globalMapSectorList[s].Owner.GetComponent<UiRect>()!.Bounds;
        var view = map.scrollMap.Bounds;
        Assert.True(view.Width < Pda_GlobalMapPanel_Script.ContentSize.X, "the menu's view should be narrower than the map");
        Assert.True(view.Contains(Tile(Right).Center), $"sector {Right} should be in view at the start: {Tile(Right)} in {view}");
        Assert.Same(map.globalMapSectorList[Right].Owner, map.currentMapSelector.Owner.Parent);

        float from = Tile(Beside).Center.X - view.Center.X;
        g.Click(map.globalMapSectorList[Beside]);
        Assert.Equal(Beside, g.Data.data.lastSectorId);
        g.Step(70);
        UiLayout.RebuildAll(g.Runtime);
        Assert.InRange(MathF.Abs(Tile(Beside).Center.X - map.scrollMap.Bounds.Center.X), 0, MathF.Abs(from) * 0.06f);
        Assert.Same(map.globalMapSectorList[Beside].Owner, map.currentMapSelector.Owner.Parent);
    }
}
