using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The menu's information and question boxes: a <see cref="messagePanel"/> on a canvas over every menu panel.
/// GAP: this stands in for the message boxes of the in-game interface until they land; then the menu's
/// <c>pfb_message</c> becomes their template and this builder goes.
/// </summary>
public static class MenuBox
{
    public const int KeepCaption = 999;
    public const string Name = "MenuMessage";

    private static readonly Template Template = new("pfb_menumessage", Build);

    /// <summary>Boxes open now: while one is, the back key closes it and does not count towards quitting.</summary>
    public static int OpenCount => EngineRuntime.Current.FindAll<messagePanel>().Count;

    public static SceneObject Show(string message, bool ask, int acceptLine)
    {
        var root = Template.Instantiate();
        var box = root.GetComponent<messagePanel>()!;
        box.Show(message, ask, acceptLine);
        root.Require<UiText>("Panel/Message").Text = box.message;
        box.btn_accept!.Owner.Require<UiText>("Text").Text = box.acceptLabel;
        box.btn_cancel!.Owner.Require<UiText>("Text").Text = box.cancelLabel;
        return root;
    }

    private static SceneObject Build(SceneObject? parent)
    {
        const float W = 900, H = 420;
        var root = new SceneObject(Name, parent);
        root.SetActive(false);
        Canvas(root, UiLayers.MessageBox);
        var shade = Image(root, "Shade", 0, 0, 0, 0, new Color(0, 0, 0, 0.6f));
        shade.Rect.Stretch();
        var frame = Face(Pinned(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, W, H).Owner.AddComponent<UiImage>()).Owner;
        Label(frame, "Message", 50, 40, W - 100, 240, 30, Ink, TextAnchor.MiddleCenter);
        var box = root.AddComponent<messagePanel>();
        box.btn_accept = Button(frame, "Accept", W - 50 - 360, H - 120, 360, 80, 30, out _);
        box.btn_cancel = Button(frame, "Cancel", 50, H - 120, 360, 80, 30, out _);
        box.btn_cancel.Owner.SetActive(false);
        root.SetActive(true);
        return root;
    }
}
