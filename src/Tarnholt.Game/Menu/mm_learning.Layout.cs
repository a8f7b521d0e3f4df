/*
 * Lays out the tutorial entry: a map picture with two name strips on the left, the description
 * beside it and the play button below. mm_menu instantiates Template under its learning panel on
 * the first visit and keeps the result. Build fills the label fields that Start later writes to,
 * and paints the map only if SectorMapSprite yields a picture.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Art.MapPictures;
using Tarnholt.Game.Data;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_learning
{
    public UiText labelButtonPlay = null!, labelLearningTitle = null!, labelLearningDescript = null!, labelMarsh = null!, labelEscape = null!;
    public UiButton btnPlay = null!;

    private const float MapW = 640, MapH = 420;

    public static readonly Template Template = new("pfb_mm_learning", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        const float W = mm_menu.PanelW, H = mm_menu.PanelH;
        var face = MenuPage.Hidden(parent ?? new SceneObject("Learning"), "PanelLearningEntry");
        var o = face.Owner;
        var p = o.AddComponent<mm_learning>();
        p.labelLearningTitle = Label(o, "Title", 40, 30, W - 80, 60, 44, Accent, TextAnchor.MiddleLeft);
        var map = Image(o, "Map", 40, 120, MapW, MapH, Palette.PanelDark);
        // The tutorial's own sector as the player will find it, painted from its file when the entry is first opened.
        if (SectorMapSprite.Of(mm_learning.TutorialSector) is { } picture)
        {
            map.Sprite = picture;
            // White replaces the dark fill given above, which stays only when there is no picture.
            map.Color = Color.White;
        }
        // The picture is stretched to fill the 640 x 420 frame.
        map.PreserveAspect = false;
        p.labelMarsh = Caption(map.Owner, "Marsh", 0, Ink);
        // 420 - 56 puts the strip at 364, flush with the map's lower edge.
        p.labelEscape = Caption(map.Owner, "Escape", MapH - 56, Dim);
        p.labelLearningDescript = Label(o, "Description", 720, 120, W - 760, 420, 26, Ink);
        p.btnPlay = Button(o, "Play", W - 500, H - 130, 460, 90, 32, out p.labelButtonPlay);
        p.btnPlay.OnClick.AddListener(p.PressPlayLearning);
        return o;
    }

    /// <summary>A name over the map on a dark strip, so it reads on any ground.</summary>
    private static UiText Caption(SceneObject map, string name, float y, Color color)
    {
        var strip = Image(map, name + "Strip", 0, y, MapW, 56, new Color(0, 0, 0, 0.6f));
        strip.RaycastTarget = false;
        return Label(strip.Owner, name, 16, 0, MapW - 32, 56, 26, color, TextAnchor.MiddleLeft);
    }
}
