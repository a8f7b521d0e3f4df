using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World;

/// <summary>
/// Turns the game record into the running scene: the game-wide values and the groups, the player-made group,
/// then the current sector's objects. Lists and arrays are handed over, not copied, so the scene and the record
/// share them from then on and the next save sees every change.
/// </summary>
public static class SceneRecordLoader
{
    /// <summary>The player-made group's id.</summary>
    public const int MyGroupId = 11;

    /// <summary>The catalogue character that leads the player-made group.</summary>
    public const int MyGroupLeaderNpc = 30;

    public static void LoadGameData(savedata_class data, Manager m)
    {
        m.difficultyLevel = data.difficultyLevel;
        m.actorGroupId = data.actorGroupId;
        m.currentSectorId = IGameSession.Current?.currentSectorId ?? m.currentSectorId;
        m.hoursInZone = data.hoursInZone;
        m.turboMinutLeft = data.turboMinutLeft;
        m.CountWarriors = data.CountWarriors;
        m.MaxCountWarrior = data.MaxCountWarrior;
        m.upgradePointsCount = data.upgradePointsConut;
        m.Upgrades = data.upgrades;
        // Corpses and caches read the chance, not the upgrade: it must follow the saved loot upgrade at once.
        m.UpdateLootChance();
        m.minToBlow = data.hoursToBlow;
        m.GetSetWarriorsDie = data.countDieWarriors;
        m.taskComplete = data.tasksCompleted;
        m.GetSetMinToAd = data.minToAd;
        var sector = SectorOrNull(data, m.currentSectorId);
        if (sector is not null) m.get_currentSectorMutantsCountLeft = sector.MutantsCountLeft;
        if (data.ArrayGroups.Count > Manager.GroupCount)
        {
            throw new InvalidDataException($"The game record holds {data.ArrayGroups.Count} groups; the scene has {Manager.GroupCount}.");
        }
        for (int i = 0; i < data.ArrayGroups.Count; i++)
        {
            var rec = data.ArrayGroups[i];
            var group = m.Group(i);
            group.money = rec.money;
            group.Relative = rec.Relatives;
            group.LevelGroup = rec.level;
            group.Exp = rec.expirence;
            group.ArrayCommanderState = rec.ArrayCommanderState;
        }
    }

    /// <summary>Names, voice, pictures and kit of the player-made group; on a new game also its designed relations.</summary>
    public static void LoadMyGroupData(savedata_class data, Manager m)
    {
        var my = data.myGroup;
        if (data.actorGroupId != MyGroupId || my is null) return;
        var g = m.Group(MyGroupId);
        TextManager.instance?.UpdateMyGroupName(data.actorGroupId, my.name_group);
        g.IdVoices = my.id_voice;
        string?[] commanders = [my.name_comm_1, my.name_comm_2, my.name_comm_3];
        for (int j = 0; j < commanders.Length; j++) g.ArrayWarrior[4 + j].warrior_name = commanders[j];
        var npcs = m.infoGameData?.npcs;
        if (npcs is not null && MyGroupLeaderNpc < npcs.Count) npcs[MyGroupLeaderNpc].npcName = my.leaderName ?? "";
        var icons = IconsCollectionTemplate.Find();
        g.IconGp = icons.Flag(my.id_flag);
        if (npcs is not null && g.LeaderNpcID >= 0 && g.LeaderNpcID < npcs.Count) npcs[g.LeaderNpcID].icon = icons.Portrait(my.leaderFlagId);
        for (int j = 0; j < g.ArrayWarrior.Length; j++)
        {
            var type = g.ArrayWarrior[j];
            if (j < my.warriors_icons.Length) type.WarriorIcon = icons.Portrait(my.warriors_icons[j]);
            if (j < my.warriors_weapon.Length) type.Weapons = my.warriors_weapon[j];
            if (j < my.warriors_armores.Length) type.Armores = my.warriors_armores[j];
        }
        if (data.isNewgame != 1 || my.relatives is null) return;
        // The live groups share these rows with the record, so both sides of the matrix change together.
        for (int j = 0; j <= MyGroupId && j < my.relatives.Length && j < data.ArrayGroups.Count; j++)
        {
            int r = my.relatives[j];
            data.ArrayGroups[j].Relatives[MyGroupId] = r;
            data.ArrayGroups[MyGroupId].Relatives[j] = r;
        }
    }

    /// <summary>The current sector's objects, in the order that lets later steps find what earlier ones made.</summary>
    public static void LoadSectorData(savedata_class data, Manager m)
    {
        var sector = SectorOrNull(data, m.currentSectorId)
            ?? throw new InvalidDataException($"The game record has no sector {m.currentSectorId}.");
        Require(sector.array_treasures, "cache");
        Require(sector.array_anomalies, "anomaly");
        Require(sector.array_mutants_spawners, "lair");
        Require(sector.array_mutants, "mutant");
        Require(sector.array_squades, "squad");
        m.LoadSurroundings(sector);
        m.LoadMutants(sector);
        foreach (var squad in sector.array_squades) m.instance_squade(squad);
        m.LoadWays(sector);
        LoadLocals(sector, m);
        var camera = new Vector2(sector.last_camera_position_x, sector.last_camera_position_y);
        // A sector never looked at stores the origin: the scene's own camera place stands then.
        if (camera.LengthSquared() >= 1e-10f) m.get_lastCameraPosition = camera;
    }

    private static void Require<T>(List<T>? list, string kind)
    {
        if (list is null) throw new InvalidDataException($"The saved sector has no {kind} list.");
    }

    private static void LoadLocals(sector_class sector, Manager m)
    {
        if (sector.ArrayLocals is null) return;
        foreach (var saved in sector.ArrayLocals)
        {
            if (saved.IdLocal < 0 || saved.IdLocal >= m.ArrayLocals.Count)
            {
                throw new InvalidDataException($"The saved sector names control point {saved.IdLocal}, but the scene has {m.ArrayLocals.Count}.");
            }
            var o = m.ArrayLocals[saved.IdLocal];
            var local = o ? o.GetComponent<Local_Scripts>() : null;
            if (local is null) continue;
            local.IdGpCapture = saved.IdGroupCapturer;
            local.Base = saved.IsBase;
            local.beCaptured = saved.beCaptured;
        }
    }

    internal static sector_class? SectorOrNull(savedata_class data, int sectorId) =>
        sectorId >= 0 && sectorId < data.ArraySector.Count ? data.ArraySector[sectorId] : null;
}
