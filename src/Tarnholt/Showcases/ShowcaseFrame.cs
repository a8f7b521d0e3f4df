using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt;

/// <summary>A page of the information panel on a plain framed canvas, for showcases that look at one page.</summary>
internal static class ShowcaseFrame
{
    public static SceneObject Open(string name, Template page)
    {
        var host = new SceneObject(name);
        host.AddComponent<UiCanvas>().SortOrder = UiLayers.Terminal;
        var frame = PanelKit.Centered(host, "Frame", 1180, 900);
        return page.Instantiate(PanelKit.Box(frame, "Container", 40, 40, 1100, 820).Owner);
    }
}
