/*
 * Drives a repeated search that begins with start_find_artifact, which stores the squad and
 * anomaly and prepares the list of findable artifacts for the detector. Update then counts down
 * and calls try_detect_artifact each time the period runs out. A successful try leaves the search
 * running, so it goes on until the stock is empty, the squad moves away, or one of the two objects
 * is gone. Each of those endings destroys the owning object, so the search needs an object to
 * itself.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>
/// A squad's artifact search at one anomaly: one try every period of play, which may irradiate the squad
/// and may move one artifact of the anomaly's stock into the squad's inventory. The detector's class sets
/// the period and how high the findable artifacts reach.
/// </summary>
public sealed class FindArt_Scripts : Component
{
    public const float SearchReach = 0.5f;

    public float time_to_detection_const = 10;
    public float time_to_detection = 10;
    public int _detector_class;
    public int timeMultipiller = 1;
    public bool _isFinding;
    public SceneObject? current_anomalies;
    public SceneObject? current_squade;
    public int chance_drop_0 = 40, chance_drop_1 = 30, chance_drop_2 = 10, chance_drop_3 = 5, chance_drop_4 = 5;
    /// <summary>
    /// The lowest level among the findable artifacts; it stays 4 when there are none.
    /// </summary>
    public int min_art_level = 4;
    public int[] array_all_artifacts = [];
    public List<int> array_availieble_artifacts = [];
    public List<int> array_sorted_artifacts = [];
    public string nameMySquade = "";
    public int count_art_in_anomal;

    // Period and thresholds of levels 0 to 4 for detector classes 0 to 4.
    private static readonly (float Period, int C0, int C1, int C2, int C3, int C4)[] Classes =
    [
        (15, 100, 0, 0, 0, 0),
        (10, 100, 70, 0, 0, 0),
        (8, 100, 70, 50, 0, 0),
        (6, 100, 75, 55, 15, 0),
        (4, 100, 80, 60, 40, 20),
    ];

    public void start_find_artifact(int detector_class, SceneObject? squade, SceneObject? anomalies)
    {
        current_squade = squade;
        current_anomalies = anomalies;
        var m = Manager.instance;
        // Read once at the start, so a later change of game speed does not reach a search under
        // way unless this field is set again.
        timeMultipiller = m?.TurboTimeMultipiller ?? 1;
        nameMySquade = squade ? squade!.GetComponent<Squade_Scripts>()?.SquadeName ?? "" : "";
        if (!anomalies || !squade)
        {
            Notice(CommonLine.NoAnomalyHere);
            EndSearch();
            return;
        }
        // Must follow the assignment of current_anomalies, whose artifacts this call reads.
        update_detector_class(detector_class);
        _isFinding = true;
    }

    /// <summary>
    /// Also restarts the countdown and rebuilds the findable list, so a change of detector in
    /// mid-search loses the time already waited. A class outside 0 to 4 keeps the present period
    /// and thresholds but still filters the artifacts.
    /// </summary>
    public void update_detector_class(int detcclass)
    {
        _detector_class = detcclass;
        if (detcclass >= 0 && detcclass < Classes.Length)
        {
            var c = Classes[detcclass];
            time_to_detection_const = c.Period;
            (chance_drop_0, chance_drop_1, chance_drop_2, chance_drop_3, chance_drop_4) = (c.C0, c.C1, c.C2, c.C3, c.C4);
        }
        time_to_detection = time_to_detection_const;
        var anomaly = current_anomalies ? current_anomalies!.GetComponent<Anomalies_Scripts>() : null;
        array_all_artifacts = anomaly?.Arifacts ?? [];
        array_availieble_artifacts = [];
        min_art_level = 4;
        bool any = false;
        foreach (int id in array_all_artifacts)
        {
            int level = LevelOf(id);
            if (level > detcclass) continue;
            array_availieble_artifacts.Add(id);
            if (!any || level < min_art_level) min_art_level = level;
            any = true;
        }
    }

    /// <summary>
    /// An id missing from the catalogue, or a missing catalogue, counts as level 0, which any class
    /// from 0 up can find.
    /// </summary>
    private static int LevelOf(int id) => Manager.instance?.infoGameData?.Get<IArtifact>(id)?.type ?? 0;

    protected override void Update()
    {
        if (!_isFinding) return;
        time_to_detection -= GameTime.DeltaTime * timeMultipiller;
        if (time_to_detection > 0) return;
        // Set back to the full period, dropping any overshoot, so a long tick gives one try and
        // not several.
        time_to_detection = time_to_detection_const;
        try_detect_artifact();
    }

    public void try_detect_artifact()
    {
        var squadObj = current_squade;
        var squad = squadObj ? squadObj!.GetComponent<Squade_Scripts>() : null;
        if (squad is null)
        {
            EndSearch();
            return;
        }
        var anomalyObj = current_anomalies;
        var anomaly = anomalyObj ? anomalyObj!.GetComponent<Anomalies_Scripts>() : null;
        if (anomaly is null)
        {
            End(CommonLine.NoAnomalyHere);
            return;
        }
        // Distance is measured from the squad's first child, not from the squad object, and a
        // squad with no children counts as having left.
        if (squadObj!.ChildCount == 0 || Vector2.Distance(anomalyObj!.Position2, squadObj.GetChild(0).Position2) > SearchReach)
        {
            End(CommonLine.SquadLeftAnomaly);
            return;
        }
        // Radiation comes before the stock checks, so a try at an empty anomaly can still
        // irradiate the squad.
        if (Rng.Value > 0.3f) squad.RadiationAdd(Rng.Range(25, 50));
        count_art_in_anomal = anomaly.ArtCount;
        if (count_art_in_anomal <= 0)
        {
            End(CommonLine.AnomalyEmpty);
            return;
        }
        if (anomaly.Arifacts.Length == 0)
        {
            End(CommonLine.AnomalyHasNoArtifacts);
            return;
        }
        int r = Rng.Range(0, 100);
        // The thresholds are cumulative and tested from the rarest down. For class 3 (75, 55, 15,
        // 0), a roll of 12 gives level 3, 40 gives 2, 60 gives 1 and 80 gives 0.
        int rolled = r < chance_drop_4 ? 4 : r < chance_drop_3 ? 3 : r < chance_drop_2 ? 2 : r < chance_drop_1 ? 1 : 0;
        // Lifts a low roll to the lowest level present, so it still finds something: if the
        // poorest artifact is level 2, a roll of 0 becomes 2.
        int level = Math.Max(rolled, min_art_level);
        // The level is a ceiling, so lesser artifacts stay in the draw, and an id listed twice is
        // twice as likely.
        var candidates = array_availieble_artifacts.FindAll(id => LevelOf(id) <= level);
        if (candidates.Count == 0)
        {
            End(CommonLine.DetectorTooWeak);
            return;
        }
        int found = candidates[Rng.Range(0, candidates.Count)];
        var m = Manager.instance;
        string name = m?.infoGameData?.Get<IItem>(found)?.mname ?? "";
        m?.showShortMessage(WorldTexts.Format(CommonLine.ArtifactFound, name), nameMySquade);
        Tools_Script.AddItemToInventory(squadObj, found, 1);
        anomaly.ArtCount -= 1;
    }

    private void Notice(int line) => Manager.instance?.showShortMessage(WorldTexts.Line(line), nameMySquade);

    private void End(int line)
    {
        Notice(line);
        EndSearch();
    }

    private void EndSearch()
    {
        _isFinding = false;
        selfsestroy();
    }

    public void selfsestroy() => Destroy(Owner);
}
