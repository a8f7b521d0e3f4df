using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Templates;

/// <summary>The builders of the heads-up interface and of the scene's notices, boxes and dialogues.</summary>
public static class InterfaceTemplates
{
    public const string UiPath = "Prefabs/pfb_ui";

    public static readonly Template Ui = new("pfb_ui", BuildUi);
    public static readonly Template Shortcut = new("pfb_shortcut", BuildShortcut, hidden: true);
    public static readonly Template Creater = new("pfb_shortcut_creater", BuildCreater, hidden: true);
    public static readonly Template MessageTip = new("pfb_messageTip", BuildTip);
    public static readonly Template Popup = new("pfb_popuppanel", static p => Single<ui_popuppanel_script>("ItemPopup", p));

    public static void Register(ResourceStore store)
    {
        store.RegisterTemplate(UiPath, Ui);
        RouteTemplates.Register(store);
    }

    private static SceneObject Single<T>(string name, SceneObject? parent) where T : Component, new()
    {
        var o = WorldTemplates.Hidden(name, parent);
        o.AddComponent<T>();
        o.SetActive(true);
        return o;
    }

    private static SceneObject BuildUi(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("GameUI", parent);
        o.AddComponent<UiCanvas>();
        var ui = o.AddComponent<ui_script>();
        var money = new SceneObject("MoneyCounter", o);
        money.AddComponent<ui_moneycounter>();
        ui.moneycounter = money;
        var shortcuts = Row("Shortcuts", o, 0f);
        ui.pfb_shortcut = Shortcut.Instantiate(shortcuts);
        var creaters = Row("Creaters", o, 1f);
        ui.pfb_shortcut_creater = Creater.Instantiate(creaters);
        o.SetActive(true);
        return o;
    }

    private static SceneObject Row(string name, SceneObject parent, float anchorY)
    {
        var row = new SceneObject(name, parent);
        var rect = row.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = new System.Numerics.Vector2(0, anchorY);
        rect.Pivot = new System.Numerics.Vector2(0, anchorY);
        rect.SizeDelta = new System.Numerics.Vector2(400, 90);
        return row;
    }

    private static SceneObject BuildShortcut(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Shortcut", parent);
        var sc = o.AddComponent<ui_shrotcut>();
        sc.portretIcon = o.AddComponent<UiImage>();
        sc.portretIcon.Rect.SizeDelta = new System.Numerics.Vector2(80, 80);
        var rad = new SceneObject("Radiation", o);
        sc.radiationIcon = rad.AddComponent<UiImage>();
        sc.radiationIcon.RaycastTarget = false;
        rad.SetActive(false);
        return o;
    }

    private static SceneObject BuildCreater(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Creater", parent);
        var w = o.AddComponent<ui_shrotcut_creater>();
        w._icon = o.AddComponent<UiImage>();
        w._icon.Rect.SizeDelta = new System.Numerics.Vector2(70, 70);
        w._filler = Child<UiImage>("Filler", o);
        w._filler.RaycastTarget = false;
        w.t_time = Child<UiText>("Time", o);
        w.countLabel = Child<UiText>("Count", o);
        return o;
    }

    private static T Child<T>(string name, SceneObject parent) where T : Component, new()
    {
        var c = new SceneObject(name, parent);
        return c.AddComponent<T>();
    }

    private static SceneObject BuildTip(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Tip", parent);
        var tip = o.AddComponent<ui_messageTip>();
        var bubble = new SceneObject("Bubble", o);
        tip.Label = bubble.AddComponent<UiText>();
        o.SetActive(true);
        return o;
    }
}
