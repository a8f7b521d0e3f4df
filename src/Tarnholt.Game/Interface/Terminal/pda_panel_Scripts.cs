/*
 * Runs the open terminal from r_Start to OnDestroy. Open instantiates the template and calls
 * r_Start itself, which takes the pause, subscribes to money changes and shows the recruiting
 * page; OnDestroy gives these holds back. The tab handlers pass their page and button to
 * reenable_current_panel, which swaps them with the current pair. The recruiting page calls
 * update_population after an order, while the money counter follows the controller's event.
 */
using System.Collections;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The hand-held terminal: a modal panel that holds the pause while it is open, switches between the
/// recruiting, task, information and map pages (each made the first time it is asked for and kept), and
/// shows the group's money and free recruiting places.
/// </summary>
public sealed partial class pda_panel_Scripts : Component
{
    public static readonly Color PlacesFree = new(0.85f, 0.75f, 0.6f, 1f);
    public static readonly Color PlacesNone = new(0.7f, 0.7f, 0.7f, 1f);
    public const float AdvertButtonWait = 2f;

    public Template prefab_panel_information = null!;
    public Template prefab_panel_tasks = null!;
    public Template prefab_pabel_globalmap = null!;
    /// <summary>
    /// Null until the page is first visited; afterwards the hidden page is kept here and shown
    /// again.
    /// </summary>
    public SceneObject? current_panel_information;
    public SceneObject? current_panel_tasks;
    public SceneObject? current_panel_globalmap;
    public UiText moneyTagLabel = null!;
    public UiText t_label_population = null!;
    public UiText t_sq_btn_create = null!;
    public UiText t_money = null!;
    public UiButton btn_sqaudes = null!, btn_tasks = null!, btn_information = null!, btn_globalmap = null!;
    public UiButton btn_close = null!;
    public SceneObject panel_squades = null!;
    public SceneObject? btn_advertise;
    /// <summary>
    /// The visible page and its tab, which change together in reenable_current_panel; both are null
    /// before the first page is shown.
    /// </summary>
    public SceneObject? current_panel;
    public UiButton? current_button;
    public UiRect rct_conateiner_money = null!;
    public SceneObject PanelsContainer = null!;
    public bool isLearning;

    /// <summary>
    /// Null until r_Start has run, which is why the methods that can be reached without it test for
    /// null.
    /// </summary>
    private Manager? manager;

    /// <summary>Makes a terminal from the scene's template and opens it, as the heads-up terminal button does.</summary>
    public static pda_panel_Scripts? Open(Manager m)
    {
        // Gives null when the scene has no terminal template or the made object lacks this
        // component; r_Start is then skipped.
        var made = m.PrefabsCollection.pfb_pda?.Instantiate();
        var pda = made?.GetComponent<pda_panel_Scripts>();
        pda?.r_Start();
        return pda;
    }

    public Pda_SquadePanel_Scripts SquadePanel => panel_squades.GetComponent<Pda_SquadePanel_Scripts>()!;

    public void r_Start()
    {
        // Fetched before anything is changed, so a failure here leaves no pause or subscription
        // behind. The counters below need it as well.
        manager = Manager.instance ?? throw new InvalidOperationException("The terminal opens only in a game scene.");
        manager.Pause(this);
        manager.currentPda = Owner;
        moneyTagLabel.Text = TerminalTexts.MoneyTag;
        // Without a session the mode counts as isTarnholt, so the map tab is shown.
        int mode = IGameSession.Current?.gameMode ?? IGameSession.isTarnholt;
        isLearning = mode == IGameSession.isLearning;
        btn_globalmap.Owner.SetActive(mode == IGameSession.isTarnholt);
        // Paired with the removal in OnDestroy; without that the controller would go on calling a
        // destroyed terminal.
        manager.onMoneyUpdate += update_money_counter;
        t_sq_btn_create.Text = TerminalTexts.Upper(CommonLine.OrderSquad);
        reenable_current_panel(panel_squades, btn_sqaudes);
        update_population();
        update_money_counter();
        if (btn_advertise is not null) StartRoutine(activate_btn_advertise());
    }

    protected override void Update()
    {
        // In the learning mode the back key does not close the terminal.
        if (!isLearning && GameInput.BackPressed) Press_Close_Pda();
    }

    protected override void OnDestroy()
    {
        // If r_Start did not get as far as setting the manager, there is nothing to undo.
        if (manager is null) return;
        manager.onMoneyUpdate -= update_money_counter;
        // A leader talk destroys the terminal without closing it and keeps the game paused under its own hold.
        manager.Unpause(this);
        // Cleared only while it still points here, so a terminal opened since then keeps its
        // entry.
        if (manager.currentPda == Owner) manager.currentPda = null;
    }

    public void Press_Close_Pda()
    {
        // A repeated close on a terminal already destroyed does nothing.
        if (!Owner || Owner.IsDestroyed) return;
        // OnDestroy releases the same hold again, so Unpause has to accept the same holder twice.
        manager?.Unpause(this);
        Destroy(Owner);
        SoundManager.instance?.PlayTap();
    }

    public void press_show_squades_panel() => reenable_current_panel(panel_squades, btn_sqaudes);

    /// <summary>
    /// Made returns the kept page, or a new one if there is none or it was destroyed, and the
    /// result is stored for the next visit.
    /// </summary>
    public void press_show_tasks_panel() => reenable_current_panel(current_panel_tasks = TerminalPages.Made(current_panel_tasks, prefab_panel_tasks, PanelsContainer), btn_tasks);

    public void press_show_information_panel() =>
        reenable_current_panel(current_panel_information = TerminalPages.Made(current_panel_information, prefab_panel_information, PanelsContainer), btn_information);

    public void press_show_globalmap() =>
        reenable_current_panel(current_panel_globalmap = TerminalPages.Made(current_panel_globalmap, prefab_pabel_globalmap, PanelsContainer), btn_globalmap);

    private void reenable_current_panel(SceneObject page, UiButton button)
    {
        // The old pair is released before the new one is set. With the same page passed again, the
        // later calls win: it ends up visible with its tab switched off.
        current_panel?.SetActive(false);
        if (current_button is not null) current_button.Interactable = true;
        current_panel = page;
        current_button = button;
        page.SetActive(true);
        button.Interactable = false;
        SoundManager.instance?.PlayTap();
    }

    public void update_population()
    {
        // Shows 0 in the duller colour while there is no manager; one free place is enough for the
        // brighter one.
        int places = manager?.CountWarriors ?? 0;
        t_label_population.Text = TerminalTexts.Decimal(places);
        t_label_population.Color = places >= 1 ? PlacesFree : PlacesNone;
    }

    private void update_money_counter()
    {
        if (manager is null) return;
        t_money.Text = TerminalTexts.Number(manager.ActorGroup.money);
    }

    private IEnumerator activate_btn_advertise()
    {
        yield return new WaitForRealSeconds(AdvertButtonWait);
    }
}
