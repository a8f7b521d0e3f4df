using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>
/// Copies the running scene into the game record before a save or a move to another sector: the game-wide
/// values, the groups, and the current sector's lists rebuilt from the scene's containers. Lists are handed
/// over, not copied. Fields their owners keep on the record itself (the player's group, the recruitment
/// queue, the story flags, each sector's visit and capture flags) and the other sectors are left alone.
/// </summary>
public static class SceneRecordWriter
{
    public static void SaveCurrentGameToData(savedata_class data, Manager m, int sectorId, int gameMode)
    {
        var sector = SceneRecordLoader.SectorOrNull(data, sectorId)
            ?? throw new InvalidOperationException($"The scene's sector {sectorId} is not in the game record.");
        var cam = Camera2D.Main;
        if (cam is not null)
        {
            sector.last_camera_position_x = cam.Owner.Position.X;
            sector.last_camera_position_y = cam.Owner.Position.Y;
        }
        sector.MutantsCountLeft = m.get_currentSectorMutantsCountLeft;
        data.upgradePointsConut = m.upgradePointsCount;
        data.upgrades = m.Upgrades;
        data.hoursToBlow = m.minToBlow;
        data.CountWarriors = m.CountWarriors;
        data.MaxCountWarrior = m.MaxCountWarrior;
        data.hh = m.hh;
        data.mm = m.mm;
        data.hoursInZone = m.hoursInZone;
        data.turboMinutLeft = m.turboMinutLeft;
        data.lastSectorId = m.currentSectorId;
        data.countDieWarriors = m.GetSetWarriorsDie;
        data.tasksCompleted = m.taskComplete;
        data.minToAd = m.GetSetMinToAd;
        data.gameModeId = gameMode;
        for (int i = 0; i < Manager.GroupCount && i < data.ArrayGroups.Count; i++)
        {
            var group = m.Group(i);
            var rec = data.ArrayGroups[i];
            rec.money = group.money;
            rec.Relatives = group.Relative;
            rec.level = group.LevelGroup;
            rec.expirence = group.Exp;
            rec.ArrayCommanderState = group.ArrayCommanderState;
        }
        SaveLocals(sector, m);
        m.SaveMutants(sector);
        m.SaveSurroundings(sector);
        m.SaveWays(sector);
        SaveSquads(sector, m);
    }

    private static void SaveLocals(sector_class sector, Manager m)
    {
        sector.ArrayLocals = [];
        var container = m.get_container_locals;
        if (container is null) return;
        foreach (var child in container.Children)
        {
            if (child.Tag != Local_Scripts.LocalTag) continue;
            var l = child.GetComponent<Local_Scripts>()
                ?? throw new InvalidOperationException($"The control point '{child.Name}' has no control-point component.");
            sector.ArrayLocals.Add(new local_class { IdGroupCapturer = l.IdGpCapture, IdLocal = l.LocalId, IsBase = l.Base, beCaptured = l.beCaptured });
        }
    }

    private static void SaveSquads(sector_class sector, Manager m)
    {
        sector.array_squades = [];
        var container = m.get_container_squades;
        if (container is null) return;
        foreach (var child in container.Children)
        {
            if (!child.ActiveSelf) continue;
            var squad = child.GetComponent<Squade_Scripts>()
                ?? throw new InvalidOperationException($"The squad '{child.Name}' has no squad component.");
            // A squad whose last warrior has just fallen is gone at the end of the tick; it must not come back.
            if (squad.LivingCount == 0) continue;
            sector.array_squades.Add(RecordOf(squad));
        }
    }

    private static squade_class RecordOf(Squade_Scripts squad)
    {
        var record = RecordOf(squad, w => (w.Owner.Position2, w.move_position));
        record.anabiotEffect = squad.GetSetAnabiotEffect;
        return record;
    }

    /// <summary>
    /// A squad's record with its living warriors, each placed where <paramref name="place"/> puts it (its position
    /// and where it walks to). The artifacts and the item list are the squad's own, shared, not copied.
    /// </summary>
    public static squade_class RecordOf(Squade_Scripts squad, Func<Warrior_Scripts, (Vector2 At, Vector2 MoveTo)> place)
    {
        var record = new squade_class
        {
            NameSquade = squad.SquadeName,
            Radiation = squad.Radiation,
            GroupId = squad.GroupId,
            ArrayArtifacts = squad.ArrayArtifacts,
            bot_target_local = squad.bot_target_local,
            isLinkedSquade = squad.GetSetLinkedStatus,
            Inventory = squad.Inventory.Items,
            Warriors = [],
        };
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            // A fallen warrior is hidden until its object goes; one not yet shown is alive and stays in the squad.
            var w = squad.LivingWarrior(i);
            if (w is null) continue;
            var (at, moveTo) = place(w);
            record.Warriors.Add(new warrior_class
            {
                xpos = at.X, ypos = at.Y, Health = w.health, IdWarrior = w.warriorId, Index_Weapon = w.Index_Weapon,
                Index_Armore = w.Index_Armore, IdRank = w.IdRank, NameWarrior = w.NameWarrior,
                xpos_move = moveTo.X, ypos_move = moveTo.Y,
            });
        }
        return record;
    }
}
