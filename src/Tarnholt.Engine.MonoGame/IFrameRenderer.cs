namespace Tarnholt.Engine.MonoGame;

/// <summary>Draws one layer of a frame (the world, the interface, overlays) from the engine's data.</summary>
public interface IFrameRenderer
{
    /// <summary>Lower orders draw first, so they end up underneath.</summary>
    int Order { get; }

    void Draw(DrawContext context, EngineRuntime runtime);

    /// <summary>True when this frame's drawing sets every pixel of the surface itself, so the host need not clear it first.</summary>
    bool CoversSurface(EngineRuntime runtime) => false;
}
