/*
 * Draws portraits by layering shapes on a canvas from back to front: background, shoulders,
 * collar, neck, head, hair, face, headgear, beard. Later layers cover earlier ones, so the order
 * of calls in Paint is part of the picture. The features come from hashes of the variant, with a
 * separate number per feature, so a variant keeps its face whatever the group or rank. PaintNpc
 * feeds the same path, choosing the colour from the group or a drab list and the rank from a hash
 * of the character's id.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// Head-and-shoulders portraits, 64 x 64, in the group's colours. The rank shows in the headgear:
/// 0 bare head, 1 cap, 2 helmet, 3 gas mask, 4 to 6 commanders with a beret and 1 to 3 stars.
/// </summary>
public static class PortraitPainter
{
    public const int Size = 64;
    /// <summary>
    /// PaintNpc draws its rank from this count, so a new rank reaches the characters only when the
    /// count grows with it.
    /// </summary>
    public const int RankCount = 7;

    private static readonly Color[] Skins = { Palette.Hex("#E0B894"), Palette.Hex("#C89B77"), Palette.Hex("#A87452"), Palette.Hex("#7A5038") };
    private static readonly Color[] Hair = { Palette.Hex("#2A2420"), Palette.Hex("#5A4028"), Palette.Hex("#8C7A5A"), Palette.Hex("#B0B0A8") };

    /// <summary>A warrior portrait: the group's colour, the warrior type (0 to 6) and a face variant.</summary>
    public static RgbaImage Paint(Color group, int rank, int variant)
    {
        var c = new Canvas(Size, Size);
        c.Gradient(Shape.Box(0, 0, Size, Size, 6), Palette.Darken(group, 0.55f), Palette.Darken(group, 0.8f));
        var uniform = Palette.Darken(group, 0.25f);
        c.Solid(Shape.Polygon(6, 64, 12, 46, 24, 40, 40, 40, 52, 46, 58, 64), uniform);                 // shoulders
        // The neck is painted afterwards down to y = 43, so only the lower tip of this V, which
        // ends at y = 50, stays visible.
        c.Fill(Shape.Polygon(26, 40, 32, 50, 38, 40), Palette.Darken(uniform, 0.35f));                   // collar
        var skin = Skins[ArtHash.Pick(Skins.Length, variant, 1)];
        // Used as a horizontal radius, not a full width. Headgear receives the same value so that
        // caps, helmets and hoods fit the head they sit on.
        float faceW = 11 + ArtHash.Unit(variant, 2) * 2;
        c.Solid(Shape.Box(28, 34, 8, 9, 2), Palette.Darken(skin, 0.15f));                                 // neck
        c.Solid(Shape.Ellipse(32, 26, faceW, 14), skin);
        // Hair is left out under the helmet, the mask and the berets, so ranks 0 and 1 have it.
        // The box cuts the ellipse off at y = 19, which keeps the hair above the eyes.
        if (rank != 2 && rank != 3 && rank < 4)
            c.Fill(Shape.Ellipse(32, 16, faceW, 6).Intersect(Shape.Box(0, 8, 64, 11)), Hair[ArtHash.Pick(Hair.Length, variant, 3)]);
        Face(c, skin, variant, rank == 3);
        Headgear(c, rank, group, faceW);
        // The beard goes on after the headgear, so rank 3 must be excluded or it would cover the
        // mask's filter. It reuses the hash number 3 of the hair, which gives both the same
        // colour, and its 0.9 alpha lets the mouth show faintly.
        if (ArtHash.Pick(3, variant, 4) == 0 && rank != 3)
            c.Fill(Shape.Ellipse(32, 35, 8, 4), Hair[ArtHash.Pick(Hair.Length, variant, 3)].WithAlpha(0.9f));  // beard
        return c.Done();
    }

    /// <summary>A character of the Zone: a portrait of its group's colours with its own face and headgear.</summary>
    public static RgbaImage PaintNpc(int npcId, int groupId) =>
        Paint(groupId is >= 0 and < Palette.GroupCount ? Palette.Group(groupId) : Loners[npcId % Loners.Length], ArtHash.Pick(RankCount, npcId, 9), 1000 + npcId);

    /// <summary>Drab clothes for the characters who belong to no group, so they still differ from one another.</summary>
    private static readonly Color[] Loners = { Palette.Cloth, Palette.Hex("#7A6248"), Palette.Hex("#5E6A70"), Palette.Hex("#8A8460"), Palette.Hex("#6A5A6A") };

    private static void Face(Canvas c, Color skin, int variant, bool masked)
    {
        // The hood drawn later by Headgear covers this area, so a masked face needs no features.
        if (masked) return;
        // Brows, nose, mouth and scar are all placed relative to this height, so the face shifts
        // as one piece between variants.
        float eyeY = 25 + ArtHash.Unit(variant, 5) * 2;
        c.Fill(Shape.Box(24, eyeY, 5, 2.5f, 1), Palette.Outline);
        c.Fill(Shape.Box(35, eyeY, 5, 2.5f, 1), Palette.Outline);
        c.Fill(Shape.Box(24, eyeY - 3.5f, 6, 1.5f), Palette.Darken(skin, 0.5f));
        c.Fill(Shape.Box(34, eyeY - 3.5f, 6, 1.5f), Palette.Darken(skin, 0.5f));
        c.Fill(Shape.Line(32, eyeY + 2, 31, eyeY + 6, 2), Palette.Darken(skin, 0.25f));
        c.Fill(Shape.Box(28, eyeY + 9, 8, 1.5f), Palette.Darken(skin, 0.45f));
        if (ArtHash.Pick(4, variant, 6) == 0) c.Fill(Shape.Line(37, eyeY - 6, 40, eyeY + 6, 1.2f), Palette.Darken(skin, 0.35f)); // scar
    }

    private static void Headgear(Canvas c, int rank, Color group, float faceW)
    {
        var dark = Palette.Darken(group, 0.45f);
        switch (rank)
        {
            case 0:
                break;
            case 1:
                // The box cuts the ellipse at y = 16, giving the cap a flat lower edge that the
                // brim, from y = 15 to 18, then overlaps.
                c.Solid(Shape.Ellipse(32, 15, faceW + 1, 6).Intersect(Shape.Box(0, 6, 64, 10)), dark);
                c.Solid(Shape.Box(32 - faceW - 3, 15, 2 * faceW + 6, 3, 1.5f), dark, 1.5f);
                break;
            case 2:
                c.Solid(Shape.Ellipse(32, 18, faceW + 3, 11).Intersect(Shape.Box(0, 4, 64, 15)), Palette.Darken(group, 0.3f));
                c.Fill(Shape.Box(32 - faceW - 3, 17, 2 * faceW + 6, 2.5f), dark);
                break;
            case 3:
                c.Solid(Shape.Ellipse(32, 24, faceW + 2, 15), Palette.Hex("#3E443E"));                        // hood with mask
                c.Fill(Shape.Circle(26, 24, 4), Palette.Hex("#9FC7C0"));
                c.Fill(Shape.Circle(38, 24, 4), Palette.Hex("#9FC7C0"));
                c.Solid(Shape.Circle(32, 34, 4.5f), Palette.Metal, 1.5f);
                break;
            default:
                // The small negative turn lifts the right side and lowers the left, where the
                // badge sits.
                c.Solid(Shape.Ellipse(30, 14, faceW + 4, 6).Rotate(30, 14, -0.15f), dark);                     // beret
                c.Fill(Shape.Circle(24, 14, 2.5f), Palette.Accent);
                int stars = rank - 3;
                // The offset keeps the row centred on x = 46: one star sits at 46, two at 43.5 and
                // 48.5, three at 41, 46 and 51.
                for (int i = 0; i < stars; i++) c.Solid(Shape.Star(46 + i * 5 - (stars - 1) * 2.5f, 54, 5, 3.5f, 1.5f), Palette.Accent, 1f);
                break;
        }
    }
}
