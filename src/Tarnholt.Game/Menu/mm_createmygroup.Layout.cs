using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_createmygroup
{
    public UiButton btn_close = null!;

    public static readonly Template Template = new("pfb_mm_myfractionpanel", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var face = MenuPage.Hidden(parent ?? new SceneObject("Designer"), "PanelCreatingGroup");
        var d = face.Owner.AddComponent<mm_createmygroup>();
        d.btn_close = Button(face.Owner, "Close", 40, mm_menu.PanelH - 120, 360, 84, 30, out var caption);
        caption.Text = Tarnholt.Game.World.WorldTexts.Upper(Tarnholt.Game.Data.CommonLine.Back);
        d.btn_close.OnClick.AddListener(d.PressCloseCreatinGroup);
        return face.Owner;
    }
}
