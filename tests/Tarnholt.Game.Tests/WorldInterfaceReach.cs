/*
 * Holds the known uses as plain strings, with no logic of its own. The compiler does not follow
 * names inside strings, so renaming a world member or an interface type leaves its lines out of
 * date until they are edited by hand.
 */
namespace Tarnholt.Game.Tests;

/// <summary>
/// Today's uses of interface types by world code, "WorldType.Member -> InterfaceType", one a line. The list only
/// shrinks: when a world member stops using the widgets, delete its line.
/// </summary>
internal static class WorldInterfaceReach
{
    /// <summary>
    /// The lines are in ordinal order, where capitals come before small letters: Manager.ShowTip
    /// stands ahead of Manager.build_inventory. A member that uses two interface types has a line
    /// for each, as Manager.CreateCreaterObj does, so ending one of those uses removes one line and
    /// leaves the other. The readonly keyword fixes the array reference, not its entries.
    /// </summary>
    public static readonly string[] Known =
    [
        "BlowOut_Script.DoCameraShake -> CameraScrollerScript",
        "BlowOut_Script.DoCameraShakeHard -> CameraScrollerScript",
        "Local_Scripts.OnPointerClick -> ui_script",
        "Manager.Activate -> CameraScrollerScript",
        "Manager.AddExpirence -> LevelUpMessage",
        "Manager.CallPopup -> ui_popuppanel_script",
        "Manager.CaptureSector -> DialoguePanel",
        "Manager.CaptureZone -> DialoguePanel",
        "Manager.CheckNextCreatedSquade -> ui_shrotcut_creater",
        "Manager.CreateCreaterObj -> ui_script",
        "Manager.CreateCreaterObj -> ui_shrotcut_creater",
        "Manager.EarnTurboReward -> PausePanel_Scripts",
        "Manager.GameOverRoutine -> DialoguePanel",
        "Manager.SetCameraToLastPosition -> CameraScrollerScript",
        "Manager.ShowTip -> ui_messageTip",
        "Manager.build_inventory -> Inventory_cell_script",
        "Manager.build_inventory -> eventcallback_int",
        "Manager.instance_squade -> ui_script",
        "Manager.showPanelMessage -> messagePanel",
        "Manager.showPanelMessageAsk -> messagePanel",
        "Manager.showShortMessage -> messageShort",
        "MutantController.OnPointerClick -> ui_script",
        "MutantController.OnPointerDown -> UINavigator",
        "Squade_Scripts.UpdateShortcut -> ui_shrotcut",
        "Warrior_Scripts.OnDrag -> UINavigator",
        "Warrior_Scripts.OnPointerClick -> ui_script",
        "Warrior_Scripts.OnPointerDown -> UINavigator",
        "Way_Scripts.OnPointerClick -> WayPanel_Scripts",
        "WorldSceneBuilder.ActivateCampaign -> CameraScrollerScript",
        "WorldSceneBuilder.BuildScene -> ui_script",
        "WorldSceneBuilder.ShowNewGameWelcome -> DialoguePanel",
    ];
}
