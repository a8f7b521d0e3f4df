using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// What renderers draw with: the frame's <see cref="FrameRecorder"/> every draw goes to, the pictures and the
/// fonts, and plain filled rectangles, pictures and text for renderers that need no more.
/// </summary>
public sealed class DrawContext : IDisposable, IFontStashRenderer
{
    private readonly Dictionary<int, SpriteFontBase> fonts = new();

    public DrawContext(GraphicsDevice device, FontSystem fontSystem, TextureCache textures)
    {
        Device = device;
        Batch = new SpriteBatch(device);
        FontSystem = fontSystem;
        Textures = textures;
        Frame = new FrameRecorder(textures.IsOpaque);
        Pixel = new Texture2D(device, 1, 1);
        Pixel.SetData(new[] { XnaColor.White });
    }

    public GraphicsDevice Device { get; }
    internal SpriteBatch Batch { get; }
    public FrameRecorder Frame { get; }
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
        Frame.Begin((int)ScreenSize.X, (int)ScreenSize.Y);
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
        Frame.Sprite(Pixel, SamplerState.LinearClamp, BlendState.AlphaBlend, Frame.Surface, new Vector2(x, y), null, ToXna(color), 0f,
            Vector2.Zero, new Vector2(w, h), SpriteEffects.None);
    }

    /// <summary>A whole picture stretched over a rectangle.</summary>
    public void DrawPicture(Texture2D texture, Rectangle dest, Color tint)
    {
        NoteCover(dest.X, dest.Y, dest.Width, dest.Height);
        Frame.Sprite(texture, SamplerState.LinearClamp, BlendState.AlphaBlend, Frame.Surface, new Vector2(dest.X, dest.Y), null, ToXna(tint), 0f,
            Vector2.Zero, new Vector2(dest.Width / (float)texture.Width, dest.Height / (float)texture.Height), SpriteEffects.None);
    }

    public void DrawText(string text, Vector2 position, float size, Color color) => Font(size).DrawText(this, text, position, ToXna(color));

    GraphicsDevice IFontStashRenderer.GraphicsDevice => Device;

    void IFontStashRenderer.Draw(Texture2D texture, Vector2 pos, Rectangle? src, XnaColor color, float rotation, Vector2 scale, float depth) =>
        Frame.Sprite(texture, SamplerState.LinearClamp, BlendState.AlphaBlend, Frame.Surface, pos, src, color, rotation, Vector2.Zero, scale, SpriteEffects.None);

    public Vector2 MeasureText(string text, float size) => Font(size).MeasureString(text);

    public void Dispose()
    {
        Pixel.Dispose();
        Batch.Dispose();
    }
}
