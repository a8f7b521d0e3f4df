/*
 * Build makes the whole scene in one call, and the order matters: textures are registered first,
 * blocks are placed and collected as obstacles, and the navigation mesh is cut from them before
 * the ring and the walkers ask NavWorld for free points. One random generator serves both blocks
 * and walkers. The helpers below draw closed outlines, compute rotated corners and paint the small
 * textures in code, so the demo needs no image files.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt;

/// <summary>
/// A map with no game on it, to look at the engine's world: walkers wander over a navigation mesh round
/// blocks, one shows its path as a marching line, a capture ring drains and refills, clouds drift.
/// </summary>
internal static class WorldDemo
{
    private const float Width = 60f, Height = 40f;

    public static void Build(EngineRuntime rt)
    {
        var store = rt.FindService<ResourceStore>()!;
        // The sprites and the path's material further down refer to these textures by the same
        // path strings.
        store.RegisterAsset("Demo/block", Disc(8, 8, hard: true, square: true));
        store.RegisterAsset("Demo/walker", Walker());
        store.RegisterAsset("Demo/dash", Dash());

        var cam = new SceneObject("Main Camera") { Tag = Camera2D.MainCameraTag, LocalPosition = new Vector3(Width / 2, Height / 2, -10) };
        var camera = cam.AddComponent<Camera2D>();
        // Half the map's height plus 1.5, so 21.5, which leaves a margin beyond the map's edge.
        camera.OrthographicSize = Height / 2 + 1.5f;
        camera.Background = new Color(0.16f, 0.19f, 0.13f);
        cam.AddComponent<AudioListener>();

        // The fixed seed repeats the same layout on each run; an extra draw anywhere shifts every
        // block and walker after it.
        var rng = new GameRandom(2024);
        // A rectangle with a notch cut into its y = 40 side, running from (36, 40) in to (30, 34)
        // and back out to (24, 40).
        var walkable = new[] { new[] { new Vector2(0, 0), new Vector2(Width, 0), new Vector2(Width, Height), new Vector2(Width * 0.6f, Height),
            new Vector2(Width * 0.5f, Height * 0.85f), new Vector2(Width * 0.4f, Height), new Vector2(0, Height) } };
        var obstacles = new List<Vector2[]>();
        var map = new SceneObject("Map");
        Outline(map, "Edge", walkable[0], new Color(0.55f, 0.5f, 0.32f), 0.15f);
        for (int i = 0; i < 18; i++)
        {
            var center = new Vector2(rng.Range(5f, Width - 5f), rng.Range(5f, Height - 5f));
            var half = new Vector2(rng.Range(0.8f, 3f), rng.Range(0.8f, 2.5f));
            // A draw of 0 leaves the block square to the axes and skips the second draw.
            float angle = rng.Range(0, 3) == 0 ? 0f : rng.Range(0f, 80f);
            var corners = Box(center, half, angle);
            obstacles.Add(corners);
            // The 8-pixel sprite at 8 pixels a unit is one unit wide, so a scale of half * 2 with
            // the same centre and angle covers the very rectangle given to the mesh as an
            // obstacle.
            var block = new SceneObject("Block", map) { LocalPosition = new Vector3(center, 0), LocalRotation = angle, LocalScale = new Vector3(half * 2, 1) };
            var sprite = block.AddComponent<SpriteRenderer>();
            sprite.Sprite = new Sprite("Demo/block", new PixelRect(0, 0, 8, 8), 8f, new Vector2(0.5f, 0.5f));
            sprite.Color = new Color(0.32f, 0.3f, 0.27f);
            Outline(map, "BlockEdge", corners, new Color(0.12f, 0.11f, 0.1f), 0.12f);
        }
        // Built after the loop, since it takes all the obstacles at once.
        var mesh = new NavMesh(walkable, obstacles);
        NavWorld.Get().Mesh = mesh;
        // The mesh's cells, faintly, so the walkable area shows how it was cut.
        foreach (var cell in mesh.Cells) Outline(map, "Cell", cell.Corners(), new Color(0.6f, 0.7f, 0.5f, 0.12f), 0.05f);

        var ring = new SceneObject("Ring") { LocalPosition = new Vector3(Width / 2, Height / 2, 0) };
        // Moves the ring off a block if one covers the centre; with no free point within 10 units
        // it stays there.
        if (NavWorld.TryNearestPoint(ring.Position2, 10f, out var free)) ring.LocalPosition = new Vector3(free, 0);
        var arc = ring.AddComponent<RingRenderer>();
        arc.Radius = 2.2f;
        arc.Thickness = 0.35f;
        arc.SortingOrder = 5;
        var timeline = ring.AddComponent<TimelinePlayer>();
        var drain = timeline.AddClip("drain", 6f, loop: true);
        // No key rises again: the ring is full once more because the loop restarts at 360. The
        // tint's first and last keys are equal, so the colour does not jump there.
        drain.Track(TrackProperty.MaterialFloat, parameter: RingRenderer.ArcParameter).Key(0f, 360f).Key(6f, 0f);
        drain.Track(TrackProperty.Tint).Key(0f, new Color(0.95f, 0.8f, 0.3f)).Key(3f, new Color(0.95f, 0.35f, 0.2f)).Key(6f, new Color(0.95f, 0.8f, 0.3f));

        var colors = new[] { new Color(0.85f, 0.3f, 0.25f), new Color(0.3f, 0.6f, 0.9f), new Color(0.9f, 0.85f, 0.4f), new Color(0.5f, 0.85f, 0.45f) };
        for (int i = 0; i < 16; i++)
        {
            NavWorld.TryNearestPoint(new Vector2(rng.Range(2f, Width - 2f), rng.Range(2f, Height - 2f)), 6f, out var at);
            var w = new SceneObject("Walker") { LocalPosition = new Vector3(at, 0) };
            var sr = w.AddComponent<SpriteRenderer>();
            sr.Sprite = new Sprite("Demo/walker", new PixelRect(0, 0, 32, 32), 32f, new Vector2(0.5f, 0.5f));
            // Colours repeat every four walkers, so walker 5 takes colour 1.
            sr.Color = colors[i % colors.Length];
            sr.SortingOrder = 10;
            var agent = w.AddComponent<NavAgent>();
            agent.Speed = rng.Range(2.5f, 4.5f);
            agent.Radius = 0.45f;
            agent.StoppingDistance = 0.1f;
            var wander = w.AddComponent<DemoWanderer>();
            // Only the first walker shows its path, so only it gets the line, the route and the
            // voice.
            wander.ShowPath = i == 0;
            if (i == 0)
            {
                // The walker that shows its path crosses the whole map, so its path has to wind round blocks.
                agent.Warp(new Vector2(4, 36));
                wander.Route = (new Vector2(4, 36), new Vector2(56, 3));
                var voice = w.AddComponent<AudioSource>();
                voice.Positional = true;
                voice.MaxDistance = 80f;
                var line = w.AddComponent<LineRenderer>();
                line.Width = 0.3f;
                // Of each 1.2 units the dash texture fills 9/16, giving 0.675 of dash and 0.525 of
                // gap.
                line.TextureRepeatLength = 1.2f;
                line.Material = new Material { TexturePath = "Demo/dash", Color = new Color(1f, 1f, 1f, 0.85f) };
                line.SortingOrder = 8;
                sr.Color = Color.White;
            }
        }

        var clouds = new SceneObject("Clouds") { LocalPosition = new Vector3(Width / 2, Height / 2, 0) };
        var layer = clouds.AddComponent<ParticleLayer>();
        // Half extents of 36 by 24 reach past the map's sides, so clouds also start outside it. At
        // 3 a second, living 12 seconds, about 36 are up at once.
        layer.EmitHalfExtents = new Vector2(Width / 2 + 6, Height / 2 + 4);
        layer.StartColor = new Color(1f, 1f, 1f, 0.12f);
        layer.StartSize = 9f;
        layer.EmissionRate = 3f;
        layer.Lifetime = 12f;
        layer.StartSpeed = 0.8f;
        layer.SortingOrder = 50;
    }

    private static void Outline(SceneObject parent, string name, Vector2[] points, Color color, float width)
    {
        var line = new SceneObject(name, parent).AddComponent<LineRenderer>();
        line.SetPositions(points.Select(p => new Vector3(p, 0)));
        // Joins the last point to the first, so callers give each corner once.
        line.Loop = true;
        line.Width = width;
        line.Color = color;
        // Outlines lie under the ring (5), the path (8), the walkers (10) and the clouds (50).
        line.SortingOrder = 1;
    }

    private static Vector2[] Box(Vector2 center, Vector2 half, float degrees)
    {
        // Turns each corner about the centre: with half (2, 1) and 90 degrees, (-2, -1) becomes
        // (1, -2).
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        return new[] { new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), new Vector2(half.X, half.Y), new Vector2(-half.X, half.Y) }
            .Select(p => center + new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c)).ToArray();
    }

    private static RgbaImage Disc(int w, int h, bool hard, bool square)
    {
        var img = new RgbaImage(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Maps pixel centres to -1..1; at width 8, column 0 gives -0.875 and column 7
                // gives 0.875.
                float dx = (x + 0.5f) / w * 2 - 1, dy = (y + 0.5f) / h * 2 - 1;
                // A hard disc fades over about one pixel at its rim, a soft one all the way from
                // the centre. At width 32 and distance 0.95, hard gives 0.05 * 16 = 0.8 and soft
                // gives 0.05.
                float a = square ? 1f : Math.Clamp((1f - MathF.Sqrt(dx * dx + dy * dy)) * (hard ? w / 2f : 1f), 0f, 1f);
                img.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        return img;
    }

    /// <summary>A round figure with a dark rim and a nose pointing right, tinted by its renderer.</summary>
    private static RgbaImage Walker()
    {
        var img = Disc(32, 32, hard: true, square: false);
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
            {
                float dx = x + 0.5f - 16, dy = y + 0.5f - 16;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                // The rim keeps the disc's own alpha, so its smoothed outer edge survives the
                // darkening.
                if (r > 12.5f && r < 16f) img.SetPixel(x, y, new Color(0.15f, 0.15f, 0.15f, img.GetPixel(x, y).A));
                // Columns 20 to 26 and rows 14 to 17, well inside the rim.
                if (dx > 4 && dx < 11 && MathF.Abs(dy) < 2.5f) img.SetPixel(x, y, new Color(0.1f, 0.1f, 0.1f));
            }
        return img;
    }

    private static RgbaImage Dash()
    {
        var img = new RgbaImage(16, 4);
        // Nine opaque columns, then seven clear ones, so repeating the texture along a line makes
        // dashes.
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 16; x++) img.SetPixel(x, y, x < 9 ? new Color(1f, 0.95f, 0.6f) : Color.Clear);
        return img;
    }
}
