/*
 * Runs the tutorial from the arrival of two bandit squads to the healing of the player's wounded
 * squad. Each step is a method that sets up its text, camera, marks and blockers and then names
 * the next step, which is reached by the Next button, a press on a pointer mark, a timer, a poll
 * or the squad's health event. The steps share enemy_1, enemy_2, my_squade and InventSquade, which
 * may be destroyed in the meantime and are tested before use. Blockers stay as the last step left
 * them, so a step that frees the player relies on a later one to hold the interface again.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tutorial;

/// <summary>The second chapter: two bandit squads, the first fight, the wounded squad and its healing.</summary>
public sealed partial class learning_panel_scr
{
    public const float AttackWaitSeconds = 8f;
    public const float FirstLineSeconds = 7f, SecondLineSeconds = 4f;
    /// <summary>
    /// The interval given to Poll, so the chain may move on up to about five seconds after a squad
    /// is gone.
    /// </summary>
    public const float BanditCheckSeconds = 5f;
    /// <summary>
    /// Given to the player's warriors for the fight. Bandits are rolled with 700 at the most, so
    /// the player's side is meant to outlast them; step 27 then brings its health down to the
    /// hundreds.
    /// </summary>
    public const int FightHealth = 20000;

    private static readonly Vector2 AttackPoint = new(1.7f, -1.6f);
    /// <summary>
    /// The squad whose event check_heal is attached to, or null when it is attached to none. It is
    /// kept apart from my_squade so that the handler can be taken off the same squad it was put on.
    /// </summary>
    private Squade_Scripts? healWatched;

    private void panel_22_enemys()
    {
        BeginLine(22, 22);
        Size(PanelW, 40);
        Panel(true);
        NextHidden();
        ClearTempObjects();
        // Squads left from an earlier run of this step are removed first, so that repeating it
        // does not double the bandits.
        if (enemy_1) Destroy(enemy_1);
        if (enemy_2) Destroy(enemy_2);
        // The first squad, four strong, walks to AttackPoint, where step 23 also sends the player;
        // the second, three strong, goes to (4.0, 1.5) and is kept for step 26.
        enemy_1 = manager.instance_squade(BanditRecord(4, 400, new Vector2(2.5f, 0.3f), AttackPoint));
        enemy_2 = manager.instance_squade(BanditRecord(3, 300, new Vector2(4.0f, 0.0f), new Vector2(4.0f, 1.5f)));
        Triangles(FirstWarrior(enemy_2), manager.cl_Enemy);
        LookAt(FirstWarrior(enemy_2));
        StartRoutine(Wait(AttackWaitSeconds, realTime: true, () =>
        {
            StartRoutine(squades_to_fight());
            panel_23_enemy_attack();
        }));
        play_voice(22);
    }

    private squade_class BanditRecord(int warriors, int minHealth, Vector2 at, Vector2 to)
    {
        var record = new squade_class { GroupId = 1, NameSquade = manager.GetSquadeRandomName(), Inventory = [] };
        for (int i = 0; i < warriors; i++)
        {
            // Spreads the warriors so that they do not stand on one spot. For the first squad,
            // at.X of 2.5 gives starting x between 2.3 and 2.7, and to.X of 1.7 gives a target x
            // between 1.6 and 1.8.
            float a = Rng.Range(-0.2f, 0.2f), b = Rng.Range(-0.2f, 0.2f), c = Rng.Range(-0.1f, 0.1f), d = Rng.Range(-0.1f, 0.1f);
            record.Warriors.Add(new warrior_class
            {
                IdWarrior = i,
                Health = Rng.Range(minHealth, 700),
                Index_Weapon = 0,
                IdRank = 0,
                Index_Armore = 48,
                NameWarrior = WorldTexts.Line(CommonLine.TutorialBandit),
                xpos = at.X + a,
                ypos = at.Y + b,
                xpos_move = to.X + c,
                ypos_move = to.Y + d,
            });
        }
        return record;
    }

    /// <summary>
    /// Counted from the start of the routine, the rover's line comes at 7 seconds and the bandit's
    /// answer at 11. With no SoundManager the lines are skipped but the waits still run.
    /// </summary>
    private IEnumerator squades_to_fight()
    {
        yield return new WaitForSeconds(FirstLineSeconds);
        SoundManager.instance?.play_replic(clip_rover_spoter_bandit);
        yield return new WaitForSeconds(SecondLineSeconds);
        SoundManager.instance?.play_replic(clip_bandit_spotted_rover);
    }

    /// <summary>
    /// Goes over the live children of the squad container and keeps those with a squad script
    /// marked as the player's; a missing container gives an empty sequence. It is evaluated lazily,
    /// so step 23 copies it to a list before walking it twice.
    /// </summary>
    private IEnumerable<Squade_Scripts> PlayerSquads() =>
        (manager.get_container_squades?.Children ?? []).Where(o => o)
            .Select(o => o.GetComponent<Squade_Scripts>()).OfType<Squade_Scripts>().Where(s => s.GetIsActor);

    private void panel_23_enemy_attack()
    {
        BeginLine(23, 23);
        Panel(true);
        NextHidden();
        ClearTempObjects();
        var squads = PlayerSquads().ToList();
        foreach (var s in squads) s.SquadeMove(0, AttackPoint);
        LookAt(1, -3);
        foreach (var s in squads)
            foreach (var w in s.Warriors)
                if (w && w!.GetComponent<Warrior_Scripts>() is { } ws) ws.health = FightHealth;
        // A destroyed squad object tests as false, so the poll succeeds once the first squad is
        // gone.
        StartRoutine(Poll(BanditCheckSeconds, realTime: true, () => !enemy_1, panel_24_enemy_1_killed));
        play_voice(23);
    }

    private void panel_24_enemy_1_killed()
    {
        KeptLine(24, panel_25_enemy_2, voice: false);
        LookAt(FirstWarrior(my_squade));
        play_voice(24);
    }

    private void panel_25_enemy_2()
    {
        KeptLine(25, panel_26_enemy_2, voice: false);
        // This step frees both the map and the interface, because the player has to send the squad
        // against the second bandits. Step 27 puts both blockers back.
        colliderBlock!.SetActive(false);
        Triangles(FirstWarrior(enemy_2), manager.cl_Enemy);
        blockUI.SetActive(false);
        LookAt(0.3f, 0.5f);
        play_voice(25);
    }

    private void panel_26_enemy_2()
    {
        BeginLine(26, 26);
        Panel(false);
        ClearTempObjects();
        create_task(26);
        LookAt(FirstWarrior(my_squade));
        StartRoutine(Poll(BanditCheckSeconds, realTime: true, () => !enemy_2, panel_27_enemy_killed));
        StopVoice();
    }

    private void panel_27_enemy_killed()
    {
        BeginLine(27, 27);
        Panel(true);
        OnNext(panel_28_needheal);
        ClearTempObjects();
        Blockers(ui: true, map: true);
        // Index 13 exists only from fourteen control points up; on a smaller sector the camera
        // stays where it is.
        if (manager.ArrayLocals.Count > 13) LookAt(manager.ArrayLocals[13]);
        Hud.hide_mysquade();
        Hud.hide_all();
        if (my_squade && my_squade!.GetComponent<Squade_Scripts>() is { } squad)
        {
            foreach (var w in squad.Warriors)
                if (w && w!.GetComponent<Warrior_Scripts>() is { } ws) ws.health = Rng.Range(300, 600);
            // The slider is set by hand, without notifying its listeners, so that the shortcut
            // shows the loss at once.
            if (squad.GetSetShortcut is { } s && s && s.GetComponent<ui_shrotcut>() is { } shortcut) shortcut.healthSlider.SetValueWithoutNotify(2700);
        }
        play_voice(27);
    }

    private void panel_28_needheal()
    {
        KeptLine(28, panel_29_selectsquade, voice: false);
        CircleOn(Shortcut);
        play_voice(28);
    }

    private void panel_29_selectsquade()
    {
        BeginLine(29, 29);
        NextHidden();
        ClearTempObjects();
        PointerOn(Shortcut, press_open_mysquadecontrol);
        play_voice(29);
    }

    private void press_open_mysquadecontrol()
    {
        BeginLine(30, 30);
        Place(0, 65, -25, 350, 50);
        ClearTempObjects();
        PointerOn(Hud.buttonInvent, panel_31_inventory);
        ShowSquadPanel();
        play_voice(30);
    }

    /// <summary>
    /// Opens the inventory window for the steps up to 36, which reach it through InventSquade. The
    /// cover over the window lets the player read about its parts without changing anything in
    /// them.
    /// </summary>
    private void panel_31_inventory()
    {
        BeginLine(31, 31);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        Panel(true);
        // Without the squad (its warriors dismissed, say) there is nothing to heal: the chapter goes on past healing.
        OnNext(my_squade ? panel_32_inventory_left : panel_35_healdone);
        ClearTempObjects();
        if (my_squade)
        {
            InventSquade = manager.PrefabsCollection.pfb_inventory?.Instantiate();
            InventSquade?.GetComponent<Inventory_Scripts>()?.activation_inventory(my_squade!);
            inventBlock.SetActive(true);
            // It lies over the window only, so the shortcuts and the map are still held by the other blockers.
            inventCover.targets = [InventSquade ? InventSquade!.Find(PanelFace) : null];
            inventCover.Place();
        }
        Hud.hide_mysquade();
        play_voice(31);
    }

    private void panel_32_inventory_left()
    {
        KeptLine(32, panel_33_inventory_right, voice: false);
        Panel(true);
        if (Inventory is { } inv) FrameOn(inv.PortraitFrames[0].Owner.Parent, inv.warriorInfo, inv.warriorSetting);
        play_voice(32);
    }

    private void panel_33_inventory_right()
    {
        KeptLine(33, panel_34_needheal, voice: false);
        Panel(true);
        if (Inventory is { } inv) FrameOn([inv.InventRc.Owner.Parent, .. inv.Array_btn_artefact.Select(b => b.Owner)]);
        play_voice(33);
    }

    /// <summary>
    /// Looked up again on each use, so a window that was closed or never opened gives null and the
    /// steps merely leave out their frames.
    /// </summary>
    private Inventory_Scripts? Inventory => InventSquade ? InventSquade!.GetComponent<Inventory_Scripts>() : null;

    /// <summary>Where a modal panel keeps its face and its close cross.</summary>
    private const string PanelFace = "Panel", PanelCross = "Panel/Close";

    /// <summary>
    /// Lets the player heal freely and waits for check_heal instead of a Next press. Without a
    /// squad Next is offered, so the chain cannot stall here.
    /// </summary>
    private void panel_34_needheal()
    {
        BeginLine(34, 34);
        Panel(true);
        NextHidden();
        ClearTempObjects();
        blockUI.SetActive(false);
        if (Inventory is { } inv) FrameOn(inv.PortraitFrames[0].Owner.Parent);
        var squad = my_squade ? my_squade!.GetComponent<Squade_Scripts>() : null;
        if (squad is null) OnNext(panel_35_healdone);
        else
        {
            healWatched = squad;
            squad.onAllHealthUpdate += check_heal;
            // The player heals here, so the blocker keeps only the cross covered: leaving now would strand the step.
            inventCover.targets = [InventSquade ? InventSquade!.Find(PanelCross) : null];
            inventCover.Place();
            // A squad healed before this step sends no further health news; it is let on at once.
            squad.UpdateAllSquadeHealth(0);
        }
        play_voice(34);
    }

    /// <summary>
    /// Compares the squad's total with full health for its warriors: four of them need 4 *
    /// StartHealth together, however it is shared out. The handler is taken off before the next
    /// step, so later health news cannot start step 35 again.
    /// </summary>
    public void check_heal(int[] health, int countwar, int rad)
    {
        if (health.Sum() < countwar * Manager.StartHealth) return;
        LeaveHealCheck();
        panel_35_healdone();
    }

    /// <summary>The heal handler leaves the squad's event when its step ends, the squad dies or the tutorial ends.</summary>
    private void LeaveHealCheck()
    {
        if (healWatched is not null) healWatched.onAllHealthUpdate -= check_heal;
        healWatched = null;
    }

    /// <summary>
    /// Reached from check_heal or, without a squad, from Next. The repeated LeaveHealCheck does
    /// nothing once healWatched is null. The window's cover is lifted and the general blocker
    /// returns, leaving the cross, under its pointer, as the way on.
    /// </summary>
    private void panel_35_healdone()
    {
        LeaveHealCheck();
        BeginLine(35, 35);
        NextHidden();
        ClearTempObjects();
        inventBlock.SetActive(false);
        var cross = InventSquade ? InventSquade!.Find(PanelCross) : null;
        FrameOn(cross);
        blockUI.SetActive(true);
        PointerOn(cross, panel_36_healdone);
        play_voice(35);
    }

    private void panel_36_healdone()
    {
        BeginLine(36, 36);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        Panel(true);
        OnNext(panel_37_trader);
        ClearTempObjects();
        squade_area.Owner.SetActive(false);
        blockUI.SetActive(true);
        // The window is tested first because it may already be gone by the time this step starts.
        if (InventSquade && InventSquade!.GetComponent<Inventory_Scripts>() is { } inv) inv.Press_Close_Invent(false);
        play_voice(36);
    }
}
