/*
 * Assembles the inventory window in code and stores the widgets in the component's fields, which
 * the rest of the class then fills and reads. Build makes a hidden root, adds the component, runs
 * the section builders and activates the root last. Listeners attached along the way lead straight
 * into the component's press, pointer and input methods. No squad data appears at this stage; that
 * begins when activation_inventory receives a squad.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.ItemPanelKit;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The window on the 1920 x 1080 reference canvas: title and close cross on top; on the left the four
/// portraits over the warrior card or its settings; on the right the artifact slots with their summary, the
/// squad's health and radiation and the item grid.
/// </summary>
public sealed partial class Inventory_Scripts
{
    public const float Width = 1560, Height = 900;
    public const float PortraitWidth = 160, PortraitHeight = 170, PortraitStep = 185;

    public static readonly Template Template = new("pfb_inventory", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        // The root starts hidden because Awake plays ac_open and writes to t_btn_deleteunit_label,
        // so both must be set before the component wakes. Keep new widgets and clips ahead of the
        // SetActive(true) at the end.
        var root = WorldTemplates.Hidden("InventoryPanel", parent);
        var panel = Modal(root, UiLayers.Inventory, Width, Height);
        var p = root.AddComponent<Inventory_Scripts>();
        p.spriteWarriorNull = ArtPaths.PortraitEmpty;
        p.artblankSprite = ArtPaths.EmptySlot;
        p.ac_open = InterfaceClip(SoundPaths.InventoryOpen);
        p.ac_close = InterfaceClip(SoundPaths.InventoryClose);
        p.t_invent_title = Label(panel, "Title", 40, 22, 1000, 60, 40, Accent, TextAnchor.MiddleLeft);
        // Passing true brings the squad's information panel back once the window has closed.
        CloseCross(panel, Width).OnClick.AddListener(() => p.Press_Close_Invent(true));
        BuildPortraits(p, panel);
        BuildCard(p, Box(panel, "Card", 40, 300, 720, 500).Owner);
        BuildSettings(p, Box(panel, "Settings", 40, 300, 720, 500).Owner);
        // Card and settings occupy the same rectangle (40, 300, 720 x 500), so one of them has to
        // be hidden. PressWarriorSetting decides which to show by whether the card is active,
        // which makes the card the starting side.
        p.warriorSetting.SetActive(false);
        var toggle = Button(panel, "SettingsToggle", 40, Height - 84, 260, 60, 24, out var toggleText);
        Pictogram(toggle, HudIcon.Settings, toggleText, "...");
        toggle.OnClick.AddListener(p.PressWarriorSetting);
        BuildSquadSide(p, panel);
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// Gives null when no engine is running or it has no resource store, so the window can still be
    /// built there, with its sound fields left null.
    /// </summary>
    private static AudioClip? InterfaceClip(string path) =>
        EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<ResourceStore>()?.Load<AudioClip>(path) : null;

    /// <summary>Puts an icon on a button in place of its caption; without the picture the caption shows the text.</summary>
    private static void Pictogram(UiButton button, HudIcon icon, UiText caption, string fallback)
    {
        var size = button.Rect.SizeDelta;
        // The icon is a square 16 units smaller than the button's shorter side, centred across and
        // 8 from the top. A 260 x 60 button gives a side of 44 at x = (260 - 44) / 2 = 108,
        // leaving 8 below as well. On a button taller than wide the icon would sit near the top.
        float side = MathF.Min(size.X, size.Y) - 16;
        var image = Image(button.Owner, "Icon", (size.X - side) / 2, 8, side, side, Ink);
        // The icon lies over the button and must let the pointer through, or it would catch the
        // clicks meant for the button.
        image.RaycastTarget = false;
        // Dress reports whether the picture could be used. Exactly one of icon and caption is
        // visible afterwards, so the button keeps a readable face either way.
        bool drawn = Dress(image, ArtPaths.Hud(icon), 0);
        image.Owner.SetActive(drawn);
        caption.Text = drawn ? "" : fallback;
    }

    private static void BuildPortraits(Inventory_Scripts p, SceneObject panel)
    {
        // The width assumes four portraits, while the loop follows the array's length, which is
        // Squade_Scripts.SlotCount. A change to that count needs this factor changed too.
        var row = Box(panel, "Portraits", 40, 100, 4 * PortraitStep, PortraitHeight).Owner;
        for (int i = 0; i < p.Warrirors_Icons.Length; i++)
        {
            // The handlers need their own copy: a for loop has one i shared by all lambdas, and
            // after the loop they would all pass the array's length as the slot.
            int slot = i;
            p.Warrirors_Icons[i] = Portrait(row, "Warrior" + i, i * PortraitStep, 0, PortraitWidth, PortraitHeight, out var frame);
            p.PortraitFrames[i] = frame;
            var events = frame.Owner.AddComponent<UiPointerEvents>();
            events.OnDown.AddListener(_ => p.on_pointer_down(slot));
            events.OnEnter.AddListener(_ => p.on_pointer_enter(slot));
            events.OnExit.AddListener(_ => p.on_pointer_exit(slot));
            events.OnUp.AddListener(_ => p.on_pointer_up());
            events.OnClick.AddListener(_ => p.Press_To_Warrior(slot));
        }
        // A translucent fill marks the selection until a border picture is found, and then the
        // full accent colour is used. It stays hidden until open_need_warrior moves it into the
        // chosen portrait's frame and stretches it there.
        var selecter = Image(row, "Selecter", 0, 0, PortraitWidth, PortraitHeight, Accent.WithAlpha(0.25f));
        if (Dress(selecter, ArtPaths.Frame, UiPainter.Border)) selecter.Color = Accent;
        selecter.RaycastTarget = false;
        selecter.Owner.SetActive(false);
        p.rct_warrior_selecter = selecter.Rect;
        var marker = Image(row, "Reposer", 0, 0, 0, PortraitHeight + 10, Accent.WithAlpha(0.5f));
        // Anchored at the row's left edge with a centred pivot, so its x is the distance from that
        // edge to the marker's middle. The width starts at 0 and is set by on_pointer_enter during
        // a drag.
        marker.Rect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f));
        marker.RaycastTarget = false;
        marker.Owner.SetActive(false);
        p.rct_warrior_reposer = marker.Rect;
        // The marker stands between the frames' centres, so their anchored x must be their centres too.
        foreach (var f in p.PortraitFrames)
        {
            // The position is read while x still means the left edge, then half the width is added
            // for the new top-centre pivot. With a step of 185 and a width of 160 the four centres
            // come to 80, 265, 450 and 635.
            var at = f.AnchoredPosition;
            f.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 1));
            f.AnchoredPosition = new Vector2(at.X + PortraitWidth / 2, at.Y);
        }
    }

    private static void BuildCard(Inventory_Scripts p, SceneObject card)
    {
        p.warriorInfo = card;
        p.t_warrior_name = Label(card, "WarriorName", 0, 0, 720, 44, 30, Ink, TextAnchor.MiddleLeft);
        // The bar's maximum is BodyScript.MaxHealth, so a warrior's health is assigned to it
        // directly, without scaling to a fraction.
        p.sliderWarriorHealth = Bar(card, "Health", 0, 50, 720, 20, Tarnholt.Game.World.BodyScript.MaxHealth, Palette.Hex("#7FC46A"));
        var weapon = Button(card, "Weapon", 0, 86, 340, 150, 20, out _);
        p.Icon_Weapon = Image(weapon.Owner, "Icon", 10, 10, 320, 130, Color.White);
        p.Icon_Weapon.RaycastTarget = false;
        p.Icon_Weapon.PreserveAspect = true;
        // Clicking the worn weapon takes it off and returns it to the squad's items; the armour
        // button below does the same through Press_To_WarArmore.
        weapon.OnClick.AddListener(p.Press_To_WarWeapon);
        p.t_name_weapon = Label(card, "WeaponName", 0, 240, 340, 30, 20, Dim, TextAnchor.MiddleCenter);
        var armour = Button(card, "Armour", 380, 86, 340, 150, 20, out _);
        p.Icon_Armore = Image(armour.Owner, "Icon", 10, 10, 320, 130, Color.White);
        p.Icon_Armore.RaycastTarget = false;
        p.Icon_Armore.PreserveAspect = true;
        armour.OnClick.AddListener(p.Press_To_WarArmore);
        p.t_name_armore = Label(card, "ArmourName", 380, 240, 340, 30, 20, Dim, TextAnchor.MiddleCenter);
        // Three columns of 230 start at 0, 245 and 490, which leaves gaps of 15 and fills the
        // card's 720 exactly.
        p.t_stlb_damage = Figure(card, "Damage", PanelTexts.Upper(Data.CommonLine.Damage), 0, 290, 230);
        p.t_stlb_speed = Figure(card, "Speed", Speed(), 245, 290, 230);
        p.t_stlb_range = Figure(card, "Range", Range(), 490, 290, 230);
        p.t_stlb_armore = Figure(card, "ArmourValue", PanelTexts.Upper(Data.CommonLine.Armour), 0, 380, 230);
        p.t_stlb_mutarmore = Figure(card, "MutantArmour", PanelTexts.Upper(Data.CommonLine.MutantProtection), 245, 380, 230);
        p.t_stlb_radarmore = Figure(card, "RadiationArmour", PanelTexts.Upper(Data.CommonLine.RadiationProtection), 490, 380, 230);
    }

    private static string Speed() => PanelTexts.Upper(Data.CommonLine.WeaponSpeed);

    private static string Range() => PanelTexts.Upper(Data.CommonLine.WeaponRange);

    private static void BuildSettings(Inventory_Scripts p, SceneObject settings)
    {
        p.warriorSetting = settings;
        p.inputChangeSquadeName = Field(settings, "SquadName", 0, 0, 720, 56, 26);
        // Both name fields report typed changes, and the name is stored as it is typed.
        // UpdateWarriorInfoPanel therefore fills them with SetTextWithoutNotify, so showing a name
        // does not count as typing it.
        p.inputChangeSquadeName.OnValueChanged.AddListener(p.OnInputNameChanged);
        p.inputChangeWarriorName = Field(settings, "WarriorNameField", 0, 70, 720, 56, 26);
        p.inputChangeWarriorName.OnValueChanged.AddListener(p.OnInputWarriorNameChanged);
        p.iconCurrentRank = Portrait(settings, "CurrentRank", 0, 150, 110, 120, out _);
        var arrow = Label(settings, "Arrow", 110, 150, 40, 120, 36, Accent, TextAnchor.MiddleCenter);
        arrow.Text = ">";
        p.iconNextRank = Portrait(settings, "NextRank", 150, 150, 110, 120, out _);
        p.labelAboutRank = Label(settings, "AboutRank", 290, 150, 430, 80, 22, Ink);
        p.labelWarUpgradePrice = Label(settings, "Price", 290, 232, 430, 40, 26, Accent);
        p.buttonDoUpWarrior = Button(settings, "RankUp", 0, 290, 260, 64, 24, out var upText);
        Pictogram(p.buttonDoUpWarrior, HudIcon.Upgrade, upText, "+");
        p.buttonDoUpWarrior.OnClick.AddListener(p.PressDoUpgrade);
        // The caption label is kept in a field because its text is set later, in Awake.
        var dismiss = Button(settings, "Dismiss", 0, 400, 340, 64, 24, out p.t_btn_deleteunit_label);
        dismiss.OnClick.AddListener(p.PressDeleteCurrentWarrior);
        var back = Button(settings, "Back", 460, 400, 260, 64, 24, out var backText);
        Pictogram(back, HudIcon.Back, backText, "<");
        back.OnClick.AddListener(p.PressCloseWarriorSetting);
    }

    private static void BuildSquadSide(Inventory_Scripts p, SceneObject panel)
    {
        const float Left = 800;
        for (int i = 0; i < p.Array_btn_artefact.Length; i++)
        {
            int slot = i;
            var b = Button(panel, "Artifact" + i, Left + i * 136, 100, 120, 120, 20, out _);
            // The button's own background doubles as the artifact's picture.
            // UpdateSquadeArtifactInfo makes the same cast to UiImage, so the target graphic has
            // to remain an image; white keeps the picture's own colours.
            var face = (UiImage)b.TargetGraphic!;
            face.Color = Color.White;
            face.PreserveAspect = true;
            face.Sprite = null;
            b.Transition = UiTransition.ColorTint;
            b.OnClick.AddListener(() => p.PressToArtifactContainer(slot));
            p.Array_btn_artefact[i] = b;
        }
        var health = Image(panel, "HealthIcon", Left + 440, 104, 44, 44, Ink);
        health.RaycastTarget = false;
        Dress(health, ArtPaths.Hud(HudIcon.Health), 0);
        p.t_all_hp = Label(panel, "SquadHealth", Left + 494, 100, 220, 52, 34, Ink, TextAnchor.MiddleLeft);
        var rad = Image(panel, "RadiationIcon", Left + 440, 168, 44, 44, Ink);
        rad.RaycastTarget = false;
        Dress(rad, ArtPaths.Radiation, 0);
        p.t_all_rad = Label(panel, "SquadRadiation", Left + 494, 164, 220, 52, 34, Palette.Hex("#E8D25A"), TextAnchor.MiddleLeft);
        var block = Image(panel, "ArtifactState", Left, 236, 720, 150, Track);
        block.RaycastTarget = false;
        p.artifactStateBlock = block.Owner;
        // Margins of 12 at the sides and 8 above and below turn the 720 x 150 block into 696 x
        // 134. The summary's preferred height repeats the 134, so the figures should be changed
        // together.
        p.statistic_content = Box(block.Owner, "Content", 12, 8, 696, 134);
        var list = p.statistic_content.Owner.AddComponent<UiVerticalLayout>();
        list.Spacing = 2;
        p.t_art_stat = Label(p.statistic_content.Owner, "Summary", 0, 0, 696, 134, 20, Ink);
        p.t_art_stat.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 134;
        // The grid starts at 400 and is 900 - 440 = 460 high, so it ends at 860 and leaves 40 free
        // at the bottom. UpdateItemsList has its cells built.
        p.InventRc = Grid(panel, "Grid", Left, 400, 720, Height - 440);
    }
}
