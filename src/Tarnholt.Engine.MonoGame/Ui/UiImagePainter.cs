/*
 * Paints one UI image at a time. Paint resolves the picture, tint and target rectangle, then picks
 * a path by image type and turn. Simple, sliced and bar images become quads: BeginBatch must open
 * the batch under the image's clip first, and then Put queues each quad on the renderer. Radial
 * fills are triangles, which bypass that queue and go straight to the frame. The renderer and its
 * current context are the only state.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarnholt.Engine.MonoGame;

/// <summary>Draws images: stretched or aspect-kept, nine-sliced, and filled as bars or radial sweeps.</summary>
internal sealed class UiImagePainter
{
    private readonly UiRenderer renderer;

    public UiImagePainter(UiRenderer renderer) => this.renderer = renderer;

    /// <summary>
    /// Read through the renderer each time because every UiRenderer.Draw call replaces the context,
    /// while this painter is kept between frames.
    /// </summary>
    private DrawContext Ctx => renderer.Context;

    public void Paint(in UiImageDraw draw)
    {
        var image = draw.Image;
        var clip = draw.Clip;
        var dest = draw.Rect;
        var (texture, source) = Picture(image.Sprite);
        var tint = UiRenderer.Premultiplied(draw.Color);
        // The size test keeps the aspect division away from zero.
        if (image.PreserveAspect && source.Width > 0 && source.Height > 0) dest = Fit(dest, source.Width / (float)source.Height);
        // Turned images (rings set around a circle) turn about their pivot; degrees count counter-clockwise.
        float turn = draw.Rotation * MathF.PI / 180f;
        var pivot = new Vector2(draw.Pivot.X, draw.Pivot.Y);
        if (turn != 0 && image.Type == UiImageType.Filled && image.FillMethod == UiFillMethod.Radial360)
        {
            // The turn is passed with its sign unchanged because Vertex handles the downward y
            // axis itself; the simple path below hands Put the negated angle instead.
            Radial(texture, source, dest, image, tint, clip, pivot, turn);
            return;
        }
        if (turn != 0 && image.Type == UiImageType.Simple)
        {
            renderer.BeginBatch(clip);
            // The origin is in source pixels counted from the top, while the pivot counts from the
            // bottom, hence 1 - Y: a pivot Y of 0 gives source.Height, the bottom edge. Put places
            // that origin on the pivot point and turns the quad about it.
            var origin = new Vector2(source.Width * image.Rect.Pivot.X, source.Height * (1 - image.Rect.Pivot.Y));
            var scale = new Vector2(dest.Width / source.Width, dest.Height / source.Height);
            renderer.Put(texture, pivot, source, tint, -turn, origin, scale);
            return;
        }
        // The radial case must stay ahead of the general Filled case, which would otherwise draw
        // it as a bar. A sliced image without a sprite falls to the default and is drawn as one
        // stretched quad.
        switch (image.Type)
        {
            case UiImageType.Sliced when image.Sprite is not null:
                renderer.BeginBatch(clip);
                Sliced(texture, source, dest, image.SliceBorder, draw.Scale, tint);
                break;
            case UiImageType.Filled when image.FillMethod == UiFillMethod.Radial360:
                Radial(texture, source, dest, image, tint, clip, pivot, 0f);
                break;
            case UiImageType.Filled:
                renderer.BeginBatch(clip);
                Bar(texture, source, dest, image, tint);
                break;
            default:
                renderer.BeginBatch(clip);
                Draw(texture, dest, source, tint);
                break;
        }
    }

    /// <summary>
    /// A missing sprite or texture falls back to Ctx.Pixel, so the caller gets a picture either
    /// way. A region without width or height means the whole texture.
    /// </summary>
    private (Texture2D Texture, Rectangle Source) Picture(Sprite? sprite)
    {
        if (sprite is not null && Ctx.Textures.Get(sprite.TexturePath) is { } tex)
        {
            var r = sprite.Region;
            var source = r.Width > 0 && r.Height > 0 ? new Rectangle(r.X, r.Y, r.Width, r.Height) : tex.Bounds;
            return (tex, source);
        }
        return (Ctx.Pixel, Ctx.Pixel.Bounds);
    }

    /// <summary>
    /// Shrinks the longer side and centres the result. A 200x100 rectangle with aspect 1 becomes
    /// 100x100, moved right by 50.
    /// </summary>
    private static ScreenRect Fit(ScreenRect r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new ScreenRect(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new ScreenRect(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }

    private void Draw(Texture2D tex, ScreenRect dest, Rectangle source, XnaColor tint)
    {
        // Empty pieces end here, which Sliced and Bar rely on for collapsed cells and fills
        // rounded to nothing; it also guards the divisions below.
        if (dest.Width <= 0 || dest.Height <= 0 || source.Width <= 0 || source.Height <= 0) return;
        var scale = new Vector2(dest.Width / source.Width, dest.Height / source.Height);
        Ctx.NoteCover(dest.X, dest.Y, dest.Width, dest.Height);
        renderer.Put(tex, new Vector2(dest.X, dest.Y), source, tint, 0f, Vector2.Zero, scale);
    }

    private void Sliced(Texture2D tex, Rectangle src, ScreenRect dest, (float Left, float Bottom, float Right, float Top) border, float scale, XnaColor tint)
    {
        int sl = (int)border.Left, sr = (int)border.Right, st = (int)border.Top, sb = (int)border.Bottom;
        float dl = border.Left * scale, dr = border.Right * scale, dt = border.Top * scale, db = border.Bottom * scale;
        // Borders wider than the rectangle shrink together so the corners still meet.
        float fx = dl + dr > dest.Width && dl + dr > 0 ? dest.Width / (dl + dr) : 1;
        float fy = dt + db > dest.Height && dt + db > 0 ? dest.Height / (dt + db) : 1;
        // With two 20-pixel borders on a 30-pixel width, fx is 0.75: each border becomes 15 and
        // the middle column has no width, so Draw skips it.
        dl *= fx; dr *= fx; dt *= fy; db *= fy;
        // Four cuts each way bound three columns and three rows, top row first. A 30-pixel source
        // with 10-pixel borders, drawn 100 wide at scale 1, is cut at 0, 10, 20, 30 and lands at
        // 0, 10, 90, 100, so only the middle stretches across.
        int[] sx = { src.X, src.X + sl, src.Right - sr, src.Right };
        int[] sy = { src.Y, src.Y + st, src.Bottom - sb, src.Bottom };
        float[] dx = { dest.X, dest.X + dl, dest.Right - dr, dest.Right };
        float[] dy = { dest.Y, dest.Y + dt, dest.Bottom - db, dest.Bottom };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var d = new ScreenRect(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                Draw(tex, d, s, tint);
            }
        }
    }

    private void Bar(Texture2D tex, Rectangle src, ScreenRect dest, UiImage image, XnaColor tint)
    {
        float f = image.FillAmount;
        if (f <= 0) return;
        bool fromEnd = image.FillOrigin == 1;
        if (image.FillMethod == UiFillMethod.Horizontal)
        {
            // Source and target are cut by the same fraction, so the picture is uncovered rather
            // than squeezed. At 0.25, a 64-pixel source drawn 200 wide shows 16 source pixels over
            // 50. The source rounds to whole pixels; the target keeps its fraction.
            int sw = (int)MathF.Round(src.Width * f);
            float dw = dest.Width * f;
            var s = new Rectangle(fromEnd ? src.Right - sw : src.X, src.Y, sw, src.Height);
            var d = new ScreenRect(fromEnd ? dest.Right - dw : dest.X, dest.Y, dw, dest.Height);
            DrawCropped(tex, s, d, tint, src);
        }
        else
        {
            int sh = (int)MathF.Round(src.Height * f);
            float dh = dest.Height * f;
            // Origin 0 grows from the bottom, which is the end of the picture's rows.
            var s = new Rectangle(src.X, fromEnd ? src.Y : src.Bottom - sh, src.Width, sh);
            var d = new ScreenRect(dest.X, fromEnd ? dest.Y : dest.Bottom - dh, dest.Width, dh);
            DrawCropped(tex, s, d, tint, src);
        }
    }

    private void DrawCropped(Texture2D tex, Rectangle s, ScreenRect d, XnaColor tint, Rectangle whole)
    {
        // A one-pixel picture (a plain colour) has nothing to crop: the rectangle alone is cut.
        if (whole.Width <= 1 && whole.Height <= 1) { Draw(tex, d, whole, tint); return; }
        // Only larger pictures get here: a one-pixel source at a fill of 0.3 would round to zero
        // width and Draw would drop the bar.
        Draw(tex, d, s, tint);
    }

    private void Radial(Texture2D tex, Rectangle src, ScreenRect dest, UiImage image, XnaColor tint, ScreenRect clip, Vector2 pivot, float turn)
    {
        float f = image.FillAmount;
        if (f <= 0) return;
        var outline = UiRadialFill.Outline(f, image.FillOrigin, image.FillClockwise);
        // Each neighbouring pair of outline points forms a triangle with the centre, so 5 points
        // give 4 triangles and 12 vertices.
        var verts = new VertexPositionColorTexture[(outline.Count - 1) * 3];
        var centre = Vertex(new Vector2(0.5f, 0.5f), tex, src, dest, tint, pivot, turn);
        for (int i = 0; i + 1 < outline.Count; i++)
        {
            verts[i * 3] = centre;
            verts[i * 3 + 1] = Vertex(outline[i], tex, src, dest, tint, pivot, turn);
            verts[i * 3 + 2] = Vertex(outline[i + 1], tex, src, dest, tint, pivot, turn);
        }
        // Flushes the queued quads first, so that images painted earlier stay beneath these
        // triangles. The next quad has to open a batch again.
        renderer.EndBatch();
        // BeginBatch is not used on this path, so the clip is widened to whole pixels and cut to
        // the surface here.
        Ctx.Frame.Triangles(tex, verts, Rectangle.Intersect(UiRenderer.Outer(clip), Ctx.Frame.Surface));
    }

    private static VertexPositionColorTexture Vertex(Vector2 uv, Texture2D tex, Rectangle src, ScreenRect dest, XnaColor tint, Vector2 pivot, float turn)
    {
        // The uv runs from 0 to 1 with y up, so y is flipped here and again for the texel: (0.5,
        // 1) is the middle of the top edge in both.
        var p = new Vector2(dest.X + uv.X * dest.Width, dest.Y + (1 - uv.Y) * dest.Height);
        if (turn != 0)
        {
            // Screen y points down, so a counter-clockwise turn on screen negates the sine.
            float c = MathF.Cos(turn), sn = MathF.Sin(turn);
            var d = p - pivot;
            // For a quarter turn, c is about 0 and sn is 1, so an offset of (1, 0) becomes (0,
            // -1): right moves to up.
            p = pivot + new Vector2(d.X * c + d.Y * sn, -d.X * sn + d.Y * c);
        }
        var pos = new Vector3(p, 0);
        // Dividing by the full texture size, not the region's, keeps the coordinates right for a
        // sprite that is only part of its texture.
        var texel = new Vector2((src.X + uv.X * src.Width) / tex.Width, (src.Y + (1 - uv.Y) * src.Height) / tex.Height);
        return new VertexPositionColorTexture(pos, tint, texel);
    }
}
