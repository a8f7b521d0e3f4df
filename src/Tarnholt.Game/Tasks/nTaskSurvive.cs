/*
 * Follows the wave counter of the survival panel: Activate hooks Check to its OnWaveComplete, and
 * Check copies the count and completes the task once it reaches wavesNeed.
 */
using Tarnholt.Game.World;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>Survive the waves of a survival game.</summary>
[Serializable]
public class nTaskSurvive : nTask
{
    public const int WavesToSurvive = 15;

    public int wavesNeed = WavesToSurvive;
    public int wavesComplete;

    [NonSerialized] private ISurviveWaves? waves;

    public nTaskSurvive()
    {
        idIcon = 4;
        isImportant = 1;
    }

    public override void Activate()
    {
        // Without a manager, panel or wave component the task stays listed but makes no progress.
        waves = Manager.instance?.SurvivePanel?.GetComponent<ISurviveWaves>();
        if (waves is not null) waves.OnWaveComplete += Check;
    }

    public override string GetTaskTitle() => TaskTexts.Line(CommonLine.SurvivalTaskTitle);

    public override string GetTaskDescription() => TaskTexts.Format(CommonLine.SurvivalTaskDescription, wavesNeed);

    /// <summary>
    /// Shows the waves still to come: 15 needed and 4 complete gives 11.
    /// </summary>
    public override string GetTaskValue() => TaskTexts.Format(CommonLine.SurvivalTaskProgress, wavesNeed - wavesComplete);

    protected override void Complete()
    {
        isDone = 1;
        Deactivate();
        base.Complete();
    }

    private void Check()
    {
        if (waves is null || isDone == 1) return;
        // Copied rather than incremented, so a repeated event cannot count a wave twice.
        wavesComplete = waves.waveComplete;
        if (wavesComplete >= wavesNeed) Complete();
    }
}
