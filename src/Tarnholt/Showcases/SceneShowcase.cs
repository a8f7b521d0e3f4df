using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// A showcase that waits for a campaign sector to be up, puts the welcome dialogue away (unless it is what is
/// shown) and opens its panel once, a few frames later.
/// </summary>
internal abstract class SceneShowcase : Component
{
    private int settle = 10;

    protected virtual bool KeepsDialogues => false;

    protected static void Install<T>(string name) where T : SceneShowcase, new()
    {
        var o = new SceneObject(name);
        o.KeepAcrossScenes();
        o.AddComponent<T>();
    }

    protected override void Update()
    {
        if (Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        if (!KeepsDialogues) foreach (var d in EngineRuntime.Current.FindAll<DialoguePanel>()) d.SelfDestroy();
        if (settle-- == 0) Open(m);
        if (settle < 0) Hold(m);
    }

    protected abstract void Open(Manager m);

    /// <summary>Keeps up what the showcase opened, every frame after it opened.</summary>
    protected virtual void Hold(Manager m) { }
}
