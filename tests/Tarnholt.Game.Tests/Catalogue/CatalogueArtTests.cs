/*
 * Checks the kind and class that CatalogueArt reads from a catalogue item, and the list of items
 * whose look departs from the one ItemLooks gives for the bare id. The catalogue is a field, so
 * each test case loads its own.
 */
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

public sealed class CatalogueArtTests
{
    private readonly ScriptableItemColection catalogue = ShippedData.Catalogue();

    [Theory]
    [InlineData(13, IconKind.Automatic, 0)] // the first submachine gun
    [InlineData(8, IconKind.Shotgun, 0)]
    [InlineData(24, IconKind.Sniper, 4)]
    [InlineData(44, IconKind.Armour, 0)]
    [InlineData(81, IconKind.Armour, 4)]
    [InlineData(121, IconKind.Artifact, 3)]
    [InlineData(165, IconKind.Artifact, 4)]
    [InlineData(97, IconKind.Detector, 4)]
    [InlineData(110, IconKind.MutantPart, 0)]
    [InlineData(166, IconKind.Junk, 0)]
    [InlineData(85, IconKind.Food, 0)]
    public void Icons_show_what_the_catalogue_says_the_item_is(int id, IconKind kind, int cls)
    {
        var look = CatalogueArt.LookOf(catalogue.items[id]!);
        Assert.Equal((kind, cls), (look.Kind, look.Class));
    }

    [Fact]
    public void Only_looks_that_differ_from_the_id_layout_are_repainted()
    {
        var changed = CatalogueArt.ChangedLooks(catalogue).ToList();
        // Assert.All passes on an empty list, so this line keeps the check below from succeeding
        // with nothing compared.
        Assert.NotEmpty(changed);
        Assert.All(changed, c => Assert.NotEqual(ItemLooks.FromIdLayout(c.Id), c.Look));
        // The unused id has a null entry in the catalogue, so there is no item whose look could be
        // painted.
        Assert.DoesNotContain(changed, c => c.Id == ItemIds.Unused);
    }
}
