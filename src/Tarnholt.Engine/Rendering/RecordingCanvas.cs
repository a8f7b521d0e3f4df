namespace Tarnholt.Engine;

/// <summary>A canvas that keeps every draw call in order, for tests and headless checks of what a frame shows.</summary>
public sealed class RecordingCanvas : IWorldCanvas
{
    public List<object> Calls { get; } = new();

    public IEnumerable<SpriteDraw> Sprites => Calls.OfType<SpriteDraw>();
    public IEnumerable<LineDraw> Lines => Calls.OfType<LineDraw>();
    public IEnumerable<RingDraw> Rings => Calls.OfType<RingDraw>();
    public IEnumerable<ParticleDraw> Particles => Calls.OfType<ParticleDraw>();

    public void DrawSprite(in SpriteDraw sprite) => Calls.Add(sprite);
    public void DrawLine(in LineDraw line) => Calls.Add(line);
    public void DrawRing(in RingDraw ring) => Calls.Add(ring);
    public void DrawParticle(in ParticleDraw particle) => Calls.Add(particle);

    /// <summary>Records one frame of the runtime through its main camera.</summary>
    public static RecordingCanvas Record(EngineRuntime runtime)
    {
        var canvas = new RecordingCanvas();
        WorldPainter.Paint(runtime, canvas);
        return canvas;
    }
}
