/*
 * Assembles a demonstration screen from scene objects and components, using fixed coordinates.
 * Build makes one instance that holds the optional skin, and BuildAll registers the painted
 * pictures, creates the main canvas, and passes the object returned by each Section call to the
 * method that fills that section. Those methods put their content together from small builders
 * (Box, Image, Label, Button, Slider and others), which all place a child through Box and return
 * the component, so the caller can adjust it afterwards. The skin is the only instance state; with
 * none, the builders fall back to flat colours. MessageBox adds a second root canvas, which the
 * returned canvas does not contain.
 */
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// One screen with every widget of the toolkit, in plain colours and on two painted sprites, laid out on
/// the 1920 x 1080 reference canvas: for looking at the toolkit in a screenshot and for trying it by hand.
/// </summary>
public sealed class WidgetGallery
{
    /// <summary>
    /// The palette is shared by the sections and the builders, so changing one colour shows in
    /// several widgets. Track, for example, also backs the toggle boxes, the input fields and the
    /// scrolled list.
    /// </summary>
    private static readonly Color Back = new(0.07f, 0.08f, 0.07f);
    private static readonly Color PanelColor = new(0.13f, 0.15f, 0.13f);
    private static readonly Color Ink = new(0.9f, 0.9f, 0.84f);
    private static readonly Color Dim = new(0.6f, 0.62f, 0.56f);
    private static readonly Color Accent = new(0.78f, 0.66f, 0.3f);
    private static readonly Color ButtonColor = new(0.3f, 0.36f, 0.27f);
    private static readonly Color Track = new(0.06f, 0.07f, 0.06f);

    /// <summary>
    /// Null means the plain look: Section draws an accent line instead of a sliced panel, Buttons
    /// shows a note instead of the skinned pair, and Sliders leaves the camera slider undressed.
    /// </summary>
    private readonly GallerySkin? skin;

    private WidgetGallery(GallerySkin? skin) => this.skin = skin;

    /// <summary>Builds the gallery as root objects of the running engine; returns its main canvas.</summary>
    public static UiCanvas Build(GallerySkin? skin = null) => new WidgetGallery(skin).BuildAll();

    private UiCanvas BuildAll()
    {
        // Registered before any section asks for a sprite by path. An engine without a
        // ResourceStore skips this step, and the sections are built all the same.
        if (EngineRuntime.Current.FindService<ResourceStore>() is { } store) GalleryPictures.Register(store);
        var canvas = new SceneObject("Gallery").AddComponent<UiCanvas>();
        var root = canvas.Owner;
        // The zero position and size are only a start, since Stretch then sets the rect.
        Image(root, "Background", 0, 0, 0, 0, Back).Rect.Stretch();
        Label(root, "Title", 40, 24, 1200, 50, "Витрина интерфейса · Widget gallery", 36, Accent);
        Label(root, "Subtitle", 40, 74, 1800, 34, "Кнопки, флажки, ползунки, текст, поля ввода, списки, заливки, сетка и прокрутка", 24, Dim);

        // Three columns, each 600 wide, start at x 40, 660 and 1280 with gaps of 20, so the last
        // ends at 1880 and leaves the same margin of 40 as on the left. The first two columns end
        // at y 1040. The third ends at 850, which leaves its foot free for the message box.
        Buttons(Section(root, "Кнопки · Buttons", 40, 120, 600, 300));
        Toggles(Section(root, "Флажки · Toggles", 40, 440, 600, 220));
        Sliders(Section(root, "Ползунки · Sliders", 40, 680, 600, 360));
        Texts(Section(root, "Текст · Text", 660, 120, 600, 470));
        Inputs(Section(root, "Ввод · Input", 660, 610, 600, 430));
        Images(Section(root, "Изображения · Images", 1280, 120, 600, 330));
        Grid(Section(root, "Сетка · Grid", 1280, 470, 290, 380));
        ScrollList(Section(root, "Прокрутка · Scroll", 1590, 470, 290, 380));
        MessageBox();
        return canvas;
    }

    // ---- sections ----

    private void Buttons(SceneObject s)
    {
        // Content in a section starts at y 60, because the heading that Section adds takes y 14 to
        // 50.
        Button(s, "Normal", 20, 60, 270, 70, "ПРИНЯТЬ", null);
        var off = Button(s, "Disabled", 310, 60, 270, 70, "НЕДОСТУПНО", null);
        off.Interactable = false;
        var framed = Button(s, "Sliced", 20, 150, 270, 70, "Рамка 9 частей", Sprite.FromAsset(GalleryPictures.FramePath));
        // Button has just tinted the face with ButtonColor; white puts back the picture's own
        // colours.
        framed.GetComponent<UiImage>()!.Color = Color.White;
        if (skin is not null)
        {
            // Skinned buttons swap pictures by state instead of tinting.
            for (int i = 0; i < 2; i++)
            {
                // Step 290 sets the pair at x 20 and 310, in line with the buttons above. The
                // first is live and the second is disabled, so the normal and disabled pictures
                // can be compared side by side.
                var b = Button(s, i == 0 ? "Skinned" : "SkinnedOff", 20 + 290 * i, 236, 270, 50, i == 0 ? "СО СПРАЙТОМ" : "ВЫКЛЮЧЕНА", skin.Button);
                b.GetComponent<UiImage>()!.Color = Color.White;
                b.Transition = UiTransition.SpriteSwap;
                b.SpriteStates = new UiSpriteStates(skin.Button, skin.ButtonHighlighted, skin.ButtonPressed, skin.ButtonDisabled);
                b.Interactable = i == 0;
            }
        }
        var clicks = Label(s, "Clicks", 310, 150, 270, 70, "Нажатий: 0", 24, Dim);
        clicks.Alignment = TextAnchor.MiddleCenter;
        // The listener captures this local, so the count lives as long as the listener and starts
        // from zero with each gallery built. The prefix increment makes the first click show 1.
        int n = 0;
        framed.OnClick.AddListener(() => clicks.Text = $"Нажатий: {++n}");
        // Takes the same place, at y 236, as the skinned buttons, so just one of the two may be
        // made.
        if (skin is null) Label(s, "Note", 20, 236, 560, 40, "Оттенок по состоянию: обычная, наведение, нажатие, выключена", 20, Dim);
    }

    private void Toggles(SceneObject s)
    {
        // The group sits on the section's object and joins just the three toggles made in the
        // loop. The two below get no group, so each keeps its own state.
        var group = s.AddComponent<UiToggleGroup>();
        string[] names = { "День", "Вечер", "Ночь" };
        for (int i = 0; i < names.Length; i++)
        {
            var t = Toggle(s, names[i], 20 + 190 * i, 60, names[i]);
            // The group is joined before IsOn is set, so the toggle already belongs to it when the
            // third one is turned on.
            t.Group = group;
            t.IsOn = i == 2;
        }
        Toggle(s, "Clouds", 20, 130, "Облака").IsOn = true;
        Toggle(s, "Money", 310, 130, "Деньги всегда").IsOn = false;
    }

    private void Sliders(SceneObject s)
    {
        var music = Label(s, "MusicValue", 460, 60, 120, 40, "", 24, Ink);
        var slider = Slider(s, "Music", 20, 66, 420, 28);
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        // The value label starts empty and gets its text nowhere else. The listener is therefore
        // attached before Value is assigned; attached later, it would miss a change raised by that
        // assignment. The range and whole-number rule also come first, so 65 is set against a
        // maximum of 100.
        slider.OnValueChanged.AddListener(v => music.Text = $"{v:0}%");
        slider.Value = 65;
        Label(s, "MusicLabel", 20, 100, 420, 30, "МУЗЫКА", 20, Dim);
        var cam = Slider(s, "Camera", 20, 150, 420, 28);
        cam.Value = 0.3f;
        if (skin is not null) Dress(cam, skin);
        Label(s, "CamLabel", 20, 184, 420, 30, "СКОРОСТЬ КАМЕРЫ", 20, Dim);
        var vertical = Slider(s, "Vertical", 520, 120, 28, 200);
        vertical.Direction = UiSlideDirection.BottomToTop;
        vertical.Value = 0.7f;
        var health = Image(s, "Health", 20, 250, 420, 30, Track);
        // Inset by 3 on each side of the 420 x 30 track (3 + 414 + 3, 3 + 24 + 3). The rect keeps
        // its full size and FillAmount decides how much of it is drawn. The caption is fixed text:
        // 840 / 2,000 gives 0.42, so change both together.
        var fill = Image(health.Owner, "Fill", 3, 3, 414, 24, new Color(0.75f, 0.2f, 0.16f));
        fill.Type = UiImageType.Filled;
        fill.FillAmount = 0.42f;
        Label(s, "HealthLabel", 20, 286, 500, 30, "ЗДОРОВЬЕ 840 / 2,000 (заливка 0.42)", 20, Dim);
    }

    private void Texts(SceneObject s)
    {
        Label(s, "Money", 20, 60, 560, 40, $"ДЕНЬГИ: <color=#FFD040>{UiFormat.Number(1250000)}</color>", 28, Ink);
        Label(s, "Relations", 20, 104, 560, 36, "<color=red>ВРАГ</color> · <color=silver>НЕЙТРАЛ</color> · <color=#7CFC00>ДРУГ</color>", 26, Ink);
        // Upper is given mixed Cyrillic, including Ё and Ї, to show that their capitals are drawn.
        // The Latin sentence is joined on outside the call and keeps its lower case.
        Label(s, "Paragraph", 20, 148, 560, 150,
            UiFormat.Upper("Выброс через 8 минут! Отведите отряды в укрытие, иначе они погибнут. Ёжик, щука и Їжак тоже прячутся.") +
            " Latin text wraps the same way.", 22, Ink);
        Label(s, "Left", 20, 306, 180, 34, "Слева", 22, Dim);
        // The three labels stand edge to edge (20 to 200, 200 to 380, 380 to 580), and each aligns
        // its text within its own box, not across the section.
        var mid = Label(s, "Center", 200, 306, 180, 34, "По центру", 22, Dim);
        mid.Alignment = TextAnchor.UpperCenter;
        var right = Label(s, "Right", 380, 306, 200, 34, "Справа", 22, Dim);
        right.Alignment = TextAnchor.UpperRight;
        var cut = Label(s, "Truncated", 20, 350, 560, 40,
            "Обрезка по высоте: эта строка видна целиком, а вторая строка уже не помещается в рамку и отброшена.", 22, Accent);
        // The box is 40 high and the font size is 22, so there is room for one line; the wrapped
        // remainder is what this setting cuts off.
        cut.VerticalOverflow = UiVerticalOverflow.Truncate;
        Label(s, "Sizes", 20, 414, 560, 40, "Мелкий 16 · Средний 22 · <color=#FFD040>Крупный</color>", 22, Ink);
    }

    private void Inputs(SceneObject s)
    {
        Label(s, "SaveLabel", 20, 60, 560, 30, "ИМЯ СОХРАНЕНИЯ (буквы, цифры, пробел, - и _)", 20, Dim);
        var save = Input(s, "SaveName", 20, 92, 560, 56, "");
        save.CharacterLimit = 24;
        // Returns the character itself when it is allowed and '\0' when it is not. IsLetterOrDigit
        // works on Unicode, so Cyrillic letters pass as well as Latin ones. The starting text
        // below keeps to the same rule and, at 11 characters, to the limit of 24.
        save.OnValidateInput = static (_, _, c) => char.IsLetterOrDigit(c) || c is ' ' or '-' or '_' ? c : '\0';
        save.Text = "Quicksave 0";
        Label(s, "NumberLabel", 20, 160, 270, 30, "ТОЛЬКО ЦИФРЫ", 20, Dim);
        var number = Input(s, "Number", 20, 192, 270, 56, "0…9");
        number.CharacterValidation = UiCharacterValidation.Integer;
        Label(s, "NameLabel", 310, 160, 270, 30, "ПУСТОЕ ПОЛЕ", 20, Dim);
        Input(s, "Name", 310, 192, 270, 56, "Введите имя…");

        Label(s, "DropLabel", 20, 266, 560, 30, "СПИСОК ВЫБОРА", 20, Dim);
        var voices = Dropdown(s, "Voices", 20, 298, 270, 56, new[] { "Редко", "Иногда", "Часто" });
        // Set after Dropdown has added the options, so that the index has an entry to refer to.
        voices.Value = 1;
        var size = Dropdown(s, "IconSize", 310, 298, 270, 56, new[] { "Мелкие значки", "Крупные значки" });
        size.Value = 0;
        Label(s, "DropNote", 20, 366, 560, 50, "Открытый список лежит на своём холсте поверх всего остального", 20, Dim);
    }

    private void Images(SceneObject s)
    {
        var ring = Sprite.FromAsset(GalleryPictures.RingPath);
        float[] amounts = { 0.25f, 0.6f, 0.9f };
        Color[] colors = { new(0.85f, 0.25f, 0.2f), new(0.9f, 0.8f, 0.25f), new(0.35f, 0.8f, 0.3f) };
        for (int i = 0; i < 3; i++)
        {
            // A faint full ring lies under each coloured one at the same place, so the unfilled
            // part of the circle stays visible.
            Image(s, $"RingBack {i}", 20 + 130 * i, 60, 110, 110, new Color(1, 1, 1, 0.12f)).Sprite = ring;
            var r = Image(s, $"Ring {i}", 20 + 130 * i, 60, 110, 110, colors[i]);
            r.Sprite = ring;
            r.Type = UiImageType.Filled;
            r.FillMethod = UiFillMethod.Radial360;
            r.FillAmount = amounts[i];
            // The middle ring is turned a quarter round, as map rings are set one after another.
            if (i == 1)
            {
                // Box pins the pivot to the top-left corner, and a rotation would swing the ring
                // around that corner. Moving the pivot to the centre shifts the 110-unit ring by
                // half its size, left and up, so the next line adds (55, -55) to bring it back; y
                // is negative because anchored positions run upwards.
                r.Rect.Pivot = new Vector2(0.5f, 0.5f);
                r.Rect.AnchoredPosition += new Vector2(55, -55);
                r.Owner.LocalRotation = 90;
            }
            string caption = i == 1 ? $"{amounts[i]:0.00}, 90°" : $"{amounts[i]:0.00}";
            Label(s, $"RingLabel {i}", 20 + 130 * i, 174, 110, 30, caption, 20, Dim).Alignment = TextAnchor.UpperCenter;
        }
        var clock = Image(s, "Clock", 420, 60, 110, 110, new Color(0.4f, 0.55f, 0.75f));
        clock.Type = UiImageType.Filled;
        clock.FillMethod = UiFillMethod.Radial360;
        clock.FillAmount = 0.7f;
        // Wider than the clock but centred under it: 400 + 75 and 420 + 55 both give 475.
        Label(s, "ClockLabel", 400, 174, 150, 30, "без спрайта", 20, Dim).Alignment = TextAnchor.UpperCenter;
        var bar = Image(s, "Vertical", 560, 60, 24, 140, new Color(0.3f, 0.6f, 0.85f));
        bar.Type = UiImageType.Filled;
        bar.FillMethod = UiFillMethod.Vertical;
        bar.FillAmount = 0.55f;
        var sliced = Image(s, "SlicedWide", 20, 216, 375, 90, Color.White);
        sliced.Sprite = Sprite.FromAsset(GalleryPictures.FramePath);
        sliced.Type = UiImageType.Sliced;
        // Matches the 12-pixel border painted into the frame picture, whatever border the skin
        // uses.
        sliced.SliceBorder = (12, 12, 12, 12);
        Label(sliced.Owner, "SlicedText", 16, 14, 345, 62, "Панель из девяти частей: углы не растягиваются", 20, Ink);
        var faded = Image(s, "Faded", 410, 216, 170, 90, ButtonColor);
        // The group is on the parent object, so its alpha covers the label added below as well as
        // the image.
        faded.Owner.AddComponent<UiGroup>().Alpha = 0.5f;
        Label(faded.Owner, "FadedText", 10, 8, 150, 74, "Прозрачность группы 0.5", 20, Ink);
    }

    private void Grid(SceneObject s)
    {
        // Three columns need 3 x 70 + 2 x 10 = 230 of the 250 width, and ten cells make four rows,
        // 4 x 70 + 3 x 6 = 298 of the 310 height. The last row holds a single cell, and the note
        // stands in the space beside it.
        var grid = Box(s, "Cells", 20, 60, 250, 310);
        var layout = grid.Owner.AddComponent<UiGridLayout>();
        layout.CellSize = new Vector2(70, 70);
        layout.Spacing = new Vector2(10, 6);
        layout.Constraint = UiGridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        for (int i = 0; i < 10; i++)
        {
            // Position zero is a placeholder, as the grid layout places the cells. Dividing by 12
            // stops the blend at 9 / 12 = 0.75, short of the full accent colour.
            var cell = Image(grid.Owner, $"Cell {i}", 0, 0, 70, 70, Color.Lerp(ButtonColor, Accent, i / 12f));
            Label(cell.Owner, "Count", 0, 0, 66, 66, $"{i + 1}", 24, Ink).Alignment = TextAnchor.LowerRight;
        }
        Label(s, "GridNote", 110, 300, 160, 70, "10 ячеек, 3 столбца", 20, Dim);
    }

    private void ScrollList(SceneObject s)
    {
        var view = Image(s, "View", 20, 60, 220, 300, Track);
        view.Owner.AddComponent<UiMask>();
        var scroll = view.Owner.AddComponent<UiScrollView>();
        var content = new SceneObject("Content", view.Owner).AddComponent<UiRect>();
        // Anchored along the view's top edge with the pivot at the top, the content follows the
        // view's width and grows downwards. SizeDelta zero adds no width of its own, and the
        // height is left to the fitter.
        content.SetAnchors(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        content.SizeDelta = Vector2.Zero;
        var list = content.Owner.AddComponent<UiVerticalLayout>();
        list.Spacing = 6;
        list.Padding = UiPadding.All(6);
        content.Owner.AddComponent<UiContentFitter>();
        for (int i = 0; i < 24; i++)
        {
            var row = Button(content.Owner, $"Row {i}", 0, 0, 100, 54, $"Сектор {i + 1}", null);
            // Gives the layout the row height. With 24 rows, 23 gaps of 6 and padding of 6 at both
            // ends, the content comes to 1296 + 138 + 12 = 1446 units in a view of 300.
            row.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 54;
        }
        scroll.Content = content;
        var track = Image(s, "ScrollTrack", 248, 60, 22, 300, Track);
        var handle = new SceneObject("Handle", track.Owner).AddComponent<UiImage>();
        handle.Color = Accent;
        handle.Rect.SizeDelta = new Vector2(-6, 0);
        var bar = track.Owner.AddComponent<UiScrollbar>();
        bar.HandleRect = handle.Rect;
        scroll.VerticalScrollbar = bar;
        // The content's height comes from its layout and fitter, and until they run it is still
        // the zero set above. A normalized position is a share of the scrollable length, so the
        // layout is forced here before the position is set.
        UiLayout.Rebuild(s.GetComponent<UiRect>()!);
        scroll.VerticalNormalizedPosition = 0.75f;
    }

    /// <summary>A box on a canvas of its own with a higher sort order: it stands over the sections below it.</summary>
    private void MessageBox()
    {
        var canvas = new SceneObject("Gallery Message").AddComponent<UiCanvas>();
        canvas.SortOrder = 10;
        var box = Image(canvas.Owner, "Box", 0, 0, 600, 170, new Color(0.1f, 0.11f, 0.1f, 0.97f));
        // Replaces the top-left anchoring from Box with the bottom-right corner, so the offset
        // (-40, 40) moves the box left and up. On the reference canvas it covers x 1280 to 1880
        // and y 870 to 1040, which is 20 below the end of the third column.
        box.Rect.SetAnchors(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0));
        box.Rect.AnchoredPosition = new Vector2(-40, 40);
        Image(box.Owner, "Edge", 0, 0, 600, 4, Accent);
        Label(box.Owner, "Text", 20, 18, 560, 70, "Окно сообщения: свой холст с порядком 10, стоит поверх остальных.", 22, Ink);
        var ok = Button(box.Owner, "Ok", 420, 104, 160, 50, "OK", null);
        // The group is added on the click and sits on the box, so the edge, text and button fade
        // together over half a second.
        ok.OnClick.AddListener(() => box.Owner.AddComponent<UiGroup>().FadeTo(0, 0.5f, hideAtEnd: true));
    }

    // ---- builders: positions are from the parent's top-left corner, y down, in canvas units ----

    private UiRect Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var r = new SceneObject(name, parent).AddComponent<UiRect>();
        r.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        // Anchored y grows upwards while callers count down from the top, hence the minus: x 20, y
        // 60 becomes (20, -60). Anchors and pivot share the top-left corner, so SizeDelta is
        // simply the size.
        r.AnchoredPosition = new Vector2(x, -y);
        r.SizeDelta = new Vector2(w, h);
        return r;
    }

    private UiImage Image(SceneObject parent, string name, float x, float y, float w, float h, Color color)
    {
        var img = Box(parent, name, x, y, w, h).Owner.AddComponent<UiImage>();
        img.Color = color;
        return img;
    }

    private UiText Label(SceneObject parent, string name, float x, float y, float w, float h, string text, float size, Color color)
    {
        var t = Box(parent, name, x, y, w, h).Owner.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = size;
        t.Color = color;
        return t;
    }

    /// <summary>
    /// Returns the panel's object as the parent for the section's content, so positions given there
    /// are relative to the panel. The title serves as the object's name and, in capitals, as the
    /// heading, which is 20 in from both sides.
    /// </summary>
    private SceneObject Section(SceneObject root, string title, float x, float y, float w, float h)
    {
        var panel = Image(root, title, x, y, w, h, PanelColor);
        if (skin is not null) Slice(panel, skin.Panel, Color.White);
        else Image(panel.Owner, "Edge", 0, 0, w, 3, Accent);
        Label(panel.Owner, "Heading", 20, 14, w - 40, 36, UiFormat.Upper(title), 24, Accent);
        return panel.Owner;
    }

    private void Slice(UiImage image, Sprite sprite, Color tint)
    {
        image.Sprite = sprite;
        image.Type = UiImageType.Sliced;
        // Without a skin the border is 12, which fits the painted frame picture. The tint replaces
        // the colour that Image gave the face.
        float b = skin?.Border ?? 12;
        image.SliceBorder = (b, b, b, b);
        image.Color = tint;
    }

    private UiButton Button(SceneObject parent, string name, float x, float y, float w, float h, string caption, Sprite? sprite)
    {
        var face = Image(parent, name, x, y, w, h, ButtonColor);
        if (sprite is not null) Slice(face, sprite, ButtonColor);
        var label = Label(face.Owner, "Text", 0, 0, w, h, caption, 24, Ink);
        // The stretched caption keeps covering the face when a layout resizes the button, as
        // happens to the rows of the scrolled list.
        label.Rect.Stretch();
        label.Alignment = TextAnchor.MiddleCenter;
        return face.Owner.AddComponent<UiButton>();
    }

    private UiToggle Toggle(SceneObject parent, string name, float x, float y, string caption)
    {
        var row = Box(parent, name, x, y, 270, 50);
        // A clear image over the whole 270 x 50 row gives the hit test a target in the gaps
        // between box and label too. The check mark and label opt out of raycasts.
        var hit = row.Owner.AddComponent<UiImage>();
        hit.Color = Color.Clear;
        var box = Image(row.Owner, "Box", 0, 7, 36, 36, Track);
        var check = Image(box.Owner, "Check", 7, 7, 22, 22, Accent);
        check.RaycastTarget = false;
        Label(row.Owner, "Label", 48, 8, 220, 36, caption, 24, Ink).RaycastTarget = false;
        var toggle = row.Owner.AddComponent<UiToggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        return toggle;
    }

    private UiSlider Slider(SceneObject parent, string name, float x, float y, float w, float h)
    {
        // The longer side sets the direction: 28 x 200 becomes vertical, 420 x 28 horizontal, and
        // a square box counts as horizontal.
        bool vertical = h > w;
        var track = Image(parent, name, x, y, w, h, Track);
        var area = new SceneObject("Fill Area", track.Owner).AddComponent<UiRect>();
        area.Stretch(3, 3, 3, 3);
        var fill = new SceneObject("Fill", area.Owner).AddComponent<UiRect>();
        fill.SizeDelta = Vector2.Zero;
        fill.Owner.AddComponent<UiImage>().Color = Accent;
        var handleArea = new SceneObject("Handle Area", track.Owner).AddComponent<UiRect>();
        handleArea.Stretch();
        var handle = new SceneObject("Handle", handleArea.Owner).AddComponent<UiRect>();
        // The 20 lies along the direction of travel and the 10 across it, so the two numbers swap
        // for a vertical slider.
        handle.SizeDelta = vertical ? new Vector2(10, 20) : new Vector2(20, 10);
        handle.Owner.AddComponent<UiImage>().Color = Ink;
        var slider = track.Owner.AddComponent<UiSlider>();
        slider.Direction = vertical ? UiSlideDirection.BottomToTop : UiSlideDirection.LeftToRight;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = handle.Owner.GetComponent<UiImage>();
        return slider;
    }

    /// <summary>Puts a slider on the skin's track, fill and knob pictures.</summary>
    private static void Dress(UiSlider slider, GallerySkin skin)
    {
        // Expects a slider made by Slider, which puts an image on the track, fill and handle and
        // sets both rects; the null-forgiving marks rest on that.
        var track = slider.GetComponent<UiImage>()!;
        track.Sprite = skin.Track;
        track.Color = Color.White;
        var fill = slider.FillRect!.Owner.GetComponent<UiImage>()!;
        fill.Sprite = skin.Fill;
        fill.Color = new Color(0.85f, 0.72f, 0.35f);
        var knob = slider.HandleRect!.Owner.GetComponent<UiImage>()!;
        knob.Sprite = skin.Knob;
        knob.Color = Color.White;
        knob.PreserveAspect = true;
        // Widens the knob along x, the direction of travel of a horizontal slider such as the
        // camera one.
        slider.HandleRect.SizeDelta = new Vector2(36, 10);
    }

    private UiInputField Input(SceneObject parent, string name, float x, float y, float w, float h, string placeholder)
    {
        var face = Image(parent, name, x, y, w, h, Track);
        var text = Label(face.Owner, "Text", 0, 0, w, h, "", 24, Ink);
        // The text and the placeholder get the same margins, so typed text begins exactly where
        // the hint stood.
        text.Rect.Stretch(14, 4, 14, 4);
        text.Alignment = TextAnchor.MiddleLeft;
        text.HorizontalOverflow = UiHorizontalOverflow.Overflow;
        var hint = Label(face.Owner, "Placeholder", 0, 0, w, h, placeholder, 24, Dim.WithAlpha(0.7f));
        hint.Rect.Stretch(14, 4, 14, 4);
        hint.Alignment = TextAnchor.MiddleLeft;
        var field = face.Owner.AddComponent<UiInputField>();
        field.TextComponent = text;
        field.Placeholder = hint;
        // Assigned once the text and placeholder are linked, so the field has both parts when it
        // is first emptied.
        field.Text = "";
        return field;
    }

    private UiDropdown Dropdown(SceneObject parent, string name, float x, float y, float w, float h, string[] options)
    {
        var face = Image(parent, name, x, y, w, h, ButtonColor);
        var caption = Label(face.Owner, "Label", 0, 0, w, h, "", 24, Ink);
        caption.Rect.Stretch(14, 0, 40, 0);
        caption.Alignment = TextAnchor.MiddleLeft;
        // The size equals the 20 x 16 arrow picture, so it is drawn unscaled in canvas units. For
        // a width of 270 it spans x 236 to 256, and the caption's margin of 40 ends the text at
        // 230, clear of it. Subtracting 8, half its height, centres it vertically.
        var arrow = Image(face.Owner, "Arrow", w - 34, h / 2 - 8, 20, 16, Accent);
        arrow.Sprite = Sprite.FromAsset(GalleryPictures.ArrowPath);
        arrow.RaycastTarget = false;
        var d = face.Owner.AddComponent<UiDropdown>();
        d.CaptionText = caption;
        d.AddOptions(options);
        return d;
    }
}
