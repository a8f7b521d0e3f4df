/*
 * Drives one text field through simulated clicks, keys and typed text, and checks its text, caret,
 * selection, events and clipboard use. The constructor builds the field, its label and a button to
 * click elsewhere; xUnit makes a new instance for each test case, so no text or focus carries
 * over. A test normally clicks the field first, because keys and typing reach it only while it has
 * focus. Type delivers characters and Key delivers key presses, which are separate inputs:
 * pressing the A key alone types nothing.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class InputFieldTests
{
    private readonly UiKit kit = new();
    private readonly UiInputField field;
    /// <summary>
    /// Collects the text passed at each end of an edit, so a test can check both the value and how
    /// often the event came.
    /// </summary>
    private readonly List<string> ended = new();
    private readonly (UiButton Button, Func<int> Clicks) elsewhere;

    public InputFieldTests()
    {
        var canvas = kit.Canvas();
        var box = UiKit.Image(canvas.Owner, "Field", 100, 100, 600, 60);
        field = box.Owner.AddComponent<UiInputField>();
        var label = new SceneObject("Text", box.Owner);
        // Insets the label by 10 at the sides and 5 above and below, so text starts 10 units right
        // of the field's edge. The caret tests count on that 10.
        label.AddComponent<UiRect>().Stretch(10, 5, 10, 5);
        field.TextComponent = label.AddComponent<UiText>();
        field.OnEndEdit.AddListener(ended.Add);
        elsewhere = UiKit.Button(canvas.Owner, "Elsewhere", 100, 400);
        kit.Step();
    }

    /// <summary>The save-name rule: letters and digits of any script, space, '-' and '_'.</summary>
    private static char SaveName(string text, int index, char c) =>
        char.IsLetterOrDigit(c) || c is ' ' or '-' or '_' ? c : '\0';

    /// <summary>
    /// Each row holds a description, the limit, the validation, the inputs in order and the
    /// expected text. A limit of 0 means no limit. The integer rule takes a minus only at the
    /// front, so "-1a2.5-" gives "-125"; the decimal rule takes one point, so "3.1.4x" gives
    /// "3.14".
    /// </summary>
    public static TheoryData<string, int, UiCharacterValidation, string[], string> Typing => new()
    {
        { "save name, typed", 0, UiCharacterValidation.None, new[] { "Б", "a", "!", "7", "/", " ", "_" }, "Бa7 _" },
        { "save name, pasted", 0, UiCharacterValidation.None, new[] { "Зона: день 3/4 <ok>" }, "Зона день 34 ok" },
        { "limit cuts a paste", 8, UiCharacterValidation.None, new[] { "Quicksave 12345" }, "Quicksav" },
        { "integer", 0, UiCharacterValidation.Integer, new[] { "-1a2.5-" }, "-125" },
        { "decimal", 0, UiCharacterValidation.Decimal, new[] { "3.1.4x" }, "3.14" },
    };

    [Theory]
    [MemberData(nameof(Typing))]
    public void Validation_drops_refused_characters_from_typed_and_pasted_text(string why, int limit,
        UiCharacterValidation validation, string[] inputs, string expected)
    {
        _ = why;
        field.CharacterLimit = limit;
        field.CharacterValidation = validation;
        // The callback is set just for the rows without a built-in rule, so the integer and
        // decimal rows test that rule alone.
        if (validation == UiCharacterValidation.None) field.OnValidateInput = SaveName;
        kit.Click(field);
        Assert.True(field.IsFocused);
        foreach (var s in inputs) kit.Type(s);
        Assert.Equal(expected, field.Text);
        // The label has to show the same text as the field holds, with refused characters missing
        // from both.
        Assert.Equal(expected, field.TextComponent!.Text);
    }

    [Fact]
    public void Typing_edits_at_the_caret_and_enter_ends_the_edit_once()
    {
        field.Text = "Quicksave 0";
        var changes = new List<string>();
        // Added after the starting text is set, so the list holds just the edits made by keys and
        // typing.
        field.OnValueChanged.AddListener(changes.Add);
        kit.Click(field);
        kit.Key(Key.Backspace);
        kit.Type("3");
        kit.Key(Key.Home);
        kit.Type(">");
        // After ">" the caret is at 1; Right moves it to 2, past the Q, and Delete then removes
        // the "u" that follows it.
        kit.Key(Key.Right);
        kit.Key(Key.Delete);
        Assert.Equal(">Qicksave 3", field.Text);
        // One entry for each edit; Home and Right move the caret without reporting a change.
        Assert.Equal(new[] { "Quicksave ", "Quicksave 3", ">Quicksave 3", ">Qicksave 3" }, changes);
        kit.Key(Key.Enter);
        Assert.False(field.IsFocused);
        // Typed after Enter has taken the focus away, so it must neither reach the text nor end
        // the edit a second time.
        kit.Type("zzz");
        Assert.Equal(new[] { ">Qicksave 3" }, ended);
    }

    // Steps: "^A" is Ctrl+A, "r^A" the right Ctrl, "+Home" Shift+Home, 'x' types x, any other word is that key.
    [Theory]
    [InlineData("Quicksave 0", "^A 'Base'", "Base")]
    [InlineData("Quicksave 0", "r^A 'Base'", "Base")]
    [InlineData("Quicksave 0", "^A Backspace", "")]
    [InlineData("Quicksave 0", "^A Delete", "")]
    [InlineData("Quicksave 0", "^A Left '>'", ">Quicksave 0")]
    [InlineData("Quicksave 0", "^A Right '!'", "Quicksave 0!")]
    [InlineData("Quicksave 0", "+Home 'Base'", "Base")]
    [InlineData("Quicksave 0", "Left +Left +Left Backspace '12'", "Quicksav120")]
    [InlineData("Quicksave 0", "Home +Right Delete", "uicksave 0")]
    [InlineData("Quicksave 0", "^A End 'x'", "Quicksave 0x")]
    public void A_selection_made_with_the_keys_is_replaced_or_removed_as_in_any_text_editor(string start, string steps, string expected)
    {
        field.Text = start;
        kit.Click(field);
        // Steps are split at spaces, so quoted text cannot contain one, and key names must match
        // the Key members exactly, including case.
        foreach (var step in steps.Split(' '))
        {
            if (step.StartsWith('\'')) kit.Type(step.Trim('\''));
            else if (step.StartsWith("r^", StringComparison.Ordinal)) kit.Key(Key.RightControl, Enum.Parse<Key>(step[2..]));
            else if (step.StartsWith('^')) kit.Key(Key.LeftControl, Enum.Parse<Key>(step[1..]));
            else if (step.StartsWith('+')) kit.Key(Key.LeftShift, Enum.Parse<Key>(step[1..]));
            else kit.Key(Enum.Parse<Key>(step));
        }
        Assert.Equal(expected, field.Text);
        Assert.False(field.HasSelection);
    }

    [Fact]
    public void Copy_cut_and_paste_go_through_the_clipboard_and_a_paste_is_validated_like_typing()
    {
        var clipboard = kit.Host.Runtime.FindService<AppServices>()!.Clipboard;
        field.OnValidateInput = SaveName;
        field.CharacterLimit = 15;
        field.Text = "Zone 3";
        kit.Click(field);
        kit.Key(Key.LeftControl, Key.A);
        Assert.Equal("Zone 3", field.SelectedText);
        kit.Key(Key.LeftControl, Key.C);
        Assert.Equal("Zone 3", clipboard.GetText());
        kit.Key(Key.End);
        kit.Key(Key.LeftControl, Key.V);
        Assert.Equal("Zone 3Zone 3", field.Text);

        kit.Key(Key.LeftControl, Key.A);
        kit.Key(Key.LeftControl, Key.X);
        Assert.Equal(("", "Zone 3Zone 3"), (field.Text, clipboard.GetText()));

        clipboard.SetText("Зона: день 3/4 <ok> и ещё");
        // Refused characters do not count towards the limit of 15: "Зона день 34 ok" is exactly 15
        // long, and the rest is cut. Cutting the raw text first would have lost "ok".
        kit.Key(Key.LeftControl, Key.V);
        Assert.Equal("Зона день 34 ok", field.Text);
        // Without a selection copying leaves the clipboard as it was.
        kit.Key(Key.LeftControl, Key.C);
        Assert.Equal("Зона: день 3/4 <ok> и ещё", clipboard.GetText());
    }

    [Fact]
    public void A_letter_the_keyboard_reports_pressed_with_control_is_a_shortcut_even_if_control_came_up_in_that_tick()
    {
        field.Text = "Quicksave 0";
        kit.Click(field);
        kit.Key(Key.A);
        Assert.False(field.HasSelection);
        // Control goes down in a tick of its own. The next tick holds its release and then the A
        // press, so the key state alone would show Control as up; the flag on the press is what
        // makes it a shortcut.
        kit.Input.Enqueue(InputEvent.KeyPress(Key.LeftControl));
        kit.Step();
        kit.Input.Enqueue(InputEvent.KeyRelease(Key.LeftControl));
        kit.Input.Enqueue(InputEvent.KeyPress(Key.A, withControl: true));
        kit.Input.Enqueue(InputEvent.KeyRelease(Key.A));
        kit.Step(2);
        Assert.Equal("Quicksave 0", field.SelectedText);
    }

    [Fact]
    public void A_read_only_field_selects_and_copies_but_never_changes()
    {
        field.Text = "Sector 4";
        field.ReadOnly = true;
        kit.Click(field);
        kit.Key(Key.LeftControl, Key.A);
        kit.Key(Key.LeftControl, Key.C);
        // Cut, Delete, paste and typing each try to change the text in turn, and the field must
        // refuse them while copying still works.
        kit.Key(Key.LeftControl, Key.X);
        kit.Key(Key.Delete);
        kit.Key(Key.LeftControl, Key.V);
        kit.Type("typed");
        Assert.Equal(("Sector 4", "Sector 4"), (field.Text, kit.Host.Runtime.FindService<AppServices>()!.Clipboard.GetText()));
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_escape_gives_back_the_text_it_started_with()
    {
        field.Text = "Alpha";
        kit.Click(field);
        kit.Type(" Beta");
        kit.Click(elsewhere.Button);
        // The same press both ends the edit and clicks the button; it is not used up by leaving
        // the field.
        Assert.Equal((false, 1), (field.IsFocused, elsewhere.Clicks()));
        Assert.Equal(new[] { "Alpha Beta" }, ended);

        kit.Click(field);
        kit.Type("!!!");
        kit.Key(Key.Escape);
        // Escape goes back to the text at the start of this second edit, not to the first "Alpha".
        Assert.Equal("Alpha Beta", field.Text);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_field_that_is_not_interactable_takes_no_keyboard()
    {
        field.Interactable = false;
        kit.Click(field);
        kit.Type("abc");
        Assert.Equal(("", false), (field.Text, field.IsFocused));
    }

    [Fact]
    public void The_caret_sits_after_the_text_it_follows()
    {
        kit.Click(field);
        var empty = field.CaretBounds()!.Value;
        kit.Type("ЖЖЖ");
        var after = field.CaretBounds()!.Value;
        float width = UiFonts.Get(kit.Host.Runtime).Measurer.MeasureWidth("ЖЖЖ", field.TextComponent!.FontSize);
        // The kit's default window gives a canvas scale of 1, so the width measured at the plain
        // font size is also the distance in canvas units.
        Assert.Equal(empty.X + width, after.X, 1);
        Assert.InRange(after.Y, 100f, 160f);
        Assert.True(field.CaretVisible);
    }

    [Fact]
    public void A_text_longer_than_the_box_shifts_to_keep_the_caret_inside_and_shows_its_start_after_the_edit()
    {
        var box = field.TextComponent!.Rect.Bounds;
        kit.Click(field);
        kit.Type(new string('Ж', 60));
        var caret = field.CaretBounds()!.Value;
        Assert.InRange(caret.X, box.X, box.XMax);
        // A positive ScrollX shows that the text was shifted, and that the caret is not inside
        // merely because the text fitted.
        Assert.True(field.TextComponent.ScrollX > 0);
        kit.Key(Key.Home);
        Assert.Equal(box.X, field.CaretBounds()!.Value.X, 2);
        kit.Key(Key.End);
        Assert.InRange(field.CaretBounds()!.Value.X, box.X, box.XMax);
        kit.Key(Key.Enter);
        Assert.Equal(0f, field.TextComponent.ScrollX);
    }

    [Fact]
    public void A_press_puts_the_caret_where_it_lands_and_a_held_key_repeats()
    {
        field.Text = "Зона отчуждения";
        var box = field.Rect.Bounds;
        // The click needs a screen point, so y is flipped with 1080 - y. 12 units in is 2 past the
        // start of the text, nearest to position 0.
        kit.Click(new Vector2(box.X + 12, 1080 - box.Center.Y));
        Assert.Equal(0, field.CaretPosition);
        kit.Click(new Vector2(box.XMax - 5, 1080 - box.Center.Y));
        Assert.Equal(field.Text.Length, field.CaretPosition);
        float width = UiFonts.Get(kit.Host.Runtime).Measurer.MeasureWidth("Зона", field.TextComponent!.FontSize);
        // 10 for the label's inset, then the width of "Зона" and 1 more, which lands just after
        // the fourth letter.
        kit.Click(new Vector2(box.X + 10 + width + 1, 1080 - box.Center.Y));
        Assert.Equal(4, field.CaretPosition);

        kit.Key(Key.End);
        kit.Input.PressKey(Key.Backspace);
        // The text has 15 characters, and 60 steps make one second; 11 deletions leave the first
        // 4.
        kit.Step(60);
        kit.Input.ReleaseKey(Key.Backspace);
        kit.Step();
        // One at the press, then one every 0.05 s from the first half second: 11 in the second held.
        Assert.Equal("Зона", field.Text);
    }
}
