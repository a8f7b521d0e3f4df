using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World;

/// <summary>
/// The world's steps of a game scene's start-up, between the data manager's own: it dresses the sector,
/// makes the scene controller and the heads-up interface, loads the record into the scene and writes the
/// scene back into the record.
/// </summary>
public sealed class WorldSceneBuilder : IGameSceneBuilder
{
    public static void Register(EngineRuntime rt)
    {
        if (rt.FindService<ResourceStore>() is { } store) WorldTemplates.Register(store);
        rt.SetService<IGameSceneBuilder>(new WorldSceneBuilder());
    }

    // ---- the data manager's hook ----

    public void BuildScene(DataManager dataManager)
    {
        var session = new DataManagerSession(dataManager);
        EngineRuntime.Current.SetService<IGameSession>(session);
        BuildScene(session);
    }

    public void LoadCampaign(DataManager dataManager, bool withSector) => LoadCampaign(dataManager.data, isNewGame: !withSector);

    // The sector task belongs to the task manager; until it joins the start-up, a campaign starts without it.
    public void AddCurrentSectorTask(DataManager dataManager) { }

    public void PopulateSector(DataManager dataManager) => Manager.instance?.SetAliveOnSector();

    public void StartMutantManager(DataManager dataManager) => Manager.instance?.StartMutantManager();

    public void StartNewCampaign(DataManager dataManager) => Manager.instance?.InstaceFirstCommander(true);

    public void ActivateCampaign(DataManager dataManager) => ActivateCampaign(dataManager.data, dataManager.currentSectorId);

    public void ShowNewGameWelcome(DataManager dataManager)
    {
        var m = Manager.instance;
        var panel = m?.CreateDialoguePanel()?.GetComponent<DialoguePanel>();
        if (m is null || panel is null) return;
        panel.AddButtonClosePanel(Manager.NoId);
        panel.Activate(m.ActorGroup.LeaderNpcID, TextManager.instance?.GetStartTarnholtMessage(m.actorGroupId) ?? TextManager.ErrorText, false);
    }

    public void SaveCurrentGameToData(DataManager dataManager) => SaveSceneToRecord(dataManager.data, dataManager.currentSectorId);

    // ---- the steps ----

    /// <summary>Dresses the sector, makes the controller and the interface, activates them and sets the clock.</summary>
    public static Manager BuildScene(IGameSession session)
    {
        var world = SceneQuery.FindFirst<worldcontatiner_script>();
        if (world is not null) SectorDressing.Dress(world);
        var obj = Resources.Instantiate(WorldTemplates.ManagerPath) ?? WorldTemplates.Manager.Instantiate();
        var m = obj.GetComponent<Manager>()!;
        var rt = EngineRuntime.Current;
        if (Resources.Instantiate(EnvironmentTemplates.SoundManagerPath) is null) EnvironmentTemplates.Sound.Instantiate();
        rt.SetService<IItemUseWorld>(new SceneItemUse());
        var ui = Resources.Instantiate(ui_script.Path) ?? ui_script.Template.Instantiate();
        m.GameUI = ui;
        m.difficultyLevel = session.data.difficultyLevel;
        m.Activate();
        TextManager.instance?.LocalizeGameData(m);
        m.hh = session.data.hh;
        m.mm = session.data.mm;
        Tools_Script.CheckDayPhaseChange(false, true, true);
        return m;
    }

    /// <summary>
    /// The record's game-wide values, groups and player-made group, and (unless the game is new) the sector's
    /// objects; then every group whose base lies in this sector gets it, and a rival its AI.
    /// </summary>
    public static void LoadCampaign(savedata_class data, bool isNewGame)
    {
        var m = Manager.instance ?? throw new InvalidOperationException("No scene controller to load the record into.");
        SceneRecordLoader.LoadGameData(data, m);
        SceneRecordLoader.LoadMyGroupData(data, m);
        if (!isNewGame) SceneRecordLoader.LoadSectorData(data, m);
        BindBases(m);
    }

    private static void BindBases(Manager m)
    {
        foreach (var local in m.LocalScripts())
        {
            if (local.Base == 1 && local.IdGpCapture != Manager.NoId && local.IdGpCapture >= 0 && local.IdGpCapture < Manager.GroupCount)
            {
                var owner = m.Group(local.IdGpCapture);
                // A record with two base points for one group keeps the first as its base.
                if (owner.BaseLocal is not null && owner.BaseLocal && owner.BaseLocal != local) local.Base = 0;
                else
                {
                    owner.BaseLocal = local;
                    owner.ActivateAIController();
                }
            }
            local.UpdateColor();
        }
    }

    public static void ActivateCampaign(savedata_class data, int sectorId)
    {
        var m = Manager.instance;
        if (m is null) return;
        var cam = Camera2D.Main?.GetComponent<CameraScrollerScript>();
        var at = m.get_lastCameraPosition;
        if (cam is not null && at != Vector2.Zero) cam.LookAtPosition(at.X, at.Y);
    }

    /// <summary>Copies the live scene into the record; with no scene controller there is nothing to copy, which is an error.</summary>
    public static void SaveSceneToRecord(savedata_class data, int sectorId)
    {
        var m = Manager.instance ?? throw new InvalidOperationException("The scene has no controller to copy into the record.");
        SceneRecordWriter.SaveCurrentGameToData(data, m, sectorId, IGameSession.Current?.gameMode ?? data.gameModeId);
    }
}
