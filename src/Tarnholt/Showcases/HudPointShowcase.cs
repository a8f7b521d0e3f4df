using Tarnholt.Engine;

namespace Tarnholt;

/// <summary>The heads-up display with a control point's panel open.</summary>
[Showcase("hud-point", "the heads-up display with a squad selected and a control point's panel open")]
internal static class HudPointShowcase
{
    public static void Register(EngineRuntime rt) => HudShowcase.Install(withPointPanel: true);
}
