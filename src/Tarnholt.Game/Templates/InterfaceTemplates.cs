using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Templates;

/// <summary>The builders of the scene's notices, boxes and dialogues.</summary>
public static class InterfaceTemplates
{
    public static readonly Template FastMessage = new("pfb_fastmes", BuildFastMessage, hidden: true);
    public static readonly Template PanelMessage = new("pfb_panelmes", BuildPanelMessage);
    public static readonly Template Dialogue = new("pfb_dialogue", static p => Single<DialoguePanel>("Dialogue", p));
    public static readonly Template LevelUp = new("pfb_levelup", static p => Single<LevelUpMessage>("LevelUp", p));

    public static void Register(ResourceStore store)
    {
        ui_script.Register(store);
        RouteTemplates.Register(store);
    }

    private static SceneObject Single<T>(string name, SceneObject? parent) where T : Component, new()
    {
        var o = WorldTemplates.Hidden(name, parent);
        o.AddComponent<T>();
        o.SetActive(true);
        return o;
    }

    private static T Child<T>(string name, SceneObject parent) where T : Component, new()
    {
        var c = new SceneObject(name, parent);
        return c.AddComponent<T>();
    }

    private static SceneObject BuildFastMessage(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Notice", parent);
        o.AddComponent<messageShort>();
        return o;
    }

    private static SceneObject BuildPanelMessage(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("MessageBox", parent);
        var box = o.AddComponent<messagePanel>();
        box.btn_accept = Child<UiButton>("Accept", o);
        box.btn_cancel = Child<UiButton>("Cancel", o);
        box.btn_cancel.Owner.SetActive(false);
        o.SetActive(true);
        return o;
    }
}
