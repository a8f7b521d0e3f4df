/*
 * Holds the game's drawing colours, parsed from hex strings when the class is initialised. Callers
 * reach the two tables through Group and Class, which turn any integer into a valid index, and
 * derive shades with Lighten and Darken. Hex throws on text it cannot parse, so one mistyped
 * constant makes the whole class fail to initialise.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>The colours of the house style: one per group, one per artifact class, and the shared tones.</summary>
public static class Palette
{
    public const float OutlineWidth = 2f;
    /// <summary>
    /// Must match the length of Groups: a larger value lets Group index past the table, a smaller
    /// one leaves the last colours unreachable.
    /// </summary>
    public const int GroupCount = 12;
    public const int ClassCount = 5;

    public static readonly Color Outline = Hex("#15171A");
    public static readonly Color Metal = Hex("#4A4F57");
    public static readonly Color MetalLight = Hex("#8A919C");
    public static readonly Color Wood = Hex("#7A5230");
    public static readonly Color Cloth = Hex("#6E6A55");
    public static readonly Color Skin = Hex("#C89B77");
    public static readonly Color Paper = Hex("#E7DFC6");
    public static readonly Color PanelDark = Hex("#1E2321");
    public static readonly Color PanelMid = Hex("#2D3430");
    public static readonly Color PanelLight = Hex("#46504A");
    public static readonly Color Accent = Hex("#D2B04C");
    public static readonly Color AccentDim = Hex("#8C7634");
    public static readonly Color Danger = Hex("#D8483B");
    public static readonly Color Good = Hex("#5FC35A");
    public static readonly Color Radiation = Hex("#E3D92B");

    /// <summary>Each group's own colour: twelve hues far enough apart to tell on a dark map.</summary>
    private static readonly Color[] Groups =
    {
        Hex("#F2D43A"), Hex("#3A78E8"), Hex("#D82838"), Hex("#3DAE4A"),
        Hex("#8E4FD8"), Hex("#F07F1E"), Hex("#2CD0D0"), Hex("#F2F0E8"),
        Hex("#8A5530"), Hex("#F070C8"), Hex("#6E7E96"), Hex("#90F050"),
    };

    /// <summary>Artifact and detector classes from the commonest to the rarest.</summary>
    private static readonly Color[] Classes =
    {
        Hex("#7BD36A"), Hex("#3FC9E0"), Hex("#4D6BF0"), Hex("#B25AF0"), Hex("#F0B43A"),
    };

    /// <summary>
    /// In C# the remainder keeps the sign, so GroupCount is added and the modulo taken again: -1
    /// becomes 11, and 12 wraps to 0.
    /// </summary>
    public static Color Group(int group) => Groups[((group % GroupCount) + GroupCount) % GroupCount];

    /// <summary>
    /// Clamps where Group wraps: 7 gets the rarest class's colour and -1 the commonest.
    /// </summary>
    public static Color Class(int cls) => Classes[Math.Clamp(cls, 0, ClassCount - 1)];

    /// <summary>
    /// White takes the alpha of c before blending, so only the tone moves and a translucent colour
    /// stays equally translucent.
    /// </summary>
    public static Color Lighten(Color c, float t) => Color.Lerp(c, Color.White.WithAlpha(c.A), t);

    public static Color Darken(Color c, float t) => Color.Lerp(c, Color.Black.WithAlpha(c.A), t);

    public static Color Hex(string text) =>
        Color.TryParseHex(text, out var c) ? c : throw new ArgumentException($"Bad colour '{text}'.", nameof(text));
}
