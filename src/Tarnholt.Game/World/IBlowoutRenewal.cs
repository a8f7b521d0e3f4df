namespace Tarnholt.Game.World;

/// <summary>A component of the scene's mutant manager object that renews lairs and spawning after a blowout.</summary>
public interface IBlowoutRenewal
{
    void ResetAfterBlow();
}
