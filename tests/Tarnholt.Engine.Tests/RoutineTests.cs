/*
 * Tests routines on a small component whose iterators bump counters after each wait. A test starts
 * a routine, steps the host and reads the counters; 60 steps make one second. Covered are scaled
 * and real waits, nested routines, and the ways a routine is stopped.
 */
using System.Collections;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

public class RoutineTests
{
    private sealed class Host : Component
    {
        public int Scaled, Real, Nested, Until;
        public bool Flag;

        public IEnumerator ScaledLoop()
        {
            while (true) { yield return new WaitForSeconds(1f); Scaled++; }
        }

        public IEnumerator RealLoop()
        {
            while (true) { yield return new WaitForRealSeconds(1f); Real++; }
        }

        public IEnumerator Outer()
        {
            // Yielding an iterator suspends this routine until the inner one has run to its end.
            yield return Inner();
            Nested++;
        }

        private IEnumerator Inner()
        {
            yield return null;
            yield return new WaitUntil(() => Flag);
            Until++;
        }
    }

    [Fact]
    public void ScaledWaitsStopAtTimeScaleZeroWhileRealWaitsGoOn()
    {
        var host = TestHost.Create();
        var h = new SceneObject("h").AddComponent<Host>();
        h.StartRoutine(h.ScaledLoop());
        h.StartRoutine(h.RealLoop());
        // Two seconds and one step, so the second wait of both loops has certainly ended.
        host.Step(121);
        Assert.Equal((2, 2), (h.Scaled, h.Real));

        host.Runtime.Clock.TimeScale = 0f;
        // Two more seconds pass in real time only: Real goes from 2 to 4 and Scaled stays.
        host.Step(120);
        Assert.Equal((2, 4), (h.Scaled, h.Real));
    }

    [Fact]
    public void NestedRoutineAndConditionWaitResumeTheOuterOne()
    {
        var host = TestHost.Create();
        var h = new SceneObject("h").AddComponent<Host>();
        var r = h.StartRoutine(h.Outer());
        host.Step(10);
        Assert.Equal(0, h.Nested);
        h.Flag = true;
        // Two steps are enough for the condition to be noticed and for the outer routine to finish
        // after the inner one.
        host.Step(2);
        Assert.Equal((1, 1), (h.Until, h.Nested));
        Assert.True(r.IsDone);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("all")]
    [InlineData("destroy")]
    [InlineData("hide")]
    public void RoutinesStop(string how)
    {
        var host = TestHost.Create();
        var h = new SceneObject("h").AddComponent<Host>();
        var r = h.StartRoutine(h.ScaledLoop());
        host.Step(61);
        Assert.Equal(1, h.Scaled);
        switch (how)
        {
            case "handle": h.StopRoutine(r); break;
            case "all": h.StopAllRoutines(); break;
            case "destroy": EngineObject.Destroy(h.Owner); break;
            case "hide": h.Owner.SetActive(false); break;
        }
        // Five seconds, in which a loop still running would count about five more.
        host.Step(300);
        Assert.Equal(1, h.Scaled);
    }
}
