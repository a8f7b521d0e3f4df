using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Waits for the scene to be up, in the menu or in a sector, and then opens one of the advert screens, to look
/// at it. The campaign's loading screen goes first, so nothing opens under it.
/// </summary>
internal abstract class AdvertShowcaseBase : Component
{
    private bool opened;

    protected static void Register<T>(string name) where T : AdvertShowcaseBase, new()
    {
        var o = new SceneObject(name);
        o.KeepAcrossScenes();
        o.AddComponent<T>();
    }

    protected override void Update()
    {
        if (opened || TextManager.instance is null || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        if (EngineRuntime.Current.Scenes.ActiveScene != 0 && Manager.instance is null) return;
        opened = true;
        Open();
    }

    protected abstract void Open();
}
