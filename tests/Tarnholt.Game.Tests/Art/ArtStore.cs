using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Tests.Art;

/// <summary>A resource store over the shipped assets with every picture and sound registered, made once; its users share <see cref="ArtStoreCollection"/>.</summary>
public static class ArtStore
{
    private static readonly Lazy<ResourceStore> Shared = new(() =>
    {
        var store = new ResourceStore(AppPaths.ResolveAssetsFolder());
        AudioFiles.Register(store);
        ArtLibrary.RegisterAll(store);
        CatalogueArt.Register(store);
        return store;
    });

    public static ResourceStore Store => Shared.Value;

    /// <summary>An order-sensitive hash of bytes, to compare whole pictures and clips.</summary>
    public static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        ulong h = 14695981039346656037UL;
        foreach (byte b in bytes)
        {
            h ^= b;
            h *= 1099511628211UL;
        }
        return h;
    }

    public static ulong Hash(RgbaImage image) => Hash(image.Pixels) ^ (ulong)image.Width << 48 ^ (ulong)image.Height << 32;
}
