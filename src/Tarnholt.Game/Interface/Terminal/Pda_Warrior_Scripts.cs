using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One warrior-type button of the recruiting page: a click adds the type, a long press shows its card.</summary>
public sealed class Pda_Warrior_Scripts : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public UiText t_price = null!;
    public Pda_SquadePanel_Scripts MainPanelSq = null!;
    public SceneObject BlockPanel = null!;
    /// <summary>On the block only while the group's level bars the type; a commander on duty, dead or already placed is not locked away.</summary>
    public SceneObject Padlock = null!;
    public int WarriorId;
    public UiImage portret = null!;
    public bool isCommander;
    public bool isDisabled;

    public void press_to_warrior()
    {
        if (isCommander && isDisabled) return;
        MainPanelSq.add_warrior_to_new_squade(WarriorId);
    }

    public void OnPointerDown(PointerEventData data) => MainPanelSq.StartLongPress(WarriorId, data.Position.X);

    public void OnPointerUp(PointerEventData data) => MainPanelSq.on_warrior_up();

    public void OnPointerClick(PointerEventData data) => press_to_warrior();
}
