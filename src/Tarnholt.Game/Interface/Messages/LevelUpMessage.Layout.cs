/*
 * Builds the level-up banner with its root hidden, hands the group, body and three texts to the
 * component, then activates it so that Start can run the animation. The caller fills in the label
 * and both values.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class LevelUpMessage
{
    public const float Width = 640, Height = 220;

    public static readonly Template Template = new("pfb_levelup", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = WorldTemplates.Hidden("LevelUp", parent);
        Canvas(root, UiLayers.LevelUp);
        var banner = root.AddComponent<LevelUpMessage>();
        banner.group = root.AddComponent<UiGroup>();
        // The banner lies over a running game, so presses pass through it.
        banner.group.BlocksRaycasts = false;
        // Invisible until Play raises the alpha.
        banner.group.Alpha = 0;
        var body = Pinned(root, "Banner", new Vector2(0.5f, 0.6f), Vector2.Zero, Width, Height);
        banner.banner = body.Owner;
        Face(body.Owner.AddComponent<UiImage>()).RaycastTarget = false;
        banner.label = Label(body.Owner, "Label", 20, 22, Width - 40, 60, 44, Accent, TextAnchor.MiddleCenter);
        // Old value, arrow and new value span 60 to 580, leaving equal margins in the 640 width.
        banner.oldvalue = Label(body.Owner, "OldValue", 60, 100, 200, 96, 72, Dim, TextAnchor.MiddleCenter);
        Label(body.Owner, "Arrow", 260, 100, 120, 96, 60, Ink, TextAnchor.MiddleCenter).Text = ">";
        banner.newvalue = Label(body.Owner, "NewValue", 380, 100, 200, 96, 72, Ink, TextAnchor.MiddleCenter);
        root.SetActive(true);
        return root;
    }
}
