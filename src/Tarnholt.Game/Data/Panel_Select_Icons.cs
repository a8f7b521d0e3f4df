using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// The portrait and flag pictures a player-made group chooses from, by number: the designer offers them and
/// the campaign start takes the chosen ones. Holds picture paths; what the pictures are is the template's business.
/// </summary>
public sealed class Panel_Select_Icons : Component
{
    public const string TemplatePath = "Prefabs/pfb_iconscollection";

    public string[] ArrayIconsWarrior = [];
    public string[] ArrayIconGroups = [];

    /// <summary>
    /// A number outside the set (a save written against a larger set, or a damaged one) gives the first
    /// picture: the group keeps a face and a flag rather than stopping the campaign start.
    /// </summary>
    public string Portrait(int portraitId) => Pick(ArrayIconsWarrior, portraitId, "portrait");

    public string Flag(int flagId) => Pick(ArrayIconGroups, flagId, "flag");

    private static string Pick(string[] set, int id, string what)
    {
        if (id >= 0 && id < set.Length) return set[id];
        Log.Warning($"There is no {what} {id} among {set.Length}; the first is shown.");
        return set.Length > 0 ? set[0] : "";
    }
}
