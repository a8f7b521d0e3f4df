using Tarnholt.Engine;

namespace Tarnholt.Game.Tutorial;

/// <summary>
/// The tutorial controller. The tutorial start makes it from "Prefabs/pfb_learning" as "Learning Manager" at the
/// end of the game start-up and asks nothing more of it: from then on it runs the tutorial on its own.
/// </summary>
public class learning_panel_scr : Component
{
}
