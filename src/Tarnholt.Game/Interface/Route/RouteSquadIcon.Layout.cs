/*
 * Builds the squad card as a hidden template: a frame stretched over the whole card, with the
 * portrait and the head count on it, both handed to the component for Show to fill.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class RouteSquadIcon
{
    public static readonly Vector2 Size = new(110, 128);

    public static readonly Template Template = new("pfb_squade_icon", Build, hidden: true);

    private static SceneObject Build(SceneObject? row)
    {
        var o = new SceneObject("SquadIcon", row);
        o.AddComponent<UiRect>();
        var icon = o.AddComponent<RouteSquadIcon>();
        var card = Image(o, "Card", 0, 0, 0, 0, Palette.PanelLight);
        card.Rect.Stretch();
        card.RaycastTarget = false;
        Dress(card, ArtPaths.Frame, UiPainter.Border);
        icon.Portrait = Image(card.Owner, "Portrait", 8, 8, Size.X - 16, Size.X - 16, Color.White);
        icon.Portrait.PreserveAspect = true;
        icon.Portrait.RaycastTarget = false;
        // With a card of 110 x 128 the label starts at 100 and is 24 high, so it ends at 124,
        // inside the frame.
        icon.Count = Label(card.Owner, "Count", 0, Size.X - 10, Size.X, Size.Y - Size.X + 6, 24, Ink, TextAnchor.MiddleCenter);
        icon.Count.RaycastTarget = false;
        return o;
    }
}
