/*
 * Decides who may capture a point and what follows from it, up to the end of the campaign.
 * checkCapture starts a ring, whose LocalCaptureProcess calls LocalCaptured when its arc runs out;
 * that changes the owner, settles bases and rewards, and looks for defeat when the player loses a
 * point. Sector and zone victories are recorded, saved and announced in dialogues, while defeat is
 * announced by a delayed routine. Other systems follow along through the events raised here.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    public const int ZoneSectorsToWin = 15;
    public const float GameOverDelaySeconds = 3f;

    private Routine? gameOverRoutine;
    private SceneObject? gameOverDialogue;

    /// <summary>The open game-over dialogue, or null.</summary>
    public SceneObject? GameOverDialogue => gameOverDialogue ? gameOverDialogue : null;

    /// <summary>Starts a capture on a point that is free or held by a group hostile to the squad's.</summary>
    public bool checkCapture(int IdGpLocal, int IdGpSquade, SceneObject localObj, SceneObject Squade)
    {
        // The owner's relation to the squad's group decides: -1 allows the capture, 0 or more
        // refuses it. A free point has no group to look up, so NoId must be tested first.
        if (IdGpLocal != NoId && Group(IdGpLocal).Relative[IdGpSquade] >= 0) return false;
        var ring = PrefabsCollection.pfb_capturinglocal?.Instantiate(localObj);
        if (ring is null) return false;
        var renderer = ring.GetComponent<Renderer2D>();
        if (renderer is not null) renderer.Color = GetColorToActor(IdGpSquade);
        ring.LocalScale = new Vector3(1, 1, 1);
        ring.LocalPosition = Vector3.Zero;
        ring.LocalRotation = 0;
        var process = ring.GetComponent<LocalCaptureProcess>() ?? ring.AddComponent<LocalCaptureProcess>();
        // StartCapturing reads the point from the ring's parent and its present owner from that
        // point, so the ring must already hang under localObj.
        process.StartCapturing(Squade);
        return true;
    }

    public void LocalCaptured(SceneObject? sourceLocal, int oldId, int newId)
    {
        if (newId == NoId || !sourceLocal) return;
        var local = sourceLocal!.GetComponent<Local_Scripts>();
        if (local is null) return;
        int id = local.LocalId;
        string name = local.NameLocal;
        // Must change before MyBaseCaptured runs: that method searches for points still carrying
        // the old group's id and could otherwise choose this one as the new base.
        local.IdGpCapture = newId;
        var sprite = local.GetComponent<SpriteRenderer>();
        if (sprite is not null) sprite.Color = GetColorToActor(newId);
        onLocalCaptured?.Invoke(id);
        if (oldId != NoId && local.Base == 1)
        {
            local.Base = 0;
            Group(oldId).MyBaseCaptured();
            if (oldId == actorGroupId) showShortMessage(WorldTexts.Format(CommonLine.BaseLost, name), "");
        }
        if (newId == actorGroupId)
        {
            int reward = defaultReward;
            int exp = Rng.Range(75, 125);
            // The first capture by the player pays the full reward and random experience; retaking
            // the point pays the secondary reward and 25. A rival's capture does not set the mark
            // here.
            if (local.beCaptured == 1)
            {
                reward = secondaryReward;
                exp = 25;
            }
            AddMoney(reward);
            AddExpirence(exp);
            local.beCaptured = 1;
            ISceneSound.Current?.PlaySquadeCaptureLocal(ActorGroup.IdVoices);
            showShortMessage(WorldTexts.Format(CommonLine.PointCaptured, name), "");
            return;
        }
        var owner = Group(newId);
        // A rival without a live base makes the captured point its base.
        if (owner.BaseLocal is null || !owner.BaseLocal)
        {
            owner.BaseLocal = local;
            local.Base = 1;
            // MyBaseCaptured removes the AI of a group left with no points, so a group that takes
            // one again gets its AI back here.
            if (owner.GetComponent<GroupsAIController>() is null) owner.AddComponent<GroupsAIController>();
        }
        if (oldId == actorGroupId)
        {
            showShortMessage(WorldTexts.Format(CommonLine.PointTaken, name), "");
            CheckGameOver();
        }
    }

    public void SquadeDead(int groupId) => onSquadeDead?.Invoke(groupId);

    public void OnMutantDie() => onMutantDie?.Invoke();

    public void RaiseLogovoDestroyed() => OnLogovoDestroyed?.Invoke();

    /// <summary>Raised by the mutant manager once it has placed the sector's lairs (first visit, after a blowout).</summary>
    public event Action? OnLogovoPlaced;

    public void RaiseLogovoPlaced() => OnLogovoPlaced?.Invoke();

    public void SectorCaptured()
    {
        var data = IGameSession.Current?.data;
        // An id outside the sector list skips the record, but the event is still raised.
        if (data is not null && currentSectorId >= 0 && currentSectorId < data.ArraySector.Count)
        {
            data.ArraySector[currentSectorId].isSectorCaptured = 1;
        }
        onSectorCaptured?.Invoke();
    }

    public void CaptureSector()
    {
        var panel = CreateDialoguePanel()?.GetComponent<DialoguePanel>();
        if (panel is not null)
        {
            panel.AddButtonClosePanel(NoId);
            panel.Activate(ActorGroup.LeaderNpcID, TextManager.instance?.GetSectorCompleteMessage() ?? TextManager.ErrorText, false);
        }
        var session = IGameSession.Current;
        session?.SaveGameToFile(TextManager.instance?.GetSaveSectorComplete ?? "Sector Complete");
    }

    public void CaptureZone()
    {
        var session = IGameSession.Current;
        // Set before the save is requested, as is the cancelling of the capture task, so both are
        // in place when the game is written.
        if (session is not null) session.data.ZoneCaptured = 1;
        IWorldTasks.Current?.CancelFirstCaptureSectorTask();
        session?.SaveGameToFile(TextManager.instance?.GetSaveWin ?? "Tarnholt Win");
        RecordCampaignWon(session);
        var panel = CreateDialoguePanel()?.GetComponent<DialoguePanel>();
        if (panel is null) return;
        panel.AddButton(() => IGameSession.Current?.ToMenu(), WorldTexts.Upper(CommonLine.WonToMenu));
        panel.AddButtonClosePanel(CommonLine.PlayOn);
        panel.Activate(ActorGroup.LeaderNpcID, TextManager.instance?.GetZoneCompleteMessage(actorGroupId) ?? TextManager.ErrorText, false);
    }

    /// <summary>
    /// The won campaign goes into the profile. A profile that cannot be written must not cost the player the
    /// victory dialogue: the win stays in the profile held in memory (a later write carries it) and he is told.
    /// </summary>
    private void RecordCampaignWon(IGameSession? session)
    {
        try
        {
            session?.CompleteGroupTarnholt(actorGroupId);
        }
        catch (GameFileException e)
        {
            Log.Error($"The won campaign was not written to the profile: {e.Message}");
            showShortMessage(WorldTexts.Line(CommonLine.ProfileNotSaved), "");
        }
    }

    /// <summary>
    /// Looks for defeat in the campaign. A game-over already on its way (or on screen) is not started again,
    /// so the player never sees two game-over dialogues at once.
    /// </summary>
    public void CheckGameOver()
    {
        var session = IGameSession.Current;
        if (session is null || session.gameMode != IGameSession.isTarnholt) return;
        // One point still held, or one active player squad below, is enough to rule out defeat.
        foreach (var local in LocalScripts()) if (local.IdGpCapture == actorGroupId) return;
        if (container_squades is not null)
        {
            foreach (var child in container_squades.Children)
            {
                var sq = child.GetComponent<Squade_Scripts>();
                if (child.ActiveInHierarchy && sq is not null && sq.GetIsActor)
                {
                    Log.Info(sq.SquadeName);
                    return;
                }
            }
        }
        // The routine covers the delay and ends once the dialogue is open; from then on the
        // dialogue itself blocks a second start.
        if ((gameOverRoutine is not null && !gameOverRoutine.IsDone) || gameOverDialogue) return;
        // HasLiveSector is evaluated now, not after the delay, so the message reflects the moment
        // of defeat.
        gameOverRoutine = StartRoutine(GameOverRoutine(HasLiveSector(session.data)));
    }

    private bool HasLiveSector(savedata_class data)
    {
        for (int s = 0; s < data.ArraySector.Count; s++)
        {
            var sector = data.ArraySector[s];
            // The current sector was just checked in the live scene, so its record is not
            // consulted; sectors never activated are passed over too.
            if (s == currentSectorId || sector.isSectorActivated == 0) continue;
            foreach (var l in sector.ArrayLocals) if (l.IdGroupCapturer == actorGroupId) return true;
            foreach (var sq in sector.array_squades) if (sq.GroupId == actorGroupId) return true;
        }
        return false;
    }

    private IEnumerator GameOverRoutine(bool liveSector)
    {
        yield return new WaitForSeconds(GameOverDelaySeconds);
        var obj = CreateDialoguePanel();
        var panel = obj?.GetComponent<DialoguePanel>();
        // Without a panel gameOverDialogue stays unset, so a later check can start the routine
        // again.
        if (panel is null) yield break;
        gameOverDialogue = obj;
        var texts = TextManager.instance;
        string message;
        if (liveSector)
        {
            // With a point or squad left in another sector the player may close the dialogue and
            // go on; otherwise the menu is the only button added.
            message = texts?.GetWonMessageText() ?? TextManager.ErrorText;
            panel.AddButtonClosePanel(CommonLine.Continue);
        }
        else
        {
            message = texts?.GetLoseMessageText() ?? TextManager.ErrorText;
        }
        panel.AddButton(() => IGameSession.Current?.ToMenu(), WorldTexts.Upper(CommonLine.ToMenu));
        panel.Activate(ActorGroup.LeaderNpcID, message, true);
    }
}
