using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public class GlobalMapTests
{
    private const int Visited = 4;

    /// <summary>Sector 4 was visited; its saved points are held by the owners given (group 1 hostile, group 2 neutral).</summary>
    private static (TerminalGame Game, Pda_GlobalMapPanel_Script Map) Open(params int[] owners)
    {
        var g = TerminalGame.Start(prepare: d =>
        {
            var data = d.Session.data;
            data.ArraySector[Visited].isSectorActivated = 1;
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
        Assert.Equal(map.FocusTarget(Visited), map.scrollMapContent.AnchoredPosition);
        Assert.Equal("T307 {0}", map.labelGlobalMap.Text);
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
