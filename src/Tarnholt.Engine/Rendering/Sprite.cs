using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>A rectangle of pixels in a picture, origin at the picture's top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>
/// A region of a picture shown in the world: the picture's asset path, the region in pixels, how many
/// pixels make one world unit and the pivot (0..1 from the region's bottom left) that sits on the object.
/// </summary>
public sealed record Sprite(string TexturePath, PixelRect Region, float PixelsPerUnit = 100f, Vector2 Pivot = default)
{
    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    /// <summary>A sprite of the whole picture at a path, pivot in the centre; its size is read from the picture.</summary>
    public static Sprite FromAsset(string path, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        var store = EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<ResourceStore>() : null;
        if (!ImageSize.TryRead(store, path, out int w, out int h)) Log.Warning($"No picture at '{path}'; its sprite has no size.");
        return new Sprite(path, new PixelRect(0, 0, w, h), pixelsPerUnit, pivot ?? new Vector2(0.5f, 0.5f));
    }
}
