using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

/// <summary>
/// The own-group designer. TARNHOLT_DESIGNER_VIEW picks what to look at: top (default), middle or bottom of its
/// sections, folded, one of the pickers (weapon, armour, portrait, flag, leader), the difficulty chooser, or the open sector or voice list.
/// </summary>
[Showcase("menu-owngroup", "the own-group designer (TARNHOLT_DESIGNER_VIEW: top, middle, bottom, folded, weapon, armour, portrait, flag, leader, difficulty, sectors, voices)")]
internal sealed class MenuOwnGroupShowcase : Component
{
    private int frames;

    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m =>
    {
        m.press_btn_company();
        m.Company.ArrayGroups[mm_company.OwnGroupId].Press();
        new SceneObject("Designer View").AddComponent<MenuOwnGroupShowcase>();
    }, static app => app.Prefs.SetInt(mm_company_group.OpenKey(mm_company.OwnGroupId), 1));

    /// <summary>Waits for the designer to set itself up and lay out before turning to the view.</summary>
    protected override void Update()
    {
        if (++frames != 3 || mm_menu.instance?.Company.Designer?.GetComponent<mm_createmygroup>() is not { } d) return;
        switch (Environment.GetEnvironmentVariable("TARNHOLT_DESIGNER_VIEW") ?? "top")
        {
            case "middle": d.sections.VerticalNormalizedPosition = 0.5f; break;
            case "bottom":
                d.group_relative_change(3);
                d.group_relative_change(8);
                d.sections.VerticalNormalizedPosition = 0f;
                break;
            case "folded":
                d.press_title_warriors();
                d.press_title_commanders();
                d.press_title_relat();
                break;
            case "filled": Fill(d); break;
            case "weapon":
                d.press_change_weapon_warrior(6);
                Hover(d, 24);
                break;
            case "armour":
                d.press_change_armore_warrior(6);
                Hover(d, 36);
                break;
            case "portrait": d.press_change_portret_warrior(0); break;
            case "flag": d.press_change_flag(); break;
            case "leader": d.PressChangeLeaderPortrait(); break;
            case "difficulty": d.PressChangeDiffucultyLevel(); break;
            case "sectors": d.dpdn_start_sector.Show(); break;
            case "voices": d.dpdn_voice_groups.Show(); break;
        }
    }

    private static void Hover(mm_createmygroup d, int cell) => d.PickerCellsShown[cell].GetComponent<UiPointerEvents>()!.OnPointerEnter(null!);

    /// <summary>The widest names a player can type and the dearest kit each type may carry, to see that they fit.</summary>
    private static void Fill(mm_createmygroup d)
    {
        const string Longest = "ЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩ";
        foreach (var field in new[] { d.inp_name_gp, d.inp_leadername, d.inp_legendname_0, d.inp_legendname_1, d.inp_legendname_2 }) field.Text = Longest;
        d.inp_legendname_1.Text = "Командир Северной Заставы"[..mm_createmygroup.NameLimit];
        for (int type = 0; type < mm_createmygroup.WarriorTypes; type++)
        {
            d.press_change_weapon_warrior(type);
            d.press_to_item(d.PickerCellsShown.Count - 1);
            d.press_change_armore_warrior(type);
            d.press_to_item(d.PickerCellsShown.Count - 1);
        }
        d.sections.VerticalNormalizedPosition = 0.55f;
    }
}
