/*
 * Builds the scene objects of an advert and hands them back hidden; Open then sets the unit, the
 * seconds and the callback, and switches the root on. Build makes the canvas and the shade, then
 * leaves the rest to BuildVideo or BuildCard. Both fill the same four fields, countdown, collect,
 * close and closeLabel, which Refresh writes to as the seconds run down.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Ads;

public sealed partial class LocalAdOverlay
{
    public const string RootName = "Local Advert";

    private static LocalAdOverlay Build(AdUnit unit)
    {
        var root = new SceneObject(RootName);
        root.SetActive(false);
        // The advert outlives a scene change that it was asked for on the way out.
        root.KeepAcrossScenes();
        PanelKit.Canvas(root, UiLayers.Advert);
        var overlay = root.AddComponent<LocalAdOverlay>();
        var shade = PanelKit.Shade(root);
        shade.Color = new Color(0, 0, 0, 0.86f);
        return unit == AdUnit.RewardedVideo ? overlay.BuildVideo(root) : overlay.BuildCard(root);
    }

    private LocalAdOverlay BuildVideo(SceneObject root)
    {
        const float W = 1280, H = 790;
        var frame = PanelKit.Centered(root, "Video", W, H);
        Heading(frame, W);
        Picture(frame, "Picture", 40, 120, W - 80, AdArt.PictureHeight(W - 80), AdArt.VideoPicture);
        countdown = PanelKit.Label(frame, "Countdown", 40, 682, 400, 72, 40, PanelKit.Ink, TextAnchor.MiddleLeft);
        // Collect and Close overlap, both ending 40 short of the right edge (880 + 360 and 980 +
        // 260 are both 1240), so Refresh must show just one: Close while seconds remain, Collect
        // at zero.
        collect = PanelKit.Button(frame, "Collect", W - 400, 674, 360, 88, 36, out var collectLabel);
        collectLabel.Text = Line(CommonLine.AdvertCollect).ToUpperInvariant();
        collect.OnClick.AddListener(Collect);
        close = PanelKit.Button(frame, "Close", W - 300, 674, 260, 88, 30, out closeLabel);
        closeLabel.Text = Line(CommonLine.AdvertClose);
        close.OnClick.AddListener(CloseEarly);
        return this;
    }

    private LocalAdOverlay BuildCard(SceneObject root)
    {
        const float W = 960, H = 640;
        var frame = PanelKit.Centered(root, "Card", W, H);
        Heading(frame, W);
        Picture(frame, "Picture", 40, 120, W - 80, AdArt.PictureHeight(W - 80), AdArt.CardPicture);
        // On a card Refresh touches only the close button and its label; countdown and collect are
        // filled with tiny hidden objects so that these non-nullable fields are not left null.
        countdown = PanelKit.Label(frame, "Countdown", 40, 590, 10, 10, 10, PanelKit.Ink);
        countdown.Owner.SetActive(false);
        collect = PanelKit.Button(frame, "Collect", 40, 590, 10, 10, 10, out _);
        collect.Owner.SetActive(false);
        // The label gets no text here: shownSeconds starts at -1, so the first Refresh, run before
        // the card is shown, writes it.
        close = PanelKit.Button(frame, "Close", (W - 320) / 2, 530, 320, 84, 32, out closeLabel);
        close.OnClick.AddListener(CloseEarly);
        return this;
    }

    private static void Heading(SceneObject frame, float w)
    {
        var title = PanelKit.Title(frame, w);
        title.Text = Line(CommonLine.Advertisement).ToUpperInvariant();
    }

    private static void Picture(SceneObject frame, string name, float x, float y, float w, float h, string path)
    {
        var picture = PanelKit.Image(frame, name, x, y, w, h, Palette.PanelDark);
        PanelKit.Dress(picture, path, 0);
        picture.PreserveAspect = false;
        picture.RaycastTarget = false;
    }
}
