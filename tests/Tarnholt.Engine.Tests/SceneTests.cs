/*
 * Covers scene changes and templates: what survives a load, when SceneLoaded is raised, and that
 * each Instantiate builds its own tree. Scene builders are registered while the host is
 * configured, and the host is then stepped until the load is done.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void ChangingSceneKeepsKeptObjectsDropsTheRestAndNotifiesOnce()
    {
        SceneObject? kept = null, menuThing = null;
        var loads = new List<(int Scene, bool SectorObjectExists)>();
        var host = TestHost.Create(configure: rt =>
        {
            rt.Scenes.Register(0, () => menuThing = new SceneObject("menu thing"));
            rt.Scenes.Register(2, () => new SceneObject("sector thing"));
        });
        // Looks for the sector object inside the handler, which shows that the scene is already
        // built when the event is raised.
        host.Runtime.Scenes.SceneLoaded += i => loads.Add((i, SceneQuery.FindByName("sector thing") is not null));
        host.Runtime.Scenes.LoadImmediately(0);
        kept = new SceneObject("manager");
        kept.KeepAcrossScenes();

        var op = host.Runtime.Scenes.LoadSceneAsync(2);
        float lastProgress = -1;
        while (!op.IsDone)
        {
            Assert.True(op.Progress >= lastProgress);
            lastProgress = op.Progress;
            host.Step();
        }
        // Extra ticks would bring out a second notification. They last about 0.083 seconds, under
        // the 0.1 allowed below.
        host.Step(5);

        // A SceneObject used as a condition tells whether it is still alive; menuThing is false
        // although the variable still holds a reference.
        Assert.True(kept);
        Assert.False(menuThing);
        Assert.Equal(new[] { (0, false), (2, true) }, loads);
        Assert.Equal(2, host.Runtime.Scenes.ActiveScene);
        Assert.True(host.Runtime.Clock.TimeSinceSceneLoad < 0.1);
    }

    [Fact]
    public void TemplatesBuildFreshTreesAndHiddenOnesGiveHiddenCopies()
    {
        var host = TestHost.Create();
        var store = host.Runtime.FindService<ResourceStore>()!;
        store.RegisterTemplate("Prefabs/pfb_thing", new Template("thing", p =>
        {
            var o = new SceneObject("thing", p);
            _ = new SceneObject("part", o);
            return o;
        }, hidden: true));
        var a = Resources.Instantiate("Prefabs/pfb_thing")!;
        var b = Resources.Instantiate("Prefabs/pfb_thing")!;
        // Different children show that the builder ran again for the second copy.
        Assert.NotSame(a.GetChild(0), b.GetChild(0));
        Assert.False(a.ActiveSelf);
        Assert.Null(Resources.Instantiate("Prefabs/missing"));
    }
}
