using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A light particle effect: soft round particles born in a box around the object, drifting, fading in
/// and out over their life. New particles take <see cref="StartColor"/>, so a colour change shows fully
/// after <see cref="Restart"/>. Looks only: draws come from the cosmetic generator.
/// </summary>
public sealed class ParticleLayer : Renderer2D
{
    private readonly List<Particle> particles = new();
    private float emitDebt;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Particles born per second while playing.</summary>
    public float EmissionRate { get; set; } = 4f;
    public float Lifetime { get; set; } = 6f;
    public float StartSize { get; set; } = 2f;

    /// <summary>World units per second, in the direction plus a random turn of up to <see cref="Spread"/> degrees.</summary>
    public float StartSpeed { get; set; } = 0.3f;
    public Vector2 Direction { get; set; } = Vector2.UnitX;
    public float Spread { get; set; } = 20f;

    /// <summary>Half width and half height of the birth box around the object.</summary>
    public Vector2 EmitHalfExtents { get; set; } = new(5f, 5f);
    public int MaxParticles { get; set; } = 200;

    /// <summary>Starts as if it had already played one lifetime, so the layer is full at once.</summary>
    public bool Prewarm { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public bool UseRealTime { get; set; }
    public string? TexturePath { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played since the last restart.</summary>
    public float Time { get; private set; }

    public int ParticleCount => particles.Count;

    protected internal override void Start()
    {
        if (PlayOnAwake && !IsPlaying && Time == 0) Play();
    }

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        if (Prewarm && Time == 0 && particles.Count == 0)
        {
            const float step = 0.1f;
            for (float t = 0; t < Lifetime; t += step) Advance(step);
            Time = 0;
        }
    }

    /// <summary>Stops emitting; particles already out live their life.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear()
    {
        particles.Clear();
        emitDebt = 0;
    }

    /// <summary>Back to time 0 with no particles, then plays.</summary>
    public void Restart()
    {
        Clear();
        Time = 0;
        IsPlaying = false;
        Play();
    }

    protected internal override void Update() => Advance(UseRealTime ? GameTime.RealDeltaTime : GameTime.DeltaTime);

    private void Advance(float dt)
    {
        if (dt <= 0) return;
        Time += dt;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) { particles.RemoveAt(i); continue; }
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
        if (!IsPlaying) return;
        emitDebt += EmissionRate * dt;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            if (particles.Count < MaxParticles) Emit();
        }
    }

    private void Emit()
    {
        var rng = EngineRuntime.Current.CosmeticRandom;
        var o = Owner.Position2;
        var pos = o + new Vector2(rng.Range(-1f, 1f) * EmitHalfExtents.X, rng.Range(-1f, 1f) * EmitHalfExtents.Y);
        float turn = rng.Range(-Spread, Spread) * MathF.PI / 180f;
        var dir = Direction.LengthSquared() > 0 ? Vector2.Normalize(Direction) : Vector2.UnitX;
        var v = new Vector2(dir.X * MathF.Cos(turn) - dir.Y * MathF.Sin(turn), dir.X * MathF.Sin(turn) + dir.Y * MathF.Cos(turn));
        particles.Add(new Particle
        {
            Position = pos,
            Velocity = v * StartSpeed * rng.Range(0.7f, 1.3f),
            Life = Lifetime * rng.Range(0.8f, 1.2f),
            Size = StartSize * rng.Range(0.7f, 1.3f),
            Color = StartColor,
        });
    }

    internal override void Paint(IWorldCanvas canvas, Camera2D camera)
    {
        var tint = EffectiveColor;
        foreach (var p in particles)
        {
            // Fade in over the first fifth of life and out over the last.
            float t = p.Age / p.Life;
            float fade = MathF.Min(1f, MathF.Min(t, 1f - t) * 5f);
            var c = p.Color * tint;
            canvas.DrawParticle(new ParticleDraw(camera.WorldToScreen(p.Position), p.Size * camera.PixelsPerUnit,
                c.WithAlpha(c.A * fade), TexturePath));
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public Color Color;
    }
}
