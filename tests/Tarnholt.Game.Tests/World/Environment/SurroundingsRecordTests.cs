/*
 * Checks that caches, anomalies and traders survive a trip through the saved record. A world is
 * changed, written with SaveSceneToRecord and started again from the same savedata_class, and the
 * two worlds are compared. The inventory lists are shared by reference between scene and record,
 * so the checks ask for the same object and not just equal contents.
 */
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.World.Environment;

public class SurroundingsRecordTests
{
    [Fact]
    public void CachesAnomalyStocksAndTradersGoodsComeBackFromTheRecordSharingItsLists()
    {
        var layout = EnvWorld.Layout(EnvWorld.Anomaly(1, 1, 3, 112), EnvWorld.Anomaly(2, 2, 3, 113));
        var d = EnvWorld.Start(layout);
        d.Manager.CreateTreasure();
        d.Manager.CreateTreasure();
        // Taking the second anomaly from 3 artifacts to 1 sets it apart from its layout, so the
        // expected 3 and 1 can come only from the record.
        d.Anomalies()[1].ArtCount = 1;
        var trader = d.Manager.get_container_traders!.Children[0];
        d.Manager.hoursInZone = 4;
        Tools_Script.RefreshTraderInventory(trader);
        var caches = d.Manager.get_container_treasures!.Children.Select(c => (c.Position2, c.GetComponent<InventoryListScript>()!.Items)).ToList();
        var goods = trader.GetComponent<InventoryListScript>()!.Items;
        var data = d.Session.data;
        // The record must be written after the last change and before the second start, which
        // rebuilds from it.
        WorldSceneBuilder.SaveSceneToRecord(data, layout.SectorId);
        var sector = data.ArraySector[layout.SectorId];
        Assert.Equal([3, 1], sector.array_anomalies.Select(a => a.artifact_count));
        Assert.Same(goods, sector.array_traders.Single().Inventory);

        var again = EnvWorld.Start(layout, data: data);
        var rebuilt = again.Manager.get_container_treasures!.Children.Select(c => (c.Position2, c.GetComponent<InventoryListScript>()!.Items)).ToList();
        Assert.Equal(caches.Select(c => c.Position2), rebuilt.Select(c => c.Position2));
        Assert.All(caches.Zip(rebuilt), p => Assert.Same(p.First.Items, p.Second.Items));
        Assert.Equal([3, 1], again.Anomalies().Select(a => a.ArtCount));
        var t = again.Manager.get_container_traders!.Children[0];
        Assert.Same(goods, t.GetComponent<InventoryListScript>()!.Items);
        Assert.Equal(6, t.GetComponent<Trader_Scripts>()!.last_update_time);
    }

    [Fact]
    public void ARecordWithMoreAnomaliesThanTheSectorIsRefused()
    {
        var data = new savedata_class();
        var layout = EnvWorld.Layout(EnvWorld.Anomaly(1, 1, 3, 112));
        // Two recorded anomalies against one in the layout cannot be matched, so starting the
        // world throws.
        data.ArraySector[layout.SectorId].array_anomalies = [new anomaly_class(), new anomaly_class()];
        Assert.Throws<InvalidOperationException>(() => EnvWorld.Start(layout, data: data));
    }
}
