using Microsoft.Xna.Framework;
using Tarnholt.Engine.MonoGame;
using Tarnholt.Game.Art;
using Color = Tarnholt.Engine.Color;
using EngineRuntime = Tarnholt.Engine.EngineRuntime;

namespace Tarnholt;

/// <summary>A sheet of the painted pictures (page 0 items, 1 groups and creatures, 2 map, effects and interface), to look them over.</summary>
internal sealed class ArtGalleryRenderer : IFrameRenderer
{
    private readonly List<(string Title, List<ArtEntry> Entries, int Cell)> sections;

    public ArtGalleryRenderer(int page)
    {
        sections = page switch
        {
            0 => new() { ("Items", ArtLibrary.ItemEntries().ToList(), 48) },
            1 => new()
            {
                ("Groups: flag, warrior, commander, portraits of types 0-6", GroupRows().ToList(), 44),
                ("Mutants", ArtLibrary.CreatureEntries().ToList(), 52),
                ("Further flags", ArtLibrary.GroupEntries().Where(e => e.Path.StartsWith("Sprites/Flags/", StringComparison.Ordinal)).Skip(12).ToList(), 40),
            },
            _ => new()
            {
                ("Map", ArtLibrary.MapEntries().ToList(), 52),
                ("Effects", ArtLibrary.EffectEntries().ToList(), 52),
                ("Interface", ArtLibrary.UiEntries().ToList(), 44),
                ("Characters", ArtLibrary.GroupEntries().Where(e => e.Path.StartsWith("Sprites/Npc/", StringComparison.Ordinal)).ToList(), 40),
            },
        };
    }

    public int Order => 0;

    /// <summary>Each group's flag, bodies and portraits side by side, so a row shows one group.</summary>
    private static IEnumerable<ArtEntry> GroupRows()
    {
        var all = ArtLibrary.GroupEntries().ToDictionary(e => e.Path);
        for (int g = 0; g < Palette.GroupCount; g++)
        {
            yield return all[ArtPaths.Flag(g)];
            yield return all[ArtPaths.WarriorOf(g)];
            yield return all[ArtPaths.CommanderOf(g)];
            for (int r = 0; r < 7; r++) yield return all[ArtPaths.Portrait(ArtPaths.PortraitId(g, r))];
        }
    }

    public void Draw(DrawContext context, EngineRuntime runtime)
    {
        var size = context.ScreenSize;
        context.Batch.Begin();
        context.FillRect(0, 0, size.X, size.Y, new Color(0.23f, 0.27f, 0.21f));
        float x = 8, y = 6;
        foreach (var (title, entries, cell) in sections)
        {
            if (x > 8) { x = 8; y += cell + 16; }
            context.DrawText(title, new System.Numerics.Vector2(8, y), 14, new Color(0.9f, 0.85f, 0.6f));
            y += 18;
            int perRow = title.StartsWith("Groups", StringComparison.Ordinal) ? 10 : int.MaxValue;
            int inRow = 0;
            foreach (var e in entries)
            {
                if (x + cell + 4 > size.X || inRow == perRow) { x = 8; y += cell + 14; inRow = 0; }
                var tex = context.Textures.Get(e.Path);
                if (tex is not null)
                {
                    float s = Math.Min(cell / (float)tex.Width, cell / (float)tex.Height);
                    int w = (int)(tex.Width * s), h = (int)(tex.Height * s);
                    context.Batch.Draw(tex, new Rectangle((int)x + (cell - w) / 2, (int)y + (cell - h) / 2, w, h), Microsoft.Xna.Framework.Color.White);
                }
                string label = e.Path[(e.Path.IndexOf('/', 8) + 1)..];
                context.DrawText(label, new System.Numerics.Vector2(x, y + cell), 10, new Color(0.75f, 0.78f, 0.7f));
                x += Math.Max(cell + 6, context.MeasureText(label, 10).X + 6);
                inRow++;
            }
            x = 8;
            y += cell + 16;
        }
        context.Batch.End();
    }
}
