namespace Tarnholt.Engine;

/// <summary>Toggles of which at most one is on; with <see cref="AllowSwitchOff"/> off, the one that is on stays on.</summary>
public sealed class UiToggleGroup : Component
{
    private readonly List<UiToggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<UiToggle> Toggles => toggles;

    public UiToggle? ActiveToggle => toggles.FirstOrDefault(static t => t.IsOn);

    internal void Register(UiToggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(UiToggle t) => toggles.Remove(t);

    internal void TurnedOn(UiToggle on)
    {
        foreach (var t in toggles.ToArray())
        {
            if (t != on && t.IsOn) t.IsOn = false;
        }
    }

}
