/*
 * Turns an item's kind, class and variant into a finished icon by layering flat shapes on a
 * canvas. Paint chooses the canvas, clamps the class, hands over to one private painter per kind,
 * adds class pips where they apply, and only then calls Done to get the image. The painters share
 * nothing but the canvas they are given, and since later shapes cover earlier ones, the order of
 * calls inside them is part of the drawing. Variation within a kind comes from the variant, either
 * through ArtHash or by direct tests on its value. Coordinates are fixed numbers on a plane 64
 * units wide, with 32 as the middle.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// Item icons, 64 x 64: weapons by type, armours by weight, artifacts in their class colour, medicine, food,
/// drinks and detectors by class. Pips in the lower right corner count the class (1 to 5).
/// </summary>
public static class IconPainter
{
    /// <summary>
    /// The painters use literal coordinates centred on x = 32, so changing this value alone resizes
    /// the canvas without moving or scaling the shapes.
    /// </summary>
    public const int Size = 64;

    /// <summary>
    /// Wood takes its range from the array's length, so adding or removing a colour can also change
    /// which one existing variants get.
    /// </summary>
    private static readonly Color[] Furniture = { Palette.Hex("#3A3B3E"), Palette.Hex("#7A5230"), Palette.Hex("#9C8A5E"), Palette.Hex("#4B5A3A") };

    /// <summary>
    /// Wraps the three values in an ItemLook and passes it on, so the class is clamped in the other
    /// overload.
    /// </summary>
    public static RgbaImage Paint(IconKind kind, int cls, int variant) => Paint(new ItemLook(kind, cls, variant));

    /// <summary>Weapons are long and low, so their icons are too: the band of the drawing plane the guns lie in.</summary>
    public const int WeaponHeight = 40;
    /// <summary>
    /// With WeaponHeight this keeps y from 11 to 51. The gun shapes lie between y = 20 (the
    /// sniper's scope) and y = 48 (the pistol's grip), so a part drawn beyond the band would be
    /// lost.
    /// </summary>
    private const float WeaponTop = 11f;

    /// <summary>
    /// Decides which kinds get the low canvas. It has to agree with the gun cases in Paint, because
    /// the gun painters place their parts for that band.
    /// </summary>
    public static bool IsWeapon(IconKind kind) => kind is IconKind.Automatic or IconKind.Shotgun or IconKind.Sniper or IconKind.Pistol;

    /// <summary>
    /// The switch draws the item first and the pips go on last, so they stay visible over it.
    /// </summary>
    public static RgbaImage Paint(ItemLook look)
    {
        // The weapon canvas starts at y = 11 instead of 0, which lets gun painters use the same
        // plane coordinates as the others without subtracting an offset.
        var c = IsWeapon(look.Kind) ? new Canvas(Size, WeaponHeight, 0f, WeaponTop) : new Canvas(Size, Size);
        // Out-of-range classes are pulled to the nearest valid one: -3 becomes 0 and draws one
        // pip. Painters that take a class get this value, not look.Class.
        int cls = Math.Clamp(look.Class, 0, Palette.ClassCount - 1);
        switch (look.Kind)
        {
            case IconKind.Automatic: Automatic(c, look.Variant); break;
            case IconKind.Shotgun: Shotgun(c, look.Variant); break;
            case IconKind.Sniper: Sniper(c, look.Variant); break;
            case IconKind.Pistol: Pistol(c, look.Variant); break;
            case IconKind.Armour: Armour(c, cls, look.Variant); break;
            case IconKind.Artifact: Artifact(c, cls, look.Variant); break;
            case IconKind.Medicine: Medicine(c, cls, look.Variant); break;
            case IconKind.Pills: Pills(c); break;
            case IconKind.Flask: Flask(c); break;
            case IconKind.Energy: Energy(c, look.Variant); break;
            case IconKind.Food: Food(c, look.Variant); break;
            case IconKind.Anabiot: Anabiot(c, look.Variant); break;
            case IconKind.Pda: Pda(c, look.Variant); break;
            case IconKind.Detector: Detector(c, cls, look.Variant); break;
            case IconKind.MutantPart: MutantPart(c, look.Variant); break;
            // Catches Junk and also any kind without a case of its own, so a new enum member is
            // drawn as junk until a case is added.
            default: Junk(c, look.Variant); break;
        }
        // This lists the kinds that go without pips, so a new kind gets them unless it is added
        // here. The class counts from 0, hence cls + 1. Artifact and detector pips take the class
        // colour, the others the accent colour.
        if (look.Kind is not (IconKind.MutantPart or IconKind.Junk or IconKind.Food or IconKind.Pda or IconKind.Energy or IconKind.Anabiot or IconKind.Pills or IconKind.Flask))
            Pips(c, cls + 1, look.Kind == IconKind.Artifact || look.Kind == IconKind.Detector ? Palette.Class(cls) : Palette.Accent);
        return c.Done();
    }

    /// <summary>Class pips: small diamonds along the lower right edge.</summary>
    private static void Pips(Canvas c, int count, Color color)
    {
        // Pips run leftwards from 6 units inside the right edge. On a 64-wide canvas starting at x
        // = 0 they sit at x = 58, 51, 44 and so on; each is 6 wide, so a step of 7 leaves a gap of
        // 1.
        for (int i = 0; i < count; i++)
        {
            // On the long weapon icons the barrel runs along the lower right, so their pips go top right.
            float x = c.OriginX + c.Width - 6 - i * 7, y = c.OriginY + (c.Height < Size ? 5 : c.Height - 6);
            // The diamond reaches 3 units from its centre. On a weapon icon the centre is at y =
            // 16, so the pip ends at y = 19, just above the scope at y = 20.
            c.Solid(Shape.Polygon(x, y - 3, x + 3, y, x, y + 3, x - 3, y), color, 1f);
        }
    }

    /// <summary>
    /// The result of Pick is used directly as an index, so it must stay below the array's length.
    /// The gun painters pass v, v + 1, v + 2 and v + 3, so one variant number need not give all gun
    /// types the same furniture.
    /// </summary>
    private static Color Wood(int variant) => Furniture[ArtHash.Pick(Furniture.Length, variant, 1)];

    private static void Automatic(Canvas c, int v)
    {
        // Taking Unit as 0 to 1, the length runs from 40 to 50 and x0 from 12 to 7. The barrel
        // ends 6 past x0 + len, so at x = 58 to 63, which leaves almost no room for a longer gun.
        float len = 40 + ArtHash.Unit(v, 2) * 10, x0 = 32 - len / 2;
        var wood = Wood(v);
        c.Solid(Shape.Polygon(x0, 30, x0 + 12, 28, x0 + 12, 36, x0 + 2, 40), wood);        // stock
        // Its width follows len, ending at x0 + len - 7. The barrel starts one unit before that,
        // so the two overlap at any length and no gap shows.
        c.Solid(Shape.Box(x0 + 11, 26, len - 18, 9, 2), Palette.Metal);                     // receiver
        c.Solid(Shape.Box(x0 + len - 8, 28, 14, 3, 1), Palette.MetalLight);                 // barrel
        c.Solid(Shape.Polygon(x0 + 22, 34, x0 + 28, 34, x0 + 30, 46, x0 + 24, 47), Palette.Darken(Palette.Metal, 0.3f)); // curved magazine
        c.Solid(Shape.Polygon(x0 + 14, 34, x0 + 19, 34, x0 + 17, 41, x0 + 13, 41), wood);   // grip
        // Each variant gets one of the two extras, never both. The rail is placed from the stock
        // end and the foregrip from the muzzle end, so only the foregrip moves with the length.
        if (ArtHash.Pick(2, v, 3) == 0) c.Solid(Shape.Box(x0 + 16, 22, 10, 4, 1), Palette.Darken(Palette.Metal, 0.4f)); // sight rail
        else c.Solid(Shape.Box(x0 + len - 18, 34, 8, 4, 1), wood);                          // foregrip
    }

    private static void Shotgun(Canvas c, int v)
    {
        // The length runs from 46 to 54. Since x0 is half of it left of centre, the upper barrel
        // ends at x = 55 to 59.
        float len = 46 + ArtHash.Unit(v, 2) * 8, x0 = 32 - len / 2;
        var wood = Wood(v + 1);
        c.Solid(Shape.Polygon(x0, 30, x0 + 16, 28, x0 + 16, 35, x0 + 1, 41), wood);
        c.Solid(Shape.Box(x0 + 15, 27, 10, 8, 2), Palette.Metal);
        c.Solid(Shape.Box(x0 + 24, 27, len - 24, 3.5f, 1.5f), Palette.MetalLight);
        c.Solid(Shape.Box(x0 + 24, 31, len - 26, 3.5f, 1.5f), Palette.MetalLight);          // second barrel or tube
        // Drawn after both barrels because it wraps around them: it covers y = 30 to 36, across
        // the lower one.
        c.Solid(Shape.Box(x0 + 30, 30, 12, 6, 2), wood);                                    // pump
        // The dark muzzle sits on the end of the upper barrel, whose middle is at y = 27 + 3.5 /
        // 2, about 28.7. It has to follow if that barrel is moved.
        c.Fill(Shape.Circle(x0 + len, 28.7f, 1.2f), Palette.Outline);
    }

    private static void Sniper(Canvas c, int v)
    {
        // The longest of the guns at 54 to 60 units, so x0 falls to between 5 and 2 and the barrel
        // ends at x = 59 to 62.
        float len = 54 + ArtHash.Unit(v, 2) * 6, x0 = 32 - len / 2;
        var wood = Wood(v + 2);
        c.Solid(Shape.Polygon(x0, 31, x0 + 14, 29, x0 + 16, 35, x0 + 9, 35, x0 + 3, 40), wood);
        c.Solid(Shape.Box(x0 + 14, 29, 16, 7, 2), Palette.Metal);
        c.Solid(Shape.Box(x0 + 29, 30.5f, len - 29, 2.6f, 1), Palette.MetalLight);
        c.Solid(Shape.Box(x0 + 14, 20, 18, 5, 2.5f), Palette.Darken(Palette.Metal, 0.35f)); // scope
        c.Fill(Shape.Circle(x0 + 31, 22.5f, 2), Palette.Class(1));
        // The mount bridges the scope, which ends at y = 25, and the receiver, which starts at y =
        // 29; without it the scope would float.
        c.Solid(Shape.Box(x0 + 20, 24, 3, 5), Palette.Metal);
        c.Solid(Shape.Box(x0 + 22, 35, 4, 6, 1), Palette.Darken(Palette.Metal, 0.3f));      // box magazine
        if (ArtHash.Pick(2, v, 3) == 0) c.Solid(Shape.Line(x0 + 40, 34, x0 + 36, 44, 1.5f), Palette.Metal); // bipod
    }

    private static void Pistol(Canvas c, int v)
    {
        // The scale of 1 to 1.25 stretches widths only; heights stay fixed. The slide is 28 * s
        // wide and starts 14 * s left of centre, so it remains centred on x = 32.
        float s = 1f + ArtHash.Unit(v, 2) * 0.25f;
        float x0 = 32 - 14 * s, y0 = 24;
        var grip = Wood(v + 3);
        c.Solid(Shape.Box(x0, y0, 28 * s, 8, 2), Palette.Metal);
        c.Solid(Shape.Polygon(x0 + 3, y0 + 7, x0 + 12 * s, y0 + 7, x0 + 10 * s, y0 + 24, x0 + 2, y0 + 24), grip);
        c.Solid(Shape.Line(x0 + 12 * s, y0 + 10, x0 + 16 * s, y0 + 12, 2), Palette.Metal); // trigger guard
        c.Fill(Shape.Box(x0 + 4, y0 + 2, 22 * s, 1.5f), Palette.MetalLight);
    }

    /// <summary>
    /// The weight is the clamped class, and its parts add up: weight 3 has the plate, the shoulder
    /// pads and the bands. Colour and pattern come from v instead, so they do not depend on weight.
    /// </summary>
    private static void Armour(Canvas c, int weight, int v)
    {
        // Neighbouring ids get neighbouring colours and every twelfth a new pattern, so no two suits are alike.
        var body = Palette.Lighten(Palette.Darken(Palette.Group(v * 5), 0.45f), 0.05f);
        // Half the width of the suit at the shoulders: 14 for weight 0 and 22.8 for weight 4. The
        // pads, patterns and belt are measured from it, so they follow the torso.
        float wide = 14 + weight * 2.2f;
        var torso = Shape.Polygon(32 - wide, 14, 32 - 7, 10, 32 + 7, 10, 32 + wide, 14, 32 + wide - 2, 54, 32 - wide + 2, 54);
        // The ellipse cuts the neckline out of the drawn shape only; torso itself stays whole for
        // the reflective band further down.
        c.Solid(torso.Minus(Shape.Ellipse(32, 10, 7, 5)), body);
        if (weight >= 1) c.Solid(Shape.Box(25, 20, 14, 24, 2), Palette.Darken(body, 0.3f));            // plate carrier
        if (weight >= 2)
        {
            c.Solid(Shape.Ellipse(32 - wide, 17, 6 + weight, 5), Palette.Darken(body, 0.15f));         // shoulder pads
            c.Solid(Shape.Ellipse(32 + wide, 17, 6 + weight, 5), Palette.Darken(body, 0.15f));
        }
        if (weight >= 3)
        {
            // The bands lie at y = 23, 30 and 37 and from x = 26 to 38, inside the plate carrier
            // drawn for weight 1 and up.
            for (int i = 0; i < 3; i++) c.Fill(Shape.Box(26, 23 + i * 7, 12, 2), Palette.MetalLight);  // armour bands
        }
        if (weight >= 4) c.Solid(Shape.Circle(32, 8, 6), Palette.Metal);                               // closed helmet
        // The zip runs down the middle, where the plate would lie, so it belongs only to the suit
        // without one.
        if (weight == 0) c.Fill(Shape.Line(32, 14, 32, 52, 1.5f), Palette.Darken(body, 0.4f));        // zip of a jacket
        // Integer division gives each run of GroupCount ids one pattern, and % 3 repeats the
        // cycle. With twelve groups, 0 to 11 are plain, 12 to 23 camouflaged, 24 to 35 banded, and
        // 36 is plain again.
        switch (v / Palette.GroupCount % 3)
        {
            case 1:
                var blotch = Shape.Ellipse(32 - wide * 0.5f, 30, 5, 3.5f).Union(Shape.Ellipse(32 + wide * 0.55f, 40, 4.5f, 3)).Union(Shape.Ellipse(32 - wide * 0.35f, 49, 4, 2.5f));
                c.Fill(blotch, Palette.Darken(body, 0.35f).WithAlpha(0.8f));                             // camouflage
                break;
            case 2:
                c.Fill(Shape.Box(32 - wide + 2, 33, 2 * wide - 4, 3).Intersect(torso), Palette.Lighten(body, 0.35f)); // reflective band
                break;
        }
        // Drawn after the pattern so that it covers the lowest camouflage blotch. The box runs
        // from 36 - wide to 28 + wide, which is centred on x = 32.
        c.Fill(Shape.Box(30 - wide + 6, 46, 2 * wide - 8, 3), Palette.Darken(body, 0.5f));             // belt
    }

    private static void Artifact(Canvas c, int cls, int v)
    {
        var col = Palette.Class(cls);
        // The glow has to come first, as it reaches past the body on all sides and would otherwise
        // tint it.
        c.Glow(32, 30, 28, col.WithAlpha(0.55f));
        // Form, size, number of points and angle each pass ArtHash a different last number, so
        // that one choice does not simply mirror another. Reusing a number would tie two of them
        // together.
        int form = ArtHash.Pick(4, v, 5);
        float r = 14 + ArtHash.Unit(v, 6) * 5;
        Shape s = form switch
        {
            0 => Shape.Circle(32, 30, r),
            1 => Shape.Star(32, 30, 5 + ArtHash.Pick(4, v, 7), r + 3, r * 0.55f, ArtHash.Unit(v, 8) * 3f),
            2 => Shape.Polygon(32, 30 - r - 2, 32 + r, 30, 32, 30 + r + 2, 32 - r, 30),
            _ => Shape.Ellipse(32, 30, r + 3, r - 3).Rotate(32, 30, ArtHash.Unit(v, 9) * 3f),
        };
        c.Solid(s, Palette.Darken(col, 0.2f));
        // Shrinking the same shape by 4 leaves the darker colour beneath as a border that follows
        // any of the four forms.
        c.Fill(s.Grow(-4), col);
        c.Fill(Shape.Ellipse(27, 24, 4, 3), Palette.Lighten(col, 0.7f).WithAlpha(0.85f));                 // sheen
    }

    private static void Medicine(Canvas c, int cls, int v)
    {
        // Class 0 is red and class 1 blue; all higher classes share the pale grey box, so only the
        // pips tell those apart.
        var box = cls switch { 0 => Palette.Hex("#D94A3F"), 1 => Palette.Hex("#4A8FD9"), _ => Palette.Hex("#E0E0E0") };
        float w = 36 + ArtHash.Unit(v, 2) * 4;
        c.Solid(Shape.Box(32 - w / 2, 18, w, 30, 4), box);
        c.Fill(Shape.Box(32 - w / 2, 18, w, 6, 3), Palette.Darken(box, 0.25f));
        // A white cross would hardly show on the pale box used from class 2 up, so it changes
        // colour there.
        var cross = cls >= 2 ? Palette.Danger : Color.White;
        // The two bars cross at (32, 35), the upright spanning y = 26 to 44 and the level one x =
        // 23 to 41; move them together.
        c.Fill(Shape.Box(29, 26, 6, 18, 1), cross);
        c.Fill(Shape.Box(23, 32, 18, 6, 1), cross);
    }

    /// <summary>A drink can for odd ids, a stimulant injector for even ones, both with the lightning of speed.</summary>
    private static void Energy(Canvas c, int v)
    {
        // Shared by both forms, so its points must fit the can as well as the narrower injector,
        // which spans x = 24 to 40.
        var bolt = Shape.Polygon(34, 20, 26, 34, 31, 34, 28, 46, 38, 30, 33, 30);
        if (v % 2 == 1)
        {
            var can = Palette.Hex("#2E9BD6");
            c.Solid(Shape.Box(22, 12, 20, 40, 4), can);
            c.Fill(Shape.Box(22, 12, 20, 5, 2), Palette.MetalLight);
            c.Fill(bolt, Palette.Radiation);
            return;
        }
        c.Solid(Shape.Box(24, 14, 16, 32, 5), Palette.Hex("#E2583A"));
        c.Solid(Shape.Box(28, 8, 8, 7, 2), Palette.Metal);
        c.Solid(Shape.Line(32, 46, 32, 56, 2), Palette.MetalLight);                                             // needle
        c.Fill(bolt, Palette.Radiation);
    }

    /// <summary>A blister of pills against radiation: the yellow of the radiation sign on white tablets.</summary>
    private static void Pills(Canvas c)
    {
        c.Solid(Shape.Box(14, 16, 36, 32, 4), Palette.Hex("#C8CED2"));
        // Lays out two rows of three: i % 3 gives the column and i / 3 the row. Tablet 4 is in
        // column 1 of row 1, at (32, 38).
        for (int i = 0; i < 6; i++) c.Solid(Shape.Circle(22 + i % 3 * 10, 26 + i / 3 * 12, 3.8f), Color.White, 1.2f);
        c.Fill(Shape.Box(14, 16, 36, 5, 3), Palette.Radiation);
    }

    /// <summary>A hip flask.</summary>
    private static void Flask(Canvas c)
    {
        c.Solid(Shape.Box(18, 18, 28, 34, 7), Palette.MetalLight);
        c.Solid(Shape.Box(27, 10, 10, 9, 2), Palette.Metal);
        c.Fill(Shape.Box(22, 26, 20, 16, 3), Palette.Hex("#6E4A2E"));
        c.Fill(Shape.Box(22, 22, 8, 2, 1), Color.White.WithAlpha(0.6f));
    }

    private static void Food(Canvas c, int v)
    {
        // The variant's parity picks the form directly, without ArtHash, so consecutive positive
        // ids alternate between tin and loaf.
        if (v % 2 == 1)
        {
            c.Solid(Shape.Box(18, 22, 28, 22, 3), Palette.Hex("#9AA3A8"));                                   // tin
            c.Fill(Shape.Box(18, 28, 28, 10), Palette.Hex("#C4493A"));
            c.Fill(Shape.Box(18, 22, 28, 3, 1.5f), Palette.MetalLight);
        }
        else
        {
            c.Solid(Shape.Ellipse(32, 34, 20, 11).Rotate(32, 34, -0.3f), Palette.Hex("#C98E48"));               // loaf
            // The cuts are drawn over the loaf 8 units apart, the last running from (38, 30) to
            // (42, 37).
            for (int i = 0; i < 3; i++) c.Fill(Shape.Line(22 + i * 8, 30, 26 + i * 8, 37, 2), Palette.Hex("#8E5E2C"));
        }
    }

    private static void Anabiot(Canvas c, int v)
    {
        c.Solid(Shape.Box(26, 10, 12, 44, 5), Palette.Hex("#DDE6EA"));
        c.Fill(Shape.Box(28, 26, 8, 24, 3), Palette.Hex("#5DA9E8"));
        c.Solid(Shape.Box(25, 8, 14, 6, 2), Palette.Metal);
        c.Fill(Shape.Star(32, 20, 6, 5, 2), Palette.Hex("#5DA9E8"));                                             // frost mark
        // A white dot on the blue window is the sole difference between variants.
        if (ArtHash.Pick(2, v, 2) == 1) c.Fill(Shape.Circle(32, 44, 2), Color.White);
    }

    private static void Pda(Canvas c, int v)
    {
        c.Solid(Shape.Box(17, 10, 30, 44, 4), Palette.Hex("#3B4438"));
        c.Fill(Shape.Box(21, 15, 22, 24, 2), Palette.Hex("#9ED37A"));
        c.Fill(Shape.Line(24, 32, 30, 24, 1.5f), Palette.Hex("#3B6A2A"));
        c.Fill(Shape.Line(30, 24, 38, 30, 1.5f), Palette.Hex("#3B6A2A"));
        for (int i = 0; i < 3; i++) c.Fill(Shape.Circle(24 + i * 8, 46, 2.5f), Palette.MetalLight);
        // Some variants get an aerial; it starts at the top edge of the case, y = 10, and must
        // move with it.
        if (ArtHash.Pick(2, v, 2) == 1) c.Solid(Shape.Line(42, 10, 46, 3, 2), Palette.Metal);
    }

    private static void Detector(Canvas c, int cls, int v)
    {
        // The case is a much darkened class colour, so the lamp, rings and bar in the full colour
        // stand out against it.
        var body = Palette.Darken(Palette.Class(cls), 0.55f);
        c.Solid(Shape.Box(16, 14, 32, 38, 5), body);
        c.Solid(Shape.Line(40, 14, 46, 4, 3), Palette.Metal);                                                   // antenna
        c.Fill(Shape.Circle(46, 4, 2.5f), Palette.Class(cls));
        c.Fill(Shape.Box(20, 18, 24, 16, 2), Palette.Hex("#101812"));
        // The rings have radii 3.5, 7 and 10.5 around the centre of the screen and fade outwards,
        // with alpha 0.8, 0.6 and 0.4.
        for (int ring = 1; ring <= 3; ring++)
            c.Fill(Shape.Circle(32, 26, ring * 3.5f).Rim(1.2f), Palette.Class(cls).WithAlpha(1f - ring * 0.2f));
        // Subtracting 0.5 centres the offset, so the blip lands between x = 28 and 36. It comes
        // after the rings so they do not cross it.
        c.Fill(Shape.Circle(32 + (ArtHash.Unit(v, 2) - 0.5f) * 8, 25, 1.8f), Color.White);
        c.Fill(Shape.Box(20, 38, 24, 4, 2), Palette.Class(cls));
    }

    /// <summary>
    /// Must equal the number of forms in MutantPart, where default stands for form 12. It sets both
    /// the range of fixed ids and the range of the pick, so raising it also claims further ids
    /// after 110.
    /// </summary>
    private const int PartForms = 13;

    /// <summary>
    /// Parts cut from mutant corpses, one form per loot id from 98 (rat tail, dog tail, tusk, eye, fang, gland,
    /// hand, tendon, hide, whiskers, throat sac, tentacle, scale); other ids pick one. A red mark says "loot".
    /// </summary>
    private static void MutantPart(Canvas c, int v)
    {
        // Id 98 gives form 0 and id 110 gives form 12, which lands in default. The order of the
        // cases is therefore tied to the loot ids and cannot be shuffled freely.
        int form = v is >= 98 and < 98 + PartForms ? v - 98 : ArtHash.Pick(PartForms, v, 2);
        var flesh = Palette.Hex("#A8484A");
        var fur = Palette.Hex("#7A5A3A");
        var bone = Palette.Hex("#E8E0C8");
        switch (form)
        {
            case 0:
                c.Solid(Shape.Line(12, 46, 24, 38, 5).Union(Shape.Line(24, 38, 36, 40, 3.5f)).Union(Shape.Line(36, 40, 50, 26, 2f)), Palette.Hex("#D89A9A"));
                break;
            case 1:
                c.Solid(Shape.Line(14, 48, 30, 30, 9).Union(Shape.Line(30, 30, 46, 18, 6)), fur);
                // The stripes climb with the tail: each is 8 further right and 7 higher than the
                // last, from y = 44 to y = 23.
                for (int i = 0; i < 4; i++) c.Fill(Shape.Line(18 + i * 8, 44 - i * 7, 24 + i * 8, 44 - i * 7, 1.5f), Palette.Darken(fur, 0.35f));
                break;
            case 2:
                c.Solid(Shape.Polygon(14, 48, 24, 50, 36, 34, 48, 12, 30, 30), bone);
                // The box is cut to the tusk's outline so that the dark root does not spill over.
                // The polygon is a copy of the one above, and both must change together.
                c.Fill(Shape.Box(12, 44, 14, 4).Intersect(Shape.Polygon(14, 48, 24, 50, 36, 34, 48, 12, 30, 30)), Palette.Darken(bone, 0.3f));
                break;
            case 3:
                c.Solid(Shape.Circle(32, 32, 13), Palette.Paper);
                c.Fill(Shape.Circle(34, 31, 7), Palette.Hex("#C8A030"));
                c.Fill(Shape.Ellipse(34, 31, 2, 6), Palette.Outline);
                c.Fill(Shape.Line(19, 36, 24, 34, 1).Union(Shape.Line(20, 28, 24, 29, 1)), Palette.Danger);
                break;
            case 4:
                c.Solid(Shape.Polygon(22, 14, 42, 14, 38, 30, 33, 52, 28, 30), bone);
                c.Fill(Shape.Box(22, 14, 20, 7, 2), Palette.Hex("#C07070"));
                break;
            case 5:
                c.Solid(Shape.Ellipse(32, 32, 18, 12), flesh);
                c.Fill(Shape.Circle(28, 29, 4), Palette.Lighten(flesh, 0.4f));
                break;
            case 6:
                var hand = Shape.Circle(30, 38, 9);
                // The fingers join the palm in one shape before drawing, so the hand is a single
                // silhouette. Their bases are 5 apart and their tips 7, which spreads them.
                for (int i = 0; i < 4; i++) hand = hand.Union(Shape.Line(24 + i * 5, 32, 20 + i * 7, 14, 3));
                c.Solid(hand, Palette.Hex("#8A9A78"));
                // Repeats the formula for the finger tips, so the nails sit on them only while
                // both agree.
                for (int i = 0; i < 4; i++) c.Fill(Shape.Circle(20 + i * 7, 14, 1.6f), Palette.Outline);
                break;
            case 7:
                var strand = Shape.Line(10, 40, 22, 28, 4).Union(Shape.Line(22, 28, 34, 38, 4)).Union(Shape.Line(34, 38, 46, 24, 4)).Union(Shape.Line(46, 24, 54, 30, 4));
                c.Solid(strand, Palette.Hex("#E8C8B8"));
                c.Fill(Shape.Line(10, 40, 22, 28, 1.2f).Union(Shape.Line(34, 38, 46, 24, 1.2f)), Palette.Hex("#B85A5A"));
                break;
            case 8:
                c.Solid(Shape.Polygon(12, 22, 30, 12, 52, 20, 48, 44, 24, 50, 14, 40), Palette.Hex("#5E6A48"));
                for (int i = 0; i < 4; i++) c.Fill(Shape.Line(20 + i * 7, 20, 18 + i * 7, 44, 1.5f), Palette.Hex("#404A30"));
                break;
            case 9:
                c.Solid(Shape.Circle(18, 44, 4), Palette.Hex("#3A3440"));
                // All whiskers start at the middle of the root and fan out to ends from (34, 12)
                // to (50, 32).
                for (int i = 0; i < 5; i++) c.Fill(Shape.Line(18, 44, 34 + i * 4, 12 + i * 5, 1.3f), Palette.Paper);
                break;
            case 10:
                c.Solid(Shape.Ellipse(32, 28, 15, 14).Union(Shape.Box(28, 40, 8, 10, 2)), Palette.Hex("#D890A0"));
                c.Fill(Shape.Line(26, 20, 30, 34, 1.2f).Union(Shape.Line(36, 18, 34, 32, 1.2f)), Palette.Hex("#A04860"));
                break;
            case 11:
                // Each segment starts where the one before ends, and the widths fall from 8 to 3,
                // so the tentacle tapers without gaps.
                var curl = Shape.Line(12, 50, 24, 40, 8).Union(Shape.Line(24, 40, 34, 26, 6)).Union(Shape.Line(34, 26, 44, 22, 4.5f)).Union(Shape.Line(44, 22, 46, 30, 3));
                c.Solid(curl, Palette.Hex("#7A4A9A"));
                for (int i = 0; i < 3; i++) c.Fill(Shape.Circle(20 + i * 8, 43 - i * 7, 1.6f), Palette.Hex("#D8B0E8"));
                break;
            default:
                c.Solid(Shape.Polygon(32, 10, 50, 22, 46, 48, 32, 54, 18, 48, 14, 22), Palette.Hex("#6A7A8A"));
                c.Fill(Shape.Polygon(32, 16, 44, 24, 32, 30, 20, 24), Palette.Hex("#A8B8C8"));
                c.Fill(Shape.Line(32, 30, 32, 50, 1.5f), Palette.Hex("#4A5866"));
                break;
        }
        // Outside the switch and after it, so each form carries the mark and nothing covers it. It
        // takes up x = 46 to 58 and y = 6 to 18.
        c.Fill(Shape.Circle(52, 12, 6), Palette.Danger.WithAlpha(0.85f));
        c.Fill(Shape.Box(49, 11, 6, 2), Color.White);
    }

    /// <summary>Odds and ends worth a little money; forms picked by id.</summary>
    private static void Junk(Canvas c, int v)
    {
        // The dog tags off a dead warrior (166) are the tags on a chain.
        int form = v == 166 ? 3 : v == 111 ? 0 : ArtHash.Pick(8, v, 2);
        var scrap = Palette.Hex("#6B6450");
        // Ids 166 and 111 have fixed forms, 3 and 0, which other ids may also draw by pick. The
        // pick's range of 8 must match the cases here, with default as form 7.
        switch (form)
        {
            case 0:
                c.Solid(Shape.Box(16, 20, 32, 24, 3), scrap);                                                          // crate of scrap
                c.Fill(Shape.Line(16, 20, 48, 44, 2), Palette.Darken(scrap, 0.4f));
                break;
            case 1:
                c.Solid(Shape.Circle(32, 32, 16), Palette.Hex("#8C8F7A"));                                           // gear
                // The star's teeth reach 19, past the disc's radius of 16, and share its colour,
                // so the two read as one toothed wheel.
                c.Fill(Shape.Star(32, 32, 8, 19, 14).Minus(Shape.Circle(32, 32, 6)), Palette.Hex("#8C8F7A"));
                c.Fill(Shape.Circle(32, 32, 5), Palette.Outline);
                break;
            case 2:
                c.Solid(Shape.Box(22, 14, 20, 38, 8), Palette.Hex("#5C7A8C"));                                       // bottle
                c.Fill(Shape.Box(28, 8, 8, 8, 2), Palette.Hex("#3A4A52"));
                break;
            case 3:
                c.Solid(Shape.Box(20, 22, 24, 16, 4), Palette.MetalLight);                                           // dog tag on a chain
                c.Fill(Shape.Circle(24, 30, 2), Palette.Outline);
                // The two halves of the chain meet at (32, 8) and end on the tag's top edge at y =
                // 22.
                c.Fill(Shape.Line(24, 22, 32, 8, 1.5f).Union(Shape.Line(32, 8, 42, 22, 1.5f)), Palette.Metal);
                break;
            case 4:
                c.Solid(Shape.Circle(32, 32, 15).Rim(6), Palette.Hex("#B87333"));                                   // coil of wire
                c.Fill(Shape.Circle(32, 32, 12).Rim(1.2f), Palette.Darken(Palette.Hex("#B87333"), 0.35f));
                break;
            case 5:
                c.Solid(Shape.Box(20, 16, 24, 36, 3), Palette.Hex("#3E4A3A"));                                      // battery
                c.Fill(Shape.Box(27, 12, 10, 5, 1), Palette.MetalLight);
                // This bolt has its own points, separate from the one in Energy, so changing one
                // leaves the other as it is.
                c.Fill(Shape.Polygon(34, 22, 26, 34, 32, 34, 29, 44, 38, 30, 32, 30), Palette.Radiation);
                break;
            case 6:
                c.Solid(Shape.Box(12, 18, 40, 28, 2), Palette.Hex("#2E6B3A"));                                      // circuit board
                // The chips start at x = 18, 29 and 40, and the last ends at 47, inside the
                // board's right edge at 52.
                for (int i = 0; i < 3; i++) c.Fill(Shape.Box(18 + i * 11, 24, 7, 7, 1), Palette.Outline);
                c.Fill(Shape.Line(14, 38, 50, 38, 1.5f), Palette.Accent);
                break;
            default:
                c.Solid(Shape.Polygon(32, 10, 50, 26, 42, 52, 22, 52, 14, 26), Palette.Hex("#C8C0A0"));             // a strange stone
                c.Fill(Shape.Polygon(32, 16, 42, 26, 32, 30), Palette.Lighten(Palette.Hex("#C8C0A0"), 0.5f));
                break;
        }
    }
}
