using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// How a renderer is drawn: an optional repeating texture with a scrollable offset, a colour and named
/// float parameters (a ring's filled angle "_Arc1"). Renderers may share one material, so changing it
/// changes all of them.
/// </summary>
public sealed class Material
{
    private readonly List<(string Name, float Value)> floats = new();

    public string? TexturePath { get; set; }

    /// <summary>Offset of the texture in repeats; scrolling it makes a line's pattern march.</summary>
    public Vector2 TextureOffset { get; set; }

    public Color Color { get; set; } = Color.White;

    public void SetFloat(string name, float value)
    {
        for (int i = 0; i < floats.Count; i++)
        {
            if (floats[i].Name == name) { floats[i] = (name, value); return; }
        }
        floats.Add((name, value));
    }

    /// <summary>The parameter's value, or <paramref name="fallback"/> when it was never set.</summary>
    public float GetFloat(string name, float fallback = 0f)
    {
        foreach (var (n, v) in floats) if (n == name) return v;
        return fallback;
    }

    public bool HasFloat(string name) => floats.Exists(f => f.Name == name);
}
