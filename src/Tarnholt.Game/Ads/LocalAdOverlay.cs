using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Ads;

/// <summary>
/// A local advert on screen, over every canvas, taking every press. A rewarded video counts down and then
/// offers Collect; closing it before the end forfeits the reward. An interstitial card can be closed once its
/// delay has run. Both count real seconds, since the game stands still while they are open, and both hold the
/// running game's pause so that nothing moves behind them.
/// </summary>
public sealed partial class LocalAdOverlay : Component
{
    private AdUnit unit;
    private float secondsLeft;
    private int shownSeconds = -1;
    private bool reported;
    private Manager? pausedGame;
    private Action<LocalAdOverlay, bool> ended = static (_, _) => { };

    private UiText countdown = null!;
    private UiButton collect = null!;
    private UiButton close = null!;
    private UiText closeLabel = null!;

    public AdUnit Unit => unit;

    /// <summary>Real seconds until the video may be collected or the card closed.</summary>
    public float SecondsLeft => secondsLeft;

    public bool Finished => secondsLeft <= 0;

    /// <summary>Puts an advert on screen; <paramref name="ended"/> hears whether it was watched to its end.</summary>
    public static LocalAdOverlay Open(AdUnit unit, float seconds, Action<LocalAdOverlay, bool> ended)
    {
        var overlay = Build(unit);
        overlay.unit = unit;
        overlay.secondsLeft = Math.Max(0, seconds);
        overlay.ended = ended;
        overlay.HoldGame();
        overlay.Refresh();
        overlay.Owner.SetActive(true);
        return overlay;
    }

    protected override void Update()
    {
        if (reported) return;
        // A sector change behind the card brings a new game, which must stand still too, even though its
        // loading screen gives the time back when it ends.
        HoldGame();
        GameTime.TimeScale = 0;
        if (secondsLeft > 0) secondsLeft = Math.Max(0, secondsLeft - GameTime.RealDeltaTime);
        Refresh();
        if (GameInput.BackPressed) Back();
    }

    protected override void OnDestroy() => Report(false);

    private void Back()
    {
        if (unit == AdUnit.RewardedVideo) End(Finished);
        else if (Finished) End(true);
    }

    private void Collect() => End(true);

    private void CloseEarly()
    {
        if (unit == AdUnit.RewardedVideo) End(Finished);
        else if (Finished) End(true);
    }

    private void End(bool watched)
    {
        if (reported) return;
        Report(watched);
        Destroy(Owner);
    }

    private void Report(bool watched)
    {
        if (reported) return;
        reported = true;
        ReleaseGame();
        ended(this, watched);
    }

    private void HoldGame()
    {
        var game = Manager.instance;
        if (game is null || ReferenceEquals(game, pausedGame)) return;
        ReleaseGame();
        pausedGame = game;
        game.Pause(this);
    }

    private void ReleaseGame()
    {
        if (pausedGame) pausedGame!.Unpause(this);
        pausedGame = null;
    }

    private void Refresh()
    {
        int seconds = (int)Math.Ceiling(secondsLeft);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        var left = string.Format(CultureInfo.InvariantCulture, Line(CommonLine.AdvertCountdown), seconds);
        if (unit == AdUnit.RewardedVideo)
        {
            countdown.Text = left;
            countdown.Owner.SetActive(seconds > 0);
            collect.Owner.SetActive(seconds <= 0);
            close.Owner.SetActive(seconds > 0);
        }
        else
        {
            close.Interactable = seconds <= 0;
            closeLabel.Text = seconds > 0 ? left : Line(CommonLine.AdvertClose);
        }
    }

    private static string Line(int line) => TextManager.instance?.GetTextLine(line) ?? TextManager.ErrorText;
}
