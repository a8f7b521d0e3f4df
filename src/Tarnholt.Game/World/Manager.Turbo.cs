/*
 * Applies the turbo multiplier to moving units and counts the turbo minutes down. MinuteStep calls
 * update_turboMinutLeft while _turboStatus is set, and the last minute returns the speed to 1.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    public const int TurboRewardMinutes = 120;

    /// <summary>Raised with whether turbo time is left, when a reward adds some and when it runs out.</summary>
    public event Action<bool>? TurboTimeChanged;

    public void TurboActivate() => SetTurbo(2);

    public void TurboDeactivate() => SetTurbo(1);

    /// <summary>
    /// The multiplier is stored before the units refresh their speed, so the refresh can read the
    /// new value.
    /// </summary>
    private void SetTurbo(int multiplier)
    {
        TurboTimeMultipiller = multiplier;
        if (container_squades is not null)
        {
            foreach (var squad in container_squades.Children)
            {
                foreach (var w in squad.Children) w.GetComponent<Warrior_Scripts>()?.UpdateMoveSpeed();
            }
        }
        if (container_mutants is not null)
        {
            foreach (var mutant in container_mutants.Children) mutant.GetComponent<IMoveSpeedRefresh>()?.UpdateMoveSpeed();
        }
    }

    public void update_turboMinutLeft()
    {
        _turboMinutLeft -= 1;
        if (_turboMinutLeft > 0) return;
        _turboStatus = false;
        _turboMinutLeft = 0;
        TurboTimeChanged?.Invoke(false);
        TurboDeactivate();
        showShortMessage(WorldTexts.Line(CommonLine.TurboSwitchedOff), "");
    }

    /// <summary>
    /// Adds to the minutes left, so 30 become 150; it neither sets _turboStatus nor changes the
    /// speed.
    /// </summary>
    public void EarnTurboReward()
    {
        _turboMinutLeft += TurboRewardMinutes;
        TurboTimeChanged?.Invoke(true);
        if (pausePanel) pausePanel!.GetComponent<PausePanel_Scripts>()?.updateTurboTime();
    }
}
