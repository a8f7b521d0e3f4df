/*
 * Checks how queued input events are spread over ticks. The tests enqueue events on the host's
 * input, and a Recorder component notes in its Update what each tick shows. A press and a release
 * of the same button or key must fall on different ticks, so that code polling once a tick sees
 * both in order.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Input;

public class InputQueueTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Seen = new();

        /// <summary>
        /// Entries of one tick stand in the order of these checks, not of the events, so only
        /// entries of different ticks prove an order.
        /// </summary>
        protected internal override void Update()
        {
            var input = EngineRuntime.Current.Input;
            if (input.GetButtonDown(PointerButton.Left)) Seen.Add($"down at {input.PointerPosition.X}");
            if (input.GetButtonUp(PointerButton.Left)) Seen.Add($"up at {input.PointerPosition.X}");
            if (input.GetKeyDown(Key.Escape)) Seen.Add("escape down");
            if (input.GetKeyUp(Key.Escape)) Seen.Add("escape up");
            if (input.Wheel != 0) Seen.Add($"wheel {input.Wheel}");
            if (input.TypedText.Length > 0) Seen.Add("typed " + input.TypedText);
        }
    }

    [Fact]
    public void APressAndReleaseBetweenTwoTicksArriveOnTwoTicksInOrder()
    {
        var host = TestHost.Create();
        var r = new SceneObject("r").AddComponent<Recorder>();
        host.Step();
        var input = host.Input;
        input.Enqueue(InputEvent.Move(new Vector2(10, 0)));
        input.Enqueue(InputEvent.Down(PointerButton.Left));
        input.Enqueue(InputEvent.Up(PointerButton.Left));
        input.Enqueue(InputEvent.Down(PointerButton.Left));
        // This move waits behind the second press, so that press is still seen at 10 and only its
        // release at 30.
        input.Enqueue(InputEvent.Move(new Vector2(30, 0)));
        input.Enqueue(InputEvent.Up(PointerButton.Left));
        // The button changes once per tick, so its four changes take this step and the three
        // below.
        host.Step();
        Assert.Equal(["down at 10"], r.Seen);
        host.Step(3);
        Assert.Equal(["down at 10", "up at 10", "down at 10", "up at 30"], r.Seen);
        Assert.Equal(0, input.QueuedCount);
    }

    [Fact]
    public void KeysWheelAndTextShareTheTickOfAButtonButAKeyChangesOncePerTick()
    {
        var host = TestHost.Create();
        var r = new SceneObject("r").AddComponent<Recorder>();
        host.Step();
        host.Input.Enqueue(InputEvent.KeyPress(Key.Escape));
        host.Input.Enqueue(InputEvent.Scroll(2));
        host.Input.Enqueue(InputEvent.Typed("ok"));
        // A second change of Escape, so it waits for the next tick while the three events before
        // it share one.
        host.Input.Enqueue(InputEvent.KeyRelease(Key.Escape));
        host.Step();
        Assert.Equal(["escape down", "wheel 2", "typed ok"], r.Seen);
        host.Step();
        Assert.Equal(["escape down", "wheel 2", "typed ok", "escape up"], r.Seen);
    }

    [Fact]
    public void TheHeadlessPointerClicksAWidgetThroughTheQueue()
    {
        var kit = new Tarnholt.Engine.Tests.Ui.UiKit();
        var canvas = kit.Canvas();
        var (button, clicks) = Tarnholt.Engine.Tests.Ui.UiKit.Button(canvas.Owner, "B", 100, 100);
        kit.Step();
        // By the time Click returns, press and release have both been handled: one click is
        // counted and the button is no longer held.
        kit.Pointer.Click(button);
        Assert.Equal(1, clicks());
        Assert.False(kit.Input.GetButton(PointerButton.Left));
    }
}
