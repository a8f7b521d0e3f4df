using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>Fits the main camera to the sector map, eases it towards a follow point and shakes it.</summary>
public sealed class CameraScrollerScript : Component
{
    public float minSize = 1.5f;
    public float maxSize = 12f;
    public float followSpeed = 5f;

    private Vector2 followPoint;
    private Vector2 limitMin = new(-1000), limitMax = new(1000);
    private float shakeLeft;
    private float shakeStrength;
    private float shakeStep;

    public Vector2 FollowPoint => followPoint;

    public void SettingCameraSize()
    {
        Owner.Position = new Vector3(0, 0, -10);
        var cam = GetComponent<Camera2D>();
        var map = Manager.instance?.get_maptexture?.GetComponent<SpriteRenderer>();
        if (cam is not null && map is not null)
        {
            var (min, max) = map.Bounds;
            var half = (max - min) / 2f;
            float size = MathF.Min(half.Y, half.X / MathF.Max(cam.Aspect, 0.01f));
            cam.OrthographicSize = Math.Clamp(size, minSize, maxSize);
            var view = cam.HalfExtents;
            limitMin = min + view;
            limitMax = max - view;
        }
        followPoint = Vector2.Zero;
        Manager.instance?.UpdatePictogrammsSize();
    }

    public void LookAtPosition(float x, float y) => followPoint = new Vector2(x, y);

    public void ShakeCamera(float duration, float magnitude)
    {
        shakeLeft = duration;
        shakeStrength = magnitude;
        shakeStep = duration > 0 ? magnitude / (duration * 60f) : magnitude;
    }

    protected override void LateUpdate()
    {
        var p = Owner.Position2;
        var next = p + (followPoint - p) * Math.Clamp(followSpeed * GameTime.RealDeltaTime, 0f, 1f);
        if (shakeLeft > 0)
        {
            shakeLeft -= GameTime.DeltaTime;
            if (shakeStrength > 0) shakeStrength -= shakeStep;
            if (shakeStrength > 0)
            {
                next += new Vector2(Rng.Cosmetic.Range(-0.5f, 0.5f), Rng.Cosmetic.Range(-0.5f, 0.5f)) * shakeStrength;
            }
        }
        next = Vector2.Clamp(next, Vector2.Min(limitMin, limitMax), Vector2.Max(limitMin, limitMax));
        Owner.Position = new Vector3(next, -10);
    }
}
