/*
 * Holds a chosen index into a list of options, mirrors it in the caption, and builds the open list
 * anew each time it is shown. Show makes two parentless scene objects, a blocker and the list,
 * each with its own canvas; Hide destroys both and empties the rows. Clicking a row sets the
 * value, which clamps it, refreshes the caption and notifies listeners, and then closes the list.
 * Options must be filled before a value is set, because the index is clamped to the options
 * present at that moment.
 */
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A choice among options. A click opens the list on its own canvas in front of everything, with a
/// see-through blocker behind it that closes the list when pressed; a click on a row takes that option.
/// A long list scrolls. The caption shows the chosen option's text (and picture).
/// </summary>
public sealed class UiDropdown : UiSelectable, IPointerClickHandler
{
    /// <summary>
    /// The blocker takes one less, 29999, so it lies behind the list yet in front of canvases with
    /// lower orders.
    /// </summary>
    public const int ListSortOrder = 30000;

    private int value;
    private SceneObject? list;
    private SceneObject? blocker;

    public List<UiDropdownOption> Options { get; } = new();
    public UiEvent<int> OnValueChanged { get; } = new();

    public UiText? CaptionText { get; set; }
    public UiImage? CaptionImage { get; set; }

    /// <summary>Height of one row of the open list, in canvas units; 0 takes the dropdown's own height.</summary>
    public float ItemHeight { get; set; }

    /// <summary>The open list grows to at most this height and scrolls beyond it.</summary>
    public float MaxListHeight { get; set; } = 320;

    public float ItemFontSize { get; set; }
    public Sprite? ListSprite { get; set; }
    public Sprite? ItemSprite { get; set; }
    public Color ListColor { get; set; } = new(0.13f, 0.15f, 0.13f, 0.98f);
    public Color ItemColor { get; set; } = new(0.2f, 0.23f, 0.2f, 1f);
    public Color SelectedItemColor { get; set; } = new(0.36f, 0.42f, 0.3f, 1f);
    public Color ItemTextColor { get; set; } = new(0.9f, 0.9f, 0.85f, 1f);

    /// <summary>
    /// The second test asks the object itself through its bool conversion, so a leftover non-null
    /// reference alone does not count as open.
    /// </summary>
    public bool IsExpanded => list is not null && list;

    /// <summary>The open list's rows, top first; empty while closed. Tests and tutorials press them by position.</summary>
    public List<UiButton> Rows { get; } = new();

    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    private void Set(int v, bool notify)
    {
        // With three options, 7 becomes 2 and -1 becomes 0. The empty case is split off because
        // Math.Clamp throws when the maximum (-1) is below the minimum.
        int clamped = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        bool changed = clamped != value;
        value = clamped;
        // Runs even when the index stays the same, since the option behind it may have changed,
        // and before the event, so listeners see the new caption.
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts) Options.Add(new UiDropdownOption(t));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        // Goes back to index 0 without raising OnValueChanged.
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    /// <summary>
    /// Call this after editing Options directly; the list does not report its changes. An index
    /// outside the options blanks the caption.
    /// </summary>
    public void RefreshShownValue()
    {
        var shown = value >= 0 && value < Options.Count ? Options[value] : null;
        if (CaptionText is not null) CaptionText.Text = shown?.Text ?? "";
        if (CaptionImage is not null)
        {
            CaptionImage.Sprite = shown?.Image;
            // An image without a sprite would draw a plain rectangle, so it is switched off
            // instead.
            CaptionImage.Enabled = shown?.Image is not null;
        }
    }

    protected internal override void Awake()
    {
        base.Awake();
        RefreshShownValue();
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    /// <summary>
    /// The list and blocker are not children of this object, so they would stay on screen if not
    /// closed here.
    /// </summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected internal override void OnDestroy() => Hide();

    public void Hide()
    {
        // Hidden at once, removed at the end of the tick: the press that closes the list is still being handled.
        foreach (var o in new[] { list, blocker })
        {
            if (o is null || !o) continue;
            o.SetActive(false);
            Destroy(o);
        }
        // Cleared in the same call, so IsExpanded is false at once and Show can build a new pair
        // straight away.
        list = blocker = null;
        Rows.Clear();
    }

    public void Show()
    {
        // Closing first keeps a second call from leaving two lists behind.
        Hide();
        var own = Rect.Canvas;
        if (own is null || Options.Count == 0) return;
        var b = Rect.Bounds;
        float row = ItemHeight > 0 ? ItemHeight : b.Height;
        float fontSize = ItemFontSize > 0 ? ItemFontSize : CaptionText?.FontSize ?? row * 0.5f;
        float full = row * Options.Count;
        // Twenty rows of 30 make 600 units, cut to the default 320 and scrolled; five rows make
        // 150 and fit whole.
        float height = MathF.Min(full, MaxListHeight);

        blocker = new SceneObject("Dropdown Blocker");
        MakeCanvas(blocker, own, ListSortOrder - 1);
        var shade = blocker.AddComponent<UiImage>();
        shade.Color = Color.Clear;
        blocker.AddComponent<UiButton>().OnClick.AddListener(Hide);

        list = new SceneObject("Dropdown List");
        MakeCanvas(list, own, ListSortOrder);
        var frame = new SceneObject("Frame", list);
        var frameRect = frame.AddComponent<UiRect>();
        // Opens downwards if it fits there, or if it fits neither way. On a canvas 600 high, a
        // dropdown from 100 to 130 with a 150 list would reach -50 below but 280 above, so it
        // opens upwards.
        bool below = b.Y - height >= 0 || b.YMax + height > own.Size.Y;
        frameRect.SetAnchors(Vector2.Zero, Vector2.Zero, new Vector2(0, below ? 1 : 0));
        frameRect.AnchoredPosition = new Vector2(b.X, below ? b.Y : b.YMax);
        frameRect.SizeDelta = new Vector2(b.Width, height);
        var back = frame.AddComponent<UiImage>();
        back.Color = ListColor;
        back.Sprite = ListSprite;
        frame.AddComponent<UiMask>();
        var scroll = frame.AddComponent<UiScrollView>();

        var content = new SceneObject("Content", frame);
        var contentRect = content.AddComponent<UiRect>();
        contentRect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        contentRect.SizeDelta = new Vector2(0, full);
        contentRect.AnchoredPosition = Vector2.Zero;
        scroll.Content = contentRect;

        for (int i = 0; i < Options.Count; i++) Rows.Add(MakeRow(content, i, row, fontSize));
        // The chosen option comes into view when the list opens.
        if (full > height) scroll.VerticalNormalizedPosition = 1f - value / (float)Math.Max(1, Options.Count - 1);
    }

    /// <summary>
    /// Copies the scaling settings so that bounds measured on the dropdown's canvas land in the
    /// same place on the new one.
    /// </summary>
    private static void MakeCanvas(SceneObject obj, UiCanvas like, int order)
    {
        var c = obj.AddComponent<UiCanvas>();
        c.SortOrder = order;
        c.ReferenceResolution = like.ReferenceResolution;
        c.MatchWidthOrHeight = like.MatchWidthOrHeight;
    }

    private UiButton MakeRow(SceneObject content, int index, float row, float fontSize)
    {
        var option = Options[index];
        var item = new SceneObject($"Item {index}: {option.Text}", content);
        var rect = item.AddComponent<UiRect>();
        rect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        rect.SizeDelta = new Vector2(-4, row - 2);
        // With 30-unit rows, row 2 covers 61 to 89 below the top, leaving a 2-unit gap between
        // neighbours.
        rect.AnchoredPosition = new Vector2(0, -index * row - 1);
        var face = item.AddComponent<UiImage>();
        face.Color = index == value ? SelectedItemColor : ItemColor;
        face.Sprite = ItemSprite;
        var button = item.AddComponent<UiButton>();
        int chosen = index;
        button.OnClick.AddListener(() =>
        {
            // Listeners run while the list is still open; one that calls Show here has its new
            // list closed by the next line. Picking the current option just closes the list.
            Value = chosen;
            Hide();
        });
        float left = 12;
        if (option.Image is not null)
        {
            var icon = new SceneObject("Image", item);
            var ir = icon.AddComponent<UiRect>();
            ir.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            ir.SizeDelta = new Vector2(row - 8, row - 8);
            ir.AnchoredPosition = new Vector2(left, 0);
            var img = icon.AddComponent<UiImage>();
            img.Sprite = option.Image;
            // Lets a click on the picture reach the row's button.
            img.RaycastTarget = false;
            // In a 30-unit row the picture covers 12 to 34 and the text moves from 12 to 42.
            left += row;
        }
        var label = new SceneObject("Text", item);
        label.AddComponent<UiRect>().Stretch(left, 0, 8, 0);
        var t = label.AddComponent<UiText>();
        t.Text = option.Text;
        t.FontSize = fontSize;
        t.Color = ItemTextColor;
        t.Alignment = TextAnchor.MiddleLeft;
        t.HorizontalOverflow = UiHorizontalOverflow.Overflow;
        return button;
    }
}
