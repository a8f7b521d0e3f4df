namespace Tarnholt.Engine;

/// <summary>
/// Something the world renderer draws for its object. Renderers draw in ascending sorting order; equal
/// orders draw in scene order, so later objects end up on top.
/// </summary>
public abstract class Renderer2D : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Tint multiplied into the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Optional material; several renderers may share one.</summary>
    public Material? Material { get; set; }

    /// <summary>Tint times the material's colour: what the pixels are multiplied by.</summary>
    public Color EffectiveColor => Material is null ? Color : Color * Material.Color;

    internal abstract void Paint(IWorldCanvas canvas, Camera2D camera);
}
