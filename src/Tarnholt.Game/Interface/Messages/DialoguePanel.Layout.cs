/*
 * Builds the dialogue window as a template: a veil, a panel, the icon and name on the left, and a
 * masked scroll area on the right. The root stays hidden while Build fills the component's fields
 * and is activated last, so the component wakes with its references in place. The scroll content
 * holds the message and one answer button that serves as the pattern MakeButton copies;
 * PrintMessage later places the copies and sets the content's height.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class DialoguePanel
{
    /// <summary>The window's own measures (label 230 wide, answers 30 apart) drawn this many canvas units each.</summary>
    public const float Unit = 2.4f;
    public const float MessageWidth = 230 * Unit;
    /// <summary>
    /// The step is 72 canvas units and a button 62.4 high, which leaves 9.6 between two answers.
    /// </summary>
    public const float ButtonStep = 30 * Unit;
    public const float ButtonHeight = 26 * Unit;
    public const float Width = 1200, Height = 580;
    public const float IconSize = 300;
    public const float ScrollWidth = MessageWidth + 80, ScrollHeight = Height - 80;

    public static readonly Template Template = new("pfb_dialogue", Build);
    public static readonly Template AnswerTemplate = new("pfb_dialogue_button", BuildAnswer, hidden: true);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = WorldTemplates.Hidden("Dialogue", parent);
        Canvas(root, UiLayers.Dialogue);
        var d = root.AddComponent<DialoguePanel>();
        var veil = Image(root, "Shade", 0, 0, 0, 0, new Color(0, 0, 0, 0.6f));
        veil.Rect.Stretch();
        var panel = Face(Pinned(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, Width, Height).Owner.AddComponent<UiImage>()).Owner;

        var frame = Image(panel, "IconFrame", 50, 60, IconSize, IconSize, Track);
        frame.RaycastTarget = false;
        Dress(frame, ArtPaths.Frame, UiPainter.Border);
        d.iconNpc = Image(frame.Owner, "Icon", 0, 0, 0, 0, Color.White);
        d.iconNpc.Rect.Stretch(10, 10, 10, 10);
        d.iconNpc.PreserveAspect = true;
        d.iconNpc.RaycastTarget = false;
        // Starts 20 left of the icon and is 40 wider, so both share the centre line x = 200.
        d.labelName = Label(panel, "Name", 30, 60 + IconSize + 20, IconSize + 40, 110, 34, Accent, TextAnchor.UpperCenter);

        var viewport = Box(panel, "Scroll", Width - 60 - ScrollWidth, 40, ScrollWidth, ScrollHeight);
        viewport.Owner.AddComponent<UiMask>();
        viewport.Owner.AddComponent<UiImage>().Color = Track.WithAlpha(0.6f);
        d.messageScroll = viewport.Owner.AddComponent<UiScrollView>();
        d.messageScroll.Horizontal = false;
        // Scrolling stays locked until PrintMessage has typed the text and knows the content's
        // full height.
        d.messageScroll.Vertical = false;
        d.container = Pinned(viewport.Owner, "Content", new Vector2(0.5f, 1), Vector2.Zero, MessageWidth, ScrollHeight);
        d.container.Pivot = new Vector2(0.5f, 1);
        d.messageScroll.Content = d.container;

        d.labelMessage = Label(d.container.Owner, "Message", 0, 0, MessageWidth, 40, 30, Ink);
        // PrintMessage starts its own height count from the same Unit * 5, so change both
        // together.
        TopCentre(d.labelMessage.Rect, Unit * 5);
        d.pfbButton = AnswerTemplate.Instantiate(d.container.Owner);

        d.asources = root.AddComponent<AudioSource>();
        d.asources.Clip = InterfaceClips.Load(SoundPaths.Typing);
        // Looped because PrintMessage starts the sound once and stops it after the last character.
        d.asources.Loop = true;
        d.clipMessage = InterfaceClips.Load(SoundPaths.Message);
        root.SetActive(true);
        return root;
    }

    private static SceneObject BuildAnswer(SceneObject? parent)
    {
        var holder = parent ?? new SceneObject("Answers");
        var button = Button(holder, "Answer", 0, 0, MessageWidth, ButtonHeight, 28, out _);
        TopCentre(button.Rect, 0);
        return button.Owner;
    }

    private static void TopCentre(UiRect rect, float y)
    {
        // Anchors and pivot sit at the top centre, where positive y points up; the offset is
        // negated so callers pass a distance downwards.
        rect.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.AnchoredPosition = new Vector2(0, -y);
    }
}
