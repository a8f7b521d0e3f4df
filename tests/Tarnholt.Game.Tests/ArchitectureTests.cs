using System.Reflection;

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
}
