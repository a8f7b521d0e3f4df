using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>End-of-animation hooks for short-lived signals and markers: hide or remove the object they sit on.</summary>
public sealed class util_deactivation_script : Component
{
    public void selfdisable() => Owner.SetActive(false);

    public void selfdestroy() => Destroy(Owner);
}
