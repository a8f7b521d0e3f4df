using BenchmarkDotNet.Attributes;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Bench;

/// <summary>
/// The busiest sector with its 60 fighting bodies written into the game record, as every save and every
/// journey does first, and the same record rebuilt into a fresh scene, as every arrival does.
/// </summary>
[MemoryDiagnoser]
public class SceneRecordBench
{
    private ScenarioDriver driver = null!;
    private savedata_class record = null!;

    [GlobalSetup]
    public void Setup()
    {
        driver = BusySector.Start();
        driver.Step(60);
        record = driver.Session.data;
        WorldSceneBuilder.SaveSceneToRecord(record, driver.Session.currentSectorId);
    }

    [Benchmark]
    public int WriteSceneIntoRecord()
    {
        driver.Runtime.MakeCurrent();
        WorldSceneBuilder.SaveSceneToRecord(record, driver.Session.currentSectorId);
        return record.ArraySector[driver.Session.currentSectorId].array_squades.Count;
    }

    [Benchmark]
    public int RebuildSectorFromRecord() =>
        ScenarioDriver.OnSector(driver.Session.currentSectorId, data: record, actorGroupId: BusySector.Player, rethrow: false).Squads().Count;
}
