using System.Reflection;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.Tutorial;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Starts the tutorial from the menu as its Play button does, then jumps to the step named by the environment
/// variable TARNHOLT_TUTORIAL_STEP (0 when unset), with what the steps before it made (the squad, the base, the
/// ordered recruits, the open panels) made first.
/// </summary>
[Showcase("tutorial", "the tutorial at step $TARNHOLT_TUTORIAL_STEP")]
internal sealed class TutorialShowcase : Component
{
    private static readonly string[] Steps =
    [
        "panel_0_hello", "panel_1_sector", "panel_2_squadecoming", "panel_3_pause", "panel_4_mysquadecreate", "panel_5_onmove",
        "panel_6_completecapture", "panel_7_shortinfo", "panel_8_openshort", "panel_9_openshort", "panel_10_hideshort",
        "panel_11_letsmove", "panel_12_howmove", "task_13_move", "panel_14_churchcaptured", "panel_15_money",
        "panel_16_squadebtn", "press_17_openpda", "button_17_openpda", "press_create_new_squade", "panel_20_waitnewsquade",
        "panel_21_newsquade_done", "panel_22_enemys", "panel_23_enemy_attack", "panel_24_enemy_1_killed", "panel_25_enemy_2",
        "panel_26_enemy_2", "panel_27_enemy_killed", "panel_28_needheal", "panel_29_selectsquade", "press_open_mysquadecontrol",
        "panel_31_inventory", "panel_32_inventory_left", "panel_33_inventory_right", "panel_34_needheal", "panel_35_healdone",
        "panel_36_healdone", "panel_37_trader", "panel_38_tradersee", "panel_39_trtask", "panel_40_selsq", "panel_41_pressin",
        "press_42_iteraction", "press_43_iteraction", "press_44_trade", "press_45_traderleft", "press_46_traderright",
        "press_47_traderexit", "p48_traderitems", "p49_howmoney", "p50_artfinding", "p51_tradeeffect", "LearningDone",
    ];

    private bool started;
    private int jumped = -1;
    private int wait;
    private learning_panel_scr? learner;
    private Queue<(string? Method, bool Last)>? queue;

    public static void Register(EngineRuntime rt)
    {
        rt.FindService<AppServices>()!.Prefs.SetInt(mm_menu.PrivacyPref, 1);
        var o = new SceneObject("Tutorial Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<TutorialShowcase>();
    }

    protected override void Update()
    {
        if (!started && mm_menu.instance is { IsActivated: true })
        {
            started = true;
            var dm = DataManager.instance!;
            dm.data = new savedata_class { actorGroupId = 0, gameModeId = (int)DataManager.GameMode.isLearning };
            dm.ToSector(mm_learning.TutorialSector);
            return;
        }
        if (queue is not null)
        {
            // One call every few frames, so what a call moved (the squad at the trader) is felt by the next.
            if (queue.Count == 0 || ++wait % 10 != 0) return;
            var (method, last) = queue.Dequeue();
            if (method is not null && (!last || learner!.LastStep != jumped)) Call(learner!, method);
            if (last) learner!.skip();
            return;
        }
        if (EngineRuntime.Current.FindFirst<learning_panel_scr>() is not { LastStep: >= 0 } t) return;
        int step = int.TryParse(Environment.GetEnvironmentVariable("TARNHOLT_TUTORIAL_STEP"), out var s) ? Math.Clamp(s, 0, Steps.Length - 1) : 0;
        jumped = step;
        learner = t;
        queue = new Queue<(string?, bool)>(Before(step).Select(m => ((string?)m, false)));
        queue.Enqueue((step > 0 ? Steps[step] : null, true));
    }

    /// <summary>The steps that make what a later step shows: the squad, the base, the terminal and the order, the open panels.</summary>
    private static IEnumerable<string> Before(int step)
    {
        if (step > 4) yield return Steps[4];
        if (step > 6) yield return Steps[6];
        if (step is >= 19 and <= 21)
        {
            yield return Steps[18];
            for (int i = 0; i < learning_panel_scr.RecruitTaps; i++) yield return "press_to_warrior";
        }
        if (step is 20 or 21)
        {
            yield return Steps[19];
            yield return "press_close_pda";
        }
        if (step is >= 32 and <= 35) yield return Steps[31];
        if (step > 38) yield return Steps[38];
        if (step is >= 40 and <= 43) yield return AtTrader;
        if (step == 43) yield return Steps[42];
        if (step is >= 45 and <= 47) yield return Steps[44];
    }

    /// <summary>Not a step: the squad stands at the trader, as the walk of step 39 leaves it.</summary>
    private const string AtTrader = "at the trader";

    private static void Call(learning_panel_scr t, string method)
    {
        if (method == AtTrader)
        {
            var at = Manager.instance!.ArrayLocals[0].Position2;
            foreach (var w in t.TutorialSquad?.GetComponent<Squade_Scripts>()?.Warriors ?? [])
                if (w) w!.Position = new System.Numerics.Vector3(at.X + 0.2f, at.Y, 0);
            return;
        }
        typeof(learning_panel_scr).GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(t, null);
    }
}
