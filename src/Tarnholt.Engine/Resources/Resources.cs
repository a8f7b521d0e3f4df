namespace Tarnholt.Engine;

/// <summary>Static access to the running engine's resource store.</summary>
public static class Resources
{
    public static ResourceStore Store =>
        EngineRuntime.Current.FindService<ResourceStore>() ?? throw new InvalidOperationException("The host set up no resource store.");

    public static string? LoadText(string path) => Store.LoadText(path);
    public static Template? LoadTemplate(string path) => Store.LoadTemplate(path);
    public static T? Load<T>(string path) where T : class => Store.Load<T>(path);
    public static List<T> LoadAll<T>(string folder) where T : class => Store.LoadAll<T>(folder);
    public static AsyncLoad<T> LoadAsync<T>(string path) where T : class => Store.LoadAsync<T>(path);

    /// <summary>Builds the template at the path, or returns null when none is registered there.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null) => Store.LoadTemplate(path)?.Instantiate(parent);
}
