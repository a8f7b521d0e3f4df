using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Templates;

/// <summary>
/// The builders of mutants, lairs and the lair explosion, and the looks of the sector's exits. A map
/// object's icon is its first child.
/// </summary>
public static class MapObjectTemplates
{
    public const float MutantBodyRadius = 0.1f;
    public const float IconPixelsPerUnit = 100f;
    public const float ExplosionSeconds = 1f;

    public static readonly Template Mutant = new("pfb_mutant", BuildMutant, hidden: true);
    public static readonly Template Lair = new("pfb_mutantspwner", BuildLair, hidden: true);
    public static readonly Template Explosion = new("pfb_expolsion", BuildExplosion);
    public static readonly Template RoutePanel = new("pfb_wayspanel", BuildRoutePanel);

    /// <summary>The route panel is made by path; a bare one stands in until the interface registers its own.</summary>
    public static void Register(ResourceStore store)
    {
        if (store.LoadTemplate(Way_Scripts.RoutePanelPath) is null) store.RegisterTemplate(Way_Scripts.RoutePanelPath, RoutePanel);
    }

    /// <summary>A picture as a sprite, or null when the scene has no such picture (a bare headless run).</summary>
    public static Sprite? Look(string path)
    {
        var store = EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<ResourceStore>() : null;
        return ImageSize.TryRead(store, path, out _, out _) ? Sprite.FromAsset(path, IconPixelsPerUnit) : null;
    }

    /// <summary>The icon of a mutant of a kind.</summary>
    public static void ShowKind(SceneObject mutant, int kind)
    {
        if (mutant.ChildCount == 0) return;
        var r = mutant.GetChild(0).GetComponent<SpriteRenderer>();
        if (r is not null) r.Sprite = Look(ArtPaths.Mutant(kind));
    }

    /// <summary>An exit's look: its sign on the map.</summary>
    public static void DressWay(SceneObject way)
    {
        var r = way.GetComponent<SpriteRenderer>();
        if (r is not null && r.Sprite is null) r.Sprite = Look(ArtPaths.Way);
    }

    private static SceneObject Icon(SceneObject parent, int order)
    {
        var icon = new SceneObject("Pictogramm", parent) { Tag = "pictogramm" };
        icon.AddComponent<SpriteRenderer>().SortingOrder = order;
        return icon;
    }

    private static SceneObject BuildMutant(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Mutant", parent);
        o.Tag = MutantController.MutantTag;
        Icon(o, 19);
        var body = o.AddComponent<CircleCollider2D>();
        body.Radius = MutantBodyRadius;
        body.SortingOrder = 19;
        var attack = o.AddComponent<CircleCollider2D>();
        attack.IsTrigger = true;
        attack.Pickable = false;
        var agent = o.AddComponent<WarriorAgent>();
        var mutant = o.AddComponent<MutantController>();
        mutant.attackcollider = attack;
        mutant._agent = agent;
        return o;
    }

    private static SceneObject BuildLair(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Logovo", parent);
        o.Tag = "logovo";
        Icon(o, 6).GetComponent<SpriteRenderer>()!.Sprite = Look(ArtPaths.Logovo);
        return o;
    }

    private static SceneObject BuildExplosion(SceneObject? parent)
    {
        var o = new SceneObject("Explosion", parent);
        var r = o.AddComponent<SpriteRenderer>();
        r.SortingOrder = 35;
        r.Sprite = Look(ArtPaths.Explosion);
        o.AddComponent<TimedEffect>().seconds = ExplosionSeconds;
        return o;
    }

    private static SceneObject BuildRoutePanel(SceneObject? parent)
    {
        var o = new SceneObject("WaysPanel", parent);
        o.AddComponent<WayPanel_Scripts>();
        return o;
    }
}
