namespace Tarnholt.Engine;

/// <summary>Clips the drawing and the pointer hits of everything below it to its own rectangle.</summary>
public sealed class UiMask : Component
{
    /// <summary>The screen-space clip of an object: the overlap of every mask above it, or null when none.</summary>
    public static UiBounds? ClipOf(SceneObject obj)
    {
        UiBounds? clip = null;
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            var m = o.GetComponent<UiMask>();
            if (m is null || !m.Enabled) continue;
            var b = o.GetComponent<UiRect>()?.Bounds;
            if (b is null) continue;
            clip = clip is null ? b.Value : clip.Value.Intersect(b.Value);
        }
        return clip;
    }
}
