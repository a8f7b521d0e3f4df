using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The groups page of the terminal's information panel: every other group of the Zone with its relation to
/// the player's; pressing one starts a talk with its leader.
/// </summary>
public sealed partial class InformationGroups : Component
{
    /// <summary>The group that never takes part in talks.</summary>
    public const int SilentGroup = 11;

    // Set once by the layout builder.
    public SceneObject prefabOtherGroups = null!;
    public SceneObject itemsContainer = null!;

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The groups page needs the scene controller.");

    protected override void Start() => LoadAllGroups();

    public void LoadAllGroups()
    {
        var m = Controller;
        int me = m.actorGroupId;
        for (int i = 0; i < m.ArrayGroups.Length; i++)
        {
            var group = m.Group(i);
            if (i == SilentGroup || group.IdGroup == me) continue;
            var made = Template.Copy(prefabOtherGroups, itemsContainer);
            made.LocalScale = System.Numerics.Vector3.One;
            var row = made.GetComponent<InformationGroupsGroup>()!;
            row.InfoGroupPanel = this;
            row.groupsIcon.SpritePath = group.IconGp;
            row.sliderRelatives.Value = group.Relative[me];
            row.labelName.Text = (TextManager.instance?.get_groupname(i) ?? TextManager.ErrorText).ToUpperInvariant();
            row.labelRelativeValue.Text = m.GetGroupsRelativesName(me, i).ToUpperInvariant();
            var colour = m.GetGroupsRelativeColor(me, i).WithAlpha(1);
            row.labelRelativeValue.Color = colour;
            row.sliderHandleImage.Color = colour;
            row.groupId = group.IdGroup;
            made.SetActive(true);
        }
    }

    public void PressTalkToLeader(int groupId)
    {
        var m = Controller;
        // Both texts are read before any window is made: with one missing, the player is told and stays here.
        if (TalkToLeader.LoadTexts() is not { } texts)
        {
            m.showPanelMessage(WorldTexts.Line(CommonLine.LeaderUnavailable));
            return;
        }
        var window = m.CreateDialoguePanel();
        if (window is null) return;
        var talk = window.AddComponent<TalkToLeader>();
        talk.ActivateTalk(groupId, m.Group(groupId).LeaderNpcID, texts);
        if (m.currentPda) Destroy(m.currentPda!);
    }
}
