/*
 * Holds the designer's choices and carries them into a new game. Start writes the captions, makes
 * a fresh group record, fills the sector list and ties the designer to the company page, whose
 * difficulty it follows. Relations and the pickers' choices go into mygroupclass as they are made,
 * while names, voice and sector stay in their widgets until StartGame reads them. PressStartGame
 * checks the entries and asks; only the accept button leads on to StartGame, which takes the
 * money, saves the profile, replaces the game record and enters the sector.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The own-group designer: the player names group 11, its leader and commanders, gives it a voice, a flag and
/// a leader's face, dresses its seven warrior types, chooses friends and enemies, the start sector, hour and
/// difficulty, and pays the sector's price and 5000 credits to start with it.
/// </summary>
public sealed partial class mm_createmygroup : Component
{
    public const int BasePrice = 5000;
    /// <summary>
    /// Sectors 0 to 16 are offered. The price table has to cover at least these, since Start reads
    /// a price for each.
    /// </summary>
    public const int OfferedSectors = 17;
    /// <summary>
    /// Applied twice: as the input fields' character limit and again in CleanName.
    /// </summary>
    public const int NameLimit = 24;
    public const int OwnGroup = 11;
    /// <summary>
    /// Four ranks and three commanders. It sizes the designer's arrays, and both price tables need
    /// an entry for each type.
    /// </summary>
    public const int WarriorTypes = 7;

    /// <summary>
    /// Indexed by sector number, which is also the dropdown's option number.
    /// </summary>
    public static readonly int[] sectorsPrices =
        [2500, 3000, 3500, 4000, 5000, 5500, 6000, 6500, 7000, 8000, 9000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000];

    /// <summary>
    /// Start puts a new record here, so anything written to this first one before then is lost.
    /// </summary>
    public my_group_class_const mygroupclass = new();
    public int starttime = mm_company.DayHour;
    public bool isNight;
    public int difficultyLevel;
    /// <summary>
    /// Set whenever the sector changes. The caption, the money check and the payment all use this
    /// one figure, so they agree.
    /// </summary>
    public int totalPrice;
    private mm_company panel_company = null!;

    protected override void Start()
    {
        labelLeaderName.Text = "";
        labelLeadernamePlaceholder.Text = WorldTexts.Upper(CommonLine.LeaderNamePlaceholder);
        t_difficulty_label.Text = WorldTexts.Upper(CommonLine.Difficulty);
        t_startlocal_label.Text = WorldTexts.Upper(CommonLine.Sector);
        t_enemies.Text = WorldTexts.Upper(CommonLine.Enemies);
        t_friends.Text = WorldTexts.Upper(CommonLine.Friends);
        t_placeholder_name.Text = WorldTexts.Upper(CommonLine.GroupNamePlaceholder);
        (t_mg_novice.Text, t_mg_regular.Text, t_mg_veteran.Text, t_mg_master.Text) = (WorldTexts.Upper(CommonLine.RankNovice),
            WorldTexts.Upper(CommonLine.RankRegular), WorldTexts.Upper(CommonLine.RankVeteran), WorldTexts.Upper(CommonLine.RankMaster));
        foreach (var p in CommanderPlaceholders) p.Text = WorldTexts.Upper(CommonLine.CommanderNamePlaceholder);
        t_title_warriors.Text = WorldTexts.Upper(CommonLine.WarriorsSection);
        t_title_commanders.Text = WorldTexts.Upper(CommonLine.CommandersSection);
        t_title_relat.Text = WorldTexts.Upper(CommonLine.RelationsSection);
        t_dpdn_voice_label.Text = WorldTexts.Upper(CommonLine.Voice);
        // Slots 0 to 10 are the other groups and 11 the player's own, which has no button and
        // stays at zero. With all at zero there is no enemy yet, so PressStartGame refuses until
        // one is chosen.
        mygroupclass = new my_group_class_const { relatives = new int[12] };
        dpdn_start_sector.ClearOptions();
        // Options are added in sector order from 0, because the chosen option's number is used
        // directly as the sector, both for the price and for the start.
        dpdn_start_sector.AddOptions(Enumerable.Range(0, OfferedSectors).Select(s =>
            (TextManager.instance!.get_sectorname(s) + " (" + sectorsPrices[s].ToString(CultureInfo.InvariantCulture) + " CRDT)").ToUpperInvariant()));
        panel_company = mm_menu.instance!.Company;
        panel_company.OnDifficultyChangedEvent += OnDifficultyChanged;
        // Takes over the level already set on the company page, without waiting for the next
        // change.
        OnDifficultyChanged(panel_company.DiffLevel);
        // The hour is written out here and has to agree with DayHour, with which starttime begins.
        t_starttime_label.Text = (WorldTexts.Line(CommonLine.StartTime) + " 06:00").ToUpperInvariant();
        OnDropdownChanged(dpdn_start_sector.Value);
    }

    protected override void OnDestroy()
    {
        // The company page would otherwise go on calling a destroyed designer. The field is still
        // null if Start never ran.
        if (panel_company is not null) panel_company.OnDifficultyChangedEvent -= OnDifficultyChanged;
    }

    private UiInputField[] CommanderNames => [inp_legendname_0, inp_legendname_1, inp_legendname_2];

    private UiText[] CommanderPlaceholders => [t_commname_ph_0, t_commname_ph_1, t_commname_ph_2];

    public void OnDropdownChanged(int option)
    {
        // Option 4, for example, costs 5000 + 5000 = 10000.
        totalPrice = sectorsPrices[option] + BasePrice;
        t_startgame_label.Text = string.Format(CultureInfo.InvariantCulture, WorldTexts.Line(CommonLine.OwnGroupPrice), totalPrice).ToUpperInvariant();
    }

    public void PressChangeStartTime()
    {
        isNight = !isNight;
        starttime = isNight ? mm_company.NightHour : mm_company.DayHour;
        MenuArt.DayNight(img_starttime_icon, isNight);
        t_starttime_label.Text = (WorldTexts.Line(CommonLine.StartTime) + $" {starttime:00}:00").ToUpperInvariant();
    }

    /// <summary>
    /// The chooser is the new-game page's, and the designer was laid over that page after it: the chooser is
    /// brought to the front, or it would open unseen and unreachable behind the designer.
    /// </summary>
    public void PressChangeDiffucultyLevel()
    {
        panel_company.new_game_diff_panel.SetAsLastSibling();
        panel_company.PressChangeDiffucultyLevel();
    }

    private void OnDifficultyChanged(int level)
    {
        t_difficulty_value.Text = TextManager.instance!.GetDifficultyName(level).ToUpperInvariant();
        difficultyLevel = level;
    }

    /// <summary>A friend becomes an enemy and back, with a fresh relation each time.</summary>
    public void group_relative_change(int group)
    {
        var rel = mygroupclass.relatives!;
        bool enemy = rel[group] < 0;
        // The sign alone tells the sides apart: one range starts at 0, the other lies wholly below
        // it. A group at 0 might roll -400 and become an enemy; the next press finds -400 < 0 and
        // rolls from 0 upwards.
        rel[group] = enemy ? EngineRuntime.Current.Random.Range(0, 150) : EngineRuntime.Current.Random.Range(-500, -299);
        // enemy still means the side before this press, so true sends the button to the friends.
        array_all_groups[group].Owner.SetParent(enemy ? friends : enemies, false);
        array_all_groups[group].Owner.SetAsLastSibling();
    }

    public void play_voice() => mm_menu.instance!.mainAudioSources.PlayOneShot(ArrayVociesSample[dpdn_voice_groups.Value]);

    public void press_title_warriors() => Fold(cont_warriors, ic_value_warriors);

    public void press_title_commanders() => Fold(cont_commanders, ic_value_commanders);

    public void press_title_relat() => Fold(cont_relat, ic_value_relatives);

    private void Fold(SceneObject section, UiImage sign)
    {
        bool show = !section.ActiveSelf;
        section.SetActive(show);
        MenuArt.Picture(sign, show ? spr_minus : spr_plus);
    }

    public void PressStartGame()
    {
        var menu = mm_menu.instance!;
        // Stops at the first failing check, so the player sees one message at a time, with money
        // asked about last. The leader's name has no line of its own and borrows the
        // placeholder's.
        int? refusal =
            inp_leadername.Text.Length == 0 ? CommonLine.LeaderNamePlaceholder
            : inp_name_gp.Text.Length == 0 ? CommonLine.GroupNameEmpty
            : CommanderNames.Any(i => i.Text.Length == 0) ? CommonLine.CommanderNameEmpty
            : !mygroupclass.relatives!.Any(r => r < 0) ? CommonLine.NoEnemyChosen
            : !menu.CheckMoney(totalPrice) ? CommonLine.NotEnoughCredits
            : null;
        if (refusal is int line)
        {
            menu.menuShowPanelMessage(WorldTexts.Line(line));
            return;
        }
        var text = string.Format(CultureInfo.InvariantCulture, WorldTexts.Line(CommonLine.OwnGroupPrice) + "?", totalPrice);
        var box = menu.menuShowPanelMessageAsk(text, CommonLine.Play);
        box.GetComponent<messagePanel>()!.btn_accept.OnClick.AddListener(StartGame);
    }

    /// <summary>Names go into rich-text labels: no tag brackets, and short enough for them.</summary>
    public static string CleanName(string typed)
    {
        // The brackets go before the cut, so only kept characters count towards the 24: "<b>Wolf"
        // becomes "bWolf".
        var clean = typed.Replace("<", "", StringComparison.Ordinal).Replace(">", "", StringComparison.Ordinal);
        return clean.Length > NameLimit ? clean[..NameLimit] : clean;
    }

    /// <summary>
    /// Pays first; a profile that cannot be written stops the start before the game record is replaced, and the
    /// price goes back, or every retry would take it again for a game that never started.
    /// </summary>
    public void StartGame()
    {
        var menu = mm_menu.instance!;
        // A refused payment ends the start before anything is saved or replaced.
        if (!menu.AddMoney(-totalPrice)) return;
        var dm = DataManager.instance!;
        try { dm.SaveProfileData(); }
        catch (GameFileException e)
        {
            menu.AddMoney(totalPrice);
            menu.menuShowPanelMessage(e.Message);
            return;
        }
        mygroupclass.name_group = CleanName(inp_name_gp.Text);
        mygroupclass.leaderName = CleanName(inp_leadername.Text);
        (mygroupclass.name_comm_1, mygroupclass.name_comm_2, mygroupclass.name_comm_3) =
            (CleanName(inp_legendname_0.Text), CleanName(inp_legendname_1.Text), CleanName(inp_legendname_2.Text));
        mygroupclass.id_voice = dpdn_voice_groups.Value;
        int sector = dpdn_start_sector.Value;
        // Nothing of the earlier game record is carried over. The sector number serves both as
        // lastSectorId and as the place entered below.
        dm.data = new savedata_class
        {
            myGroup = mygroupclass, isNewgame = 1, gameModeId = 0, lastSectorId = sector, actorGroupId = OwnGroup,
            hh = starttime, hoursInZone = 1, mm = 0, difficultyLevel = difficultyLevel,
        };
        // The camera position belongs to the new record, so it is set after the record is in place
        // and before the sector is entered.
        dm.data.ArraySector[sector].last_camera_position_x = 0;
        dm.data.ArraySector[sector].last_camera_position_y = 0;
        dm.ToSector(sector);
    }

    public void PressCloseCreatinGroup()
    {
        // The designer is only hidden, not destroyed, so its entries and its difficulty
        // subscription stay alive behind the group list.
        panel_company.panel_newgame_allgroups.SetActive(true);
        Owner.SetActive(false);
    }
}
