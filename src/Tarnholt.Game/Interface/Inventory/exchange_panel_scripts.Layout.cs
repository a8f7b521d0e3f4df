/*
 * Builds the exchange panel's object tree and wires its presses to the script on the root. Build
 * puts the script on the root first, because the close cross, both sides and the join button
 * attach its methods or fill its fields. BuildSide runs once per side and stores the widgets in
 * that side's Squades entry, which the script later reads by slot.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.ItemPanelKit;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>The panel on the 1920 x 1080 reference canvas: side 0 on the left, side 1 on the right, each with its portraits over its grid.</summary>
public sealed partial class exchange_panel_scripts
{
    public const float Width = 1560, Height = 900, SideWidth = 700;
    public const float PortraitSize = 160, PortraitStep = 180;

    public static readonly Template Template = new("pfb_exchange_panel", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = WorldTemplates.Hidden("ExchangePanel", parent);
        var panel = Modal(root, UiLayers.Exchange, Width, Height);
        var p = root.AddComponent<exchange_panel_scripts>();
        p.sp_null_icon = ArtPaths.PortraitEmpty;
        CloseCross(panel, Width).OnClick.AddListener(p.ClosePanel);
        BuildSide(p, panel, 0, 40);
        // The right side starts at 1560 - 40 - 700 = 820, so both sides keep a 40 margin.
        BuildSide(p, panel, 1, Width - 40 - SideWidth);
        var join = Button(panel, "Join", (Width - 360) / 2, 24, 360, 64, 28, out p.mergeLabel);
        join.OnClick.AddListener(p.PressJoinSquades);
        // Activation comes last because Awake writes to mergeLabel, which the Button call above
        // sets.
        root.SetActive(true);
        return root;
    }

    private static void BuildSide(exchange_panel_scripts p, SceneObject panel, int side, float left)
    {
        var s = p.Squades[side];
        var row = Box(panel, "Side" + side, left, 110, SideWidth, PortraitSize + 30).Owner;
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            // Each lambda needs its own copy: a for loop shares one i, so all buttons would
            // otherwise pass SlotCount.
            int slot = i;
            var button = Button(row, "Warrior" + i, i * PortraitStep, 0, PortraitSize, PortraitSize, 20, out _);
            var portrait = Image(button.Owner, "Portrait", 8, 8, PortraitSize - 16, PortraitSize - 16, Color.White);
            portrait.PreserveAspect = true;
            portrait.RaycastTarget = false;
            s.WarriorsPortrets[i] = portrait;
            s.WarriorsHealth[i] = Bar(row, "Health" + i, i * PortraitStep, PortraitSize + 8, PortraitSize, 16, BodyScript.MaxHealth, Palette.Hex("#7FC46A"));
            button.OnClick.AddListener(side == 0 ? () => p.pressToWarrior_0(slot) : () => p.pressToWarrior_1(slot));
        }
        s.container = Grid(panel, "Grid" + side, left, 330, SideWidth, Height - 370);
    }
}
