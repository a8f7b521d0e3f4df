/*
 * Checks that CatalogueArt places pictures and shot sounds according to the data files, using a
 * small catalogue written for the purpose. xUnit creates a new instance for each test, so the
 * constructor writes the three JSON files to a fresh folder and Dispose deletes it. Each test gets
 * its store from Registered and compares what it loads with a direct call to the painter, or one
 * clip with another.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Tests.Art;

public class CatalogueArtTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarnholt-art-" + Guid.NewGuid().ToString("N"));

    public CatalogueArtTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "Data"));
        // The entries cover a usual path, a custom path, an empty path and a null entry, which
        // registration has to get past.
        File.WriteAllText(Path.Combine(folder, "Data", "items.json"), """
            {"items": [
              {"kind": "weapon", "_id": 0, "_icon": "Sprites/Items/0", "_weaponType": "Pistol", "_level": 1},
              {"kind": "weapon", "_id": 1, "_icon": "Custom/Boomstick", "_weaponType": "Shotgun", "_level": 5},
              {"kind": "armore", "_id": 2, "_icon": "", "_weaponresist": 50},
              {"kind": "artifact", "_id": 3, "_icon": "Sprites/Items/3", "_type": 3},
              {"kind": "equip", "_id": 4, "_icon": "Sprites/Items/4", "_tagg": "detector", "_maxartclass": 2},
              null
            ]}
            """);
        // The second character has a group id of 999 and no icon path, yet must still get a
        // picture under the path for its id.
        File.WriteAllText(Path.Combine(folder, "Data", "npcs.json"), """
            {"npcs": [{"id": 0, "groupId": 3, "icon": "Faces/zero"}, {"id": 1, "groupId": 999, "icon": ""}]}
            """);
        File.WriteAllText(Path.Combine(folder, "Data", "mutants.json"), """
            {"mutants": [{"id": 0, "icon": "Beasts/dog"}, {"id": 1, "icon": ""}]}
            """);
    }

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void PicturesGoWhereTheDataNamesThemAndShowWhatTheDataSays()
    {
        var store = Registered();
        // The level picks the second argument: level 1 is expected to give 0, and the shotgun's
        // level 5 to give 2. The third is the item's id.
        Assert.Equal(Hash(IconPainter.Paint(IconKind.Pistol, 0, 0)), Hash(store.Load<RgbaImage>("Sprites/Items/0")!));
        Assert.Equal(Hash(IconPainter.Paint(IconKind.Shotgun, 2, 1)), Hash(store.Load<RgbaImage>("Custom/Boomstick")!));
        // Not one of the armour lists, so of middle weight; with no icon path of its own it takes its id's.
        Assert.Equal(Hash(IconPainter.Paint(IconKind.Armour, 1, 2)), Hash(store.Load<RgbaImage>(ArtPaths.Item(2))!));
        Assert.Equal(Hash(IconPainter.Paint(IconKind.Artifact, 3, 3)), Hash(store.Load<RgbaImage>("Sprites/Items/3")!));
        Assert.Equal(Hash(IconPainter.Paint(IconKind.Detector, 2, 4)), Hash(store.Load<RgbaImage>("Sprites/Items/4")!));
        Assert.Equal(Hash(PortraitPainter.PaintNpc(0, 3)), Hash(store.Load<RgbaImage>("Faces/zero")!));
        Assert.NotNull(store.Load<RgbaImage>(ArtPaths.Npc(1)));
        Assert.Equal(Hash(MutantPainter.Paint(0)), Hash(store.Load<RgbaImage>("Beasts/dog")!));
    }

    [Fact]
    public void TheCataloguesWeaponTypesChooseTheShot()
    {
        var store = Registered();
        // Ids 0 and 1 are the pistol and the shotgun in the constructor's items.json.
        Assert.True(store.Load<AudioClip>(SoundPaths.Shot(1))!.Length > store.Load<AudioClip>(SoundPaths.Shot(0))!.Length,
            "A shotgun's boom rings longer than a pistol's snap.");
    }

    private ResourceStore Registered()
    {
        var store = new ResourceStore(folder);
        // The general library goes in first and the catalogue second, the same order as in
        // ArtStore; keep them in step.
        ArtLibrary.RegisterAll(store);
        CatalogueArt.Register(store);
        return store;
    }

    private static ulong Hash(RgbaImage image) => ArtStore.Hash(image);
}
