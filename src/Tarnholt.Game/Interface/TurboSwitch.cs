/*
 * Shows or hides the switch's container as the caller asks, but takes the icon state from the
 * controller's turbo status, not from the argument.
 */
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The heads-up turbo switch.</summary>
public sealed class TurboSwitch : Component
{
    public SceneObject? container;
    public bool iconShowsOn;

    public void SetTurboSwitch(bool isSwitched)
    {
        container?.SetActive(isSwitched);
        iconShowsOn = Manager.instance?.turboStatus ?? false;
    }
}
