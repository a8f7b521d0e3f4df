/*
 * Asks the store for an image first and falls back to the .png under its assets folder, so a
 * stored image wins over a file of the same path.
 */
using System.Buffers.Binary;

namespace Tarnholt.Engine;

/// <summary>Sizes of pictures by asset path, without decoding them: a painted image, or a PNG file's header.</summary>
public static class ImageSize
{
    public static bool TryRead(ResourceStore? store, string path, out int width, out int height)
    {
        width = height = 0;
        if (store?.Load<RgbaImage>(path) is { } image)
        {
            (width, height) = (image.Width, image.Height);
            return true;
        }
        if (store is null || path.Contains("..", StringComparison.Ordinal)) return false;
        var file = Path.Combine(store.AssetsFolder, path.Replace('/', Path.DirectorySeparatorChar) + ".png");
        if (!File.Exists(file)) return false;
        Span<byte> head = stackalloc byte[24];
        using var s = File.OpenRead(file);
        // A PNG has an 8-byte signature and a 4-byte chunk length before IHDR, then width at 16
        // and height at 20, both big-endian.
        if (s.Read(head) < 24 || head[12] != 'I' || head[13] != 'H' || head[14] != 'D' || head[15] != 'R') return false;
        width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
        return width > 0 && height > 0;
    }
}
