using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The own-group designer: the player names group 11, its leader and commanders, chooses friends and enemies,
/// the start sector, hour and difficulty, and pays the sector's price and 5000 credits to start with it.
/// </summary>
public sealed partial class mm_createmygroup : Component
{
    public const int BasePrice = 5000;
    public const int OfferedSectors = 17;
    public const int NameLimit = 24;
    public const int OwnGroup = 11;

    public static readonly int[] sectorsPrices =
        [2500, 3000, 3500, 4000, 5000, 5500, 6000, 6500, 7000, 8000, 9000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000, 10000];

    public my_group_class_const mygroupclass = new();
    public int starttime = mm_company.DayHour;
    public bool isNight;
    public int difficultyLevel;
    public int totalPrice;
    private mm_company company = null!;

    protected override void Start()
    {
        t_difficulty_label.Text = WorldTexts.Upper(CommonLine.Difficulty);
        t_startlocal_label.Text = WorldTexts.Upper(CommonLine.Sector);
        t_enemies.Text = WorldTexts.Upper(CommonLine.Enemies);
        t_friends.Text = WorldTexts.Upper(CommonLine.Friends);
        t_placeholder_name.Text = WorldTexts.Upper(CommonLine.GroupNamePlaceholder);
        labelLeadernamePlaceholder.Text = WorldTexts.Upper(CommonLine.LeaderNamePlaceholder);
        foreach (var p in commanderPlaceholders) p.Text = WorldTexts.Upper(CommonLine.CommanderNamePlaceholder);
        t_title_relat.Text = WorldTexts.Upper(CommonLine.RelationsSection);
        mygroupclass = new my_group_class_const { relatives = new int[12] };
        dpdn_start_sector.ClearOptions();
        dpdn_start_sector.AddOptions(Enumerable.Range(0, OfferedSectors).Select(s =>
            (TextManager.instance!.get_sectorname(s) + " (" + sectorsPrices[s].ToString(CultureInfo.InvariantCulture) + " CRDT)").ToUpperInvariant()));
        company = mm_menu.instance!.Company;
        company.OnDifficultyChangedEvent += OnDifficultyChanged;
        OnDifficultyChanged(company.DiffLevel);
        t_starttime_label.Text = (WorldTexts.Line(CommonLine.StartTime) + " 06:00").ToUpperInvariant();
        OnDropdownChanged(dpdn_start_sector.Value);
    }

    protected override void OnDestroy()
    {
        if (company is not null) company.OnDifficultyChangedEvent -= OnDifficultyChanged;
    }

    public void OnDropdownChanged(int option)
    {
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

    public void PressChangeDiffucultyLevel() => company.PressChangeDiffucultyLevel();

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
        rel[group] = enemy ? EngineRuntime.Current.Random.Range(0, 150) : EngineRuntime.Current.Random.Range(-500, -299);
        array_all_groups[group].Owner.SetParent(enemy ? friends : enemies, false);
        array_all_groups[group].Owner.SetAsLastSibling();
    }

    public void PressStartGame()
    {
        var menu = mm_menu.instance!;
        int? refusal =
            inp_leadername.Text.Length == 0 ? CommonLine.LeaderNamePlaceholder
            : inp_name_gp.Text.Length == 0 ? CommonLine.GroupNameEmpty
            : commanderNames.Any(i => i.Text.Length == 0) ? CommonLine.CommanderNameEmpty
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
        var clean = typed.Replace("<", "", StringComparison.Ordinal).Replace(">", "", StringComparison.Ordinal);
        return clean.Length > NameLimit ? clean[..NameLimit] : clean;
    }

    /// <summary>Pays first; a profile that cannot be written stops the start before the game record is replaced.</summary>
    public void StartGame()
    {
        var menu = mm_menu.instance!;
        if (!menu.AddMoney(-totalPrice)) return;
        var dm = DataManager.instance!;
        try { dm.SaveProfileData(); }
        catch (GameFileException e)
        {
            menu.menuShowPanelMessage(e.Message);
            return;
        }
        mygroupclass.name_group = CleanName(inp_name_gp.Text);
        mygroupclass.leaderName = CleanName(inp_leadername.Text);
        (mygroupclass.name_comm_1, mygroupclass.name_comm_2, mygroupclass.name_comm_3) =
            (CleanName(commanderNames[0].Text), CleanName(commanderNames[1].Text), CleanName(commanderNames[2].Text));
        int sector = dpdn_start_sector.Value;
        dm.data = new savedata_class
        {
            myGroup = mygroupclass, isNewgame = 1, gameModeId = 0, lastSectorId = sector, actorGroupId = OwnGroup,
            hh = starttime, hoursInZone = 1, mm = 0, difficultyLevel = difficultyLevel,
        };
        dm.data.ArraySector[sector].last_camera_position_x = 0;
        dm.data.ArraySector[sector].last_camera_position_y = 0;
        dm.ToSector(sector);
    }

    public void PressCloseCreatinGroup()
    {
        company.panel_newgame_allgroups.SetActive(true);
        Owner.SetActive(false);
    }
}
