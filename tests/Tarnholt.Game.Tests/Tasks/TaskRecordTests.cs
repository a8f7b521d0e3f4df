/*
 * Writes one record holding each kind of task and offer and reads it back in three ways: through
 * SaveFiles, through NrbfDecoder as raw records, and through the platform's BinaryFormatter. Class
 * names, member names and member order are the save format here, so renaming or moving a field in
 * a task class breaks these tests and the reading of existing saves.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Nrbf;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>Tasks and offers travel in the save file under their own classes and member names.</summary>
public class TaskRecordTests
{
    /// <summary>One task of each kind and one offer of each kind, with values unlike the defaults. Offers draw, so a scene is needed.</summary>
    private static savedata_class GameWithTasks()
    {
        // Called for its effect alone: it sets up the scene, catalogue and texts that the offer
        // constructors below rely on.
        TaskGame.Start(new Tarnholt.Game.Testing.SectorLayout { SectorId = 0 }, newGame: false);
        var data = new savedata_class();
        data.taskList.Add(new nTaskCaptureSector(3, 9) { isCurrent = 1 });
        data.taskList.Add(new nTaskCaptureZone { sectorsComplete = 6 });
        data.taskList.Add(new nTaskSurvive { wavesComplete = 4 });
        data.taskList.Add(new nTaskArtfind(5, 2, 131, 2, 9100));
        data.taskList.Add(new nTaskMutantpart(12, 0, 93, 3, 4200) { idDescription = 17 });
        data.taskList.Add(new nTaskLogovo(7, 11, 3300));
        data.incommingTask.Add(new incTaskArtfind(120, 2, 5, 2));
        data.incommingTask.Add(new incTaskMutantpart(95, 3, 12, 0));
        data.incommingTask.Add(new incTaskLogovo(7, 14));
        return data;
    }

    [Fact]
    public void EveryTaskAndOfferKindComesBackFromTheSaveFileAsItWent()
    {
        // Kept for the comparison, because the offers' rewards are drawn at construction and a
        // second call is not bound to match by rule.
        var data = GameWithTasks();
        // A new folder name per run keeps saves of other runs out of the way.
        var folder = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        var saves = new SaveFiles(new GameFilePaths(folder));

        Assert.True(saves.SaveGameToFile("With tasks", () => data));
        var back = saves.LoadGameFromFile(saves.PathOfSave("With tasks"));

        RecordGraph.AssertEqual(data, back);
        // The lists are typed by their base class, so the concrete type of each entry is checked
        // as well as its values.
        Assert.Equal(data.taskList.Select(t => t.GetType()), back.taskList.Select(t => t.GetType()));
        Assert.Equal(data.incommingTask.Select(t => t.GetType()), back.incommingTask.Select(t => t.GetType()));
    }

    /// <summary>
    /// Members in written order, the class's own first and the inherited ones after. Tasks inherit
    /// the five from isDone to isImportant, offers inherit rewardRub, npcId and sectorId; that is
    /// why npcId opens nTaskArtfind but comes near the end of incTaskArtfind.
    /// </summary>
    public static TheoryData<string, string[]> Shapes => new()
    {
        { "nTaskCaptureZone", ["sectorsNeed", "sectorsComplete", "isDone", "isCurrent", "idDescription", "idIcon", "isImportant"] },
        { "nTaskCaptureSector", ["groupId", "secotrId", "isDone", "isCurrent", "idDescription", "idIcon", "isImportant"] },
        { "nTaskSurvive", ["wavesNeed", "wavesComplete", "isDone", "isCurrent", "idDescription", "idIcon", "isImportant"] },
        { "nTaskArtfind", ["npcId", "sectorId", "artId", "count", "rewardRub", "isDone", "isCurrent", "idDescription", "idIcon", "isImportant"] },
        { "nTaskMutantpart", ["npcId", "sectorId", "partId", "count", "rewardRub", "isDone", "isCurrent", "idDescription", "idIcon", "isImportant"] },
        { "nTaskLogovo", ["npcId", "sectorId", "rewardRub", "isDone", "isCurrent", "idDescription", "idIcon", "isImportant"] },
        { "incTaskArtfind", ["artId", "artCount", "incomTaskTitleId", "rewardRub", "npcId", "sectorId"] },
        { "incTaskMutantpart", ["partId", "partCount", "incomTaskTitleId", "rewardRub", "npcId", "sectorId"] },
        { "incTaskLogovo", ["incomTaskTitleId", "rewardRub", "npcId", "sectorId"] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EachKindIsWrittenUnderItsClassNameWithItsOwnMembersBeforeTheBaseOnes(string kind, string[] members)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, GameWithTasks());
        // The writer leaves the position at the end, and the decoder reads from the current
        // position.
        stream.Position = 0;

        NrbfDecoder.Decode(stream, out var records);

        // Single relies on GameWithTasks holding one object of each kind; a second one of the same
        // kind would make it throw.
        var record = records.Values.OfType<ClassRecord>().Single(r => r.TypeName.FullName == "Tarnholt.Game.Tasks." + kind);
        Assert.Equal(members, record.MemberNames);
    }

    [Fact]
    public void ThePlatformsFormatterReadsOurTasksFieldByField()
    {
        var data = GameWithTasks();
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, data);
        stream.Position = 0;

#pragma warning disable SYSLIB0011 // the obsolete formatter is exactly the reference we want here
        // The formatter finds the classes by their written names and fills their fields itself, so
        // it checks the writer independently of our own reader.
        var back = new BinaryFormatter().Deserialize(stream);
#pragma warning restore SYSLIB0011

        RecordGraph.AssertEqual(data, back);
    }
}
