using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// Moves and zooms the map camera. Input and callers only move a follow point; every frame the camera glides
/// part of the way toward it, inside limits that keep the view on the map. Input and the glide run in real
/// time, so the map scrolls while the game is paused.
/// </summary>
public sealed class CameraScrollerScript : Component
{
    public const float CameraZ = -10f;
    public const float WheelZoomPerStep = 0.1f;
    public const float IconRefreshDelay = 0.5f;
    /// <summary>Mouse axis units per pixel moved: with the default sensitivity the map keeps up with the pointer.</summary>
    public const float AxisPerPixel = 0.05f;
    /// <summary>The frame time the drag rule was tuned at: using it for every frame keeps a pixel worth the same at any rate.</summary>
    public const float DragFrameSeconds = 1f / 60f;
    /// <summary>Arrow keys pan this many view heights a second.</summary>
    public const float KeyPanPerSecond = 1.2f;

    private Camera2D _camera = null!;
    public Vector2 ScreenSize;
    public Vector2 map_size = new(10, 10);
    public Vector3 position_follow = new(0, 0, CameraZ);
    public Vector3 position_current = new(0, 0, CameraZ);
    public float zoomSensetive = 0.005f;
    public float realsensetive;
    public float max_orthosize = 3;
    public float min_orthosize = 2;
    public float speed = 10;
    public float sensetive = 3;
    public float verticallimit;
    public float horizontallimit;
    public bool isWork;
    public bool isCamActive;

    private Vector2 lastPointer;
    private Routine? shake;
    private Routine? iconRefresh;

    public bool SetIsWork { set => isWork = value; }

    public float Size => _camera.OrthographicSize;

    /// <summary>Where the camera is gliding to.</summary>
    public Vector2 FollowPoint => new(position_follow.X, position_follow.Y);

    public void SettingCameraSize()
    {
        Owner.Position = new Vector3(0, 0, CameraZ);
        position_current = position_follow = Owner.Position;
        _camera = GetComponent<Camera2D>() ?? throw new InvalidOperationException("The camera scroller sits on a camera.");
        ScreenSize = _camera.ScreenSize;
        if (Manager.instance?.get_maptexture?.GetComponent<SpriteRenderer>() is { } map)
        {
            var (min, max) = map.Bounds;
            map_size = (max - min) / 2f;
        }
        FitToScreen();
        update_camera_settings();
        Manager.instance?.UpdatePictogrammsSize();
        isCamActive = true;
    }

    /// <summary>Reads the speed and sensitivity settings; a setting under 10 still moves the camera.</summary>
    public void update_camera_settings()
    {
        if (DataManager.instance is not { } dm) return;
        speed = Math.Max(1, dm.playerSettings.camera_speed_volume / 10);
        sensetive = Math.Max(1, dm.playerSettings.camera_sensetive_volume / 10);
        UpdateSensitivity();
    }

    public void LookAtPosition(float x, float y) => position_follow = new Vector3(x, y, 0);

    public void SetZoom(float value)
    {
        _camera.OrthographicSize = Math.Clamp(value, min_orthosize, max_orthosize);
        UpdateSensitivity();
        update_limits();
        StopRoutine(iconRefresh);
        iconRefresh = StartRoutine(RefreshIconsLater());
    }

    public void ShakeCamera(float duration, float magnitude)
    {
        StopRoutine(shake);
        shake = StartRoutine(Shake(duration, magnitude));
    }

    public void update_limits()
    {
        float size = _camera.OrthographicSize;
        horizontallimit = Math.Clamp(map_size.X - size / ScreenSize.Y * ScreenSize.X, 0, 1000);
        verticallimit = Math.Clamp(map_size.Y - size, 0, 1000);
    }

    protected override void LateUpdate()
    {
        if (!isCamActive) return;
        if (_camera.ScreenSize != ScreenSize) FollowWindow();
        if (!ReadMouse()) return;
        ReadKeys();
        Glide();
    }

    /// <summary>The largest view that stays on the map: its whole height, or its whole width on a narrow screen.</summary>
    private void FitToScreen()
    {
        max_orthosize = MathF.Max(min_orthosize, MathF.Min(map_size.X / (ScreenSize.X / ScreenSize.Y), map_size.Y));
        _camera.OrthographicSize = Math.Clamp(max_orthosize, min_orthosize, max_orthosize);
        update_limits();
        UpdateSensitivity();
    }

    /// <summary>A resized window keeps the zoom where it fits, and its limits and drag factor follow the new size.</summary>
    private void FollowWindow()
    {
        ScreenSize = _camera.ScreenSize;
        max_orthosize = MathF.Max(min_orthosize, MathF.Min(map_size.X / (ScreenSize.X / ScreenSize.Y), map_size.Y));
        _camera.OrthographicSize = Math.Clamp(_camera.OrthographicSize, min_orthosize, max_orthosize);
        update_limits();
        UpdateSensitivity();
    }

    private void UpdateSensitivity() => realsensetive = sensetive * _camera.OrthographicSize * 50;

    /// <summary>Wheel zoom and the left-button drag; false when the press went to something that takes it.</summary>
    private bool ReadMouse()
    {
        float wheel = GameInput.Wheel;
        if (wheel != 0)
        {
            _camera.OrthographicSize = Math.Clamp(_camera.OrthographicSize + wheel * WheelZoomPerStep, min_orthosize, max_orthosize);
            update_limits();
            UpdateSensitivity();
            Manager.instance?.UpdatePictogrammsSize();
        }
        var pointer = GameInput.PointerPosition;
        if (GameInput.GetButtonDown())
        {
            lastPointer = pointer;
            var events = PointerEventSystem.Current;
            if (events is not null && (events.IsPointerOverInterface || events.Pointer.PointerPress is not null))
            {
                isWork = false;
                return false;
            }
            isWork = true;
        }
        if (GameInput.GetButtonUp()) isWork = false;
        else if (isWork && GameInput.GetButton())
        {
            var moved = pointer - lastPointer;
            float horizontal = -moved.X * AxisPerPixel, vertical = moved.Y * AxisPerPixel;
            position_follow += new Vector3(horizontal / 100f, vertical / 100f, 0) * realsensetive * DragFrameSeconds;
        }
        lastPointer = pointer;
        return true;
    }

    private void ReadKeys()
    {
        // The arrows move the caret of a name being typed, not the map behind the panel.
        if (PointerEventSystem.KeyboardTakenByText) return;
        var pan = Vector2.Zero;
        if (GameInput.GetKey(Key.Left)) pan.X -= 1;
        if (GameInput.GetKey(Key.Right)) pan.X += 1;
        if (GameInput.GetKey(Key.Up)) pan.Y += 1;
        if (GameInput.GetKey(Key.Down)) pan.Y -= 1;
        if (pan == Vector2.Zero) return;
        float step = KeyPanPerSecond * 2 * _camera.OrthographicSize * GameTime.RealDeltaTime;
        position_follow += new Vector3(pan * step, 0);
    }

    private void Glide()
    {
        position_follow = new Vector3(Clamp(new Vector2(position_follow.X, position_follow.Y)), position_follow.Z);
        position_current = Owner.Position;
        float t = Math.Clamp(speed * GameTime.RealDeltaTime, 0f, 1f);
        var next = new Vector2(position_current.X, position_current.Y)
            + (new Vector2(position_follow.X, position_follow.Y) - new Vector2(position_current.X, position_current.Y)) * t;
        position_current = new Vector3(Clamp(next), CameraZ);
        Owner.Position = position_current;
    }

    private Vector2 Clamp(Vector2 p) =>
        new(Math.Clamp(p.X, -horizontallimit, horizontallimit), Math.Clamp(p.Y, -verticallimit, verticallimit));

    private System.Collections.IEnumerator RefreshIconsLater()
    {
        yield return new WaitForSeconds(IconRefreshDelay);
        update_limits();
        Manager.instance?.UpdatePictogrammsSize();
    }

    /// <summary>Strength decays each frame while the duration counts in game time, so a paused shake holds still.</summary>
    private System.Collections.IEnumerator Shake(float duration, float magnitude)
    {
        float s = magnitude;
        float decay = duration > 0 ? magnitude / (duration * 60f) : magnitude;
        float elapsed = 0;
        while (elapsed < duration)
        {
            yield return WaitForEndOfTick.Instance;
            if (s > 0) s -= decay;
            var p = Owner.Position2 + new Vector2(Rng.Cosmetic.Range(-0.5f, 0.5f) * s, Rng.Cosmetic.Range(-0.5f, 0.5f) * s);
            position_current = new Vector3(Clamp(p), CameraZ);
            Owner.Position = position_current;
            elapsed += GameTime.DeltaTime;
        }
    }
}
