/*
 * Builds in memory the large save that the save benchmarks write and read back. Make fills one
 * savedata_class from a generator with a fixed seed: it deals squads, mutants and caches round the
 * sectors in turn, then gives each sector its own places, anomalies, ways and traders, and last
 * adds the tasks. Stacks and Coord draw item lists and positions from that same generator.
 */
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;

namespace Tarnholt.Bench;

/// <summary>A late campaign: every sector visited and populated, squads with full packs, many tasks.</summary>
public static class LargeSave
{
    public const int Squads = 40;
    public const int WarriorsPerSquad = 4;
    public const int StacksPerInventory = 30;
    public const int Mutants = 200;
    public const int Caches = 100;
    public const int Tasks = 50;

    public static savedata_class Make()
    {
        // The seed is fixed and initializers draw in the order they are written, so adding,
        // dropping or moving one draw changes the values after it, and with them the save being
        // timed.
        var rng = new Random(5);
        var d = new savedata_class { hoursInZone = 900, actorGroupId = 3, lastSectorId = 7 };
        for (int i = 0; i < Squads; i++)
        {
            var squad = new squade_class
            {
                Inventory = Stacks(rng, StacksPerInventory), NameSquade = $"Отряд {i}", GroupId = i % 12, Radiation = rng.Next(100),
                bot_target_local = rng.Next(6), isLinkedSquade = i % 2,
            };
            for (int w = 0; w < WarriorsPerSquad; w++)
            {
                // Next leaves out its upper bound: health runs from 1 to 100, weapons from 0 to 43
                // and armour from 44 to 81, so the two index ranges do not overlap.
                squad.Warriors.Add(new warrior_class
                {
                    Health = rng.Next(1, 101), IdWarrior = w, Index_Weapon = rng.Next(44), Index_Armore = rng.Next(44, 82), IdRank = rng.Next(7),
                    NameWarrior = $"Боец {i}-{w}", xpos = Coord(rng), ypos = Coord(rng), xpos_move = Coord(rng), ypos_move = Coord(rng),
                });
            }
            squad.ArrayArtifacts = [112 + rng.Next(54), 999, 112 + rng.Next(54)];
            // The new record must already hold its sectors, since a count of zero would make the
            // remainder throw.
            d.ArraySector[i % d.ArraySector.Count].array_squades.Add(squad);
        }
        for (int i = 0; i < Mutants; i++)
        {
            d.ArraySector[i % d.ArraySector.Count].array_mutants.Add(new mutant_class
            {
                x = Coord(rng), y = Coord(rng), xmove = Coord(rng), ymove = Coord(rng), id = rng.Next(8), health = rng.Next(100, 2000),
            });
        }
        for (int i = 0; i < Caches; i++)
        {
            d.ArraySector[i % d.ArraySector.Count].array_treasures.Add(new treasure_class { x = Coord(rng), y = Coord(rng), Items = Stacks(rng, 6) });
        }
        foreach (var s in d.ArraySector)
        {
            s.isSectorActivated = 1;
            for (int p = 0; p < 6; p++) s.ArrayLocals.Add(new local_class { IdLocal = p, IdGroupCapturer = rng.Next(12), IsBase = p == 0 ? 1 : 0 });
            for (int a = 0; a < 4; a++) s.array_anomalies.Add(new anomaly_class { artifact_count = rng.Next(4) });
            for (int l = 0; l < 2; l++) s.array_mutants_spawners.Add(new mutantspawnposition_class { x = Coord(rng), y = Coord(rng) });
            s.array_ways.Add(new way_class { status = 1, next_local = rng.Next(18) });
            s.array_traders.Add(new npc_trader_class { id_npc = rng.Next(40), last_update_time = 880, Inventory = Stacks(rng, 20) });
        }
        for (int i = 0; i < Tasks; i++) d.taskList.Add(new nTask { idDescription = i, idIcon = i % 6, isCurrent = i == 0 ? 1 : 0 });
        for (int i = 0; i < 10; i++) d.incommingTask.Add(new incTask { npcId = i, sectorId = i % 18 });
        return d;
    }

    private static List<inventroy_item_class> Stacks(Random rng, int count)
    {
        var list = new List<inventroy_item_class>(count);
        // Ids run from 0 to 166 and amounts from 1 to 9; an id drawn twice stays as two entries.
        for (int i = 0; i < count; i++) list.Add(new inventroy_item_class(rng.Next(167), rng.Next(1, 10)));
        return list;
    }

    /// <summary>
    /// Spreads a draw from 0 to 1 over -20 to 20: 0.75 gives 0.75 * 40 - 20 = 10.
    /// </summary>
    private static float Coord(Random rng) => (float)(rng.NextDouble() * 40 - 20);
}
