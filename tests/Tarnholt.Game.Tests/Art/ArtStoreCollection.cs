namespace Tarnholt.Game.Tests.Art;

/// <summary>
/// The test classes that read the one shared <see cref="ArtStore"/>. A resource store caches what it loads in
/// plain dictionaries, so two classes loading from it side by side could break each other's lookups.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ArtStoreCollection
{
    public const string Name = "Shared art store";
}
