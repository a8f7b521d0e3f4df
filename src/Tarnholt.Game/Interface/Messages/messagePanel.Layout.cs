/*
 * Builds the message box on the shared frame and wires both buttons to Close before activating it;
 * Show later turns it into a question if asked.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

public sealed partial class messagePanel
{
    public static readonly Template Template = new("pfb_panelmes", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var frame = MessageBoxFrame.Build("MessageBox", parent);
        var box = frame.Root.AddComponent<messagePanel>();
        box.background = frame.Veil;
        box.background.Color = BackgroundTint;
        box.t_message = frame.Text;
        box.btn_accept = frame.Button("Accept", "OK", out box.t_accept);
        var cancel = frame.Button("Cancel", "", out box.t_cancell);
        box.buttonCancell = cancel.Owner;
        // A plain message has one button; Show reveals this one for questions.
        box.buttonCancell.SetActive(false);
        box.btn_accept.OnClick.AddListener(box.Close);
        cancel.OnClick.AddListener(box.Close);
        frame.Root.SetActive(true);
        return frame.Root;
    }
}
