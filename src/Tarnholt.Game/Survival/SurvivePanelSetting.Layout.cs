/*
 * Builds the set-up panel and wires its buttons to the handlers in the other half of the class.
 * Both choice fields share one drop-down list, which starts hidden and is filled by OpenList each
 * time a field is pressed. Its content object holds a hidden row that serves as the pattern for
 * the visible ones, so that row must outlive every refill.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Survival;

/// <summary>The set-up panel on the 1920 x 1080 reference canvas: title, the two choice fields, the stars, exit and play.</summary>
public sealed partial class SurvivePanelSetting
{
    public static readonly Template Template = new("pfb_surviveconfig", Build);
    /// <summary>
    /// Hidden, so that the copy kept in the list is neither shown nor taken for a real row by
    /// OpenList and ListRows, which go by the active flag.
    /// </summary>
    public static readonly Template RowTemplate = new("pfb_surviverow", BuildRow, hidden: true);

    /// <summary>
    /// Makes the panel obtainable from the store under DataManager's path.
    /// </summary>
    public static void Register(ResourceStore store) => store.RegisterTemplate(DataManager.SurviveConfigPath, Template);

    private static SceneObject Build(SceneObject? parent)
    {
        const float W = 900, H = 660;
        var root = ShadedPanel(parent, "pfb_surviveconfig", UiLayers.SurvivalSetup, W, H, out SurvivePanelSetting s, out var panel);
        s.labelSurviveTitle = Title(panel, W);
        s.labelSurviveDescription = Label(panel, "Description", 60, 100, W - 120, 76, 26, Ink, TextAnchor.UpperCenter);

        s.flagImage = Image(panel, "Flag", 60, 196, 80, 80, Dim);
        s.flagImage.RaycastTarget = false;
        var group = Field(panel, "GroupField", 160, 196, 680, out s.labelDropdownGroup);
        group.OnClick.AddListener(s.PressToDropdownGroups);
        var baseIcon = Image(panel, "BaseIcon", 60, 296, 80, 80, Palette.PanelLight);
        baseIcon.RaycastTarget = false;
        Dress(baseIcon, ArtPaths.LocalBase, 0);
        var local = Field(panel, "LocalField", 160, 296, 680, out s.labelDropdownLocal);
        local.OnClick.AddListener(s.PressToDropdownLocal);

        const float star = 60;
        // Centred like this: the lefts are 450 - 90 - 16 = 344, then 420 and 496, and the last
        // star ends at 556, 344 from the right edge. These stars are always lit, as they
        // illustrate the goal beside the label below.
        for (int i = 0; i < 3; i++) Star(panel, "Star " + i, W / 2 - star * 1.5f - 16 + i * (star + 16), 404, star).SetActive(true);
        s.threeStarsLabel = Label(panel, "ThreeStars", 60, 474, W - 120, 40, 24, Dim, TextAnchor.MiddleCenter);

        var exit = Button(panel, "Exit", 60, 548, 300, 80, 28, out var exitText);
        exitText.Text = WorldTexts.Upper(CommonLine.ToMenu);
        exit.OnClick.AddListener(s.exitToMenu);
        var play = Button(panel, "Play", 400, 548, 440, 80, 34, out s.labelSurvivePlay);
        play.OnClick.AddListener(s.PressStartGame);

        // The open list lies over both fields and is the last child, so it takes the pointer first.
        var list = Image(panel, "DropdownList", 160, 196, 680, 420, Track);
        list.Owner.AddComponent<UiMask>();
        var scroll = list.Owner.AddComponent<UiScrollView>();
        var content = new SceneObject("Content", list.Owner).AddComponent<UiRect>();
        // Anchored across the top edge with a top pivot, the content takes the list's width and
        // grows downward as rows are added.
        content.SetAnchors(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        content.SizeDelta = Vector2.Zero;
        var layout = content.Owner.AddComponent<UiVerticalLayout>();
        layout.Spacing = 6;
        layout.Padding = new UiPadding(8, 22, 8, 8);
        // The fitter sizes the content to its rows, which tells the scroll view how far it can
        // move. Five rows of 60 with gaps of 6 need 324, before padding.
        content.Owner.AddComponent<UiContentFitter>();
        scroll.Content = content;
        // The track runs from 664 to 674 of the list's 680 and from 8 to 412 of its 420, so it
        // stays clear of the edges.
        var track = Image(list.Owner, "ScrollTrack", 680 - 16, 8, 10, 404, Palette.PanelMid);
        var handle = new SceneObject("Handle", track.Owner).AddComponent<UiImage>();
        handle.Color = Palette.AccentDim;
        handle.Rect.SizeDelta = Vector2.Zero;
        var bar = track.Owner.AddComponent<UiScrollbar>();
        bar.HandleRect = handle.Rect;
        scroll.VerticalScrollbar = bar;
        // The pattern row lives inside the container it fills; AddRow copies it and activates the
        // copy.
        s.prefabDropdownList = RowTemplate.Instantiate(content.Owner);
        s.dropdownContainer = content.Owner;
        s.rctDropdownContainer = content;
        s.DropdownList = list.Owner;
        list.Owner.SetActive(false);
        root.SetActive(true);
        return root;
    }

    /// <summary>A row of the set-up panel's lists: the whole row is the button.</summary>
    private static SceneObject BuildRow(SceneObject? parent)
    {
        // A row built without a parent gets a holder, because the button needs an object to sit
        // in.
        var holder = parent ?? new SceneObject("Rows");
        var row = Button(holder, "Row", 0, 0, 664, 60, 26, out var caption);
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Rect.Stretch(24, 0, 24, 0);
        // The vertical layout takes the row's height from here.
        row.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 60;
        return row.Owner;
    }

    /// <summary>
    /// Makes a choice field: a button with its caption at the left and an arrow at the right. In a
    /// field 680 wide the arrow starts at 622, and the caption's 64 margin ends the text at 616,
    /// just before it.
    /// </summary>
    private static UiButton Field(SceneObject panel, string name, float x, float y, float w, out UiText caption)
    {
        var b = Button(panel, name, x, y, w, 80, 28, out caption);
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Rect.Stretch(24, 0, 64, 0);
        var arrow = Image(b.Owner, "Arrow", w - 58, 22, 36, 36, Accent);
        // Lets the pointer through to the button, so a press on the arrow opens the list too.
        arrow.RaycastTarget = false;
        // The back arrow turned a quarter round points down: the list opens below.
        if (Dress(arrow, ArtPaths.Hud(HudIcon.Back), 0))
        {
            // Moving the pivot to the centre would shift the 36 by 36 picture by half its size;
            // the (18, -18) step puts it back, and the turn then happens in place.
            arrow.Rect.Pivot = new Vector2(0.5f, 0.5f);
            arrow.Rect.AnchoredPosition += new Vector2(18, -18);
            arrow.Owner.LocalRotation = 90;
        }
        return b;
    }
}
