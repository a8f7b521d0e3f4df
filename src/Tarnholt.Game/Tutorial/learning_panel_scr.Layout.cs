/*
 * Builds the tutorial's object tree in code and stores each part in the fields of
 * learning_panel_scr that its steps use. Build creates the canvas, then the blockers, the frame,
 * the message panel and the two corner buttons, and adds the marks after them. That order matters,
 * since a later sibling lies over an earlier one and takes the press. Marks and world hints are
 * made once through Hidden and kept inactive as templates for the steps to copy.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tutorial;

/// <summary>
/// The tutorial's template: its own canvas over every panel, laid out in the small units its steps place
/// things in, so that a panel of 425 units spans about half the screen.
/// </summary>
public sealed partial class learning_panel_scr
{
    public static readonly Vector2 TutorialCanvas = new(854, 480);
    public const float TypingSeconds = 0.03f;
    /// <summary>
    /// Practically invisible but not fully transparent: the images that use it are there to take
    /// presses, not to be seen.
    /// </summary>
    private static readonly Color Shade = new(0f, 0f, 0f, 0.001f);
    private static readonly Color MarkColor = Palette.Accent;

    public static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("pfb_learning", parent);
        var canvas = PanelKit.Canvas(root, UiLayers.Tutorial);
        canvas.ReferenceResolution = TutorialCanvas;
        UiRect.On(root);
        root.AddComponent<AudioSource>();
        var c = root.AddComponent<learning_panel_scr>();
        c.const_time_delay = TypingSeconds;

        // The first child, so it lies beneath the message, the buttons and the marks, which can
        // still be pressed while it holds back presses meant for the panels under this canvas.
        var block = Stretched(root, "BlockUI");
        block.Owner.AddComponent<UiImage>().Color = Shade;
        c.blockUI = block.Owner;


        var area = Stretched(root, "SquadeArea");
        c.squade_area = area;
        var mask = PanelKit.Pinned(area.Owner, "Window", Vector2.Zero, Vector2.Zero, 100, 100);
        PanelKit.Dress(mask.Owner.AddComponent<UiImage>(), ArtPaths.Frame, 8);
        // The frame only outlines a widget, so presses must go through it to the widget inside.
        mask.Owner.GetComponent<UiImage>()!.RaycastTarget = false;
        c.squarearea_mask = mask;
        c.frameWindow = mask.Owner.AddComponent<MarkOverWidget>();
        area.Owner.SetActive(false);

        var invent = Stretched(root, "InventBlock");
        invent.Owner.AddComponent<UiImage>().Color = Shade;
        c.inventBlock = invent.Owner;
        c.inventCover = invent.Owner.AddComponent<MarkOverWidget>();
        // MarkOverWidget adds its pad on every side, 8 by default, which would make the cover 16
        // units wider and higher than the window. While no target is shown, Place leaves the
        // rectangle as it is, here stretched over the whole canvas.
        c.inventCover.pad = 0;
        invent.Owner.SetActive(false);

        BuildMessage(root, c);

        var pause = PanelKit.Pinned(root, "Pause", new Vector2(0, 1), new Vector2(25, -25), 40, 40);
        // With the pivot in the centre, the 40-unit square at (25, -25) spans 5 to 45 units from
        // the left and top edges. The voice button starts 60 units down, so the two do not
        // overlap.
        pause.Pivot = new Vector2(0.5f, 0.5f);
        var pauseButton = pause.Owner.AddComponent<UiButton>();
        pause.Owner.AddComponent<UiImage>().Color = new Color(1, 1, 1, 0.001f);
        pauseButton.OnClick.AddListener(c.click_pause);
        c.btn_pause = pause.Owner;
        c.pauseOverHud = pause.Owner.AddComponent<MarkOverWidget>();
        c.pauseOverHud.pad = 0;
        pause.Owner.SetActive(false);

        var voice = PanelKit.Pinned(root, "Voice", new Vector2(0, 1), new Vector2(10, -60), 30, 30);
        voice.Pivot = new Vector2(0, 1);
        PanelKit.Dress(voice.Owner.AddComponent<UiImage>(), ArtPaths.Button, 4);
        voice.Owner.AddComponent<UiButton>().OnClick.AddListener(c.press_onn_off_voice);
        c.btn_voice_icon = PanelKit.Image(voice.Owner, "Icon", 4, 4, 22, 22, VoiceOnTint);
        // Otherwise the icon, lying over the button, would take the press itself.
        c.btn_voice_icon.RaycastTarget = false;
        c.btn_voice_icon.SpritePath = ArtPaths.Hud(HudIcon.Sound);
        c.btn_voice = voice.Owner;

        // Last, so that a pointer mark takes the press over anything of the tutorial's own it covers.
        var marks = Stretched(root, "Marks");
        c.pfb_circle_checker = Hidden(marks.Owner, "Circle", CircleTemplate);
        c.pfb_pointer = Hidden(marks.Owner, "Pointer", PointerTemplate);
        c.pfb_arrow = Hidden(marks.Owner, "Arrow", ArrowTemplate);
        c.pfb_task = Hidden(marks.Owner, "Task", TaskTemplate);

        c.prb_triangles = Hidden(root, "Triangles", TrianglesTemplate);
        c.pfb_panel_move_learn = Hidden(root, "MoveHint", MoveHintTemplate);
        c.clip_task = Resources.Load<AudioClip>(SoundPaths.Tap);
        return root;
    }

    /// <summary>A mark's template: built once hidden, copied by the steps.</summary>
    private static SceneObject Hidden(SceneObject parent, string name, Func<SceneObject?, SceneObject> build)
    {
        // The builder receives this parent and the marks are pinned to it, so it must not be null.
        // The object is switched off only after it is complete.
        var made = new Template(name, build).Instantiate(parent);
        made.SetActive(false);
        return made;
    }

    private static UiRect Stretched(SceneObject parent, string name)
    {
        var r = new SceneObject(name, parent).AddComponent<UiRect>();
        r.Stretch();
        return r;
    }

    private static void BuildMessage(SceneObject root, learning_panel_scr c)
    {
        var panel = PanelKit.Pinned(root, "Message", new Vector2(1, 0), new Vector2(-25, 20), 425, 60);
        // Pivot and anchor share the bottom right corner, so a step that changes the panel's size
        // makes it grow up and to the left, and the corner stays put.
        panel.Pivot = new Vector2(1, 0);
        PanelKit.Dress(panel.Owner.AddComponent<UiImage>(), ArtPaths.Panel, 6);
        panel.Owner.GetComponent<UiImage>()!.Color = PanelKit.PanelColor;
        c.rct_panel_message = panel;
        var label = new SceneObject("Text", panel.Owner).AddComponent<UiRect>();
        // The right inset keeps the text clear of the Next button: 72 units wide plus 6 from the
        // edge makes 78, which leaves a gap of 6.
        label.Stretch(left: 8, bottom: 4, right: 84, top: 4);
        c.t_message_label = label.Owner.AddComponent<UiText>();
        c.t_message_label.FontSize = 11;
        c.t_message_label.Color = PanelKit.Ink;
        c.t_message_label.RaycastTarget = false;
        var next = PanelKit.Pinned(panel.Owner, "Next", new Vector2(1, 0), new Vector2(-6, 5), 72, 22);
        next.Pivot = new Vector2(1, 0);
        PanelKit.Dress(next.Owner.AddComponent<UiImage>(), ArtPaths.Button, 4);
        c.btn_next = next.Owner.AddComponent<UiButton>();
        var caption = new SceneObject("Label", next.Owner).AddComponent<UiRect>();
        caption.Stretch();
        c.t_btn_next_label = caption.Owner.AddComponent<UiText>();
        c.t_btn_next_label.FontSize = 10;
        c.t_btn_next_label.Color = PanelKit.Ink;
        c.t_btn_next_label.Alignment = TextAnchor.MiddleCenter;
        c.t_btn_next_label.RaycastTarget = false;
    }

    /// <summary>
    /// The outer object is a 1 by 1 point that carries the position, and the ring is centred on it.
    /// The ring can therefore be given a widget's size without moving the mark.
    /// </summary>
    private static SceneObject CircleTemplate(SceneObject? marks)
    {
        var circle = PanelKit.Pinned(marks!, "Circle", Vector2.Zero, Vector2.Zero, 1, 1);
        var ring = PanelKit.Pinned(circle.Owner, "Ring", new Vector2(0.5f, 0.5f), Vector2.Zero, 50, 50);
        var img = ring.Owner.AddComponent<UiImage>();
        PanelKit.Dress(img, ArtPaths.Frame, 6);
        img.Color = MarkColor;
        img.RaycastTarget = false;
        return circle.Owner;
    }

    /// <summary>
    /// The one mark that takes presses: its image remains a raycast target and carries a button for
    /// the step to listen to. The small hand hangs below the frame and lets presses through.
    /// </summary>
    private static SceneObject PointerTemplate(SceneObject? marks)
    {
        var pointer = PanelKit.Pinned(marks!, "Pointer", Vector2.Zero, Vector2.Zero, 40, 40);
        var img = pointer.Owner.AddComponent<UiImage>();
        PanelKit.Dress(img, ArtPaths.Frame, 6);
        img.Color = MarkColor;
        pointer.Owner.AddComponent<UiButton>();
        var hand = PanelKit.Pinned(pointer.Owner, "Hand", new Vector2(0.5f, 0), new Vector2(0, -14), 14, 14);
        var handImage = hand.Owner.AddComponent<UiImage>();
        handImage.Color = MarkColor;
        handImage.RaycastTarget = false;
        return pointer.Owner;
    }

    private static SceneObject ArrowTemplate(SceneObject? marks)
    {
        // It stands to the right of what it shows and points left at it.
        var arrow = PanelKit.Pinned(marks!, "Arrow", Vector2.Zero, Vector2.Zero, 28, 28);
        var img = arrow.Owner.AddComponent<UiImage>();
        img.RaycastTarget = false;
        PanelKit.Dress(img, ArtPaths.Hud(HudIcon.Back), 0);
        img.Color = MarkColor;
        return arrow.Owner;
    }

    private static SceneObject TaskTemplate(SceneObject? marks)
    {
        var task = PanelKit.Pinned(marks!, "Task", new Vector2(0, 1), new Vector2(18, -48), 300, 26);
        task.Pivot = new Vector2(0, 1);
        var back = task.Owner.AddComponent<UiImage>();
        PanelKit.Dress(back, ArtPaths.Panel, 6);
        back.Color = PanelKit.PanelColor;
        back.RaycastTarget = false;
        var icon = PanelKit.Image(task.Owner, "Icon", 4, 5, 16, 16, MarkColor);
        icon.RaycastTarget = false;
        // The text begins at 26, six units after the icon's end at 4 + 16 = 20, and ends at 296,
        // inside the 300-unit back.
        var text = PanelKit.Label(task.Owner, "Text", 26, 4, 270, 20, 11, PanelKit.Accent);
        text.RaycastTarget = false;
        return task.Owner;
    }

    /// <summary>
    /// Made of sprites in the world, not of canvas widgets, so it can stand around a warrior on the
    /// map. Order 800 draws it above warriors and tracers. The three triangles hang on an inner
    /// ring, which can be turned or scaled apart from the outer object.
    /// </summary>
    private static SceneObject TrianglesTemplate(SceneObject? root)
    {
        var triangles = new SceneObject("Triangles", root);
        var ring = new SceneObject("Ring", triangles);
        for (int i = 0; i < 3; i++)
        {
            var t = new SceneObject("Triangle" + i, ring) { LocalPosition = TrianglePlace(i) };
            var r = t.AddComponent<SpriteRenderer>();
            r.Sprite = WorldSprites.Get(ArtPaths.TaskMarker, 0.18f);
            r.SortingOrder = 800;
        }
        return triangles;
    }

    /// <summary>
    /// Spaces the triangles evenly on a circle of radius 0.28, starting at the top: 0 is at 90
    /// degrees, (0, 0.28); 1 at 210, about (-0.24, -0.14); 2 at 330, about (0.24, -0.14).
    /// </summary>
    private static Vector3 TrianglePlace(int i)
    {
        float a = MathF.PI / 2 + i * MathF.Tau / 3;
        return new Vector3(MathF.Cos(a) * 0.28f, MathF.Sin(a) * 0.28f, 0);
    }

    private static SceneObject MoveHintTemplate(SceneObject? root)
    {
        var hint = new SceneObject("MoveHint", root);
        // The flag is a child set 0.6 to the left and 0.2 up, so the place given to the hint is
        // not the place where the flag is drawn.
        var r = new SceneObject("Flag", hint) { LocalPosition = new Vector3(-0.6f, 0.2f, 0) }.AddComponent<SpriteRenderer>();
        r.Sprite = WorldSprites.Get(ArtPaths.MoveFlag, 0.3f);
        r.SortingOrder = 800;
        return hint;
    }
}
