using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art.MapPictures;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Templates;

/// <summary>
/// Builds a sector scene from its file: the camera, the world holder with its containers, the painted map
/// picture, and one object per control point, way, anomaly, trader, lair place, survival spawn point and
/// night-only object, in file order, each with its file entry attached.
/// </summary>
public static class SectorSceneBuilder
{
    public const string TraderTag = "trader";

    /// <summary>
    /// A sector scene for the game being started. Only the tutorial starts it scripted: the points whose file
    /// entry has the capture circle off keep it off until the tutorial's own steps switch it on. In every other
    /// mode such a point could never be taken and its sector never won, so there the circles start on.
    /// </summary>
    public static SceneObject Build(int sector, (SectorData Data, RgbaImage Map)? prepared = null) =>
        Build(prepared?.Data ?? SectorFiles.Load(sector), Resources.Store, DataManager.instance?.data.gameModeId == (int)DataManager.GameMode.isLearning, prepared?.Map);

    /// <summary>The scene from the layout; the map picture is painted here unless one painted from this layout is given.</summary>
    public static SceneObject Build(SectorData data, ResourceStore store, bool scriptedStart = false, RgbaImage? map = null)
    {
        var root = new SceneObject($"Sector {data.id:00}");
        AddCamera(root, data);
        var world = new SceneObject("World", root).AddComponent<worldcontatiner_script>();
        world.layout = data;
        world.max_mutant_spawners = data.maxMutantSpawners;
        world.max_mutants_insector = data.maxMutantsInSector;
        world.maptexture = AddMap(world.Owner, data, store, map);

        world.container_locals = Container(world, "Locals");
        foreach (var l in data.locals)
        {
            var o = Place(world.container_locals, $"Local ({l.id})", l.position, l);
            Trigger(o, l.radius).Enabled = l.triggerOn || !scriptedStart;
        }
        world.container_ways = Container(world, "Ways");
        foreach (var w in data.ways) Trigger(Place(world.container_ways, $"Way ({w.target})", w.position, w), w.radius);
        world.container_anomalies = Container(world, "Anomalies");
        for (int i = 0; i < data.anomalies.Count; i++) Place(world.container_anomalies, $"Anomaly ({i})", data.anomalies[i].position, data.anomalies[i]);
        world.container_traders = Container(world, "Traders");
        foreach (var t in data.traders) Place(world.container_traders, $"Trader ({t.npc})", t.position, t).Tag = TraderTag;
        world.container_mutantspawn = Container(world, "MutantSpawn");
        // Lair places wait as hidden children; a lair, when one is placed, is a shown one.
        for (int i = 0; i < data.lairs.Count; i++) Place(world.container_mutantspawn, $"Lair place ({i})", data.lairs[i], data.lairs[i]).SetActive(false);
        world.container_survivespawners = Container(world, "SurviveSpawners");
        for (int i = 0; i < data.survivalSpawns.Count; i++) Place(world.container_survivespawners, $"Spawn ({i})", data.survivalSpawns[i], data.survivalSpawns[i]);
        world.container_nightobjects = Container(world, "NightObjects");
        foreach (var n in data.nightObjects) Place(world.container_nightobjects, n.kind, n.position, n);
        world.container_squades = Container(world, "Squades");
        world.container_corpses = Container(world, "Corpses");
        world.container_treasures = Container(world, "Treasures");
        world.container_mutants = Container(world, "Mutants");
        return root;
    }

    /// <summary>The orthographic size that shows the whole map width or height, whichever fits first.</summary>
    public static float FitSize(SectorData data, float aspect) =>
        MathF.Min(data.picture[0] / 2 / MathF.Max(aspect, 0.01f), data.picture[1] / 2);

    private static void AddCamera(SceneObject root, SectorData data)
    {
        var camera = new SceneObject("Main Camera", root) { Tag = Camera2D.MainCameraTag }.AddComponent<Camera2D>();
        var screen = EngineRuntime.HasCurrent ? EngineRuntime.Current.Input.ScreenSize : Vector2.Zero;
        camera.OrthographicSize = FitSize(data, screen.Y > 0 ? screen.X / screen.Y : 16f / 9f);
        camera.Owner.LocalPosition = new Vector3(0, 0, -10);
    }

    private static SceneObject AddMap(SceneObject world, SectorData data, ResourceStore store, RgbaImage? painted)
    {
        var image = painted ?? SectorMapPainter.Paint(data);
        store.RegisterAsset(SectorFiles.MapPictureOf(data.id), image);
        var map = new SceneObject("Map", world)
        {
            LocalPosition = new Vector3((data.bounds[0] + data.bounds[2]) / 2, (data.bounds[1] + data.bounds[3]) / 2, 0),
        };
        var renderer = map.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(SectorFiles.MapPictureOf(data.id), new PixelRect(0, 0, image.Width, image.Height), data.pixelsPerUnit, new Vector2(0.5f, 0.5f));
        renderer.SortingOrder = -1000;
        return map;
    }

    private static SceneObject Container(worldcontatiner_script world, string name) => new(name, world.Owner);

    private static SceneObject Place<T>(SceneObject parent, string name, float[] position, T layout) where T : class
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vector3(position[0], position[1], 0) };
        o.AddComponent<SectorPlacement<T>>().layout = layout;
        return o;
    }

    private static CircleCollider2D Trigger(SceneObject o, float radius)
    {
        var c = o.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = true;
        return c;
    }
}
