using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt;

/// <summary>The language given on the command line, set before the menu reads it.</summary>
internal static class MenuLanguage
{
    public static void Set(EngineRuntime rt, int language) =>
        rt.FindService<AppServices>()?.Prefs.SetInt(TextManager.LanguagePref, language);
}
