using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tutorial;

/// <summary>The highlight marks of a step; every one goes at the next clearing.</summary>
public sealed partial class learning_panel_scr
{
    private SceneObject Keep(SceneObject made)
    {
        made.LocalScale = Vector3.One;
        made.SetActive(true);
        tempGameObjects.Add(made);
        return made;
    }

    private SceneObject Circle(int preset, float x, float y, float w, float h)
    {
        var made = Keep(Template.Copy(pfb_circle_checker, pfb_circle_checker.Parent));
        set_recttransform(made.GetComponent<UiRect>()!, preset, x, y);
        made.Children[0].GetComponent<UiRect>()!.SetSize(w, h);
        return made;
    }

    private SceneObject Pointer(int preset, float x, float y, float w, float h, Action action)
    {
        var made = Keep(Template.Copy(pfb_pointer, pfb_circle_checker.Parent));
        var rect = made.GetComponent<UiRect>()!;
        set_recttransform(rect, preset, x, y);
        rect.SetSize(w, h);
        made.GetComponent<UiButton>()!.OnClick.AddListener(action);
        return made;
    }

    /// <summary>A ring round widgets of the heads-up display or a panel, kept on them as they move.</summary>
    private SceneObject CircleOn(params SceneObject?[] widgets)
    {
        var made = Circle(0, 0, 0, 40, 40);
        return Follow(made, widgets, made.Children[0].GetComponent<UiRect>());
    }

    /// <summary>The pointer that takes the step's press, laid over the widget the player is asked to press.</summary>
    private SceneObject PointerOn(SceneObject? widget, Action action) => Follow(Pointer(0, 0, 0, 40, 40, action), [widget], null);

    /// <summary>An arrow to the right of a widget, pointing at it.</summary>
    private SceneObject ArrowAt(SceneObject? widget)
    {
        var made = Arrow(0, 0, 0);
        Follow(made, [widget], null).GetComponent<MarkOverWidget>()!.beside = true;
        made.GetComponent<MarkOverWidget>()!.Place();
        return made;
    }

    /// <summary>The frame's window round widgets of a panel; it stays on them until a later step hides it.</summary>
    private void FrameOn(params SceneObject?[] widgets)
    {
        squade_area.Owner.SetActive(true);
        frameWindow.targets = widgets;
        frameWindow.Place();
    }

    private static SceneObject Follow(SceneObject mark, SceneObject?[] widgets, UiRect? sized)
    {
        var follow = mark.AddComponent<MarkOverWidget>();
        follow.targets = widgets;
        follow.sized = sized;
        follow.Place();
        return mark;
    }

    /// <summary>The tutorial squad's shortcut in the bar.</summary>
    private SceneObject? Shortcut => my_squade ? my_squade!.GetComponent<Squade_Scripts>()?.GetSetShortcut : null;

    private SceneObject Arrow(int preset, float x, float y)
    {
        var made = Keep(Template.Copy(pfb_arrow, pfb_arrow.Parent));
        set_recttransform(made.GetComponent<UiRect>()!, preset, x, y);
        return made;
    }

    public void create_task(int id_name)
    {
        var made = Keep(Template.Copy(pfb_task, pfb_circle_checker.Parent));
        // Under the voice button, so it hides neither that nor the heads-up buttons, nor a pointer's hand on them.
        var voice = UiRect.On(btn_voice);
        made.GetComponent<UiRect>()!.AnchoredPosition = voice.AnchoredPosition - new Vector2(0, voice.SizeDelta.Y + 6);
        // Under the other marks, so a pointer's hand that reaches down over it stays in sight.
        made.SetAsFirstSibling();
        made.Children[1].GetComponent<UiText>()!.Text = Line(id_name).ToUpperInvariant();
        SoundManager.instance?.play_interface(clip_task);
    }

    /// <summary>Triangles on a map object, tinted when a colour is given.</summary>
    private SceneObject? Triangles(SceneObject? on, Color? tint = null, Vector3 local = default)
    {
        if (!on) return null;
        var made = Keep(Template.Copy(prb_triangles, on));
        made.LocalPosition = local;
        if (tint is { } c && made.Children.Count > 0)
            foreach (var child in made.Children[0].Children) if (child.GetComponent<SpriteRenderer>() is { } r) r.Color = c;
        return made;
    }

    private void MoveHint(SceneObject? warrior)
    {
        if (!warrior) return;
        var made = Keep(Template.Copy(pfb_panel_move_learn, warrior));
        made.LocalPosition = Vector3.Zero;
    }

    private void Blockers(bool ui, bool map)
    {
        blockUI.SetActive(ui);
        colliderBlock!.SetActive(map);
    }
}
