using Tarnholt.Engine;
using Tarnholt.Game.Menu;

namespace Tarnholt;

[Showcase("menu-owngroup", "the own-group designer")]
internal static class MenuOwnGroupShowcase
{
    public static void Register(EngineRuntime rt) => MenuShowcase.Register(rt, static m => { m.press_btn_company(); m.Company.ArrayGroups[11].Press(); }, static app => app.Prefs.SetInt(mm_company_group.OpenKey(11), 1));
}
