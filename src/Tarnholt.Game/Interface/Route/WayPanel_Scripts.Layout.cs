/*
 * Builds the route panel's object tree and hands its parts to the component, whose Activate fills
 * them with a sector and its squads. The tree starts hidden and is switched on as the last step,
 * when the references and button handlers are in place. Register stores the template under the
 * path that Way_Scripts names.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Art.MapPictures;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The route panel on the 1920 x 1080 reference canvas: the neighbouring sector's name and map on the left,
/// the travelling squads' icons on the right, the close cross and the Go button.
/// </summary>
public sealed partial class WayPanel_Scripts
{
    public const float Width = 1160, Height = 624;

    public static readonly Template Template = new("pfb_wayspanel", Build);

    public static void Register(ResourceStore store) => store.RegisterTemplate(Way_Scripts.RoutePanelPath, Template);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = WorldTemplates.Hidden("WaysPanel", parent);
        Canvas(root, UiLayers.Route);
        var p = root.AddComponent<WayPanel_Scripts>();
        // Replaces the default lookup, which gives null for every sector and would leave the map
        // empty.
        p.IconsLocals = SectorMapSprite.Of;
        Shade(root);
        var panel = Centered(root, "Panel", Width, Height);
        p.t_label = Label(panel, "SectorName", 100, 24, Width - 200, 64, 44, Accent, TextAnchor.MiddleCenter);

        var frame = Image(panel, "MapFrame", 40, 112, 580, 400, Track);
        frame.RaycastTarget = false;
        p.ic_Map = Image(frame.Owner, "Map", 0, 0, 0, 0, Color.White);
        p.ic_Map.Rect.Stretch(6, 6, 6, 6);
        p.ic_Map.PreserveAspect = true;
        p.ic_Map.RaycastTarget = false;

        p.t_info = Label(panel, "Info", 660, 112, 460, 72, 26, Ink, TextAnchor.UpperLeft);
        // The height holds two rows of icons: 2 x 128 plus the gap of 12 is 268.
        var row = Box(panel, "Squads", 660, 196, 460, 2 * RouteSquadIcon.Size.Y + 12).Owner;
        var grid = row.AddComponent<UiGridLayout>();
        grid.CellSize = RouteSquadIcon.Size;
        grid.Spacing = new Vector2(8, 12);
        p.iconRow = row;
        // This icon stays hidden in the row as the pattern that AddIcon copies for each listed
        // squad.
        p.pfb_squade_icon = RouteSquadIcon.Template.Instantiate(row);

        var close = Button(panel, "Close", Width - 92, 20, 72, 72, 28, out var closeText);
        var cross = Image(close.Owner, "Cross", 14, 14, 44, 44, Ink);
        cross.RaycastTarget = false;
        // If the cross picture cannot be put on, its image is hidden and the button shows a plain
        // X, so there is a visible way to close.
        bool drawn = Dress(cross, ArtPaths.Hud(HudIcon.Close), 0);
        cross.Owner.SetActive(drawn);
        closeText.Text = drawn ? "" : "X";
        close.OnClick.AddListener(p.Press_Close);

        var go = Button(panel, "Go", Width - 40 - 460, Height - 108, 460, 84, 36, out p.t_go);
        go.OnClick.AddListener(p.GoToOtherSector);
        p.btnGo = go.Owner;
        root.SetActive(true);
        return root;
    }
}
