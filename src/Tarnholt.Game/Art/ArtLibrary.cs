/*
 * Pairs the resource paths of ArtPaths with painter calls and hands them to a resource store as
 * lazy images. The entry iterators only describe pictures; Painted turns them into one list of
 * Lazy images per process, and ByPath indexes those same objects by path. RegisterAll, Picture and
 * PaintAhead therefore share each image: whichever asks for its value first triggers the painting,
 * and the others get the finished result. A new picture needs a path in ArtPaths and an entry in
 * one of the iterators joined by Entries.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>
/// Every picture and sound the game uses, made in code and registered under its path. A picture is painted
/// when it is first asked for and then kept for the process (pictures never change), so start-up waits for
/// none of them; sounds render on first play. Item icons, portraits and
/// shots follow the fixed id layout here; <see cref="CatalogueArt"/> then repaints what the data decides.
/// </summary>
public static class ArtLibrary
{
    /// <summary>
    /// ToList fixes the set of Lazy objects. Without it each walk over the sequence would make new
    /// ones, and a picture could be painted once per walk instead of once per process. Lazy's
    /// default mode also lets only one thread run the painter while others wait for its result.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<(string Path, Lazy<RgbaImage> Image)>> Painted =
        new(() => Entries().Select(e => (e.Path, new Lazy<RgbaImage>(e.Paint))).ToList());

    /// <summary>
    /// ToDictionary throws on a repeated key, so no two entries may share a path. Lazy keeps that
    /// exception, so a duplicate would make each later Picture call fail too. Matching is ordinal,
    /// hence case-sensitive.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Lazy<RgbaImage>>> ByPath =
        new(() => Painted.Value.ToDictionary(p => p.Path, p => p.Image, StringComparer.Ordinal));

    /// <summary>
    /// Hands over the Lazy objects and not their values, so this loop paints nothing. Several
    /// stores in one process receive the same images.
    /// </summary>
    public static void RegisterAll(ResourceStore store)
    {
        foreach (var (path, image) in Painted.Value) store.RegisterAsset(path, image);
        SoundLibrary.RegisterAll(store);
    }

    /// <summary>The library's picture under the path, still unpainted if no one has asked for it; null when the library has none.</summary>
    public static Lazy<RgbaImage>? Picture(string path) => ByPath.Value.GetValueOrDefault(path);

    /// <summary>
    /// Paints the pictures now, on the calling thread, so a later first use finds them done. Each picture is
    /// painted once whoever asks first, and painters share no state, so the pictures are the same either way.
    /// </summary>
    public static void PaintAhead(IEnumerable<string> paths)
    {
        // A path the library doesn't know gives null and is skipped without an error.
        foreach (var path in paths) _ = Picture(path)?.Value;
    }

    /// <summary>
    /// Each call builds fresh entries, so code that wants the shared, already painted image must go
    /// through Picture.
    /// </summary>
    public static IEnumerable<ArtEntry> Entries() =>
        ItemEntries().Concat(GroupEntries()).Concat(CreatureEntries()).Concat(MapEntries()).Concat(EffectEntries()).Concat(UiEntries());

    public static IEnumerable<ArtEntry> ItemEntries()
    {
        for (int id = 0; id < ItemLooks.ItemCount; id++)
        {
            // A for loop has one variable for its whole run, and the painter runs long after the
            // loop. Capturing id itself would make late painters see its final value, ItemCount,
            // so each entry captures its own copy; the loops below do the same.
            int i = id;
            yield return new(ArtPaths.Item(i), () => IconPainter.Paint(ItemLooks.FromIdLayout(i)));
        }
    }

    public static IEnumerable<ArtEntry> GroupEntries()
    {
        for (int f = 0; f < FlagPainter.FlagCount; f++)
        {
            int i = f;
            yield return new(ArtPaths.Flag(i), () => FlagPainter.Paint(i));
        }
        // Fixed greys with pattern 4, the border, and emblem 1, the ring. It has a named path
        // because it stands for no flag number.
        yield return new(ArtPaths.FlagRandom, () => FlagPainter.Paint(Palette.Hex("#5A5E58"), Palette.Hex("#2E312D"), 4, 1));
        for (int g = 0; g < Palette.GroupCount; g++)
        {
            int group = g;
            // The copy of the group is made once outside this loop, as the portraits and the two
            // bodies below all capture it.
            for (int r = 0; r < PortraitPainter.RankCount; r++)
            {
                int rank = r;
                // The last argument is group * 31 + rank, so group 2, rank 3 passes 65. It differs
                // for each pair as long as there are no more than 31 ranks.
                yield return new(ArtPaths.Portrait(ArtPaths.PortraitId(group, rank)), () => PortraitPainter.Paint(Palette.Group(group), rank, group * 31 + rank));
            }
            yield return new(ArtPaths.WarriorOf(group), () => UnitPainter.Warrior(Palette.Group(group), false));
            yield return new(ArtPaths.CommanderOf(group), () => UnitPainter.Warrior(Palette.Group(group), true));
        }
        // The same painter also serves ArtPaths.EmptySlot; the two paths hold separate images.
        yield return new(ArtPaths.PortraitEmpty, UiPainter.EmptySlot);
        for (int n = 0; n < ArtPaths.NpcCount; n++)
        {
            int npc = n;
            // 999 is passed where CatalogueArt passes the character's own group. When there is a
            // catalogue, CatalogueArt registers a portrait with that group under the data's icon
            // path, or under this path if the data names none.
            yield return new(ArtPaths.Npc(npc), () => PortraitPainter.PaintNpc(npc, 999));
        }
    }

    public static IEnumerable<ArtEntry> CreatureEntries()
    {
        // Bodies painted in white, so that multiplying by a tint gives the tint's colour;
        // GroupEntries has the versions already coloured.
        yield return new(ArtPaths.Warrior, () => UnitPainter.Warrior(Color.White, false));
        yield return new(ArtPaths.Commander, () => UnitPainter.Warrior(Color.White, true));
        yield return new(ArtPaths.PictogramWarrior, () => UnitPainter.Pictogram(false));
        yield return new(ArtPaths.PictogramLeader, () => UnitPainter.Pictogram(true));
        for (int k = 0; k < MutantPainter.KindCount; k++)
        {
            int kind = k;
            yield return new(ArtPaths.Mutant(kind), () => MutantPainter.Paint(kind));
        }
    }

    public static IEnumerable<ArtEntry> MapEntries()
    {
        yield return new(ArtPaths.Local, () => MapPainter.ControlPoint(false));
        yield return new(ArtPaths.LocalBase, () => MapPainter.ControlPoint(true));
        yield return new(ArtPaths.Shelter, MapPainter.Shelter);
        yield return new(ArtPaths.Way, MapPainter.Way);
        yield return new(ArtPaths.Trader, MapPainter.Trader);
        yield return new(ArtPaths.Treasure, MapPainter.Cache);
        for (int k = 0; k < ArtPaths.AnomalyKinds; k++)
        {
            int kind = k;
            yield return new(ArtPaths.Anomaly(kind), () => MapPainter.Anomaly(kind));
        }
        yield return new(ArtPaths.Logovo, MapPainter.Lair);
        yield return new(ArtPaths.Corpse, () => MapPainter.Corpse(false));
        yield return new(ArtPaths.CorpseMutant, () => MapPainter.Corpse(true));
        yield return new(ArtPaths.TaskMarker, MapPainter.TaskMarker);
        yield return new(ArtPaths.MoveFlag, MapPainter.MoveFlag);
        yield return new(ArtPaths.CaptureRing, () => MapPainter.Ring(128, 10));
        yield return new(ArtPaths.RangeCircle, () => MapPainter.Ring(256, 3));
    }

    public static IEnumerable<ArtEntry> EffectEntries()
    {
        yield return new(ArtPaths.Tracer, EffectPainter.Tracer);
        yield return new(ArtPaths.Explosion, EffectPainter.Explosion);
        yield return new(ArtPaths.Blowout, EffectPainter.Blowout);
        yield return new(ArtPaths.BlackThunder, EffectPainter.BlackThunder);
        yield return new(ArtPaths.Lightning, EffectPainter.Lightning);
        yield return new(ArtPaths.PathDash, EffectPainter.PathDash);
        yield return new(ArtPaths.Cloud, EffectPainter.Cloud);
        yield return new(ArtPaths.Radiation, EffectPainter.Radiation);
    }

    public static IEnumerable<ArtEntry> UiEntries()
    {
        yield return new(ArtPaths.Panel, UiPainter.Panel);
        yield return new(ArtPaths.Frame, UiPainter.Frame);
        // The numbers 0 to 3 select the button state and must stay matched with the four paths by
        // hand.
        yield return new(ArtPaths.Button, () => UiPainter.Button(0));
        yield return new(ArtPaths.ButtonHighlighted, () => UiPainter.Button(1));
        yield return new(ArtPaths.ButtonPressed, () => UiPainter.Button(2));
        yield return new(ArtPaths.ButtonDisabled, () => UiPainter.Button(3));
        yield return new(ArtPaths.BarTrack, () => UiPainter.Bar(false));
        yield return new(ArtPaths.BarFill, () => UiPainter.Bar(true));
        yield return new(ArtPaths.SliderKnob, UiPainter.SliderKnob);
        yield return new(ArtPaths.ToggleOff, () => UiPainter.Toggle(false));
        yield return new(ArtPaths.ToggleOn, () => UiPainter.Toggle(true));
        yield return new(ArtPaths.CheckOff, () => UiPainter.Check(false));
        yield return new(ArtPaths.CheckOn, () => UiPainter.Check(true));
        yield return new(ArtPaths.ScrollTrack, () => UiPainter.Scroll(false));
        yield return new(ArtPaths.ScrollThumb, () => UiPainter.Scroll(true));
        yield return new(ArtPaths.StarOn, () => UiPainter.Star(true));
        yield return new(ArtPaths.StarOff, () => UiPainter.Star(false));
        yield return new(ArtPaths.Veil, UiPainter.Veil);
        yield return new(ArtPaths.Cell, () => UiPainter.Cell(false));
        yield return new(ArtPaths.CellSelected, () => UiPainter.Cell(true));
        yield return new(ArtPaths.EmptySlot, UiPainter.EmptySlot);
        // A foreach variable is new in each round, so it can be captured without a copy. Walking
        // the enum registers a newly added icon without a change here; until HudIconPainter.Paint
        // has a case for it, it shows the tick.
        foreach (var icon in Enum.GetValues<HudIcon>()) yield return new(ArtPaths.Hud(icon), () => HudIconPainter.Paint(icon));
        for (int t = 0; t < ArtPaths.TaskIconCount; t++)
        {
            int id = t;
            yield return new(ArtPaths.TaskIcon(id), () => HudIconPainter.PaintTask(id));
        }
    }
}
