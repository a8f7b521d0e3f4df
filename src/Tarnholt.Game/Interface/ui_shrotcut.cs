/*
 * Lets a squad be handled through its shortcut as if its first warrior were pressed. Each pointer
 * event goes through Forward, which returns the remembered warrior or looks for a new one; with
 * none found the event is dropped.
 */
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>A player squad's shortcut: it hands its press, drag and release on to the squad's first warrior.</summary>
public sealed class ui_shrotcut : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public UiImage? portretIcon;
    public UiImage? radiationIcon;
    public SceneObject? squade;
    public bool isSelected;

    private Warrior_Scripts? firstWarrior;

    public Warrior_Scripts? FirstWarrior => firstWarrior;

    public void UpdateFirstWarrior()
    {
        // The squad's first child counts as its first warrior; a missing or empty squad gives
        // null.
        firstWarrior = squade && squade!.ChildCount > 0 ? squade.GetChild(0).GetComponent<Warrior_Scripts>() : null;
    }

    protected override void Start()
    {
        if (firstWarrior is null) UpdateFirstWarrior();
    }

    public void OnPointerDown(PointerEventData data) => Forward()?.OnPointerDown(data);

    public void OnDrag(PointerEventData data) => Forward()?.OnDrag(data);

    public void OnPointerUp(PointerEventData data) => Forward()?.OnPointerUp(data);

    private Warrior_Scripts? Forward()
    {
        // A destroyed warrior can still be a non-null reference, so both tests are needed before
        // the squad is asked again.
        if (firstWarrior is null || !firstWarrior) UpdateFirstWarrior();
        return firstWarrior is not null && firstWarrior ? firstWarrior : null;
    }
}
