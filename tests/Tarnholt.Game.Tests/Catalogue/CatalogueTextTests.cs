/*
 * Matches text blocks to the loaded catalogue by position: line i of a block names entry i, so a
 * lost or extra line would shift the names after it. Line counts and clean lines are checked for
 * each language, the exact wording only for English against the data files, and the Russian and
 * Ukrainian blocks for being different from the English.
 */
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

/// <summary>The name blocks the scene start-up reads into the catalogue, in every language.</summary>
public sealed class CatalogueTextTests
{
    private readonly ScriptableItemColection catalogue = ShippedData.Catalogue();

    public static TheoryData<string> Languages() => new(ShippedData.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Items_block_names_every_item_on_its_own_line(string lang)
    {
        var lines = ShippedData.Block(lang, "items");
        Assert.Equal(ItemIds.Count, lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            // A null entry must keep a blank line as its placeholder, and an item must not have
            // one.
            Assert.Equal(catalogue.items[i] is null, lines[i].Length == 0);
            AssertClean(lines[i], $"{lang}/items line {i}");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Mutant_character_and_category_blocks_have_a_name_for_each_entry(string lang)
    {
        foreach (var (block, count) in new[] { ("monsters", catalogue.mutants.Count), ("npcs", catalogue.npcs.Count), ("equipclass", ItemCategories.Lists.Length) })
        {
            var lines = ShippedData.Block(lang, block);
            Assert.Equal(count, lines.Length);
            for (int i = 0; i < lines.Length; i++)
            {
                Assert.NotEmpty(lines[i]);
                AssertClean(lines[i], $"{lang}/{block} line {i}");
            }
        }
    }

    [Fact]
    public void Names_in_the_data_files_are_the_english_ones()
    {
        var items = ShippedData.Block("en", "items");
        var monsters = ShippedData.Block("en", "monsters");
        var npcs = ShippedData.Block("en", "npcs");
        // A null entry counts as an empty name, which matches its blank line.
        for (int i = 0; i < catalogue.items.Count; i++) Assert.Equal(items[i], catalogue.items[i]?.mname ?? "");
        for (int k = 0; k < catalogue.mutants.Count; k++) Assert.Equal(monsters[k], catalogue.mutants[k].mutantName);
        for (int n = 0; n < catalogue.npcs.Count; n++) Assert.Equal(npcs[n], catalogue.npcs[n].npcName);
    }

    [Fact]
    public void Translations_differ_from_the_english_names()
    {
        foreach (var lang in new[] { "ru", "ua" })
        {
            // Character names are left out, so they may read the same in two languages.
            foreach (var block in new[] { "items", "monsters", "equipclass" })
            {
                var en = ShippedData.Block("en", block);
                var local = ShippedData.Block(lang, block);
                // Blank English lines are skipped, since the line of a null item is blank in each
                // language and would count as untranslated.
                Assert.All(Enumerable.Range(0, en.Length).Where(i => en[i].Length > 0),
                    i => Assert.NotEqual(en[i], local[i]));
            }
        }
    }

    /// <summary>
    /// Comparing with the trimmed line rejects spaces at either end, and the brace check rejects
    /// placeholders such as {0}. A carriage return at the end would fail the trim check too, but is
    /// tested first for its clearer message.
    /// </summary>
    private static void AssertClean(string line, string where)
    {
        Assert.False(line.Contains('\r'), where + " holds a carriage return.");
        Assert.Equal(line.Trim(), line);
        Assert.DoesNotContain('{', line);
    }
}
