using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

namespace Tarnholt;

/// <summary>The game's scenes with the loading screen held still over the first one, part way through a load.</summary>
internal static class LoadingDemo
{
    public const float ShownProgress = 0.62f;

    public static void Build(EngineRuntime rt)
    {
        GameScenes.Register(rt);
        rt.Scenes.SceneLoaded += Show;

        void Show(int scene)
        {
            rt.Scenes.SceneLoaded -= Show;
            // A sector started straight from the command line has no texts yet; a game would have them.
            DataManager.CreateProcessObjects();
            var screen = LoadingScreenTemplate.Screen.Instantiate();
            var changer = screen.GetComponent<SceneChanger>()!;
            changer.nextScene = scene;
            // Held before its animation runs, so the screen neither fades nor loads anything, and its own
            // update, which would show the preparation's progress, is held too.
            changer._animator!.Enabled = false;
            changer.Enabled = false;
            screen.GetComponent<UiGroup>()!.Alpha = 1;
            changer.filler!.FillAmount = ShownProgress;
            changer.percentLabel!.Text = (int)(ShownProgress * 100) + "%";
        }
    }
}
