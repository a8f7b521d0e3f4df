using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One row of the groups page: a group's icon, name and relation; a click starts the talk.</summary>
public sealed class InformationGroupsGroup : Component, IPointerClickHandler
{
    public InformationGroups? InfoGroupPanel;
    public UiText labelName = null!;
    public UiText labelRelativeValue = null!;
    public UiImage groupsIcon = null!;
    public UiImage sliderHandleImage = null!;
    public UiSlider sliderRelatives = null!;
    public int groupId;
    public bool IsClickable = true;

    public void OnPointerClick(PointerEventData data)
    {
        if (IsClickable && InfoGroupPanel is not null && InfoGroupPanel) InfoGroupPanel.PressTalkToLeader(groupId);
    }
}
