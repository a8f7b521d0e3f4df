using Tarnholt.Engine;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The offer generator: what the characters of the zone ask for, scaled by the level of the player's group.</summary>
public static partial class Tools_Script
{
    public const int LairClient = 7;

    /// <summary>Artifact offers five times in eleven, mutant parts four, lairs two.</summary>
    private static readonly int[] OfferKinds = [0, 0, 0, 0, 0, 1, 1, 1, 1, 2, 2];
    /// <summary>The characters who ask for artifacts, and those who ask for mutant parts; each stands in a sector.</summary>
    public static readonly IReadOnlyList<int> ArtifactClients = [1, 3, 6, 9, 10, 13, 14, 22, 11, 5, 15];
    public static readonly IReadOnlyList<int> PartClients = [1, 3, 5, 10, 9, 6, 12, 13, 15, 22, 39];

    /// <summary>Makes, lists and announces one offer; the draws come in a fixed order, so one seed gives one offer.</summary>
    public static void CreateIncommingTask()
    {
        var m = Manager.instance ?? throw new InvalidOperationException("Offers need the scene controller.");
        var catalogue = m.infoGameData ?? throw new InvalidOperationException("Offers need the catalogue.");
        var tasks = TaskManager.instance ?? throw new InvalidOperationException("Offers need the task manager.");
        int level = m.ActorGroup.LevelGroup;
        incTask offer;
        switch (OfferKinds[Rng.Range(0, OfferKinds.Length)])
        {
            case 2:
            {
                int cur = m.currentSectorId;
                int sector = Rng.Range(Math.Clamp(cur - 5, 0, 14), Math.Clamp(cur + 5, 0, 15));
                offer = new incTaskLogovo(LairClient, sector);
                break;
            }
            case 1:
            {
                int client = PartClients[Rng.Range(0, PartClients.Count)];
                int kinds = MutantKindsAtLevel(level);
                int partId = catalogue.mutants[Rng.Range(0, kinds)].dropId;
                int count = Rng.Range(1, 4);
                offer = new incTaskMutantpart(partId, count, client, catalogue.npcs[client].sectorId);
                break;
            }
            default:
            {
                int client = ArtifactClients[Rng.Range(0, ArtifactClients.Count)];
                var row = ArtifactsAtLevel(level);
                int artId = row[Rng.Range(0, row.Count)];
                int count = Rng.Range(1, 3);
                offer = new incTaskArtfind(artId, count, client, catalogue.npcs[client].sectorId);
                break;
            }
        }
        tasks.IncommingTask.Add(offer);
        ShowMessageNewIncomming(offer.npcId);
    }

    public static void ShowMessageNewIncomming(int npcId)
    {
        var m = Manager.instance;
        var npc = m?.infoGameData?.npcs[npcId];
        if (m is null || npc is null) return;
        m.showShortMessage(WorldTexts.Line(CommonLine.OfferArrived), npc.npcName);
    }

    /// <summary>Mutant kinds 0 up to (not including) this count give the parts wanted at a level.</summary>
    public static int MutantKindsAtLevel(int level) => level switch
    {
        <= 2 => 10,
        3 => 12,
        4 => 14,
        <= 7 => 15,
        _ => 16,
    };

    /// <summary>
    /// The artifacts wanted at a level. The lowest row holds the first three; from level 1 on a row is four runs
    /// of three, and each higher row moves every run three ids up.
    /// </summary>
    public static IReadOnlyList<int> ArtifactsAtLevel(int level)
    {
        if (level <= 0) return [112, 113, 114];
        int shift = 3 * Math.Clamp(level - 2, 0, 3);
        var row = new List<int>(12);
        foreach (int start in new[] { 112, 124, 136, 149 })
        {
            for (int i = 0; i < 3; i++) row.Add(start + shift + i);
        }
        return row;
    }
}
