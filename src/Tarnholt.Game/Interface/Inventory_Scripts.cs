/*
 * Counts weapon, artifact and equipment changes in one shared counter, and on closing removes the
 * window and releases its pause.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The inventory window of one squad, as far as an item's use needs it.</summary>
public sealed class Inventory_Scripts : Component, IItemUseWindow
{
    public SceneObject? squade;
    public int gridBuilds;

    public void OnWeaponArmoreChanged() => gridBuilds++;

    public void OnArtifactUsed() => gridBuilds++;

    public void OnEquipUsed() => gridBuilds++;

    public void Press_Close_Invent(bool Showafter)
    {
        Owner.SetActive(false);
        Destroy(Owner);
        var m = Manager.instance;
        m?.Unpause(this);
        m?.hide_popup_panel();
        // The squad's info opens only when the caller asks for it and a squad is set; otherwise
        // the window just closes.
        if (Showafter && squade) m?.GameUI?.GetComponent<ui_script>()?.show_mysquade_info(squade!);
    }
}
