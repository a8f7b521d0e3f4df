namespace Tarnholt.Engine;

/// <summary>
/// A service stepped by the loop around the components' updates (physics contacts, pointer events,
/// navigation agents). Systems run in ascending <see cref="Order"/>.
/// </summary>
public interface IEngineSystem
{
    int Order { get; }

    /// <summary>Runs before component updates, after pending start hooks.</summary>
    void BeforeUpdate() { }

    /// <summary>Runs after late updates, before the end-of-tick pass.</summary>
    void AfterUpdate() { }

    /// <summary>Drops whatever belongs to the scene that is being unloaded.</summary>
    void OnSceneUnloaded() { }
}
