/*
 * Draws each interface icon and task icon from simple shapes on a fresh 32 x 32 canvas. Paint
 * chooses by HudIcon and PaintTask by a task's icon id; both end with Canvas.Done, which raises
 * the image's version. Later shapes cover earlier ones, so the order of calls within a case is
 * part of the picture. Solid lays a dark rim under a shape and suits outer forms, while Fill adds
 * none and suits details inside them. Shapes joined by Union before Solid share one rim, without a
 * dark seam where they meet.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>Heads-up display icons, 32 x 32, light on a dark outline so they read on every panel.</summary>
public static class HudIconPainter
{
    public const int Size = 32;

    /// <summary>
    /// Returns a new image on each call; keeping and sharing pictures is up to ArtLibrary.
    /// </summary>
    public static RgbaImage Paint(HudIcon icon)
    {
        var c = new Canvas(Size, Size);
        var ink = Palette.Paper;
        switch (icon)
        {
            case HudIcon.Money:
                c.Solid(Shape.Circle(16, 16, 12), Palette.Accent);
                c.Fill(Shape.Circle(16, 16, 8.5f).Rim(1.5f), Palette.AccentDim);
                c.Fill(Shape.Box(14.5f, 9, 3, 14, 1), Palette.AccentDim);
                break;
            case HudIcon.Credits:
                c.Solid(Shape.Polygon(16, 3, 28, 12, 23, 28, 9, 28, 4, 12), Palette.Class(1));
                c.Fill(Shape.Polygon(16, 8, 23, 13, 20, 23, 12, 23, 9, 13), Palette.Lighten(Palette.Class(1), 0.5f));
                break;
            case HudIcon.Experience:
                // Three chevrons with their tips at y 4, 11 and 18. Each is 4 tall, which leaves a
                // vertical gap of 3, and the narrow 1.5 rim keeps a chevron's outline off the fill
                // of the one above.
                for (int i = 0; i < 3; i++) c.Solid(Shape.Polygon(5, 12 + i * 7, 16, 4 + i * 7, 27, 12 + i * 7, 27, 16 + i * 7, 16, 8 + i * 7, 5, 16 + i * 7), Palette.Accent, 1.5f);
                break;
            case HudIcon.Clock:
                c.Solid(Shape.Circle(16, 16, 12), ink);
                c.Fill(Shape.Line(16, 16, 16, 8, 2.5f).Union(Shape.Line(16, 16, 22, 18, 2.5f)), Palette.Outline);
                break;
            case HudIcon.Link:
                c.Solid(Shape.Box(3, 11, 16, 10, 5).Rim(3), ink);
                // Overlaps the first link from x 13 to 19. Being drawn second, its rim cuts across
                // the first, so it appears to lie in front.
                c.Solid(Shape.Box(13, 11, 16, 10, 5).Rim(3), ink);
                break;
            case HudIcon.Medkit:
                c.Solid(Shape.Box(4, 7, 24, 20, 3), Palette.Danger);
                c.Fill(Shape.Box(14, 10, 4, 14).Union(Shape.Box(9, 15, 14, 4)), Color.White);
                break;
            case HudIcon.Inventory:
                c.Solid(Shape.Box(6, 9, 20, 19, 4), Palette.Cloth);
                c.Solid(Shape.Box(11, 4, 10, 7, 3).Rim(2.5f), Palette.Cloth);
                c.Fill(Shape.Box(9, 15, 14, 6, 2), Palette.Darken(Palette.Cloth, 0.35f));
                break;
            case HudIcon.Interaction:
                // Bubble and tail are joined before the outline is drawn; two Solid calls would
                // leave a dark line between them.
                c.Solid(Shape.Box(4, 5, 24, 16, 5).Union(Shape.Polygon(9, 19, 15, 19, 8, 27)), ink);
                for (int i = 0; i < 3; i++) c.Fill(Shape.Circle(10 + i * 6, 13, 1.8f), Palette.Outline);
                break;
            case HudIcon.Close:
                c.Solid(Shape.Line(8, 8, 24, 24, 4).Union(Shape.Line(24, 8, 8, 24, 4)), Palette.Danger);
                break;
            case HudIcon.Pda:
                c.Solid(Shape.Box(7, 3, 18, 26, 3), Palette.Hex("#3B4438"));
                c.Fill(Shape.Box(10, 6, 12, 13, 1.5f), Palette.Hex("#9ED37A"));
                break;
            case HudIcon.Pause:
                c.Solid(Shape.Box(8, 6, 6, 20, 1.5f).Union(Shape.Box(18, 6, 6, 20, 1.5f)), ink);
                break;
            case HudIcon.Turbo:
                c.Solid(Shape.Polygon(4, 6, 15, 16, 4, 26).Union(Shape.Polygon(15, 6, 26, 16, 15, 26)), Palette.Accent);
                break;
            case HudIcon.Squad:
                for (int i = 0; i < 3; i++)
                {
                    // The middle figure stands 3 higher and in full ink. Bodies are 11 wide but
                    // only 8 apart, so each figure covers 3 units of the one to its left.
                    float x = 8 + i * 8, y = i == 1 ? 10 : 13;
                    c.Solid(Shape.Circle(x, y, 4).Union(Shape.Ellipse(x, y + 10, 5.5f, 5)), i == 1 ? ink : Palette.Darken(ink, 0.25f), 1.5f);
                }
                break;
            case HudIcon.Health:
                // Two circles form the lobes of the heart and a triangle its point, joined so that
                // one rim runs around the whole.
                c.Solid(Shape.Circle(11, 12, 6.5f).Union(Shape.Circle(21, 12, 6.5f)).Union(Shape.Polygon(5, 14, 27, 14, 16, 27)), Palette.Danger);
                break;
            case HudIcon.Armour:
                c.Solid(Shape.Polygon(16, 3, 27, 7, 26, 17, 16, 29, 6, 17, 5, 7), Palette.MetalLight);
                // Covers only the half from x 16 rightwards, which shades one side of the shield.
                c.Fill(Shape.Polygon(16, 7, 23, 10, 22, 17, 16, 25), Palette.Metal);
                break;
            case HudIcon.Damage:
                c.Solid(Shape.Circle(16, 16, 11).Rim(2.5f), Palette.Danger);
                // The cross hairs run from 2 to 30, past the ring's outer edge at 5 and 27, and
                // have no rim of their own.
                c.Fill(Shape.Box(15, 2, 2, 28).Union(Shape.Box(2, 15, 28, 2)), Palette.Danger);
                break;
            case HudIcon.Back:
                c.Solid(Shape.Polygon(4, 16, 15, 6, 15, 12, 27, 12, 27, 20, 15, 20, 15, 26), ink);
                break;
            case HudIcon.Day:
                c.Solid(Shape.Star(16, 16, 10, 14, 9.5f), Palette.Accent, 1.5f);
                c.Fill(Shape.Circle(16, 16, 7.5f), Palette.Lighten(Palette.Accent, 0.45f));
                break;
            case HudIcon.Night:
                // A crescent is what remains of a disc after a second disc, shifted up and to the
                // right, is taken away.
                c.Solid(Shape.Circle(15, 16, 12).Minus(Shape.Circle(21, 12, 10)), Palette.Hex("#C9D3F0"));
                c.Fill(Shape.Star(24, 22, 4, 3.5f, 1.2f), Palette.Hex("#C9D3F0"));
                break;
            case HudIcon.Plus:
                c.Solid(Shape.Box(13, 5, 6, 22, 1.5f).Union(Shape.Box(5, 13, 22, 6, 1.5f)), ink);
                break;
            case HudIcon.Minus:
                c.Solid(Shape.Box(5, 13, 22, 6, 1.5f), ink);
                break;
            case HudIcon.SwitchOn:
            case HudIcon.SwitchOff:
                // Both states share the drawing. The track spans x 2 to 30 with corner radius 7,
                // so 9 and 23 are the centres of its rounded ends, and the knob sits exactly in
                // one of them.
                bool on = icon == HudIcon.SwitchOn;
                c.Solid(Shape.Box(2, 9, 28, 14, 7), on ? Palette.Good : Palette.PanelLight);
                c.Solid(Shape.Circle(on ? 23 : 9, 16, 5.5f), ink, 1.5f);
                break;
            case HudIcon.Map:
                c.Solid(Shape.Polygon(3, 8, 11, 5, 21, 8, 29, 5, 29, 24, 21, 27, 11, 24, 3, 27), ink);
                // The fold lines are centred on x 11 and 21 and span y 5 to 24 and 8 to 27,
                // matching the corners of the sheet above. Moving those corners means moving these
                // boxes too.
                c.Fill(Shape.Box(10.25f, 5, 1.5f, 19).Union(Shape.Box(20.25f, 8, 1.5f, 19)), Palette.Darken(ink, 0.3f));
                c.Fill(Shape.Circle(16, 15, 2.5f), Palette.Danger);
                break;
            case HudIcon.Info:
                c.Solid(Shape.Circle(16, 16, 13), Palette.Hex("#4A8FD9"));
                c.Fill(Shape.Box(14, 13, 4, 11, 1).Union(Shape.Circle(16, 9, 2.3f)), Color.White);
                break;
            case HudIcon.Book:
                c.Solid(Shape.Polygon(3, 7, 15, 9, 15, 27, 3, 25), Palette.Hex("#8C5A3A"));
                c.Solid(Shape.Polygon(17, 9, 29, 7, 29, 25, 17, 27), Palette.Hex("#8C5A3A"));
                // Text lines at 4 unit steps, sloping down towards the spine on both pages as the
                // page edges do.
                for (int i = 0; i < 3; i++) c.Fill(Shape.Line(6, 13 + i * 4, 12, 14 + i * 4, 1.2f).Union(Shape.Line(20, 14 + i * 4, 26, 13 + i * 4, 1.2f)), Palette.Paper);
                break;
            case HudIcon.Upgrade:
                c.Solid(Shape.Polygon(16, 3, 28, 15, 21, 15, 21, 28, 11, 28, 11, 15, 4, 15), Palette.Good);
                break;
            case HudIcon.Trade:
                c.Solid(Shape.Circle(12, 18, 8), Palette.Accent);
                c.Solid(Shape.Circle(21, 13, 8), Palette.Accent);
                // Only the front coin gets the inner ring, as the back one is partly covered.
                c.Fill(Shape.Circle(21, 13, 5).Rim(1.2f), Palette.AccentDim);
                break;
            case HudIcon.Exchange:
                c.Solid(Shape.Polygon(4, 11, 12, 4, 12, 8, 26, 8, 26, 14, 12, 14, 12, 18), ink, 1.5f);
                // The first arrow turned by half a circle about the centre (16, 16): each point
                // (x, y) becomes (32 - x, 32 - y), so (4, 11) turns into (28, 21). A change to one
                // arrow needs the same change in the other.
                c.Solid(Shape.Polygon(28, 21, 20, 14, 20, 18, 6, 18, 6, 24, 20, 24, 20, 28), ink, 1.5f);
                break;
            case HudIcon.Settings:
                // The hole is cut before the outline is drawn, so the rim follows the inner edge
                // as well as the teeth.
                c.Solid(Shape.Star(16, 16, 8, 13, 10).Minus(Shape.Circle(16, 16, 4.5f)), ink);
                break;
            case HudIcon.Save:
                c.Solid(Shape.Box(5, 5, 22, 22, 2), Palette.Hex("#4A6A9A"));
                c.Fill(Shape.Box(10, 5, 12, 8, 1), Palette.MetalLight);
                c.Fill(Shape.Box(9, 17, 14, 10, 1), Palette.Paper);
                break;
            case HudIcon.Sound:
                c.Solid(Shape.Polygon(4, 12, 10, 12, 17, 6, 17, 26, 10, 20, 4, 20), ink);
                // Rings around the speaker's mouth at x 17, cut by a box so that only the arcs to
                // the right of it remain. Without the cut they would run across the speaker
                // itself.
                c.Fill(Shape.Circle(17, 16, 7).Rim(1.8f).Intersect(Shape.Box(19, 6, 10, 20)), ink);
                c.Fill(Shape.Circle(17, 16, 11).Rim(1.8f).Intersect(Shape.Box(21, 2, 10, 28)), ink);
                break;
            case HudIcon.Music:
                c.Solid(Shape.Ellipse(10, 24, 5, 4).Union(Shape.Ellipse(23, 21, 5, 4)).Union(Shape.Box(13, 6, 2.5f, 18)).Union(Shape.Box(26, 4, 2.5f, 17))
                    .Union(Shape.Polygon(13, 6, 28.5f, 3, 28.5f, 8, 13, 11)), ink);
                break;
            case HudIcon.Lock:
                c.Solid(Shape.Box(9, 4, 14, 16, 7).Rim(3), Palette.MetalLight);
                // Drawn after the shackle, whose closed ring reaches down to y 20; the body hides
                // the part below y 14 and leaves an arch.
                c.Solid(Shape.Box(6, 14, 20, 14, 3), Palette.Accent);
                c.Fill(Shape.Circle(16, 20, 2.2f).Union(Shape.Box(15, 20, 2, 5)), Palette.Outline);
                break;
            case HudIcon.Delete:
                c.Solid(Shape.Box(8, 10, 16, 18, 2), Palette.MetalLight);
                c.Solid(Shape.Box(5, 6, 22, 4, 1.5f).Union(Shape.Box(13, 3, 6, 4, 1)), Palette.MetalLight);
                for (int i = 0; i < 3; i++) c.Fill(Shape.Box(11 + i * 4, 13, 2, 12, 1), Palette.Metal);
                break;
            case HudIcon.Fight:
                c.Solid(Shape.Line(6, 26, 24, 6, 3.5f).Union(Shape.Line(26, 26, 8, 6, 3.5f)), Palette.MetalLight);
                // The hilts come last so that they lie across the blades.
                c.Solid(Shape.Line(5, 21, 11, 27, 3).Union(Shape.Line(27, 21, 21, 27, 3)), Palette.Wood);
                break;
            case HudIcon.Skull:
                c.Solid(Shape.Circle(16, 13, 10).Union(Shape.Box(10, 18, 12, 9, 2)), ink);
                // Eyes, nose and the gaps between the teeth are painted in the outline colour,
                // which makes them look like holes.
                c.Fill(Shape.Circle(12, 13, 3).Union(Shape.Circle(20, 13, 3)), Palette.Outline);
                c.Fill(Shape.Polygon(16, 17, 14, 21, 18, 21), Palette.Outline);
                for (int i = 0; i < 3; i++) c.Fill(Shape.Box(12.5f + i * 3, 23, 1.2f, 4), Palette.Outline);
                break;
            case HudIcon.Frost:
                var flake = Shape.Line(16, 3, 16, 29, 2.5f);
                // Turns of 60 and 120 degrees. A line through the centre makes two arms, so three
                // lines give all six.
                for (int i = 1; i < 3; i++) flake = flake.Union(Shape.Line(16, 3, 16, 29, 2.5f).Rotate(16, 16, i * MathF.PI / 3));
                c.Solid(flake, Palette.Hex("#9FD8F0"), 1.5f);
                c.Fill(Shape.Circle(16, 16, 3), Color.White);
                break;
            // Ok and any value without a case of its own get the tick, so no icon comes out blank.
            default:
                c.Solid(Shape.Line(6, 16, 13, 24, 4).Union(Shape.Line(13, 24, 26, 8, 4)), Palette.Good);
                break;
        }
        return c.Done();
    }

    /// <summary>
    /// The icon of a task kind: 0 a plain order, 1 the whole Zone, 2 one sector, 3 an artifact to find,
    /// 4 waves to survive, 5 a mutant part to bring, 6 a lair to destroy.
    /// </summary>
    public static RgbaImage PaintTask(int id)
    {
        var c = new Canvas(Size, Size);
        switch (id)
        {
            case 1:
                c.Solid(Shape.Circle(16, 16, 12), Palette.Hex("#5E8C6A"));
                // The lines of the globe are joined into one shape because the colour is
                // translucent: filled one by one at 0.7, a crossing would build up to 1 - 0.3 *
                // 0.3 = 0.91 and show as a darker spot.
                c.Fill(Shape.Circle(16, 16, 12).Rim(1.5f).Union(Shape.Box(15.25f, 4, 1.5f, 24)).Union(Shape.Ellipse(16, 16, 6, 12).Rim(1.5f)).Union(Shape.Box(4, 15.25f, 24, 1.5f)), Palette.Outline.WithAlpha(0.7f));
                Flag(c, 20, 3, Palette.Danger);
                break;
            case 2:
                c.Solid(Shape.Box(4, 10, 24, 18, 3), Palette.Hex("#6E7D5A"));
                c.Fill(Shape.Polygon(4, 22, 12, 16, 19, 21, 28, 14, 28, 25, 4, 25), Palette.Hex("#4E5C3E"));
                Flag(c, 13, 2, Palette.Danger);
                break;
            case 3:
                // Painted before the gem so that the light shows around it and not over it.
                c.Glow(16, 17, 15, Palette.Class(2).WithAlpha(0.7f));
                c.Solid(Shape.Polygon(16, 4, 25, 14, 16, 29, 7, 14), Palette.Class(2));
                c.Fill(Shape.Polygon(16, 7, 21, 14, 16, 14), Palette.Lighten(Palette.Class(2), 0.6f));
                break;
            case 4:
                c.Solid(Shape.Polygon(7, 4, 25, 4, 25, 7, 18, 16, 25, 25, 25, 28, 7, 28, 7, 25, 14, 16, 7, 7), Palette.Paper);
                // Two patches of sand, a pile at the bottom and a rest above the neck, both kept
                // inside the glass.
                c.Fill(Shape.Polygon(10, 25, 22, 25, 16, 19).Union(Shape.Polygon(11, 8, 21, 8, 16, 13)), Palette.Accent);
                break;
            case 5:
                c.Solid(Shape.Line(7, 25, 22, 10, 5), Palette.Paper);
                c.Solid(Shape.Circle(22, 8, 4).Union(Shape.Circle(25, 12, 4)), Palette.Paper);
                c.Solid(Shape.Circle(6, 23, 3.5f).Union(Shape.Circle(9, 27, 3.5f)), Palette.Paper);
                break;
            case 6:
                // The ellipse reaches down to y 30; cutting it at 27 gives the mound a flat base.
                // The entrance below is cut at the same height.
                c.Solid(Shape.Ellipse(16, 21, 14, 9).Intersect(Shape.Box(0, 0, 32, 27)), Palette.Hex("#6B5A48"));
                c.Fill(Shape.Ellipse(16, 24, 7, 5).Intersect(Shape.Box(0, 0, 32, 27)), Palette.Outline);
                c.Fill(Shape.Circle(13.5f, 23.5f, 1.4f).Union(Shape.Circle(18.5f, 23.5f, 1.4f)), Palette.Danger);
                // The cross comes last, over mound, entrance and eyes, as the sign for destroying
                // the lair.
                c.Solid(Shape.Line(6, 5, 26, 17, 3).Union(Shape.Line(26, 5, 6, 17, 3)), Palette.Danger, 1.5f);
                break;
            // Id 0 and unknown ids get a written sheet.
            default:
                c.Solid(Shape.Box(7, 4, 18, 24, 2), Palette.Paper);
                // Lines at y 9, 13.5, 18 and 22.5; the last is 7 wide instead of 12, like the end
                // of a paragraph.
                for (int i = 0; i < 4; i++) c.Fill(Shape.Box(10, 9 + i * 4.5f, i == 3 ? 7 : 12, 1.8f), Palette.Metal);
                break;
        }
        return c.Done();
    }

    /// <summary>
    /// Plants a small flag whose pole has its top left corner at (x, y). It takes 11 units to the
    /// right and 16 down, plus a rim of 1. At x 20 it ends at 31 and the rim fills the last column,
    /// so a larger x would be cut off by the canvas.
    /// </summary>
    private static void Flag(Canvas c, float x, float y, Color color)
    {
        c.Solid(Shape.Box(x, y, 2, 16), Palette.Metal, 1f);
        c.Solid(Shape.Polygon(x + 2, y, x + 11, y + 3.5f, x + 2, y + 7), color, 1f);
    }
}
