using System.Text.RegularExpressions;

namespace Tarnholt.Game.Tests.Data.Texts;

/// <summary>Every shipped block with what the game reads of it, and the counts those rules stand on.</summary>
internal static class TextBlockRules
{
    public const int Groups = 12;
    public const int Sectors = 18;
    public const int Difficulties = 3;
    /// <summary>Weapon speed classes the catalogue may name, slowest (0) to fastest.</summary>
    public const int SpeedClasses = 5;
    public const int CommonLines = 334;
    public const int OfferTitles = 10;
    /// <summary>Characters 0 to 39: task clients, traders, leaders and the tutorial's people.</summary>
    public const int Npcs = 40;
    /// <summary>Item ids 0 to 166 name their line in the items block.</summary>
    public const int Items = 167;
    /// <summary>The one id of the item list that holds no item.</summary>
    public const int EmptyItem = 111;
    public const int MutantKinds = 16;
    /// <summary>Encyclopaedia categories of the equipment classes block.</summary>
    public const int EquipClasses = 15;

    /// <summary>Common lines that the game formats, with the number of values it fills in; every other line holds no braces.</summary>
    public static readonly IReadOnlyDictionary<int, int> CommonFormats = new Dictionary<int, int>
    {
        [6] = 1, [28] = 1, [31] = 1, [49] = 1, [105] = 1, [106] = 1, [115] = 1, [117] = 2, [128] = 1,
        [131] = 1, [132] = 1, [139] = 1, [149] = 3, [150] = 1, [154] = 1, [155] = 1, [161] = 1, [162] = 2,
        [205] = 1, [231] = 1, [232] = 2, [233] = 1, [244] = 1, [258] = 1, [261] = 1, [262] = 1, [263] = 1,
        [264] = 1, [265] = 2, [266] = 1, [271] = 2, [272] = 2, [275] = 2, [276] = 1, [279] = 1, [280] = 1,
        [281] = 1, [283] = 1, [325] = 1, [330] = 1,
    };

    public static readonly IReadOnlyList<TextBlockRule> All =
    [
        new("common", Enumerable.Range(0, CommonLines).Select(n => LineRule.Format(CommonFormats.GetValueOrDefault(n))).ToArray()),
        new("groupssectors", [new(Groups, 0), new(Sectors, 0), new(Difficulties, 0), new(SpeedClasses, 0)]),
        TextBlockRule.Uniform("commanders", Groups, new(3, 0)),
        // First and second parts of warrior names, then the call signs of squad names.
        new("generatenames", [new(1, 0), new(1, 0), new(1, 0)]),
        TextBlockRule.Uniform("groupsbio", Groups, LineRule.Text),
        TextBlockRule.Uniform("messageTarnholtStart", Groups, LineRule.Text),
        TextBlockRule.Uniform("zonecompleted", Groups, LineRule.Text),
        TextBlockRule.Uniform("tztasksector", Sectors, LineRule.Text),
        TextBlockRule.Uniform("sectorcompleted", 1, LineRule.Text, drawnAtRandom: true),
        TextBlockRule.Uniform("messageWonGame", 1, LineRule.Text, drawnAtRandom: true),
        TextBlockRule.Uniform("messageLoseGame", 1, LineRule.Text, drawnAtRandom: true),
        // Offer titles: item name, count and reward; the lair offer names the sector and the reward.
        TextBlockRule.Uniform("incomtaskstitles/incomartfinding", OfferTitles, LineRule.Format(3)),
        TextBlockRule.Uniform("incomtaskstitles/incmutantpart", OfferTitles, LineRule.Format(3)),
        TextBlockRule.Uniform("incomtaskstitles/incomlogovo", OfferTitles, LineRule.Format(2)),
        TextBlockRule.Uniform("taskdescriptions", 1, LineRule.Text),
        TextBlockRule.Uniform("scriptsbio", 1, LineRule.Text),
        TextBlockRule.Uniform("npcs", Npcs, LineRule.Text),
        new("items", Enumerable.Range(0, Items).Select(n => n == EmptyItem ? null : LineRule.Text).ToArray()),
        TextBlockRule.Uniform("monsters", MutantKinds, LineRule.Text),
        TextBlockRule.Uniform("equipclass", EquipClasses, LineRule.Text),
    ];

    public static readonly Regex Placeholder = new(@"\{(\d+)\}", RegexOptions.CultureInvariant);
}
