/*
 * Drives the UI controls with simulated pointer input and checks values, events and looks. UiKit
 * supplies the canvas, the pointer and the ticks; a test builds its controls, steps once and then
 * presses, drags or clicks. Positions of controls are given from the bottom left of the canvas,
 * while the pointer works in screen coordinates from the top, so fixed points pass through Screen.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class ControlTests
{
    private readonly UiKit kit = new();
    private readonly UiCanvas canvas;

    public ControlTests() => canvas = kit.Canvas();

    /// <summary>
    /// Flips y on a canvas 1080 high: a point 120 above the bottom is at 960 on the screen.
    /// </summary>
    private static Vector2 Screen(float x, float y) => new(x, 1080 - y);

    private UiSlider Slider(float min, float max, bool whole)
    {
        var track = UiKit.Image(canvas.Owner, "Slider", 100, 100, 400, 40);
        var fillArea = new SceneObject("Fill Area", track.Owner);
        fillArea.AddComponent<UiRect>().Stretch();
        var fill = new SceneObject("Fill", fillArea);
        var fillRect = fill.AddComponent<UiRect>();
        // No size of its own, so the width measured later is the share of the track that the
        // slider gives it.
        fillRect.SizeDelta = Vector2.Zero;
        // The picture of the fill must not catch the pointer, or it would cover the track that
        // takes the press.
        fill.AddComponent<UiImage>().RaycastTarget = false;
        var slider = track.Owner.AddComponent<UiSlider>();
        slider.FillRect = fillRect;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        return slider;
    }

    [Fact]
    public void A_slider_follows_press_and_drag_in_whole_numbers_and_reports_the_release()
    {
        var slider = Slider(0, 100, true);
        var values = new List<float>();
        int releases = 0;
        slider.OnValueChanged.AddListener(values.Add);
        slider.OnPointerReleased.AddListener(() => releases++);
        kit.Step();

        // The track runs from x 100 to 500; 0.253 of it is 25.3, rounded to 25.
        kit.Press(Screen(100 + 400 * 0.253f, 120));
        Assert.Equal(25f, slider.Value);
        Assert.Equal(0, releases);
        kit.MoveTo(Screen(100 + 400 * 0.6f, 130));
        // Far past the right end of the track, so the value stops at 100.
        kit.MoveTo(Screen(900, 130));
        kit.Release();
        Assert.Equal(new[] { 25f, 60f, 100f }, values);
        Assert.Equal(1, releases);
        Assert.Equal(400f, slider.FillRect!.Size.X, 2);

        // Setting the value in code rounds to 38 and notifies, which makes the fourth entry in
        // values.
        slider.Value = 37.6f;
        Assert.Equal(38f, slider.Value);
        Assert.Equal(400f * 0.38f, slider.FillRect.Size.X, 2);
        // Limited to the minimum of 0 like any other value, but without an event, so the count
        // stays at four.
        slider.SetValueWithoutNotify(-5);
        Assert.Equal(0f, slider.Value);
        Assert.Equal(4, values.Count);
    }

    [Fact]
    public void A_slider_in_a_scrolled_list_takes_the_drag_and_the_list_stays()
    {
        var view = UiKit.Image(canvas.Owner, "View", 0, 0, 800, 600);
        var scroll = view.Owner.AddComponent<UiScrollView>();
        var content = UiKit.Box(view.Owner, "Content", 0, -600, 800, 1200);
        scroll.Content = content;
        var slider = Slider(0, 1, false);
        slider.Owner.SetParent(content.Owner, worldPositionStays: false);
        // With the content shifted down by 600, this puts the slider 400 above the bottom of the
        // view, where it can be pressed.
        slider.Rect.AnchoredPosition = new Vector2(100, 1000);
        kit.Step();
        var at = slider.Rect.ScreenCenter;
        // The press in the middle gives 0.5 and 100 of 400 pixels add 0.25. The 80 pixels of
        // vertical movement would shift the list if it took the drag.
        kit.Drag(at, at + new Vector2(100, 80));
        Assert.Equal(0.75f, slider.Value, 3);
        Assert.Equal(-600f, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void In_a_toggle_group_one_toggle_stays_on_unless_switching_off_is_allowed()
    {
        var group = canvas.Owner.AddComponent<UiToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var img = UiKit.Image(canvas.Owner, $"Toggle {i}", 100 + 150 * i, 100, 100, 100);
            var check = UiKit.Image(img.Owner, "Check", 20, 20, 60, 60);
            var t = img.Owner.AddComponent<UiToggle>();
            t.Graphic = check;
            t.Group = group;
            // ToList below is needed: without it each pass over the sequence would create three
            // new toggles.
            return t;
        }).ToList();
        toggles[0].IsOn = true;
        kit.Step();

        kit.Click(toggles[2]);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.IsOn));
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.Graphic!.Enabled));
        // Clicking the toggle that is already on is refused while the group doesn't allow
        // switching off.
        kit.Click(toggles[2]);
        Assert.True(toggles[2].IsOn);
        group.AllowSwitchOff = true;
        kit.Click(toggles[2]);
        Assert.Null(group.ActiveToggle);
    }

    [Fact]
    public void A_dropdown_opens_above_everything_takes_the_pressed_option_and_a_press_outside_closes_it()
    {
        // Covers the area right under the dropdown, on a canvas in front of it. It would get the
        // click if the opened list weren't above it.
        var other = UiKit.Button(kit.Canvas("Front", 50).Owner, "Other", 100, 200, 600, 400);
        var box = UiKit.Image(canvas.Owner, "Dropdown", 100, 600, 300, 50);
        var caption = UiKit.Box(box.Owner, "Label", 0, 0, 300, 50).Owner.AddComponent<UiText>();
        var dropdown = box.Owner.AddComponent<UiDropdown>();
        dropdown.CaptionText = caption;
        dropdown.AddOptions(new[] { "Редко", "Иногда", "Часто" });
        var chosen = new List<int>();
        dropdown.OnValueChanged.AddListener(chosen.Add);
        kit.Step();
        // The first option is shown without a choice having been made, and it isn't reported:
        // chosen later holds only 2.
        Assert.Equal("Редко", caption.Text);

        kit.Click(dropdown);
        Assert.True(dropdown.IsExpanded);
        Assert.Equal(3, dropdown.Rows.Count);
        // The list opens below, over the button of the front canvas, and catches the press itself.
        var third = dropdown.Rows[2].Rect;
        // The box's lower edge is at 600; the 0.01 allows for rounding.
        Assert.True(third.Bounds.YMax <= 600.01f);
        kit.Click(third.ScreenCenter);
        Assert.Equal(new[] { 2 }, chosen);
        Assert.Equal("Часто", caption.Text);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, other.Clicks());

        kit.Click(dropdown);
        // Empty canvas, away from both the box and the list; closing this way changes no choice.
        kit.Click(Screen(1500, 900));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(new[] { 2 }, chosen);
        // The dropdown itself sits on an image, not a canvas, so a match would be an opened list
        // left behind.
        Assert.DoesNotContain(kit.Host.Runtime.FindAll<UiCanvas>(true), c => c.Owner.Name.StartsWith("Dropdown"));
    }

    [Fact]
    public void A_group_fades_over_real_seconds_while_the_game_is_paused_and_hides_at_the_end()
    {
        var panel = UiKit.Image(canvas.Owner, "Panel", 0, 0, 100, 100);
        var group = panel.Owner.AddComponent<UiGroup>();
        var inner = UiKit.Image(panel.Owner, "Inner", 0, 0, 50, 50);
        inner.Color = new Color(1, 1, 1, 0.5f);
        // Stops scaled time, so only a fade counted in real seconds can advance.
        GameTime.TimeScale = 0;
        kit.Step();
        group.FadeTo(0, 1f, hideAtEnd: true);
        kit.Step(30);
        Assert.Equal(0.5f, group.Alpha, 2);
        // The group's alpha multiplies the image's own: 0.5 * 0.5.
        Assert.Equal(0.25f, inner.DrawColor.A, 2);
        // One step past the full second, so that the end is reached and the panel is hidden.
        kit.Step(31);
        Assert.Equal(0f, group.Alpha);
        Assert.False(panel.Owner.ActiveSelf);
    }

    [Fact]
    public void A_button_shows_its_state_by_tint_or_by_swapping_pictures()
    {
        var (button, _) = UiKit.Button(canvas.Owner, "Button", 100, 100);
        var image = button.GetComponent<UiImage>()!;
        var normal = new Sprite("Ui/button0", new PixelRect(0, 0, 48, 48));
        var pressed = new Sprite("Ui/button2", new PixelRect(0, 0, 48, 48));
        var disabled = new Sprite("Ui/button3", new PixelRect(0, 0, 48, 48));
        kit.Step();
        kit.MoveTo(UiKit.Center(button));
        Assert.Equal(button.Colors.Highlighted, image.StateTint);
        kit.Press(UiKit.Center(button));
        Assert.Equal(button.Colors.Pressed, image.StateTint);
        kit.Release();

        button.Transition = UiTransition.SpriteSwap;
        button.SpriteStates = new UiSpriteStates(normal, Pressed: pressed, Disabled: disabled);
        kit.Press(UiKit.Center(button));
        Assert.Same(pressed, image.Sprite);
        kit.Release();
        // The pointer is still over the button, but no highlighted picture was given, so the
        // normal one is shown.
        Assert.Same(normal, image.Sprite);
        button.Interactable = false;
        kit.Step();
        Assert.Same(disabled, image.Sprite);
        // With swapped pictures the tint goes back to white, so the colour of the earlier state
        // doesn't stay on the picture.
        Assert.Equal(Color.White, image.StateTint);
    }
}
