using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Interface;

namespace Tarnholt;

/// <summary>
/// The other-games carousel over the scene with three sample games, since the shipped list names none yet.
/// Their links go to the address set aside for examples.
/// </summary>
[Showcase("othergames", "the other-games carousel with three sample games")]
internal sealed class OtherGamesShowcase : AdvertShowcaseBase
{
    public static readonly IReadOnlyList<OtherGame> Samples =
    [
        Sample("Северный рубеж", "Northern Line", "Північний рубіж", "https://example.org/northern-line", "#4C7A9A"),
        Sample("Тихая гавань", "Quiet Harbour", "Тиха гавань", "https://example.org/quiet-harbour", "#9A6A3C"),
        Sample("Железная степь", "Iron Steppe", "Залізний степ", "https://example.org/iron-steppe", "#6A8A4C"),
    ];

    public static void Register(EngineRuntime rt) => Register<OtherGamesShowcase>("Other Games Showcase");

    protected override void Open()
    {
        var root = new SceneObject("Other Games Showcase Canvas");
        root.AddComponent<UiCanvas>().SortOrder = UiLayers.MenuPanel;
        var grid = GridOtherGames.Place(root, (1920 - GridOtherGames.Width) / 2, (1080 - GridOtherGames.Height) / 2, Samples);
        grid.Owner.SetActive(true);
    }

    private static OtherGame Sample(string ru, string en, string ua, string link, string colour) =>
        new(new Dictionary<string, string> { ["ru"] = ru, ["en"] = en, ["ua"] = ua }, link, colour);
}
