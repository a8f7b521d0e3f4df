using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>The player's orders that headless runs give the way the interface gives them.</summary>
public static class PlayerOrders
{
    public const int MaxQueuedOrders = 3;

    /// <summary>
    /// Orders a squad of the given warrior types as the terminal's squad page does; returns the refusal's text
    /// line, or 0 when the order was taken.
    /// </summary>
    public static int Recruit(Manager m, IReadOnlyList<int> ranks, string name = "Recruits")
    {
        var g = m.ActorGroup;
        var order = new squade_data { id_group = m.actorGroupId, NameSq = name, warriorscount = ranks.Count };
        foreach (int r in ranks)
        {
            order.Warrior_Array_idsrank.Add(r);
            order.TimeToCreate += g.ArrayWarrior[r].time_to_training;
            order.price += g.ArrayWarrior[r].PriceWarrior;
        }
        if (g.BaseLocal is null || !g.BaseLocal) return 121;
        if (m.CountWarriors < order.warriorscount) return 119;
        if (m.RecruitQueue.Count >= MaxQueuedOrders) return 120;
        if (g.money < order.price) return 7;
        foreach (int r in ranks) if (r > 3) g.ArrayCommanderState[r - 4] = 1;
        m.AddNewSquadeToCreater(order);
        m.AddCurrentWarriorCount(-order.warriorscount);
        m.AddMoney(-order.price);
        return 0;
    }
}
