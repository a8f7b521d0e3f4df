/*
 * Builds the home page's object tree and returns its component with the fields filled. Build
 * stacks a header, a foldable block of hints and the group table in one vertical column; Section
 * and Hint give each part a preferred height for that column. The buttons are wired here to the
 * page's press handlers, while Awake and Start write the captions and decide which hints appear.
 * Those two write through the fields set here, so the page must not wake before Build has assigned
 * them.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_homepage
{
    public const int GroupCount = 12;
    public const int StarCount = 5;

    public UiImage[] stars = new UiImage[StarCount];
    public UiText[] GroupsNames = new UiText[GroupCount];
    public UiText[] GroupsStatus = new UiText[GroupCount];
    public string plus = "+", minus = "-";
    public UiText imgShowHidebtn = null!;
    public SceneObject blockLearning = null!, blockRewiev = null!, blockVk = null!, blockMessages = null!;
    public UiText learnLabel = null!, learnButton = null!, rewievLabel = null!, rewievButton = null!, vkLabel = null!, vkButton = null!;
    public UiText labelHello = null!, infoCategory = null!, tarnholtCategory = null!;
    public UiButton btnLearning = null!, btnFold = null!, btnVk = null!;

    public static mm_homepage Build(SceneObject area)
    {
        const float W = mm_menu.PanelW;
        var root = MenuPage.Hidden(area, "PanelHome");
        var page = root.Owner.AddComponent<mm_homepage>();
        // One column, so the groups stand right under the hints that are shown, or under the folded block.
        var column = Box(root.Owner, "Page", 40, 30, W - 80, mm_menu.PanelH - 60);
        column.Owner.AddComponent<UiVerticalLayout>().Spacing = 16;
        var header = Section(column.Owner, "Header", 134);
        page.labelHello = Label(header, "Hello", 0, 0, W - 80, 60, 40, Accent, TextAnchor.MiddleLeft);
        page.infoCategory = Label(header, "InfoCategory", 0, 80, W - 200, 44, 28, Dim, TextAnchor.MiddleLeft);
        page.btnFold = Button(header, "Fold", W - 160, 76, 80, 52, 36, out page.imgShowHidebtn);
        page.btnFold.OnClick.AddListener(page.PressShowHideMessages);

        var block = Box(column.Owner, "Messages", 0, 0, W - 80, 0);
        var list = block.Owner.AddComponent<UiVerticalLayout>();
        list.Spacing = 10;
        page.blockMessages = block.Owner;
        page.blockLearning = Hint(block.Owner, "HintLearning", out page.learnLabel, out page.learnButton, out page.btnLearning);
        // The menu is looked up at the press, not while the page is being built.
        page.btnLearning.OnClick.AddListener(() => mm_menu.instance!.PressButtonLearning());
        page.blockRewiev = Hint(block.Owner, "HintReview", out page.rewievLabel, out page.rewievButton, out var rate);
        // The stars take the place of this hint's own button, which stays hidden though Start
        // still writes its caption.
        rate.Owner.SetActive(false);
        for (int i = 0; i < StarCount; i++)
        {
            // Each handler needs its own copy: the loop variable is shared by the lambdas, so
            // capturing i would send 5 from every star.
            int star = i;
            // The stars start at x 970 and step by 66; the last covers 1234 to 1294, inside the
            // hint's width of 1320.
            page.stars[i] = Image(page.blockRewiev, "Star " + i, W - 80 - 350 + i * 66, 40, 60, 60, StarGrey);
            Dress(page.stars[i], ArtPaths.StarOn, 0);
            page.stars[i].Color = StarGrey;
            var b = page.stars[i].Owner.AddComponent<UiButton>();
            b.TargetGraphic = page.stars[i];
            b.OnClick.AddListener(() => page.PressSetStar(star));
        }
        page.blockVk = Hint(block.Owner, "HintCommunity", out page.vkLabel, out page.vkButton, out page.btnVk);
        page.btnVk.OnClick.AddListener(page.PressToVK);

        const float half = (W - 80) / 2, RowH = 38;
        // Two columns of six rows: 54 for the heading plus 6 * 38 gives a height of 282.
        var groups = Section(column.Owner, "Groups", 54 + GroupCount / 2 * RowH);
        page.tarnholtCategory = Label(groups, "GroupsCategory", 0, 0, W - 80, 44, 28, Dim, TextAnchor.MiddleLeft);
        for (int g = 0; g < GroupCount; g++)
        {
            // Integer division picks the column and the remainder the row: g = 7 gives x = 660 and
            // y = 92, second column, second row.
            float x = g / 6 * half, y = 54 + g % 6 * RowH;
            page.GroupsNames[g] = Label(groups, "GroupName " + g, x, y, half * 0.55f, 36, 24, Ink, TextAnchor.MiddleLeft);
            page.GroupsStatus[g] = Label(groups, "GroupStatus " + g, x + half * 0.55f, y, half * 0.42f, 36, 22, Dim, TextAnchor.MiddleLeft);
        }
        return page;
    }

    /// <summary>A part of the page's column with a height of its own.</summary>
    private static SceneObject Section(SceneObject column, string name, float height)
    {
        var part = Box(column, name, 0, 0, mm_menu.PanelW - 80, height).Owner;
        part.AddComponent<UiLayoutElement>().PreferredHeight = height;
        return part;
    }

    /// <summary>
    /// A hint is built hidden; Start shows it only when its conditions hold.
    /// </summary>
    private static SceneObject Hint(SceneObject list, string name, out UiText text, out UiText caption, out UiButton button)
    {
        const float W = mm_menu.PanelW - 80;
        var hint = Image(list, name, 0, 0, W, 140, Palette.PanelMid);
        hint.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 140;
        text = Label(hint.Owner, "Text", 24, 10, W - 420, 120, 24, Ink, TextAnchor.MiddleLeft);
        button = Button(hint.Owner, "Button", W - 360, 30, 336, 80, 26, out caption);
        hint.Owner.SetActive(false);
        return hint.Owner;
    }
}
