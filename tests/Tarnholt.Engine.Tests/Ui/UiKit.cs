using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

/// <summary>
/// A headless screen for widget tests: builds canvases and boxes, and works the pointer and keyboard
/// through the host's input state, one tick per step, as a player's devices would.
/// </summary>
internal sealed class UiKit
{
    public UiKit(int width = 1920, int height = 1080)
    {
        Host = TestHost.Create();
        Input.ScreenSize = new Vector2(width, height);
    }

    public HeadlessHost Host { get; }
    public InputState Input => Host.Input;

    public UiCanvas Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var c = new SceneObject(name).AddComponent<UiCanvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>A rectangle whose lower-left corner sits at (x, y) of its parent, in canvas units.</summary>
    public static UiRect Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, parent);
        var r = o.AddComponent<UiRect>();
        r.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        r.AnchoredPosition = new Vector2(x, y);
        r.SizeDelta = new Vector2(w, h);
        return r;
    }

    public static UiImage Image(SceneObject parent, string name, float x, float y, float w, float h) =>
        Box(parent, name, x, y, w, h).Owner.AddComponent<UiImage>();

    /// <summary>A button with a plain image that counts its clicks.</summary>
    public static (UiButton Button, Func<int> Clicks) Button(SceneObject parent, string name, float x, float y, float w = 200, float h = 80)
    {
        var img = Image(parent, name, x, y, w, h);
        var b = img.Owner.AddComponent<UiButton>();
        int clicks = 0;
        b.OnClick.AddListener(() => clicks++);
        return (b, () => clicks);
    }

    public static Vector2 Center(Component c) => c.Owner.GetComponent<UiRect>()!.ScreenCenter;

    public void Step(int ticks = 1) => Host.Step(ticks);

    public HeadlessPointer Pointer => Host.Pointer;

    public void MoveTo(Vector2 screen) => Pointer.MoveTo(screen);

    public void Press(Vector2 screen) => Pointer.Press(screen);

    public void Release() => Pointer.Release();

    public void Click(Vector2 screen) => Pointer.Click(screen);

    public void Click(Component c) => Pointer.Click(c);

    public void Drag(Vector2 from, Vector2 to, int steps = 10) => Pointer.Drag(from, to, steps);

    public void Wheel(Vector2 at, float notches) => Pointer.Wheel(at, notches);

    public void Type(string text) => Pointer.Type(text);

    public void Key(Key key) => Pointer.Key(key);

    public void Key(Key held, Key key) => Pointer.Key(held, key);
}
