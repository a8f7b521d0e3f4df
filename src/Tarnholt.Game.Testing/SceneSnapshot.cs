using System.Globalization;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>
/// Everything a saved sector must bring back, one line per member, so two scenes compare line by line and a
/// difference names the member that changed. A rival warrior draws a new weapon whenever its squad is built,
/// so only the player's weapons are compared; it also starts without a target, so targets are not compared. A rebuilt squad shows its warriors at its first tick, so the
/// warriors are read whether shown or not.
/// </summary>
public static class SceneSnapshot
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
        foreach (var c in m.get_container_treasures!.Children) lines.Add($"cache at {At(c.Position2)} {Items(c.GetComponent<InventoryListScript>()!)}");
        foreach (var c in m.get_container_mutantspawns!.Children) if (c.ActiveSelf) lines.Add($"lair at {At(c.Position2)}");
        foreach (var c in m.get_container_mutants!.Children)
        {
            var mu = c.GetComponent<MutantController>()!;
            lines.Add($"mutant {mu.mutantId} at {At(c.Position2)} to {At(mu.move_position)} health {mu.health}");
        }
        foreach (var c in m.get_container_anomalies!.Children) lines.Add($"anomaly {c.Name} artifacts {c.GetComponent<Anomalies_Scripts>()!.ArtCount}");
        foreach (var c in m.get_container_traders!.Children)
        {
            var t = c.GetComponent<Trader_Scripts>()!;
            lines.Add($"trader {t.id_npc} restock {t.last_update_time} {Items(c.GetComponent<InventoryListScript>()!)}");
        }
        foreach (var w in m.WayScripts()) lines.Add($"way to {w.IdNextLocal} status {w.active_status}");
        foreach (var child in m.get_container_squades!.Children)
        {
            var s = child.GetComponent<Squade_Scripts>()!;
            if (!child.ActiveSelf) continue;
            lines.Add($"squad '{s.SquadeName}' group {s.GroupId} radiation {s.Radiation} artifacts {string.Join(',', s.ArrayArtifacts)} linked {s.GetSetLinkedStatus} anabiosis {s.GetSetAnabiotEffect}");
            lines.Add("  inventory " + Items(s.Inventory));
            for (int i = 0; i < Squade_Scripts.SlotCount; i++)
            {
                var w = s.PresentWarrior(i);
                if (w is null) continue;
                var p = w.Owner.Position2;
                lines.Add($"  warrior '{w.NameWarrior}' rank {w.IdRank} at {At(p)} to {At(w.move_position)} health {w.health} armour {w.Index_Armore}"
                    + (s.GroupId == m.actorGroupId ? " weapon " + w.Index_Weapon : ""));
            }
        }
        return lines;
    }

    private static string At(System.Numerics.Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"{p.X:R},{p.Y:R}");

    private static string Items(InventoryListScript list) => string.Join(' ', list.Items.Select(i => i.Id + "x" + i.CountItems));
}
