using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class Pda_GlobalMapPanel_Script
{
    public const float TileWidth = 230, TileHeight = 170, RingSize = 110;
    public const float ContentHeight = 1180;

    /// <summary>Where each sector's tile stands on the map, from its top-left corner (sector id = index).</summary>
    public static readonly Vector2[] TilePlaces =
    [
        new(90, 960), new(380, 900), new(680, 960), new(980, 900), new(1280, 960),
        new(230, 700), new(530, 650), new(830, 700), new(1130, 650),
        new(90, 430), new(380, 400), new(680, 430), new(980, 400), new(1280, 430),
        new(230, 150), new(530, 110), new(830, 150), new(1130, 110),
    ];

    public static readonly Template Template = new("pfb_pda_globalmap", Build);

    /// <summary>Builds the map under any parent: the terminal's page container or a menu panel.</summary>
    public static SceneObject Build(SceneObject? parent)
    {
        var o = TerminalKit.Page("GlobalMap", parent);
        var map = o.AddComponent<Pda_GlobalMapPanel_Script>();
        map.labelGlobalMap = Label(o, "Title", 30, 4, 800, 56, 36, Accent, TextAnchor.MiddleLeft);
        var view = TerminalKit.Scroll(o, "Scroll", 0, 64, 0, 0, out var content);
        view.Owner.GetComponent<UiRect>()!.Stretch(0, 0, 0, 64);
        map.scrollMap = view.Owner.GetComponent<UiRect>()!;
        content.SizeDelta = new Vector2(0, ContentHeight);
        map.scrollMapContent = content;
        var ground = Image(content.Owner, "Zone", 0, 0, 0, 0, Palette.Hex("#2F3A2A"));
        ground.Rect.Stretch();
        ground.RaycastTarget = false;
        map.globalMapSectorList = new Pda_GlobalMapPanel_Sector[TilePlaces.Length];
        for (int s = 0; s < TilePlaces.Length; s++) map.globalMapSectorList[s] = Tile(content.Owner, s);
        var selector = Image(content.Owner, "Selector", 0, 0, TileWidth + 16, TileHeight + 16, Accent);
        Dress(selector, ArtPaths.Frame, UiPainter.Border);
        selector.RaycastTarget = false;
        selector.Rect.SetAnchors(TerminalKit.Centre, TerminalKit.Centre, TerminalKit.Centre);
        map.currentMapSelector = selector.Rect;
        selector.Owner.SetActive(false);
        return o;
    }

    private static Pda_GlobalMapPanel_Sector Tile(SceneObject content, int sector)
    {
        var place = TilePlaces[sector];
        var face = Image(content, "Sector " + sector, place.X, place.Y, TileWidth, TileHeight, TerminalKit.Tile);
        var tile = face.Owner.AddComponent<Pda_GlobalMapPanel_Sector>();
        tile.idSector = sector;
        var circle = Box(face.Owner, "Rings", (TileWidth - RingSize) / 2, 10, RingSize, RingSize).Owner;
        var track = TerminalKit.Picture(circle, "Track", 0, 0, RingSize, RingSize);
        Dress(track, ArtPaths.CaptureRing, 0);
        track.Color = Color.White.WithAlpha(0.15f);
        tile.redCircle = Ring(circle, "redCircle", new Color(1f, 0.35f, 0.3f));
        tile.yellowCircle = Ring(circle, "yellowCircle", new Color(1f, 0.9f, 0.4f));
        tile.greenCircle = Ring(circle, "greenCircle", new Color(0.45f, 1f, 0.45f));
        tile.nameLabel = Label(face.Owner, "nameLabel", 6, 124, TileWidth - 12, 44, 20, Ink, TextAnchor.MiddleCenter);
        var block = Image(face.Owner, "blockSectorObj", 0, 0, TileWidth, TileHeight, new Color(0.05f, 0.05f, 0.05f, 0.7f));
        block.RaycastTarget = false;
        Dress(TerminalKit.Picture(block.Owner, "Lock", (TileWidth - 56) / 2, 36, 56, 56), ArtPaths.Hud(HudIcon.Lock), 0);
        tile.blockSectorObj = block.Owner;
        return tile;
    }

    private static UiImage Ring(SceneObject circle, string name, Color color)
    {
        var ring = TerminalKit.Picture(circle, name, 0, 0, RingSize, RingSize);
        ring.Rect.Pivot = TerminalKit.Centre;
        ring.Rect.AnchoredPosition = new Vector2(RingSize / 2, -RingSize / 2);
        Dress(ring, ArtPaths.CaptureRing, 0);
        ring.Color = color;
        ring.Type = UiImageType.Filled;
        ring.FillMethod = UiFillMethod.Radial360;
        ring.FillOrigin = 0;
        // The rings follow one another the way a positive turn goes.
        ring.FillClockwise = false;
        ring.Owner.SetActive(false);
        return ring;
    }
}
