namespace Tarnholt.Engine;

/// <summary>A draw target that keeps every interface draw call in order, for tests and headless checks of a frame.</summary>
public sealed class UiRecording : IUiDrawTarget
{
    public List<object> Calls { get; } = new();

    public IEnumerable<UiImageDraw> Images => Calls.OfType<UiImageDraw>();
    public IEnumerable<UiTextDraw> Texts => Calls.OfType<UiTextDraw>();
    public IEnumerable<UiFillDraw> Fills => Calls.OfType<UiFillDraw>();

    public void DrawImage(in UiImageDraw image) => Calls.Add(image);
    public void DrawText(in UiTextDraw text) => Calls.Add(text);
    public void FillRect(in UiFillDraw fill) => Calls.Add(fill);

    /// <summary>Records one frame of the runtime's interface.</summary>
    public static UiRecording Record(EngineRuntime runtime)
    {
        var r = new UiRecording();
        UiDrawing.Paint(runtime, r);
        return r;
    }
}
