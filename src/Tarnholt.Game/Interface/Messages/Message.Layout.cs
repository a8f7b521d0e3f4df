using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Interface;

public sealed partial class Message
{
    /// <summary>The yes/no question.</summary>
    public static readonly Template YesNo = new("pfb_yesno", static p => Build("YesNoMessage", CommonLine.Accept, p));

    /// <summary>A box with one action: the same box, its action button read as OK.</summary>
    public static readonly Template WithAction = new("pfb_messagewithaction", static p => Build("ActionMessage", null, p));

    /// <summary>The yes caption is a common line in the player's language, or OK where none is given.</summary>
    private static SceneObject Build(string name, int? yesLine, SceneObject? parent)
    {
        var frame = MessageBoxFrame.Build(name, parent);
        var box = frame.Root.AddComponent<Message>();
        box.MainText = frame.Text;
        box.YesButton = frame.Button("Yes", "OK", out box.YesText);
        box.yesLine = yesLine;
        box.NoButton = frame.Button("No", "", out box.NoText);
        frame.Root.SetActive(true);
        return frame.Root;
    }
}
