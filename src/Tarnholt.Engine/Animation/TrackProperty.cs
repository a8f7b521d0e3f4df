namespace Tarnholt.Engine;

/// <summary>What a timeline track drives on its target object.</summary>
public enum TrackProperty
{
    /// <summary>The tint of every renderer on the target (r, g, b, a).</summary>
    Tint,

    /// <summary>Only the alpha of the renderers' tint (x).</summary>
    Alpha,

    /// <summary>The local scale (x, y, z).</summary>
    Scale,

    /// <summary>The local position (x, y, z).</summary>
    Position,

    /// <summary>The local rotation in degrees (x).</summary>
    Rotation,

    /// <summary>A named float of the renderers' materials (x), such as a ring's filled angle.</summary>
    MaterialFloat,

    /// <summary>Shown while x is at least 0.5; keys switch it without blending.</summary>
    Active,

    /// <summary>Anything else: the track hands the value to its own applier.</summary>
    Custom,
}
