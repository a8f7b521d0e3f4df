/*
 * Starts a headless host on a sector's scene and compares the built objects with the sector data.
 * Load steps the host and returns it with the scene's single world holder, whose containers the
 * tests then read. Layouts takes the file entries back off the children of a container, so
 * contents and order can be compared directly. The remaining tests cover the tutorial's disabled
 * points, the map picture and the camera.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.Tests.Sectors;

/// <summary>Loading a sector scene builds its holder, containers and map objects from the file, headless.</summary>
public class SectorSceneTests
{
    /// <summary>
    /// Each call gets its own data folder under a fresh Guid, so no run finds files saved by
    /// another. Callback exceptions are rethrown, which makes an error inside a scene script fail
    /// the test.
    /// </summary>
    private static (HeadlessHost Host, worldcontatiner_script World) Load(int sector, bool scriptedStart = false)
    {
        var host = new HeadlessHost(new HostSetup
        {
            Seed = 1,
            DataFolder = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N")),
            AssetsFolder = SectorAssets.AssetsFolder,
            Options = new EngineOptions { RethrowCallbackExceptions = true },
            Configure = rt =>
            {
                // The ordinary scenes are registered first; the scripted variant is then
                // registered under the same scene and has to come second to take its place.
                GameScenes.Register(rt);
                if (scriptedStart)
                    rt.Scenes.Register(GameScenes.SceneOfSector(sector), () => SectorSceneBuilder.Build(SectorFiles.Load(sector), Resources.Store, scriptedStart: true));
            },
            FirstScene = GameScenes.SceneOfSector(sector),
        });
        // The scene has to be loaded before the world holder can be looked up, so the host is
        // stepped first.
        host.Step(2);
        var world = host.Runtime.FindAll<worldcontatiner_script>().Single();
        return (host, world);
    }

    [Theory]
    [MemberData(nameof(SectorAssets.AllSectors), MemberType = typeof(SectorAssets))]
    public void EveryMapEntryBecomesAChildOfItsContainerInFileOrder(int s)
    {
        var (_, world) = Load(s);
        var data = SectorAssets.Sectors[s];
        Assert.Equal((data.maxMutantSpawners, data.maxMutantsInSector), (world.max_mutant_spawners, world.max_mutants_insector));
        // Compares sequences and not sets: the right points in another order would fail.
        Assert.Equal(data.locals.Select(l => l.id), Layouts<SectorLocal>(world.container_locals!).Select(l => l.id));
        Assert.Equal(data.ways.Select(w => w.target), Layouts<SectorWay>(world.container_ways!).Select(w => w.target));
        Assert.Equal(data.anomalies.Select(a => a.position), Layouts<SectorAnomaly>(world.container_anomalies!).Select(a => a.position));
        // Counts only children with the trader tag, so other objects in that container do not
        // disturb the number.
        Assert.Equal(data.traders.Count, world.container_traders!.Children.Count(c => c.CompareTag(SectorSceneBuilder.TraderTag)));
        Assert.Equal(data.survivalSpawns.Count, world.container_survivespawners!.ChildCount);
        Assert.Equal(data.nightObjects.Count, world.container_nightobjects!.ChildCount);
        // These containers are filled during play and must exist but start empty.
        Assert.All(new[] { world.container_squades, world.container_corpses, world.container_treasures, world.container_mutants }, c => Assert.Equal(0, c!.ChildCount));
        // Lair places wait hidden; only placed lairs are shown.
        Assert.Equal(data.lairs.Count, world.container_mutantspawn!.ChildCount);
        Assert.All(world.container_mutantspawn.Children, c => Assert.False(c.ActiveSelf));
        // The last child is compared with the last file entry, which checks placement and order at
        // the far end of the list.
        var local = world.container_locals!.GetChild(data.locals.Count - 1);
        Assert.Equal((data.locals[^1].position[0], data.locals[^1].position[1]), (local.Position.X, local.Position.Y));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheTutorialKeepsItsTwoPointsSwitchedOff(bool tutorial)
    {
        var (_, world) = Load(0, scriptedStart: tutorial);
        var enabled = world.container_locals!.Children.Select(c => c.GetComponent<CircleCollider2D>()!.Enabled).ToList();
        // Children follow the file order, so the index is the point's id. With the tutorial, 0 and
        // 4 are expected off and the other 13 on; without it all 15 are on.
        Assert.Equal(Enumerable.Range(0, 15).Select(i => !tutorial || i is not (0 or 4)), enabled);
        // A switched-off collider must still be a trigger, so that enabling it later does not make
        // the point solid.
        Assert.All(world.container_locals.Children, c => Assert.True(c.GetComponent<CircleCollider2D>()!.IsTrigger));
    }

    [Fact]
    public void TheMapPictureCoversTheBoundsAndTheCameraSeesTheMap()
    {
        var (host, world) = Load(4);
        var data = SectorAssets.Sectors[4];
        var (min, max) = world.maptexture!.GetComponent<SpriteRenderer>()!.Bounds;
        // The sprite's edges are compared exactly with the file's bounds, since positions on the
        // map are measured from them.
        Assert.Equal((data.bounds[0], data.bounds[1], data.bounds[2], data.bounds[3]), (min.X, min.Y, max.X, max.Y));
        Assert.NotNull(host.Runtime.FindService<ResourceStore>()!.Load<RgbaImage>(SectorFiles.MapPictureOf(4)));
        var camera = Camera2D.Main;
        Assert.NotNull(camera);
        // The size is half the visible height, so the limit is half the picture's height: a
        // picture 12 units high allows at most 6.
        Assert.InRange(camera!.OrthographicSize, 0.1f, data.picture[1] / 2);
    }

    /// <summary>
    /// A child without a placement of this type, or without a layout, ends in an exception or a
    /// null entry, so stray children do not go unnoticed.
    /// </summary>
    private static List<T> Layouts<T>(SceneObject container) where T : class =>
        container.Children.Select(c => c.GetComponent<SectorPlacement<T>>()!.layout!).ToList();
}
