/*
 * Builds map objects on demand from static templates whose builders each return a finished root.
 * Mutants and lairs get a tag and a pictogram child through Icon, and a mutant also takes its
 * collider and agent from the shared Walker. ShowKind and DressWay work on objects that already
 * exist, setting the sprite of a renderer on the object itself.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Templates;

/// <summary>
/// The builders of mutants, lairs and the lair explosion, and the looks of the sector's exits. A map
/// object's icon is its first child.
/// </summary>
public static class MapObjectTemplates
{
    public const float MutantBodyRadius = 0.1f;
    public const float MutantSize = 0.42f;
    public const float LairSize = 0.6f;
    public const float WaySize = 0.5f;
    public const float ExplosionSize = 0.8f;
    public const float ExplosionSeconds = 1f;

    public static readonly Template Mutant = new("pfb_mutant", BuildMutant, hidden: true);
    public static readonly Template Lair = new("pfb_mutantspwner", BuildLair, hidden: true);
    public static readonly Template Explosion = new("pfb_expolsion", BuildExplosion);
    /// <summary>The picture of a mutant of a kind; its map icon stays the common one.</summary>
    public static void ShowKind(SceneObject mutant, int kind)
    {
        var r = mutant.GetComponent<SpriteRenderer>();
        if (r is not null) r.Sprite = WorldSprites.Get(ArtPaths.Mutant(kind), MutantSize);
    }

    /// <summary>An exit's look: its sign on the map.</summary>
    public static void DressWay(SceneObject way)
    {
        // Fills only an empty renderer, so an exit that already has a sprite keeps it and a second
        // call changes nothing.
        var r = way.GetComponent<SpriteRenderer>();
        if (r is not null && r.Sprite is null) r.Sprite = WorldSprites.Get(ArtPaths.Way, WaySize);
    }

    private static void Icon(SceneObject parent, int order, Sprite? sprite)
    {
        var icon = new SceneObject("Pictogramm", parent) { Tag = "pictogramm" };
        var r = icon.AddComponent<SpriteRenderer>();
        r.SortingOrder = order;
        r.Sprite = sprite;
    }

    private static SceneObject BuildMutant(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Mutant", parent);
        o.Tag = MutantController.MutantTag;
        // The pictogram is made before Walker adds its parts, which keeps it the first child.
        Icon(o, 20, WorldSprites.Get(ArtPaths.PictogramWarrior, WorldSprites.PictogramSize));
        var (attack, agent) = WorldTemplates.Walker(o, MutantBodyRadius, 19);
        var mutant = o.AddComponent<MutantController>();
        mutant.attackcollider = attack;
        mutant._agent = agent;
        return o;
    }

    private static SceneObject BuildLair(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Logovo", parent);
        o.Tag = "logovo";
        // The lair's picture sits on the child, so code looking for the renderer must go there and
        // not to the root.
        Icon(o, 6, WorldSprites.Get(ArtPaths.Logovo, LairSize));
        return o;
    }

    private static SceneObject BuildExplosion(SceneObject? parent)
    {
        var o = new SceneObject("Explosion", parent);
        var r = o.AddComponent<SpriteRenderer>();
        r.SortingOrder = 35;
        r.Sprite = WorldSprites.Get(ArtPaths.Explosion, ExplosionSize);
        // ExplosionSeconds reaches the effect here; changing the constant changes each new
        // explosion's time.
        o.AddComponent<TimedEffect>().seconds = ExplosionSeconds;
        return o;
    }
}
