/*
 * Writes the tutorial entry's texts in the current language and starts the tutorial when its
 * button is pressed. Start takes its lines from the game's texts, except the description, which is
 * held here per language. PressPlayLearning puts fresh tutorial data in DataManager before asking
 * it for the sector.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>The tutorial entry: what the tutorial teaches, and the button that starts it on sector 0.</summary>
public sealed partial class mm_learning : Component
{
    public const int TutorialSector = 0;

    /// <summary>
    /// Indexed by language id, so the order matters; {0} marks the line break.
    /// </summary>
    private static readonly string[] Descriptions =
    [
        "Обучающее задание для новых игроков Tarnholt.{0}В этом задании Вы ознакомитесь с интерфейсом игры, научитесь создавать отряды, захватывать контрольные точки в Зоне, а также вести бой с вражескими отрядами.",
        "A tutorial task for new Tarnholt players.{0}In this task, you will get acquainted with the game interface, learn how to create units, capture control points in the Zone, and fight enemy units.",
        "Навчальне завдання для нових гравців Tarnholt. {0}У цьому завданні Ви ознайомитеся з інтерфейсом гри, навчитеся створювати загони, захоплювати контрольні точки в Зоні, а також вести бій з ворожими загонами.",
    ];

    /// <summary>
    /// An id outside 0 to 2 yields just the game's name.
    /// </summary>
    public static string Description(int languageId) =>
        languageId >= 0 && languageId < Descriptions.Length ? Descriptions[languageId].Replace("{0}", "\n", StringComparison.Ordinal) : "Tarnholt";

    protected override void Start()
    {
        var texts = TextManager.instance!;
        labelButtonPlay.Text = WorldTexts.Upper(CommonLine.TutorialPlay);
        labelLearningTitle.Text = WorldTexts.Line(CommonLine.TutorialTitle);
        labelLearningDescript.Text = Description(texts.GetCurrentLanguageId);
        labelMarsh.Text = texts.get_sectorname(0).ToUpperInvariant();
        labelEscape.Text = texts.get_sectorname(1).ToUpperInvariant();
    }

    public void PressPlayLearning()
    {
        var dm = DataManager.instance!;
        // Replaces whatever game data was held, and must come before ToSector.
        dm.data = new savedata_class { actorGroupId = 0, gameModeId = (int)DataManager.GameMode.isLearning };
        // Set at the start, not at completion: a player who leaves the tutorial early no longer
        // gets its hint on the home page.
        PlayerPrefs.SetInt(mm_homepage.TutorialDonePref, 1);
        dm.ToSector(TutorialSector);
    }
}
