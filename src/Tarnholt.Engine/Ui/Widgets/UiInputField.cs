using System.Text;

namespace Tarnholt.Engine;

/// <summary>
/// A one-line text field. A press gives it the keyboard; typed and pasted text goes in at the caret one
/// character at a time through the field's own validation and then the caller's <see cref="OnValidateInput"/>
/// (which returns the character to insert, or '\0' to drop it), up to the character limit. Enter or a press
/// elsewhere ends the edit and raises <see cref="OnEndEdit"/>; Escape ends it with the text it started with.
/// The keys a desktop player expects work: Ctrl+A selects everything, Ctrl+C, Ctrl+X and Ctrl+V copy, cut and
/// paste through the host's clipboard, Shift with the arrows, Home or End selects, and typing, Backspace or
/// Delete replace or remove a selection.
/// </summary>
public sealed class UiInputField : UiSelectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    private string text = "";
    private string textAtStart = "";
    private double lastEditTime;
    private UiText? textComponent;
    private Key repeatKey;
    private double nextRepeat;
    private int selectionAnchor;

    /// <summary>Real seconds a held key waits before it repeats, and between repeats.</summary>
    public const float KeyRepeatDelay = 0.5f;
    public const float KeyRepeatInterval = 0.05f;

    /// <summary>The label that shows the text; the field makes it one plain line.</summary>
    public UiText? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value is null) return;
            value.RichText = false;
            value.HorizontalOverflow = UiHorizontalOverflow.Overflow;
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public UiGraphic? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public UiCharacterValidation CharacterValidation { get; set; }

    /// <summary>Called for each typed or pasted character with the text so far and the insert index.</summary>
    public Func<string, int, char, char>? OnValidateInput { get; set; }

    public bool ReadOnly { get; set; }

    /// <summary>Seconds of one caret blink (on and off).</summary>
    public float CaretBlinkRate { get; set; } = 1.0f;

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when Enter ends the edit (before <see cref="OnEndEdit"/>).</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    public bool IsFocused { get; private set; }
    public int CaretPosition { get; private set; }

    /// <summary>The selected characters run from here to <see cref="SelectionEnd"/>; equal when nothing is selected.</summary>
    public int SelectionStart => Math.Min(selectionAnchor, CaretPosition);
    public int SelectionEnd => Math.Max(selectionAnchor, CaretPosition);
    public bool HasSelection => selectionAnchor != CaretPosition;
    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <summary>The text. Set from code it is cut to the limit and passed through the built-in validation.</summary>
    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    private void SetText(string? value, bool notify)
    {
        var sb = new StringBuilder();
        foreach (char c in value ?? "")
        {
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            if (Allowed(sb.ToString(), sb.Length, c)) sb.Append(c);
        }
        Replace(sb.ToString(), notify);
        CaretPosition = Math.Min(CaretPosition, text.Length);
        selectionAnchor = CaretPosition;
    }

    private void Replace(string value, bool notify)
    {
        bool changed = value != text;
        text = value;
        Show();
        if (changed && notify) OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (TextComponent is not null) TextComponent.Text = text;
        if (Placeholder is not null) Placeholder.Enabled = text.Length == 0;
    }

    protected internal override void Awake()
    {
        base.Awake();
        Show();
    }

    /// <summary>Whether the caret is drawn now: blinking while focused, solid for a moment after each edit.</summary>
    public bool CaretVisible
    {
        get
        {
            if (!IsFocused || ReadOnly) return false;
            double since = EngineRuntime.Current.Clock.RealTime - lastEditTime;
            return CaretBlinkRate <= 0 || since % CaretBlinkRate < CaretBlinkRate * 0.5f;
        }
    }

    /// <summary>The caret as a thin rectangle on the canvas, or null when the field has no text component.</summary>
    public UiBounds? CaretBounds()
    {
        if (TextComponent is null) return null;
        var (left, bottom, height) = LineSpan(CaretPosition);
        return new UiBounds(left, bottom, CaretWidth, height);
    }

    /// <summary>The selected characters' band on the canvas, drawn behind the text; null when nothing is selected.</summary>
    public UiBounds? SelectionBounds()
    {
        if (TextComponent is null || !IsFocused || !HasSelection) return null;
        var (left, bottom, height) = LineSpan(SelectionStart);
        var (right, _, _) = LineSpan(SelectionEnd);
        return new UiBounds(left, bottom, right - left, height);
    }

    // Where the gap before character index lies on the line, and the band a caret or selection fills there.
    private (float X, float Bottom, float Height) LineSpan(int index)
    {
        var label = TextComponent!;
        var block = label.DrawnLayout();
        var measurer = UiFonts.Get(EngineRuntime.Current).Measurer;
        float scale = label.Rect.Canvas?.Scale ?? 1f;
        float lineHeight = block.LineHeight;
        float prefix = measurer.MeasureWidth(text[..index], label.FontSize * scale) / scale;
        var line = block.Lines.Count > 0 ? block.Lines[0] : new TextLine(Array.Empty<TextRun>(), 0, 0);
        var origin = label.LineOrigin(block with { Height = block.Lines.Count > 0 ? block.Height : lineHeight }, line);
        return (origin.X + prefix, origin.Y - lineHeight * 0.9f, lineHeight * 0.8f);
    }

    private float CaretWidth => MathF.Max(2f, (TextComponent?.FontSize ?? 0) * 0.08f);

    /// <summary>Shifts a text longer than the box so that the caret stays inside it; an unfocused field shows its start.</summary>
    private void KeepCaretInView()
    {
        if (TextComponent is null) return;
        if (!IsFocused)
        {
            TextComponent.ScrollX = 0;
            return;
        }
        var box = TextComponent.Rect.Bounds;
        float scroll = TextComponent.ScrollX;
        var caret = CaretBounds();
        if (caret is null) return;
        float caretAt = caret.Value.X + scroll - box.X;
        var line = TextComponent.DrawnLayout().Lines.FirstOrDefault();
        float lineEnd = (line is null ? 0 : TextComponent.LineOrigin(TextComponent.DrawnLayout(), line).X + scroll - box.X + line.Width) + CaretWidth;
        if (caretAt - scroll > box.Width - CaretWidth) scroll = caretAt - box.Width + CaretWidth;
        if (caretAt - scroll < 0) scroll = caretAt;
        TextComponent.ScrollX = Math.Clamp(scroll, 0, MathF.Max(0, lineEnd - box.Width));
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        KeepCaretInView();
    }

    public void ActivateInputField()
    {
        if (IsInteractable()) PointerEventSystem.Get(EngineRuntime.Current).SetSelected(Owner);
    }

    public void DeactivateInputField()
    {
        var events = PointerEventSystem.Current;
        if (events?.Selected == Owner) events.SetSelected(null);
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        ActivateInputField();
        if (IsFocused) PlaceCaretAt(data.Position);
    }

    public void OnPointerClick(PointerEventData data) { }

    public void OnSelect(PointerEventData data)
    {
        if (IsFocused) return;
        IsFocused = true;
        textAtStart = text;
        CaretPosition = selectionAnchor = text.Length;
        lastEditTime = EngineRuntime.Current.Clock.RealTime;
    }

    public void OnDeselect(PointerEventData data)
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(text);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
        IsFocused = false;
    }

    protected internal override void Update()
    {
        if (!IsFocused) return;
        if (!IsInteractable()) { DeactivateInputField(); return; }
        var input = EngineRuntime.Current.Input;
        if (input.GetKeyDown(Key.Escape))
        {
            Replace(textAtStart, true);
            DeactivateInputField();
            return;
        }
        bool control = input.ControlHeld;
        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        if (control) Shortcuts(input);
        if (!ReadOnly)
        {
            var typed = input.TypedText;
            if (typed.Length > 0) Insert(typed);
            if (Pressed(input, Key.Backspace)) Erase(CaretPosition - 1);
            if (Pressed(input, Key.Delete)) Erase(CaretPosition);
        }
        // Without Shift an arrow first drops the selection at the side it points to, as text editors do.
        if (Pressed(input, Key.Left)) MoveCaret(HasSelection && !shift ? SelectionStart : CaretPosition - 1, shift);
        if (Pressed(input, Key.Right)) MoveCaret(HasSelection && !shift ? SelectionEnd : CaretPosition + 1, shift);
        if (input.GetKeyDown(Key.Home)) MoveCaret(0, shift);
        if (input.GetKeyDown(Key.End)) MoveCaret(text.Length, shift);
        if (input.GetKeyDown(Key.Enter))
        {
            OnSubmit.Invoke(text);
            DeactivateInputField();
        }
    }

    /// <summary>A key pressed this tick, or held long enough to repeat, as a keyboard repeats while a key is held.</summary>
    private bool Pressed(InputState input, Key key)
    {
        double now = EngineRuntime.Current.Clock.RealTime;
        if (input.GetKeyDown(key))
        {
            repeatKey = key;
            nextRepeat = now + KeyRepeatDelay;
            return true;
        }
        if (repeatKey != key || !input.GetKey(key) || now < nextRepeat - 1e-6) return false;
        nextRepeat = Math.Max(nextRepeat + KeyRepeatInterval, now);
        return true;
    }

    /// <summary>Puts the caret between the two characters nearest a screen point.</summary>
    private void PlaceCaretAt(System.Numerics.Vector2 screenPoint)
    {
        var canvas = Rect.Canvas;
        if (TextComponent is null || canvas is null) return;
        var block = TextComponent.DrawnLayout();
        if (block.Lines.Count == 0) { CaretPosition = 0; return; }
        float x = canvas.ScreenToCanvas(screenPoint).X - TextComponent.LineOrigin(block, block.Lines[0]).X;
        var measurer = UiFonts.Get(EngineRuntime.Current).Measurer;
        float scale = canvas.Scale;
        int best = 0;
        float bestGap = float.MaxValue;
        for (int i = 0; i <= text.Length; i++)
        {
            float gap = MathF.Abs(measurer.MeasureWidth(text[..i], TextComponent.FontSize * scale) / scale - x);
            if (gap < bestGap) (best, bestGap) = (i, gap);
        }
        MoveCaret(best);
    }

    private void Shortcuts(InputState input)
    {
        if (input.GetKeyDown(Key.A)) SelectAll();
        if (input.GetKeyDown(Key.C) && HasSelection) Clipboard?.SetText(SelectedText);
        if (ReadOnly) return;
        if (input.GetKeyDown(Key.X) && HasSelection)
        {
            Clipboard?.SetText(SelectedText);
            Erase(CaretPosition);
        }
        if (input.GetKeyDown(Key.V) && Clipboard?.GetText() is { Length: > 0 } pasted) Insert(pasted);
    }

    private static IClipboard? Clipboard => EngineRuntime.Current.FindService<AppServices>()?.Clipboard;

    public void SelectAll()
    {
        selectionAnchor = 0;
        CaretPosition = text.Length;
        lastEditTime = EngineRuntime.Current.Clock.RealTime;
    }

    /// <summary>
    /// Puts text in at the caret as typing would, in place of the selection, each character validated on its own,
    /// so a paste is filtered like typing.
    /// </summary>
    public void Insert(string added)
    {
        var sb = new StringBuilder(text);
        int caret = CaretPosition;
        if (HasSelection)
        {
            sb.Remove(SelectionStart, SelectionEnd - SelectionStart);
            caret = SelectionStart;
        }
        foreach (char raw in added)
        {
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            if (char.IsControl(raw)) continue;
            var now = sb.ToString();
            if (!Allowed(now, caret, raw)) continue;
            char c = OnValidateInput is null ? raw : OnValidateInput(now, caret, raw);
            if (c == '\0') continue;
            sb.Insert(caret, c);
            caret++;
        }
        CaretPosition = selectionAnchor = caret;
        lastEditTime = EngineRuntime.Current.Clock.RealTime;
        Replace(sb.ToString(), true);
    }

    /// <summary>Removes the selection, or else the one character at <paramref name="index"/> when there is one.</summary>
    private void Erase(int index)
    {
        int from = HasSelection ? SelectionStart : index;
        int count = HasSelection ? SelectionEnd - SelectionStart : 1;
        if (from < 0 || from + count > text.Length) return;
        CaretPosition = selectionAnchor = from;
        lastEditTime = EngineRuntime.Current.Clock.RealTime;
        Replace(text.Remove(from, count), true);
    }

    private void MoveCaret(int to, bool extend = false)
    {
        CaretPosition = Math.Clamp(to, 0, text.Length);
        if (!extend) selectionAnchor = CaretPosition;
        lastEditTime = EngineRuntime.Current.Clock.RealTime;
    }

    private bool Allowed(string current, int index, char c) => CharacterValidation switch
    {
        UiCharacterValidation.Integer => char.IsAsciiDigit(c) || (c == '-' && index == 0 && !current.Contains('-')),
        UiCharacterValidation.Decimal => char.IsAsciiDigit(c) || (c == '-' && index == 0 && !current.Contains('-'))
            || (c == '.' && !current.Contains('.')),
        UiCharacterValidation.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        _ => true,
    };
}
