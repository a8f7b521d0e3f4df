using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Ads;

public sealed partial class ButtonAdvertise_Script
{
    public const float Width = 300;
    public const float Height = 104;
    public const string ObjectName = "Advert Button";

    /// <summary>
    /// Places a hidden advert button of a kind at (x, y) from its parent's top-left corner; the panel shows it
    /// when it wants it offered.
    /// </summary>
    public static ButtonAdvertise_Script Place(SceneObject parent, AdvertType type, float x, float y,
        float w = Width, float h = Height)
    {
        var face = PanelKit.Image(parent, ObjectName, x, y, w, h, PanelKit.ButtonColor);
        face.Owner.SetActive(false);
        var script = face.Owner.AddComponent<ButtonAdvertise_Script>();
        script._type = type;
        script.img_button = face;
        PanelKit.Dress(face, Art.ArtPaths.Button, Art.UiPainter.Border);
        script.button = face.Owner.AddComponent<UiButton>();
        script.button.TargetGraphic = face;
        script.button.OnClick.AddListener(script.Press);

        float icon = h - 24;
        var play = PanelKit.Image(face.Owner, "Play", 12, 12, icon, icon, Color.White);
        PanelKit.Dress(play, AdArt.ButtonPicture, 0);
        play.RaycastTarget = false;
        script._animator = Pulse(play);

        script.t_label = PanelKit.Label(face.Owner, "Text", icon + 20, 0, w - icon - 28, h, 26, PanelKit.Ink, TextAnchor.MiddleCenter);
        return script;
    }

    // The play mark beats while a video is ready, so the offer catches the eye; it runs in real time,
    // because the panels that hold the button pause the game.
    private static TimelinePlayer Pulse(UiImage play)
    {
        var animator = UiAnimator.Create(play.Owner);
        animator.RestClip().Swell(play.Rect, 1);
        animator.WhileTrue(PlayParameter, 1.2f, loop: true).Swell(play.Rect, 1, 1.12f, 1);
        return animator;
    }
}
