using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Ads;

public sealed partial class GridOtherGames
{
    public const float Width = 820;
    public const float Height = 440;
    public const string ObjectName = "Other Games";

    /// <summary>
    /// Places the carousel at (x, y) from its parent's top-left corner, hidden, with a slide for each game of
    /// the shipped list (or of <paramref name="games"/>); the menu shows it from its own button.
    /// </summary>
    public static GridOtherGames Place(SceneObject parent, float x, float y, IReadOnlyList<OtherGame>? games = null)
    {
        games ??= OtherGamesFile.Load();
        var frame = PanelKit.Image(parent, ObjectName, x, y, Width, Height, PanelKit.PanelColor);
        PanelKit.Face(frame);
        frame.Owner.SetActive(false);
        var grid = frame.Owner.AddComponent<GridOtherGames>();
        // Ukrainian players are shown the other panel, as English ones are, with their own titles on it.
        string otherLanguage = App.Prefs.GetInt(LanguageKey) == 2 ? "ua" : "en";
        grid.Panel_Main_Rus = grid.Slides(frame.Owner, "Panel Rus", games, "ru", grid.objectsRus);
        grid.Panel_Main_Eng = grid.Slides(frame.Owner, "Panel Eng", games, otherLanguage, grid.objectsEng);
        Arrow(frame.Owner, "Previous", 24, "<", () => grid.Counter = -1);
        Arrow(frame.Owner, "Next", Width - 24 - 72, ">", () => grid.Counter = 1);
        return grid;
    }

    private SceneObject Slides(SceneObject frame, string name, IReadOnlyList<OtherGame> games, string language, List<SceneObject> into)
    {
        var panel = PanelKit.Box(frame, name, 0, 0, Width, Height).Owner;
        var store = EngineRuntime.Current.FindService<ResourceStore>();
        for (int i = 0; i < games.Count; i++)
        {
            var game = games[i];
            var slide = PanelKit.Box(panel, "Slide " + i.ToString(CultureInfo.InvariantCulture), 110, 30, Width - 220, Height - 60).Owner;
            var path = AdArt.OtherGamePicture(store, i, game.Colour);
            var picture = PanelKit.Image(slide, "Picture", 0, 0, Width - 220, AdArt.PictureHeight(Width - 220), Color.White);
            PanelKit.Dress(picture, path, 0);
            picture.PreserveAspect = false;
            var open = picture.Owner.AddComponent<UiButton>();
            open.TargetGraphic = picture;
            open.OnClick.AddListener(() => DownLoadApp(game.Link));
            var title = PanelKit.Label(slide, "Title", 0, AdArt.PictureHeight(Width - 220) + 16, Width - 220, 80, 34, PanelKit.Ink, TextAnchor.MiddleCenter);
            title.Text = game.TitleIn(language).ToUpperInvariant();
            // The first slide alone is shown until the carousel has settled on its own.
            slide.SetActive(i == 0);
            into.Add(slide);
        }
        return panel;
    }

    private static void Arrow(SceneObject frame, string name, float x, string mark, Action step)
    {
        var arrow = PanelKit.Button(frame, name, x, (Height - 96) / 2, 72, 96, 44, out var label);
        label.Text = mark;
        label.Rect.Stretch();
        arrow.OnClick.AddListener(step);
    }
}
