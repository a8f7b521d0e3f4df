/*
 * Holds the window's state and redraws it from the squad's live data. Awake pauses the game, then
 * activation_inventory must supply the squad, after which clicks, drags and used items change the
 * squad and call the redraw methods for the parts affected. The chosen warrior is kept as a slot
 * number and as a scene object, and the two have to agree. Items used from the grid report back
 * through the On... methods. Both ways of closing release the pause.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The inventory window of one of the player's squads: its warriors with the chosen one's equipment and
/// figures, the three artifact slots, the squad's health and radiation and the grid of its items. The game
/// stays paused while it is open.
/// </summary>
public sealed partial class Inventory_Scripts : Component, IItemUseWindow
{
    /// <summary>
    /// Lies outside the portrait slots, so it has to be tested for before current_warrior is used
    /// as an index.
    /// </summary>
    public const int NoSlot = 999;

    public SceneObject warriorInfo = null!;
    public SceneObject warriorSetting = null!;
    public SceneObject? squade;
    public SceneObject artifactStateBlock = null!;
    public UiRect InventRc = null!;
    public UiRect statistic_content = null!;
    public UiRect rct_warrior_selecter = null!;
    public UiRect rct_warrior_reposer = null!;
    public UiSlider sliderWarriorHealth = null!;
    /// <summary>
    /// Shown for empty slots, and in both rank pictures when no rank-up is possible.
    /// </summary>
    public string spriteWarriorNull = "";
    public string artblankSprite = "";
    public UiText labelWarUpgradePrice = null!;
    public UiText labelAboutRank = null!;
    public UiText t_all_hp = null!;
    public UiText t_all_rad = null!;
    public UiText t_warrior_name = null!;
    public UiText t_name_weapon = null!;
    public UiText t_name_armore = null!;
    public UiText t_invent_title = null!;
    public UiText t_art_stat = null!;
    public UiText t_btn_deleteunit_label = null!;
    public UiText t_stlb_damage = null!;
    public UiText t_stlb_speed = null!;
    public UiText t_stlb_range = null!;
    public UiText t_stlb_armore = null!;
    public UiText t_stlb_mutarmore = null!;
    public UiText t_stlb_radarmore = null!;
    public UiImage Icon_Weapon = null!;
    public UiImage Icon_Armore = null!;
    public UiImage iconCurrentRank = null!;
    public UiImage iconNextRank = null!;
    public UiImage[] Warrirors_Icons = new UiImage[Squade_Scripts.SlotCount];
    public UiInputField inputChangeWarriorName = null!;
    public UiInputField inputChangeSquadeName = null!;
    /// <summary>
    /// Button i shows entry i of the squad's ArrayArtifacts, so that array needs at least as many
    /// entries as there are buttons.
    /// </summary>
    public UiButton[] Array_btn_artefact = new UiButton[3];
    public UiButton buttonDoUpWarrior = null!;
    public AudioClip? ac_open;
    public AudioClip? ac_close;
    /// <summary>
    /// Set together with current_warrior in open_need_warrior and cleared together with it on
    /// dismissal. Changing one alone would make the figures and the dismissal refer to different
    /// warriors.
    /// </summary>
    public SceneObject? currentActiveWarrior;
    public int nowHealth;
    public int fullHealth;
    public int current_warrior = NoSlot;
    /// <summary>
    /// The slot where a drag began; next_id is the slot it would end in. Both have meaning only
    /// while blockDragging is false, and equal values mean that nothing will be swapped.
    /// </summary>
    public int current_id;
    public int next_id;
    public bool blockDragging = true;
    public bool isLearning;

    /// <summary>The four portrait frames by slot; the selection frame is laid into one of them.</summary>
    public UiRect[] PortraitFrames = new UiRect[Squade_Scripts.SlotCount];

    private Manager manager = null!;
    private bool closed;

    /// <summary>
    /// Looked up anew on each use and null once the squad's object fails its truth test, so callers
    /// check for null before touching the squad.
    /// </summary>
    private Squade_Scripts? Squad => squade ? squade!.GetComponent<Squade_Scripts>() : null;

    private Warrior_Scripts? Selected => currentActiveWarrior ? currentActiveWarrior!.GetComponent<Warrior_Scripts>() : null;

    protected override void Awake()
    {
        manager = Manager.instance ?? throw new InvalidOperationException("The inventory window needs the scene controller.");
        // The pause is registered under this window, so closing has to call Unpause with the same
        // object.
        manager.Pause(this);
        isLearning = IGameSession.Current?.gameMode == IGameSession.isLearning;
        SoundManager.instance?.play_interface(ac_open);
        t_btn_deleteunit_label.Text = PanelTexts.Upper(CommonLine.Dismiss);
    }

    protected override void Update()
    {
        // In learning mode the back key does not close the window; the close cross still does.
        if (GameInput.BackPressed && !isLearning) Press_Close_Invent(true);
    }

    public void activation_inventory(SceneObject _squade)
    {
        // The squad is stored first because all the calls below read it. update_warriors comes
        // next, as it picks the warrior whose equipment and health the later calls draw.
        squade = _squade;
        update_warriors();
        UpdateSquadeArtifactInfo();
        UpdateItemsList();
        update_squade_health();
    }

    public void Press_Close_Invent(bool Showafter)
    {
        // A second call, such as a click on the cross after the back key, must not release the
        // pause or play the sound again.
        if (closed) return;
        closed = true;
        Owner.SetActive(false);
        Destroy(Owner);
        manager.Unpause(this);
        manager.hide_popup_panel();
        SoundManager.instance?.play_interface(ac_close);
        // Callers pass false when the squad no longer exists, and the truth test covers a squad
        // that vanished unnoticed.
        if (Showafter && squade) manager.GameUI?.GetComponent<ui_script>()?.show_mysquade_info(squade!);
    }

    // ---- what an item's use reports ----

    public void OnWeaponArmoreChanged()
    {
        UpdateItemsList();
        update_current_warrior_equip();
    }

    public void OnArtifactUsed()
    {
        UpdateItemsList();
        UpdateSquadeArtifactInfo();
        SoundManager.instance?.PlayUseItem();
    }

    public void OnEquipUsed()
    {
        UpdateItemsList();
        // Redraws the squad's total as well as the chosen warrior's own bar, since the item may
        // have changed either.
        update_squade_health();
    }

    // ---- the grid ----

    public void UpdateItemsList()
    {
        if (!squade) return;
        // A new event for each rebuild carries a single listener, so one double press uses an item
        // once however often the grid has been rebuilt.
        var used = new eventcallback_int();
        used.AddListener(UseInventoryItem);
        manager.build_inventory(InventRc, squade!, used, 0);
    }

    public void UseInventoryItem(int itemId, int stackIndex)
    {
        if (!squade || !currentActiveWarrior) return;
        // The item itself decides what using it does. It receives this window's object along with
        // the squad and the warrior; the redrawing is left to the On... methods above. An id
        // missing from the catalogue does nothing.
        manager.infoGameData?.Get<IItem>(itemId)?.Use(squade!, currentActiveWarrior!, itemId, Owner);
    }

    // ---- portraits and selection ----

    public void update_warriors()
    {
        var squad = Squad;
        if (squad is null) return;
        t_invent_title.Text = squad.SquadeName.ToUpperInvariant();
        DrawPortraits(squad);
        // An existing selection is kept. Otherwise the first occupied slot is opened: with slot 0
        // empty and slot 1 filled, warrior 1 is chosen.
        if (current_warrior != NoSlot) return;
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            if (squad.PresentWarrior(i) is null) continue;
            open_need_warrior(i);
            break;
        }
    }

    public void update_icons()
    {
        var squad = Squad;
        if (squad is null) return;
        DrawPortraits(squad);
        Tools_Script.UpdateCommanderPictogramm(squade!);
    }

    private void DrawPortraits(Squade_Scripts squad)
    {
        // The empty portrait serves both for a vacant slot and for a warrior without an icon.
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) Warrirors_Icons[i].SpritePath = squad.PresentWarrior(i)?.IconNPC ?? spriteWarriorNull;
    }

    public void open_need_warrior(int slot)
    {
        var w = Squad?.PresentWarrior(slot);
        // Choosing an empty slot leaves the current selection as it was.
        if (w is null) return;
        current_warrior = slot;
        currentActiveWarrior = w.Owner;
        t_warrior_name.Text = w.NameWarrior.ToUpperInvariant();
        sliderWarriorHealth.Value = w.health;
        // The selection frame is a single object moved between portraits, and it is stretched
        // again to fill its new parent.
        rct_warrior_selecter.Owner.SetParent(PortraitFrames[slot].Owner, false);
        rct_warrior_selecter.Stretch();
        rct_warrior_selecter.Owner.SetActive(true);
        update_current_warrior_equip();
    }

    public void Press_To_Warrior(int slot)
    {
        // The squad can disappear while the window is open. The player is told so, and the window
        // closes without trying to show the squad's panel.
        if (!squade)
        {
            manager.showPanelMessage(PanelTexts.Line(CommonLine.SquadGone));
            Press_Close_Invent(false);
            return;
        }
        open_need_warrior(slot);
        // An open settings side has to follow the selection, because its name fields write to
        // whichever warrior is chosen now.
        if (warriorSetting.ActiveSelf) UpdateWarriorInfoPanel();
    }

    // ---- the chosen warrior's figures ----

    public void update_current_warrior_equip()
    {
        var w = Selected;
        if (w is null) return;
        var catalogue = manager.infoGameData;
        var weapon = catalogue?.Get<IItem>(w.Index_Weapon);
        var armour = catalogue?.Get<IItem>(w.Index_Armore);
        // If the catalogue or the item is missing, the picture is cleared and the name left blank,
        // so nothing remains from the previous warrior.
        Icon_Weapon.SpritePath = weapon?.icon;
        Icon_Armore.SpritePath = armour?.icon;
        t_name_weapon.Text = (weapon?.mname ?? "").ToUpperInvariant();
        t_name_armore.Text = (armour?.mname ?? "").ToUpperInvariant();
        sliderWarriorHealth.Value = w.health;
        t_stlb_damage.Text = PanelTexts.Int(DamageFigure(w.Damage_Weapon, w.WeaponSpeed));
        // The speed is shown as a word chosen by the weapon's speedid, not by the WeaponSpeed
        // interval used for damage. A missing weapon counts as id 0.
        t_stlb_speed.Text = SpeedName(catalogue?.Get<IWeapon>(w.Index_Weapon)?.speedid ?? 0);
        t_stlb_range.Text = w.WeaponRange.ToString(CultureInfo.InvariantCulture);
        t_stlb_armore.Text = PanelTexts.Int(w.armorephys) + "%";
        t_stlb_radarmore.Text = PanelTexts.Int(w.armorerad) + "%";
        t_stlb_mutarmore.Text = PanelTexts.Int(w.armoremut) + "%";
    }

    /// <summary>Damage per second in tenths; a weapon that never fires (speed 0) shows 0, not a division by zero.</summary>
    public static int DamageFigure(int damage, float secondsBetweenShots)
    {
        if (secondsBetweenShots <= 0) return 0;
        // Damage 30 every 0.5 s gives 60, shown as 6. The division runs in double and is capped
        // before the cast, because a tiny interval can exceed the int range; the result then stays
        // at int.MaxValue / 10.
        double perSecond = Math.Floor(damage / (double)secondsBetweenShots);
        return perSecond >= int.MaxValue ? int.MaxValue / 10 : (int)perSecond / 10;
    }

    private static string SpeedName(int speedId)
    {
        var names = TextManager.instance?.WeaponSpeedId;
        // An id outside the table, or a table not loaded, yields the error text instead of an
        // exception.
        return names is not null && speedId >= 0 && speedId < names.Length ? names[speedId] : TextManager.ErrorText;
    }

    // ---- artifacts ----

    public void UpdateSquadeArtifactInfo()
    {
        var squad = Squad;
        if (squad is null) return;
        int radiation = 0, armour = 0, heal = 0, radResist = 0, damage = 0, mutant = 0, filled = 0;
        for (int i = 0; i < Array_btn_artefact.Length; i++)
        {
            var face = (UiImage)Array_btn_artefact[i].TargetGraphic!;
            int id = squad.ArrayArtifacts[i];
            // An id the catalogue does not know is treated like an empty slot: blank picture,
            // nothing added to the sums.
            var a = id == ItemIds.EmptySlot ? null : manager.infoGameData?.Get<IArtifact>(id);
            if (a is null)
            {
                face.SpritePath = artblankSprite;
                continue;
            }
            // The picture comes from the item side of the object, so whatever the catalogue
            // returns as an artifact must implement IItem too.
            face.SpritePath = ((IItem)a).icon;
            filled++;
            radiation += a.radiation;
            armour += a.armore;
            heal += a.heal;
            radResist += a.radresist;
            damage += a.damage;
            mutant += a.mutantresist;
        }
        // Decided by the number of artifacts, not by the sums, so two artifacts that cancel each
        // other out still keep the block visible.
        if (filled == 0)
        {
            artifactStateBlock.SetActive(false);
            t_art_stat.Text = "";
        }
        else
        {
            t_art_stat.Text = ArtifactSummary(armour, heal, mutant, radiation, radResist, damage).ToUpperInvariant();
            artifactStateBlock.SetActive(true);
            UiLayout.Rebuild(statistic_content);
        }
        // Redraws the chosen warrior's figures too, so callers that changed an artifact need not
        // do it themselves.
        update_current_warrior_equip();
    }

    private const string Gain = " <color=#99FF9C>";
    private const string Loss = " <color=#FF7A70>";

    public static string ArtifactSummary(int armour, int heal, int mutant, int radiation, int radResist, int damage)
    {
        // Zero totals get no line, and healing and damage appear only when positive. Armour 5 with
        // radiation 3 gives two lines, a green +5% and a red +3/m. Damage comes last and so has no
        // line break.
        var s = new StringBuilder();
        if (armour != 0) s.Append(PanelTexts.Line(CommonLine.Armour)).Append(Signed(armour, false)).Append("</color>%\n");
        if (heal > 0) s.Append(PanelTexts.Line(CommonLine.Healing)).Append(Gain).Append('+').Append(PanelTexts.Int(heal)).Append("</color>/m\n");
        if (mutant != 0) s.Append(PanelTexts.Line(CommonLine.MutantProtection)).Append(Signed(mutant, false)).Append("</color>%\n");
        // More radiation is worse, so its colours run the other way.
        if (radiation != 0) s.Append(PanelTexts.Line(CommonLine.Radiation)).Append(Signed(radiation, true)).Append("</color>/m\n");
        if (radResist != 0) s.Append(PanelTexts.Line(CommonLine.RadiationProtection)).Append(Signed(radResist, false)).Append("</color>%\n");
        if (damage > 0) s.Append(PanelTexts.Line(CommonLine.Damage)).Append(Gain).Append('+').Append(PanelTexts.Int(damage)).Append("%</color>");
        return s.ToString();
    }

    private static string Signed(int value, bool risingIsBad)
    {
        // The comparison is evaluated before the inequality. Radiation of 3 with risingIsBad gives
        // true != true, so it is a loss; -3 gives false != true, a gain. Zero is filtered out by
        // the callers.
        bool good = value > 0 != risingIsBad;
        return (good ? Gain : Loss) + (value > 0 ? "+" : "") + PanelTexts.Int(value);
    }

    public void PressToArtifactContainer(int slot)
    {
        var squad = Squad;
        if (squad is null || squad.ArrayArtifacts[slot] == ItemIds.EmptySlot) return;
        // The artifact goes back to the items before its slot is cleared, because its id is read
        // from that slot. The squad then checks its artifacts before the window redraws from them.
        squad.AddItemToInventory(squad.ArrayArtifacts[slot], 1);
        squad.ArrayArtifacts[slot] = ItemIds.EmptySlot;
        squad.CheckArtifactsContainer();
        UpdateSquadeArtifactInfo();
        UpdateItemsList();
        SoundManager.instance?.PlayUseItem();
    }

    // ---- squad health ----

    public void update_squade_health()
    {
        var squad = Squad;
        if (squad is null) return;
        nowHealth = fullHealth = 0;
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            var w = squad.PresentWarrior(i);
            if (w is null) continue;
            nowHealth += w.health;
            fullHealth += BodyScript.MaxHealth;
        }
        // Multiplying first keeps the integer division from dropping to 0. If the maximum were
        // 100, healths of 100, 50 and 45 would give 19500 / 300 = 65%. A squad with nobody present
        // shows 0%.
        t_all_hp.Text = PanelTexts.Int(fullHealth == 0 ? 0 : nowHealth * 100 / fullHealth) + "%";
        t_all_rad.Text = PanelTexts.Int(squad.Radiation);
        if (Selected is { } w0) sliderWarriorHealth.Value = w0.health;
    }

    // ---- taking equipment off ----

    public void Press_To_WarWeapon() => TakeOff(w => w.Index_Weapon, (w, v) => w.Index_Weapon = v, ItemIds.DefaultWeapon, w => w.Refresh_Weapon());

    public void Press_To_WarArmore() => TakeOff(w => w.Index_Armore, (w, v) => w.Index_Armore = v, ItemIds.DefaultArmore, w => w.Refresh_Armore());

    /// <summary>
    /// Shared by weapon and armour, which differ in the index they read and write, the default item
    /// that counts as nothing worn, and the refresh. Wearing the default ends the call, so the
    /// default item is not put into the inventory from here.
    /// </summary>
    private void TakeOff(Func<Warrior_Scripts, int> worn, Action<Warrior_Scripts, int> wear, int none, Action<Warrior_Scripts> refresh)
    {
        var w = Selected;
        var squad = Squad;
        if (w is null || squad is null || worn(w) == none) return;
        // The worn index is read before wear overwrites it, and refresh runs before the figures
        // are drawn so that they reflect the default item.
        squad.AddItemToInventory(worn(w), 1);
        wear(w, none);
        refresh(w);
        update_current_warrior_equip();
        UpdateItemsList();
        SoundManager.instance?.PlayUseItem();
    }

    // ---- reordering by drag ----

    public void on_pointer_down(int slot)
    {
        // A press on an empty slot blocks the drag, so the enter, exit and release handlers that
        // follow change nothing in the squad.
        if (Squad?.PresentWarrior(slot) is null)
        {
            blockDragging = true;
            return;
        }
        blockDragging = false;
        // Both start at the pressed slot, so a plain click ends without a swap.
        current_id = next_id = slot;
    }

    public void on_pointer_enter(int slot)
    {
        if (blockDragging) return;
        next_id = slot;
        if (next_id == current_id) return;
        // The marker spans the gap between the two frame centres. From slot 0 to slot 1 these are
        // 80 and 265, giving x = 172.5 and a width of 185; dragging the other way gives the same
        // result.
        float a = PortraitFrames[current_id].AnchoredPosition.X, b = PortraitFrames[next_id].AnchoredPosition.X;
        rct_warrior_reposer.AnchoredPosition = new Vector2((a + b) / 2, 0);
        rct_warrior_reposer.SizeDelta = new Vector2(MathF.Abs(a - b), rct_warrior_reposer.SizeDelta.Y);
        rct_warrior_reposer.Owner.SetActive(true);
    }

    public void on_pointer_exit(int slot)
    {
        if (blockDragging) return;
        // Leaving a portrait withdraws it as the target, so releasing outside the portraits swaps
        // nothing. Moving on to another one sets next_id again on entry.
        next_id = current_id;
        rct_warrior_reposer.Owner.SetActive(false);
    }

    public void on_pointer_up()
    {
        rct_warrior_reposer.Owner.SetActive(false);
        if (blockDragging) return;
        // The drag ends here even if no swap follows; otherwise merely hovering would bring the
        // marker back.
        blockDragging = true;
        var squad = Squad;
        if (next_id == current_id || squad is null) return;
        var dragged = squad.Warriors[current_id];
        // This may be null: dropping on an empty slot moves the warrior there and leaves his old
        // slot empty.
        var other = squad.Warriors[next_id];
        squad.Warriors[next_id] = dragged;
        squad.Warriors[current_id] = other;
        // A warrior stores his own slot number, which has to match his place in the array after
        // the swap.
        if (dragged && dragged!.GetComponent<Warrior_Scripts>() is { } d) d.warriorId = next_id;
        if (other && other!.GetComponent<Warrior_Scripts>() is { } o) o.warriorId = current_id;
        squad.UpdateShortcut();
        update_icons();
        // Selects the dragged warrior in his new slot. Without this, current_warrior could point
        // at a slot that now holds someone else.
        open_need_warrior(next_id);
        if (warriorSetting.ActiveSelf) UpdateWarriorInfoPanel();
    }
}
