using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// An orthographic camera looking down on the map from its object's position. World y points up,
/// screen y points down; the screen size is the input's (what the window or a test says it is).
/// </summary>
public sealed class Camera2D : Component
{
    public const string MainCameraTag = "MainCamera";

    private float orthographicSize = 5f;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value > 0.0001f && float.IsFinite(value) ? value : 0.0001f;
    }

    public Color Background { get; set; } = new(0.07f, 0.08f, 0.07f);

    public Vector2 ScreenSize => EngineRuntime.Current.Input.ScreenSize;

    public float Aspect => ScreenSize.Y > 0 ? ScreenSize.X / ScreenSize.Y : 1f;

    /// <summary>Screen pixels per world unit at the present size.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (2f * orthographicSize);

    /// <summary>The camera tagged "MainCamera", or else the first shown camera; null when there is none.</summary>
    public static Camera2D? Main
    {
        get
        {
            if (!EngineRuntime.HasCurrent) return null;
            var cams = EngineRuntime.Current.GetService(static () => new CameraList()).All;
            cams.RemoveAll(static c => c.IsDestroyed);
            Camera2D? first = null;
            foreach (var c in cams)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.CompareTag(MainCameraTag)) return c;
                first ??= c;
            }
            return first;
        }
    }

    public Camera2D()
    {
        if (EngineRuntime.HasCurrent) EngineRuntime.Current.GetService(static () => new CameraList()).All.Add(this);
    }

    /// <summary>Every camera of a runtime in creation order: the pointer asks for the main one every tick.</summary>
    private sealed class CameraList
    {
        public readonly List<Camera2D> All = new();
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var cam = Owner.Position;
        var size = ScreenSize;
        float ppu = PixelsPerUnit;
        return new Vector2((world.X - cam.X) * ppu + size.X / 2f, size.Y / 2f - (world.Y - cam.Y) * ppu);
    }

    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(new Vector3(world, 0));

    /// <summary>The world point under a screen point, at z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var cam = Owner.Position;
        var size = ScreenSize;
        float ppu = PixelsPerUnit;
        return new Vector3(cam.X + (screen.X - size.X / 2f) / ppu, cam.Y - (screen.Y - size.Y / 2f) / ppu, 0f);
    }

    /// <summary>Half width and half height of the view in world units.</summary>
    public Vector2 HalfExtents => new(orthographicSize * Aspect, orthographicSize);
}
