using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One row of the pause menu's save list: the save's name and when it was written.</summary>
public sealed class SaveFileRow : Component
{
    public UiButton button = null!;
    public UiText label = null!;
    public UiText date = null!;
}
