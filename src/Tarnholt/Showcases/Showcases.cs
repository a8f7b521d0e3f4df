/*
 * Maps each showcase name to its class by scanning this assembly for the attribute, once, on first
 * use. Names, Exists and Describe read that map, and Register calls the chosen class's static
 * Register by reflection.
 */
using System.Reflection;
using Tarnholt.Engine;

namespace Tarnholt;

/// <summary>The panels the command line can open on their own, found by their <see cref="ShowcaseAttribute"/>.</summary>
internal static class Showcases
{
    private static readonly Lazy<IReadOnlyDictionary<string, (Type Type, string Description)>> All = new(Find);

    public static IEnumerable<string> Names => All.Value.Keys.Order(StringComparer.Ordinal);

    public static bool Exists(string name) => All.Value.ContainsKey(name);

    public static string Describe() =>
        string.Join(Environment.NewLine, Names.Select(n => $"  {n,-14} {All.Value[n].Description}"));

    public static void Register(EngineRuntime rt, string name)
    {
        // Throws for an unknown name, so check Exists first.
        var type = All.Value[name].Type;
        // The exact parameter list picks the one-argument Register where a class also has a longer
        // overload.
        var register = type.GetMethod("Register", BindingFlags.Public | BindingFlags.Static, [typeof(EngineRuntime)])
            ?? throw new InvalidOperationException($"Showcase '{name}' ({type.Name}) has no Register(EngineRuntime).");
        register.Invoke(null, [rt]);
    }

    private static IReadOnlyDictionary<string, (Type, string)> Find()
    {
        var found = new Dictionary<string, (Type, string)>(StringComparer.Ordinal);
        foreach (var t in typeof(Showcases).Assembly.GetTypes())
        {
            // Add throws when two classes claim the same name.
            if (t.GetCustomAttribute<ShowcaseAttribute>() is { } a) found.Add(a.Name, (t, a.Description));
        }
        return found;
    }
}
