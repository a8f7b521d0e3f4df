/*
 * Gives names to the numbers of the text lines that the terminal's pages show. A page hands a
 * constant to a TerminalTexts method such as Line or Upper and puts the text it gets back into a
 * label. Each value is thus a key into the text data: changing it makes a page show another line,
 * and a new constant needs a line that exists under its number. The numbers have gaps, as between
 * 98 and 100, so a value cannot be found by counting down the list.
 */
namespace Tarnholt.Game.Data;

/// <summary>The common text lines the terminal and its pages show.</summary>
static partial class CommonLine
{
    public const int PriceFormat = 6;
    public const int NotEnoughMoney = 8;
    public const int DeclineOfferQuestion = 29;
    public const int QuestionAccept = 35;
    public const int RecruitButton = 82;
    public const int Leader = 84;
    public const int TasksCompleted = 87;
    public const int FreePlaces = 88;
    public const int FightersLost = 89;
    public const int GroupLevel = 90;
    public const int Overview = 91;
    public const int TopLevel = 92;
    public const int BaseName = 93;
    public const int NoBase = 94;
    public const int Guide = 95;
    public const int Groups = 96;
    public const int Squads = 97;
    public const int Upgrades = 98;
    public const int Weapons = 100;
    public const int Armours = 101;
    public const int Artifacts = 102;
    public const int ShowAllSquads = 103;
    public const int NoSquadsElsewhere = 104;
    public const int LevelFormat = 105;
    public const int EncyclopaediaPrice = 106;
    /// <summary>The first of the four rank names; rank r reads line <c>RankNovice + r</c>.</summary>
    public const int RankNovice = 107;
    public const int NeedsLevel = 111;
    public const int CommanderOnDuty = 112;
    public const int CommanderKilled = 113;
    public const int Effectiveness = 114;
    public const int TrainingTime = 115;
    public const int CommanderInServiceMessage = 116;
    public const int RestoreCommanderQuestion = 117;
    public const int CommanderRestored = 118;
    public const int NoFreePlaces = 119;
    public const int QueueFull = 120;
    public const int NoBaseMessage = 121;
    public const int NoTasks = 122;
    public const int NoOffers = 123;
    public const int OffersButton = 124;
    public const int MyTasksButton = 125;
    public const int NoGroup = 144;
    public const int LevelTooLow = 224;
    public const int TakeOffer = 269;
    public const int DaysInZone = 285;
    public const int ZoneMap = 307;
    public const int SkipHoursQuestion = 311;
    public const int RaiseLevelHint = 312;
}
