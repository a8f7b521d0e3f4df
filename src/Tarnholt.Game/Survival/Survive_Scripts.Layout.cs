/*
 * Builds the survival panel as a template: a root made hidden, the controller on it, a strip for
 * the wave number and mutants left, and a countdown block with timer, reward and skip hint. Each
 * control is stored in the field through which the controller later writes to it. The root is
 * switched on last, because Awake and Start already use the labels and clips.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Interface;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Survival;

/// <summary>The survival heads-up panel at the top of the screen: the wave strip and the countdown block below it.</summary>
public sealed partial class Survive_Scripts
{
    public static readonly Template Template = new("pfb_surviveui", Build);

    /// <summary>
    /// Null when no resource store is registered, which the nullable clip fields allow for.
    /// </summary>
    private static AudioClip? Clip(string path) => EngineRuntime.Current.FindService<ResourceStore>()?.Load<AudioClip>(path);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = Templates.WorldTemplates.Hidden("PanelKit", parent);
        Canvas(root, UiLayers.SurvivalHud);
        var s = root.AddComponent<Survive_Scripts>();
        s.surStartReplic = Clip(SoundPaths.SurvivalStart);
        s.pdaMessagePing = Clip(SoundPaths.Message);
        s.waveStart = Clip(SoundPaths.Notice);
        s.gameOver = Clip(SoundPaths.SurvivalGameOver);
        const float W = 620;
        var top = new Vector2(0.5f, 1);
        var strip = Face(Pinned(root, "Wave", top, new Vector2(0, -16), W, 92).Owner.AddComponent<UiImage>()).Owner;
        var number = Image(strip, "WaveNumberBack", 14, 12, 68, 68, Palette.PanelDark);
        number.RaycastTarget = false;
        s.t_wave_now = Label(number.Owner, "WaveNumber", 0, 0, 68, 68, 40, Accent, TextAnchor.MiddleCenter);
        s.t_wave_now.Rect.Stretch();
        // From x 100 and W - 116 = 504 wide, the text ends at 604, 16 short of the strip's edge at
        // 620.
        s.t_wave_newxt = Label(strip, "WaveHeading", 100, 10, W - 116, 40, 30, Ink, TextAnchor.MiddleLeft);
        s.t_monster_next = Label(strip, "MutantsLeft", 100, 50, W - 116, 34, 24, Dim, TextAnchor.MiddleLeft);

        var block = Pinned(root, "Countdown", top, new Vector2(0, -116), W, 170).Owner;
        var face = Face(block.AddComponent<UiImage>());
        s.btn_skip = block.AddComponent<UiButton>();
        s.btn_skip.TargetGraphic = face;
        s.btn_skip.OnClick.AddListener(s.SkipTimer);
        s.t_timer = Label(block, "Timer", 20, 12, 160, 100, 80, Accent, TextAnchor.MiddleCenter);
        // Update first writes the timer about a second into the countdown; until then this text
        // shows, equal to timeToWait's default.
        s.t_timer.Text = "60";
        s.t_reward_next = Label(block, "Reward", 200, 22, W - 220, 40, 28, Ink, TextAnchor.MiddleLeft);
        s.labelSkipTime = Label(block, "SkipHint", 200, 68, W - 220, 40, 22, Dim, TextAnchor.MiddleLeft);
        s.countdownBlock = block;
        s.countdownFade = block.AddComponent<UiGroup>();
        root.SetActive(true);
        return root;
    }
}
