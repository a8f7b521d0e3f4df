using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Art.MapPictures;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Templates;

/// <summary>
/// What a sector's scene needs before it can be built, got ready a step a tick behind the loading screen: the
/// sector file, its map picture and navigation mesh (parsed and made on worker threads, the map being the slowest
/// part by far) and the world's pictures
/// (a handful each step, each painted once for the process). The number of steps is fixed, whatever the
/// machine's speed, so a seeded game still plays the same; only the last step may wait for the worker.
/// </summary>
public sealed class SectorPreparation(ResourceStore store)
{
    /// <summary>Pictures painted in one step: a few milliseconds' worth.</summary>
    public const int PicturesPerStep = 16;

    // Keyed by the very layout the mesh was made from, so a mesh can only ever dress its own sector.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SectorData, NavMesh> Meshes = new();

    private Ready? ready;

    /// <summary>The steps of one sector's preparation; each yields the share of it done.</summary>
    public IEnumerable<float> Prepare(int sector)
    {
        ready = null;
        // The store is read here, on the game's thread; parsing the file is the workers' first job, since a
        // process's first parse also teaches the serializer the record types and would stall this tick.
        var text = SectorFiles.TextOf(store, sector);
        var file = Task.Run(() => SectorFiles.Parse(sector, text));
        var map = file.ContinueWith(f => SectorMapPainter.Paint(f.Result), TaskScheduler.Default);
        var mesh = file.ContinueWith(f => f.Result.walkable.Count > 0 ? new NavMesh(f.Result.WalkableOutlines(), f.Result.ObstacleOutlines()) : null, TaskScheduler.Default);
        var pictures = WorldPictures();
        int steps = 2 + (pictures.Count + PicturesPerStep - 1) / PicturesPerStep, done = 1;
        yield return done / (float)steps;
        for (int from = 0; from < pictures.Count; from += PicturesPerStep)
        {
            ArtLibrary.PaintAhead(pictures.Skip(from).Take(PicturesPerStep));
            yield return ++done / (float)steps;
        }
        // The file first: a broken one fails with its own error, not wrapped by the work that waited for it.
        var data = file.GetAwaiter().GetResult();
        ready = new Ready(sector, data, map.GetAwaiter().GetResult());
        if (mesh.GetAwaiter().GetResult() is { } made) Meshes.AddOrUpdate(data, made);
        yield return 1f;
    }

    /// <summary>
    /// The prepared sector's file and map picture, handed over once; null when that sector was not prepared
    /// (the builder then reads and paints them itself).
    /// </summary>
    public (SectorData Data, RgbaImage Map)? Take(int sector)
    {
        if (ready is not { } r || r.Sector != sector) return null;
        ready = null;
        return (r.Data, r.Map);
    }

    /// <summary>The navigation mesh made ahead from this layout, handed over once; null when none was made.</summary>
    public static NavMesh? TakeMesh(SectorData layout)
    {
        if (!Meshes.TryGetValue(layout, out var mesh)) return null;
        Meshes.Remove(layout);
        return mesh;
    }

    /// <summary>Every picture a sector scene and its heads-up display can show on arrival.</summary>
    private static List<string> WorldPictures() =>
        ArtLibrary.MapEntries().Concat(ArtLibrary.CreatureEntries()).Concat(ArtLibrary.GroupEntries()).Concat(ArtLibrary.EffectEntries()).Concat(ArtLibrary.UiEntries())
            .Select(e => e.Path).ToList();

    private sealed record Ready(int Sector, SectorData Data, RgbaImage Map);
}
