using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Survival;

/// <summary>
/// The arena's world operations: mutants and the first squad are the scene controller's own; the trader is a
/// sector-file place and caches are empty ones until the world's traders and caches serve for them.
/// </summary>
public sealed class SurviveArena : ISurviveArena
{
    public const float MapIconPixelsPerUnit = 160f;

    public static readonly SurviveArena Instance = new();

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The arena needs the scene controller.");

    public SceneObject InstanceMutant(Vector2 position, Vector2 positionMove, int mutantId) =>
        Controller.InstanceMutant(position, positionMove, mutantId) ?? throw new InvalidOperationException("The scene has no mutant template.");

    public bool isvTarget(SceneObject mutant) => mutant.GetComponent<MutantController>()?.isvTarget ?? false;

    public void SetAttackTarget(SceneObject mutant, SceneObject? targetbody) => mutant.GetComponent<MutantController>()?.SetAttackTarget(targetbody);

    public SceneObject PlaceTrader(Vector2 position, int npcId, List<int> items)
    {
        var m = Controller;
        var o = new SceneObject("Trader", m.get_container_traders) { Tag = SectorSceneBuilder.TraderTag, Position = new Vector3(position, 0) };
        o.AddComponent<SectorPlacement<SectorTrader>>().layout = new SectorTrader
        {
            npc = npcId, items = [.. items], position = [position.X, position.Y],
        };
        Icon(o, ArtPaths.Trader);
        return o;
    }

    public void RestockTraders() { }

    public void CreateTreasure()
    {
        var m = Controller;
        var points = m.LocalScripts().ToList();
        if (points.Count == 0 || m.get_container_treasures is null) return;
        var near = points[Rng.Range(0, points.Count)].Owner.Position2 + new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
        var o = new SceneObject("Treasure", m.get_container_treasures) { Position = new Vector3(near, 0) };
        o.AddComponent<InventoryListScript>();
        Icon(o, ArtPaths.Treasure);
    }

    public void RefreshAnomaliesAfretBlow(bool isNotify)
    {
        if (isNotify) Controller.showShortMessage(WorldTexts.Line(141), "");
    }

    public void InstaceFirstCommander(bool needWarriors) => Controller.InstaceFirstCommander(needWarriors);

    private static void Icon(SceneObject o, string path)
    {
        var look = new SceneObject("Icon", o) { Tag = "pictogramm" };
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 12;
        sprite.Sprite = MapSprite(path, MapIconPixelsPerUnit);
    }

    private static Sprite? MapSprite(string path, float pixelsPerUnit) => SurviveUi.HasPicture(path) ? Sprite.FromAsset(path, pixelsPerUnit) : null;
}
