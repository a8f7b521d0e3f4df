using System.Globalization;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>What the item panels write: common lines, money in the house number format, plain integers.</summary>
internal static class PanelTexts
{
    public static string Line(int line) => WorldTexts.Line(line);

    public static string Upper(int line) => WorldTexts.Upper(line);

    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The price line filled with an amount, upper-cased.</summary>
    public static string Price(long amount) => WorldTexts.Format(CommonLine.Price, Tarnholt.Engine.UiFormat.Number(amount)).ToUpperInvariant();

    public static string MoneyTag => TextManager.instance?.GetMoneyTag ?? "";
}
