/*
 * Builds the arena's objects piece by piece in code, where SurviveArena leans on the controller's
 * own operations and templates. Mutants get a SurviveMutant body, and the targeting methods look
 * for that component, so they have no effect on other kinds of mutant. Traders and caches are map
 * objects with an icon child. The first squad is written as a record and handed to the controller,
 * which must already know the player's group and, for a sensible place, its base.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Survival;

/// <summary>
/// The arena's world operations made from what the scene already has: plain mutants that walk and bite, a
/// trader as a sector-file place, empty caches and the player's first squad built from its record.
/// </summary>
public sealed class SurviveArenaStandIn : ISurviveArena
{
    public const float MutantBodyRadius = 0.08f;
    /// <summary>
    /// A higher value draws the picture smaller: at 200 a picture 32 pixels wide covers 0.16 units,
    /// the diameter of a body of radius 0.08.
    /// </summary>
    public const float MutantPixelsPerUnit = 200f;
    public const float MapIconPixelsPerUnit = 160f;

    public static readonly SurviveArenaStandIn Instance = new();

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The arena needs the scene controller.");

    /// <summary>
    /// Assembles the mutant while it is inactive and returns it still inactive, so the caller has
    /// to activate it. The kind, armour bonus and walking point are filled in before that because
    /// SurviveMutant.Start reads them once.
    /// </summary>
    public SceneObject InstanceMutant(Vector2 position, Vector2 positionMove, int mutantId)
    {
        var m = Controller;
        var o = new SceneObject("Mutant", m.get_container_mutants) { Tag = Warrior_Scripts.MutantTag, Position = new Vector3(position, 0) };
        o.SetActive(false);
        var look = new SceneObject("Pictogramm", o) { Tag = "pictogramm" };
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 19;
        sprite.Sprite = MapSprite(ArtPaths.Mutant(mutantId), MutantPixelsPerUnit);
        var body = o.AddComponent<CircleCollider2D>();
        body.Radius = MutantBodyRadius;
        var agent = o.AddComponent<NavAgent>();
        agent.Radius = MutantBodyRadius;
        var mutant = o.AddComponent<SurviveMutant>();
        mutant.mutantId = mutantId;
        mutant.armoreAdd = m.MutantArmoreBoost;
        mutant.move_position = positionMove;
        return o;
    }

    public bool isvTarget(SceneObject mutant) => mutant.GetComponent<SurviveMutant>()?.isvTarget ?? false;

    public void SetAttackTarget(SceneObject mutant, SceneObject? targetbody) => mutant.GetComponent<SurviveMutant>()?.SetAttackTarget(targetbody);

    public SceneObject PlaceTrader(Vector2 position, int npcId, List<int> items)
    {
        var m = Controller;
        var o = new SceneObject("Trader", m.get_container_traders) { Tag = SectorSceneBuilder.TraderTag, Position = new Vector3(position, 0) };
        // The trader is described by a layout record, with its own copy of the item list, and gets
        // no Trader_Scripts or inventory here.
        o.AddComponent<SectorPlacement<SectorTrader>>().layout = new SectorTrader
        {
            npc = npcId, items = [.. items], position = [position.X, position.Y],
        };
        Icon(o, ArtPaths.Trader);
        return o;
    }

    /// <summary>
    /// Nothing to reset: the traders placed above carry only a layout record, with no restock time.
    /// </summary>
    public void RestockTraders() { }

    public void CreateTreasure()
    {
        var m = Controller;
        var points = m.LocalScripts().ToList();
        // Without a control point to stand near, or a container to hold it, no cache is made.
        if (points.Count == 0 || m.get_container_treasures is null) return;
        var near = points[Rng.Range(0, points.Count)].Owner.Position2 + new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
        var o = new SceneObject("Treasure", m.get_container_treasures) { Position = new Vector3(near, 0) };
        // The inventory is added with nothing put into it.
        o.AddComponent<InventoryListScript>();
        Icon(o, ArtPaths.Treasure);
    }

    public void RefreshAnomaliesAfretBlow(bool isNotify)
    {
        // No artifact regrows here; the request ends with the notice, if one is asked for.
        if (isNotify) Controller.showShortMessage(WorldTexts.Line(141), "");
    }

    public void InstaceFirstCommander(bool needWarriors)
    {
        var m = Controller;
        var g = m.ActorGroup;
        var record = new squade_class { GroupId = m.actorGroupId, NameSquade = WorldTexts.Line(147) };
        // The caller sets the base first, as SurvivePanelSetting.PressStartGame does; without one
        // the squad gathers round the world's origin.
        var anchor = g.BaseLocal ? g.BaseLocal!.Owner.Position2 : Vector2.Zero;
        var a = anchor + Offset(0.15f);
        // The rank 4 warrior must be added first, since the camera code below takes Warriors[0] as
        // the place to look at. The group's ArrayWarrior therefore needs at least five entries.
        record.Warriors.Add(Recruit(g, 4, 0, a, g.ArrayWarrior[4].warrior_name ?? ""));
        if (needWarriors) record.Warriors.Add(Recruit(g, 0, 1, a, TextManager.instance?.generate_warrior_name() ?? ""));
        record.Inventory =
        [
            new inventroy_item_class(Rng.Range(1, 5), 1),
            new inventroy_item_class(93, 1),
            new inventroy_item_class(90, 2),
            new inventroy_item_class(82, 2),
            new inventroy_item_class(85, 1),
            new inventroy_item_class(87, 3),
        ];
        // When the controller makes no squad, the camera and its remembered position stay as they
        // were.
        if (m.instance_squade(record) is null) return;
        var at = new Vector2(record.Warriors[0].xpos, record.Warriors[0].ypos);
        m.get_lastCameraPosition = at;
        Camera2D.Main?.GetComponent<Interface.CameraScrollerScript>()?.LookAtPosition(at.X, at.Y);
    }

    /// <summary>
    /// Draws the standing place and the walking goal separately, so a recruit usually has a short
    /// way to go. The anchor itself lies up to 0.15 from the base on each axis, so either point can
    /// be up to 0.15 + 0.15 = 0.3 away from it.
    /// </summary>
    private static warrior_class Recruit(Groups_Scripts g, int rank, int id, Vector2 anchor, string name)
    {
        var type = g.ArrayWarrior[rank];
        var p = anchor + Offset(0.15f);
        var post = anchor + Offset(0.15f);
        return new warrior_class
        {
            IdRank = rank, Health = Manager.StartHealth, IdWarrior = id, Index_Weapon = type.Weapons, Index_Armore = type.Armores,
            NameWarrior = name, xpos = p.X, ypos = p.Y, xpos_move = post.X, ypos_move = post.Y,
        };
    }

    private static Vector2 Offset(float r) => new(Rng.Range(-r, r), Rng.Range(-r, r));

    private static void Icon(SceneObject o, string path)
    {
        var look = new SceneObject("Icon", o) { Tag = "pictogramm" };
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 12;
        sprite.Sprite = MapSprite(path, MapIconPixelsPerUnit);
    }

    /// <summary>
    /// A missing picture gives null, which leaves the renderer without a sprite while the object
    /// itself is still made.
    /// </summary>
    private static Sprite? MapSprite(string path, float pixelsPerUnit) => SurviveUi.HasPicture(path) ? Sprite.FromAsset(path, pixelsPerUnit) : null;
}
