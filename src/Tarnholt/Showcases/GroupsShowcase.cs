/*
 * Opens the groups page in a plain frame once Manager exists and no SceneChanger is left, then,
 * with talk set, presses for a talk with another group's leader. The two subclasses carry the
 * showcase names and choose the flag; the component that runs is GroupsShowcase itself.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>The groups page on a plain frame over a running campaign; with a talk, the talk with one leader. Use with --campaign.</summary>
internal class GroupsShowcase : Component
{
    private bool talk;
    private int stage;

    protected static void Register(EngineRuntime rt, bool talk)
    {
        var o = new SceneObject("Groups Showcase");
        o.KeepAcrossScenes();
        o.AddComponent<GroupsShowcase>().talk = talk;
    }

    protected override void Update()
    {
        if (Manager.instance is not { } m || EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        if (stage == 0)
        {
            stage = 1;
            ShowcaseFrame.Open("Groups Host", InformationGroups.Template);
            return;
        }
        // Looked for again on each later update until the page is found; without talk the stage
        // stays at 1.
        if (stage == 1 && talk && EngineRuntime.Current.FindFirst<InformationGroups>() is { } page)
        {
            stage = 2;
            // Never the player's own group: group 2 talks to 3, any other to 2.
            int rival = m.actorGroupId == 2 ? 3 : 2;
            page.PressTalkToLeader(rival);
        }
    }
}

[Showcase("groups", "the groups page of the information panel")]
internal sealed class GroupsPageShowcase : GroupsShowcase
{
    public static void Register(EngineRuntime rt) => Register(rt, false);
}

[Showcase("talk", "a talk with a group leader")]
internal sealed class LeaderTalkShowcase : GroupsShowcase
{
    public static void Register(EngineRuntime rt) => Register(rt, true);
}
