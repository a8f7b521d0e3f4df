/*
 * Runs the opening chapter as a chain of methods, where a step sets up what the player sees and
 * names the method that follows it. A step begins its line, hands on its successor and clears the
 * old marks before it puts down its own, because clearing destroys whatever the mark list holds.
 * Control moves on by the Next button, by a pointer laid over a widget, or by a Poll or Wait
 * routine when the game has to change first. The steps share my_squade, made in
 * panel_4_mysquadecreate, and pda, the terminal opened in button_17_openpda.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tutorial;

/// <summary>
/// The first chapter: greeting, the sector, the pause button, the first squad and its base, the shortcut, the
/// move to a second point, money and recruiting in the terminal.
/// </summary>
public sealed partial class learning_panel_scr
{
    /// <summary>
    /// Index into Presets: entry 3 anchors and pivots the panel at the bottom right corner, so X
    /// -25 and Y 20 leave 25 units to the right edge and 20 below.
    /// </summary>
    public const int PanelPreset = 3;
    public const float PanelX = -25, PanelY = 20, PanelW = 425;
    public const int StartMoney = 25000;
    public const int TutorialKitItem = 83;
    public const int TutorialKitCount = 5;
    /// <summary>
    /// A capture can go unnoticed for up to this long, since Poll tests only once at the end of
    /// each interval.
    /// </summary>
    public const float CaptureCheckSeconds = 3f;
    public const float RecruitWaitSeconds = 25f;
    public const int RecruitTaps = 4;

    private void panel_0_hello()
    {
        BeginLine(0, 0);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        Panel(true);
        OnNext(panel_1_sector);
        ClearTempObjects();
        manager.ActorGroup.money = StartMoney;
        LookAt(0, -4);
        // Set-up gives points 7 to 14 to group 1, so this loop also takes point 7 back from it;
        // points 0 and 4 must be free because later steps wait for their capture.
        foreach (int n in new[] { 0, 4, 7 })
        {
            if (n >= manager.ArrayLocals.Count) continue;
            var p = Point(n);
            p.IdGpCapture = Manager.NoId;
            p.Base = 0;
            p.UpdateColor();
        }
        // No base until panel_6_completecapture makes point 4 the base.
        manager.ActorGroup.BaseLocal = null;
        delete_all_squades();
        play_voice(0);
    }

    private void panel_1_sector() => KeptLine(1, panel_2_squadecoming);

    private void panel_2_squadecoming() => KeptLine(2, panel_3_pause);

    private void panel_3_pause()
    {
        // KeptLine clears the marks, so it has to run before CircleOn, or the new ring would be
        // destroyed with the old ones.
        KeptLine(3, panel_4_mysquadecreate, voice: false);
        SetHudButton(Hud.buttonPause, true);
        CircleOn(Hud.buttonPause);
        // The tutorial's own pause lies over the heads-up one, wherever the display put it.
        pauseOverHud.targets = [Hud.buttonPause];
        btn_pause.SetActive(true);
        pauseOverHud.Place();
        play_voice(3);
    }

    /// <summary>A Next step that keeps the panel where it stands and only types its line.</summary>
    private void KeptLine(int step, Action next, bool voice = true)
    {
        // One number serves as step, text line and voice clip, so inserting a line in the text
        // shifts the clips too.
        BeginLine(step, step);
        OnNext(next);
        ClearTempObjects();
        if (voice) play_voice(step);
    }

    private void panel_4_mysquadecreate()
    {
        BeginLine(4, 4);
        Size(PanelW, 55);
        OnNext(panel_5_onmove);
        ClearTempObjects();
        LookAt(4, -4);
        if (my_squade)
        {
            // The shortcut is a separate object reached through the squad, so it is fetched and
            // destroyed before the squad goes.
            if (my_squade!.GetComponent<Squade_Scripts>()?.GetSetShortcut is { } old && old) Destroy(old);
            Destroy(my_squade);
        }
        my_squade = manager.instance_squade(TutorialSquadRecord());
        Triangles(FirstWarrior(my_squade), manager.cl_Frend);
        manager.showShortMessage(WorldTexts.Line(CommonLine.SquadArrived), "");
        SoundManager.instance?.PlaySquadeMove(manager.ActorGroup.IdVoices);
        if (my_squade?.GetComponent<InventoryListScript>() is { } kit)
        {
            // The kit is emptied first, so the squad carries exactly one entry, five of item 83,
            // whatever instance_squade put there.
            kit.Items.Clear();
            kit.Items.Add(new inventroy_item_class(TutorialKitItem, TutorialKitCount));
        }
        Zoom(2.3f);
        LookAt(5, -6);
        // panel_5_onmove waits for the capture of point 4, so its trigger is switched on before
        // that step begins.
        if (Point(4).Trigger is { } trigger) trigger.Enabled = true;
        play_voice(4);
    }

    /// <summary>The tutorial squad: a commander and three novices just east of point 4, walking onto it.</summary>
    private squade_class TutorialSquadRecord()
    {
        var record = new squade_class
        {
            NameSquade = manager.GetSquadeRandomName(),
            GroupId = manager.actorGroupId,
            Inventory = [],
        };
        // Only the name is taken from this entry; rank, weapon and armour of the commander are set
        // below.
        var commander = manager.ActorGroup.ArrayWarrior[4];
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            // Scatters the warriors so they do not stand on one spot: they start within 0.2 of
            // (7.6, -5.8) and walk to within 0.1 of (6.0, -5.5).
            float a = Rng.Range(-0.2f, 0.2f), b = Rng.Range(-0.2f, 0.2f), c = Rng.Range(-0.1f, 0.1f), d = Rng.Range(-0.1f, 0.1f);
            var name = TextManager.instance?.generate_warrior_name() ?? "";
            int weapon = Rng.Range(3, 6);
            // Slot 0 is the commander with rank 4, weapon 7 and armour 47; the other slots get
            // rank 0, the rolled weapon and armour 45. The rolls are made for slot 0 as well,
            // where name and weapon go unused.
            record.Warriors.Add(new warrior_class
            {
                Health = 2000,
                IdWarrior = i,
                IdRank = i == 0 ? 4 : 0,
                NameWarrior = i == 0 ? commander.warrior_name : name,
                Index_Weapon = i == 0 ? 7 : weapon,
                Index_Armore = i == 0 ? 47 : 45,
                xpos = 7.6f + a,
                ypos = -5.8f + b,
                xpos_move = 6.0f + c,
                ypos_move = -5.5f + d,
            });
        }
        return record;
    }

    private void panel_5_onmove()
    {
        BeginLine(5, 5);
        Place(PanelPreset, PanelX, PanelY, PanelW, 35);
        // Next stays hidden here, so only the poll below can lead on to panel_6_completecapture.
        NextHidden();
        ClearTempObjects();
        // With a three-second interval, a capture at second 4 is missed by the test at 3 and found
        // by the one at 6.
        StartRoutine(Poll(CaptureCheckSeconds, realTime: false, () => Point(4).IdGpCapture == manager.actorGroupId, panel_6_completecapture));
        play_voice(5);
    }

    private void panel_6_completecapture()
    {
        BeginLine(6, 6);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        OnNext(panel_7_shortinfo);
        ClearTempObjects();
        // The map needs at least nine points for this chapter: this step reads indexes 0 to 3 and
        // panel_8_openshort reads index 8, with no bounds check.
        foreach (int n in new[] { 0, 1, 2, 3 }) Triangles(manager.ArrayLocals[n]);
        LookAt(manager.ArrayLocals[2]);
        Zoom(4);
        // The point's own flag and the group's BaseLocal are set together; panel_0_hello cleared
        // both, and they should keep agreeing.
        Point(4).Base = 1;
        manager.ActorGroup.BaseLocal = Point(4);
        play_voice(6);
    }

    private void panel_7_shortinfo()
    {
        KeptLine(7, panel_8_openshort, voice: false);
        CircleOn(Shortcut);
        LookAt(FirstWarrior(my_squade));
        play_voice(7);
    }

    private void panel_8_openshort()
    {
        BeginLine(8, 8);
        Panel(false);
        ClearTempObjects();
        // The panel and its Next button are hidden, so this pointer is the way on; the player
        // reads the task note instead of the panel.
        PointerOn(Shortcut, panel_9_openshort);
        create_task(8);
        LookAt(manager.ArrayLocals[8]);
        // This step has no clip of its own, so the voice of step 7 is cut off rather than left
        // running over the task.
        StopVoice();
    }

    private void panel_9_openshort()
    {
        BeginLine(9, 9);
        // Preset 1 is the top right corner, so the panel stands 25 units from the right edge and
        // 10 below the top.
        Place(1, -25, -10, PanelW, 50);
        Panel(true);
        OnNext(panel_10_hideshort);
        ClearTempObjects();
        ArrowAt(Hud.infopanel_mysquade);
        // The pointer of the step before took the press meant for the shortcut, so the shortcut's
        // effect has to be called from here.
        ShowSquadPanel();
        play_voice(9);
    }

    /// <summary>Selects the tutorial squad through its shortcut, as a press on the shortcut does.</summary>
    private void ShowSquadPanel()
    {
        // Does nothing when the squad, its shortcut or the shortcut's component is missing.
        if (my_squade && my_squade!.GetComponent<Squade_Scripts>()?.GetSetShortcut is { } s && s)
            s.GetComponent<ui_shrotcut>()?.show();
    }

    private void panel_10_hideshort()
    {
        BeginLine(10, 10);
        Panel(false);
        ClearTempObjects();
        // The pointer is the only way on, so the panel it lies on must be there to be closed.
        ShowSquadPanel();
        PointerOn(Hud.infopanel_mysquade, panel_11_letsmove);
        create_task(10);
        StopVoice();
    }

    private void panel_11_letsmove()
    {
        BeginLine(11, 11);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        Panel(true);
        OnNext(panel_12_howmove);
        ClearTempObjects();
        Triangles(manager.ArrayLocals[0]);
        Hud.hide_mysquade();
        play_voice(11);
    }

    private void panel_12_howmove()
    {
        BeginLine(12, 12);
        Place(PanelPreset, PanelX, PanelY, PanelW, 40);
        Panel(true);
        OnNext(task_13_move);
        ClearTempObjects();
        MoveHint(FirstWarrior(my_squade));
        // task_13_move waits for the capture of point 0, so its trigger has to be on before the
        // player is sent there.
        if (Point(0).Trigger is { } trigger) trigger.Enabled = true;
        play_voice(12);
    }

    private void task_13_move()
    {
        BeginLine(13, 13);
        Panel(false);
        ClearTempObjects();
        // This blocker and the map blocker below are both lifted, because the player now has to
        // give the move order by hand; panel_14_churchcaptured puts them back.
        blockUI.SetActive(false);
        create_task(13);
        colliderBlock!.SetActive(false);
        LookAt(manager.ArrayLocals[0]);
        // Counts real seconds, unlike the poll of step 5, so the checks do not depend on the game
        // clock.
        StartRoutine(Poll(CaptureCheckSeconds, realTime: true, () => Point(0).IdGpCapture == manager.actorGroupId, panel_14_churchcaptured));
        StopVoice();
    }

    private void panel_14_churchcaptured()
    {
        BeginLine(14, 14);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        Panel(true);
        OnNext(panel_15_money);
        ClearTempObjects();
        Blockers(ui: true, map: true);
        LookAt(manager.ArrayLocals[0]);
        Hud.hide_mysquade();
        // Sends the squad to a fixed spot, 0.3 to the right of TraderPlace, where the trader
        // stands in the last chapter.
        if (my_squade && my_squade!.GetComponent<Squade_Scripts>() is { } squad) squad.SquadeMove(0, new Vector2(2.3f, -5.4f));
        play_voice(14);
    }

    private void panel_15_money() => KeptLine(15, panel_16_squadebtn);

    private void panel_16_squadebtn()
    {
        KeptLine(16, press_17_openpda, voice: false);
        SetHudButton(Hud.ButtonPda, true);
        CircleOn(Hud.ButtonPda);
        play_voice(16);
    }

    private void press_17_openpda()
    {
        // No new line is begun, so the message of step 16 stays as it is while the panel is
        // hidden.
        BeginSilent(17);
        Panel(false);
        ClearTempObjects();
        PointerOn(Hud.ButtonPda, button_17_openpda);
        blockUI.SetActive(true);
        create_task(17);
        StopVoice();
    }

    private void button_17_openpda()
    {
        LastStep = 18;
        // A terminal left from an earlier pass is destroyed first, so pda refers to the one
        // terminal the following steps act on.
        if (pda) Destroy(pda);
        pda = manager.PrefabsCollection.pfb_pda?.Instantiate();
        var terminal = pda?.GetComponent<pda_panel_Scripts>();
        if (terminal is not null)
        {
            // Cleared before r_Start, so the terminal already starts without that button.
            terminal.btn_advertise = null;
            terminal.r_Start();
        }
        ClearTempObjects();
        PointerOn(Recruiting?.ArrayWarriorBtn[0].Owner, press_to_warrior);
        // Locks the heads-up button again, which panel_16_squadebtn had unlocked.
        SetHudButton(Hud.ButtonPda, false);
    }

    private void press_to_warrior()
    {
        // The pointer covers the real button, so the warrior is added from here. Presses one to
        // three only add; the fourth brings the count to RecruitTaps, adds the last warrior and
        // moves the pointer on to the create button.
        count_click++;
        Recruiting?.add_warrior_to_new_squade(0);
        if (count_click >= RecruitTaps)
        {
            ClearTempObjects();
            // Back to zero, so a later count starts afresh.
            count_click = 0;
            PointerOn(Recruiting?.btn_create_new_squade.Owner, press_create_new_squade);
        }
        SoundManager.instance?.PlayTap();
    }

    private void press_create_new_squade()
    {
        LastStep = 19;
        ClearTempObjects();
        Recruiting?.create_new_squade();
        PointerOn(pda?.GetComponent<pda_panel_Scripts>()?.btn_close.Owner, press_close_pda);
        SoundManager.instance?.PlayTap();
    }

    private void press_close_pda()
    {
        pda?.GetComponent<pda_panel_Scripts>()?.Press_Close_Pda();
        ClearTempObjects();
        // Called directly, without the skip gate, because the press came from a pointer and not
        // from Next.
        panel_20_waitnewsquade();
        SoundManager.instance?.PlayTap();
    }

    private void panel_20_waitnewsquade()
    {
        BeginLine(20, 20);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        Panel(true);
        NextHidden();
        ClearTempObjects();
        CircleOn(Countdown);
        create_task(18);
        LookAt(manager.ArrayLocals[1]);
        // The step ends after 25 seconds of WaitForSeconds, whether or not the new squad is ready
        // by then.
        StartRoutine(Wait(RecruitWaitSeconds, realTime: false, panel_21_newsquade_done));
        play_voice(20);
    }

    /// <summary>The terminal's recruiting page while the terminal is open.</summary>
    private Pda_SquadePanel_Scripts? Recruiting => pda ? pda!.GetComponent<pda_panel_Scripts>()?.SquadePanel : null;

    /// <summary>The countdown of the squad being trained, in the recruitment row above the shortcuts.</summary>
    private SceneObject? Countdown =>
        Hud.RecruitRow.Children.FirstOrDefault(c => c.ActiveSelf && c.GetComponent<ui_shrotcut_creater>() is { IsCreating: true });

    private void panel_21_newsquade_done()
    {
        BeginLine(21, 21);
        // OnNext also shows the Next button again, which panel_20_waitnewsquade had hidden.
        OnNext(panel_22_enemys);
        ClearTempObjects();
        // Once the countdown has finished there is nothing to ring in the recruitment row, so the
        // ring goes round the shortcut bar.
        CircleOn(Countdown ?? Hud.ShortcutBar);
        LookAt(manager.ArrayLocals[4]);
        play_voice(21);
    }
}
