/*
 * Moves the tip's first child to the pointer, sets the text and starts the timer that destroys the
 * whole tip. The timer counts real seconds, so it does not depend on the speed of game time.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>A tip bubble at the pointer that removes itself after a short while.</summary>
public sealed class ui_messageTip : Component
{
    public const float LifeSeconds = 2f;

    public UiText? Label;

    public void ShowTip(string t)
    {
        if (Owner.ChildCount > 0)
        {
            var p = GameInput.PointerPosition;
            Owner.GetChild(0).Position = new Vector3(p.X, p.Y, 0);
        }
        if (Label is not null) Label.Text = t;
        if (Owner.ActiveInHierarchy) StartRoutine(Expire());
    }

    private IEnumerator Expire()
    {
        yield return new WaitForRealSeconds(LifeSeconds);
        Destroy(Owner);
    }
}
