using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

/// <summary>
/// The update loop keeps for each component whether it is called (started, enabled, shown) and lets one
/// leave the loop for good; who is called, in what order, and the late updates must come out as before.
/// </summary>
public class UpdateLoopTests
{
    private sealed class Counter : Component
    {
        public List<string> Log = new();
        public string Label = "";
        public int StopAfter = int.MaxValue;
        private int updates;

        protected internal override void Update()
        {
            Log.Add(Label);
            if (++updates >= StopAfter) StopUpdates();
        }

        protected internal override void LateUpdate() => Log.Add($"late {Label}");
    }

    // Four ticks; the change comes after the first and is undone after the second.
    public static TheoryData<string, string[]> Changes => new()
    {
        { "stops after two", new[] { "A", "B", "C", "A", "B", "C", "A", "C", "A", "C" } },
        { "parent hidden, then shown", new[] { "A", "B", "C", "A", "C", "A", "B", "C", "A", "B", "C" } },
        { "disabled, then enabled", new[] { "A", "B", "C", "A", "C", "A", "B", "C", "A", "B", "C" } },
        // Destroyed at the end of the tick it was asked in.
        { "destroyed", new[] { "A", "B", "C", "A", "B", "C", "A", "C", "A", "C" } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_shown_enabled_components_are_called_in_the_order_they_came(string change, string[] updates)
    {
        var host = TestHost.Create();
        var log = new List<string>();
        var parent = new SceneObject("Parent");
        Counter Add(string label, SceneObject? under)
        {
            var counter = new SceneObject(label, under).AddComponent<Counter>();
            counter.Label = label;
            counter.Log = log;
            return counter;
        }
        Add("A", null);
        var b = Add("B", parent);
        Add("C", null);
        if (change == "stops after two") b.StopAfter = 2;
        host.Step();
        switch (change)
        {
            case "parent hidden, then shown": parent.SetActive(false); break;
            case "disabled, then enabled": b.Enabled = false; break;
            case "destroyed": EngineObject.Destroy(b.Owner); break;
        }
        host.Step();
        if (change == "parent hidden, then shown") parent.SetActive(true);
        if (change == "disabled, then enabled") b.Enabled = true;
        host.Step(2);

        Assert.Equal(updates, log.Where(l => !l.StartsWith("late")));
        // Leaving the updates keeps the late updates going.
        if (change == "stops after two") Assert.Equal(4, log.Count(l => l == "late B"));
    }
}
