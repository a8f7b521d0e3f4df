using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

/// <summary>The templates the menu makes its parts from, and the menu scene itself.</summary>
public static class MenuTemplates
{
    public const string DesignerPath = "Prefabs/pfb_mm_myfractionpanel";

    public static Template Consent => mm_privacypanel.Template;
    public static Template Learning => mm_learning.Template;
    public static Template Designer => mm_createmygroup.Template;

    /// <summary>A row of the save list: the whole row is the button, its caption the save's name over when it was written.</summary>
    public static readonly Template SaveRow = new("pfb_savefile", BuildSaveRow, hidden: true);

    public static void Register(ResourceStore store) => store.RegisterTemplate(DesignerPath, Designer);

    /// <summary>Scene 0.</summary>
    public static void BuildScene() => mm_menu.Build();

    private static SceneObject BuildSaveRow(SceneObject? parent)
    {
        var holder = parent ?? new SceneObject("Rows");
        var row = Button(holder, "Row", 0, 0, 560, 84, 26, out var caption);
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Rect.Stretch(20, 32, 20, 4);
        var date = Label(row.Owner, "Date", 0, 0, 0, 0, 20, Dim, TextAnchor.MiddleLeft);
        date.Rect.Stretch(20, 6, 20, 50);
        date.RaycastTarget = false;
        RowHeight(row, 84);
        return row.Owner;
    }
}
