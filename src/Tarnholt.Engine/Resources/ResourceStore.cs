using System.Text;

namespace Tarnholt.Engine;

/// <summary>
/// Shipped content by path: text assets from the assets folder, assets made in code and registered
/// under a path, loaders for files of other kinds (clips, pictures), and the template registry.
/// Paths use "/" and no extension: "Text/en/items", "Sound/Replic/0".
/// </summary>
public sealed class ResourceStore : IEngineSystem
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, (string[] Extensions, Func<string, object?> Load)> loaders = new();
    private readonly Dictionary<string, string?> textCache = new(StringComparer.Ordinal);
    private readonly List<(AsyncOperation Op, Action Complete)> pendingLoads = new();

    public ResourceStore(string assetsFolder) => AssetsFolder = assetsFolder;

    public string AssetsFolder { get; }
    public int Order => 900;

    // ---- templates ----

    public void RegisterTemplate(string path, Template template) => templates[path] = template;

    /// <summary>Takes the template off its path; false when none was registered there.</summary>
    public bool RemoveTemplate(string path) => templates.Remove(path);

    /// <summary>The template registered under the path, or null.</summary>
    public Template? LoadTemplate(string path) => templates.TryGetValue(path, out var t) ? t : null;

    public IEnumerable<string> TemplatePaths => templates.Keys;

    // ---- text ----

    /// <summary>A text asset, exactly as stored (only a byte-order mark is dropped); null when missing.</summary>
    public string? LoadText(string path)
    {
        if (textCache.TryGetValue(path, out var cached)) return cached;
        string? text = null;
        foreach (var ext in new[] { ".txt", ".json", "" })
        {
            var full = FullPath(path + ext);
            if (full is not null && File.Exists(full))
            {
                text = new UTF8Encoding(false).GetString(File.ReadAllBytes(full));
                if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
                break;
            }
        }
        textCache[path] = text;
        return text;
    }

    private string? FullPath(string relative)
    {
        if (relative.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(relative)) return null;
        return Path.Combine(AssetsFolder, relative.Replace('/', Path.DirectorySeparatorChar));
    }

    // ---- other assets ----

    /// <summary>An asset made in code, found by path like a shipped file.</summary>
    public void RegisterAsset(string path, object asset) => assets[path] = asset;

    /// <summary>
    /// An asset made in code when it is first asked for. Start-up need not wait for pictures no one has
    /// shown yet; the same lazy value may be registered in many stores and is made once.
    /// </summary>
    public void RegisterAsset<T>(string path, Lazy<T> make) where T : class => assets[path] = make;

    /// <summary>How files of one kind are read; extensions are tried in order.</summary>
    public void RegisterLoader<T>(Func<string, T?> load, params string[] extensions) where T : class =>
        loaders[typeof(T)] = (extensions, p => load(p));

    public T? Load<T>(string path) where T : class
    {
        if (assets.TryGetValue(path, out var a))
        {
            if (a is Lazy<T> later) return later.Value;
            if (a is T t) return t;
        }
        if (typeof(T) == typeof(string)) return LoadText(path) as T;
        if (!loaders.TryGetValue(typeof(T), out var loader)) return null;
        foreach (var ext in loader.Extensions)
        {
            var full = FullPath(path + ext);
            if (full is null || !File.Exists(full)) continue;
            var loaded = loader.Load(full) as T;
            if (loaded is not null)
            {
                assets[path] = loaded;
                return loaded;
            }
        }
        return null;
    }

    /// <summary>Every asset of a kind stored under a folder, in name order.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var kv in assets)
        {
            if (kv.Key.StartsWith(prefix, StringComparison.Ordinal) && kv.Value is T or Lazy<T> && !kv.Key[prefix.Length..].Contains('/')) names.Add(kv.Key);
        }
        if (loaders.TryGetValue(typeof(T), out var loader))
        {
            var dir = FullPath(folder);
            if (dir is not null && Directory.Exists(dir))
            {
                foreach (var file in Directory.GetFiles(dir))
                {
                    var ext = Path.GetExtension(file);
                    if (loader.Extensions.Contains(ext, StringComparer.OrdinalIgnoreCase)) names.Add(prefix + Path.GetFileNameWithoutExtension(file));
                }
            }
        }
        var list = new List<T>();
        foreach (var n in names)
        {
            var item = Load<T>(n);
            if (item is not null) list.Add(item);
        }
        return list;
    }

    /// <summary>Loads an asset over the next tick; a routine can wait for the operation.</summary>
    public AsyncLoad<T> LoadAsync<T>(string path) where T : class
    {
        var op = new AsyncLoad<T>();
        pendingLoads.Add((op, () => op.Result = Load<T>(path)));
        return op;
    }

    void IEngineSystem.AfterUpdate()
    {
        if (pendingLoads.Count == 0) return;
        var batch = pendingLoads.ToArray();
        pendingLoads.Clear();
        foreach (var (op, complete) in batch)
        {
            complete();
            op.Finish();
        }
    }
}
