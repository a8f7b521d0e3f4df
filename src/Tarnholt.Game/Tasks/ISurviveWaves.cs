namespace Tarnholt.Game.Tasks;

/// <summary>What the survival task needs of the survival controller on the scene's survival panel.</summary>
public interface ISurviveWaves
{
    /// <summary>Raised after a wave was cleared.</summary>
    event Action? OnWaveComplete;

    /// <summary>Waves cleared so far.</summary>
    int waveComplete { get; }
}
