/*
 * Turns a squad record into scene objects and draws names for squads. instance_squade copies the
 * template into the squads container, fills its component from the record, then makes one warrior
 * for each filled slot. It also marks commanders as present in their group's state table, which
 * recruitment clears when an order is cancelled. Freshly trained squads come through here as well,
 * so both kinds are built alike.
 */
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    private static readonly string[] SquadCallSigns = ["Alfa", "Bravo", "Delta", "Echo", "Fox", "Delta"];

    /// <summary>Makes a squad with its warriors from a saved record under the squads container.</summary>
    private const int FirstCommanderRank = 4;

    /// <summary>
    /// Returns the squad's root object, or null when a prefab or the container is missing; that is
    /// tested before anything is instantiated, so no half-built squad is left.
    /// </summary>
    public SceneObject? instance_squade(squade_class record)
    {
        var template = PrefabsCollection.pfb_squade;
        var warriorTemplate = PrefabsCollection.pfb_warrior;
        if (template is null || warriorTemplate is null || container_squades is null) return null;
        var obj = template.Instantiate(container_squades);
        obj.Name = "Squade (" + record.GroupId.ToString(CultureInfo.InvariantCulture) + ")";
        obj.Position = Vector3.Zero;
        var squad = obj.GetComponent<Squade_Scripts>() ?? obj.AddComponent<Squade_Scripts>();
        squad.GroupId = record.GroupId;
        squad.SquadeName = record.NameSquade ?? "";
        squad.Radiation = record.Radiation;
        // A squad built from its record waits for new orders, whatever it was sent to before.
        squad.bot_target_local = NoId;
        squad.GetSetLinkedStatus = record.isLinkedSquade;
        squad.GetSetAnabiotEffect = record.anabiotEffect;
        squad.ArrayArtifacts = record.ArrayArtifacts;
        // A record without an inventory gets an empty list, written back into the record too.
        record.Inventory ??= [];
        squad.Inventory.Items = record.Inventory;
        // Group indexes the table directly, so the record has to carry a real group id and not
        // NoId.
        var group = Group(record.GroupId);
        bool isPlayer = record.GroupId == actorGroupId;
        var tint = GetColorToActor(record.GroupId);
        SceneObject? first = null;
        // Warriors beyond SlotCount are ignored.
        for (int i = 0; i < record.Warriors.Count && i < Squade_Scripts.SlotCount; i++)
        {
            var wr = record.Warriors[i];
            // NoId as a rank marks an empty slot. The index still advances, so ranks 0, 999, 2
            // fill slots 0 and 2.
            if (wr.IdRank == NoId) continue;
            var wo = warriorTemplate.Instantiate(obj);
            wo.Name = "Warrior (" + i.ToString(CultureInfo.InvariantCulture) + ")";
            wo.Position = new Vector3(wr.xpos, wr.ypos, 0);
            var w = wo.GetComponent<Warrior_Scripts>()!;
            w.move_position = new Vector2(wr.xpos_move, wr.ypos_move);
            w.health = wr.Health;
            w.Index_Armore = wr.Index_Armore;
            w.IdRank = wr.IdRank;
            w.NameWarrior = wr.NameWarrior ?? "";
            w.warriorId = i;
            w.id_group = record.GroupId;
            // An unknown rank gives no type: the warrior then has no icon and keeps the weapon of
            // the record.
            var type = wr.IdRank >= 0 && wr.IdRank < group.ArrayWarrior.Length ? group.ArrayWarrior[wr.IdRank] : null;
            w.IconNPC = type?.WarriorIcon;
            // A commander on the map is marked on his own group, so a rival's commander never blocks the player's.
            int commander = wr.IdRank - FirstCommanderRank;
            if (commander >= 0 && commander < group.ArrayCommanderState.Length) group.ArrayCommanderState[commander] = 1;
            var body = wo.GetComponent<SpriteRenderer>();
            if (body is not null) body.Sprite = WorldSprites.Warrior(record.GroupId, i == 0);
            // The player's warriors keep their recorded weapon; those of other groups draw a new
            // one from WeaponsBot each time they are built, unless that list is empty.
            if (isPlayer || type is null || type.WeaponsBot.Length == 0) w.Index_Weapon = wr.Index_Weapon;
            else w.Index_Weapon = type.WeaponsBot[Rng.Range(0, type.WeaponsBot.Length)];
            if (w.MyPictogramm is not null)
            {
                // Uses the size last set by UpdatePictogrammsSize, so new marks match those
                // already on the map.
                w.MyPictogramm.LocalScale = new Vector3(pictogramms_size, pictogramms_size, 1);
                var r = w.MyPictogramm.GetComponent<SpriteRenderer>();
                if (r is not null) r.Color = tint;
            }
            squad.Warriors[i] = wo;
            first ??= wo;
        }
        // Only a player's squad with at least one warrior gets a shortcut icon, as the icon is
        // made from its first warrior.
        if (isPlayer && first is not null)
        {
            squad.GetSetShortcut = GameUI?.GetComponent<ui_script>()?.GetNewShortIcon(first);
        }
        return obj;
    }

    /// <summary>
    /// Upper bounds are exclusive: the first number runs from 1 to 99, the second from 0 to 99, as
    /// in "Echo 7-42" after the prefix. Nothing checks whether the name is already in use.
    /// </summary>
    public string GetSquadeRandomName()
    {
        // The language's own call signs, so the name reads in one script; the built-in bank where it has none.
        var signs = TextManager.instance?.SquadCallSigns() is { Length: > 0 } own ? own : SquadCallSigns;
        return WorldTexts.Line(CommonLine.SquadNamePrefix) + " " + signs[Rng.Range(0, signs.Length)] + " "
            + Rng.Range(1, 100).ToString(CultureInfo.InvariantCulture) + "-" + Rng.Range(0, 100).ToString(CultureInfo.InvariantCulture);
    }
}
