using System.Reflection;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests;

public class ArchitectureTests
{
    [Theory]
    [InlineData("Tarnholt.Engine")]
    [InlineData("Tarnholt.Game")]
    [InlineData("Tarnholt.Nrbf")]
    public void OnlyTheBackendReferencesTheGraphicsLibrary(string assembly)
    {
        var refs = Assembly.Load(assembly).GetReferencedAssemblies().Select(a => a.Name ?? "").ToList();
        Assert.DoesNotContain(refs, n => n.StartsWith("MonoGame", StringComparison.OrdinalIgnoreCase)
            || n.StartsWith("FontStashSharp", StringComparison.OrdinalIgnoreCase));
    }

    private static SortedSet<string> WorldReachesIntoInterface() => MemberReferences.Between(typeof(Manager).Assembly,
        from: t => t.Namespace == "Tarnholt.Game.World",
        to: t => t.Namespace == "Tarnholt.Game.Interface");

    /// <summary>
    /// The world tells and the interface listens: a world member that starts using an interface type is a new
    /// reach into the widgets. Raise an event the interface subscribes to instead.
    /// </summary>
    [Fact]
    public void TheWorldReachesIntoNoNewInterfaceType()
    {
        var added = WorldReachesIntoInterface().Except(WorldInterfaceReach.Known).ToList();
        Assert.True(added.Count == 0, "New references from the world into the interface:\n" + string.Join("\n", added));
    }

    /// <summary>The known list only shrinks: a reference that is gone leaves the list, so it cannot come back unseen.</summary>
    [Fact]
    public void TheKnownWorldReachesAreAllStillThere()
    {
        var gone = WorldInterfaceReach.Known.Except(WorldReachesIntoInterface()).ToList();
        Assert.True(gone.Count == 0, $"Delete these lines from {nameof(WorldInterfaceReach)}.cs, the world no longer uses them:\n" + string.Join("\n", gone));
    }
}
