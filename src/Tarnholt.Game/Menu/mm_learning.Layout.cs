using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_learning
{
    public UiText labelButtonPlay = null!, labelLearningTitle = null!, labelLearningDescript = null!, labelMarsh = null!, labelEscape = null!;
    public UiButton btnPlay = null!;

    public static readonly Template Template = new("pfb_mm_learning", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        const float W = mm_menu.PanelW, H = mm_menu.PanelH;
        var face = MenuPage.Hidden(parent ?? new SceneObject("Learning"), "PanelLearningEntry");
        var o = face.Owner;
        var p = o.AddComponent<mm_learning>();
        p.labelLearningTitle = Label(o, "Title", 40, 30, W - 80, 60, 44, Accent, TextAnchor.MiddleLeft);
        var map = Image(o, "Map", 40, 120, 640, 420, Palette.PanelLight);
        if (!Dress(map, SectorFiles.MapPictureOf(0), 0)) map.Color = Palette.PanelLight;
        map.PreserveAspect = false;
        p.labelMarsh = Label(map.Owner, "Marsh", 16, 16, 600, 40, 26, Ink, TextAnchor.MiddleLeft);
        p.labelEscape = Label(map.Owner, "Escape", 16, 364, 600, 40, 26, Dim, TextAnchor.MiddleLeft);
        p.labelLearningDescript = Label(o, "Description", 720, 120, W - 760, 420, 26, Ink);
        p.btnPlay = Button(o, "Play", W - 500, H - 130, 460, 90, 32, out p.labelButtonPlay);
        p.btnPlay.OnClick.AddListener(p.PressPlayLearning);
        return o;
    }
}
