/*
 * Draws one static contact sheet of the art on each frame, chosen by a page number fixed at
 * construction. The constructor turns pages 0 to 3 into titled lists of texture paths. Draw paints
 * the background, then either flows those lists across the screen through DrawSections or, from
 * page 4 up, lays out a mock battlefield at fixed positions through DrawInPlay. Both end in
 * Picture, which looks the texture up by path, so art missing from the registry shows as a magenta
 * box.
 */
using Microsoft.Xna.Framework;
using Tarnholt.Engine.MonoGame;
using Tarnholt.Game.Art;
using Color = Tarnholt.Engine.Color;
using EngineRuntime = Tarnholt.Engine.EngineRuntime;
using Vector2 = System.Numerics.Vector2;

namespace Tarnholt;

/// <summary>
/// Sheets of the painted pictures, to look them over: page 0 items, 1 groups, 2 mutants, bodies, flags and
/// task icons, 3 map, effects, interface and characters, 4 a patch of map at the size the game draws it.
/// </summary>
internal sealed class ArtGalleryRenderer : IFrameRenderer
{
    private readonly int page;
    /// <summary>
    /// Built once in the constructor and only read while drawing; Cell is the picture height in
    /// pixels, and the base of its width.
    /// </summary>
    private readonly List<(string Title, List<string> Paths, int Cell)> sections;

    public ArtGalleryRenderer(int page)
    {
        this.page = page;
        static List<string> Paths(IEnumerable<ArtEntry> entries) => entries.Select(e => e.Path).ToList();
        // The prefix filters keep a picture from showing twice: mutants have their own section on
        // page 2, and task icons appear there instead of under Interface on page 3. Other page
        // numbers get an empty list.
        sections = page switch
        {
            0 => new() { ("Items", Paths(ArtLibrary.ItemEntries()), 48) },
            1 => new() { ("Groups: flag, warrior, commander, portraits of types 0-6", GroupRows().ToList(), 44) },
            2 => new()
            {
                ("Mutants", Enumerable.Range(0, MutantPainter.KindCount).Select(ArtPaths.Mutant).ToList(), 72),
                ("Bodies and pictograms", Paths(ArtLibrary.CreatureEntries().Where(e => !e.Path.StartsWith("Sprites/Mutants/", StringComparison.Ordinal))), 48),
                ("Flags", Enumerable.Range(0, FlagPainter.FlagCount).Select(ArtPaths.Flag).Append(ArtPaths.FlagRandom).ToList(), 44),
                ("Task icons", Enumerable.Range(0, ArtPaths.TaskIconCount).Select(ArtPaths.TaskIcon).ToList(), 40),
            },
            3 => new()
            {
                ("Map", Paths(ArtLibrary.MapEntries()), 52),
                ("Effects", Paths(ArtLibrary.EffectEntries()), 52),
                ("Interface", Paths(ArtLibrary.UiEntries().Where(e => !e.Path.StartsWith("Sprites/UI/Tasks/", StringComparison.Ordinal))), 40),
                ("Characters", Enumerable.Range(0, ArtPaths.NpcCount).Select(ArtPaths.Npc).ToList(), 40),
            },
            _ => new(),
        };
    }

    public int Order => 0;

    /// <summary>Each group's flag, bodies and portraits side by side, so a row shows one group.</summary>
    private static IEnumerable<string> GroupRows()
    {
        for (int g = 0; g < Palette.GroupCount; g++)
        {
            yield return ArtPaths.Flag(g);
            yield return ArtPaths.WarriorOf(g);
            yield return ArtPaths.CommanderOf(g);
            for (int r = 0; r < PortraitPainter.RankCount; r++) yield return ArtPaths.Portrait(ArtPaths.PortraitId(g, r));
        }
    }

    public void Draw(DrawContext context, EngineRuntime runtime)
    {
        var size = context.ScreenSize;
        context.FillRect(0, 0, size.X, size.Y, new Color(0.23f, 0.27f, 0.21f));
        if (page >= 4) DrawInPlay(context);
        else DrawSections(context, size);
    }

    /// <summary>
    /// The parameter type is spelled out because Vector2 is aliased to the System.Numerics one
    /// here.
    /// </summary>
    private void DrawSections(DrawContext context, Microsoft.Xna.Framework.Vector2 size)
    {
        float x = 8, y = 6;
        foreach (var (title, paths, cell) in sections)
        {
            context.DrawText(title, new Vector2(8, y), 14, new Color(0.9f, 0.85f, 0.6f));
            y += 18;
            // The layout depends on the title text: a section starting with "Groups" breaks after
            // 10 pictures. That gives one group per row only while GroupRows yields 10 paths per
            // group, three plus RankCount, and the window is wide enough.
            int perRow = title.StartsWith("Groups", StringComparison.Ordinal) ? 10 : int.MaxValue, inRow = 0;
            foreach (var path in paths)
            {
                // The search starts at 8, just past "Sprites/", so the label drops the folder
                // after it: "Sprites/UI/Tasks/x" becomes "Tasks/x". With no later slash, IndexOf
                // gives -1 and the whole path is kept.
                string label = path[(path.IndexOf('/', 8) + 1)..];
                var tex = context.Textures.Get(path);
                // Wide pictures get up to twice the cell width, tall ones never less than one
                // cell: at cell 48, a 96 x 32 texture has ratio 3, clamped to 2, so 96 pixels.
                int wide = tex is null ? cell : (int)(cell * Math.Clamp(tex.Width / (float)tex.Height, 1f, 2f));
                // The slot fits the wider of picture and label plus a gap of 6, and the picture is
                // centred over it: 48 wide with a 70 pixel label gives a slot of 76 and an offset
                // of 11.
                float width = Math.Max(wide + 6, context.MeasureText(label, 10).X + 6);
                if (x + width > size.X || inRow == perRow) { x = 8; y += cell + 14; inRow = 0; }
                Picture(context, path, x + (width - 6 - wide) / 2, y, wide, cell);
                context.DrawText(label, new Vector2(x, y + cell), 10, new Color(0.75f, 0.78f, 0.7f));
                x += width;
                inRow++;
            }
            x = 8;
            y += cell + 16;
        }
    }

    /// <summary>Squads of several groups, mutants and map objects at the size a 1280 x 720 window shows them.</summary>
    private static void DrawInPlay(DrawContext context)
    {
        context.FillRect(0, 0, 1280, 720, new Color(0.29f, 0.33f, 0.24f));
        context.DrawText("At play size: squads of each group, mutants, map objects", new Vector2(8, 6), 14, new Color(0.9f, 0.85f, 0.6f));
        // Drawn before the squads so that they lie on top; the ring and the marker after it share
        // the centre 640, 340.
        Picture(context, ArtPaths.CaptureRing, 560, 260, 160, Palette.Group(2));
        Picture(context, ArtPaths.Local, 620, 320, 40);
        for (int g = 0; g < Palette.GroupCount; g++)
        {
            // Six groups to a row, the second row 520 lower: group 7 starts at 235, 560.
            float gx = 30 + (g % 6) * 205, gy = 40 + (g / 6) * 520;
            // Two by two with the commander first; the back row shifts right by 6, giving offsets
            // 0,0, 28,0, 6,26 and 34,26.
            for (int w = 0; w < 4; w++)
                Picture(context, w == 0 ? ArtPaths.CommanderOf(g) : ArtPaths.WarriorOf(g), gx + (w % 2) * 28 + (w / 2) * 6, gy + (w / 2) * 26, 26);
            Picture(context, ArtPaths.PictogramLeader, gx + 70, gy + 6, 20, Palette.Group(g));
            Picture(context, ArtPaths.Flag(g), gx + 100, gy + 4, 28);
        }
        for (int k = 0; k < MutantPainter.KindCount; k++) Picture(context, ArtPaths.Mutant(k), 30 + k * 76, 170 + (k % 2) * 50, 40);
        string[] objects = { ArtPaths.Shelter, ArtPaths.Way, ArtPaths.Trader, ArtPaths.Treasure, ArtPaths.Anomaly(0), ArtPaths.Anomaly(3), ArtPaths.Logovo, ArtPaths.Corpse, ArtPaths.CorpseMutant, ArtPaths.TaskMarker, ArtPaths.MoveFlag, ArtPaths.LocalBase };
        for (int i = 0; i < objects.Length; i++) Picture(context, objects[i], 40 + i * 100, 440, 36);
        Picture(context, ArtPaths.Tracer, 300, 330, 40);
        Picture(context, ArtPaths.Explosion, 900, 300, 48);
        Picture(context, ArtPaths.RangeCircle, 200, 260, 180, Palette.Group(1).WithAlpha(0.6f));
    }

    private static void Picture(DrawContext context, string path, float x, float y, int cell, Color? tint = null) =>
        Picture(context, path, x, y, cell, cell, tint);

    /// <summary>The picture fitted into a box, or a magenta box when nothing is registered under the path.</summary>
    private static void Picture(DrawContext context, string path, float x, float y, int boxW, int boxH, Color? tint = null)
    {
        var tex = context.Textures.Get(path);
        if (tex is null)
        {
            context.FillRect(x, y, boxW, boxH, new Color(1f, 0f, 1f));
            return;
        }
        // The smaller ratio keeps the proportions and fits both sides: 64 x 32 in a 40 box scales
        // by 0.625 to 40 x 20, then sits 10 pixels down to be centred.
        float s = Math.Min(boxW / (float)tex.Width, boxH / (float)tex.Height);
        int w = (int)(tex.Width * s), h = (int)(tex.Height * s);
        context.DrawPicture(tex, new Rectangle((int)x + (boxW - w) / 2, (int)y + (boxH - h) / 2, w, h), tint ?? Color.White);
    }
}
