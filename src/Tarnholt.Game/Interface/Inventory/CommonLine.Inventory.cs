/*
 * Names the numbers of fixed text lines, so that panels can ask WorldTexts for a line by constant
 * instead of by bare number. The values are keys into the text data, so renumbering one would show
 * a different line.
 */
namespace Tarnholt.Game.Data;

/// <summary>The common lines of the inventory, trade, exchange and interaction panels.</summary>
public static partial class CommonLine
{
    /// <summary>
    /// The numbering starts at 0, so 0 is a real line and cannot stand for "none".
    /// </summary>
    public const int TakeAll = 0;
    public const int DestroyCache = 1;
    public const int Cache = 2;
    public const int Corpse = 3;
    public const int Buy = 4;
    public const int Sell = 5;
    public const int PriceFormat = 6;
    public const int SquadGone = 7;
    public const int NotEnoughMoney = 8;
    public const int JoinQuestion = 9;
    public const int NoFreeSlot = 10;
    public const int NothingNear = 11;
    public const int WayEntry = 12;
    public const int BlowUpLair = 13;
    public const int TraderSuffix = 14;
    public const int Join = 15;
    public const int SearchSuffix = 16;
    public const int AnomalyEntry = 17;
    public const int ArtifactSearchSuffix = 18;
    public const int NoDetector = 19;
    public const int Dismiss = 20;
    public const int ArmourStat = 21;
    public const int HealStat = 22;
    /// <summary>
    /// The values have gaps, here at 23 and later at 28 and 29, so a new line cannot take its
    /// number by counting entries.
    /// </summary>
    public const int MutantArmourStat = 24;
    public const int RadiationStat = 25;
    public const int RadiationArmourStat = 26;
    public const int DamageStat = 27;
    public const int RankNeedsLevel = 30;
    public const int PromoteQuestion = 31;
    public const int HighestRank = 32;
    public const int CanPromote = 33;
    public const int SellAll = 34;
    /// <summary>
    /// The order here is not numeric: 151 and 152 come before 35. Look through the whole list
    /// before choosing a free number.
    /// </summary>
    public const int SpeedStat = 151;
    public const int RangeStat = 152;
    public const int Yes = 35;
    /// <summary>
    /// The four price lines take consecutive numbers, 253 to 256.
    /// </summary>
    public const int PricesStandard = 253;
    public const int PricesHostile = 254;
    public const int PricesFriendly = 255;
    public const int PricesOwnGroup = 256;
}
