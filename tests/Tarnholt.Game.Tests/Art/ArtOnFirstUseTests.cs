using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Tests.Art;

public class ArtOnFirstUseTests
{
    // Pictures are painted when first asked for, so the order they are painted in follows play. A painter that
    // leaned on state left by another would give a different picture depending on what was shown first.
    [Fact]
    public void A_picture_painted_on_first_use_is_the_same_whatever_was_painted_before_it()
    {
        var store = new ResourceStore(AppPaths.ResolveAssetsFolder());
        ArtLibrary.RegisterAll(store);
        var entries = ArtLibrary.Entries().ToList();
        entries.Reverse();
        foreach (var e in entries)
        {
            var shown = store.Load<RgbaImage>(e.Path);
            Assert.NotNull(shown);
            Assert.True(ArtStore.Hash(e.Paint()) == ArtStore.Hash(shown!), $"'{e.Path}' differs when painted in another order");
        }
    }
}
