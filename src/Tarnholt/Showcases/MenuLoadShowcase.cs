/*
 * Writes three saves at registration, then opens the campaign panel, its load list and save 1 in
 * turn.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-load", "the save list with one save chosen")]
internal static class MenuLoadShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => { m.press_btn_company(); m.Company.PressCompanyLoad(); m.Company.PressToSavefile(1); }, static d => MenuShowcase.WriteSaves(d));
}
