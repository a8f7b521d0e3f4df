/*
 * Holds the order being composed, changes it on clicks and passes it to the scene controller when
 * the player orders. A type number from 0 to 6 indexes both ArrayWarriorBtn and the group's
 * ArrayWarrior; from RankTypes up it is a commander, whose state lies at that number minus
 * RankTypes. Adding, removing and ordering end in update_new_squade_info, which recomputes the
 * sums and redraws the order. A press runs through StartLongPress, Update and ShowCard, and
 * on_warrior_up ends it; the click that follows a shown card is swallowed by
 * add_warrior_to_new_squade through _blockclick.
 */
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The recruiting page: the player composes a squad of one to four warriors from the group's seven types and
/// orders it into the recruitment queue; a dead commander is restored here for money; a long press on a type
/// shows its card.
/// </summary>
public sealed partial class Pda_SquadePanel_Scripts : Component
{
    public const int SquadSize = 4;
    public const int RestorePrice = 50000;
    public const int MaxQueuedOrders = 3;
    public const float LongPressSeconds = 0.3f;
    /// <summary>
    /// Types 0 to 3 are ranks and 4 to 6 are commanders, so commander type 5 has its state at index
    /// 1.
    /// </summary>
    public const int RankTypes = 4;
    /// <summary>
    /// Used as it stands when the card opens to the right of a button; ShowCard flips the sign of X
    /// when it opens to the left.
    /// </summary>
    public static readonly Vector2 CardOffset = new(25, -20);

    public SceneObject winfo_positioner = null!;
    public UiRect winfo_container = null!;
    public SceneObject PanelMain = null!;
    public UiButton btn_create_new_squade = null!;
    public UiText t_sq_name = null!, t_sq_price = null!, t_sq_time = null!;
    public UiText t_winfo_name = null!, t_winfo_weapon = null!, t_winfo_armore = null!, t_winfo_effective = null!, t_winfo_time = null!;
    public UiText t_name_novic = null!, t_name_regular = null!, t_name_veteran = null!, t_name_master = null!;
    public UiText t_name_comm_1 = null!, t_name_comm_2 = null!, t_name_comm_3 = null!;
    public string NulSq = Art.ArtPaths.PortraitEmpty;
    /// <summary>
    /// The type last pressed or clicked; Update reads it to choose the card when the wait runs out.
    /// </summary>
    public int id_warrior_info_current;
    public Pda_Warrior_Scripts[] ArrayWarriorBtn = [];
    public UiImage[] new_squade_warriors_icons = new UiImage[SquadSize];
    /// <summary>
    /// The order in progress. Its list of types is the source, and the price, time and count are
    /// derived from it by update_new_squade_info.
    /// </summary>
    public squade_data NowCreatedSquade = NewOrder();
    /// <summary>
    /// True from the press until the card shows or the pointer is released.
    /// </summary>
    private bool _waitpopup;
    private bool _blockclick;
    private float time_to_wait_popup = LongPressSeconds;
    /// <summary>
    /// Where the press began, in screen pixels; ShowCard picks the card's side from it.
    /// </summary>
    private float pressX;

    /// <summary>The card was shown by a long press and its click has not come yet.</summary>
    public bool IsClickBlocked => _blockclick;

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The recruiting page needs the scene controller.");

    private static Groups_Scripts Group => Controller.ActorGroup;

    private static squade_data NewOrder() => new() { Warrior_Array_idsrank = [] };

    protected override void Start()
    {
        // The four rank names are consecutive text lines starting at RankNovice, in the same order
        // as types 0 to 3. Commanders take their names from the group's data instead.
        t_name_novic.Text = TerminalTexts.Upper(CommonLine.RankNovice);
        t_name_regular.Text = TerminalTexts.Upper(CommonLine.RankNovice + 1);
        t_name_veteran.Text = TerminalTexts.Upper(CommonLine.RankNovice + 2);
        t_name_master.Text = TerminalTexts.Upper(CommonLine.RankNovice + 3);
        var types = Group.ArrayWarrior;
        t_name_comm_1.Text = types[4].warrior_name ?? "";
        t_name_comm_2.Text = types[5].warrior_name ?? "";
        t_name_comm_3.Text = types[6].warrior_name ?? "";
        for (int i = 0; i < ArrayWarriorBtn.Length; i++) update_warriors(i);
        update_new_squade_info();
    }

    protected override void Update()
    {
        if (!_waitpopup) return;
        // Counted in real time because the terminal keeps the game paused while it is open. At 60
        // frames a second the card appears after about 18 frames.
        time_to_wait_popup -= GameTime.RealDeltaTime;
        if (time_to_wait_popup > 0) return;
        _waitpopup = false;
        time_to_wait_popup = LongPressSeconds;
        ShowCard(id_warrior_info_current);
    }

    // ---- type buttons ----

    public void update_warriors(int Id)
    {
        // Redraws one type button from the group's data. The price is written first and then
        // replaced by the reason if the type is barred, so the level check comes before the
        // commander's state and hides it.
        var button = ArrayWarriorBtn[Id];
        var type = Group.ArrayWarrior[Id];
        button.portret.SpritePath = type.WarriorIcon;
        button.t_price.Text = TerminalTexts.Number(type.PriceWarrior) + " " + TerminalTexts.MoneyTag;
        // A group at exactly the needed level may recruit: with a needed level of 3, level 2 is
        // barred and level 3 is not.
        bool belowLevel = Group.LevelGroup < type.neded_level;
        button.Padlock.SetActive(belowLevel);
        if (belowLevel)
        {
            button.BlockPanel.SetActive(true);
            button.t_price.Text = (TerminalTexts.Line(CommonLine.NeedsLevel) + " " + TerminalTexts.Decimal(type.neded_level)).ToUpperInvariant();
            return;
        }
        // Ranks have no commander state, and their index below would be negative.
        if (Id < RankTypes) return;
        switch (Group.ArrayCommanderState[Id - RankTypes])
        {
            case 2:
                button.BlockPanel.SetActive(true);
                button.t_price.Text = TerminalTexts.Upper(CommonLine.CommanderDead);
                break;
            case 1:
                button.BlockPanel.SetActive(true);
                button.t_price.Text = TerminalTexts.Upper(CommonLine.CommanderInService);
                break;
            // State 0, which RestoreCommander sets, lands here: the commander is free and the
            // price written above stays.
            default:
                button.BlockPanel.SetActive(false);
                break;
        }
    }

    public void add_warrior_to_new_squade(int warrior_id)
    {
        // Reached from a click on a type button. The checks run from the swallowed click through
        // the full squad and the group's level to the commander's state, and the order changes
        // after they have passed.
        id_warrior_info_current = warrior_id;
        // This click ends the long press that showed the card. Clearing the flag lets the next
        // click add a warrior.
        if (_blockclick)
        {
            _blockclick = false;
            return;
        }
        // With four warriors placed, a further click is dropped without a message.
        if (NowCreatedSquade.Warrior_Array_idsrank.Count >= SquadSize) return;
        var m = Controller;
        var type = Group.ArrayWarrior[warrior_id];
        if (Group.LevelGroup < type.neded_level)
        {
            m.showPanelMessage(TerminalTexts.Line(CommonLine.TypeAboveLevel) + "\n\n\n<color=red>" + TerminalTexts.Line(CommonLine.TypeAboveLevelNote) + "</color>");
            return;
        }
        if (warrior_id >= RankTypes)
        {
            int commander = warrior_id - RankTypes;
            switch (Group.ArrayCommanderState[commander])
            {
                case 2:
                    var box = m.showPanelMessageAsk(TerminalTexts.Format(CommonLine.RestoreCommanderQuestion, type.warrior_name, RestorePrice), CommonLine.Accept);
                    // Nothing is paid when the question is shown. The handler keeps the
                    // commander's index from 0 to 2, and RestoreCommander checks the money at the
                    // moment of acceptance.
                    box?.GetComponent<messagePanel>()?.btn_accept.OnClick.AddListener(() => RestoreCommander(commander));
                    return;
                case 1:
                    m.showPanelMessage(TerminalTexts.Line(CommonLine.CommanderAlreadyInService));
                    return;
            }
            // A commander can stand in an order once: the flag makes press_to_warrior drop further
            // clicks, and delete_warrior_from_squade lifts the flag and the block.
            ArrayWarriorBtn[warrior_id].isDisabled = true;
            ArrayWarriorBtn[warrior_id].BlockPanel.SetActive(true);
        }
        // The count still dates from the last redraw, so zero means that this is the first
        // warrior. An order that was emptied and refilled therefore asks for a name again.
        if (NowCreatedSquade.warriorscount == 0)
        {
            NowCreatedSquade.NameSq = m.GetSquadeRandomName();
            btn_create_new_squade.Interactable = true;
        }
        NowCreatedSquade.Warrior_Array_idsrank.Add(warrior_id);
        update_new_squade_info();
    }

    public void delete_warrior_from_squade(int WarriorIs)
    {
        var ranks = NowCreatedSquade.Warrior_Array_idsrank;
        // The argument is a place from 0 to 3, not a type. A click on an empty place has no entry
        // in the list and ends here.
        if (WarriorIs >= ranks.Count) return;
        int type = ranks[WarriorIs];
        if (type >= RankTypes && type < ArrayWarriorBtn.Length)
        {
            ArrayWarriorBtn[type].isDisabled = false;
            ArrayWarriorBtn[type].BlockPanel.SetActive(false);
        }
        // Removal goes by type, taking the first equal entry: with types 0, 1, 0 a click on the
        // last place leaves 1, 0. The sums are the same whichever equal entry goes.
        ranks.Remove(type);
        update_new_squade_info();
    }

    private void update_new_squade_info()
    {
        // Recomputes the sums from zero instead of adjusting them, so repeated calls give the same
        // result. For types 0, 0, 5 the price is twice that of type 0 plus that of type 5, the
        // count is 3, and the training times add up likewise.
        var order = NowCreatedSquade;
        order.id_group = Controller.actorGroupId;
        order.TimeToCreate = 0;
        order.price = 0;
        order.warriorscount = 0;
        // Places beyond the last warrior are not touched by the loop below, so they have to be
        // emptied first or a removed warrior's portrait would stay.
        foreach (var place in new_squade_warriors_icons) place.SpritePath = NulSq;
        var types = Group.ArrayWarrior;
        for (int i = 0; i < order.Warrior_Array_idsrank.Count; i++)
        {
            var type = types[order.Warrior_Array_idsrank[i]];
            order.TimeToCreate += type.time_to_training;
            order.price += type.PriceWarrior;
            order.warriorscount += 1;
            new_squade_warriors_icons[i].SpritePath = type.WarriorIcon;
        }
        // An empty order cannot be placed: the button is switched off and the three texts are
        // cleared.
        if (order.warriorscount == 0)
        {
            btn_create_new_squade.Interactable = false;
            t_sq_name.Text = t_sq_price.Text = t_sq_time.Text = "";
            return;
        }
        btn_create_new_squade.Interactable = true;
        t_sq_name.Text = order.NameSq ?? "";
        t_sq_price.Text = TerminalTexts.Format(CommonLine.Price, TerminalTexts.Number(order.price)).ToUpperInvariant();
        t_sq_time.Text = TrainingTime(order.TimeToCreate);
    }

    private static string TrainingTime(float seconds) => TerminalTexts.Format(CommonLine.TrainingTime, seconds.ToString(CultureInfo.InvariantCulture));

    // ---- ordering ----

    public void create_new_squade()
    {
        // The four refusals come before the first change, so a refused order leaves the money, the
        // places and the composed squad as they were.
        var m = Controller;
        var g = Group;
        var order = NowCreatedSquade;
        // The second test asks the base object for its own truth value, so a reference that is not
        // null can still be refused.
        if (g.BaseLocal is null || !g.BaseLocal)
        {
            m.showPanelMessage(TerminalTexts.Line(CommonLine.GroupHasNoBase));
            return;
        }
        // CountWarriors is the number of free places: 3 free places refuse a squad of 4 and accept
        // one of 3.
        if (m.CountWarriors < order.warriorscount)
        {
            m.showPanelMessage(TerminalTexts.Line(CommonLine.NoRecruitingPlaces));
            return;
        }
        if (g.money < order.price)
        {
            Messenger.Ensure().ShowInfoMessage(TerminalTexts.Line(CommonLine.NotEnoughMoney));
            return;
        }
        // With three orders waiting, a fourth is refused.
        if (m.RecruitQueue.Count >= MaxQueuedOrders)
        {
            m.showPanelMessage(TerminalTexts.Line(CommonLine.RecruitQueueFull));
            return;
        }
        foreach (int type in order.Warrior_Array_idsrank)
        {
            if (type < RankTypes) continue;
            // The state must be set before update_warriors, which reads it to replace the price
            // with the in-service line.
            g.ArrayCommanderState[type - RankTypes] = 1;
            update_warriors(type);
        }
        m.AddNewSquadeToCreater(order);
        m.AddCurrentWarriorCount(-order.warriorscount);
        m.AddMoney(-order.price);
        // The terminal's money counter listens to an event, but its count of free places does not,
        // so it is refreshed here once the count has been lowered.
        PanelMain.GetComponent<pda_panel_Scripts>()?.update_population();
        // A new object is started instead of clearing the old one, because the old one has just
        // been handed to the recruitment queue.
        NowCreatedSquade = NewOrder();
        update_new_squade_info();
    }

    private void RestoreCommander(int idCommander)
    {
        var m = Controller;
        // Runs when the player accepts the question. Exactly RestorePrice is enough; with less,
        // the commander stays dead and nothing is taken.
        if (Group.money < RestorePrice)
        {
            m.showPanelMessage(TerminalTexts.Line(CommonLine.NotEnoughMoney));
            return;
        }
        m.AddMoney(-RestorePrice);
        Group.ArrayCommanderState[idCommander] = 0;
        m.showPanelMessage(TerminalTexts.Line(CommonLine.CommanderRestored));
        // Turns the commander's index back into a type number, so commander 1 redraws button 5.
        // The state has to be reset first for the block to go away.
        update_warriors(idCommander + RankTypes);
    }

    // ---- the long press card ----

    /// <summary>A press on a type button: the card shows once the press has lasted long enough.</summary>
    public void StartLongPress(int warriorId, float pointerX)
    {
        // A long press released off its button never produced the click it was to swallow.
        _blockclick = false;
        id_warrior_info_current = warriorId;
        // The wait starts in full at each press, so several short presses do not add up to a long
        // one.
        time_to_wait_popup = LongPressSeconds;
        _waitpopup = true;
        pressX = pointerX;
    }

    /// <summary>
    /// The same start for a caller that has no event data: the pointer's position is read from the
    /// input.
    /// </summary>
    public void on_warrior_down(int warid) => StartLongPress(warid, EngineRuntime.Current.Input.PointerPosition.X);

    public void on_warrior_up()
    {
        // Release before the wait has run out cancels the card, and release after it hides the
        // card. The click block is left set, since the click still to come must find it.
        _waitpopup = false;
        time_to_wait_popup = LongPressSeconds;
        winfo_positioner.SetActive(false);
    }

    private void ShowCard(int t)
    {
        // The card opens towards the middle of the screen. On a screen 1920 wide, a press at 1200
        // is past 960, so the card's right edge is pinned with an offset of (-25, -20); a press at
        // 300 pins its left edge with (25, -20).
        bool right = pressX > (int)EngineRuntime.Current.Input.ScreenSize.X / 2;
        var pivot = right ? new Vector2(1, 0.5f) : new Vector2(0, 0.5f);
        winfo_container.SetAnchors(pivot, pivot, pivot);
        winfo_container.AnchoredPosition = right ? new Vector2(-CardOffset.X, CardOffset.Y) : CardOffset;
        // The button's pivot is its centre, so the copied position puts the holder in the button's
        // middle.
        UiRect.On(winfo_positioner).AnchoredPosition = ArrayWarriorBtn[t].Owner.GetComponent<UiRect>()!.AnchoredPosition;
        var type = Group.ArrayWarrior[t];
        t_winfo_name.Text = t < RankTypes ? TerminalTexts.Upper(CommonLine.RankNovice + t) : type.warrior_name ?? "";
        var items = Controller.infoGameData?.items;
        t_winfo_weapon.Text = ItemName(items, type.Weapons);
        t_winfo_armore.Text = ItemName(items, type.Armores);
        t_winfo_effective.Text = TerminalTexts.Line(CommonLine.Effectiveness) + " " + TerminalTexts.Decimal(Effectiveness(t)) + "%";
        t_winfo_time.Text = TrainingTime(type.time_to_training);
        winfo_positioner.SetActive(true);
        // Set when the card is shown, so that letting go of the button does not also add the
        // warrior.
        _blockclick = true;
    }

    /// <summary>The share of its weapon's damage a warrior of the type deals: the warriors' own table.</summary>
    public static int Effectiveness(int type) => Warrior_Scripts.RankDamagePercent(type);

    /// <summary>
    /// Gives an empty text when the list is missing, the number is outside it, the entry is null or
    /// the item has no name.
    /// </summary>
    private static string ItemName(List<IItem?>? items, int id) => items is not null && id >= 0 && id < items.Count ? items[id]?.mname ?? "" : "";
}
