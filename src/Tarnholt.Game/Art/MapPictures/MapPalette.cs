/*
 * Turns the kind names in a sector file into colours for the map picture, and holds the fixed
 * colours for outlines, shadows, water and rails. The lookups are plain switches whose last arm
 * catches an unknown name, so a new or misspelt kind still paints in a fallback colour instead of
 * failing. SectorMapPainter picks the colours here and hands them to PictureRaster, which blends
 * them, so a fourth component below 1 lets what was painted earlier show through. Nothing here
 * changes after start-up.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art.MapPictures;

/// <summary>The colours of the map pictures: open ground light and soft, everything solid darker and outlined.</summary>
internal static class MapPalette
{
    /// <summary>
    /// An unknown ground falls back to grass green. Two names serve beyond the ground itself: the
    /// painter takes "gravel" for the bed under rails and "forest" for plant leaves, so changing
    /// those shifts them too.
    /// </summary>
    public static Color Ground(string kind) => kind switch
    {
        "marsh" => new(0.31f, 0.38f, 0.29f),
        "concrete" => new(0.50f, 0.50f, 0.47f),
        "gravel" => new(0.51f, 0.48f, 0.42f),
        "forest" => new(0.30f, 0.39f, 0.23f),
        "sand" => new(0.66f, 0.58f, 0.42f),
        "asphalt" => new(0.40f, 0.41f, 0.40f),
        "dirt" => new(0.47f, 0.41f, 0.30f),
        "ash" => new(0.38f, 0.36f, 0.33f),
        "glass" => new(0.42f, 0.43f, 0.36f),
        _ => new(0.37f, 0.46f, 0.26f),
    };

    /// <summary>
    /// The alpha of 0.6 to 0.85 keeps some of the ground's noise visible through the patch.
    /// </summary>
    public static Color Area(string kind) => kind switch
    {
        "field" => new(0.58f, 0.53f, 0.31f, 0.8f),
        "mud" => new(0.30f, 0.27f, 0.20f, 0.75f),
        "asphalt" => new(0.33f, 0.33f, 0.34f, 0.85f),
        "gravel" => new(0.57f, 0.54f, 0.48f, 0.8f),
        "clearing" => new(0.47f, 0.55f, 0.31f, 0.8f),
        "lawn" => new(0.36f, 0.49f, 0.27f, 0.8f),
        "concrete" => new(0.57f, 0.57f, 0.54f, 0.85f),
        "ash" => new(0.26f, 0.25f, 0.24f, 0.75f),
        "yard" => new(0.53f, 0.46f, 0.35f, 0.85f),
        _ => new(0.5f, 0.5f, 0.4f, 0.6f),
    };

    /// <summary>Road surface and its darker verge.</summary>
    public static (Color Surface, Color Verge) Road(string kind) => kind switch
    {
        "asphalt" => (new(0.24f, 0.24f, 0.25f), new(0.17f, 0.17f, 0.18f)),
        "path" => (new(0.62f, 0.55f, 0.41f), new(0.50f, 0.44f, 0.33f)),
        _ => (new(0.60f, 0.51f, 0.36f), new(0.45f, 0.38f, 0.27f)),
    };

    public static readonly Color Outline = new(0.10f, 0.09f, 0.08f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Water = new(0.18f, 0.32f, 0.43f);
    public static readonly Color Shore = new(0.26f, 0.33f, 0.28f);
    public static readonly Color Plaza = new(0.72f, 0.67f, 0.52f, 0.55f);
    public static readonly Color Rail = new(0.30f, 0.30f, 0.32f);
    public static readonly Color Sleeper = new(0.33f, 0.25f, 0.17f);

    /// <summary>Roof colour of a building in a place of this character; <paramref name="shade"/> varies it per building.</summary>
    public static Color Roof(string character, float shade)
    {
        var c = character switch
        {
            "outskirts" or "farmland" => new Color(0.55f, 0.29f, 0.22f),
            "burntvillage" => new Color(0.22f, 0.20f, 0.18f),
            "swamp" or "forest" or "lake" => new Color(0.44f, 0.34f, 0.24f),
            "deadtown" or "heart" => new Color(0.42f, 0.40f, 0.38f),
            "military" or "radar" => new Color(0.35f, 0.40f, 0.30f),
            _ => new Color(0.46f, 0.49f, 0.53f),
        };
        // A shade of 0 to 1 gives a factor of 0.85 to 1.15, and 0.5 leaves the base colour as it
        // is.
        float k = 0.85f + 0.3f * shade;
        // There is no clamp here: the brightest channel above, 0.55, reaches about 0.63. A base
        // channel over roughly 0.87 could pass 1.
        return new Color(c.R * k, c.G * k, c.B * k);
    }

    public static Color Solid(string kind) => kind switch
    {
        "fence" => new(0.30f, 0.22f, 0.15f),
        "rock" => new(0.50f, 0.49f, 0.47f),
        "wreck" => new(0.45f, 0.27f, 0.17f),
        "pipe" => new(0.55f, 0.56f, 0.58f),
        "tank" => new(0.62f, 0.62f, 0.60f),
        "thicket" => new(0.16f, 0.27f, 0.13f),
        _ => new(0.4f, 0.4f, 0.4f),
    };

    /// <summary>The haze that marks an anomaly, by its class (gravity, electric, chemical, organic, rare).</summary>
    public static Color Anomaly(int classId) => classId switch
    {
        0 => new(0.65f, 0.40f, 0.85f, 0.35f),
        1 => new(0.35f, 0.65f, 1.0f, 0.35f),
        2 => new(0.90f, 0.85f, 0.25f, 0.35f),
        3 => new(0.40f, 0.85f, 0.30f, 0.35f),
        _ => new(1.0f, 0.55f, 0.15f, 0.40f),
    };

    /// <summary>
    /// Factors above 1 lighten and stop at full brightness; alpha is kept, so a translucent colour
    /// stays translucent.
    /// </summary>
    public static Color Scale(Color c, float k) => new(Math.Clamp(c.R * k, 0, 1), Math.Clamp(c.G * k, 0, 1), Math.Clamp(c.B * k, 0, 1), c.A);
}
