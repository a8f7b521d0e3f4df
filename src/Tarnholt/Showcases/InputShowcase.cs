using Tarnholt.Engine;

namespace Tarnholt;

/// <summary>
/// Prints every press, release, wheel turn and key the engine receives, one line each, to see that a real
/// window's input (or a scripted one under a virtual display) arrives whole.
/// </summary>
[Showcase("input", "prints every press, release, wheel turn and key the engine receives")]
internal sealed class InputShowcase : Component
{
    public static void Register(EngineRuntime rt)
    {
        var o = new SceneObject("Input Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<InputShowcase>();
    }

    protected override void Update()
    {
        var input = EngineRuntime.Current.Input;
        var at = $"at {input.PointerPosition.X:0},{input.PointerPosition.Y:0}";
        foreach (var b in Enum.GetValues<PointerButton>())
        {
            if (input.GetButtonDown(b)) Log.Info($"Input: {b} button down {at}");
            if (input.GetButtonUp(b)) Log.Info($"Input: {b} button up {at}");
        }
        if (input.Wheel != 0) Log.Info($"Input: wheel {input.Wheel:0.##} {at}");
        foreach (var k in Enum.GetValues<Key>())
        {
            if (input.GetKeyDown(k)) Log.Info($"Input: key {k} down");
            if (input.GetKeyUp(k)) Log.Info($"Input: key {k} up");
        }
        if (input.TypedText.Length > 0) Log.Info($"Input: typed \"{input.TypedText}\"");
    }
}
