/*
 * Checks the order of component hooks, what destroying and hiding do to a hierarchy, and how
 * sibling moves reorder children. Probe writes each hook into a static list that the lifecycle
 * tests read back.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

public class LifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Shared by all probes and kept between tests, so a test that reads it must clear it
        /// first.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Label = "";
        /// <summary>
        /// Awake and OnEnable run inside AddComponent, before the creator can set Label, so they
        /// log no name.
        /// </summary>
        protected internal override void Awake() => Calls.Add($"awake");
        protected internal override void OnEnable() => Calls.Add($"enable");
        protected internal override void Start() => Calls.Add($"start {Label}");
        protected internal override void Update() => Calls.Add($"update {Label}");
        protected internal override void OnDisable() => Calls.Add($"disable {Label}");
        protected internal override void OnDestroy() => Calls.Add($"destroy {Label}");
    }

    [Fact]
    public void HooksRunInOrderAndStartSeesFieldsSetByTheCreator()
    {
        var host = TestHost.Create();
        Probe.Calls.Clear();
        var owner = new SceneObject("a");
        var probe = owner.AddComponent<Probe>();
        Probe.Calls.Add("creator goes on");
        probe.Label = "A";
        host.Step(2);
        // The object is not gone yet: it still tests as true and gets one more update before
        // disable and destroy run in the next step.
        EngineObject.Destroy(owner);
        Probe.Calls.Add("still there: " + (owner ? "yes" : "no"));
        host.Step();

        Assert.Equal(new[]
        {
            "awake", "enable", "creator goes on", "start A", "update A", "update A",
            "still there: yes", "update A", "disable A", "destroy A",
        }, Probe.Calls);
        Assert.True(probe == null);
        Assert.False(owner);
    }

    [Fact]
    public void DestroyTakesTheChildrenAndHiddenObjectsGetNoUpdates()
    {
        var host = TestHost.Create();
        Probe.Calls.Clear();
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var probe = child.AddComponent<Probe>();
        probe.Label = "C";
        host.Step();
        // Hiding the root disables the child's probe at once, without a step.
        root.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal("disable C", Probe.Calls[^1]);
        int before = Probe.Calls.Count;
        host.Step(3);
        Assert.Equal(before, Probe.Calls.Count);

        // The child goes with its root, and its OnDestroy runs although it is hidden.
        EngineObject.Destroy(root);
        host.Step();
        Assert.True(child == null);
        Assert.True(probe == null);
        Assert.Contains("destroy C", Probe.Calls);
    }

    [Fact]
    public void SiblingMovesAndLookupsFollowChildOrder()
    {
        TestHost.Create();
        var parent = new SceneObject("p");
        var a = new SceneObject("a", parent);
        var b = new SceneObject("b", parent);
        var c = new SceneObject("c", parent) { Tag = "T" };
        c.SetAsFirstSibling();
        // The order a, b, c has become c, a, b; a then goes to index 2, counted without itself,
        // which gives c, b, a.
        a.SetSiblingIndex(2);
        Assert.Equal(new[] { "c", "b", "a" }, parent.Children.Select(x => x.Name));
        Assert.Same(b, parent.Find("b"));
        Assert.Same(c, SceneQuery.FindWithTag("T"));
    }
}
