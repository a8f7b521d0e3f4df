using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    public const int TurboRewardMinutes = 120;

    public void TurboActivate() => SetTurbo(2);

    public void TurboDeactivate() => SetTurbo(1);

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
        turboSwitch = SceneQuery.FindFirst<TurboSwitch>(true);
        turboSwitch?.SetTurboSwitch(false);
        TurboDeactivate();
        showShortMessage(WorldTexts.Line(CommonLine.TurboSwitchedOff), "");
    }

    public void EarnTurboReward()
    {
        _turboMinutLeft += TurboRewardMinutes;
        turboSwitch = SceneQuery.FindFirst<TurboSwitch>(true);
        turboSwitch?.SetTurboSwitch(true);
        if (pausePanel) pausePanel!.GetComponent<PausePanel_Scripts>()?.updateTurboTime();
    }
}
