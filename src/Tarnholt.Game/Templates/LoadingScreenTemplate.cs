using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Templates;

/// <summary>
/// The loading screen: a dark panel over everything with the game's name, the sector being loaded and a
/// progress bar. It fades in,
/// loads the next scene once it covers the old one, waits for the load and fades out again, all in real
/// time so a paused game changes scenes as fast as a running one.
/// </summary>
public static class LoadingScreenTemplate
{
    public const string CoverState = "cover";
    public const string LoadingState = "loading";
    public const string CloseState = "close";

    /// <summary>Seconds of each fade.</summary>
    public const float FadeSeconds = 0.35f;

    /// <summary>Above the heads-up display and every panel it opens.</summary>
    public const int SortOrder = UiLayers.Loading;

    public static readonly Template Screen = new("pfb_scenechanger", Build);

    public static void Register(ResourceStore store) => store.RegisterTemplate(DataManager.SceneChangerPath, Screen);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("pfb_scenechanger", parent);
        root.AddComponent<UiCanvas>().SortOrder = SortOrder;
        UiRect.On(root).Stretch();
        var fade = root.AddComponent<UiGroup>();
        fade.Alpha = 0;

        // The backdrop takes every pointer press, so nothing under the screen reacts while it is up.
        var backdrop = Image("Backdrop", root, null, Palette.PanelDark);
        backdrop.Rect.Stretch();

        var title = new SceneObject("Title", root).AddComponent<UiText>();
        title.Text = "TARNHOLT";
        title.FontSize = 72;
        title.Color = Palette.Accent;
        title.Alignment = TextAnchor.MiddleCenter;
        title.HorizontalOverflow = UiHorizontalOverflow.Overflow;
        title.Rect.SizeDelta = new Vector2(1200, 120);
        title.Rect.AnchoredPosition = new Vector2(0, 80);

        var destination = new SceneObject("Destination", root).AddComponent<UiText>();
        destination.FontSize = 30;
        destination.Color = Palette.Paper;
        destination.Alignment = TextAnchor.MiddleCenter;
        destination.Rect.SizeDelta = new Vector2(1200, 50);
        destination.Rect.AnchoredPosition = new Vector2(0, -10);

        var frame = Image("Frame", root, ArtPaths.Panel, Color.White);
        frame.Type = UiImageType.Sliced;
        frame.SliceBorder = (UiPainter.Border, UiPainter.Border, UiPainter.Border, UiPainter.Border);
        frame.Rect.SizeDelta = new Vector2(960, 120);
        frame.Rect.AnchoredPosition = new Vector2(0, -200);

        var track = Image("Bar", frame.Owner, ArtPaths.BarTrack, Color.White);
        track.Rect.SizeDelta = new Vector2(880, 32);
        track.Rect.AnchoredPosition = new Vector2(0, 14);
        // The bar's round ends keep their shape however long the bar is.
        track.Type = UiImageType.Sliced;
        track.SliceBorder = (8, 0, 8, 0);

        // A flat fill: a stretched bar picture would squeeze its rounded start into a point.
        var filler = Image("Filler", track.Owner, null, Palette.Accent);
        filler.Rect.Stretch(6, 7, 6, 7);
        filler.Type = UiImageType.Filled;
        filler.FillMethod = UiFillMethod.Horizontal;
        filler.FillAmount = 0;

        var percent = new SceneObject("Percent", frame.Owner).AddComponent<UiText>();
        percent.Text = "0%";
        percent.FontSize = 26;
        percent.Color = Palette.Paper;
        percent.Alignment = TextAnchor.MiddleCenter;
        percent.Rect.SizeDelta = new Vector2(300, 36);
        percent.Rect.AnchoredPosition = new Vector2(0, -28);

        var changer = root.AddComponent<SceneChanger>();
        changer.filler = filler;
        changer.percentLabel = percent;
        changer.destinationLabel = destination;
        changer._animator = Animator(root, fade);
        return root;
    }

    private static TimelinePlayer Animator(SceneObject root, UiGroup fade)
    {
        var player = root.AddComponent<TimelinePlayer>();
        player.UseRealTime = true;
        var cover = player.AddClip(CoverState, FadeSeconds);
        Fade(cover, fade, 0, 1).On(FadeSeconds, nameof(SceneChanger.LoadScene));
        player.AddClip(LoadingState, 1f, loop: true);
        var close = player.AddClip(CloseState, FadeSeconds);
        Fade(close, fade, 1, 0).On(FadeSeconds, nameof(SceneChanger.end_loading));
        player.DefaultState = CoverState;
        player.AddTransition(new TimelineTransition(CoverState, LoadingState, AtEnd: true));
        player.AddTransition(new TimelineTransition(LoadingState, CloseState, Bools: [(SceneChanger.DoneParameter, true)]));
        return player;
    }

    private static TimelineClip Fade(TimelineClip clip, UiGroup group, float from, float to)
    {
        clip.Track(TrackProperty.Custom, apply: (_, v) => group.Alpha = v.X).Key(0, from).Key(FadeSeconds, to);
        return clip;
    }

    private static UiImage Image(string name, SceneObject parent, string? sprite, Color color)
    {
        var image = new SceneObject(name, parent).AddComponent<UiImage>();
        if (sprite is not null) image.SpritePath = sprite;
        image.Color = color;
        return image;
    }
}
