using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// The scene's sound player as the simulation calls it. The sound manager registers itself as this
/// runtime service; without one the world runs silent.
/// </summary>
public interface ISceneSound
{
    void TryLoadingGroupSoundResources(int voiceId);
    void PlaySquadeSpawn(int voiceId);
    void PlaySquadeCaptureLocal(int voiceId);
    void PlaySquadeMove(int voiceId);
    void PlaySquadeToFight(int voiceId);
    void PlayAgony(int voiceId);
    void PlayFriendDie(int voiceId);
    void PlayEnemyKilled(int voiceId);
    void PlayWarriorShootSound(int weaponSoundId);
    void PlayMutantAttack(int id);
    void PlayMutantKilled(int id);
    void PlayLogovoExplosion();
    void PlayAmbient();
    void CheckBackgroundMusicPlay();

    static ISceneSound? Current => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<ISceneSound>() : null;
}
