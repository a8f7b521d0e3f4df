namespace Tarnholt;

/// <summary>
/// Marks a class that opens one panel of the game on its own, to look at it or take its screenshot
/// (<c>--show NAME</c>). The class has a <c>public static void Register(EngineRuntime rt)</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false)]
internal sealed class ShowcaseAttribute(string name, string description) : Attribute
{
    public string Name { get; } = name;
    public string Description { get; } = description;
}
