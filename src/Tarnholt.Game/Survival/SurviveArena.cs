/*
 * Passes requests for mutants, treasure, anomalies and the first squad on to the scene controller,
 * and sets up and restocks traders itself. The controller is looked up anew on each use, so the
 * shared Instance holds no scene state, and an operation that needs the controller throws when
 * there is none. Targeting goes to the mutant's own MutantController instead.
 * ISurviveArena.Current falls back to this Instance when no arena service is registered.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Survival;

/// <summary>The arena's world operations, served by the scene controller and the world's own objects.</summary>
public sealed class SurviveArena : ISurviveArena
{
    public const float TraderTouchRadius = 0.2f;

    public static readonly SurviveArena Instance = new();

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The arena needs the scene controller.");

    public SceneObject InstanceMutant(Vector2 position, Vector2 positionMove, int mutantId) =>
        Controller.InstanceMutant(position, positionMove, mutantId) ?? throw new InvalidOperationException("The scene has no mutant template.");

    /// <summary>
    /// An object without a MutantController counts as having no target.
    /// </summary>
    public bool isvTarget(SceneObject mutant) => mutant.GetComponent<MutantController>()?.isvTarget ?? false;

    public void SetAttackTarget(SceneObject mutant, SceneObject? targetbody) => mutant.GetComponent<MutantController>()?.SetAttackTarget(targetbody);

    /// <summary>From the trader template when the scene has one, else dressed as a sector's own trader; then stocked.</summary>
    public SceneObject PlaceTrader(Vector2 position, int npcId, List<int> items)
    {
        var m = Controller;
        var container = m.get_container_traders;
        var o = m.PrefabsCollection.pfb_npc_trader?.Instantiate(container) ?? new SceneObject("Trader", container);
        o.Tag = Trader_Scripts.TraderTag;
        o.LocalScale = Vector3.One;
        o.LocalRotation = 0;
        // Only x and y come from the caller; the z the object already has, for instance from the
        // template, is kept.
        o.Position = new Vector3(position, o.Position.Z);
        if (o.GetComponent<SpriteRenderer>() is null)
        {
            // Each part is added only when it is missing, so a template that brings its own look,
            // collider, script or inventory keeps it.
            var look = o.AddComponent<SpriteRenderer>();
            look.SortingOrder = 6;
            look.Sprite = WorldSprites.Get(ArtPaths.Trader, EnvironmentTemplates.IconSize);
        }
        if (o.GetComponent<CircleCollider2D>() is null) o.AddComponent<CircleCollider2D>().Radius = TraderTouchRadius;
        var trader = o.GetComponent<Trader_Scripts>() ?? o.AddComponent<Trader_Scripts>();
        trader.id_npc = npcId;
        trader.awailieble_items = items;
        if (o.GetComponent<InventoryListScript>() is null) o.AddComponent<InventoryListScript>();
        // The refresh is handed nothing but the object, so the character, the stock list and the
        // inventory component must be on it by now.
        Tools_Script.RefreshTraderInventory(o);
        o.SetActive(true);
        return o;
    }

    public void RestockTraders()
    {
        var traders = Controller.get_container_traders;
        if (traders is null) return;
        foreach (var o in traders.Children)
        {
            var t = o.GetComponent<Trader_Scripts>();
            // Only the time is cleared; the goods the trader holds are not touched here.
            if (t is not null) t.last_update_time = 0;
        }
    }

    public void CreateTreasure() => Controller.CreateTreasure();

    public void RefreshAnomaliesAfretBlow(bool isNotify) => Controller.RefreshAnomaliesAfretBlow(isNotify);

    public void InstaceFirstCommander(bool needWarriors) => Controller.InstaceFirstCommander(needWarriors);
}
