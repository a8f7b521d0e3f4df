using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Presses the player's first warrior and drags the pointer away from it, as a player sending it does, and
/// holds there: the range circle, the group's name, the move flag and the path show.
/// </summary>
[Showcase("navigator", "the navigator overlay while a warrior is pressed and dragged")]
internal sealed class NavigatorShowcase : SceneShowcase
{
    private const int DragFrames = 20;
    private Vector2 from, to;
    private int frame = -1;

    public static void Register(EngineRuntime rt) => Install<NavigatorShowcase>("Navigator Showcase");

    protected override void Open(Manager m)
    {
        var warrior = EngineRuntime.Current.FindAll<Warrior_Scripts>().FirstOrDefault(w => w.IsActor);
        if (warrior is null || Camera2D.Main is not { } cam) return;
        var cameraScroller = cam.GetComponent<Game.Interface.CameraScrollerScript>()!;
        var at = warrior.Owner.Position2;
        cameraScroller.SetZoom(3);
        cameraScroller.LookAtPosition(at.X, at.Y);
        cam.Owner.Position = new Vector3(at, cam.Owner.Position.Z);
        frame = 0;
        from = at;
        to = at + new Vector2(2.2f, 1.2f);
    }

    protected override void Hold(Manager m)
    {
        if (frame < 0 || Camera2D.Main is not { } cam) return;
        var input = EngineRuntime.Current.Input;
        if (frame == 0)
        {
            input.Enqueue(InputEvent.Move(cam.WorldToScreen(from)));
            input.Enqueue(InputEvent.Down(PointerButton.Left));
        }
        else if (frame <= DragFrames)
        {
            input.Enqueue(InputEvent.Move(cam.WorldToScreen(Vector2.Lerp(from, to, frame / (float)DragFrames))));
        }
        frame++;
    }
}
