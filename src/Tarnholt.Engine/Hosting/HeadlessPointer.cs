using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The player's hands for a headless game: every press, drag, wheel turn and key goes through the engine's
/// input queue, one tick at a time, exactly as the window's devices send them. Widgets are aimed at where
/// the screen shows them, so a widget covered by another is not reached.
/// </summary>
public sealed class HeadlessPointer
{
    private readonly HeadlessHost host;

    internal HeadlessPointer(HeadlessHost host) => this.host = host;

    private InputState Input => host.Input;

    /// <summary>The screen centre of a widget, with every layout brought up to date first.</summary>
    public Vector2 Center(Component widget)
    {
        var rect = widget.Owner.GetComponent<UiRect>()
            ?? throw new InvalidOperationException($"'{widget.Owner.Name}' has no rectangle to aim at.");
        UiLayout.RebuildAll(host.Runtime);
        return rect.ScreenCenter;
    }

    public void MoveTo(Vector2 screen)
    {
        Input.Enqueue(InputEvent.Move(screen));
        host.Step();
    }

    public void Press(Vector2 screen, PointerButton button = PointerButton.Left)
    {
        Input.Enqueue(InputEvent.Move(screen));
        Input.Enqueue(InputEvent.Down(button));
        host.Step();
    }

    public void Release(PointerButton button = PointerButton.Left)
    {
        Input.Enqueue(InputEvent.Up(button));
        host.Step();
    }

    /// <summary>A press and a release sent together, as a quick tap does; the queue spreads them over two ticks.</summary>
    public void Click(Vector2 screen, PointerButton button = PointerButton.Left)
    {
        Input.Enqueue(InputEvent.Move(screen));
        Input.Enqueue(InputEvent.Down(button));
        Input.Enqueue(InputEvent.Up(button));
        host.Step(2);
    }

    public void Click(Component widget, PointerButton button = PointerButton.Left) => Click(Center(widget), button);

    /// <summary>Presses at one point, moves to another in even steps of one tick each, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, PointerButton button = PointerButton.Left)
    {
        Press(from, button);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(button);
    }

    public void Drag(Component from, Component to, int steps = 10) => Drag(Center(from), Center(to), steps);

    public void Wheel(Vector2 at, float notches)
    {
        Input.Enqueue(InputEvent.Move(at));
        Input.Enqueue(InputEvent.Scroll(notches));
        host.Step();
    }

    public void Wheel(Component widget, float notches) => Wheel(Center(widget), notches);

    /// <summary>Rests the pointer over a widget for some ticks, as a player does to read its tip.</summary>
    public void Hover(Component widget, int ticks = 1)
    {
        MoveTo(Center(widget));
        if (ticks > 1) host.Step(ticks - 1);
    }

    public void Key(Key key)
    {
        Input.Enqueue(InputEvent.KeyPress(key));
        Input.Enqueue(InputEvent.KeyRelease(key));
        host.Step(2);
    }

    /// <summary>A key pressed while another is held, as Ctrl+A or Shift+Home.</summary>
    public void Key(Key held, Key key)
    {
        Input.Enqueue(InputEvent.KeyPress(held));
        Input.Enqueue(InputEvent.KeyPress(key));
        Input.Enqueue(InputEvent.KeyRelease(key));
        Input.Enqueue(InputEvent.KeyRelease(held));
        host.Step(4);
    }

    public void Type(string text)
    {
        Input.Enqueue(InputEvent.Typed(text));
        host.Step();
    }
}
