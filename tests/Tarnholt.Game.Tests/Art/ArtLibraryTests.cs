/*
 * Checks the painted artwork: that the paths the game uses resolve to pictures, that painting is
 * repeatable, and that sizes, contents and colours stay within limits. Named turns a family name
 * into paths, and the theories load those from the shared ArtStore, whose collection keeps its
 * users from running side by side. Other tests walk ArtLibrary.Entries or call a painter directly.
 * Colour tests all measure with Distance, which is a squared value.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Art;

[Collection(ArtStoreCollection.Name)]
public class ArtLibraryTests
{
    /// <summary>
    /// Maps the ids 0 to count - 1 to paths, so a count of 3 gives the paths of 0, 1 and 2.
    /// </summary>
    private static IEnumerable<string> Range(int count, Func<int, string> path) => Enumerable.Range(0, count).Select(path);

    /// <summary>The pictures the game asks for by path, family by family, from the id ranges it uses.</summary>
    private static IEnumerable<string> Named(string family) => family switch
    {
        "items" => Range(ItemIds.Count, ArtPaths.Item),
        // The group designer's default flag is 27; flags are chosen from the whole set.
        "flags" => Range(FlagPainter.FlagCount, ArtPaths.Flag).Append(ArtPaths.Flag(27)),
        "portraits" => Range(Palette.GroupCount * PortraitPainter.RankCount, ArtPaths.Portrait),
        "characters" => Catalogue.npcs.Select(n => n.icon),
        "catalogue items" => Catalogue.items.Where(i => i is not null).Select(i => i!.icon),
        "catalogue mutants" => Catalogue.mutants.Select(m => m.icon),
        "group flags and warrior portraits" => GroupTemplates.Load(ArtStore.Store).SelectMany(g => g.ArrayWarrior.Select(w => w.WarriorIcon ?? "").Append(g.IconGp)),
        "mutants" => Range(16, ArtPaths.Mutant),
        "tasks" => Range(7, ArtPaths.TaskIcon),
        "map" => new[]
        {
            ArtPaths.Local, ArtPaths.LocalBase, ArtPaths.Shelter, ArtPaths.Way, ArtPaths.Trader, ArtPaths.Treasure, ArtPaths.Logovo,
            ArtPaths.Corpse, ArtPaths.CorpseMutant, ArtPaths.TaskMarker, ArtPaths.MoveFlag, ArtPaths.CaptureRing, ArtPaths.RangeCircle,
            ArtPaths.PictogramWarrior, ArtPaths.PictogramLeader, ArtPaths.Warrior, ArtPaths.Commander,
        }.Concat(Range(ArtPaths.AnomalyKinds, ArtPaths.Anomaly)).Concat(Range(Palette.GroupCount, ArtPaths.WarriorOf)),
        "effects" => new[] { ArtPaths.Tracer, ArtPaths.Explosion, ArtPaths.Blowout, ArtPaths.BlackThunder, ArtPaths.Lightning, ArtPaths.PathDash, ArtPaths.Cloud, ArtPaths.Radiation },
        "interface" => new[]
        {
            ArtPaths.Panel, ArtPaths.Frame, ArtPaths.Button, ArtPaths.ButtonPressed, ArtPaths.ButtonDisabled, ArtPaths.BarTrack, ArtPaths.BarFill,
            ArtPaths.SliderKnob, ArtPaths.ToggleOff, ArtPaths.ToggleOn, ArtPaths.ScrollTrack, ArtPaths.ScrollThumb, ArtPaths.StarOn, ArtPaths.StarOff,
            ArtPaths.Cell, ArtPaths.EmptySlot, ArtPaths.PortraitEmpty,
        }.Concat(Enum.GetValues<HudIcon>().Select(ArtPaths.Hud)),
        _ => throw new ArgumentException(family),
    };

    /// <summary>
    /// Each name here must have an arm in Named, which throws for an unknown one. An arm added
    /// there is not tested until its name is added here too.
    /// </summary>
    public static TheoryData<string> Families() =>
        new() { "items", "flags", "portraits", "characters", "catalogue items", "catalogue mutants", "group flags and warrior portraits", "mutants", "tasks", "map", "effects", "interface" };

    /// <summary>
    /// Calls Load on every read, so keep the result in a local when several lookups are needed.
    /// </summary>
    private static ScriptableItemColection Catalogue => ScriptableItemColection.Load(ArtStore.Store);

    [Theory]
    [MemberData(nameof(Families))]
    public void EveryPictureTheGameNamesIsRegistered(string family)
    {
        var paths = Named(family).ToList();
        // An empty family would have nothing missing and pass without checking a single picture.
        Assert.NotEmpty(paths);
        var missing = paths.Where(p => ArtStore.Store.Load<RgbaImage>(p) is null).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("items")]
    [InlineData("flags")]
    [InlineData("portraits")]
    [InlineData("characters")]
    [InlineData("catalogue mutants")]
    [InlineData("mutants")]
    [InlineData("tasks")]
    public void NoTwoPicturesOfAFamilyAreAlike(string family)
    {
        // A path may be listed twice, as flag 27 can be, and would then be reported as its own
        // twin.
        var paths = Named(family).Distinct().ToList();
        var hashes = paths.Select(p => ArtStore.Hash(ArtStore.Store.Load<RgbaImage>(p)!)).ToList();
        // IndexOf finds the first place a hash occurs. With hashes A, B, A the third picture gets
        // index 0 instead of 2, so the later copy is the one reported.
        var twins = paths.Where((_, i) => hashes.IndexOf(hashes[i]) != i).ToList();
        Assert.Empty(twins);
    }

    [Fact]
    public void PaintingTwiceGivesTheSamePixels()
    {
        // Paint is called directly, since loading twice from the store could return the same
        // cached picture and prove nothing.
        var differing = ArtLibrary.Entries().Where(e => ArtStore.Hash(e.Paint()) != ArtStore.Hash(e.Paint())).Select(e => e.Path).ToList();
        Assert.Empty(differing);
    }

    [Fact]
    public void EveryPictureHasASaneSizeAndSomethingOnIt()
    {
        var bad = new List<string>();
        foreach (var e in ArtLibrary.Entries())
        {
            var image = ArtStore.Store.Load<RgbaImage>(e.Path)!;
            int seen = 0;
            var tones = new HashSet<uint>();
            // Pixels hold four bytes each in the order red, green, blue, alpha, hence the step of
            // 4 and the alpha at i + 3.
            for (int i = 0; i < image.Pixels.Length; i += 4)
            {
                // Pixels below about 9% opacity (24 of 255) count as empty.
                if (image.Pixels[i + 3] < 24) continue;
                seen++;
                // The key includes alpha, so one colour at two opacities makes two tones and a
                // soft edge is enough to pass.
                tones.Add(BitConverter.ToUInt32(image.Pixels, i));
            }
            // Something to see on a fair share of the picture, and more than one flat tone (soft or shaded edges).
            bool sized = image.Width is >= 8 and <= 512 && image.Height is >= 2 and <= 512;
            // At least a fiftieth of the pixels must be visible: 81 for a 64 by 64 picture, as
            // 4096 / 50 rounds down. For under 50 pixels the limit is 0, but the tone count still
            // rejects a blank picture.
            if (!sized || seen < image.Width * image.Height / 50 || tones.Count < 2) bad.Add($"{e.Path} {image.Width}x{image.Height} seen {seen} tones {tones.Count}");
        }
        Assert.Empty(bad);
    }

    /// <summary>Twelve groups on one map: no two group colours may be near each other.</summary>
    [Fact]
    public void GroupColoursAreFarApart()
    {
        var close = new List<string>();
        // Starting b at a + 1 visits each pair once and avoids comparing a colour with itself. The
        // limit of 0.1 is a squared distance, about 0.32 in a straight line.
        for (int a = 0; a < Palette.GroupCount; a++)
            for (int b = a + 1; b < Palette.GroupCount; b++)
                if (Distance(Palette.Group(a), Palette.Group(b)) < 0.1f) close.Add($"{a} and {b}");
        Assert.Empty(close);
    }

    /// <summary>
    /// A group's warrior must read as that group on the map: the colour that covers most of the body is
    /// nearer its group's colour than any other group's, so shading, outline and gear do not swamp it.
    /// </summary>
    [Fact]
    public void EachGroupsWarriorIsCoveredInItsOwnGroupColour()
    {
        for (int g = 0; g < Palette.GroupCount; g++)
        {
            var image = ArtStore.Store.Load<RgbaImage>(ArtPaths.WarriorOf(g))!;
            var counts = new Dictionary<uint, int>();
            // Only fully opaque pixels are counted, grouped by exact colour, so blended edges do
            // not take part.
            for (int i = 0; i < image.Pixels.Length; i += 4)
                if (image.Pixels[i + 3] == 255) counts[BitConverter.ToUInt32(image.Pixels, i)] = counts.GetValueOrDefault(BitConverter.ToUInt32(image.Pixels, i)) + 1;
            // The tie-break on the key makes the choice independent of dictionary order. First
            // throws if the picture has no opaque pixel.
            var top = counts.OrderByDescending(kv => kv.Value).ThenBy(kv => kv.Key).First().Key;
            // Red sits in the lowest byte on a little-endian machine. Bytes 255, 128, 0, 255 read
            // as 0xFF0080FF, which unpacks to red 255, green 128 and blue 0.
            var colour = new Color((top & 0xFF) / 255f, (top >> 8 & 0xFF) / 255f, (top >> 16 & 0xFF) / 255f, 1f);
            Assert.Equal(g, Enumerable.Range(0, Palette.GroupCount).MinBy(o => Distance(colour, Palette.Group(o))));
        }
    }

    /// <summary>An artifact's class shows in its colour: the icon of each class is nearest that class's colour.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ArtifactIconsWearTheirClassColour(int cls)
    {
        var image = IconPainter.Paint(IconKind.Artifact, cls, 120);
        var colour = MeanColour(image);
        Assert.Equal(cls, Enumerable.Range(0, Palette.ClassCount).MinBy(o => Distance(colour, Palette.Class(o))));
    }

    /// <summary>The mean colour of the picture's bright, solid pixels, leaving out outlines and shading.</summary>
    private static Color MeanColour(RgbaImage image)
    {
        float r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                var c = image.GetPixel(x, y);
                // Brightness is judged by the strongest channel, so a dark blue of (0.1, 0.1, 0.5)
                // counts while (0.3, 0.2, 0.1) is left out as shading.
                if (c.A < 0.9f || MathF.Max(c.R, MathF.Max(c.G, c.B)) < 0.35f) continue;
                r += c.R; g += c.G; b += c.B;
                n++;
            }
        return new Color(r / n, g / n, b / n, 1f);
    }

    /// <summary>
    /// Leaves out the square root, which does not change which colour is nearest, but any limit
    /// compared with it must be squared too. Alpha is ignored.
    /// </summary>
    private static float Distance(Color a, Color b) => (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B);
}
