/*
 * Builds the notice with its texts, sound and fade group, but returns it inactive. Activation
 * triggers OnEnable, which rings and starts the animation, so whoever makes a notice activates it
 * when its turn comes.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class messageShort
{
    public const float Width = 760, Height = 150;

    public static readonly Template Template = new("pfb_fastmes", Build, hidden: true);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = WorldTemplates.Hidden("Notice", parent);
        Canvas(root, UiLayers.HudNotices);
        var notice = root.AddComponent<messageShort>();
        notice.group = root.AddComponent<UiGroup>();
        // Notices never take presses from what lies beneath.
        notice.group.BlocksRaycasts = false;
        notice.group.Alpha = 0;
        // Under the top edge, clear of the heads-up buttons in the corners.
        notice.body = Pinned(root, "Body", new Vector2(0.5f, 1), new Vector2(0, -150), Width, Height);
        Face(notice.body.Owner.AddComponent<UiImage>()).RaycastTarget = false;
        notice.title = Label(notice.body.Owner, "Title", 30, 16, Width - 60, 36, 26, Accent);
        // Runs from 56 to 136, leaving 14 free at the bottom of the 150 high body.
        notice.message = Label(notice.body.Owner, "Message", 30, 56, Width - 60, Height - 70, 28, Ink);
        notice.clipNewShort = InterfaceClips.Load(SoundPaths.Notice);
        return root;
    }
}
