using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Templates;

/// <summary>The builders of the scene's dialogues, and the registration of the heads-up display.</summary>
public static class InterfaceTemplates
{
    public static readonly Template Dialogue = new("pfb_dialogue", static p => Single<DialoguePanel>("Dialogue", p));

    public static void Register(ResourceStore store)
    {
        ui_script.Register(store);
        WayPanel_Scripts.Register(store);
    }

    private static SceneObject Single<T>(string name, SceneObject? parent) where T : Component, new()
    {
        var o = WorldTemplates.Hidden(name, parent);
        o.AddComponent<T>();
        o.SetActive(true);
        return o;
    }
}
