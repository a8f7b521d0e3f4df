/*
 * Checks when work queued with AtEndOfTick runs. Walker queues changes to its list while walking
 * it and logs each stage, so the log shows the order within one tick.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Core;

public class EndOfTickTests
{
    private sealed class Walker : Component
    {
        public readonly List<string> Log = new();
        public List<SceneObject> Walked = new();

        protected internal override void Update()
        {
            // Changing the list from inside its own walk would throw; the change waits for the end of the tick.
            foreach (var o in Walked)
            {
                Log.Add("walk " + o.Name);
                Runtime.AtEndOfTick(() => { Walked.Add(new SceneObject("late")); Log.Add("added"); });
                // Queued from inside a queued change, the inner one still runs in the same tick,
                // after the changes already waiting.
                Runtime.AtEndOfTick(() => Runtime.AtEndOfTick(() => Log.Add("queued from a change")));
                EngineObject.Destroy(o);
            }
        }

        protected internal override void LateUpdate() => Log.Add("late update");

        private EngineRuntime Runtime => EngineRuntime.Current;
    }

    [Fact]
    public void ChangesRunAfterTheUpdatesInOrderBeforeTheDestroyQueueAndOnlyOnce()
    {
        var host = TestHost.Create();
        var w = new SceneObject("walker").AddComponent<Walker>();
        var first = new SceneObject("first");
        w.Walked.Add(first);
        host.Step();
        Assert.Equal(["walk first", "late update", "added", "queued from a change"], w.Log);
        Assert.False(first);
        // The list now holds the destroyed object and the late one; walking them would queue new
        // changes and hide whether old ones ran twice.
        w.Walked.Clear();
        w.Log.Clear();
        host.Step();
        Assert.Equal(["late update"], w.Log);
    }
}
