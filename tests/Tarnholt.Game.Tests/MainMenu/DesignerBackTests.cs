/*
 * Runs one theory over a table of things that can open over the designer. Each case presses the
 * opener and then sends Escape three times: the first closes the thing and leaves the exit label
 * alone, the second changes the label, and the third requests the quit. The theory receives only a
 * name and looks up the entry with its delegates inside the test.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;
using static Tarnholt.Game.Tests.MainMenu.DesignerDriver;

namespace Tarnholt.Game.Tests.MainMenu;

/// <summary>Escape over the designer is "back": it closes what the player opened over it before it counts towards quitting.</summary>
public sealed class DesignerBackTests
{
    /// <summary>What the player presses to open something over the designer, and whether it is still open.</summary>
    private sealed record Opened(string Name, Func<mm_createmygroup, Component> Opener, Func<mm_createmygroup, bool> IsOpen);

    /// <summary>
    /// The picture and equipment pickers share one panel, so a single check serves five entries.
    /// </summary>
    private static bool PickerOpen(mm_createmygroup d) => d.PanelchangeEquip.ActiveSelf;

    /// <summary>
    /// The entries hold delegates because no designer exists until a test has opened one. The
    /// difficulty panel is looked up on the campaign page instead of the designer.
    /// </summary>
    private static readonly Opened[] Things =
    [
        new("portrait", d => d.btn_portraits[2], PickerOpen),
        new("weapon", d => d.btn_weapons[5], PickerOpen),
        new("armour", d => d.btn_armours[1], PickerOpen),
        new("flag", d => d.btn_flag, PickerOpen),
        new("leader", d => d.btn_leader, PickerOpen),
        new("voices", d => d.dpdn_voice_groups, d => d.dpdn_voice_groups.IsExpanded),
        new("sectors", d => d.dpdn_start_sector, d => d.dpdn_start_sector.IsExpanded),
        new("difficulty", d => d.btn_difficulty, _ => mm_menu.instance!.Company.new_game_diff_panel.ActiveSelf),
    ];

    public static TheoryData<string> Names => new(Things.Select(t => t.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void EscapeClosesWhatIsOpenOverTheDesignerFirstAndOnlyThenCountsTowardsQuitting(string name)
    {
        var thing = Things.Single(t => t.Name == name);
        using var g = Start();
        var d = Open(g);
        Press(g, d, thing.Opener(d));
        Assert.True(thing.IsOpen(d));

        g.Escape();
        Assert.False(thing.IsOpen(d));
        Assert.True(d.Owner.ActiveInHierarchy);
        Assert.Equal("QUIT", g.Menu.labelButtonExit.Text);
        Assert.False(g.QuitRequested);

        g.Escape();
        Assert.Equal("PRESS AGAIN TO QUIT", g.Menu.labelButtonExit.Text);
        g.Escape();
        Assert.True(g.QuitRequested);
    }
}
