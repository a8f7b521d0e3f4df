/*
 * Copies the controller's turbo switch and remaining minutes into two public fields on request,
 * and leaves the last values standing without a controller.
 */
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The pause panel; here only its turbo display.</summary>
public sealed class PausePanel_Scripts : Component
{
    public bool turboShownOn;
    public int turboMinutesShown;

    public void updateTurboTime()
    {
        var m = Manager.instance;
        if (m is null) return;
        turboShownOn = m.turboStatus;
        turboMinutesShown = m.turboMinutLeft;
    }
}
