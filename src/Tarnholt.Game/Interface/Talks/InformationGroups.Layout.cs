/*
 * Builds the groups page and the pattern of its rows. Build places a scrolling list in the page
 * and puts one hidden row into it, which LoadAllGroups copies and fills for each group it lists.
 * BuildRow makes the whole row face the click target, with the relation slider as a mere display.
 */
using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class InformationGroups
{
    public static readonly Template Template = new("pfb_info_groups", Build);
    private static readonly Template Row = new("pfb_info_group_row", BuildRow, hidden: true);

    private const float Width = 1100, RowHeight = 96;

    /// <summary>The page fills whatever holds it; the list scrolls when the groups do not fit.</summary>
    private static SceneObject Build(SceneObject? parent)
    {
        var root = Templates.WorldTemplates.Hidden("Groups", parent);
        root.AddComponent<UiRect>().Stretch();
        var page = root.AddComponent<InformationGroups>();
        FillingList(root, "List", 8, out var content);
        page.itemsContainer = content.Owner;
        page.prefabOtherGroups = Row.Instantiate(content.Owner);
        root.SetActive(true);
        return root;
    }

    private static SceneObject BuildRow(SceneObject? parent)
    {
        var face = Image(parent!, "Group", 0, 0, Width, RowHeight, ButtonColor.WithAlpha(0.75f));
        // The class name is needed because the constant RowHeight hides the imported method of the
        // same name.
        PanelKit.RowHeight(face, RowHeight);
        var row = face.Owner.AddComponent<InformationGroupsGroup>();
        row.groupsIcon = Image(face.Owner, "Icon", 14, 8, RowHeight - 16, RowHeight - 16, Color.White);
        row.groupsIcon.PreserveAspect = true;
        row.groupsIcon.RaycastTarget = false;
        row.labelName = Label(face.Owner, "Name", RowHeight + 10, 6, 520, 44, 28, Ink, TextAnchor.MiddleLeft);
        row.labelName.RaycastTarget = false;
        row.labelRelativeValue = Label(face.Owner, "Relation", RowHeight + 10, 50, 520, 36, 22, Dim, TextAnchor.MiddleLeft);
        row.labelRelativeValue.RaycastTarget = false;
        // Starts at 680 and ends at 1060, clear of the texts that end at 626; the ends of the
        // scale are relations of -1000 and 1000.
        row.sliderRelatives = Slider(face.Owner, "RelationSlider", Width - 420, RowHeight / 2 - 12, 380, 24, -1000, 1000);
        row.sliderRelatives.Interactable = false;
        // The slider's images let the pointer through, so a click on them reaches the row and
        // starts the talk.
        foreach (var image in row.sliderRelatives.Owner.GetComponentsInChildren<UiImage>()) image.RaycastTarget = false;
        // Kept so that LoadAllGroups can tint the handle in the relation's colour; the cast
        // demands that the slider's target graphic is an image.
        row.sliderHandleImage = (UiImage)row.sliderRelatives.TargetGraphic!;
        return face.Owner;
    }
}
