/*
 * Builds the terminal's frame with its tabs, counters, close button and page container, and
 * connects the buttons to the terminal's methods. The recruiting page is built at once, while the
 * other three pages are handed over as templates that the tab handlers instantiate on demand. Tab
 * captions are written here; the money tag, the counters and the order button's caption are filled
 * by r_Start, which has to follow.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class pda_panel_Scripts
{
    public const float FrameWidth = 1720, FrameHeight = 980;
    /// <summary>
    /// Placed at (30, 110) in the frame, the pages leave 30 free on both sides and 20 at the
    /// bottom: 1720 - 30 - 1660 = 30 and 980 - 110 - 850 = 20.
    /// </summary>
    public const float PagesWidth = 1660, PagesHeight = 850;

    public static readonly Template Template = new("pfb_pda", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = ShadedPanel(parent, "Pda", UiLayers.Terminal, FrameWidth, FrameHeight, out pda_panel_Scripts pda, out var frame);

        pda.btn_sqaudes = Tab(frame, "TabSquades", 0, HudIcon.Squad, Data.CommonLine.OrderSquad);
        pda.btn_tasks = Tab(frame, "TabTasks", 1, HudIcon.Book, Data.CommonLine.MyTasks);
        pda.btn_information = Tab(frame, "TabInformation", 2, HudIcon.Info, Data.CommonLine.MainInfo);
        pda.btn_globalmap = Tab(frame, "TabGlobalMap", 3, HudIcon.Map, Data.CommonLine.GlobalMap);
        pda.btn_sqaudes.OnClick.AddListener(pda.press_show_squades_panel);
        pda.btn_tasks.OnClick.AddListener(pda.press_show_tasks_panel);
        pda.btn_information.OnClick.AddListener(pda.press_show_information_panel);
        pda.btn_globalmap.OnClick.AddListener(pda.press_show_globalmap);

        pda.rct_conateiner_money = Box(frame, "Money", 1090, 24, 300, 64);
        var coin = TerminalKit.Picture(pda.rct_conateiner_money.Owner, "Icon", 0, 8, 48, 48);
        Dress(coin, ArtPaths.Hud(HudIcon.Money), 0);
        pda.t_money = Label(pda.rct_conateiner_money.Owner, "Value", 56, 0, 170, 64, 32, Ink, TextAnchor.MiddleRight);
        pda.moneyTagLabel = Label(pda.rct_conateiner_money.Owner, "Tag", 234, 0, 66, 64, 22, Dim, TextAnchor.MiddleLeft);
        var places = Box(frame, "Population", 1410, 24, 180, 64).Owner;
        Dress(TerminalKit.Picture(places, "Icon", 0, 8, 48, 48), ArtPaths.Hud(HudIcon.Squad), 0);
        pda.t_label_population = Label(places, "Value", 56, 0, 120, 64, 32, PlacesFree, TextAnchor.MiddleLeft);

        pda.btn_close = TerminalKit.IconButton(frame, "Close", FrameWidth - 100, 20, 72, HudIcon.Close);
        pda.btn_close.OnClick.AddListener(pda.Press_Close_Pda);

        pda.PanelsContainer = Box(frame, "Pages", 30, 110, PagesWidth, PagesHeight).Owner;
        // The page gets the root so that, after an order, it can find this terminal and refresh
        // the free places.
        pda.panel_squades = Pda_SquadePanel_Scripts.Build(pda.PanelsContainer, root, out pda.t_sq_btn_create);
        pda.prefab_panel_tasks = PdaTasksPanel.Template;
        pda.prefab_panel_information = InformationPanel_Script.Template;
        pda.prefab_pabel_globalmap = Pda_GlobalMapPanel_Script.Template;
        // Activation comes last, when the fields and listeners are in place.
        root.SetActive(true);
        return root;
    }

    private static UiButton Tab(SceneObject frame, string name, int index, HudIcon icon, int line)
    {
        // Tabs stand at x = 30, 292, 554 and 816, so the last ends at 1066, before the money box
        // at 1090. The caption's 58 clears the icon, which ends at 12 + 44 = 56.
        var tab = Button(frame, name, 30 + index * 262, 20, 250, 72, 20, out var caption);
        caption.Rect.Stretch(58, 0, 6, 0);
        caption.Text = TerminalTexts.Upper(line);
        var picture = TerminalKit.Picture(tab.Owner, "Icon", 12, 14, 44, 44);
        Dress(picture, ArtPaths.Hud(icon), 0);
        return tab;
    }
}
