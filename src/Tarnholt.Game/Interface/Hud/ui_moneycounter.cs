using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The player group's money. It fades in whenever the money changes, counts to the new amount in about a
/// second, holds and fades out again, unless the setting keeps it on screen. Counting and fading run in real
/// time, so purchases under a paused game still show.
/// </summary>
public sealed partial class ui_moneycounter : Component
{
    public const float FadeStep = 0.1f;
    public const float FadeInTop = 1.5f;
    public const float FadeOutBottom = -0.5f;
    public const float HoldSeconds = 1f;
    public const int MinSpeed = 250;
    public const int MaxSpeed = 1_000_000;

    private enum Fade { None, In, Out }

    private string moneytag = "RUB";
    private bool isAlwaysShow;
    public UiText t_money = null!;
    private bool work;
    private float moneynow;
    public int spdmoneych = 2;
    public int moneymax;
    private NumberFormatInfo numformat = UiFormat.MoneyFormat;

    private Manager? manager;
    private Fade fade;
    private float opacity;
    private float holdLeft;

    public bool IsAlwaysShow => isAlwaysShow;
    public bool IsCounting => work;
    public float Opacity => opacity;

    // The setting is applied while the scene starts, before this counter's first frame: it listens from waking.
    protected override void Awake()
    {
        moneytag = TextManager.instance?.moneytag ?? moneytag;
        opacity = t_money.Color.A;
        manager = Manager.instance;
        if (manager is not null) manager.MoneyAlwaysShowChanged += change_isAlways;
    }

    protected override void Start()
    {
        numformat = UiFormat.NumberFormat(",", 0);
        if (manager is null) throw new InvalidOperationException("The money counter needs the scene controller.");
        moneynow = manager.ActorGroup.money;
        moneymax = (int)moneynow;
        Write();
        manager.onMoneyUpdate += update_money;
    }

    protected override void OnDestroy()
    {
        if (manager is null) return;
        manager.onMoneyUpdate -= update_money;
        manager.MoneyAlwaysShowChanged -= change_isAlways;
    }

    public void update_money()
    {
        if (manager is null) return;
        Owner.SetActive(true);
        moneymax = manager.ActorGroup.money;
        work = true;
        spdmoneych = (int)Math.Clamp(Math.Abs((long)(int)moneynow - moneymax), MinSpeed, MaxSpeed);
        if (!isAlwaysShow) StartFadeIn();
    }

    public void change_isAlways(bool value)
    {
        if (value != isAlwaysShow)
        {
            isAlwaysShow = value;
            if (value) StartFadeIn();
            else StartFadeOut();
        }
        else if (!value)
        {
            StartFadeOut();
        }
    }

    protected override void Update()
    {
        if (work) Count();
        switch (fade)
        {
            case Fade.In:
                SetOpacity(opacity + FadeStep);
                if (opacity <= FadeInTop) break;
                fade = Fade.None;
                // A count that ended while the label was still coming in fades out after it, or it would stay.
                if (!work && !isAlwaysShow) StartFadeOut();
                break;
            case Fade.Out:
                if (holdLeft > 0)
                {
                    holdLeft -= GameTime.RealDeltaTime;
                    if (holdLeft <= 0) opacity = t_money.Color.A;
                    break;
                }
                SetOpacity(opacity - FadeStep);
                if (opacity < FadeOutBottom) fade = Fade.None;
                break;
        }
    }

    private void Count()
    {
        float step = spdmoneych * GameTime.RealDeltaTime;
        float next = moneynow < moneymax ? MathF.Min(moneymax, moneynow + step) : MathF.Max(moneymax, moneynow - step);
        moneynow = MathF.Round(next, MidpointRounding.ToEven);
        Write();
        if ((int)moneynow != moneymax) return;
        work = false;
        if (!isAlwaysShow && fade != Fade.In) StartFadeOut();
    }

    private void StartFadeIn()
    {
        fade = Fade.In;
        opacity = t_money.Color.A;
    }

    private void StartFadeOut()
    {
        fade = Fade.Out;
        holdLeft = HoldSeconds;
    }

    private void SetOpacity(float value)
    {
        opacity = value;
        t_money.Color = t_money.Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    private void Write() => t_money.Text = moneynow.ToString("N", numformat) + "\n" + moneytag;
}
