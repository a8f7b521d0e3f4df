/*
 * Drives the talk as a chain of button callbacks, each of which sets a new message and then adds
 * the buttons that lead on. The caller fetches the texts with LoadTexts and passes them to
 * ActivateTalk, which has to run first because it sets the dialogue window, the leader and the
 * lines the callbacks use. StartingButtons is the hub, and ResetDialogue leads back to it from the
 * branches. Purchases, stance and relation are written straight to the scene's controller, groups
 * and points, while currentGroupRealtives keeps the talk's own copy of the relation.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// A talk with a group's leader in one dialogue window: the greeting by relation, then buying a control point,
/// asking for a quieter or tougher stance, war and peace. Every state replaces the window's message and buttons.
/// </summary>
public sealed class TalkToLeader : Component
{
    /// <summary>
    /// One price for every point, whatever its size or place; the offer and the purchase both test
    /// against it.
    /// </summary>
    public const int PointPrice = 15000;
    /// <summary>
    /// The limit itself still allows peace: -99 gets the offer, -100 is refused.
    /// </summary>
    public const int PeaceRefusedBelow = -99;
    public const string HelloBlock = "leadersTalking/leaderHello";
    public const string TalkBlock = "leadersTalking/leadersTalking";
    /// <summary>
    /// One more than the highest line index, 36; a line added at the end has to raise it, or
    /// LoadTexts would accept a block that is too short.
    /// </summary>
    public const int TalkLines = 37;

    // Lines of the talk block.
    private const int Close = 0, Back = 1, ConfirmWar = 2, CallWarOff = 3, Accept = 4, BackEmpty = 5, BuyIt = 6, CannotPay = 7,
        DeclareWar = 8, BuyPoint = 9, AnythingElse = 13, WarQuestion = 14, WarDeclared = 15, PointsListed = 16, NoPoints = 17,
        PriceOffer = 18, PurchaseDone = 19, OfferPeace = 25, PeaceRefused = 26, PeaceOffer = 27, PeaceMade = 28, AfterPeace = 29,
        BaseNotForSale = 30, AskQuieter = 31, AgreedQuieter = 32, AskTougher = 33, AgreedTougher = 34, AfterAgreed = 35, NoSquadHere = 36;

    public DialoguePanel dialogue = null!;
    public SceneObject dialoguePanel = null!;
    public int leaderGroupId = Manager.NoId;
    public int leaderNpcId = Manager.NoId;
    public int currentGroupRealtives;
    public bool isGroupEnemy;
    public string[] talkReplic = [];
    private string[] hello = [];

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("A talk needs the scene controller.");
    private Groups_Scripts Leader => Controller.Group(leaderGroupId);

    /// <summary>
    /// Both text blocks of the current language, or null when one is missing or short: a talk never starts with
    /// holes in it.
    /// </summary>
    public static (string[] Hello, string[] Talk)? LoadTexts()
    {
        var texts = TextManager.instance;
        if (texts is null) return null;
        var hello = texts.LoadBlock(HelloBlock);
        var talk = texts.LoadBlock(TalkBlock);
        // The greeting needs three lines, one for each relation band in ActivateTalk. Checking
        // both lengths here lets the callbacks index the lines without checks of their own.
        if (hello.Length < 3 || talk.Length < TalkLines) return null;
        return (hello, talk);
    }

    public void ActivateTalk(int _leaderGroupId, int _leaderNpcId, (string[] Hello, string[] Talk) texts)
    {
        var m = Controller;
        // The component has to sit on the same object as the dialogue window, as it does when
        // PressTalkToLeader adds it there.
        dialogue = GetComponent<DialoguePanel>()!;
        dialoguePanel = Owner;
        leaderGroupId = _leaderGroupId;
        leaderNpcId = _leaderNpcId;
        isGroupEnemy = m.CheckFight(leaderGroupId, m.actorGroupId);
        currentGroupRealtives = m.ActorGroup.Relative[leaderGroupId];
        (hello, talkReplic) = texts;
        int line = currentGroupRealtives < 0 ? 0 : currentGroupRealtives < 250 ? 1 : 2;
        // A greeting line holds several variants as fields, and one of them is drawn at random.
        var variants = TextManager.CutFields(hello[line]);
        dialogue.Activate(leaderNpcId, variants[Rng.Range(0, variants.Length)], false);
        StartingButtons();
    }

    private string T(int line) => talkReplic[line];

    /// <summary>
    /// Adds buttons only, so the message has to be set before the call, as ActivateTalk and
    /// ResetDialogue do.
    /// </summary>
    private void StartingButtons()
    {
        if (!isGroupEnemy)
        {
            dialogue.AddButton(ActorSay_BuyLocal, T(BuyPoint));
            // Just one stance request is offered: the quieter one while agressiveAllied is not
            // zero, the tougher one at zero. AskStance writes 0 or 1, so the other request appears
            // the next time round.
            if (Leader.agressiveAllied != 0) dialogue.AddButton(ActorSay_AskToBePieceful, T(AskQuieter));
            else dialogue.AddButton(ActorSay_AskToBeAgressive, T(AskTougher));
            dialogue.AddButton(ActorSay_War, T(DeclareWar));
        }
        else
        {
            dialogue.AddButton(ActorSay_Piece, T(OfferPeace));
        }
        dialogue.AddButtonClosePanel(T(Close));
    }

    private void ResetDialogue()
    {
        dialogue.UpdateMessage(T(AnythingElse));
        StartingButtons();
    }

    private void ActorSay_BuyLocal()
    {
        // Entries without a Local_Scripts component give null and are dropped by OfType before the
        // owner is compared.
        var points = Controller.ArrayLocals.Select(o => o.GetComponent<Local_Scripts>()).OfType<Local_Scripts>()
            .Where(l => l.IdGpCapture == leaderGroupId).ToList();
        dialogue.UpdateMessage(T(points.Count > 0 ? PointsListed : NoPoints));
        dialogue.AddButton(ResetDialogue, T(points.Count > 0 ? Back : BackEmpty));
        foreach (var point in points)
        {
            // The button keeps the id and not the point, so the point is looked up afresh when it
            // is pressed.
            int id = point.LocalId;
            dialogue.AddButton(() => SelectBuyLocal(id), point.NameLocal);
        }
    }

    /// <summary>
    /// Treats the id as a position in ArrayLocals, which holds only while each point's LocalId
    /// equals its index there. An id outside the list gives null.
    /// </summary>
    private Local_Scripts? PointAt(int id) =>
        id >= 0 && id < Controller.ArrayLocals.Count ? Controller.ArrayLocals[id].GetComponent<Local_Scripts>() : null;

    private void SelectBuyLocal(int id)
    {
        var point = PointAt(id);
        // A point that cannot be found gets the same refusal as a base.
        if (point is null || point.Base == 1)
        {
            dialogue.UpdateMessage(T(BaseNotForSale));
            dialogue.AddButton(ResetDialogue, T(BackEmpty));
            return;
        }
        dialogue.UpdateMessage(string.Format(System.Globalization.CultureInfo.InvariantCulture, T(PriceOffer), UiFormat.Number(PointPrice)));
        // Exactly 15000 is enough; with 14999 the only button is the one that admits it and leads
        // back.
        if (Controller.ActorGroup.money >= PointPrice)
        {
            dialogue.AddButton(() => ActorSay_BuyLocalDone(id), T(BuyIt));
            dialogue.AddButton(ResetDialogue, T(Back));
        }
        else
        {
            dialogue.AddButton(ResetDialogue, T(CannotPay));
        }
    }

    private void ActorSay_BuyLocalDone(int id)
    {
        var m = Controller;
        var point = PointAt(id);
        // Point and money are tested again at the moment of payment, so nothing is charged or
        // handed over if either has changed since the offer.
        if (point is not null && point.Base != 1 && m.ActorGroup.money >= PointPrice)
        {
            // Paid through the controller so the money counters show it at once; a bought point is no capture.
            m.AddMoney(-PointPrice);
            point.IdGpCapture = m.actorGroupId;
            point.UpdateColor();
        }
        dialogue.UpdateMessage(T(PurchaseDone));
        dialogue.AddButton(ResetDialogue, T(Accept));
    }

    private void ActorSay_AskToBeAgressive() => AskStance(tougher: true);

    private void ActorSay_AskToBePieceful() => AskStance(tougher: false);

    private void AskStance(bool tougher)
    {
        var squads = Controller.get_container_squades;
        // One squad of the leader's group anywhere in the container is enough. A child without a
        // squad component yields null, which equals no group id.
        bool here = squads is not null && squads.Children.Any(s => s.GetComponent<Squade_Scripts>()?.GroupId == leaderGroupId);
        if (!here)
        {
            dialogue.UpdateMessage(T(NoSquadHere));
            dialogue.AddButton(ResetDialogue, T(BackEmpty));
            return;
        }
        Leader.agressiveAllied = tougher ? 1 : 0;
        dialogue.UpdateMessage(T(tougher ? AgreedTougher : AgreedQuieter));
        dialogue.AddButton(ResetDialogue, T(AfterAgreed));
        // The rival changes course at its next rebuild of the points it goes for.
        Leader.GetComponent<GroupsAIController>()?.UpdateAgressive(tougher ? 1 : 0);
    }

    private void ActorSay_War()
    {
        dialogue.UpdateMessage(T(WarQuestion));
        dialogue.AddButton(ActorSay_ConfirmWar, T(ConfirmWar));
        dialogue.AddButton(ActorSay_AbortWar, T(CallWarOff));
    }

    private void ActorSay_AbortWar() => ResetDialogue();

    private void ActorSay_ConfirmWar()
    {
        dialogue.UpdateMessage(T(WarDeclared));
        dialogue.AddButtonClosePanel(T(Close));
        // Any value drawn from this range lies below PeaceRefusedBelow, so an offer of peace is
        // refused for as long as the relation stays there.
        SetRelation(Rng.Range(-200, -125));
    }

    private void ActorSay_Piece()
    {
        if (currentGroupRealtives < PeaceRefusedBelow)
        {
            dialogue.UpdateMessage(T(PeaceRefused));
            dialogue.AddButton(ResetDialogue, T(BackEmpty));
            return;
        }
        dialogue.UpdateMessage(T(PeaceOffer));
        dialogue.AddButton(ActorSay_MakePiece, T(Accept));
        dialogue.AddButton(ResetDialogue, T(Back));
    }

    private void ActorSay_MakePiece()
    {
        // Peace starts from a relation of about 0 to 100, which falls into the middle greeting
        // band, below 250.
        SetRelation(Rng.Range(0, 100));
        dialogue.UpdateMessage(T(PeaceMade));
        dialogue.AddButton(ResetDialogue, T(AfterPeace));
    }

    /// <summary>
    /// Updates the talk's copy and the groups' relation first and tells the rival's controller
    /// last, so that it reacts to the new value. A group without that controller is skipped.
    /// </summary>
    private void SetRelation(int value)
    {
        var m = Controller;
        currentGroupRealtives = value;
        Tools_Script.ChangeRelativeGroups(m.actorGroupId, leaderGroupId, value);
        Leader.GetComponent<GroupsAIController>()?.OnRelativesWithActorChanges();
    }
}
