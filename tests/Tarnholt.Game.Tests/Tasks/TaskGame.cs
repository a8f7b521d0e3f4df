using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>
/// A campaign scene with its task manager, started in the order the game start-up uses: the record's lists
/// in place, the sector task on a first visit, on a new game the first squad and the zone task, the hourly
/// offers, then every listed task activated.
/// </summary>
internal sealed class TaskGame
{
    /// <summary>Where client 5 of the fixture catalogue stands; it lives in sector 2.</summary>
    public static readonly Vector2 ClientSpot = new(2.5f, -2f);
    public const int Client = 5;
    public const int ClientSector = 2;

    private TaskGame(ScenarioDriver driver, TaskManager tasks)
    {
        Driver = driver;
        Tasks = tasks;
    }

    public ScenarioDriver Driver { get; }
    public TaskManager Tasks { get; }
    public Manager Manager => Driver.Manager;
    public savedata_class Data => Driver.Session.data;
    public List<string> Notices => Driver.Notices;
    public int ChangedEvents { get; private set; }

    public static TaskGame Start(SectorLayout layout, savedata_class? data = null, bool newGame = true, int seed = 1,
        int mode = IGameSession.isTarnholt, Action<TaskGame>? beforeActivation = null)
    {
        data ??= new savedata_class();
        var sector = data.ArraySector[layout.SectorId];
        bool firstVisit = sector.isSectorActivated == 0;
        var driver = new ScenarioDriver(layout, seed, data, mode: mode, catalogue: Catalogue()).WithTexts();
        var tasks = TaskManager.Create();
        var game = new TaskGame(driver, tasks);
        tasks.onCurrentTaskChanged += () => game.ChangedEvents++;
        if (mode != IGameSession.isTarnholt)
        {
            // Offers belong to the campaign alone; the manager itself refuses them elsewhere.
            tasks.CheckGamemode();
            return game;
        }
        TaskSceneBuilder.LoadCampaign(data, firstVisit);
        if (newGame)
        {
            driver.AddSquad(data.actorGroupId, layout.Points.Count > 0 ? layout.Points[0].Position : Vector2.Zero, name: "First");
            TaskSceneBuilder.StartNewCampaign();
        }
        beforeActivation?.Invoke(game);
        TaskSceneBuilder.ActivateCampaign();
        return game;
    }

    /// <summary>The notices from this one on, messages only.</summary>
    public List<string> MessagesSince(int from) => Notices.Skip(from).Select(n => n[(n.IndexOf('|') + 1)..]).ToList();

    /// <summary>A lair standing in the sector's lair container.</summary>
    public SceneObject PlaceLair(Vector2 at)
    {
        var lair = new SceneObject("Logovo", Manager.get_container_mutantspawns) { Tag = "logovo" };
        lair.Position = new Vector3(at, 0);
        return lair;
    }

    /// <summary>
    /// A fixture catalogue: artifacts 112..160 priced at ten times their id, mutant kind k dropping item 90 + k,
    /// and 40 characters, character n standing in sector n mod 3 (client 5 at a known spot).
    /// </summary>
    public static ScriptableItemColection Catalogue()
    {
        var c = ScenarioCatalogue.Build();
        for (int id = 112; id <= 160; id++) c.items[id] = new ScriptableItemArtifact { _id = id, _itemType = itemTypeEnum.artifact, _price = id * 10, _mname = "Art" + id };
        for (int k = 0; k < 16; k++)
        {
            int drop = 90 + k;
            c.items[drop] = new ScriptableItemEquip { _id = drop, _itemType = itemTypeEnum.useless, _price = 100 + k, _name = "Part" + drop };
            c.mutants.Add(new ScriptableMutant { id = k, mutantName = "Mutant" + k, dropId = drop });
        }
        for (int n = 0; n < 40; n++)
        {
            c.npcs.Add(new ScriptableNpc { id = n, npcName = "Npc" + n, sectorId = n % 3, coordinates = new Vector2(-4 + n * 0.1f, 4) });
        }
        c.npcs[Client].coordinates = ClientSpot;
        return c;
    }
}
