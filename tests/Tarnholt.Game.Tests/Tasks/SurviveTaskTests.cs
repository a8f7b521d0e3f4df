/*
 * Plays a survival task from activation to completion. The Waves component sits on the manager's
 * SurvivePanel and raises OnWaveComplete; the task answers by lowering its remaining count and, at
 * zero, completing itself and leaving the list.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

public class SurviveTaskTests
{
    /// <summary>Stands in for the survival controller: the test clears its waves.</summary>
    private sealed class Waves : Component, ISurviveWaves
    {
        public event Action? OnWaveComplete;
        public int waveComplete { get; private set; }

        public void Clear()
        {
            // Raised before the event, so a listener that reads waveComplete already sees the wave
            // just cleared.
            waveComplete++;
            OnWaveComplete?.Invoke();
        }
    }

    [Fact]
    public void TheSurvivalTaskCountsTheWavesLeftDownAndFinishesAtTheFifteenth()
    {
        var layout = new SectorLayout { SectorId = 6, Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)] };
        var g = TaskGame.Start(layout, mode: IGameSession.isSurvive, newGame: false);
        Assert.Empty(g.Tasks.nTasks);
        var panel = new SceneObject("SurvivePanel");
        var waves = panel.AddComponent<Waves>();
        g.Manager.SurvivePanel = panel;

        // A survival game lists, activates and only then announces its task.
        var task = new nTaskSurvive();
        g.Tasks.nTasks.Add(task);
        task.Activate();
        task.Create();

        Assert.Equal((1, 4, 1), (task.isCurrent, task.idIcon, task.isImportant));
        Assert.Equal("T266 15", task.GetTaskValue());
        var values = new List<string>();
        // Sixteen clears are one more than needed: values[13] follows the 14th wave and shows 1
        // left, values[14] shows 0. The extra wave must not complete the task again, which the
        // single T263 message and the count of 1 confirm.
        for (int w = 0; w < 16; w++)
        {
            waves.Clear();
            values.Add(task.GetTaskValue());
        }

        Assert.Equal("T266 1", values[13]);
        Assert.Equal("T266 0", values[14]);
        Assert.Equal(1, task.isDone);
        Assert.Empty(g.Tasks.nTasks);
        Assert.Equal(1, g.Manager.taskComplete);
        Assert.Single(g.MessagesSince(0), m => m.StartsWith("T263"));
    }
}
