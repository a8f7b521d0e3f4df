using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarnholt.Engine.MonoGame;

/// <summary>The drawing primitives renderers share: filled rectangles, lines, textures and text.</summary>
public sealed class DrawContext : IDisposable
{
    private readonly Dictionary<int, SpriteFontBase> fonts = new();

    public DrawContext(GraphicsDevice device, FontSystem fontSystem, TextureCache textures)
    {
        Device = device;
        Batch = new SpriteBatch(device);
        FontSystem = fontSystem;
        Textures = textures;
        Pixel = new Texture2D(device, 1, 1);
        Pixel.SetData(new[] { XnaColor.White });
    }

    public GraphicsDevice Device { get; }
    public SpriteBatch Batch { get; }
    public FontSystem FontSystem { get; }
    public TextureCache Textures { get; }
    public Texture2D Pixel { get; }

    /// <summary>Size of the surface being drawn, in pixels.</summary>
    public Vector2 ScreenSize { get; internal set; }

    /// <summary>Quads this frame that covered the whole surface: each one is a full pass of the rasteriser.</summary>
    public int FullScreenLayers { get; private set; }

    /// <summary>Pixels this frame's quads covered on the surface, overlaps counted as often as they were drawn.</summary>
    public double CoveredPixels { get; private set; }

    internal void BeginFrame()
    {
        FullScreenLayers = 0;
        CoveredPixels = 0;
    }

    /// <summary>Counts a quad drawn at these screen bounds: its area on the surface, and whether it covers all of it.</summary>
    public void NoteCover(float x, float y, float w, float h)
    {
        if (x <= 0 && y <= 0 && x + w >= ScreenSize.X && y + h >= ScreenSize.Y) FullScreenLayers++;
        float cw = MathF.Min(x + w, ScreenSize.X) - MathF.Max(x, 0), ch = MathF.Min(y + h, ScreenSize.Y) - MathF.Max(y, 0);
        if (cw > 0 && ch > 0) CoveredPixels += cw * ch;
    }

    /// <summary>What the surface is cleared to where no renderer covers it.</summary>
    public static readonly XnaColor SurfaceClear = new(18, 20, 18);

    public static XnaColor ToXna(Color c) => new(c.R, c.G, c.B, c.A);

    public SpriteFontBase Font(float size)
    {
        int key = Math.Clamp((int)MathF.Round(size), 6, 256);
        if (!fonts.TryGetValue(key, out var font))
        {
            font = FontSystem.GetFont(key);
            fonts[key] = font;
        }
        return font;
    }

    public void FillRect(float x, float y, float w, float h, Color color)
    {
        NoteCover(x, y, w, h);
        Batch.Draw(Pixel, new Vector2(x, y), null, ToXna(color), 0f, Vector2.Zero, new Vector2(w, h), SpriteEffects.None, 0f);
    }

    public void DrawLine(Vector2 a, Vector2 b, float width, Color color)
    {
        var d = b - a;
        float length = d.Length();
        if (length <= 0.0001f) return;
        float angle = MathF.Atan2(d.Y, d.X);
        Batch.Draw(Pixel, a, null, ToXna(color), angle, new Vector2(0f, 0.5f), new Vector2(length, width), SpriteEffects.None, 0f);
    }

    public void DrawText(string text, Vector2 position, float size, Color color) =>
        Batch.DrawString(Font(size), text, position, ToXna(color));

    public Vector2 MeasureText(string text, float size) => Font(size).MeasureString(text);

    public void Dispose()
    {
        Pixel.Dispose();
        Batch.Dispose();
    }
}
