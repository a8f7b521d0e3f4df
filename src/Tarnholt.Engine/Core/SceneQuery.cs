/*
 * Forwards each lookup to whatever EngineRuntime.Current is at the moment of the call, keeping no
 * state or results here.
 */
namespace Tarnholt.Engine;

/// <summary>Lookups over the loaded scenes, as game code writes them.</summary>
public static class SceneQuery
{
    /// <summary>
    /// The class constraint also admits interfaces, so T need not be a component type.
    /// </summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class => EngineRuntime.Current.FindFirst<T>(includeInactive);
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => EngineRuntime.Current.FindAll<T>(includeInactive);
    public static List<SceneObject> FindAllWithTag(string tag) => EngineRuntime.Current.FindAllWithTag(tag);
    public static SceneObject? FindWithTag(string tag) => EngineRuntime.Current.FindWithTag(tag);
    /// <summary>
    /// SceneObject does not enforce unique names, so several objects may share this one.
    /// </summary>
    public static SceneObject? FindByName(string name) => EngineRuntime.Current.FindByName(name);
}
