using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Turns the interface into draw calls: layout first, so what is drawn is what the pointer hits; then every
/// shown canvas from back to front and, within one, every element in child order, so later ones end up on
/// top. Masks (and input fields, for their long texts) clip what lies below them; see-through things are skipped.
/// </summary>
public static class UiDrawing
{
    public static void Paint(EngineRuntime runtime, IUiDrawTarget target)
    {
        UiLayout.RebuildAll(runtime);
        var screen = runtime.Input.ScreenSize;
        var full = new ScreenRect(0, 0, screen.X, screen.Y);
        foreach (var canvas in UiCanvas.BackToFront(runtime)) Walk(canvas.Owner, canvas, full, target);
    }

    private static void Walk(SceneObject node, UiCanvas canvas, ScreenRect clip, IUiDrawTarget target)
    {
        if (!node.ActiveInHierarchy || clip.IsEmpty) return;
        foreach (var c in node.Components)
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c is UiImage image) Image(image, canvas, clip, target);
            else if (c is UiText text) Text(text, canvas, clip, target);
        }
        var childClip = clip;
        bool clips = node.GetComponent<UiMask>() is { Enabled: true } || node.GetComponent<UiInputField>() is { Enabled: true };
        if (clips && node.GetComponent<UiRect>() is { } rect) childClip = clip.Intersect(ScreenRect.FromCanvas(canvas, rect.Bounds));
        foreach (var child in node.Children) Walk(child, canvas, childClip, target);
        if (node.GetComponent<UiInputField>() is { IsActiveAndEnabled: true, CaretVisible: true } field
            && field.CaretBounds() is { } caret && field.TextComponent is { } label)
        {
            var r = ScreenRect.FromCanvas(canvas, caret);
            target.FillRect(new UiFillDraw(r with { X = MathF.Round(r.X), Width = MathF.Max(1, MathF.Round(r.Width)) }, label.DrawColor, childClip));
        }
    }

    private static void Image(UiImage image, UiCanvas canvas, ScreenRect clip, IUiDrawTarget target)
    {
        var color = image.DrawColor;
        if (color.A <= 0.001f) return;
        var rect = ScreenRect.FromCanvas(canvas, image.Rect.Bounds);
        if (rect.IsEmpty || (rect.Intersect(clip).IsEmpty && image.Owner.Rotation == 0)) return;
        var pivot = new Vector2(rect.X + rect.Width * image.Rect.Pivot.X, rect.Y + rect.Height * (1 - image.Rect.Pivot.Y));
        target.DrawImage(new UiImageDraw(image, rect, pivot, image.Owner.Rotation, color, canvas.Scale, clip));
    }

    private static void Text(UiText text, UiCanvas canvas, ScreenRect clip, IUiDrawTarget target)
    {
        var own = text.DrawColor;
        if (own.A <= 0.001f || text.Text.Length == 0) return;
        var block = text.DrawnLayout();
        float s = canvas.Scale;
        float screenH = canvas.ScreenSize.Y;
        foreach (var line in block.Lines)
        {
            var origin = text.LineOrigin(block, line);
            foreach (var run in line.Runs)
            {
                // A tag's colour keeps the label's fade.
                var c = run.Color is { } rc ? new Color(rc.R, rc.G, rc.B, rc.A * own.A) : own;
                // Whole pixels keep glyphs crisp.
                var at = new Vector2(MathF.Round((origin.X + run.X) * s), MathF.Round(screenH - origin.Y * s));
                target.DrawText(new UiTextDraw(run.Text, at, text.FontSize * s, c, clip, text));
            }
        }
    }
}
