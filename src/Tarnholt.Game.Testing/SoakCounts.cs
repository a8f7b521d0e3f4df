/*
 * Gathers the running totals of a soak in public fields that the code driving it raises directly,
 * and turns them into one line of report text. Every count starts at zero, and nothing here resets
 * or checks them.
 */
using Tarnholt.Game.World;

namespace Tarnholt.Game.Testing;

/// <summary>What a campaign soak did, for its report.</summary>
public sealed class SoakCounts
{
    public long GameTicks;
    public long LoadingTicks;
    public int GameHours;
    public int Reloads;
    public int Journeys;
    public int JourneysRefused;
    public int JourneysAbandoned;
    public int Moves;
    public int Recruits;
    /// <summary>Refused recruit orders by the text line of the refusal, in line order.</summary>
    public SortedDictionary<int, int> Refusals { get; } = [];
    public int ItemUses;
    public int Idle;
    public int Deaths;
    public int DialoguesAnswered;
    public int Restarts;

    public override string ToString() =>
        $"{GameTicks} game ticks ({GameHours} game hours), {LoadingTicks} loading ticks, {Reloads} reloads, {Journeys} journeys "
        + $"({JourneysRefused} refused in a blowout, {JourneysAbandoned} abandoned), {Moves} moves, {Recruits} recruits "
        + $"(refused {string.Join(", ", Refusals.Select(r => r.Value + " by line " + r.Key))}), {ItemUses} item uses, {Deaths} deaths, {DialoguesAnswered} dialogues answered, {Restarts} restarts";
}
