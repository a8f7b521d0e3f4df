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

    // Start-up paints the menu's pictures on a second thread while the first asks for them: whoever asks first
    // paints, the other waits, and both get that one picture.
    [Fact]
    public async Task Painting_ahead_on_several_threads_at_once_gives_each_picture_once_and_unchanged()
    {
        var paths = ArtLibrary.Entries().Select(e => e.Path).ToList();
        var painters = Enumerable.Range(0, 4).Select(i => Task.Run(() => ArtLibrary.PaintAhead(i % 2 == 0 ? paths : Enumerable.Reverse(paths)))).ToArray();
        await Task.WhenAll(painters);
        foreach (var e in ArtLibrary.Entries())
        {
            var painted = ArtLibrary.Picture(e.Path);
            Assert.NotNull(painted);
            Assert.True(painted!.IsValueCreated, $"'{e.Path}' was not painted ahead");
            Assert.True(ArtStore.Hash(e.Paint()) == ArtStore.Hash(painted.Value), $"'{e.Path}' differs when painted on another thread");
        }
        Assert.Null(ArtLibrary.Picture("Sprites/Nowhere"));
    }
}
