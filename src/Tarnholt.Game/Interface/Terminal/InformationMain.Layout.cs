/*
 * Lays out the group overview and stores its labels, pictures and button in the fields of the
 * InformationMain component it adds. Build runs while the information page itself is being built,
 * and the object it returns becomes that page's currentMaininfoPanel. Captions and values are left
 * unset here, apart from the skip button's; the component's Start writes them, so each field it
 * uses must be assigned before Start runs.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class InformationMain
{
    /// <summary>Builds the overview inside the information page's container; it is shown first.</summary>
    internal static SceneObject Build(SceneObject container)
    {
        var o = TerminalKit.Page("MainInfo", container);
        var main = o.AddComponent<InformationMain>();
        main.LabelMainInfo = Label(o, "Title", 30, 10, 1260, 56, 38, Accent, TextAnchor.MiddleLeft);

        TerminalKit.Backing(o, "Group", 30, 80, 600, 740);
        main.GroupIcon = TerminalKit.Picture(o, "Flag", 60, 110, 180, 120);
        main.MyGroupNameLabel = Label(o, "GroupName", 260, 110, 350, 120, 32, Ink, TextAnchor.MiddleLeft);
        main.LeaderIcon = TerminalKit.Picture(o, "Leader", 60, 260, 150, 150);
        main.MyGroupNameLeader = Label(o, "LeaderName", 230, 260, 380, 150, 26, Ink, TextAnchor.MiddleLeft);
        main.LevelGroupLabel = Label(o, "LevelLabel", 60, 440, 420, 44, 26, Dim, TextAnchor.MiddleLeft);
        main.LevelGroupValue = Label(o, "LevelValue", 480, 440, 120, 44, 34, Accent, TextAnchor.MiddleRight);
        // The track holds the fill as its child, which is why the fill sits at 0, 0 with the
        // track's own size. If one of the two is resized, the other must follow.
        var track = Image(o, "Experience", 60, 500, 540, 26, Track);
        Dress(track, ArtPaths.BarTrack, 6);
        main.ExpirenceSlider = Image(track.Owner, "Fill", 0, 0, 540, 26, Accent);
        Dress(main.ExpirenceSlider, ArtPaths.BarFill, 0);
        // These settings come after Dress so that they are the ones that stand: the bar stretches
        // to its full box whatever the shape of its sprite.
        main.ExpirenceSlider.PreserveAspect = false;
        main.ExpirenceSlider.Color = Accent;
        // A filled image shows only the share given by FillAmount, which Start sets. At 0.25, 135
        // of the 540 units are drawn.
        main.ExpirenceSlider.Type = UiImageType.Filled;
        main.ExpirenceSlider.FillMethod = UiFillMethod.Horizontal;
        main.CurrentSectorLabel = Label(o, "Sector", 60, 570, 540, 50, 30, Ink, TextAnchor.MiddleLeft);
        main.CurrentBaseLabel = Label(o, "Base", 60, 630, 540, 50, 26, Dim, TextAnchor.MiddleLeft);

        TerminalKit.Backing(o, "Figures", 660, 80, 630, 740);
        var clock = TerminalKit.Picture(o, "ClockIcon", 690, 110, 56, 56);
        Dress(clock, ArtPaths.Hud(HudIcon.Clock), 0);
        main.CurrenTime = Label(o, "Time", 760, 104, 260, 68, 48, Ink, TextAnchor.MiddleLeft);
        main.buttonSkip = Button(o, "SkipHours", 1030, 104, 230, 68, 24, out var skip);
        // This caption is fixed text, not worked out from SkippedHours; the two must be changed
        // together.
        skip.Text = "+12:00";
        main.buttonSkip.OnClick.AddListener(main.PressSkipHour);
        (main.labelDayInZone, main.valueDayInZone) = Figure(o, 0);
        (main.labelTaskComplete, main.valueTaskComplete) = Figure(o, 1);
        (main.labelLimitWarriors, main.LimitWarriors) = Figure(o, 2);
        (main.labelDieWarriors, main.DieWarriors) = Figure(o, 3);
        (main.labelKillRover, main.valueKillRover) = Figure(o, 4);
        (main.labelKillMutants, main.valueKillMutants) = Figure(o, 5);
        // The kill counts are not kept by the game; their rows stay out of sight.
        foreach (var t in new[] { main.labelKillRover, main.valueKillRover, main.labelKillMutants, main.valueKillMutants }) t.Owner.SetActive(false);
        return o;
    }

    /// <summary>
    /// Makes one caption and value pair and returns both, so that Build can assign them to two
    /// fields in one step. The value column starts at 1120, where the 430 wide caption ends.
    /// </summary>
    private static (UiText Label, UiText Value) Figure(SceneObject o, int row)
    {
        // Rows are 80 apart and 60 high, which leaves 20 between them: row 0 starts at 210, row 3
        // at 450.
        float y = 210 + row * 80;
        return (Label(o, "Label " + row, 690, y, 430, 60, 26, Dim, TextAnchor.MiddleLeft),
            Label(o, "Value " + row, 1120, y, 140, 60, 36, Ink, TextAnchor.MiddleRight));
    }
}
