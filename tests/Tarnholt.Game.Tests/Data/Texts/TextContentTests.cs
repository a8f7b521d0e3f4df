/*
 * Checks the shipped text files against the rules in `TextBlockRules`, one language and block at a
 * time, then compares the languages with each other. Most tests get their lines through `Lines`,
 * which starts a headless engine in the wanted language and loads one block; the file test reads
 * raw bytes from the assets folder instead. The position of a tag in `Tags` serves as the language
 * id throughout, so the order of `TextLanguage.All` must agree with the ids the text manager
 * accepts.
 */
using System.Text.RegularExpressions;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data.Texts;

/// <summary>The shipped texts hold, in every language, what the game's callers read of them.</summary>
public class TextContentTests
{
    private static readonly string[] Tags = [.. TextLanguage.All.Select(l => l.Tag)];

    /// <summary>
    /// Pairs every language id with every block name. Cases carry the name alone, and the test
    /// finds the rule again through `Rule`.
    /// </summary>
    public static TheoryData<int, string> LanguagesAndBlocks()
    {
        var data = new TheoryData<int, string>();
        for (int lng = 0; lng < Tags.Length; lng++)
            foreach (var block in TextBlockRules.All) data.Add(lng, block.Name);
        return data;
    }

    public static TheoryData<string> Blocks() => [.. TextBlockRules.All.Select(b => b.Name)];

    /// <summary>
    /// `Single` throws when a name is unknown or listed twice, so block names in the rules must
    /// stay unique.
    /// </summary>
    private static TextBlockRule Rule(string name) => TextBlockRules.All.Single(b => b.Name == name);

    /// <summary>
    /// Builds a new host on each call, so callers fetch a block once and keep the array.
    /// </summary>
    private static string[] Lines(int lng, string block) => TextHost.Shipped(lng).Texts.LoadBlock(block);

    [Theory]
    [MemberData(nameof(LanguagesAndBlocks))]
    public void EveryBlockHoldsTheLinesAndFieldsItsCallersRead(int lng, string block)
    {
        var rule = Rule(block);
        var lines = Lines(lng, block);
        var where = $"{Tags[lng]}/{block}";

        // A minimum, not an exact count: a file ending in a line feed yields one more, empty line,
        // which passes when the rule has no `Rest`.
        Assert.True(lines.Length >= rule.Lines.Count, $"{where} has {lines.Length} lines, callers read {rule.Lines.Count}");
        for (int n = 0; n < lines.Length; n++)
        {
            var line = lines[n];
            Assert.DoesNotContain('\r', line);
            // Stands before the skip below, so a block drawn at random is checked on all its
            // lines.
            if (rule.DrawnAtRandom) Assert.False(line.Length == 0, $"{where} line {n} is empty and can be drawn");
            var lineRule = n < rule.Lines.Count ? rule.Lines[n] : rule.Rest;
            if (lineRule is null) continue;

            Assert.False(string.IsNullOrWhiteSpace(line), $"{where} line {n} is empty");
            if (lineRule.Fields > 0)
            {
                var fields = TextManager.CutFields(line);
                Assert.True(fields.Length >= lineRule.Fields, $"{where} line {n} has {fields.Length} fields, callers read {lineRule.Fields}");
                // Covers fields beyond the required number too: a fourth commander name is
                // allowed, a blank one is not.
                Assert.All(fields, f => Assert.False(string.IsNullOrWhiteSpace(f), $"{where} line {n} has an empty field"));
            }
            AssertFormat(line, lineRule.Placeholders, $"{where} line {n}");
        }
    }

    /// <summary>The line fills exactly {0} to {count - 1}, each at least once, and holds no other brace.</summary>
    private static void AssertFormat(string line, int count, string where)
    {
        // A set ignores order and repeats: with a count of 2, "{1} {0} {1}" passes, while "{0}
        // {2}" fails for a count of 3 because 1 is missing.
        var used = TextBlockRules.Placeholder.Matches(line).Select(m => int.Parse(m.Groups[1].Value)).ToHashSet();
        Assert.True(used.SetEquals(Enumerable.Range(0, count)), $"{where} fills {{{string.Join(",", used.Order())}}}, the game gives {count} values: {line}");
        // The pattern matches plain numbers in braces only, so "{0:N}" and the escaped "{{0}}"
        // both leave braces behind and fail.
        var rest = TextBlockRules.Placeholder.Replace(line, "");
        Assert.False(rest.Contains('{') || rest.Contains('}'), $"{where} holds a stray brace: {line}");
        var args = Enumerable.Range(0, count).Select(i => (object)("v" + i)).ToArray();
        // The result is dropped; the call is here because `string.Format` throws on a line it
        // cannot fill.
        _ = string.Format(line, args);
    }

    [Theory]
    [MemberData(nameof(Blocks))]
    public void PlaceholdersAndFieldCountsMatchAcrossLanguages(string block)
    {
        // Language 0 is the reference that the others are compared with.
        var all = Enumerable.Range(0, Tags.Length).Select(lng => Lines(lng, block)).ToArray();
        for (int lng = 1; lng < Tags.Length; lng++)
        {
            // Equal lengths must be established first, since the loop below indexes both arrays
            // with the same n.
            Assert.True(all[0].Length == all[lng].Length, $"{block}: {Tags[0]} has {all[0].Length} lines, {Tags[lng]} {all[lng].Length}");
            for (int n = 0; n < all[0].Length; n++)
            {
                // Repeats count here, unlike in `AssertFormat`: a line using {0} twice must do so
                // in each language, though the order may differ.
                Assert.Equal(Placeholders(all[0][n]), Placeholders(all[lng][n]));
                // Past the listed lines, or at a null rule, the comparison with null is false and
                // the field count is not compared.
                if (Rule(block).Lines.ElementAtOrDefault(n)?.Fields > 0)
                {
                    Assert.True(TextManager.CutFields(all[0][n]).Length == TextManager.CutFields(all[lng][n]).Length,
                        $"{block} line {n}: {Tags[0]} and {Tags[lng]} name a different number of things");
                }
            }
        }
    }

    /// <summary>
    /// Sorting makes the order irrelevant while keeping repeats: "{1} {0} {0}" becomes
    /// "{0},{0},{1}".
    /// </summary>
    private static string Placeholders(string line) =>
        string.Join(",", TextBlockRules.Placeholder.Matches(line).Select(m => m.Value).Order(StringComparer.Ordinal));

    // Words that ask for a finger on a screen; the game is played with a mouse and a keyboard.
    private static readonly Dictionary<string, string[]> TouchWords = new()
    {
        ["en"] = ["tap", "taps", "tapping", "touch", "swipe", "pinch"],
        ["ru"] = ["тапни", "тапните", "коснитесь", "прикоснитесь", "свайп", "проведите пальцем"],
        ["ua"] = ["тапни", "тапніть", "торкніться", "свайп", "проведіть пальцем"],
    };

    [Theory]
    [MemberData(nameof(LanguagesAndBlocks))]
    public void NoTextAsksForATouchScreen(int lng, string block)
    {
        // Throws for a tag without an entry, so a new language needs its own word list.
        var words = TouchWords[Tags[lng]];
        foreach (var line in Lines(lng, block))
        {
            var lower = line.ToLowerInvariant();
            // The lookarounds demand that no letter touches the word: "tap" is found in "tap!" but
            // not in "tape" or "staple". Inflected forms therefore need their own entries.
            Assert.DoesNotContain(words, w => System.Text.RegularExpressions.Regex.IsMatch(lower, $@"(?<!\p{{L}}){w}(?!\p{{L}})"));
        }
    }

    [Fact]
    public void EveryLanguageShipsTheSameFilesWithLineFeedsOnly()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "assets", "Text");
        // Forward slashes and ordinal order make the lists comparable whatever the platform's
        // separator or enumeration order.
        string[] Files(string tag) =>
            [.. Directory.EnumerateFiles(Path.Combine(root, tag), "*", SearchOption.AllDirectories)
                .Select(p => Path.GetRelativePath(Path.Combine(root, tag), p).Replace('\\', '/')).Order(StringComparer.Ordinal)];

        var expected = Files(Tags[0]);
        // Each rule needs a file, but a file without a rule is accepted as long as every language
        // has it.
        Assert.All(TextBlockRules.All, b => Assert.Contains(b.Name + ".txt", expected));
        foreach (var tag in Tags)
        {
            Assert.Equal(expected, Files(tag));
            foreach (var file in expected)
            {
                // Raw bytes are needed because reading as text would strip the byte-order mark
                // before it could be seen.
                var bytes = File.ReadAllBytes(Path.Combine(root, tag, file));
                Assert.False(bytes.Contains((byte)'\r'), $"{tag}/{file} holds a carriage return");
                Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, $"{tag}/{file} starts with a byte-order mark");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WarriorNamesReadAsTwoWords(int lng)
    {
        var lines = Lines(lng, "generatenames");
        // The two parts are joined with nothing between them, so the space has to come from the
        // first: "Ivan " and "Crow" give "Ivan Crow".
        Assert.All(TextManager.CutFields(lines[0]), f => Assert.True(f.EndsWith(' ') && f.Trim().Length > 0, $"first part '{f}' must end with its space"));
        Assert.All(TextManager.CutFields(lines[1]), f => Assert.True(f == f.Trim() && f.Length > 0, $"second part '{f}' must carry no space"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void SquadAndWarriorNamesAreWrittenInTheLanguagesOwnScript(int lng, bool cyrillic)
    {
        var texts = TextHost.Shipped(lng).Texts;
        var lines = Lines(lng, "generatenames");
        var words = new[] { texts.GetTextLine(Tarnholt.Game.Data.CommonLine.SquadNamePrefix) }
            .Concat(texts.SquadCallSigns()).Concat(TextManager.CutFields(lines[0])).Concat(TextManager.CutFields(lines[1]));
        // Looks for the script that does not belong: Latin letters in the Cyrillic languages,
        // Cyrillic ones in English. Digits and punctuation pass.
        var foreign = new Regex(cyrillic ? "[A-Za-z]" : "[\\p{IsCyrillic}]");
        Assert.All(words, w => Assert.False(foreign.IsMatch(w), $"'{w}' mixes scripts in {Tags[lng]}"));
        // An empty list of call signs would slip through the check above, which only looks at the
        // words it is given.
        Assert.NotEmpty(texts.SquadCallSigns());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void GroupAndSectorNamesAreDistinct(int lng)
    {
        var texts = TextHost.Shipped(lng).Texts;
        Assert.Equal(texts.GroupsNamesValues.Length, texts.GroupsNamesValues.Distinct().Count());
        Assert.Equal(texts.SectorsNamesValues.Length, texts.SectorsNamesValues.Distinct().Count());
        // Exactly 18, where the block rule would also accept more.
        Assert.Equal(TextBlockRules.Sectors, texts.SectorsNamesValues.Length);
    }
}
