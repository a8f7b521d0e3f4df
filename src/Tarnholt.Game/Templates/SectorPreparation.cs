using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Art.MapPictures;
using Tarnholt.Game.Data;
using Tarnholt.Nrbf;

namespace Tarnholt.Game.Templates;

/// <summary>
/// What a sector's scene needs before it can be built, got ready on worker threads behind the loading screen
/// while it fades in: the sector file, its map picture and navigation mesh (the map being the slowest part by
/// far), and the world's pictures and the save writer's first use (each done once for the process). The game's
/// thread only waits, a step a tick, so every frame of the fade keeps its time for drawing. The number of
/// steps is fixed, whatever the machine's speed, so a seeded game still plays the same; only the last step
/// may wait for the workers.
/// </summary>
public sealed class SectorPreparation(ResourceStore store)
{
    /// <summary>
    /// Ticks the preparation takes: a little longer than the loading screen's fade in, so the workers have all of
    /// it and the old scene goes only once the screen covers it.
    /// </summary>
    public const int Steps = 24;

    // Keyed by the very layout the mesh was made from, so a mesh can only ever dress its own sector.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SectorData, NavMesh> Meshes = new();

    /// <summary>How long the menu has been up before the first journey's work begins behind it.</summary>
    private static readonly TimeSpan MenuHeadStart = TimeSpan.FromSeconds(1);

    private static int aheadBegun;

    private Ready? ready;

    /// <summary>
    /// Once a process, a moment after the menu is up: the first journey's pictures and first uses, on a worker
    /// while the menu mostly stands still, so that its loading screen fades in with the cores to itself. The
    /// moment keeps it out of the way of the menu's first frame.
    /// </summary>
    public void AheadOfFirstJourney()
    {
        if (Interlocked.Exchange(ref aheadBegun, 1) != 0) return;
        var assets = store.AssetsFolder;
        _ = Task.Delay(MenuHeadStart).ContinueWith(_ => AheadOfUse(assets), TaskScheduler.Default);
    }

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
        var assets = store.AssetsFolder;
        var ahead = Task.Run(() => AheadOfUse(assets));
        for (int done = 1; done < Steps; done++) yield return done / (float)Steps;
        // The file first: a broken one fails with its own error, not wrapped by the work that waited for it.
        var data = file.GetAwaiter().GetResult();
        // Waited for too: the scene's first objects ask for these pictures, and would paint them on this thread.
        ahead.GetAwaiter().GetResult();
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

    /// <summary>
    /// The first uses that teach the readers and writers their record types (on the game's thread they took a
    /// new campaign's first save 25 ms and the scene controller's group file 9), then the world's pictures.
    /// The files are read from a store of the worker's own, since the game's caches what it reads unguarded.
    /// </summary>
    private static void AheadOfUse(string assets)
    {
        try
        {
            NrbfWriter.Write(Stream.Null, new savedata_class());
            _ = GroupTemplates.Load(new ResourceStore(assets));
            ArtLibrary.PaintAhead(WorldPictures());
        }
        catch (Exception)
        {
            // Only a head start: a picture or save that fails here fails again, and is reported, where it is used.
        }
    }

    /// <summary>Every picture a sector scene and its heads-up display can show on arrival.</summary>
    private static List<string> WorldPictures() =>
        ArtLibrary.MapEntries().Concat(ArtLibrary.CreatureEntries()).Concat(ArtLibrary.GroupEntries()).Concat(ArtLibrary.EffectEntries()).Concat(ArtLibrary.UiEntries())
            .Select(e => e.Path).ToList();

    private sealed record Ready(int Sector, SectorData Data, RgbaImage Map);
}
