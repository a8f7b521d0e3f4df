using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

public sealed partial class Message
{
    /// <summary>The yes/no question.</summary>
    public static readonly Template YesNo = new("pfb_yesno", static p => Build("YesNoMessage", "YES", p));

    /// <summary>A box with one action: the same box, its action button read as OK.</summary>
    public static readonly Template WithAction = new("pfb_messagewithaction", static p => Build("ActionMessage", "OK", p));

    private static SceneObject Build(string name, string yesCaption, SceneObject? parent)
    {
        var frame = MessageBoxFrame.Build(name, parent);
        var box = frame.Root.AddComponent<Message>();
        box.MainText = frame.Text;
        box.YesButton = frame.Button("Yes", yesCaption, out _);
        box.NoButton = frame.Button("No", "", out box.NoText);
        frame.Root.SetActive(true);
        return frame.Root;
    }
}
