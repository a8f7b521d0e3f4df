/*
 * Refills the anomalies' artifacts and runs a squad's detector search. UseDetectorArtifact looks
 * for an anomaly close to the squad, replaces any search the squad already has with a new one, and
 * sends one warrior over to it. Without an anomaly in reach it only shows a message.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The sector's anomalies: their refill and the detector's search at one of them.</summary>
public sealed partial class Manager
{
    public const float AnomalyReach = 0.5f;
    public const float ArtfindingSpread = 0.15f;

    public void RefreshAnomaliesAfretBlow(bool isNotify)
    {
        if (container_anomalies is not null)
        {
            foreach (var child in container_anomalies.Children) child.GetComponent<Anomalies_Scripts>()?.RefreshArtifacts();
        }
        if (isNotify) showShortMessage(WorldTexts.Line(CommonLine.AnomaliesRefilled), "");
    }

    /// <summary>
    /// Implements the partial hook declared in another part of the class; a blowout refill without
    /// the message.
    /// </summary>
    partial void RefreshAnomaliesSilently() => RefreshAnomaliesAfretBlow(false);

    /// <summary>The first anomaly in child order nearer than half a unit to the target, in the map plane.</summary>
    public SceneObject? FindNearAnomalies(SceneObject? _target)
    {
        if (!_target || container_anomalies is null) return null;
        var at = _target!.Position2;
        foreach (var child in container_anomalies.Children)
        {
            // The comparison is strict, so an anomaly at exactly 0.5 is out of reach.
            if (Vector2.Distance(child.Position2, at) < AnomalyReach) return child;
        }
        return null;
    }

    public void UseDetectorArtifact(SceneObject _squade, int _detectorId)
    {
        var squad = _squade.GetComponent<Squade_Scripts>();
        if (squad is null) return;
        var target = _squade.GetChild(0);
        var anomaly = FindNearAnomalies(target);
        if (anomaly is null)
        {
            showShortMessage(WorldTexts.Line(CommonLine.NoAnomalyHere), squad.SquadeName);
            return;
        }
        // A squad holds one search at a time. This comes after the anomaly test, so a failed
        // attempt leaves the running search alone.
        if (squad.currentArtfindingProcess) Destroy(squad.currentArtfindingProcess!);
        // An id without equipment data searches with class 0.
        int detectorClass = infoGameData?.Get<IEquip>(_detectorId)?.maxartclass ?? 0;
        var search = PrefabsCollection.pfb_artfinding?.Instantiate(target);
        if (search is not null)
        {
            search.LocalScale = Vector3.One;
            search.LocalPosition = Vector3.Zero;
            // The search gets its detector class, squad and anomaly before it is activated.
            search.GetComponent<FindArt_Scripts>()?.start_find_artifact(detectorClass, _squade, anomaly);
            search.SetActive(true);
        }
        squad.currentArtfindingProcess = search;
        string detectorName = infoGameData?.Get<IItem>(_detectorId)?.mname ?? "";
        showShortMessage(WorldTexts.Format(CommonLine.SearchStarted, detectorName), squad.SquadeName);
        SetSquadeToArtfindingPosition(_squade, anomaly);
        SoundManager.instance?.PlayUseDetector();
    }

    /// <summary>The squad's first warrior walks next to the anomaly; the others stay where they are.</summary>
    public void SetSquadeToArtfindingPosition(SceneObject? _squade, SceneObject? _anomaly)
    {
        var squad = _squade ? _squade!.GetComponent<Squade_Scripts>() : null;
        if (squad is null || !_anomaly) return;
        // Each axis shifts by up to 0.15, so the warrior's goal is at most about 0.21 from the
        // anomaly, inside the 0.5 reach.
        float dx = Rng.Range(-ArtfindingSpread, ArtfindingSpread);
        float dy = Rng.Range(-ArtfindingSpread, ArtfindingSpread);
        var at = _anomaly!.Position2 + new Vector2(dx, dy);
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            // Empty slots are skipped: with slot 0 empty and slot 1 filled, the warrior in slot 1
            // goes.
            var w = squad.PresentWarrior(i);
            if (w is null) continue;
            w.SquadeMove(at);
            break;
        }
    }
}
