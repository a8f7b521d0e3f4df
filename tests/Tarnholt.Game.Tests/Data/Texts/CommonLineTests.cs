/*
 * Reads the public `int` constants of `CommonLine` by reflection into one static table, which both
 * tests share. One test checks that no number appears under two names. The other uses each number
 * as an index into the shipped "common" block of languages 0, 1 and 2 and wants visible text
 * there.
 */
using System.Reflection;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data.Texts;

/// <summary>The names of the common lines: one name per line, and each names a line every language holds.</summary>
public class CommonLineTests
{
    /// <summary>
    /// `IsLiteral` keeps only `const` fields, so a `static readonly int` is not checked. A new
    /// constant joins both tests without an edit here.
    /// </summary>
    private static readonly (string Name, int Line)[] Names =
    [
        .. typeof(CommonLine).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .Select(f => (f.Name, (int)f.GetRawConstantValue()!)),
    ];

    [Fact]
    public void NoLineHasTwoNames()
    {
        var shared = Names.GroupBy(n => n.Line).Where(g => g.Count() > 1)
            .Select(g => $"{g.Key}: {string.Join(", ", g.Select(n => n.Name))}").ToList();
        Assert.True(shared.Count == 0, "lines with two names: " + string.Join("; ", shared));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryNamedLineIsWrittenInTheLanguage(int lng)
    {
        var lines = TextHost.Shipped(lng).Texts.LoadBlock("common");
        // The length test comes first, so a number past the end is reported as missing instead of
        // throwing.
        var missing = Names.Where(n => n.Line >= lines.Length || string.IsNullOrWhiteSpace(lines[n.Line]))
            .Select(n => $"{n.Name} ({n.Line})").ToList();
        Assert.True(missing.Count == 0, "named lines with no text: " + string.Join(", ", missing));
    }
}
