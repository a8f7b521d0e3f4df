namespace Tarnholt.Game.World;

/// <summary>A walker whose speed depends on turbo; turbo refreshes every one of them when it switches.</summary>
public interface IMoveSpeedRefresh
{
    void UpdateMoveSpeed();
}
