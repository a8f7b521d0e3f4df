/*
 * Compares the texts, progress and starting flags of six task kinds with a table of expected
 * values, then checks the defaults of the plain nTask. The tasks are only constructed, never
 * listed or activated.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>What each task kind says about itself on the terminal and the heads-up display.</summary>
public class TaskTextTests
{
    [Fact]
    public void EveryKindDescribesItselfAndOnlyTheZoneTaskReportsProgress()
    {
        var layout = new SectorLayout { SectorId = 1, Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)] };
        // The result is not needed, but the call must come first: it sets up the TextManager and
        // the catalogue that the task texts read.
        TaskGame.Start(layout, newGame: false);
        var t = TextManager.instance!;
        string client = "Npc" + TaskGame.Client;
        // The zone task shows what is done, 4 of 15, while the survival task shows what is left,
        // 15 - 6 = 9. A {0} in an expected text is a placeholder that stays unfilled.
        var cases = new (nTask Task, string Title, string Description, string Value, (int, int) Progress, int Icon, int Important)[]
        {
            (new nTaskCaptureZone { sectorsComplete = 4 }, "T257 {0}", "T258 15", "T265 4", (4, 15), 1, 1),
            (new nTaskCaptureSector(0, 7), t.GetTarnholtSectorTaskName(7), "T259 {0}", "", (0, 0), 2, 1),
            (new nTaskSurvive { wavesComplete = 6 }, "T260 {0}", "T261 15", "T266 9", (0, 0), 4, 1),
            (new nTaskArtfind(TaskGame.Client, TaskGame.ClientSector, 131, 2, 9000), "T270 {0}", "T271 Art131", "T272 " + client, (0, 0), 3, 0),
            (new nTaskMutantpart(TaskGame.Client, TaskGame.ClientSector, 92, 3, 4000), "T274 {0}", "T275 Part92", "T272 " + client, (0, 0), 5, 0),
            (new nTaskLogovo(7, 12, 3000), "T283 " + t.get_sectorname(12), "T284 {0}", "T201 {0} " + t.get_groupname(2), (0, 0), 6, 0),
        };
        foreach (var c in cases)
        {
            Assert.Equal((c.Title, c.Description, c.Value, c.Progress), (c.Task.GetTaskTitle(), c.Task.GetTaskDescription(), c.Task.GetTaskValue(), c.Task.GetIntValue()));
            Assert.Equal((c.Icon, c.Important, 999, 0, 0), (c.Task.idIcon, c.Task.isImportant, c.Task.idDescription, c.Task.isDone, c.Task.isCurrent));
        }
        // A kind that has no value or progress to report gives these same results, as the sector
        // task above does.
        Assert.Equal("", new nTask().GetTaskValue());
        Assert.Equal((0, 0), new nTask().GetIntValue());
    }
}
