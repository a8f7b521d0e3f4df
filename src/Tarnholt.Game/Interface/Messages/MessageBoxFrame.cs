using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The frame every modal box shares: its own canvas over every panel, a veil over the whole screen that
/// takes every press so nothing beneath a box can be pressed, a panel, the message and a row of buttons.
/// </summary>
internal sealed class MessageBoxFrame
{
    public const float Width = 1040, Height = 460;
    public const float ButtonWidth = 330, ButtonHeight = 84;

    public required SceneObject Root { get; init; }
    public required UiImage Veil { get; init; }
    public required UiText Text { get; init; }
    public required SceneObject Buttons { get; init; }

    /// <summary>Builds the frame hidden; the caller activates it once its component is on.</summary>
    public static MessageBoxFrame Build(string name, SceneObject? parent)
    {
        var root = WorldTemplates.Hidden(name, parent);
        Canvas(root, UiLayers.MessageBox);
        var veil = Image(root, "Background", 0, 0, 0, 0, new Color(0.8f, 0.8f, 0.8f, 0.9f));
        veil.Rect.Stretch();
        if (HasPicture(ArtPaths.Veil)) veil.Sprite = Sprite.FromAsset(ArtPaths.Veil);
        var panel = Face(Pinned(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, Width, Height).Owner.AddComponent<UiImage>()).Owner;
        var text = Label(panel, "Message", 60, 40, Width - 120, Height - 80 - ButtonHeight - 30, 34, Ink, TextAnchor.MiddleCenter);
        var row = Box(panel, "Buttons", 40, Height - 40 - ButtonHeight, Width - 80, ButtonHeight).Owner;
        var layout = row.AddComponent<UiHorizontalLayout>();
        layout.Spacing = 60;
        layout.ControlChildSize = false;
        layout.StretchAcross = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return new MessageBoxFrame { Root = root, Veil = veil, Text = text, Buttons = row };
    }

    public UiButton Button(string name, string caption, out UiText label)
    {
        var button = PanelKit.Button(Buttons, name, 0, 0, ButtonWidth, ButtonHeight, 32, out label);
        label.Text = caption;
        return button;
    }
}
