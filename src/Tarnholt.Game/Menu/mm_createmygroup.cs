using Tarnholt.Engine;

namespace Tarnholt.Game.Menu;

/// <summary>The own-group designer, where the player makes group 11 and starts a campaign with it.</summary>
public sealed partial class mm_createmygroup : Component
{
    public void PressCloseCreatinGroup()
    {
        mm_menu.instance!.Company.panel_newgame_allgroups.SetActive(true);
        Owner.SetActive(false);
    }
}
