using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>How the terminal and its information page make a page the first time it is asked for.</summary>
internal static class TerminalPages
{
    /// <summary>The page already made, or a new one from its template filling the container.</summary>
    public static SceneObject Made(SceneObject? page, Template template, SceneObject container)
    {
        if (page is not null && !page.IsDestroyed) return page;
        var made = template.Instantiate(container);
        made.LocalScale = Vector3.One;
        var rect = UiRect.On(made);
        rect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
        return made;
    }
}
