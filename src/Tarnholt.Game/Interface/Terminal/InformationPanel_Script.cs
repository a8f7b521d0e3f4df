/*
 * Switches between the subpages of the information page. Each press method gets its page, through
 * TerminalPages.Made except for the overview, and passes it with its button to Switch, which hides
 * the page before it and shows the new one. currentActivatePanel and currentActivateButton
 * remember what is showing, and only Switch changes them here. The encyclopaedia's three buttons
 * share one page, which Wiki shows first and the press method then fills with its selection.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The terminal's information page: a column of buttons over the group's overview, its squads and the item
/// encyclopaedia (whose three selections fold out under one button), with the unspent upgrade points.
/// </summary>
public sealed partial class InformationPanel_Script : Component
{
    public SceneObject containerPanels = null!;
    public UiScrollView scrollButtonContainer = null!;
    public UiButton buttonWiki = null!, buttonMain = null!, buttonGroups = null!, buttonSquades = null!, buttonUpgrades = null!;
    public UiButton buttonWikiWeapons = null!, buttonWikiArmores = null!, buttonWikiArtifacts = null!;
    public Template prefabWikiPanel = null!, prefabSquadesPanel = null!;
    // The groups and upgrades pages come with the leader talks and the upgrades; their buttons stay hidden till then.
    public Template? prefabGroupsPanel, prefabUpgradesPanel;
    public SceneObject panelButtonsWiki = null!;
    public UiText tLabelCountPoints = null!;
    public UiText buttonLabelWiki = null!, buttonLabelMain = null!, buttonLabelGroups = null!, buttonLabelSquades = null!, buttonLabelUpgrades = null!;
    public UiText buttonLabelWeapons = null!, buttonLabelArmores = null!, buttonLabelArtifacts = null!;
    public SceneObject currentMaininfoPanel = null!;
    /// <summary>
    /// Null until the button of that page is first pressed. The page is then kept here and handed
    /// back to Made on later presses.
    /// </summary>
    public SceneObject? currentWikiPanel, currentGroupsPanel, currentSquadesPanel, currentUpgradesPanel;
    /// <summary>
    /// This and the button below change together: the page now shown and the button disabled
    /// because of it. Both are null before the first Switch.
    /// </summary>
    public SceneObject? currentActivatePanel;
    public UiButton? currentActivateButton;

    protected override void Start()
    {
        buttonLabelWiki.Text = TerminalTexts.Upper(CommonLine.Wiki);
        buttonLabelGroups.Text = TerminalTexts.Upper(CommonLine.Groups);
        buttonLabelSquades.Text = TerminalTexts.Upper(CommonLine.Squads);
        buttonLabelUpgrades.Text = TerminalTexts.Upper(CommonLine.Upgrades);
        buttonLabelWeapons.Text = TerminalTexts.Upper(CommonLine.Weapons);
        buttonLabelArmores.Text = TerminalTexts.Upper(CommonLine.Armours);
        buttonLabelArtifacts.Text = TerminalTexts.Upper(CommonLine.Artifacts);
        buttonLabelMain.Text = TerminalTexts.Upper(CommonLine.MainInfo);
        buttonGroups.Owner.SetActive(prefabGroupsPanel is not null);
        buttonUpgrades.Owner.SetActive(prefabUpgradesPanel is not null);
        UpdateCountPoints();
        // Goes through Switch although the overview is already built, so that it is recorded as
        // the current page. Without that, the next press would have nothing to hide and two pages
        // would show at once.
        PressShowMainInfo();
    }

    /// <summary>
    /// Reads the count once and shows 0 when there is no manager. Nothing here watches the count,
    /// so code that changes it has to call this again.
    /// </summary>
    public void UpdateCountPoints() => tLabelCountPoints.Text = TerminalTexts.Decimal(Manager.instance?.upgradePointsCount ?? 0);

    public void PressShowMainInfo() => Switch(currentMaininfoPanel, buttonMain);

    public void PressShowGroups()
    {
        if (prefabGroupsPanel is null) return;
        // The page is stored before it is shown, so the next press finds the same one.
        Switch(currentGroupsPanel = TerminalPages.Made(currentGroupsPanel, prefabGroupsPanel, containerPanels), buttonGroups);
    }

    public void PressShowSquades() =>
        Switch(currentSquadesPanel = TerminalPages.Made(currentSquadesPanel, prefabSquadesPanel, containerPanels), buttonSquades);

    public void PressShowUpgrades()
    {
        if (prefabUpgradesPanel is null) return;
        Switch(currentUpgradesPanel = TerminalPages.Made(currentUpgradesPanel, prefabUpgradesPanel, containerPanels), buttonUpgrades);
    }

    /// <summary>
    /// Folds the three selection buttons out or in. It leaves the page on the right as it is; only
    /// a press on one of the three changes that.
    /// </summary>
    public void PressWiki()
    {
        bool open = !panelButtonsWiki.ActiveSelf;
        panelButtonsWiki.SetActive(open);
        if (!open) return;
        // Opening the fold makes the column taller. The layout is worked out first because the
        // scroll position is a share of the content's size, and would otherwise be applied to the
        // old height.
        UiLayout.Rebuild(scrollButtonContainer.Owner.GetComponent<UiRect>()!);
        scrollButtonContainer.NormalizedPosition = System.Numerics.Vector2.Zero;
    }

    public void PressWikiWeapons() => Wiki(buttonWikiWeapons).ShowWeapons();

    public void PressWikiArmores() => Wiki(buttonWikiArmores).ShowArmores();

    public void PressWikiArtifacts() => Wiki(buttonWikiArtifacts).ShowArtifacts();

    private InformationWiki Wiki(UiButton button)
    {
        currentWikiPanel = TerminalPages.Made(currentWikiPanel, prefabWikiPanel, containerPanels);
        // The page is shown before the caller fills it, since the headings need the category names
        // that the page's Awake loads.
        Switch(currentWikiPanel, button);
        return currentWikiPanel.GetComponent<InformationWiki>()!;
    }

    /// <summary>
    /// Hiding comes before showing because both may concern the same object: going from weapons to
    /// armours passes the same page, which is turned off and then on again. In the opposite order
    /// it would end up hidden.
    /// </summary>
    private void Switch(SceneObject page, UiButton button)
    {
        currentActivatePanel?.SetActive(false);
        // The button pressed before can be used again, while the new one is disabled below, so the
        // page on show cannot be asked for a second time.
        if (currentActivateButton is not null) currentActivateButton.Interactable = true;
        currentActivatePanel = page;
        currentActivateButton = button;
        button.Interactable = false;
        page.SetActive(true);
    }
}
