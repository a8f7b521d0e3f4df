/*
 * Groups static helpers that mostly read and change the world through the shared Manager instance,
 * and leave everything as it is while there is none. A relation change runs down from the
 * manager's groups to control points, squads and single fighters. A day phase change is stored on
 * the manager first and then spreads to night objects, map tint, ambient sound and clouds. The
 * position helpers only compute: they return a point and move nothing.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>Static helpers of the world: relations, squad pictograms, snapping to the walkable surface, day phase, nearest point.</summary>
public static partial class Tools_Script
{
    public const float SnapDistance = 1f;

    /// <summary>Sets both groups' relation towards each other, recolours their points and lets their fighters look again.</summary>
    public static void ChangeRelativeGroups(int groupA, int groupB, int newRelatives)
    {
        var m = Manager.instance;
        if (m is null) return;
        // The relation is stored once per direction, so both entries are written to keep the two
        // groups' views equal.
        m.Group(groupA).Relative[groupB] = newRelatives;
        m.Group(groupB).Relative[groupA] = newRelatives;
        foreach (var local in m.LocalScripts())
        {
            if (local.Owner.ActiveInHierarchy && (local.IdGpCapture == groupA || local.IdGpCapture == groupB)) local.UpdateColor();
        }
        var squads = m.get_container_squades;
        if (squads is null) return;
        foreach (var child in squads.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            var squad = child.GetComponent<Squade_Scripts>();
            if (squad is null || (squad.GroupId != groupA && squad.GroupId != groupB)) continue;
            var tint = m.GetColorToActor(squad.GroupId);
            foreach (var w in squad.Warriors)
            {
                if (!w || !w!.ActiveInHierarchy) continue;
                var warrior = w.GetComponent<Warrior_Scripts>();
                if (warrior is null) continue;
                var pict = warrior.MyPictogramm?.GetComponent<SpriteRenderer>();
                if (pict is not null) pict.Color = tint;
                if (warrior.attackcollider is not null)
                {
                    // Warrior_Scripts picks its target in OnTriggerEnter2D, so a body already
                    // inside the range would go unnoticed when it turns hostile. Switching the
                    // collider off and on makes the overlap count as a new entry.
                    warrior.attackcollider.Enabled = false;
                    warrior.attackcollider.Enabled = true;
                }
            }
        }
    }

    public static void UpdateCommanderPictogramm(SceneObject squadObject)
    {
        var squad = squadObject.GetComponent<Squade_Scripts>();
        var m = Manager.instance;
        if (squad is null || m is null) return;
        // Slot 0 is the commander's. Empty slots are skipped, and the pictogram must be the
        // warrior's first child, since only child 0 is looked at.
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            var w = squad.Warriors[i];
            if (!w || w!.ChildCount == 0) continue;
            var r = w.GetChild(0).GetComponent<SpriteRenderer>();
            if (r is not null) r.Sprite = i == 0 ? m.Ic_sq_commander_warrior : m.Ic_sq_default_warrior;
        }
    }

    /// <summary>The nearest walkable point within one unit, or the point itself.</summary>
    public static Vector2 AccurePosition(Vector2 point)
    {
        return NavWorld.TryNearestPoint(point, SnapDistance, out var hit) ? hit : point;
    }

    /// <summary>Day 0 from 5 to 17, evening 1 from 18 to 21, night 2 from 22 to 4.</summary>
    public static int DayPhaseOf(int hour) => hour >= 5 && hour <= 17 ? 0 : hour >= 18 && hour <= 21 ? 1 : 2;

    public static void CheckDayPhaseChange(bool messages, bool fast, bool force)
    {
        var m = Manager.instance;
        if (m is null) return;
        int phase = DayPhaseOf(m.hh);
        // Without force an unchanged phase ends here, so repeated calls within one phase do not
        // restart the clouds or reload the ambient sounds.
        if (phase == m.day_phase && !force) return;
        // Must be stored before the cloud call below, which reads the phase from the manager
        // instead of taking it as an argument.
        m.day_phase = phase;
        m.get_container_nightobjects?.SetActive(phase == 2);
        var map = m.get_maptexture;
        if (map)
        {
            var tint = map!.GetComponent<DayStatusChange_Scripts>();
            // A component that is found but already destroyed counts as missing, so a new one is
            // added.
            if (tint is null || tint.IsDestroyed) tint = map.AddComponent<DayStatusChange_Scripts>();
            tint.SetDayPhase(phase, fast);
        }
        SoundManager.instance?.LoadAmbientSoundResources();
        DayPhasechangeSetCloudColor();
    }

    /// <summary>Cloud start colour (grey, alpha) of each day phase.</summary>
    public static void DayPhasechangeSetCloudColor()
    {
        var m = Manager.instance;
        var layer = m?.get_cloud?.GetComponent<ParticleLayer>();
        if (layer is null) return;
        // Only the grey changes between phases, the alpha stays at 0.05; a phase other than 0 or 1
        // gets the dark night value.
        float grey = m!.day_phase switch { 0 => 0.5f, 1 => 0.3f, _ => 0.08f };
        layer.StartColor = new Color(grey, grey, grey, 0.05f);
        layer.Restart();
    }

    /// <summary>Position of the nearest control point, only shelters when asked; (0, 0) when none qualifies.</summary>
    public static Vector2 FindNearestLocal(Vector2 position, bool isBlowSafe)
    {
        var m = Manager.instance;
        float best = 99999f;
        var result = Vector2.Zero;
        if (m is null) return result;
        foreach (var local in m.LocalScripts())
        {
            if (isBlowSafe && local.ProtectId != Local_Scripts.ShelterId) continue;
            var p = local.Owner.Position2;
            float d = Vector2.Distance(p, position);
            // The strict comparison keeps the first of two equally near points. With 99999 as the
            // starting value, a point at that distance or beyond does not qualify.
            if (d < best)
            {
                best = d;
                result = p;
            }
        }
        return result;
    }
}
