/*
 * Builds the counter with its text on the same object, one UiText holding both the amount and the
 * currency line.
 */
using System.Numerics;
using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class ui_moneycounter
{
    /// <summary>The counter at the display's top right: the amount over the currency, right-aligned.</summary>
    internal static ui_moneycounter Build(SceneObject hud)
    {
        var rect = Pinned(hud, "MoneyCounter", Vector2.One, new Vector2(-28, -18), 420, 100);
        var o = rect.Owner;
        // Awake reads the text's colour for its starting opacity, so t_money and its colour must
        // be set before activation.
        o.SetActive(false);
        var c = o.AddComponent<ui_moneycounter>();
        c.t_money = o.AddComponent<UiText>();
        c.t_money.FontSize = 38;
        c.t_money.Color = Accent;
        c.t_money.Alignment = TextAnchor.UpperRight;
        c.t_money.LineSpacing = 0.9f;
        o.SetActive(true);
        return c;
    }
}
