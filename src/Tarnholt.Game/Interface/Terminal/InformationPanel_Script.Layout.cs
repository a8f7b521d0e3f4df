/*
 * Builds the information page: a scrolling column of buttons on the left, the upgrade points below
 * it and a box for the subpages on the right. Build adds the InformationPanel_Script component
 * first, then fills its fields and ties each button to one of its press methods. The overview is
 * built at once inside the box; the other four subpages are handed over as templates, which the
 * component uses when their buttons are pressed.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class InformationPanel_Script
{
    /// <summary>
    /// The column's width also sets the width of the buttons and the left edge of the pages, so
    /// changing it moves the whole layout.
    /// </summary>
    public const float ColumnWidth = 310, ButtonHeight = 72;

    public static readonly Template Template = new("pfb_pda_information", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var o = TerminalKit.Page("PanelInformation", parent);
        var info = o.AddComponent<InformationPanel_Script>();
        info.scrollButtonContainer = TerminalKit.Scroll(o, "Buttons", 0, 0, ColumnWidth, 740, out var column);
        // The padding of 8 on each side is why the buttons are ColumnWidth - 16 wide, that is 294
        // of 310.
        TerminalKit.Stacked(column, 10, sizedRows: false).Owner.GetComponent<UiVerticalLayout>()!.Padding = new UiPadding(8, 8, 8, 8);
        info.buttonMain = SubPageButton(column.Owner, "Main", out info.buttonLabelMain, info.PressShowMainInfo);
        info.buttonGroups = SubPageButton(column.Owner, "Groups", out info.buttonLabelGroups, info.PressShowGroups);
        info.buttonSquades = SubPageButton(column.Owner, "Squades", out info.buttonLabelSquades, info.PressShowSquades);
        info.buttonUpgrades = SubPageButton(column.Owner, "Upgrades", out info.buttonLabelUpgrades, info.PressShowUpgrades);
        info.buttonWiki = SubPageButton(column.Owner, "Wiki", out info.buttonLabelWiki, info.PressWiki);
        // The height holds three buttons and the two gaps of 10 between them: 3 * 72 + 20 = 236. A
        // fourth selection needs more room here.
        info.panelButtonsWiki = Box(column.Owner, "WikiButtons", 0, 0, ColumnWidth - 16, 3 * ButtonHeight + 20).Owner;
        TerminalKit.Stacked(UiRect.On(info.panelButtonsWiki), 10, sizedRows: false).Owner.GetComponent<UiVerticalLayout>()!.Padding = new UiPadding(30, 0, 0, 0);
        info.buttonWikiWeapons = SubPageButton(info.panelButtonsWiki, "Weapons", out info.buttonLabelWeapons, info.PressWikiWeapons);
        info.buttonWikiArmores = SubPageButton(info.panelButtonsWiki, "Armores", out info.buttonLabelArmores, info.PressWikiArmores);
        info.buttonWikiArtifacts = SubPageButton(info.panelButtonsWiki, "Artifacts", out info.buttonLabelArtifacts, info.PressWikiArtifacts);
        // Starts folded; PressWiki reads this active state to decide whether to open or close it.
        info.panelButtonsWiki.SetActive(false);

        // The column ends at 740, so this strip leaves a gap of 20 and ends at 850, level with the
        // bottom of the pages.
        var points = TerminalKit.Backing(o, "Points", 0, 760, ColumnWidth, 90).Owner;
        Dress(TerminalKit.Picture(points, "Icon", 16, 17, 56, 56), ArtPaths.Hud(HudIcon.Upgrade), 0);
        info.tLabelCountPoints = Label(points, "Value", 90, 0, ColumnWidth - 110, 90, 40, Accent, TextAnchor.MiddleLeft);

        info.containerPanels = Box(o, "Pages", ColumnWidth + 30, 0, 1320, 850).Owner;
        info.currentMaininfoPanel = InformationMain.Build(info.containerPanels);
        info.prefabSquadesPanel = InformationSquades.Template;
        info.prefabWikiPanel = InformationWiki.Template;
        info.prefabGroupsPanel = InformationGroups.Template;
        info.prefabUpgradesPanel = upgrade_panel_scripts.Template;
        return o;
    }

    /// <summary>
    /// Makes one button of the column and returns it together with its caption, which stays without
    /// text until Start writes it.
    /// </summary>
    private static UiButton SubPageButton(SceneObject column, string name, out UiText caption, Action press)
    {
        var button = Button(column, name, 0, 0, ColumnWidth - 16, ButtonHeight, 24, out caption);
        // The height is given to the layout element as well as to the button, because a layout
        // group takes a row's preferred height from there.
        button.Owner.AddComponent<UiLayoutElement>().PreferredHeight = ButtonHeight;
        button.OnClick.AddListener(press);
        return button;
    }
}
