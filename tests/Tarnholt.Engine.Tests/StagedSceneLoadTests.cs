/*
 * Follows a scene load through its stages: preparation steps, the build, then the finishing steps
 * handed over with ContinueLoad from SceneLoaded. Each stage writes to the shared list "done", so
 * its contents give the order and its length the number of steps so far. One test spreads the load
 * over ticks with LoadSceneAsync; the other does the rest of it in a single tick with LoadScene.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

/// <summary>A scene got ready ahead, built, and finished by steps of its own, a tick each.</summary>
public class StagedSceneLoadTests
{
    /// <summary>
    /// Counts its callbacks. The routine begins in Start, so RoutineSteps stays at zero until the
    /// component has started.
    /// </summary>
    private sealed class Ticker : Component
    {
        public int Starts, Updates, RoutineSteps;

        protected internal override void Start()
        {
            Starts++;
            StartRoutine(Count());
        }

        protected internal override void Update() => Updates++;

        private System.Collections.IEnumerator Count()
        {
            while (true)
            {
                RoutineSteps++;
                yield return null;
            }
        }
    }

    private readonly List<string> done = [];
    /// <summary>
    /// Null until scene 1 is built.
    /// </summary>
    private Ticker? built;

    private HeadlessHost Host() => TestHost.Create(configure: rt =>
    {
        rt.Scenes.Register(0, () => { });
        rt.Scenes.Register(1, () =>
        {
            done.Add("build");
            built = new SceneObject("new").AddComponent<Ticker>();
        }, Preparation);
        rt.Scenes.SceneLoaded += scene =>
        {
            // Scene 0 raises the event as well, but only scene 1 has finishing steps.
            if (scene == 1) rt.Scenes.ContinueLoad([() => done.Add("finish a"), () => done.Add("finish b")]);
        };
    });

    /// <summary>
    /// An iterator runs only as far as it is asked, so the caller decides how many steps a tick
    /// takes. Each step logs itself, then yields the progress: 1/3, 2/3, 1.
    /// </summary>
    private IEnumerable<float> Preparation()
    {
        for (int i = 1; i <= 3; i++)
        {
            done.Add("prepare " + i);
            yield return i / 3f;
        }
    }

    [Fact]
    public void A_load_over_ticks_does_one_step_a_tick_holds_the_new_scene_still_and_only_the_kept_screen_runs()
    {
        var host = Host();
        var rt = host.Runtime;
        rt.Scenes.LoadImmediately(0);
        var screenObject = new SceneObject("screen");
        screenObject.KeepAcrossScenes();
        var screen = screenObject.AddComponent<Ticker>();
        // Lets the kept screen start first, so that from here each tick adds exactly one update
        // and one routine step.
        host.Step();

        var op = rt.Scenes.LoadSceneAsync(1);
        var seen = new List<(int Steps, float Progress)>();
        while (!op.IsDone)
        {
            int updates = screen.Updates, routine = screen.RoutineSteps;
            host.Step();
            seen.Add((done.Count, op.Progress));
            Assert.Equal((updates + 1, routine + 1), (screen.Updates, screen.RoutineSteps));
            // The new object already exists here, but it must neither start nor update, and the
            // scene clock stays at zero until the load is complete.
            if (rt.Scenes.IsBuilding)
            {
                Assert.Equal((0, 0), (built!.Starts, built.Updates));
                Assert.Equal(0, rt.Clock.TimeSinceSceneLoad);
            }
            // Ends the loop with a failure if the load hangs.
            Assert.True(seen.Count < 20, "the load never finished");
        }

        Assert.Equal(["prepare 1", "prepare 2", "prepare 3", "build", "finish a", "finish b"], done);
        // Never more than one step in a tick, and the bar only ever rises, to the end.
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.True(p.Second.Steps - p.First.Steps <= 1 && p.Second.Progress > p.First.Progress));
        Assert.Equal(1f, seen[^1].Progress);
        // The first tick after the load is the one in which the new scene starts and updates.
        host.Step();
        Assert.Equal((1, 1), (built!.Starts, built.Updates));
        Assert.True(rt.Clock.TimeSinceSceneLoad > 0);
    }

    [Fact]
    public void A_load_at_once_prepares_builds_and_finishes_in_one_tick_and_a_preparation_begun_early_is_not_redone()
    {
        var host = Host();
        var rt = host.Runtime;
        rt.Scenes.LoadImmediately(0);
        rt.Scenes.Prepare(1);
        host.Step();
        // Asking again goes on with the preparation under way; a restart would log "prepare 1"
        // twice.
        rt.Scenes.Prepare(1);
        Assert.Equal(["prepare 1"], done);
        Assert.Equal(1 / 3f, rt.Scenes.PreparationProgress(1));

        var op = rt.Scenes.LoadScene(1);
        // This one tick runs the two preparation steps still open, the build and both finishing
        // steps.
        host.Step();

        Assert.True(op.IsDone);
        Assert.Equal(["prepare 1", "prepare 2", "prepare 3", "build", "finish a", "finish b"], done);
        Assert.False(rt.Scenes.IsLoading);
        host.Step();
        Assert.Equal(1, built!.Starts);
    }
}
