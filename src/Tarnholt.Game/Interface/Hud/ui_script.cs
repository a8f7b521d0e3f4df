/*
 * Routes requests from the map and other screens to the right panel. Each show method opens a
 * closed panel or hands an open one its new target. The own squad's panel is independent, while
 * the enemy and map-object panels exclude each other. The selection mark in the shortcut bar
 * follows the squad passed to show_mysquade_info.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The heads-up display of a game scene: it owns the squad, enemy and map-object panels, the shortcut bar, the
/// recruitment row, the money counter, the task line, the turbo switch and the six buttons, and is how the map
/// and the other screens open the panels.
/// </summary>
public sealed partial class ui_script : Component
{
    /// <summary>
    /// Kept so that the previous mark can be switched off without knowing its squad. The panel's
    /// hide may already have done so, and the reference stays.
    /// </summary>
    private SceneObject? old_curr_short;
    /// <summary>
    /// These objects are the owners of the components built in Build, which must have run before
    /// any method here is used.
    /// </summary>
    public SceneObject infopanel_mysquade = null!;
    public SceneObject infopanel_enemysquade = null!;
    public SceneObject infopanel_other = null!;
    public SceneObject moneycounter = null!;
    public SceneObject pfb_shortcut_creater = null!;
    public SceneObject pfb_shortcut = null!;
    public SceneObject ButtonPda = null!;
    public SceneObject buttonPause = null!;
    public SceneObject buttonTask = null!;
    public SceneObject buttonInvent = null!;
    public SceneObject buttonAction = null!;
    public SceneObject buttonHeal = null!;

    private ui_panel_squade_info_script mySquad = null!;
    private ui_panel_squade_info_script enemySquad = null!;
    private ui_panel_other_info_script other = null!;

    public ui_panel_squade_info_script MySquadPanel => mySquad;
    public ui_panel_squade_info_script EnemySquadPanel => enemySquad;
    public ui_panel_other_info_script OtherPanel => other;

    /// <summary>The selection mark shown last, or null.</summary>
    public SceneObject? SelectionMark => old_curr_short;

    public void show_mysquade_info(SceneObject target)
    {
        // The old mark goes off before the new one goes on, so choosing the same squad again
        // leaves its mark lit.
        old_curr_short?.SetActive(false);
        var shortcut = target.GetComponent<Squade_Scripts>()?.GetSetShortcut;
        // A squad without a living shortcut gives null here, and the panel still opens without any
        // mark.
        old_curr_short = shortcut ? shortcut!.GetComponent<ui_shrotcut>()?.curselecter : null;
        old_curr_short?.SetActive(true);
        if (mySquad.IsOpen) mySquad.update_squade(target);
        else mySquad.show_squade(target);
    }

    public void show_enemy_info(SceneObject target)
    {
        // Both panels stand in the same place, so the other one has to close first.
        if (other.IsOpen) other.hide();
        if (enemySquad.IsOpen) enemySquad.update_squade(target);
        else enemySquad.show_squade(target);
    }

    public void show_other_info(SceneObject target)
    {
        if (enemySquad.IsOpen) enemySquad.hide();
        if (other.IsOpen) other.upd(target);
        else other.show(target);
    }

    /// <summary>
    /// Closes the two right-hand panels only; the own squad's panel has hide_mysquade.
    /// </summary>
    public void hide_all()
    {
        if (other.IsOpen) other.hide();
        if (enemySquad.IsOpen) enemySquad.hide();
    }

    public void hide_mysquade() => mySquad.hide();

    /// <summary>
    /// Copies the pattern shortcut into the same bar and gives it the portrait of this warrior. The
    /// squad is taken from the warrior's parent, so the warrior must already be under its squad for
    /// the shortcut to be bound.
    /// </summary>
    public SceneObject GetNewShortIcon(SceneObject warrior)
    {
        var made = Template.Copy(pfb_shortcut, pfb_shortcut.Parent);
        made.LocalScale = Vector3.One;
        var shortcut = made.GetComponent<ui_shrotcut>()!;
        shortcut.portretIcon.SpritePath = warrior.GetComponent<Warrior_Scripts>()?.IconNPC;
        // enable_icon both activates the copy and subscribes it to the squad's events.
        if (warrior.Parent is { } squad) shortcut.enable_icon(squad);
        return made;
    }

    public void press_pda()
    {
        if (Manager.instance is { } m) HudPanels.OpenTerminal(m);
    }

    public void press_pause()
    {
        if (Manager.instance is { } m) HudPanels.OpenPause(m);
    }
}
