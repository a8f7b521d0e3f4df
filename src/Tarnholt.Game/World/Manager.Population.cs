using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    public const float SquadSpread = 0.05f;
    public const float WarriorSpawnSpread = 0.2f;
    public const float WarriorPostSpread = 0.1f;
    public const float FirstSquadSpread = 0.15f;

    /// <summary>A squad of a group with fresh warriors of ranks minRank to maxRank - 1, made at one point and sent to another.</summary>
    public SceneObject? CreateRandomSquade(int idGroup, int countWarriors, Vector2 spawnpos, Vector2 movepos, int maxRank, int minRank)
    {
        var offset = new Vector2(Rng.Range(-SquadSpread, SquadSpread), Rng.Range(-SquadSpread, SquadSpread));
        var d = Rng.InsideUnitCircle;
        d = d.Length() > 0.00001f ? Vector2.Normalize(d) : Vector2.Zero;
        var record = new squade_class { NameSquade = GetSquadeRandomName(), GroupId = idGroup, Inventory = [] };
        var types = Group(idGroup).ArrayWarrior;
        for (int i = 0; i < countWarriors; i++)
        {
            var s = new Vector2(Rng.Range(-WarriorSpawnSpread, WarriorSpawnSpread), Rng.Range(-WarriorSpawnSpread, WarriorSpawnSpread));
            var mv = new Vector2(Rng.Range(-WarriorPostSpread, WarriorPostSpread), Rng.Range(-WarriorPostSpread, WarriorPostSpread));
            int rank = Rng.Range(minRank, maxRank);
            var at = spawnpos + offset + s;
            var post = movepos + 0.2f * d + mv;
            record.Warriors.Add(new warrior_class
            {
                NameWarrior = TextManager.instance?.generate_warrior_name() ?? "",
                IdRank = rank, Health = StartHealth, IdWarrior = i,
                Index_Weapon = types[rank].Weapons, Index_Armore = types[rank].Armores,
                xpos = at.X, ypos = at.Y, xpos_move = post.X, ypos_move = post.Y,
            });
        }
        return instance_squade(record);
    }

    /// <summary>
    /// A sector's first visit in a running campaign: one group hostile to the player takes some of the free
    /// points, with squads on part of them, and gets a base among its points unless it has one.
    /// </summary>
    public void SetAliveOnSector()
    {
        var candidates = new List<int>();
        foreach (var local in LocalScripts())
        {
            if (local.IdGpCapture != NoId && CheckFight(local.IdGpCapture, actorGroupId)) candidates.Add(local.IdGpCapture);
        }
        if (candidates.Count == 0)
        {
            for (int b = 0; b < GroupCount; b++) if (CheckFight(actorGroupId, b)) candidates.Add(b);
        }
        if (candidates.Count == 0) return;
        int g = candidates[Rng.Range(0, candidates.Count)];
        foreach (var local in LocalScripts())
        {
            float v = Rng.Value;
            if (v > 0.8f || local.IdGpCapture != NoId) continue;
            local.IdGpCapture = g;
            local.UpdateColor();
            if (Rng.Value <= 0.4f) continue;
            var p = local.Owner.Position2;
            CreateRandomSquade(g, Rng.Range(2, 5), p, p, 2, 0);
        }
        var owned = new List<Local_Scripts>();
        Local_Scripts? baseLocal = null;
        foreach (var local in LocalScripts())
        {
            if (local.IdGpCapture != g) continue;
            owned.Add(local);
            if (local.Base != 1) continue;
            baseLocal = local;
            break;
        }
        if (baseLocal is null && owned.Count > 0)
        {
            baseLocal = owned[Rng.Range(0, owned.Count)];
            baseLocal.Base = 1;
        }
        // Its AI comes with the next visit, but the group knows its base now, so a point it captures
        // meanwhile never becomes a second one.
        var group = Group(g);
        if (baseLocal is not null && (group.BaseLocal is null || !group.BaseLocal)) group.BaseLocal = baseLocal;
    }

    /// <summary>A new game's first squad: the group's first commander and one recruit at its base (or at a random way), with a starter kit.</summary>
    public SceneObject? InstaceFirstCommander(bool _needWarriors)
    {
        var group = ActorGroup;
        var record = new squade_class { GroupId = actorGroupId, NameSquade = WorldTexts.Line(CommonLine.FirstSquadName), Inventory = [] };
        var anchor = group.BaseLocal is not null && group.BaseLocal ? group.BaseLocal.Owner.Position2 : GetRandomWay().Position2;
        var a = anchor + Spread();
        var commander = group.ArrayWarrior[4];
        record.Warriors.Add(FirstSquadWarrior(4, 0, commander, commander.warrior_name, a));
        if (_needWarriors)
        {
            var recruit = group.ArrayWarrior[0];
            record.Warriors.Add(FirstSquadWarrior(0, 1, recruit, null, a));
        }
        record.Inventory.Add(new inventroy_item_class(Rng.Range(1, 5), 1));
        foreach (var (id, count) in FirstKit) record.Inventory.Add(new inventroy_item_class(id, count));
        group.ArrayCommanderState[0] = 1;
        var squad = instance_squade(record);
        var at = new Vector2(record.Warriors[0].xpos, record.Warriors[0].ypos);
        last_camera_position = at;
        var cam = Camera2D.Main;
        if (cam is not null) cam.Owner.Position = new Vector3(at, cam.Owner.Position.Z);
        return squad;
    }

    private static readonly (int Id, int Count)[] FirstKit = [(93, 1), (90, 2), (82, 2), (85, 1), (87, 3)];

    private static Vector2 Spread() => new(Rng.Range(-FirstSquadSpread, FirstSquadSpread), Rng.Range(-FirstSquadSpread, FirstSquadSpread));

    // The position draws come before the name, as the commander's name is the type's own and costs no draw.
    private static warrior_class FirstSquadWarrior(int rank, int slot, SquadeGroup_Class type, string? name, Vector2 anchor)
    {
        var at = anchor + Spread();
        var post = anchor + Spread();
        return new warrior_class
        {
            IdRank = rank, Health = StartHealth, IdWarrior = slot, Index_Weapon = type.Weapons, Index_Armore = type.Armores,
            NameWarrior = name ?? TextManager.instance?.generate_warrior_name() ?? "",
            xpos = at.X, ypos = at.Y, xpos_move = post.X, ypos_move = post.Y,
        };
    }

    /// <summary>An empty cache at a point under the caches container.</summary>
    public SceneObject? SpawnEmptyTreasure(Vector2 position)
    {
        var template = PrefabsCollection.pfb_treasure;
        if (template is null || container_treasures is null) return null;
        var obj = template.Instantiate(container_treasures);
        obj.LocalScale = Vector3.One;
        obj.Position = new Vector3(position, 0);
        obj.LocalRotation = 0;
        SetIconScale(obj);
        return obj;
    }

    public void SetCameraToLastPosition() =>
        Camera2D.Main?.GetComponent<CameraScrollerScript>()?.LookAtPosition(last_camera_position.X, last_camera_position.Y);
}
