using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class Pda_GlobalMapPanel_Script
{
    public const float TileWidth = 190, TileHeight = 170, RingSize = 110;
    public const float CellWidth = 265, CellHeight = 240, Margin = 30, RouteWidth = 10;
    public const int Columns = 6, Rows = 3;
    public static readonly Vector2 ContentSize = new(Margin * 2 + Columns * CellWidth, Margin * 2 + Rows * CellHeight);
    private static readonly Color Route = Palette.Hex("#C9B27A").WithAlpha(0.85f);

    public static readonly Template Template = new("pfb_pda_globalmap", Build);

    /// <summary>Where a sector's tile stands on the map, its top-left corner, y down: the Zone's first row lies at the bottom.</summary>
    public static Vector2 TilePlace(int[] cell) => new(
        Margin + cell[0] * CellWidth + (CellWidth - TileWidth) / 2,
        Margin + (Rows - 1 - cell[1]) * CellHeight + (CellHeight - TileHeight) / 2);

    /// <summary>Builds the map under any parent: the terminal's page container or a menu panel.</summary>
    public static SceneObject Build(SceneObject? parent)
    {
        var o = TerminalKit.Page("GlobalMap", parent);
        var map = o.AddComponent<Pda_GlobalMapPanel_Script>();
        map.labelGlobalMap = Label(o, "Title", 30, 4, 800, 56, 36, Accent, TextAnchor.MiddleLeft);
        var view = TerminalKit.Scroll(o, "Scroll", 0, 64, 0, 0, out var content);
        view.Owner.GetComponent<UiRect>()!.Stretch(0, 0, 0, 64);
        // A view narrower than the map (the menu's) scrolls sideways too; a wider one keeps the map in its middle.
        view.Horizontal = true;
        map.scrollMap = view.Owner.GetComponent<UiRect>()!;
        content.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        content.SizeDelta = ContentSize;
        map.scrollMapContent = content;
        var ground = Image(content.Owner, "Zone", 0, 0, 0, 0, Palette.Hex("#2F3A2A"));
        ground.Rect.Stretch();
        ground.RaycastTarget = false;
        var sectors = ZoneLayout.Sectors;
        // Routes lie under the tiles, so a mark never covers a sector.
        var routes = Box(content.Owner, "Routes", 0, 0, ContentSize.X, ContentSize.Y).Owner;
        map.globalMapSectorList = new Pda_GlobalMapPanel_Sector[sectors.Count];
        foreach (var d in sectors)
        {
            var tile = Tile(content.Owner, d);
            tile.waysList = [.. d.Neighbours.Select(w => RouteMark(routes, d.Id, TilePlace(d.Cell), TilePlace(sectors[w].Cell), w))];
            map.globalMapSectorList[d.Id] = tile;
        }
        var selector = Image(content.Owner, "Selector", 0, 0, TileWidth + 16, TileHeight + 16, Accent);
        Dress(selector, ArtPaths.Frame, UiPainter.Border);
        selector.RaycastTarget = false;
        selector.Rect.SetAnchors(TerminalKit.Centre, TerminalKit.Centre, TerminalKit.Centre);
        map.currentMapSelector = selector.Rect;
        selector.Owner.SetActive(false);
        return o;
    }

    /// <summary>
    /// The half of a route that leaves a tile: from its edge to halfway to the neighbour. Two visited neighbours
    /// show the whole road; a visited sector beside an unvisited one shows the road leading out.
    /// </summary>
    private static SceneObject RouteMark(SceneObject routes, int from, Vector2 fromPlace, Vector2 toPlace, int to)
    {
        var half = new Vector2(TileWidth, TileHeight) / 2;
        var a = fromPlace + half;
        var b = toPlace + half;
        var along = Vector2.Normalize(b - a);
        float leave = MathF.Min(along.X != 0 ? half.X / MathF.Abs(along.X) : float.MaxValue, along.Y != 0 ? half.Y / MathF.Abs(along.Y) : float.MaxValue);
        var start = a + along * leave;
        float length = Vector2.Distance(a, b) / 2 - leave;
        var mark = Image(routes, $"Route {from}-{to}", start.X, start.Y, length, RouteWidth, Route);
        mark.RaycastTarget = false;
        mark.Rect.Pivot = new Vector2(0, 0.5f);
        mark.Owner.LocalRotation = -MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        mark.Owner.SetActive(false);
        return mark.Owner;
    }

    private static Pda_GlobalMapPanel_Sector Tile(SceneObject content, ZoneSector d)
    {
        var place = TilePlace(d.Cell);
        var face = Image(content, "Sector " + d.Id, place.X, place.Y, TileWidth, TileHeight, TerminalKit.Tile);
        var tile = face.Owner.AddComponent<Pda_GlobalMapPanel_Sector>();
        tile.idSector = d.Id;
        var circle = Box(face.Owner, "Rings", (TileWidth - RingSize) / 2, 6, RingSize, RingSize).Owner;
        var track = TerminalKit.Picture(circle, "Track", 0, 0, RingSize, RingSize);
        Dress(track, ArtPaths.CaptureRing, 0);
        track.Color = Color.White.WithAlpha(0.15f);
        tile.redCircle = Ring(circle, "redCircle", new Color(1f, 0.35f, 0.3f));
        tile.yellowCircle = Ring(circle, "yellowCircle", new Color(1f, 0.9f, 0.4f));
        tile.greenCircle = Ring(circle, "greenCircle", new Color(0.45f, 1f, 0.45f));
        tile.nameLabel = Label(face.Owner, "nameLabel", 4, 118, TileWidth - 8, 50, 18, Ink, TextAnchor.MiddleCenter);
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
