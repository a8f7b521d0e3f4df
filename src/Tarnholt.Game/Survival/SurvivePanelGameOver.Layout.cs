/*
 * Builds the result panel's objects and stores them in the fields that Activate and the counters
 * later write to, so a field left unset here would fail there. The voice clips are loaded at the
 * same time, ready for the grade to choose from. The reward block and the profile warning are
 * separate objects because the panel's code shows them only when they are due.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Survival;

/// <summary>The result panel on the 1920 x 1080 reference canvas: grade, stars, waves, credits, restart and exit.</summary>
public sealed partial class SurvivePanelGameOver
{
    public static readonly Template Template = new("pfb_survivegameover", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        const float W = 900, H = 740;
        var root = ShadedPanel(parent, "SurviveGameOver", UiLayers.SurvivalResult, W, H, out SurvivePanelGameOver p, out var panel);
        var sounds = EngineRuntime.Current.FindService<ResourceStore>();
        (p.end0star, p.end1star, p.end2star, p.end3star) = (Voice(0), Voice(1), Voice(2), Voice(3));
        AudioClip? Voice(int stars) => sounds?.Load<AudioClip>(SoundPaths.SurvivalGrade(stars));
        p.t_gameover_result = Title(panel, W);
        p.t_gameover_result_description = Label(panel, "Description", 60, 96, W - 120, 76, 26, Ink, TextAnchor.UpperCenter);
        const float star = 110;
        // Centres the row: the lefts are 450 - 165 - 24 = 261, then 395 and 529, and the last star
        // ends at 639, again 261 from the edge.
        for (int i = 0; i < 3; i++) p.arrayStars[i] = Star(panel, "Star " + i, W / 2 - star * 1.5f - 24 + i * (star + 24), 186, star);
        p.labelWaveCount = Label(panel, "WavesCaption", 60, 318, W - 120, 36, 24, Dim, TextAnchor.MiddleCenter);
        // The wave line is filled with an empty number, leaving only its words as the caption.
        p.labelWaveCount.Text = TaskTexts.Fill(WorldTexts.Line(CommonLine.NextWave), "").Trim().ToUpperInvariant();
        p.waveCounter = Label(panel, "Waves", 60, 352, W - 120, 90, 76, Accent, TextAnchor.MiddleCenter);

        var reward = Box(panel, "Reward", 60, 452, W - 120, 110).Owner;
        p.labelRewardCounter = Label(reward, "RewardCaption", 0, 0, W - 120, 36, 24, Dim, TextAnchor.MiddleCenter);
        p.rewardCounter = Label(reward, "Credits", 0, 38, W - 120, 66, 52, Ink, TextAnchor.MiddleCenter);
        p.rewardBlock = reward;
        // Expand fades the whole block through this group, so caption and amount appear together.
        p.rewardFade = reward.AddComponent<UiGroup>();

        p.t_profile_problem = Label(panel, "ProfileProblem", 60, 568, W - 120, 44, 22, Palette.Danger, TextAnchor.MiddleCenter);
        // Stays hidden until AddResults fails to write the profile.
        p.t_profile_problem.Owner.SetActive(false);
        p.btn_restart = Button(panel, "Restart", 60, 626, 370, 80, 30, out p.t_label_restart);
        p.btn_restart.OnClick.AddListener(p.ReloadGame);
        p.btn_exit = Button(panel, "Exit", 470, 626, 370, 80, 30, out p.t_label_exittomenu);
        p.btn_exit.OnClick.AddListener(p.ExitToMainmenu);
        root.SetActive(true);
        return root;
    }
}
