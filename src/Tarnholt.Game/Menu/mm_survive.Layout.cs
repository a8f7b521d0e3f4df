/*
 * Builds the survival map page: a title row, a scrolling map of sector tiles joined by paths, and
 * an information part below it. Build creates the containers first, then BuildTiles places a tile
 * for each entry of ZoneLayout.Sectors and asks Path for the lines to its neighbours. Selector and
 * InfoMotion prepare the animations that the class's other half starts by showing the selector or
 * setting "isSector". Layout positions count from the top-left with Y growing downwards, which the
 * row flip in TileAt and the angle in Path depend on.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_survive
{
    private const float W = mm_menu.PanelW, H = mm_menu.PanelH;
    /// <summary>
    /// A tile fills 184 by 130 of a 212 by 190 cell, which leaves gaps of 28 across and 60 down for
    /// the paths.
    /// </summary>
    private const float TileW = 184, TileH = 130, CellW = 212, CellH = 190, MapTop = 40;
    public const float InfoSeconds = 0.2f;
    private const float InfoSink = 30;
    public const float SelectorArrival = 0.25f;
    private const float SelectorBeat = 1.2f, SelectorGlow = 0.3f;

    /// <summary>
    /// Indexed by sector id, not by position on the map.
    /// </summary>
    public mm_survive_map[] sectorsArray = [];
    public SceneObject waysContainer = null!;
    /// <summary>
    /// One frame serves the whole map: PressToSector moves it under the chosen tile.
    /// </summary>
    public SceneObject currentSectorSelector = null!;
    public UiScrollView rctMapScroll = null!;
    public UiRect rctMapScrollSurvive = null!, rctMapScrollSurviveContent = null!;
    public SceneObject infoPart = null!;
    public TimelinePlayer survivePanelAnimator = null!;
    public UiButton btn_play = null!, btn_unlock = null!, btn_random = null!, btn_close = null!;
    public SceneObject starsContianer = null!;
    public UiImage[] curSectorStars = new UiImage[3];
    public UiText survieTitleLabel = null!, playButtonLabel = null!, openSectorLabel = null!, playRandomSectorLabel = null!;
    public UiText minfoLabelAllStars = null!, sinfoLabelNameSector = null!, sinfoLabelPrewSectorStar = null!, sinfoLabelPrice = null!, sinfoLabelBlock = null!;

    public static mm_survive Build(SceneObject area)
    {
        var face = MenuPage.Hidden(area, "PanelSurvive").Owner;
        var s = face.AddComponent<mm_survive>();
        s.survieTitleLabel = Label(face, "Title", 40, 24, 600, 60, 40, Accent, TextAnchor.MiddleLeft);
        s.minfoLabelAllStars = Label(face, "AllStars", 660, 24, 200, 60, 34, Ink, TextAnchor.MiddleRight);
        var totalStar = Image(face, "AllStarsIcon", 870, 34, 40, 40, Accent);
        MenuArt.Star(totalStar, true);
        s.btn_random = Button(face, "Random", W - 460, 20, 420, 70, 24, out s.playRandomSectorLabel);
        s.btn_random.OnClick.AddListener(s.playRandomSector);

        var view = Image(face, "Map", 40, 110, W - 80, 560, Palette.PanelDark);
        view.Owner.AddComponent<UiMask>();
        s.rctMapScroll = view.Owner.AddComponent<UiScrollView>();
        s.rctMapScrollSurvive = view.Rect;
        var content = new SceneObject("Content", view.Owner).AddComponent<UiRect>();
        // Stretched across the view and hung from its top edge, so a width delta of 0 means the
        // view's own width and only the height is set.
        content.SetAnchors(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        // Three rows give 2 * 40 + 3 * 190 = 650, which is 90 more than the 560 high view, so the
        // map can scroll.
        content.SizeDelta = new Vector2(0, MapTop * 2 + 3 * CellH);
        s.rctMapScroll.Content = content;
        s.rctMapScrollSurviveContent = content;
        // Must exist before BuildTiles, because Path adds its lines here. Being created ahead of
        // the tiles also puts the lines behind them.
        s.waysContainer = Box(content.Owner, "Ways", 0, 0, W - 80, content.SizeDelta.Y).Owner;
        s.BuildTiles(content.Owner);
        s.currentSectorSelector = Selector(content.Owner);
        s.BuildInfo(face);
        s.survivePanelAnimator = InfoMotion(face, s.infoPart);
        return s;
    }

    /// <summary>The frame over the chosen tile: it closes in on the tile each time it moves there, then glows.</summary>
    private static SceneObject Selector(SceneObject content)
    {
        // Six units wider than the tile on each side, and centred, so it fits whichever tile
        // becomes its parent.
        var rect = Pinned(content, "Selector", new Vector2(0.5f, 0.5f), Vector2.Zero, TileW + 12, TileH + 12);
        var frame = rect.Owner.AddComponent<UiImage>();
        frame.Color = Accent.WithAlpha(SelectorGlow);
        // The frame covers the tile, so it must let clicks through or a second press would not
        // reach the tile.
        frame.RaycastTarget = false;
        var (arrival, held) = UiAnimator.OnShow(rect.Owner, SelectorArrival, SelectorBeat);
        // The arrival shrinks from 1.3 to normal size while alpha falls from 0.7 to 0.3; the held
        // part then swings between 0.3 and 0.45. Both meet at SelectorGlow, so there is no jump.
        arrival.Swell(rect, 1.3f, 1).Tint(frame, Accent.WithAlpha(0.7f), Accent.WithAlpha(SelectorGlow));
        held.Tint(frame, Accent.WithAlpha(SelectorGlow), Accent.WithAlpha(SelectorGlow + 0.15f), Accent.WithAlpha(SelectorGlow));
        rect.Owner.SetActive(false);
        return rect.Owner;
    }

    /// <summary>The sector's information rises in under the map while "isSector" is true and sinks away when it turns false.</summary>
    private static TimelinePlayer InfoMotion(SceneObject face, SceneObject info)
    {
        var fade = info.AddComponent<UiGroup>();
        var rect = UiRect.On(info);
        var animator = UiAnimator.Create(face);
        // The resting state is hidden and fully faded. OnEnable plays it directly, so a reopened
        // page does not show the last sector sinking away.
        animator.RestClip().Shows(info, false, false).Fade(fade, 0);
        var below = new Vector2(0, -InfoSink);
        var (shown, leaving) = animator.Toggle(IsSectorParameter, InfoSeconds);
        shown.Shows(info, true, true).Fade(fade, 0, 1).Slide(rect, below, Vector2.Zero);
        // The part stays active during the fade and is switched off only at the end; hiding it at
        // the start would cut the motion short.
        leaving.Shows(info, true, false).Fade(fade, 1, 0).Slide(rect, Vector2.Zero, below);
        return animator;
    }

    private static Vector2 CellOf(ZoneSector d) => new(d.Column, d.Row);

    /// <summary>Where a map cell's tile stands, from the top-left of the map; the Zone's first row lies at the bottom.</summary>
    private static Vector2 TileAt(Vector2 cell) => new(30 + cell.X * CellW, MapTop + (2 - cell.Y) * CellH);

    /// <summary>
    /// Ids serve as indexes into both the new array and the sector list, so they must run from 0 to
    /// Count - 1 without repeats and follow the list's order.
    /// </summary>
    private void BuildTiles(SceneObject content)
    {
        var files = ZoneLayout.Sectors;
        sectorsArray = new mm_survive_map[files.Count];
        foreach (var d in files)
        {
            var at = TileAt(CellOf(d));
            var face = Image(content, "Sector " + d.Id, at.X, at.Y, TileW, TileH, Palette.PanelMid);
            Dress(face, ArtPaths.Frame, UiPainter.Border);
            var tile = face.Owner.AddComponent<mm_survive_map>();
            tile.sectorIndex = d.Id;
            tile.mainPanel = this;
            tile.t_label = Label(face.Owner, "Name", 6, 8, TileW - 12, 60, 17, Ink, TextAnchor.MiddleCenter);
            tile.t_label.Text = TextManager.instance!.get_sectorname(d.Id).ToUpperInvariant();
            tile.stars = Box(face.Owner, "Stars", 0, 76, TileW, 44).Owner;
            for (int i = 0; i < 3; i++)
            {
                tile.starsArray[i] = Image(tile.stars, "Star " + i, TileW / 2 - 66 + i * 46, 0, 40, 40, Accent);
                // Stars and lock lie over the tile and must not take the click meant for it.
                tile.starsArray[i].RaycastTarget = false;
            }
            var lockImage = Image(face.Owner, "Lock", TileW / 2 - 22, 74, 44, 44, Accent);
            lockImage.RaycastTarget = false;
            MenuArt.Lock(lockImage);
            tile.block = lockImage.Owner;
            foreach (var way in d.Neighbours)
            {
                var there = TileAt(CellOf(files[way]));
                // Two sectors on the same cell get no path: there is no direction between them,
                // and normalising a zero vector gives NaN.
                if (there != at) tile.ways.Add(Path(at, there));
            }
            sectorsArray[d.Id] = tile;
        }
    }

    /// <summary>
    /// Half the path between two tiles: each tile draws the half that leaves it, shown once it is open. It starts
    /// at the tile's edge, because the tile's frame is open in the middle and a line under its name would show.
    /// </summary>
    private UiImage Path(Vector2 from, Vector2 to)
    {
        // For tiles at (30, 420) and (242, 420) the centres are (122, 485) and (334, 485) and the
        // midpoint is X 228. The line starts at the edge, X 214, and is 14 long, half of the 28
        // gap.
        var half = new Vector2(TileW, TileH) / 2;
        var a = from + half;
        var b = to + half;
        var mid = (a + b) / 2;
        var along = Vector2.Normalize(b - a);
        // Distance from the centre to the edge that the direction meets first. One cell across and
        // one down, the side would be met after about 124 and the top or bottom after about 97, so
        // 97 counts. A zero component would divide by zero, so MaxValue takes it out of the
        // comparison.
        float toEdge = MathF.Min(along.X == 0 ? float.MaxValue : half.X / MathF.Abs(along.X), along.Y == 0 ? float.MaxValue : half.Y / MathF.Abs(along.Y));
        a += along * toEdge;
        // If the midpoint lay inside the tile the projection would be negative; the length is then
        // 0.
        float length = MathF.Max(0, Vector2.Dot(mid - a, along));
        var line = Image(waysContainer, "Path", a.X, a.Y, length, 6, Color.White.WithAlpha(mm_survive_map.FaintPath));
        line.RaycastTarget = false;
        // The pivot is the middle of the left end, so the line turns about its starting point.
        line.Rect.Pivot = new Vector2(0, 0.5f);
        // Layout Y grows downwards while rotation counts the other way, hence the minus: a
        // neighbour straight below gives -90 degrees.
        line.Owner.LocalRotation = -MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180 / MathF.PI;
        line.Owner.SetActive(false);
        return line;
    }

    private void BuildInfo(SceneObject face)
    {
        infoPart = Face(Image(face, "SectorInfo", 40, 690, W - 80, 220, Palette.PanelMid)).Owner;
        sinfoLabelNameSector = Label(infoPart, "Name", 30, 20, 700, 56, 34, Accent, TextAnchor.MiddleLeft);
        starsContianer = Box(infoPart, "Stars", 30, 96, 300, 80).Owner;
        for (int i = 0; i < 3; i++) curSectorStars[i] = Image(starsContianer, "Star " + i, i * 90, 0, 76, 76, Accent);
        // Shares its space with the stars, as Unlock does with Play; FillInfo shows one set or the
        // other.
        sinfoLabelBlock = Label(infoPart, "Locked", 30, 84, 700, 40, 26, Palette.Danger, TextAnchor.MiddleLeft);
        sinfoLabelPrewSectorStar = Label(infoPart, "HowToOpen", 30, 126, 760, 70, 22, Dim, TextAnchor.UpperLeft);
        sinfoLabelPrice = Label(infoPart, "Price", 800, 20, 400, 56, 30, Ink, TextAnchor.MiddleRight);
        btn_play = Button(infoPart, "Play", W - 80 - 460, 110, 400, 84, 30, out playButtonLabel);
        btn_play.OnClick.AddListener(PressStartSurvive);
        btn_unlock = Button(infoPart, "Unlock", W - 80 - 460, 110, 400, 84, 26, out openSectorLabel);
        btn_unlock.OnClick.AddListener(PressUnlockCurrentSector);
        btn_close = Button(infoPart, "Close", W - 80 - 50, 10, 40, 40, 26, out var x);
        x.Text = "X";
        btn_close.OnClick.AddListener(PressHideSectorInfo);
        infoPart.SetActive(false);
    }
}
