using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    public const int MoneyLimit = 9999999;
    public const int MaxLevel = 10;
    public const int ExpPerLevel = 1000;

    /// <summary>Changes the player group's money within 0..9,999,999; it never refuses.</summary>
    public void AddMoney(int value)
    {
        var g = ActorGroup;
        // Summed in 64 bits so that a huge reward cannot wrap round past the clamp.
        g.money = (int)Math.Clamp((long)g.money + value, 0L, MoneyLimit);
        onMoneyUpdate?.Invoke();
    }

    /// <summary>Adds experience to the player's group; at most one level is gained per call.</summary>
    public void AddExpirence(int value)
    {
        var g = ActorGroup;
        if (g.LevelGroup > MaxLevel - 1) return;
        g.Exp = (int)Math.Clamp((long)g.Exp + value, int.MinValue, int.MaxValue);
        if (g.Exp < ExpPerLevel) return;
        g.Exp -= ExpPerLevel;
        mutantArmoreBoost += 5;
        int old = g.LevelGroup;
        g.LevelGroup = Math.Clamp(old + 1, 1, MaxLevel);
        if (g.LevelGroup == MaxLevel) g.Exp = ExpPerLevel;
        upgradePointsCount += Rng.Range(7, 12);
        CountWarriors = Math.Clamp(CountWarriors + 2, 0, _maxWarriorCount);
        var banner = PrefabsCollection.pfb_levelup?.Instantiate()?.GetComponent<LevelUpMessage>();
        if (banner is not null)
        {
            banner.label.Text = WorldTexts.Upper(CommonLine.LevelUp);
            banner.oldvalue.Text = old.ToString(System.Globalization.CultureInfo.InvariantCulture);
            banner.newvalue.Text = (old + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        onLevelUp?.Invoke();
    }
}
