using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

/// <summary>The shipped assets beside the tests, read afresh for each test that may change them.</summary>
public static class ShippedData
{
    // A store per thread: test classes run in parallel and the store, like the rest of the engine, is single-threaded.
    [ThreadStatic] private static ResourceStore? store;

    public static ResourceStore Store => store ??= new ResourceStore(AppPaths.ResolveAssetsFolder());

    public static ScriptableItemColection Catalogue() => ScriptableItemColection.Load(Store);

    public static List<GroupTemplate> Groups() => GroupTemplates.Load(Store);

    public static readonly string[] Languages = ["ru", "en", "ua"];

    /// <summary>A text block cut the way the text manager cuts it.</summary>
    public static string[] Block(string lang, string block) =>
        TextManager.CutLines(Store.LoadText($"Text/{lang}/{block}") ?? throw new FileNotFoundException($"{lang}/{block}"));
}
