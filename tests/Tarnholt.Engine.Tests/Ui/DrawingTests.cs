/*
 * Checks UI drawing by building small scenes with UiKit and reading back the images, texts and
 * fills that UiRecording collects from the runtime. Tests set up their elements and then call
 * Frame, so a later change shows up in the next recording and not in one already taken. The window
 * is 1280 by 720 against a canvas reference of 1920 by 1080, so canvas lengths are multiplied by
 * 720/1080 to get pixels. Canvas y runs upwards and screen y downwards.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class DrawingTests
{
    private readonly UiKit kit = new(1280, 720);

    /// <summary>
    /// Steps the kit before recording, so input and changes since the last call are taken in. Two
    /// calls in a row give recordings from two different ticks.
    /// </summary>
    private UiRecording Frame()
    {
        kit.Step();
        return UiRecording.Record(kit.Host.Runtime);
    }

    [Fact]
    public void Rich_text_is_drawn_as_coloured_runs_without_its_tags()
    {
        var canvas = kit.Canvas();
        // The box is 1200 wide so that the runs stay on one line; a wrapped run would start again
        // at the left and break the check that x keeps growing.
        var label = UiKit.Box(canvas.Owner, "Money", 100, 100, 1200, 60).Owner.AddComponent<UiText>();
        label.Text = "ДЕНЬГИ: <color=#FFD040>1,250</color> · <color=red>ВРАГ</color>";
        label.Color = new Color(0.9f, 0.9f, 0.9f);
        label.FontSize = 30;
        var texts = Frame().Texts.ToList();
        Assert.Equal(new[] { "ДЕНЬГИ: ", "1,250", " · ", "ВРАГ" }, texts.Select(t => t.Text));
        Assert.DoesNotContain(texts, t => t.Text.Contains('<') || t.Text.Contains("color"));
        // Untagged runs keep the label's own colour. The hex tag is read byte by byte: FF, D0 and
        // 40 are 255, 208 and 64.
        Assert.Equal(new[] { label.Color, Color.FromBytes(255, 208, 64), label.Color, Color.Red }, texts.Select(t => t.Color));
        Assert.All(texts.Zip(texts.Skip(1)), p => Assert.True(p.Second.Position.X > p.First.Position.X));
        // A font size is in canvas units, so 30 becomes 30 * 720 / 1080 = 20 pixels.
        Assert.All(texts, t => Assert.Equal(30f * 720 / 1080, t.EmPixels, 3));
    }

    [Fact]
    public void Canvases_draw_back_to_front_children_after_parents_and_hidden_or_clear_things_not_at_all()
    {
        // The front canvas is made first, so drawing in order of creation would fail; the lower
        // sort number has to be drawn first.
        var front = kit.Canvas("Front", 5);
        var back = kit.Canvas("Back", 0);
        UiKit.Image(front.Owner, "Message", 0, 0, 300, 200);
        var panel = UiKit.Image(back.Owner, "Panel", 0, 0, 800, 600);
        UiKit.Image(panel.Owner, "Cell", 10, 10, 50, 50);
        // Three separate reasons to skip an image: an inactive owner, a fully clear colour and a
        // disabled component.
        UiKit.Image(panel.Owner, "Hidden", 10, 10, 50, 50).Owner.SetActive(false);
        UiKit.Image(panel.Owner, "Clear", 10, 10, 50, 50).Color = Color.Clear;
        UiKit.Image(panel.Owner, "Off", 10, 10, 50, 50).Enabled = false;
        Assert.Equal(new[] { "Panel", "Cell", "Message" }, Frame().Images.Select(i => i.Image.Owner.Name));
    }

    [Fact]
    public void A_group_fade_reaches_every_image_and_text_below_it()
    {
        var canvas = kit.Canvas();
        var panel = UiKit.Image(canvas.Owner, "Panel", 0, 0, 400, 400);
        panel.Owner.AddComponent<UiGroup>().Alpha = 0.5f;
        var inner = UiKit.Box(panel.Owner, "Inner", 0, 0, 200, 100);
        inner.Owner.AddComponent<UiGroup>().Alpha = 0.5f;
        var label = inner.Owner.AddComponent<UiText>();
        label.Text = "<color=#00FF00>Зона</color>";
        var frame = Frame();
        Assert.Equal(0.5f, frame.Images.Single().Color.A, 3);
        // Nested groups multiply: the text lies under both, so 0.5 * 0.5 = 0.25. The colour tag
        // replaces the label's colour but does not escape the fade.
        Assert.Equal(0.25f, frame.Texts.Single().Color.A, 3);
        Assert.Equal(Color.FromBytes(0, 255, 0).WithAlpha(0.25f), frame.Texts.Single().Color);
    }

    [Fact]
    public void A_mask_clips_what_lies_below_it_and_drops_what_lies_wholly_outside()
    {
        var canvas = kit.Canvas();
        var view = UiKit.Image(canvas.Owner, "View", 150, 150, 300, 300);
        view.Owner.AddComponent<UiMask>();
        // Positions count from the parent's corner. This image spans x 350 to 550 while the view
        // ends at 450, so part of it stays; the next one starts at 550 and is dropped.
        UiKit.Image(view.Owner, "Half in", 200, 100, 200, 100);
        UiKit.Image(view.Owner, "Outside", 400, 400, 100, 100);
        var images = Frame().Images.ToList();
        Assert.Equal(new[] { "View", "Half in" }, images.Select(i => i.Image.Owner.Name));
        float s = 720f / 1080;
        // The view's top edge is at canvas y 450, which is 300 pixels up, so its screen y is 720 -
        // 300 = 420.
        var viewOnScreen = new ScreenRect(150 * s, 720 - 450 * s, 300 * s, 300 * s);
        Assert.Equal(viewOnScreen.X, images[1].Clip.X, 3);
        Assert.Equal(viewOnScreen.Bottom, images[1].Clip.Bottom, 3);
        // The masked element itself is not clipped by its own mask; its clip is still the whole
        // window.
        Assert.Equal(new ScreenRect(0, 0, 1280, 720), images[0].Clip);
    }

    [Fact]
    public void An_input_field_draws_its_caret_only_while_it_has_the_keyboard()
    {
        var canvas = kit.Canvas();
        var box = UiKit.Image(canvas.Owner, "Field", 100, 100, 400, 60);
        var field = box.Owner.AddComponent<UiInputField>();
        var label = UiKit.Box(box.Owner, "Text", 10, 5, 380, 50).Owner.AddComponent<UiText>();
        field.TextComponent = label;
        Assert.Empty(Frame().Fills);
        kit.Click(field);
        kit.Type("Бета");
        // Nothing is selected here, so the one fill has to be the caret.
        var caret = Frame().Fills.Single();
        var text = Frame().Texts.Single();
        Assert.True(caret.Rect.X > text.Position.X);
        Assert.True(box.Rect.ContainsScreenPoint(new Vector2(caret.Rect.X, caret.Rect.Y + caret.Rect.Height / 2)));
    }

    [Fact]
    public void A_selection_is_a_faint_band_under_the_text_and_goes_with_the_selection()
    {
        var canvas = kit.Canvas();
        var box = UiKit.Image(canvas.Owner, "Field", 100, 100, 400, 60);
        var field = box.Owner.AddComponent<UiInputField>();
        var label = UiKit.Box(box.Owner, "Text", 10, 5, 380, 50).Owner.AddComponent<UiText>();
        field.TextComponent = label;
        field.Text = "Бета";
        kit.Click(field);
        kit.Key(Key.LeftControl, Key.A);
        var frame = Frame();
        // The band has to come first among the fills, since the caret may be recorded as a fill
        // too.
        var band = frame.Fills.First();
        var text = frame.Texts.Single();
        // Measured at the scaled font size, because the recorded band is in pixels.
        float width = UiFonts.Get(kit.Host.Runtime).Measurer.MeasureWidth("Бета", label.FontSize * canvas.Scale);
        Assert.InRange(band.Rect.X, text.Position.X - 1, text.Position.X + 1);
        Assert.Equal(width, band.Rect.Width, 1);
        Assert.Equal(label.Color.A * UiDrawing.SelectionOpacity, band.Color.A, 3);
        kit.Key(Key.End);
        // The width filter lets a thin caret through and catches a band left behind.
        Assert.DoesNotContain(Frame().Fills, f => f.Rect.Width > 10);
    }
}
