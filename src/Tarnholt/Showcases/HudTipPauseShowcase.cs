using Tarnholt.Engine;

namespace Tarnholt;

/// <summary>The mouse on the pause button at the screen's top corner, where its tip opens below the pointer.</summary>
[Showcase("hud-tip-pause", "the mouse resting on the pause button, its tip kept on screen below it")]
internal static class HudTipPauseShowcase
{
    public static void Register(EngineRuntime rt) => HudTipShowcase.Install(onPause: true);
}
