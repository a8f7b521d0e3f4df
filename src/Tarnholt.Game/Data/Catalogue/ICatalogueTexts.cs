using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// The lines item descriptions are built from: the common block by number and the weapon speed-class names.
/// The live text manager serves them unless another source is registered as this runtime service.
/// </summary>
public interface ICatalogueTexts
{
    string GetTextLine(int lineID);
    string GetSpeedIdName(int idSpeed);

    static ICatalogueTexts? Current =>
        !EngineRuntime.HasCurrent ? null : EngineRuntime.Current.FindService<ICatalogueTexts>() ?? TextManager.instance;

    /// <summary>Common line n, or the error marker when no texts are loaded.</summary>
    static string Line(int n) => Current?.GetTextLine(n) ?? "<ERROR>";

    static string SpeedName(int idSpeed) => Current?.GetSpeedIdName(idSpeed) ?? "<ERROR>";
}
