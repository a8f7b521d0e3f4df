/*
 * Checks the calling order of UiEvent listeners by letting one of them change the list while an
 * Invoke is under way.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class UiEventTests
{
    [Fact]
    public void Listeners_run_in_order_and_changes_made_during_a_run_wait_for_the_next_one()
    {
        var e = new UiEvent<int>();
        var log = new List<string>();
        // Declared ahead of its value because the first listener has to capture it.
        Action<int>? second = null;
        Action<int> first = v =>
        {
            log.Add($"first {v}");
            // The removed listener still hears 1, and the one added next hears nothing until 2.
            e.RemoveListener(second!);
            e.AddListener(x => log.Add($"late {x}"));
        };
        second = v => log.Add($"second {v}");
        e.AddListener(first);
        e.AddListener(second);
        e.Invoke(1);
        Assert.Equal(new[] { "first 1", "second 1" }, log);
        e.RemoveListener(first);
        e.Invoke(2);
        Assert.Equal(new[] { "first 1", "second 1", "late 2" }, log);
        e.RemoveAllListeners();
        Assert.Equal(0, e.ListenerCount);
    }
}
