/*
 * Builds the whole display under one root and wires it to ui_script. Buttons get their listeners
 * here, and the created objects are stored in the fields through which the rest of the class opens
 * and closes panels. The root stays inactive until all of this is done. Positions are in canvas
 * units and mostly derive from ButtonSize and Margin, so changing either moves several elements
 * together.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_script
{
    public const string Path = "Prefabs/pfb_ui";
    public const float ButtonSize = 96, Margin = 20;
    /// <summary>
    /// Shared top edge of the own squad, enemy and map-object panels.
    /// </summary>
    public const float PanelsTop = 290;

    public static readonly Template Template = new("pfb_ui", Build);

    public ui_moneycounter MoneyCounter { get; private set; } = null!;
    public ui_currentTask TaskLine { get; private set; } = null!;
    public TurboSwitch Turbo { get; private set; } = null!;
    public SceneObject ShortcutBar { get; private set; } = null!;
    public SceneObject RecruitRow { get; private set; } = null!;

    public static void Register(ResourceStore store) => store.RegisterTemplate(Path, Template);

    /// <summary>
    /// The display on the 1920 x 1080 canvas: pause, terminal and task buttons at the top left over the task
    /// line, money and turbo at the top right, the own squad's panel on the left, the enemy and map-object
    /// panels on the right, the recruitment row and the shortcut bar along the bottom.
    /// </summary>
    private static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("GameUI", parent);
        // Switched on again only at the end, after the fields that ui_script reads have been
        // filled.
        root.SetActive(false);
        Canvas(root, UiLayers.Hud);
        var ui = root.AddComponent<ui_script>();

        var pause = HudKit.IconButton(root, "Pause", Margin, Margin, ButtonSize, HudIcon.Pause, out _);
        pause.OnClick.AddListener(ui.press_pause);
        HoverTip.On(pause, CommonLine.TipPauseButton);
        ui.buttonPause = pause.Owner;
        root.AddComponent<PauseKey>();
        // Each button starts one button and one margin after the last: pause at 20, this one at
        // 136, the task button at 252.
        var pda = HudKit.IconButton(root, "Pda", Margin * 2 + ButtonSize, Margin, ButtonSize, HudIcon.Pda, out _);
        pda.OnClick.AddListener(ui.press_pda);
        HoverTip.On(pda, CommonLine.TipTerminalButton);
        ui.ButtonPda = pda.Owner;
        // Must be built before the task button, whose listener is bound to this very object.
        ui.TaskLine = ui_currentTask.Build(root, Margin * 2 + ButtonSize);
        var task = HudKit.IconButton(root, "Task", Margin * 3 + ButtonSize * 2, Margin, ButtonSize, HudIcon.Info, out _);
        task.OnClick.AddListener(ui.TaskLine.PressShowHide);
        HoverTip.On(task, CommonLine.TipTaskButton);
        ui.buttonTask = task.Owner;

        ui.MoneyCounter = ui_moneycounter.Build(root);
        ui.moneycounter = ui.MoneyCounter.Owner;
        ui.Turbo = TurboSwitch.Build(root, 130);

        // The own panel is built with own set to true, and the three button lookups below rely on
        // the buttons that come with it.
        ui.mySquad = ui_panel_squade_info_script.Build(root, "InfoMySquad", -1, PanelsTop, own: true);
        ui.infopanel_mysquade = ui.mySquad.Owner;
        ui.buttonInvent = ui.mySquad.InventoryButton!.Owner;
        ui.buttonAction = ui.mySquad.ActionButton!.Owner;
        ui.buttonHeal = ui.mySquad.UseMedkit!.Owner;
        ui.enemySquad = ui_panel_squade_info_script.Build(root, "InfoEnemySquad", 1, PanelsTop, own: false);
        ui.infopanel_enemysquade = ui.enemySquad.Owner;
        // Takes the same side as the enemy panel at the same height, so ui_script closes one when
        // it opens the other.
        ui.other = ui_panel_other_info_script.Build(root, PanelsTop);
        ui.infopanel_other = ui.other.Owner;

        ui.ShortcutBar = Row(root, "Shortcuts", Margin, ui_shrotcut.Height);
        // This hidden shortcut is the pattern that GetNewShortIcon copies. It sits in the bar
        // because the copies are placed under its parent.
        ui.pfb_shortcut = ui_shrotcut.Template.Instantiate(ui.ShortcutBar);
        // Stacked above the shortcut bar: 2 * 20 + 150 puts its lower edge at 190.
        ui.RecruitRow = Row(root, "Recruits", Margin * 2 + ui_shrotcut.Height, ui_shrotcut_creater.Height);
        ui.pfb_shortcut_creater = ui_shrotcut_creater.Template.Instantiate(ui.RecruitRow);
        root.SetActive(true);
        return root;
    }

    /// <summary>A row along the bottom edge, its children side by side from the left in child order.</summary>
    private static SceneObject Row(SceneObject root, string name, float bottom, float height)
    {
        var rect = Pinned(root, name, Vector2.Zero, new Vector2(Margin, bottom), 1920 - 2 * Margin, height);
        var row = rect.Owner.AddComponent<UiHorizontalLayout>();
        row.Spacing = 12;
        // The children keep the sizes their own templates set, such as 120 x 150 for a shortcut.
        row.ControlChildSize = false;
        row.StretchAcross = false;
        return rect.Owner;
    }
}
