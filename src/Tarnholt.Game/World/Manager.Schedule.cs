namespace Tarnholt.Game.World;

/// <summary>
/// The clock's later minute steps. Corpse expiry and the blowout's warning, shelter call and strike
/// belong to their own subsystems, which fill these steps in; until then they pass.
/// </summary>
public sealed partial class Manager
{
    /// <summary>Raised by the clock's corpse step; the corpse subsystem lets old corpses expire here.</summary>
    public event Action? CorpseExpiryStep;

    /// <summary>Raised at 8, 4 and 0 minutes before a blowout with that count; the blowout subsystem acts on it.</summary>
    public event Action<int>? BlowoutScheduleStep;

    /// <summary>Raised when a day phase is applied (phase, fast); the map tint and the ambience follow it.</summary>
    public event Action<int, bool>? DayPhaseApplied;

    internal void RaiseDayPhaseApplied(int phase, bool fast) => DayPhaseApplied?.Invoke(phase, fast);

    private void DeleteCorpses() => CorpseExpiryStep?.Invoke();

    private void MessageBlowComming() => BlowoutScheduleStep?.Invoke(8);

    private void SquadsGoToSafeZone() => BlowoutScheduleStep?.Invoke(4);

    private void BlowBegin() => BlowoutScheduleStep?.Invoke(minToBlow);
}
