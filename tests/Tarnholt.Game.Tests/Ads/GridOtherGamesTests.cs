/*
 * Drives the carousel of other games through its arrows, counter and slide buttons, and checks
 * which slide is active and what a press opens and logs. The Carousel helper starts a game with
 * recorders for analytics and links, sets the language, then places and shows the grid. Tests read
 * the result from the active flags of the slide objects. The last tests cover lists without games,
 * where the counter has to stay at 0.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Ads;

public class GridOtherGamesTests
{
    /// <summary>
    /// Four entries that give three slides: http and https links pass, the file link is refused.
    /// The third entry has no ua title and an unreadable colour, and neither may cost it its slide.
    /// </summary>
    private const string Fixture = """
        { "games": [
          { "title": { "ru": "Первая", "en": "First", "ua": "Перша" }, "link": "https://example.org/first", "colour": "#4C7A9A" },
          { "title": { "ru": "Вторая", "en": "Second", "ua": "Друга" }, "link": "https://example.org/second" },
          { "title": { "ru": "Третья", "en": "Third" }, "link": "http://example.org/third", "colour": "not a colour" },
          { "title": { "en": "Never" }, "link": "file:///etc/passwd" }
        ] }
        """;

    private sealed class Carousel
    {
        public Carousel(int? language)
        {
            Game = GameHost.Start(prepareData: AdTestGames.GiveConsent, configure: rt => rt.SetService<IAnalytics>(Analytics));
            // A null language leaves the pref unset, which must give the same panel and titles as
            // 0. The pref is written before the grid is placed, so the grid can read it at any
            // point from then on.
            if (language is int lng) App.Prefs.SetInt(GridOtherGames.LanguageKey, lng);
            // Links go into a list, so a press opens no browser and the test can compare them.
            App.Services.LinkOpener = Opened.Add;
            var root = new SceneObject("Carousel Canvas");
            root.AddComponent<UiCanvas>().SortOrder = UiLayers.MenuPanel;
            Grid = GridOtherGames.Place(root, 400, 200, OtherGamesFile.Parse(Fixture));
            Grid.Owner.SetActive(true);
            Game.Step();
        }

        public GameHost Game { get; }
        public GridOtherGames Grid { get; }
        /// <summary>
        /// Initialisers run before the constructor's body, so this recorder and the list below
        /// exist when the constructor hands them over.
        /// </summary>
        public RecordingAnalytics Analytics { get; } = new();
        public List<string> Opened { get; } = [];

        /// <summary>
        /// Gives the first active slide, or -1 when none is active, in which case ShownTitle
        /// throws. It would not notice a second active slide, so some tests count them as well.
        /// </summary>
        public int Shown => Grid.objects.FindIndex(o => o.ActiveSelf);

        public string ShownTitle => Grid.objects[Shown].Require<UiText>("Title").Text;

        public void Arrow(string name) => Game.Host.Pointer.Click(Grid.Owner.Require<UiButton>(name));
    }

    /// <summary>
    /// Titles are shown in capitals whatever their case in the list. Language 2 takes the ua titles
    /// but shares its panel with English.
    /// </summary>
    [Theory]
    [InlineData(null, true, "ПЕРВАЯ")]
    [InlineData(0, true, "ПЕРВАЯ")]
    [InlineData(1, false, "FIRST")]
    [InlineData(2, false, "ПЕРША")]
    public void TheLanguageChoosesThePanelAndItsTitles(int? language, bool russian, string title)
    {
        var c = new Carousel(language);
        using var _ = c.Game;
        Assert.Equal(russian, c.Grid.Panel_Main_Rus.ActiveSelf);
        Assert.Equal(!russian, c.Grid.Panel_Main_Eng.ActiveSelf);
        Assert.Same(russian ? c.Grid.objectsRus : c.Grid.objectsEng, c.Grid.objects);
        Assert.Equal(0, c.Shown);
        Assert.Equal(title, c.ShownTitle);
    }

    [Fact]
    public void OnlyWebLinksMakeSlidesAndAMissingTitleFallsBackToEnglish()
    {
        var c = new Carousel(2);
        using var _ = c.Game;
        Assert.Equal(3, c.Grid.objects.Count);
        // One step back from slide 0 goes round to slide 2, the one without a ua title.
        c.Arrow("Previous");
        Assert.Equal("THIRD", c.ShownTitle);
    }

    /// <summary>
    /// With three slides, two steps back from 0 lead to 2 and then 1, and Next leads to 2 again.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Next" }, 1)]
    [InlineData(new[] { "Next", "Next", "Next" }, 0)]
    [InlineData(new[] { "Previous" }, 2)]
    [InlineData(new[] { "Previous", "Previous", "Next" }, 2)]
    public void TheArrowsStepRoundFromOneEndToTheOther(string[] presses, int expected)
    {
        var c = new Carousel(1);
        using var _ = c.Game;
        foreach (var p in presses) c.Arrow(p);
        Assert.Equal(expected, c.Shown);
        Assert.Equal(1, c.Grid.objects.Count(o => o.ActiveSelf));
    }

    [Fact]
    public void AStepOfTwoFromTheLastSlideGoesToTheFirst()
    {
        var c = new Carousel(1);
        using var _ = c.Game;
        // Assigning Counter moves by that many slides instead of storing the number: 0 + 2 gives
        // 2, then 2 + 2 = 4 is past the end and goes to 0, not to the remainder 1.
        c.Grid.Counter = 2;
        c.Grid.Counter = 2;
        Assert.Equal(0, c.Grid.Counter);
    }

    [Fact]
    public void PressingASlideOpensItsLinkAndLogsOneEventPerPressAndNothingOpensAtStart()
    {
        var c = new Carousel(1);
        using var _ = c.Game;
        c.Game.Step(30);
        Assert.Empty(c.Opened);
        Assert.DoesNotContain(c.Analytics.Events, e => e.Name == GridOtherGames.ClickEvent);
        c.Arrow("Next");
        var picture = c.Grid.objects[1].Require<UiButton>("Picture");
        c.Game.Host.Pointer.Click(picture);
        c.Game.Host.Pointer.Click(picture);
        Assert.Equal(["https://example.org/second", "https://example.org/second"], c.Opened);
        Assert.Equal(2, c.Analytics.Events.Count(e => e.Name == GridOtherGames.ClickEvent));
    }

    [Fact]
    public void HidingAndShowingKeepsTheSlideAndTheFirstShowingNeedsNoStart()
    {
        var c = new Carousel(1);
        using var _ = c.Game;
        c.Arrow("Next");
        c.Grid.Owner.SetActive(false);
        c.Grid.Owner.SetActive(true);
        Assert.Equal(1, c.Shown);

        // No frame is stepped after this grid is shown, so its first slide has to be chosen on
        // activation and not in a later start call.
        var fresh = GridOtherGames.Place(new SceneObject("Other Canvas"), 0, 0, OtherGamesFile.Parse(Fixture));
        fresh.Owner.SetActive(true);
        Assert.Equal(0, fresh.objects.FindIndex(o => o.ActiveSelf));
        Assert.Equal(1, fresh.objects.Count(o => o.ActiveSelf));
    }

    /// <summary>
    /// Empty and unreadable text must parse to an empty list without throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"games\": [] }")]
    [InlineData("not json")]
    public void AnEmptyOrBrokenListMakesACarouselWithoutSlides(string json)
    {
        using var g = GameHost.Start();
        Assert.Empty(OtherGamesFile.Parse(json));
        var grid = GridOtherGames.Place(new SceneObject("Canvas"), 0, 0, OtherGamesFile.Parse(json));
        grid.Owner.SetActive(true);
        grid.Counter = 1;
        Assert.Equal(0, grid.Counter);
    }

    [Fact]
    public void TheShippedListNamesNoGames()
    {
        using var g = GameHost.Start();
        // Adding a game to the shipped list makes this test fail, so the two have to change
        // together.
        Assert.Empty(OtherGamesFile.Load());
    }
}
