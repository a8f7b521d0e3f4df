/*
 * Fills the group overview and runs the exchange of a watched video for 12 hours of game time.
 * Start writes the captions and figures, while OnEnable renews the two warrior counts and listens
 * to the ad provider until the page is disabled or destroyed. A skip goes from PressSkipHour
 * through the yes or no question to AskForVideo, and the provider's closed event then brings it to
 * skip12Hours. The videoAsked flag links the last two steps: it is set when a video is about to be
 * shown and cleared when the hours are paid, the video fails or the page stops listening.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The overview of the player's group: name, leader, level and experience, the clock, days, tasks done, the
/// sector and base, free places and losses; a rewarded video watched from here moves the clock on 12 hours.
/// </summary>
public sealed partial class InformationMain : Component
{
    public const int SkippedHours = 12;
    /// <summary>
    /// Turns experience into a share of the bar: 250 points give 0.25, and 1000 fill it.
    /// </summary>
    public const float ExperienceShare = 0.001f;

    public UiText labelKillRover = null!, valueKillRover = null!, labelKillMutants = null!, valueKillMutants = null!;
    public UiText labelDayInZone = null!, valueDayInZone = null!, labelTaskComplete = null!, valueTaskComplete = null!;
    public UiText MyGroupNameLabel = null!, MyGroupNameLeader = null!, LevelGroupValue = null!, LevelGroupLabel = null!;
    public UiText LabelMainInfo = null!, CurrenTime = null!, CurrentSectorLabel = null!, CurrentBaseLabel = null!;
    public UiText labelLimitWarriors = null!, labelDieWarriors = null!, LimitWarriors = null!, DieWarriors = null!;
    public UiImage GroupIcon = null!, LeaderIcon = null!, ExpirenceSlider = null!;
    public UiButton buttonSkip = null!;

    /// <summary>
    /// Keeps the very provider the handlers were added to, so that Unsubscribe removes them from
    /// the same object even if the mediation has another by then. Null means that this page is not
    /// listening.
    /// </summary>
    private IAdProvider? subscribed;
    // Only a video this page asked for pays for the skipped hours, and only once.
    private bool videoAsked;

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The overview needs the scene controller.");

    protected override void Start()
    {
        var m = Controller;
        var g = m.ActorGroup;
        labelLimitWarriors.Text = TerminalTexts.Upper(CommonLine.FreePlaces);
        labelDieWarriors.Text = TerminalTexts.Upper(CommonLine.WarriorsLost);
        labelDayInZone.Text = TerminalTexts.Upper(CommonLine.DaysInZone);
        labelTaskComplete.Text = TerminalTexts.Upper(CommonLine.TasksCompleted);
        // From the highest level on, the caption changes to a line of its own; the number beside
        // it is still written below.
        LevelGroupLabel.Text = TerminalTexts.Upper(g.LevelGroup >= Manager.MaxLevel ? CommonLine.GroupLevelHighest : CommonLine.GroupLevel);
        LabelMainInfo.Text = TerminalTexts.Upper(CommonLine.MainInfo);
        // 48 hours show as 2 days.
        valueDayInZone.Text = TerminalTexts.Decimal(m.hoursInZone / 24);
        MyGroupNameLabel.Text = TerminalTexts.GroupName(m.actorGroupId).ToUpperInvariant();
        GroupIcon.SpritePath = g.IconGp;
        var npcs = m.infoGameData?.npcs;
        // The leader's id is an index into the npc list and is checked against both ends. With no
        // list or an id outside it the leader is null, which leaves the picture without a sprite
        // and the name empty.
        var leader = npcs is not null && g.LeaderNpcID >= 0 && g.LeaderNpcID < npcs.Count ? npcs[g.LeaderNpcID] : null;
        LeaderIcon.SpritePath = leader?.icon;
        MyGroupNameLeader.Text = TerminalTexts.Line(CommonLine.Leader) + " — " + (leader?.npcName ?? "");
        ExpirenceSlider.FillAmount = g.Exp * ExperienceShare;
        LevelGroupValue.Text = TerminalTexts.Decimal(g.LevelGroup);
        CurrenTime.Text = m.GetNowTime();
        valueTaskComplete.Text = TerminalTexts.Decimal(m.taskComplete);
        CurrentSectorLabel.Text = TerminalTexts.SectorName(m.currentSectorId);
        // The first test rules out null; the second asks the base object for its own truth value,
        // so a reference that is set but counts as false also shows the line for no base.
        CurrentBaseLabel.Text = g.BaseLocal is { } b && b
            ? TerminalTexts.Line(CommonLine.Base) + " «" + b.NameLocal + "»"
            : TerminalTexts.Line(CommonLine.NoBase);
        // OnEnable leaves early when there is no manager yet, so the counts are written here as
        // well.
        Refresh();
    }

    protected override void OnEnable()
    {
        // Must come before Refresh, because Controller throws when there is no manager.
        if (Manager.instance is null) return;
        Refresh();
        subscribed = AdsMediation.Instance?.Sdk;
        if (subscribed is null) return;
        subscribed.RewardedVideoClosed += skip12Hours;
        subscribed.RewardedVideoShowFailed += OnVideoFailed;
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Both OnDisable and OnDestroy call this. The second call finds subscribed null and returns,
    /// so the handlers are removed once. Clearing videoAsked here also means that a video asked for
    /// before the page was closed pays nothing after it is opened again.
    /// </summary>
    private void Unsubscribe()
    {
        if (subscribed is null) return;
        subscribed.RewardedVideoClosed -= skip12Hours;
        subscribed.RewardedVideoShowFailed -= OnVideoFailed;
        subscribed = null;
        videoAsked = false;
    }

    private void Refresh()
    {
        var m = Controller;
        LimitWarriors.Text = TerminalTexts.Decimal(m.CountWarriors);
        DieWarriors.Text = TerminalTexts.Decimal(m.GetSetWarriorsDie);
    }

    public void PressSkipHour() => Messenger.Ensure().ShowYesNoMessage(TerminalTexts.Line(CommonLine.SkipHalfDayQuestion), AskForVideo);

    private void AskForVideo()
    {
        var ads = AdsMediation.Instance;
        if (ads is null) return;
        // With no video ready the service only loads one; a video that arrives later was not asked for here.
        videoAsked = ads.Sdk.IsRewardedVideoAvailable();
        // The flag is set before this call, so an event raised while the call is still running
        // already finds the right value.
        ads.ShowRewardVideo();
    }

    public void skip12Hours(AdInfo info)
    {
        if (!videoAsked) return;
        // Cleared before the hours are added, so a second closed event stops at the test above.
        videoAsked = false;
        var m = Controller;
        // The clock moves hour by hour, so that whatever IncreaseCurrentHour does for one hour is
        // done for each of the twelve; adding 12 to a counter would pass that over.
        for (int i = 0; i < SkippedHours; i++) m.IncreaseCurrentHour();
        CurrenTime.Text = m.GetNowTime();
    }

    /// <summary>
    /// A failed video must not leave the flag set, or the next video to close, whoever asked for
    /// it, would pay the hours.
    /// </summary>
    private void OnVideoFailed(AdError error) => videoAsked = false;
}
