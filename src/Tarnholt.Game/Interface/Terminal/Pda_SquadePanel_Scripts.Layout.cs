/*
 * Builds the widgets of the recruiting page and stores them in the fields that the page's run-time
 * half reads without null checks, so Build has to finish before Start runs. Build lays out two
 * rows of type buttons on the left and the order with its places, texts and button on the right,
 * then adds a hidden card. TypeButton and Card make the larger parts and hand them back. Clicks on
 * the places and the order button are wired here to the page's methods, while the type buttons get
 * their page and type number and report presses themselves.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class Pda_SquadePanel_Scripts
{
    public const float TypeWidth = 200, TypeHeight = 280, PlaceSize = 140;
    /// <summary>
    /// Positions count y upward from this anchor, so a distance down the page is passed to Pinned
    /// as a negative number.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>Builds the page inside the terminal's page container; the order button's caption belongs to the terminal.</summary>
    internal static SceneObject Build(SceneObject pages, SceneObject terminal, out UiText orderCaption)
    {
        var o = TerminalKit.Page("PanelSquades", pages);
        var page = o.AddComponent<Pda_SquadePanel_Scripts>();
        page.PanelMain = terminal;
        page.ArrayWarriorBtn = new Pda_Warrior_Scripts[7];
        var captions = new UiText[7];
        // The index t is also the type number: it selects the button here and the entry of the
        // group's ArrayWarrior later, so the two orders must agree.
        for (int t = 0; t < 7; t++)
        {
            // Ranks 0 to 3 stand at x = 30, 265, 500 and 735, the last ending at 935, short of the
            // tile at 960. Commanders 4 to 6 stand at 150, 385 and 620 in the second row.
            float x = t < RankTypes ? 30 + t * 235 : 150 + (t - RankTypes) * 235;
            float y = t < RankTypes ? 30 : 340;
            page.ArrayWarriorBtn[t] = TypeButton(o, page, t, x, y, out captions[t]);
        }
        (page.t_name_novic, page.t_name_regular, page.t_name_veteran, page.t_name_master) = (captions[0], captions[1], captions[2], captions[3]);
        (page.t_name_comm_1, page.t_name_comm_2, page.t_name_comm_3) = (captions[4], captions[5], captions[6]);

        TerminalKit.Backing(o, "Composition", 960, 30, 670, 620);
        for (int i = 0; i < SquadSize; i++)
        {
            // The handler needs its own copy: a for loop shares one variable, so without this each
            // click would pass 4 and delete_warrior_from_squade would ignore it.
            int place = i;
            var face = Image(o, "Place " + i, 985 + i * 160, 60, PlaceSize, PlaceSize, Color.White);
            face.PreserveAspect = true;
            face.SpritePath = page.NulSq;
            face.Owner.AddComponent<UiButton>().OnClick.AddListener(() => page.delete_warrior_from_squade(place));
            page.new_squade_warriors_icons[i] = face;
        }
        page.t_sq_name = Label(o, "Name", 985, 230, 620, 50, 36, Accent, TextAnchor.MiddleLeft);
        page.t_sq_price = Label(o, "Price", 985, 295, 620, 44, 30, Ink, TextAnchor.MiddleLeft);
        page.t_sq_time = Label(o, "Time", 985, 345, 620, 44, 28, Dim, TextAnchor.MiddleLeft);
        page.btn_create_new_squade = Button(o, "Order", 985, 480, 620, 100, 36, out orderCaption);
        page.btn_create_new_squade.OnClick.AddListener(page.create_new_squade);

        // A holder without size that ShowCard moves onto the pressed button. It shares the
        // buttons' top-left anchor, so a button's position can be copied to it unchanged.
        page.winfo_positioner = Pinned(o, "Card", TopLeft, Vector2.Zero, 0, 0).Owner;
        page.winfo_container = Card(page.winfo_positioner, page);
        page.winfo_positioner.SetActive(false);
        return o;
    }

    private static Pda_Warrior_Scripts TypeButton(SceneObject page, Pda_SquadePanel_Scripts panel, int type, float x, float y, out UiText caption)
    {
        // Half the size is added because the position names the button's centre: type 0 with its
        // corner at (30, 30) is placed at (130, -170).
        var rect = Pinned(page, "Type " + type, TopLeft, new Vector2(x + TypeWidth / 2, -(y + TypeHeight / 2)), TypeWidth, TypeHeight);
        // Centred on its anchored position, so the card holder placed there stands in the button's middle.
        rect.Pivot = TerminalKit.Centre;
        var face = rect.Owner.AddComponent<UiImage>();
        // Dress returns false when the frame could not be applied, and the face then gets a flat
        // colour.
        if (!Dress(face, ArtPaths.Frame, UiPainter.Border)) face.Color = ButtonColor;
        var button = face.Owner.AddComponent<Pda_Warrior_Scripts>();
        button.MainPanelSq = panel;
        button.WarriorId = type;
        button.isCommander = type >= RankTypes;
        button.portret = TerminalKit.Picture(face.Owner, "Portrait", 20, 14, 160, 160);
        caption = Label(face.Owner, "Name", 6, 178, TypeWidth - 12, 44, 22, Accent, TextAnchor.MiddleCenter);
        button.t_price = Label(face.Owner, "Price", 4, 224, TypeWidth - 8, 44, 19, Ink, TextAnchor.MiddleCenter);
        var block = Image(face.Owner, "Block", 0, 0, TypeWidth, TypeHeight, new Color(0.08f, 0.08f, 0.08f, 0.65f));
        // The block covers the whole button, so it must let presses through: a blocked type still
        // shows its card, and a click on it can explain the refusal.
        block.RaycastTarget = false;
        var padlock = TerminalKit.Picture(block.Owner, "Lock", 70, 60, 60, 60);
        Dress(padlock, ArtPaths.Hud(HudIcon.Lock), 0);
        // The padlock is a child of the block, so switching it on shows nothing until the block is
        // active too.
        button.Padlock = padlock.Owner;
        button.BlockPanel = block.Owner;
        block.Owner.SetActive(false);
        // The price line sits over the block so that the reason stays readable.
        button.t_price.Owner.SetAsLastSibling();
        return button;
    }

    private static UiRect Card(SceneObject holder, Pda_SquadePanel_Scripts page)
    {
        var body = Face(Pinned(holder, "Body", new Vector2(0, 0.5f), CardOffset, 440, 250).Owner.AddComponent<UiImage>());
        // The card opens while the pointer is still down, so its body must not catch the pointer.
        body.RaycastTarget = false;
        var o = body.Owner;
        page.t_winfo_name = Label(o, "Name", 24, 18, 392, 44, 30, Accent);
        page.t_winfo_weapon = Label(o, "Weapon", 24, 70, 392, 36, 24, Ink);
        page.t_winfo_armore = Label(o, "Armour", 24, 110, 392, 36, 24, Ink);
        page.t_winfo_effective = Label(o, "Effective", 24, 150, 392, 36, 24, Ink);
        page.t_winfo_time = Label(o, "Time", 24, 190, 392, 36, 24, Dim);
        return body.Rect;
    }
}
