using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The menu's credits label: after every change it counts from what it shows to the profile's credits, within
/// one second for most changes. The count itself is kept unrounded and only the shown amount is rounded, so
/// very short frames still move it. Its animator's bool "work" is true while it counts.
/// </summary>
public sealed class mm_creditcounter : Component
{
    public const int MinSpeed = 250;
    public const int MaxSpeed = 1_000_000;
    public const string Unit = " CRDT";
    public const string WorkParameter = "work";
    private const float Tolerance = 0.01f;

    public UiText t_money = null!;
    public bool work;
    public float moneynow;
    public int spdmoneych = 2;
    public int moneymax;
    public TimelinePlayer _animator = null!;

    /// <summary>The whole number shown now.</summary>
    public long Shown => (long)Math.Round(moneynow, MidpointRounding.ToEven);

    public void update_money()
    {
        moneymax = DataManager.instance!.actorCreditsValue;
        work = true;
        spdmoneych = (int)Math.Clamp(Math.Abs((long)Math.Truncate(moneynow) - moneymax), MinSpeed, MaxSpeed);
        _animator.SetBool(WorkParameter, true);
    }

    protected override void Update()
    {
        // A reward paid while the menu is open (the advert button's) counts up like any other change.
        if (!work && DataManager.instance is { } dm && dm.actorCreditsValue != moneymax && moneymax == Shown) update_money();
        // Real time: an advert card brought along from a game holds the time scale at 0, and a scaled count
        // would stand behind it at its first frame's few credits until the card closed.
        Count(GameTime.RealDeltaTime);
    }

    /// <summary>One frame of the count over <paramref name="seconds"/> of real time.</summary>
    public void Count(float seconds)
    {
        if (!work) return;
        float step = seconds * spdmoneych;
        float gap = moneymax - moneynow;
        // The last step may fall a hair short of the target through rounding; it still arrives on time.
        moneynow = Math.Abs(gap) <= step + Tolerance ? moneymax : moneynow + Math.Sign(gap) * step;
        t_money.Text = UiFormat.Number(Shown) + Unit;
        if (moneynow != moneymax) return;
        work = false;
        _animator.SetBool(WorkParameter, false);
    }
}
