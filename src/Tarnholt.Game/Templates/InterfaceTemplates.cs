using Tarnholt.Engine;

namespace Tarnholt.Game.Templates;

/// <summary>The registration of the heads-up display and of the panels opened by path.</summary>
public static class InterfaceTemplates
{
    public static void Register(ResourceStore store)
    {
        Interface.ui_script.Register(store);
        Interface.WayPanel_Scripts.Register(store);
    }
}
