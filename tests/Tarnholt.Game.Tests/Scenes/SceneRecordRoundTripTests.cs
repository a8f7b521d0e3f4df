/*
 * Plays a sector through a ScenarioDriver, copies the scene into its record, saves that record to
 * a file and builds a second scene from what is read back. SceneSnapshot turns both scenes into
 * text lines, and the equality of the two lists is the main check. SaveSceneToRecord must run
 * before SaveGameToFile, because the file is written from the record and not from the scene. Both
 * tests start from PlayedSector; the second cuts the file short to see how the load refuses it.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Scenes;

public sealed class SceneRecordRoundTripTests : IDisposable
{
    // Sector 1: group 1's base at the barn (point 4), a free field camp (point 6) to its south.
    private const int Sector = 1;
    private const int Player = 1;
    private const int Camp = 6;

    private readonly string folder = GameHost.TempFolder();

    /// <summary>
    /// xUnit disposes the test instance after its test. An IOException, for example from a file
    /// still held open, is dropped so that cleaning up cannot fail a test that passed.
    /// </summary>
    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Builds a new SaveFiles over the same folder at each use, so a load works from the file and
    /// not from fields of the instance that saved it.
    /// </summary>
    private SaveFiles Saves => new(new GameFilePaths(folder));

    /// <summary>
    /// A played sector: a recruited squad walked to the camp and took it, a hurt squad with kit and radiation, a rival
    /// squad, money spent and earned, the clock run on; then the save of it and a fresh scene built from the file.
    /// </summary>
    private static ScenarioDriver PlayedSector()
    {
        var d = ScenarioDriver.OnSector(Sector, seed: 11, actorGroupId: Player).WithTexts();
        var m = d.Manager;
        Assert.Equal(0, d.Recruit([0, 0], "Scouts"));
        Assert.True(d.RunUntil(() => d.Squads().Any(s => s.SquadeName == "Scouts"), 60 * 60));
        d.Step();
        var scouts = d.Squads().Single(s => s.SquadeName == "Scouts");
        // ElementAt takes the point by its place in the list, which serves as its id only while
        // the points stand in id order; the wait for "captured 6" would run out otherwise.
        d.MoveSquad(scouts, m.LocalScripts().ElementAt(Camp).Owner.Position2);
        Assert.True(d.RunUntil(() => d.Events.Contains("captured " + Camp), 60 * 60 * 3));

        var keepers = d.AddSquad(Player, new Vector2(-6f, -3.5f), warriors: 3, name: "Keepers");
        d.AddSquad(6, new Vector2(6f, 6f), warriors: 2, rank: 0, name: "Rivals");
        // Warriors are shown from the squad's first tick on, so ShownWarrior(1) below has one to
        // return only after this step.
        d.Step();
        // A positive amount is damage, so this warrior is saved hurt.
        keepers.ShownWarrior(1)!.ChangeHealth(37);
        keepers.AddItemToInventory(ItemIds.Medkits.First, 2);
        keepers.AddItemToInventory(ItemIds.Detectors.First, 1);
        keepers.ArrayArtifacts[0] = ItemIds.Artifacts.First;
        keepers.RadiationAdd(12);
        m.AddMoney(-321);
        m.Upgrades.array_values[2] = 3;
        m.get_currentSectorMutantsCountLeft = 17;

        var cache = m.SpawnEmptyTreasure(new Vector2(-9f, -5f))!.GetComponent<InventoryListScript>()!;
        cache.AddItem(ItemIds.CorpseLoot.First, 3);
        cache.AddItem(ItemIds.Weapons.First + 5, 1);
        m.InstantiateMutantSpawnpoint(new Vector2(12f, -8f));
        var mutant = m.InstanceMutant(new Vector2(12.5f, -8.5f), new Vector2(12.5f, -8.5f), 1)!.GetComponent<MutantController>()!;
        mutant.health = 1234;
        m.get_container_anomalies!.GetChild(1).GetComponent<Anomalies_Scripts>()!.ArtCount = 0;
        var trader = m.get_container_traders!.GetChild(0);
        trader.GetComponent<Trader_Scripts>()!.last_update_time = 41;
        trader.GetComponent<InventoryListScript>()!.AddItem(ItemIds.Artifacts.First + 2, 2);
        m.WayScripts()[1].active_status = 1;
        d.Step(90);
        return d;
    }

    [Fact]
    public void APlayedSectorSavedToAFileComesBackMemberByMember()
    {
        var d = PlayedSector();
        // Taken before the scene is copied to the record, so a change that the copying itself made
        // to the scene would show up as a difference.
        var before = SceneSnapshot.Of(d.Manager);
        WorldSceneBuilder.SaveSceneToRecord(d.Session.data, Sector);
        Assert.True(Saves.SaveGameToFile("Played", () => d.Session.data));

        var read = Saves.LoadGameFromFile(Saves.PathOfSave("Played"));
        // The seed differs from the first scene's 11, so values that match cannot come from
        // repeating the same random draws.
        var again = ScenarioDriver.OnSector(Sector, seed: 99, data: read);
        var after = SceneSnapshot.Of(again.Manager);

        Assert.Equal(before, after);
        // Two snapshots that both lacked a squad would still be equal, so these lines prove that
        // the played squads were there to compare.
        Assert.Contains(before, l => l.StartsWith("squad 'Keepers'"));
        Assert.Contains(before, l => l.StartsWith("squad 'Scouts'"));
        Assert.Contains(before, l => l.StartsWith("squad 'Rivals'"));
        Assert.Contains($"point {Camp} owner {Player} base 0 captured 1", after);
        Assert.Contains("way to 2 status 1", after);
        Assert.Contains(after, l => l.StartsWith("mutant 1 ") && l.EndsWith("health 1234"));
        Assert.Contains(after, l => l.StartsWith("cache at") && l.EndsWith($"{ItemIds.CorpseLoot.First}x3 5x1"));
        Assert.Contains(after, l => l.StartsWith("lair at"));
        // The rebuilt squads work on the record's own lists: what the scene changes, the next save holds.
        var keepers = again.Squads().Single(s => s.SquadeName == "Keepers");
        keepers.AddItemToInventory(ItemIds.Medkits.Last, 1);
        Assert.Same(keepers.Inventory.Items, read.ArraySector[Sector].array_squades.Single(s => s.NameSquade == "Keepers").Inventory);
        var rivals = again.Squads().Single(s => s.SquadeName == "Rivals");
        // The snapshot leaves out rival weapons because they are drawn anew. All that can be
        // checked is that the draw came from the list for rank 0, the rank PlayedSector gave the
        // Rivals.
        Assert.Contains(rivals.PresentWarrior(0)!.Index_Weapon, again.Manager.Group(6).ArrayWarrior[0].WeaponsBot);
        Assert.All(again.Squads(), s => Assert.Equal(Manager.NoId, s.bot_target_local));
        // The rival with its base here runs again, once; the player's group never gets an AI.
        Assert.Single(again.Manager.Group(6).Owner.GetComponents<GroupsAIController>());
        Assert.Empty(again.Manager.Group(Player).Owner.GetComponents<GroupsAIController>());
        Assert.Single(again.Manager.LocalScripts(), l => l.Base == 1 && l.IdGpCapture == 6);
    }

    [Fact]
    public void ADamagedSaveIsRefusedWithAMessageThatNamesItAndIsKeptAside()
    {
        var d = PlayedSector();
        WorldSceneBuilder.SaveSceneToRecord(d.Session.data, Sector);
        Assert.True(Saves.SaveGameToFile("Played", () => d.Session.data));
        var path = Saves.PathOfSave("Played");
        var bytes = File.ReadAllBytes(path);
        // Keeps the first half of the bytes, as a write that was cut off would.
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);

        var e = Assert.Throws<GameFileException>(() => Saves.LoadGameFromFile(path));

        Assert.StartsWith("The save 'Played' is damaged and cannot be read.", e.Message);
        Assert.NotNull(e.SetAsidePath);
        // The file set aside must hold the very bytes that failed to load, so nothing is lost by
        // the refusal.
        Assert.Equal(bytes[..(bytes.Length / 2)], File.ReadAllBytes(e.SetAsidePath!));
        // The damaged file was the only save. An empty list shows that it has left its place and
        // that the copy set aside is not offered as a save.
        Assert.Empty(Saves.GetAllSavefilePaths());
    }
}
