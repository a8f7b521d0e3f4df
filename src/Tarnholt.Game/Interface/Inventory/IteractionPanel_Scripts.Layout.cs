/*
 * Builds the panel's object tree in code and wires it to the component's fields. Build is handed
 * to the Template, makes the shade, the face, the squad portrait and a fixed set of entries, and
 * leaves the entries inactive. Fill later switches on as many entries as it has objects for, or
 * shows the "Nothing" box in place of the list.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.ItemPanelKit;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The panel on the 1920 x 1080 reference canvas: the squad's portrait at the head of a column of entries, or
/// the line that nothing is near. A press outside the column closes it.
/// </summary>
public sealed partial class IteractionPanel_Scripts
{
    /// <summary>
    /// The count fixes both the array of entries and the panel's height: 150 + 6 * 124 + 24 = 918,
    /// which fits the 1080 high canvas. Raising it to 8 would give 1166 and overflow.
    /// </summary>
    public const int EntryCount = 6;
    public const float Width = 900, EntryHeight = 112, EntryStep = 124, Head = 150;

    public static readonly Template Template = new("pfb_iteraction", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        // The root is made hidden and switched on as the last step, when the fields that the
        // component works with are filled.
        var root = WorldTemplates.Hidden("IteractionPanel", parent);
        Canvas(root, UiLayers.Interaction);
        var p = root.AddComponent<IteractionPanel_Scripts>();
        p.face = root.AddComponent<UiGroup>();
        FillPictures(p);
        var shade = Image(root, "Shade", 0, 0, 0, 0, new Color(0, 0, 0, 0.45f));
        shade.Rect.Stretch();
        shade.Owner.AddComponent<UiButton>().OnClick.AddListener(p.close_panel);
        float height = Head + EntryCount * EntryStep + 24;
        var panel = Face(Pinned(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, Width, height).Owner.AddComponent<UiImage>()).Owner;
        p.Ic_MySquade = Portrait(panel, "Squad", 30, 20, 110, 110, out _);
        CloseCross(panel, Width).OnClick.AddListener(p.close_panel);
        p.PanelMy = Box(panel, "Entries", 30, Head, Width - 60, EntryCount * EntryStep).Owner;
        p.ArrayNPC_Button = new SceneObject[EntryCount];
        for (int i = 0; i < EntryCount; i++) p.ArrayNPC_Button[i] = Entry(p.PanelMy, i);
        // This box starts at the same place as the entries, so the two must not show together. It
        // begins hidden, and Fill swaps them when nothing is near.
        p.PanelNull = Box(panel, "Nothing", 30, Head, Width - 60, 200).Owner;
        p.t_nullabel = Label(p.PanelNull, "Text", 0, 0, Width - 60, 200, 32, Dim, TextAnchor.MiddleCenter);
        p.PanelNull.SetActive(false);
        root.SetActive(true);
        return root;
    }

    private static void FillPictures(IteractionPanel_Scripts p)
    {
        p.ic_pict_trader = ArtPaths.Hud(HudIcon.Trade);
        p.ic_pict_treasure = ArtPaths.Treasure;
        p.ic_pict_squade = ArtPaths.Hud(HudIcon.Exchange);
        p.ic_pict_corpse = ArtPaths.Corpse;
        p.ic_pict_anomal = ArtPaths.Hud(HudIcon.Info);
        p.ic_pict_way = ArtPaths.Hud(HudIcon.Map);
        p.ic_prew_treasure = ArtPaths.Treasure;
        p.ic_prew_logovo = ArtPaths.Logovo;
        p.ic_prew_way = ArtPaths.Way;
        p.ic_logovo_destroy = ArtPaths.Explosion;
        p.loot_previev = ArtPaths.Corpse;
        // The array index is the anomaly kind, and Describe looks up anomal_class_id in it.
        p.anomalies_preview = new string[ArtPaths.AnomalyKinds];
        for (int k = 0; k < ArtPaths.AnomalyKinds; k++) p.anomalies_preview[k] = ArtPaths.Anomaly(k);
    }

    private static SceneObject Entry(SceneObject list, int index)
    {
        // The step of 124 leaves 12 units between entries of height 112, so entry 2 starts at 248.
        // In the 840 wide button the portrait ends at 108 and the pictogram starts at 754; the
        // caption's insets of 126 and 100 keep it between them.
        var button = Button(list, "Entry" + index, 0, index * EntryStep, Width - 60, EntryHeight, 26, out var caption);
        var e = button.Owner.AddComponent<IteractionNpc_Scripts>();
        e.button = button;
        e.ic_portret = Portrait(button.Owner, "Portrait", 8, 6, 100, 100, out _);
        e.ic_pict = Image(button.Owner, "Pictogram", Width - 60 - 86, 26, 60, 60, Color.White);
        e.ic_pict.PreserveAspect = true;
        e.ic_pict.RaycastTarget = false;
        caption.Rect.Stretch(126, 0, 100, 0);
        caption.Alignment = TextAnchor.MiddleLeft;
        e.t_label = caption;
        button.OnClick.AddListener(e.Press);
        // An entry stays off until Fill gives it an object to stand for.
        button.Owner.SetActive(false);
        return button.Owner;
    }
}
