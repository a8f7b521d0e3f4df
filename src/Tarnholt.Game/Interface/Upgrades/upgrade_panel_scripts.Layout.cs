/*
 * Builds the upgrades page in code: a scrolling list with one row per upgrade, followed by the
 * card. The page component is made before them because each row keeps a reference to it and the
 * card stores its parts in it. A row takes its levels from UpgradeLevels and holds one hidden
 * mark, which upgrade_panel_item_scripts copies for each level when it starts. The card starts
 * hidden until show_info moves it under the pressed row.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class upgrade_panel_scripts
{
    public static readonly Template Template = new("pfb_upgrades", Build);
    private static readonly Template Mark = new("pfb_levelcheck", BuildMark, hidden: true);

    private const float Width = 1100, ItemHeight = 84, CardHeight = 210, MarkSize = 40;

    /// <summary>The page fills whatever holds it; its list scrolls when the nine upgrades and the card do not fit.</summary>
    private static SceneObject Build(SceneObject? parent)
    {
        var root = Templates.WorldTemplates.Hidden("Upgrades", parent);
        var area = root.AddComponent<UiRect>();
        area.Stretch();
        var page = root.AddComponent<upgrade_panel_scripts>();
        FillingList(root, "List", 8, out var content);

        page.all_upgrades = new upgrade_panel_item_scripts[UpgradeLevels.Count];
        for (int i = 0; i < UpgradeLevels.Count; i++) page.all_upgrades[i] = BuildItem(content.Owner, page, i);
        BuildCard(content.Owner, page);
        // Activated last, when rows, card and references are in place, so that no script starts on
        // a half-built page.
        root.SetActive(true);
        return root;
    }

    private static upgrade_panel_item_scripts BuildItem(SceneObject list, upgrade_panel_scripts page, int id)
    {
        var face = Image(list, "Upgrade " + id, 0, 0, Width, ItemHeight, ButtonColor.WithAlpha(0.75f));
        RowHeight(face, ItemHeight);
        var item = face.Owner.AddComponent<upgrade_panel_item_scripts>();
        item.id_upgrd = id;
        item.id_name = id;
        item.id_descript = UpgradeLevels.Count + id;
        item.main_panel = page;
        item.array_values = [.. UpgradeLevels.Tables[id].Select(l => new upgrade_panel_item_scripts.valueclass(l.Value, l.Price))];
        item.t_label = Label(face.Owner, "Name", 24, 0, 560, ItemHeight, 28, Ink, TextAnchor.MiddleLeft);
        // The label lets presses through to the row's face, whose object carries the click
        // handler.
        item.t_label.RaycastTarget = false;
        // Room for four marks with their gaps, 4 * (40 + 12) = 208 wide; the longest tables need
        // three. Pivot and alignment keep shorter rows, such as the two levels of table 6, at the
        // right edge.
        var marks = Pinned(face.Owner, "Marks", new Vector2(1, 0.5f), new Vector2(-24, 0), 4 * (MarkSize + 12), MarkSize);
        marks.Pivot = new Vector2(1, 0.5f);
        var row = marks.Owner.AddComponent<UiHorizontalLayout>();
        row.Spacing = 12;
        row.ChildAlignment = TextAnchor.MiddleRight;
        item.pfb_levelcheck = Mark.Instantiate(marks.Owner);
        return item;
    }

    /// <summary>
    /// The frame carries the unlit star and its child the lit one on top, so a level is shown by
    /// switching the child alone. Neither takes presses, which leaves them to the row.
    /// </summary>
    private static SceneObject BuildMark(SceneObject? parent)
    {
        var frame = Image(parent!, "Level", 0, 0, MarkSize, MarkSize, Track);
        Dress(frame, ArtPaths.StarOff, 0);
        frame.RaycastTarget = false;
        (frame.Owner.GetComponent<UiLayoutElement>() ?? frame.Owner.AddComponent<UiLayoutElement>()).PreferredWidth = MarkSize;
        var mark = frame.Owner.AddComponent<UpgradeLevelMark>();
        var lit = Image(frame.Owner, "Filled", 0, 0, MarkSize, MarkSize, Accent);
        Dress(lit, ArtPaths.StarOn, 0);
        lit.RaycastTarget = false;
        mark.filled = lit.Owner;
        lit.Owner.SetActive(false);
        return frame.Owner;
    }

    private static void BuildCard(SceneObject list, upgrade_panel_scripts page)
    {
        var card = Image(list, "Card", 0, 0, Width, CardHeight, Track.WithAlpha(0.9f));
        RowHeight(card, CardHeight);
        page.t_info_descript = Label(card.Owner, "Description", 24, 16, Width - 500, CardHeight - 32, 24, Ink, TextAnchor.UpperLeft);
        // The button starts at x = 650, clear of the description, which ends at 24 + 600 = 624; y
        // = (210 - 90) / 2 = 60 centres it in the card's height.
        page.btn_doupgrade = Button(card.Owner, "Buy", Width - 450, (CardHeight - 90) / 2, 380, 90, 26, out page.t_info_btn_open);
        page.btn_doupgrade.OnClick.AddListener(page.do_upgrade);
        page.info_panel = card.Owner;
        card.Owner.SetActive(false);
    }
}
