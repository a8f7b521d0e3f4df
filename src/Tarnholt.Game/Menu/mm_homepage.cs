/*
 * Fills the home page's texts, decides which hints to offer and answers its buttons. Awake writes
 * the fixed captions and group names; Start reads the launch counter, the stored preferences, the
 * link settings and the profile to set the hints and each campaign's status. What the player
 * dismisses or folds is kept in PlayerPrefs, so later menus respect it. DataManager and
 * TextManager must exist before the page wakes.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The menu's home page: a greeting, up to three hints (tutorial, rating, community) that the player can fold
/// away, and the campaign groups with whether their campaign was won.
/// </summary>
public sealed partial class mm_homepage : Component
{
    public const string TutorialDonePref = "learncomplete";
    public const string RatedPref = "gpgrew";
    public const string CommunityPref = "vkhide";
    public const string FoldedPref = "showhidemes";
    public const int LaunchesBeforeAsking = 2;

    public static readonly Color CompletedColor = new(0.6f, 1f, 0.55f, 1f);
    public static readonly Color StarLit = new(0.6f, 1f, 0.61f, 1f);
    public static readonly Color StarGrey = new(0.6f, 0.6f, 0.6f, 1f);

    public int countLoadedGame;

    protected override void Awake()
    {
        labelHello.Text = WorldTexts.Line(CommonLine.Hello);
        infoCategory.Text = WorldTexts.Line(CommonLine.MessagesCategory);
        tarnholtCategory.Text = WorldTexts.Line(CommonLine.CampaignGroupsCategory);
        for (int i = 0; i < GroupsNames.Length; i++) GroupsNames[i].Text = TextManager.instance!.get_groupname(i).ToUpperInvariant();
    }

    protected override void Start()
    {
        countLoadedGame = PlayerPrefs.GetInt(mm_menu.LaunchCounterPref, 0);
        var links = MenuSettings.Current;
        // Strictly more than 2, so the rating and community hints wait for the third launch;
        // mm_menu raises the counter once per process.
        bool later = countLoadedGame > LaunchesBeforeAsking;
        blockLearning.SetActive(PlayerPrefs.GetInt(TutorialDonePref, 0) == 0);
        learnLabel.Text = Format(CommonLine.TutorialHint, "\n");
        learnButton.Text = WorldTexts.Upper(CommonLine.TutorialHintButton);
        blockRewiev.SetActive(PlayerPrefs.GetInt(RatedPref, 0) == 0 && later && links.storePage.Length > 0);
        rewievLabel.Text = Format(CommonLine.RatingHint, "\n", "\n");
        rewievButton.Text = WorldTexts.Upper(CommonLine.RatingHintButton);
        blockVk.SetActive(later && !PlayerPrefs.HasKey(CommunityPref) && links.socialGroup.Length > 0);
        vkLabel.Text = Format(CommonLine.SocialHint, "\n");
        vkButton.Text = WorldTexts.Upper(CommonLine.SocialHintButton);
        var completed = DataManager.instance!.profile.GroupsCompleted;
        // Stops at the shorter of the two arrays; a label beyond the profile's array keeps the
        // text it was built with.
        for (int g = 0; g < completed.Length && g < GroupsStatus.Length; g++)
        {
            bool won = completed[g] == 1;
            GroupsStatus[g].Text = WorldTexts.Upper(won ? CommonLine.HighestReached : CommonLine.CampaignNotWon);
            if (won) GroupsStatus[g].Color = CompletedColor;
        }
        RefreshFold();
    }

    public void PressShowHideMessages()
    {
        // A missing key reads as 0, so the first press stores 1 and folds the block.
        PlayerPrefs.SetInt(FoldedPref, PlayerPrefs.GetInt(FoldedPref, 0) != 1 ? 1 : 0);
        RefreshFold();
    }

    public void PressSetStar(int starId)
    {
        // Star 2 lights stars 0 to 2 and greys 3 and 4. The number chosen is not stored, and each
        // star opens the same store page.
        for (int i = 0; i < stars.Length; i++) stars[i].Color = i <= starId ? StarLit : StarGrey;
        PlayerPrefs.SetInt(RatedPref, 1);
        MenuSettings.Open(MenuSettings.Current.storePage);
    }

    public void PressToVK()
    {
        PlayerPrefs.SetInt(CommunityPref, 1);
        blockVk.SetActive(false);
        MenuSettings.Open(MenuSettings.Current.socialGroup);
    }

    /// <summary>
    /// Switches the block that holds the hints, not the hints themselves, so each keeps its own
    /// shown or hidden state while folded.
    /// </summary>
    private void RefreshFold()
    {
        bool folded = PlayerPrefs.GetInt(FoldedPref, 0) == 1;
        imgShowHidebtn.Text = folded ? plus : minus;
        blockMessages.SetActive(!folded);
    }

    private static string Format(int line, params object[] args)
    {
        var text = WorldTexts.Line(line);
        // A text with broken braces or a placeholder beyond the arguments is shown raw instead of
        // stopping Start.
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args); }
        catch (FormatException) { return text; }
    }
}
