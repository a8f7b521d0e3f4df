using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Pictures by asset path ("Sprites/Items/12"), read from PNG files under the assets folder or made by
/// a generator registered for the path. A path with neither gives null, once logged.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly string assetsFolder;
    private readonly Dictionary<string, Texture2D?> cache = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, Func<GraphicsDevice, string, Texture2D?> Make)> generators = new();

    private readonly ResourceStore? store;
    private readonly Dictionary<string, int> uploadedVersions = new(StringComparer.Ordinal);
    private readonly Dictionary<Texture2D, bool> opaque = new(ReferenceEqualityComparer.Instance);

    public TextureCache(GraphicsDevice device, string assetsFolder, ResourceStore? store = null)
    {
        this.device = device;
        this.assetsFolder = assetsFolder;
        this.store = store;
    }

    /// <summary>Registers a maker for every path starting with the prefix (tried before files).</summary>
    public void AddGenerator(string prefix, Func<GraphicsDevice, string, Texture2D?> make) => generators.Add((prefix, make));

    public Texture2D? Get(string path)
    {
        // Pictures painted in code can change (a repainted map); upload them again when they do.
        if (store?.Load<RgbaImage>(path) is { } image) return Upload(path, image);
        if (cache.TryGetValue(path, out var tex)) return tex;
        tex = Make(path);
        if (tex is null) Log.Warning($"No picture at '{path}'.");
        cache[path] = tex;
        return tex;
    }

    private Texture2D Upload(string path, RgbaImage image)
    {
        if (cache.TryGetValue(path, out var tex) && tex is not null && uploadedVersions[path] == image.Version
            && tex.Width == image.Width && tex.Height == image.Height) return tex;
        if (tex is not null) opaque.Remove(tex);
        tex?.Dispose();
        tex = new Texture2D(device, image.Width, image.Height);
        var premultiplied = new byte[image.Pixels.Length];
        bool allOpaque = Premultiply(image.Pixels, premultiplied);
        tex.SetData(premultiplied);
        opaque[tex] = allOpaque;
        cache[path] = tex;
        uploadedVersions[path] = image.Version;
        return tex;
    }

    /// <summary>
    /// Copies RGBA pixels with their colour multiplied by their alpha; true when every pixel is opaque. A
    /// sector's map is such a picture and is uploaded on the sector's first frame, so opaque pixels, whose colour
    /// the multiplication leaves as it is, are copied whole.
    /// </summary>
    internal static bool Premultiply(ReadOnlySpan<byte> rgba, Span<byte> into)
    {
        var source = MemoryMarshal.Cast<byte, uint>(rgba);
        var target = MemoryMarshal.Cast<byte, uint>(into);
        bool allOpaque = true;
        for (int p = 0; p < source.Length; p++)
        {
            int i = p * 4, a = rgba[i + 3];
            if (a == 255)
            {
                target[p] = source[p];
                continue;
            }
            allOpaque = false;
            into[i] = (byte)(rgba[i] * a / 255);
            into[i + 1] = (byte)(rgba[i + 1] * a / 255);
            into[i + 2] = (byte)(rgba[i + 2] * a / 255);
            into[i + 3] = (byte)a;
        }
        return allOpaque;
    }

    /// <summary>Whether every pixel of the picture is fully opaque, so nothing behind it shows through.</summary>
    public bool IsOpaque(Texture2D tex)
    {
        if (opaque.TryGetValue(tex, out bool known)) return known;
        var pixels = new Microsoft.Xna.Framework.Color[tex.Width * tex.Height];
        tex.GetData(pixels);
        known = Array.TrueForAll(pixels, static p => p.A == 255);
        opaque[tex] = known;
        return known;
    }

    private Texture2D? Make(string path)
    {
        foreach (var (prefix, make) in generators)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                var made = make(device, path);
                if (made is not null) return made;
            }
        }
        if (path.Contains("..", StringComparison.Ordinal)) return null;
        var file = Path.Combine(assetsFolder, path.Replace('/', Path.DirectorySeparatorChar) + ".png");
        if (!File.Exists(file)) return null;
        using var stream = File.OpenRead(file);
        return Texture2D.FromStream(device, stream);
    }

    public void Dispose()
    {
        foreach (var t in cache.Values) t?.Dispose();
        cache.Clear();
        opaque.Clear();
    }
}
