using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    private readonly List<SceneObject> explodingLairs = [];

    /// <summary>The record of the sector this scene shows, or null outside a game.</summary>
    public sector_class? CurrentSectorRecord
    {
        get
        {
            var data = IGameSession.Current?.data;
            return data is not null && currentSectorId >= 0 && currentSectorId < data.ArraySector.Count ? data.ArraySector[currentSectorId] : null;
        }
    }

    /// <summary>The sector's mutant manager, when the scene has one.</summary>
    public MutantManager? MutantSpawner => mutantManager ? mutantManager!.GetComponent<MutantManager>() : null;

    /// <summary>Makes the campaign sector's mutant manager; it places lairs and starts spawning from its first tick.</summary>
    public MutantManager StartMutantManager()
    {
        var o = new SceneObject(MutantManager.ObjectName);
        mutantManager = o;
        return o.AddComponent<MutantManager>();
    }

    /// <summary>A mutant of a kind at a point, sent to its post, with its kind's values and a new mutant's health.</summary>
    public SceneObject? InstanceMutant(Vector2 position, Vector2 position_move, int mutantId)
    {
        var template = PrefabsCollection.pfb_mutant;
        if (template is null || container_mutants is null) return null;
        var obj = template.Instantiate(container_mutants);
        obj.Name = "Mutant";
        obj.Position = new Vector3(position, 0);
        obj.LocalRotation = 0;
        var mutant = obj.GetComponent<MutantController>()!;
        mutant.armoreAdd = mutantArmoreBoost;
        mutant.mutantId = mutantId;
        mutant.move_position = position_move;
        SetIconScale(obj);
        // A mutant belongs to no group and is everyone's enemy.
        var icon = obj.ChildCount > 0 ? obj.GetChild(0).GetComponent<SpriteRenderer>() : null;
        if (icon is not null) icon.Color = GetColorToActor(NoId);
        MapObjectTemplates.ShowKind(obj, mutantId);
        mutant.SetUp();
        return obj;
    }

    /// <summary>A lair at a point under the lair container.</summary>
    public SceneObject? InstantiateMutantSpawnpoint(Vector2 position)
    {
        var template = PrefabsCollection.pfb_mutantspwner;
        if (template is null || container_mutantspawn is null) return null;
        var obj = template.Instantiate(container_mutantspawn);
        obj.Position = new Vector3(position, 0);
        obj.LocalRotation = 0;
        obj.LocalScale = Vector3.One;
        SetIconScale(obj);
        obj.SetActive(true);
        return obj;
    }

    private void SetIconScale(SceneObject obj)
    {
        if (obj.ChildCount > 0) obj.GetChild(0).LocalScale = new Vector3(pictogramms_size, pictogramms_size, 1);
    }

    /// <summary>The player blows up a lair; it goes 1 or 2 seconds later. A second order for the same lair is ignored.</summary>
    public void DestroyMutantSpanpoint(SceneObject? _target, SceneObject? _sources)
    {
        if (!_target || !_target!.ActiveSelf || explodingLairs.Contains(_target)) return;
        explodingLairs.Add(_target);
        StartRoutine(ExplodeLogovo(_target));
    }

    /// <summary>True while a lair waits for its explosion.</summary>
    public bool IsLairExploding(SceneObject lair) => explodingLairs.Contains(lair);

    private IEnumerator ExplodeLogovo(SceneObject lair)
    {
        yield return new WaitForSeconds(Rng.Range(1, 3));
        explodingLairs.Remove(lair);
        // New lairs after a blowout may have taken its place meanwhile.
        if (!lair || !lair.ActiveSelf) yield break;
        var at = lair.Position;
        lair.SetActive(false);
        ISceneSound.Current?.PlayLogovoExplosion();
        PrefabsCollection.pfb_expolsion?.Instantiate(at);
        RaiseLogovoDestroyed();
        AddExpirence(Rng.Range(15, 25));
        Destroy(lair);
    }

    /// <summary>Anomalies refill silently when lairs are renewed as a sector is entered.</summary>
    public void RefreshAnomaliesOnArrival() => RefreshAnomaliesSilently();

    partial void RefreshAnomaliesSilently();

    // ---- the sector record ----

    /// <summary>The saved lairs and mutants into the scene; every mutant keeps its saved health.</summary>
    public void LoadMutants(sector_class sector)
    {
        foreach (var p in sector.array_mutants_spawners) InstantiateMutantSpawnpoint(new Vector2(p.x, p.y));
        foreach (var r in sector.array_mutants)
        {
            var mutant = InstanceMutant(new Vector2(r.x, r.y), new Vector2(r.xmove, r.ymove), r.id)?.GetComponent<MutantController>();
            if (mutant is not null) mutant.health = r.health;
        }
    }

    /// <summary>The scene's standing lairs and every mutant, shown or not, into the sector record.</summary>
    public void SaveMutants(sector_class sector)
    {
        sector.MutantsCountLeft = currentSectorMutantsCountLeft;
        sector.array_mutants_spawners = [];
        if (container_mutantspawn is not null)
        {
            foreach (var lair in container_mutantspawn.Children)
            {
                if (!lair.ActiveSelf) continue;
                var p = lair.Position2;
                sector.array_mutants_spawners.Add(new mutantspawnposition_class { x = p.X, y = p.Y });
            }
        }
        sector.array_mutants = [];
        if (container_mutants is null) return;
        foreach (var child in container_mutants.Children)
        {
            var mutant = child.GetComponent<MutantController>();
            if (mutant is null || mutant.IsDead) continue;
            var p = child.Position2;
            sector.array_mutants.Add(new mutant_class
            {
                x = p.X, y = p.Y, xmove = mutant.move_position.X, ymove = mutant.move_position.Y, id = mutant.mutantId, health = mutant.health,
            });
        }
    }
}
