/*
 * Builds the ring as a child of the warrior it is given, at StartRadius, from where the
 * component's Update widens and fades it.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Interface;

public sealed partial class SquadSignalMarker
{
    public static readonly Template Template = new("pfb_sq_signal", Build);

    private static SceneObject Build(SceneObject? warrior)
    {
        var o = new SceneObject("SquadSignal", warrior);
        // Inactive until ring is assigned, because Update uses it without a null check.
        o.SetActive(false);
        var m = o.AddComponent<SquadSignalMarker>();
        m.ring = o.AddComponent<RingRenderer>();
        m.ring.SortingOrder = 41;
        m.ring.Color = Palette.Accent;
        m.ring.Thickness = 0.04f;
        m.ring.Radius = StartRadius;
        o.SetActive(true);
        return o;
    }
}
