using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>The heads-up money counter, shown always or only for a while after a change.</summary>
public sealed class ui_moneycounter : Component
{
    public bool isAlwaysShow;

    /// <summary>True after the last fade was a fade in.</summary>
    public bool IsFadedIn { get; private set; }

    public void change_isAlways(bool value)
    {
        if (value != isAlwaysShow)
        {
            isAlwaysShow = value;
            IsFadedIn = value;
        }
        else if (!value)
        {
            IsFadedIn = false;
        }
    }
}
