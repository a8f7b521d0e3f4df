using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>One sprite in screen pixels: where its pivot lands, the pivot in texels, texels-to-pixels scale and turn.</summary>
public readonly record struct SpriteDraw(string TexturePath, PixelRect Region, Vector2 Position, Vector2 Origin,
    Vector2 Scale, float Rotation, Color Color, bool FlipX, bool FlipY);

/// <summary>A line strip in screen pixels; a texture repeats every <c>RepeatPixels</c> and is shifted by <c>TextureOffset</c> repeats.</summary>
public readonly record struct LineDraw(Vector2[] Points, float Width, Color Color, bool Closed, string? TexturePath,
    float TextureOffset, float RepeatPixels);

/// <summary>A ring in screen pixels; the filled part starts at <c>StartAngle</c> (degrees, counter-clockwise from the right) and runs clockwise.</summary>
public readonly record struct RingDraw(Vector2 Center, float Radius, float Thickness, float StartAngle, float FilledAngle, Color Color);

/// <summary>One soft round particle in screen pixels.</summary>
public readonly record struct ParticleDraw(Vector2 Center, float Size, Color Color, string? TexturePath);

/// <summary>Where the world is drawn: the window's sprite batch, or a recorder in tests.</summary>
public interface IWorldCanvas
{
    void DrawSprite(in SpriteDraw sprite);
    void DrawLine(in LineDraw line);
    void DrawRing(in RingDraw ring);
    void DrawParticle(in ParticleDraw particle);
}
