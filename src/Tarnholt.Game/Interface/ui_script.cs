using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The heads-up interface: money counter, squad shortcuts, the recruitment row and the info panels.</summary>
public sealed class ui_script : Component
{
    public SceneObject? moneycounter;
    /// <summary>Hidden recruitment-queue widget; its parent is the row the widgets stand in.</summary>
    public SceneObject? pfb_shortcut_creater;
    /// <summary>Hidden squad shortcut; its parent is the row of shortcuts.</summary>
    public SceneObject? pfb_shortcut;

    private ui_shrotcut? markedShortcut;

    /// <summary>The player's squad whose information is open, or null.</summary>
    public SceneObject? MySquadeInfo { get; private set; }

    /// <summary>The other group's squad whose information is open, or null.</summary>
    public SceneObject? EnemySquadeInfo { get; private set; }

    /// <summary>The control point or mutant whose information is open, or null.</summary>
    public SceneObject? OtherInfo { get; private set; }

    public SceneObject? GetNewShortIcon(SceneObject warrior)
    {
        if (pfb_shortcut is null) return null;
        var made = Template.Copy(pfb_shortcut, pfb_shortcut.Parent);
        made.LocalScale = new Vector3(1, 1, 1);
        made.SetActive(true);
        var shortcut = made.GetComponent<ui_shrotcut>();
        if (shortcut is not null)
        {
            shortcut.squade = warrior.Parent;
            if (shortcut.portretIcon is not null) shortcut.portretIcon.SpritePath = warrior.GetComponent<Warrior_Scripts>()?.IconNPC;
        }
        return made;
    }

    public void show_mysquade_info(SceneObject squad)
    {
        var shortcut = squad.GetComponent<Squade_Scripts>()?.GetSetShortcut?.GetComponent<ui_shrotcut>();
        if (markedShortcut is not null && markedShortcut != shortcut) markedShortcut.isSelected = false;
        if (shortcut is not null) shortcut.isSelected = true;
        markedShortcut = shortcut;
        MySquadeInfo = squad;
    }

    public void show_enemy_info(SceneObject squad)
    {
        OtherInfo = null;
        EnemySquadeInfo = squad;
    }

    public void show_other_info(SceneObject target)
    {
        EnemySquadeInfo = null;
        OtherInfo = target;
    }
}
