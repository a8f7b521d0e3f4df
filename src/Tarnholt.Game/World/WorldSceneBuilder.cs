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

    public void StartNewCampaign(DataManager dataManager) => PlaceFirstSquad();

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
        var ui = Resources.Instantiate(InterfaceTemplates.UiPath) ?? InterfaceTemplates.Ui.Instantiate();
        m.GameUI = ui;
        m.difficultyLevel = session.data.difficultyLevel;
        m.Activate();
        TextManager.instance?.LocalizeGameData(m);
        m.hh = session.data.hh;
        m.mm = session.data.mm;
        Tools_Script.CheckDayPhaseChange(false, true, true);
        return m;
    }

    /// <summary>The record's counters and groups, and (unless the game is new) the sector's points and squads.</summary>
    public static void LoadCampaign(savedata_class data, bool isNewGame)
    {
        var m = Manager.instance ?? throw new InvalidOperationException("No scene controller to load the record into.");
        m.actorGroupId = data.actorGroupId;
        m.Upgrades = data.upgrades;
        m.taskComplete = data.tasksCompleted;
        m.CountWarriors = data.CountWarriors;
        m.MaxCountWarrior = data.MaxCountWarrior;
        m.GetSetWarriorsDie = data.countDieWarriors;
        m.upgradePointsCount = data.upgradePointsConut;
        m.minToBlow = data.hoursToBlow;
        m.hoursInZone = data.hoursInZone;
        m.turboMinutLeft = data.turboMinutLeft;
        m.GetSetMinToAd = data.minToAd;
        for (int g = 0; g < Manager.GroupCount && g < data.ArrayGroups.Count; g++)
        {
            var rec = data.ArrayGroups[g];
            var group = m.Group(g);
            group.money = rec.money;
            group.LevelGroup = rec.level;
            group.Exp = rec.expirence;
            group.Relative = rec.Relatives;
            group.ArrayCommanderState = rec.ArrayCommanderState;
        }
        int sectorId = m.currentSectorId;
        var sector = sectorId >= 0 && sectorId < data.ArraySector.Count ? data.ArraySector[sectorId] : null;
        foreach (var local in m.LocalScripts())
        {
            var saved = isNewGame ? null : sector?.ArrayLocals.Find(l => l.IdLocal == local.LocalId);
            if (saved is not null)
            {
                local.IdGpCapture = saved.IdGroupCapturer;
                local.Base = saved.IsBase;
                local.beCaptured = saved.beCaptured;
            }
            if (local.Base == 1 && local.IdGpCapture != Manager.NoId && local.IdGpCapture < Manager.GroupCount)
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
        if (sector is not null) m.get_currentSectorMutantsCountLeft = sector.MutantsCountLeft;
        if (isNewGame || sector is null) return;
        m.LoadSurroundings(sector);
        m.LoadMutants(sector);
        foreach (var squad in sector.array_squades) m.instance_squade(squad);
        m.LoadWays(sector);
        m.get_lastCameraPosition = new Vector2(sector.last_camera_position_x, sector.last_camera_position_y);
    }

    /// <summary>A new campaign's first squad: the player group's first commander with two recruits, at its base.</summary>
    public static void PlaceFirstSquad()
    {
        var m = Manager.instance;
        if (m is null || m.ActorGroup.BaseLocal is null || !m.ActorGroup.BaseLocal) return;
        m.ActorGroup.ArrayCommanderState[0] = 1;
        m.instance_creator_squade(new squade_data
        {
            Warrior_Array_idsrank = [4, 0, 0],
            warriorscount = 3,
            id_group = m.actorGroupId,
            NameSq = m.GetSquadeRandomName(),
        });
    }

    public static void ActivateCampaign(savedata_class data, int sectorId)
    {
        var m = Manager.instance;
        if (m is null) return;
        var cam = Camera2D.Main?.GetComponent<CameraScrollerScript>();
        var at = m.get_lastCameraPosition;
        if (cam is not null && at != Vector2.Zero) cam.LookAtPosition(at.X, at.Y);
    }

    /// <summary>Copies the live scene into the record: counters, groups, the sector's points and squads.</summary>
    public static void SaveSceneToRecord(savedata_class data, int sectorId)
    {
        var m = Manager.instance;
        if (m is null) return;
        data.actorGroupId = m.actorGroupId;
        data.hh = m.hh;
        data.mm = m.mm;
        data.tasksCompleted = m.taskComplete;
        data.CountWarriors = m.CountWarriors;
        data.MaxCountWarrior = m.MaxCountWarrior;
        data.countDieWarriors = m.GetSetWarriorsDie;
        data.upgradePointsConut = m.upgradePointsCount;
        data.hoursToBlow = m.minToBlow;
        data.hoursInZone = m.hoursInZone;
        data.turboMinutLeft = m.turboMinutLeft;
        data.minToAd = m.GetSetMinToAd;
        data.upgrades = m.Upgrades;
        for (int g = 0; g < Manager.GroupCount && g < data.ArrayGroups.Count; g++)
        {
            var group = m.Group(g);
            var rec = data.ArrayGroups[g];
            rec.money = group.money;
            rec.level = group.LevelGroup;
            rec.expirence = group.Exp;
            rec.Relatives = group.Relative;
            rec.ArrayCommanderState = group.ArrayCommanderState;
        }
        if (sectorId < 0 || sectorId >= data.ArraySector.Count) return;
        var sector = data.ArraySector[sectorId];
        m.SaveMutants(sector);
        m.SaveWays(sector);
        m.SaveSurroundings(sector);
        sector.ArrayLocals = [];
        foreach (var l in m.LocalScripts())
        {
            sector.ArrayLocals.Add(new local_class { IdLocal = l.LocalId, IsBase = l.Base, IdGroupCapturer = l.IdGpCapture, beCaptured = l.beCaptured });
        }
        sector.array_squades = [];
        var container = m.get_container_squades;
        if (container is not null)
        {
            foreach (var child in container.Children)
            {
                var squad = child.GetComponent<Squade_Scripts>();
                if (squad is null || !child.ActiveInHierarchy || squad.ShownCount == 0) continue;
                sector.array_squades.Add(RecordOf(squad));
            }
        }
        var cam = Camera2D.Main;
        if (cam is not null)
        {
            sector.last_camera_position_x = cam.Owner.Position.X;
            sector.last_camera_position_y = cam.Owner.Position.Y;
        }
    }

    private static squade_class RecordOf(Squade_Scripts squad)
    {
        var record = new squade_class
        {
            Inventory = squad.Inventory.Items,
            NameSquade = squad.SquadeName,
            GroupId = squad.GroupId,
            Radiation = squad.Radiation,
            bot_target_local = squad.bot_target_local,
            isLinkedSquade = squad.GetSetLinkedStatus,
            anabiotEffect = squad.GetSetAnabiotEffect,
            ArrayArtifacts = squad.ArrayArtifacts,
        };
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            var w = squad.ShownWarrior(i);
            if (w is null) continue;
            var p = w.Owner.Position2;
            record.Warriors.Add(new warrior_class
            {
                Health = w.health, IdWarrior = w.warriorId, Index_Weapon = w.Index_Weapon, Index_Armore = w.Index_Armore,
                IdRank = w.IdRank, NameWarrior = w.NameWarrior, xpos = p.X, ypos = p.Y, xpos_move = w.move_position.X, ypos_move = w.move_position.Y,
            });
        }
        return record;
    }
}
