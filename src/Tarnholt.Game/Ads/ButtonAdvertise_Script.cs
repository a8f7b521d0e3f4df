/*
 * Ties one button to the advert provider's events. Showing it subscribes two handlers and sets its
 * look from video availability and the money cooldown; hiding or destroying it removes them. A
 * press pays nothing: it dims the button and asks AdsMediation for a video, and payment follows
 * when the provider's closed event reaches RewardHandler, which picks a claim by _type. Awake
 * reads t_label and _type, so Place hides the object before adding this component and fills them
 * in afterwards.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Menu;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Ads;

/// <summary>
/// A button that offers a rewarded video and pays its reward when a video closes: credits in the menu, money or
/// turbo time in a game. It lights when the service has a video, and listens to the service only while shown,
/// so a hidden or removed button never pays. The panel that holds it only shows and hides it.
/// </summary>
public sealed partial class ButtonAdvertise_Script : Component
{
    public enum AdvertType
    {
        credit = 0,
        money = 1,
        turbo = 2,
    }

    public const int Reward = 5000;
    public const float MoneyCooldownSeconds = 120f;
    public const string PlayParameter = "play";
    public const string ErrorLine = "<ERROR!> Please try again!";

    public bool AdsIsReady;
    public int font_size = 7;
    public AdvertType _type;
    public UiText t_label = null!;
    public UiImage img_button = null!;
    public TimelinePlayer _animator = null!;
    public Color clgreen = new(0.75f, 1f, 0.75f, 1f);
    public Color clgray = new(0.7f, 0.7f, 0.7f, 1f);

    private UiButton button = null!;
    /// <summary>
    /// The provider that holds our handlers, or null when none does. Keeping it lets Unsubscribe
    /// remove them from the same object they were added to.
    /// </summary>
    private IAdProvider? listening;

    protected override void Awake()
    {
        // Must be read before the first Tint, which overwrites the label's size; the lit and
        // dimmed sizes both derive from this value.
        font_size = (int)t_label.FontSize;
        t_label.Text = Caption(_type);
    }

    protected override void OnEnable()
    {
        var sdk = AdServices.Provider;
        // Drops any earlier subscription first, since handlers registered twice would pay twice
        // for one video.
        Unsubscribe();
        listening = sdk;
        sdk.RewardedVideoReady += enbale_button;
        sdk.RewardedVideoClosed += RewardHandler;
        if (sdk.IsRewardedVideoAvailable() && CooledDown()) enbale_button();
        else disable_button();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    public void enbale_button(AdInfo info) => enbale_button();

    public void enbale_button()
    {
        AdsIsReady = true;
        Tint(clgreen, font_size);
        _animator.SetBool(PlayParameter, true);
    }

    public void disable_button()
    {
        AdsIsReady = false;
        Tint(clgray, font_size - 1);
        _animator.SetBool(PlayParameter, false);
    }

    public void ClaimCredit(AdInfo info) => Claim(() =>
    {
        var menu = mm_menu.instance ?? throw new InvalidOperationException("The credit reward needs the main menu.");
        // A false result ends the claim with no profile save and no sound.
        if (!menu.AddMoney(Reward)) return;
        DataManager.instance!.SaveProfileData();
        Messenger.Instance?.PlayBuySound();
    });

    public void ClaimMoney(AdInfo info) => Claim(() =>
    {
        var game = Manager.instance ?? throw new InvalidOperationException("The money reward needs a running game.");
        game.AddMoney(Reward);
        game.GetSetMinToAd = Rng.Range(100, 150);
        Messenger.Instance?.PlayBuySound();
        // Starts the cooldown that CooledDown checks when the button is shown: paid at 300, it
        // stays dim on showing until the time reaches 420. A stored 0 counts as no cooldown.
        game.LastPressedTime = GameTime.Time;
    });

    public void ClaimTurbo(AdInfo info) => Claim(() =>
    {
        // Without a running game this returns quietly, whereas ClaimMoney throws and Claim logs
        // the error.
        if (Manager.instance is not { } game) return;
        game.EarnTurboReward();
        game.GetSetMinToAd = Rng.Range(100, 150);
    });

    public void Unsubscribe()
    {
        if (listening is null) return;
        listening.RewardedVideoReady -= enbale_button;
        listening.RewardedVideoClosed -= RewardHandler;
        listening = null;
    }

    private void Press()
    {
        if (!AdsIsReady) return;
        // Dimming comes before the request, so a second press is ignored, and a ready event raised
        // during the call can still light the button again.
        disable_button();
        if (AdsMediation.Instance is { } ads) ads.ShowRewardVideo();
        else Log.Warning("Advert button: no advert adapter is running.");
    }

    private void RewardHandler(AdInfo info)
    {
        switch (_type)
        {
            case AdvertType.credit: ClaimCredit(info); break;
            case AdvertType.money: ClaimMoney(info); break;
            default: ClaimTurbo(info); break;
        }
    }

    // The cooldown follows the last money reward of this scene only; a fresh controller starts without it.
    private static bool CooledDown() =>
        Manager.instance is not { } game
        || game.LastPressedTime == 0
        || GameTime.Time >= game.LastPressedTime + MoneyCooldownSeconds;

    /// <summary>
    /// Claims run inside the provider's closed event, so an exception is logged here and does not
    /// travel back into the provider. Steps finished before the failure are not undone.
    /// </summary>
    private static void Claim(Action pay)
    {
        try
        {
            pay();
        }
        catch (Exception e)
        {
            Log.Error(ErrorLine + " " + e.Message);
        }
    }

    private void Tint(Color color, int size)
    {
        t_label.Color = color;
        img_button.Color = color;
        t_label.FontSize = size;
    }

    private static string Caption(AdvertType type)
    {
        var texts = TextManager.instance;
        string Line(int n) => texts?.GetTextLine(n) ?? TextManager.ErrorText;
        // The credit and money lines are format strings whose {0} becomes a line break; the turbo
        // line is used as it stands, for any other type too.
        var text = type switch
        {
            AdvertType.credit => string.Format(CultureInfo.InvariantCulture, Line(CommonLine.AdvertCredits), "\n"),
            AdvertType.money => string.Format(CultureInfo.InvariantCulture, Line(CommonLine.AdvertMoney), "\n"),
            _ => Line(CommonLine.AdvertTurbo),
        };
        return text.ToUpperInvariant();
    }
}
