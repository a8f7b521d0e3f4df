using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// Turns the interface into draw calls: layout first, so what is drawn is what the pointer hits; then every
/// shown canvas from back to front and, within one, every element in child order, so later ones end up on
/// top. Masks (and input fields, for their long texts) clip what lies below them; see-through things are skipped.
/// </summary>
public static class UiDrawing
{
    public const float SelectionOpacity = 0.35f;

    public static void Paint(EngineRuntime runtime, IUiDrawTarget target)
    {
        UiLayout.RebuildAll(runtime);
        var screen = runtime.Input.ScreenSize;
        var full = new ScreenRect(0, 0, screen.X, screen.Y);
        foreach (var canvas in UiCanvas.BackToFront(runtime))
        {
            var walk = new Walker(canvas, target);
            walk.Node(canvas.Owner, full, default, 1f);
        }
    }

    /// <summary>One canvas's walk: bounds and opacity pass down the tree, so each element costs the same at any depth.</summary>
    private readonly struct Walker
    {
        private readonly UiCanvas canvas;
        private readonly IUiDrawTarget target;
        private readonly float scale;

        public Walker(UiCanvas canvas, IUiDrawTarget target)
        {
            this.canvas = canvas;
            this.target = target;
            scale = canvas.Scale;
        }

        public void Node(SceneObject node, ScreenRect clip, UiBounds parentBounds, float alpha)
        {
            if (!node.ActiveInHierarchy || clip.IsEmpty) return;
            var rect = node.GetComponent<UiRect>();
            var bounds = rect is null ? parentBounds : rect.BoundsWithin(parentBounds);
            if (node.GetComponent<UiGroup>() is { Enabled: true } group)
            {
                float own = Math.Clamp(group.Alpha, 0f, 1f);
                alpha = group.IgnoreParentGroups ? own : alpha * own;
            }
            foreach (var c in node.Components)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c is UiImage image) Image(image, bounds, clip, alpha);
                else if (c is UiText text) Text(text, bounds, clip, alpha);
            }
            var childClip = clip;
            var field = node.GetComponent<UiInputField>();
            // An input field keeps a long text inside its box, as a mask would.
            bool clips = node.GetComponent<UiMask>() is { Enabled: true } || field is { Enabled: true };
            if (clips && rect is not null) childClip = clip.Intersect(ScreenRect.FromCanvas(canvas, bounds));
            // The selection's band lies under the text, in the text's colour, faint enough to read through.
            if (field is { IsActiveAndEnabled: true } && field.SelectionBounds() is { } selected && field.TextComponent is { } selectedLabel)
            {
                var color = selectedLabel.TintedColor;
                target.FillRect(new UiFillDraw(ScreenRect.FromCanvas(canvas, selected), color.WithAlpha(color.A * alpha * SelectionOpacity), childClip));
            }
            foreach (var child in node.Children) Node(child, childClip, bounds, alpha);
            if (field is { IsActiveAndEnabled: true, CaretVisible: true } && field.CaretBounds() is { } caret && field.TextComponent is { } label)
            {
                var r = ScreenRect.FromCanvas(canvas, caret);
                var color = label.TintedColor;
                target.FillRect(new UiFillDraw(r with { X = MathF.Round(r.X), Width = MathF.Max(1, MathF.Round(r.Width)) }, color.WithAlpha(color.A * alpha), childClip));
            }
        }

        private void Image(UiImage image, UiBounds bounds, ScreenRect clip, float alpha)
        {
            var color = image.TintedColor;
            color = color.WithAlpha(color.A * alpha);
            if (color.A <= 0.001f) return;
            var rect = ScreenRect.FromCanvas(canvas, bounds);
            float turn = image.Owner.Rotation;
            if (rect.IsEmpty || (rect.Intersect(clip).IsEmpty && turn == 0)) return;
            var pivot = new Vector2(rect.X + rect.Width * image.Rect.Pivot.X, rect.Y + rect.Height * (1 - image.Rect.Pivot.Y));
            target.DrawImage(new UiImageDraw(image, rect, pivot, turn, color, scale, clip));
        }

        private void Text(UiText text, UiBounds bounds, ScreenRect clip, float alpha)
        {
            var own = text.TintedColor;
            own = own.WithAlpha(own.A * alpha);
            if (own.A <= 0.001f || text.Text.Length == 0) return;
            var block = text.DrawnLayout(bounds, scale);
            float screenH = canvas.ScreenSize.Y;
            foreach (var line in block.Lines)
            {
                var origin = text.LineOrigin(block, line, bounds);
                foreach (var run in line.Runs)
                {
                    // A tag's colour keeps the label's fade.
                    var c = run.Color is { } rc ? new Color(rc.R, rc.G, rc.B, rc.A * own.A) : own;
                    // Whole pixels keep glyphs crisp.
                    var at = new Vector2(MathF.Round((origin.X + run.X) * scale), MathF.Round(screenH - origin.Y * scale));
                    target.DrawText(new UiTextDraw(run.Text, at, text.FontSize * scale, c, clip, text));
                }
            }
        }
    }
}
