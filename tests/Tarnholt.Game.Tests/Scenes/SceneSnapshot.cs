using System.Globalization;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Scenes;

/// <summary>
/// Everything a saved sector must bring back, one line per member, so two scenes compare line by line and a
/// difference names the member that changed. A rival warrior draws a new weapon whenever its squad is built,
/// so only the player's weapons are compared. A rebuilt squad shows its warriors at its first tick, so the
/// warriors are read whether shown or not.
/// </summary>
internal static class SceneSnapshot
{
    public static List<string> Of(Manager m)
    {
        var lines = new List<string>
        {
            $"clock {m.hh}:{m.mm} hours {m.hoursInZone} blow {m.minToBlow} turbo {m.turboMinutLeft}",
            $"actor {m.actorGroupId} sector {m.currentSectorId} difficulty {m.difficultyLevel}",
            $"warriors {m.CountWarriors}/{m.MaxCountWarrior} dead {m.GetSetWarriorsDie} tasks {m.taskComplete} upgrade points {m.upgradePointsCount} ad {m.GetSetMinToAd}",
            $"upgrades {string.Join(',', m.Upgrades.array_values)} mutants left {m.get_currentSectorMutantsCountLeft}",
        };
        for (int g = 0; g < Manager.GroupCount; g++)
        {
            var group = m.Group(g);
            lines.Add($"group {g} money {group.money} level {group.LevelGroup} exp {group.Exp} relations {string.Join(',', group.Relative)} commanders {string.Join(',', group.ArrayCommanderState)}");
        }
        foreach (var l in m.LocalScripts()) lines.Add($"point {l.LocalId} owner {l.IdGpCapture} base {l.Base} captured {l.beCaptured}");
        foreach (var child in m.get_container_squades!.Children)
        {
            var s = child.GetComponent<Squade_Scripts>()!;
            if (!child.ActiveSelf) continue;
            lines.Add($"squad '{s.SquadeName}' group {s.GroupId} radiation {s.Radiation} artifacts {string.Join(',', s.ArrayArtifacts)} target {s.bot_target_local} linked {s.GetSetLinkedStatus} anabiosis {s.GetSetAnabiotEffect}");
            lines.Add("  inventory " + string.Join(' ', s.Inventory.Items.Select(i => i.Id + "x" + i.CountItems)));
            for (int i = 0; i < Squade_Scripts.SlotCount; i++)
            {
                var w = s.PresentWarrior(i);
                if (w is null) continue;
                var p = w.Owner.Position2;
                lines.Add(string.Create(CultureInfo.InvariantCulture,
                    $"  warrior '{w.NameWarrior}' rank {w.IdRank} at {p.X:R},{p.Y:R} to {w.move_position.X:R},{w.move_position.Y:R} health {w.health} armour {w.Index_Armore}")
                    + (s.GroupId == m.actorGroupId ? " weapon " + w.Index_Weapon : ""));
            }
        }
        return lines;
    }
}
