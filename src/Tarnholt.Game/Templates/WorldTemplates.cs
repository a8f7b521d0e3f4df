/*
 * Builds the world's objects and hands their templates out in two ways: the scene controller by
 * path through Register, the others through the PrefabsCollection that BuildManager puts on the
 * controller. Builders that must set fields before their components wake start from Hidden and
 * fill the object while it is inactive. BuildManager and BuildLocal then switch it on themselves,
 * while BuildWarrior, BuildBullet and BuildCaptureRing return it inactive. Sorting orders are
 * chosen against each other: control points 5, capture rings 10, task markers 15, warriors 20,
 * their pictograms 21, tracers 30.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Templates;

/// <summary>
/// The builders of the world's objects: the scene controller with its twelve groups, squads, warriors,
/// tracers, capture rings, control points and the navigation overlay.
/// </summary>
public static class WorldTemplates
{
    public const string ManagerPath = "Prefabs/pfb_manager";
    public const float WarriorBodyRadius = 0.1f;
    /// <summary>
    /// A distance, not a speed: BuildWarrior assigns it to the agent's stoppingDistance.
    /// </summary>
    public const float WarriorSpeedStop = 0.02f;

    public static readonly Template Warrior = new("pfb_warrior", BuildWarrior, hidden: true);
    public static readonly Template Squade = new("pfb_squade", BuildSquade);
    public static readonly Template Bullet = new("pfb_bullet", BuildBullet, hidden: true);
    public static readonly Template CaptureRing = new("pfb_capturinglocal", BuildCaptureRing);
    public static readonly Template Manager = new("pfb_manager", BuildManager);

    /// <summary>
    /// Only the controller gets a path here. Squads, warriors and the rest are reached through
    /// Collection(), so a new template of that kind belongs there and not in the store.
    /// </summary>
    public static void Register(ResourceStore store)
    {
        store.RegisterTemplate(ManagerPath, Manager);
        EnvironmentTemplates.Register(store);
        InterfaceTemplates.Register(store);
    }

    /// <summary>The template collection a controller is given.</summary>
    public static PrefabsCollection Collection() => new()
    {
        pfb_squade = Squade,
        pfb_warrior = Warrior,
        pfb_bullet = Bullet,
        pfb_capturinglocal = CaptureRing,
        pfb_trackrenderer = UINavigator.Template,
        pfb_fastmes = messageShort.Template,
        pfb_panelmes = messagePanel.Template,
        pfb_messageTip = ui_messageTip.Template,
        pfb_popuppanel = ui_popuppanel_script.Template,
        pfb_sq_signal = SquadSignalMarker.Template,
        pfb_dialogue = DialoguePanel.Template,
        pfb_levelup = LevelUpMessage.Template,
        pfb_pause = PausePanel_Scripts.Template,
        pfb_pda = pda_panel_Scripts.Template,
        pfb_inventory = Inventory_Scripts.Template,
        pfb_inventory_cell = Inventory_cell_script.Template,
        pfb_trading = Tradeanel_Scripts.Template,
        pfb_exchange_panel = exchange_panel_scripts.Template,
        pfb_iteraction = IteractionPanel_Scripts.Template,
        pfb_taskmarker = TaskTemplates.TaskMarker,
        pfb_mutant = MapObjectTemplates.Mutant,
        pfb_mutantspwner = MapObjectTemplates.Lair,
        pfb_expolsion = MapObjectTemplates.Explosion,
    };

    /// <summary>An object that stays hidden while it is put together, so its components wake with their fields set.</summary>
    internal static SceneObject Hidden(string name, SceneObject? parent)
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Puts the controller and its groups together under one inactive root. The groups are children
    /// of that root, so they too stay asleep until the last SetActive, when their ids, voices and
    /// the template collection are in place.
    /// </summary>
    private static SceneObject BuildManager(SceneObject? parent)
    {
        var o = Hidden("GameManager", parent);
        var m = o.AddComponent<World.Manager>();
        m.PrefabsCollection = Collection();
        EnvironmentTemplates.Fill(m.PrefabsCollection);
        m.Ic_sq_commander_warrior = WorldSprites.Get(ArtPaths.PictogramLeader, WorldSprites.PictogramSize);
        m.Ic_sq_default_warrior = WorldSprites.Get(ArtPaths.PictogramWarrior, WorldSprites.PictogramSize);
        // Position i in the list holds icon number i, so the order must follow ArtPaths.TaskIcon.
        m.tasksIcons = [.. Enumerable.Range(0, ArtPaths.TaskIconCount).Select(ArtPaths.TaskIcon)];
        var store = EngineRuntime.Current.FindService<ResourceStore>();
        // The group file is optional: with no store, or no text at that path, templates stays null
        // and every group keeps the defaults set in the loop.
        var templates = store?.LoadText(GroupTemplates.Path) is not null ? GroupTemplates.Load(store) : null;
        for (int g = 0; g < World.Manager.GroupCount; g++)
        {
            var go = new SceneObject("Group " + g, o);
            var group = go.AddComponent<Groups_Scripts>();
            group.IdGroup = g;
            group.IdVoices = g;
            // Matched by id and not by position, so the file may list groups in any order or leave
            // some out; of two entries with one id the first wins.
            var t = templates?.Find(x => x.IdGroup == g);
            if (t is not null)
            {
                group.LeaderNpcID = t.LeaderNpcID;
                group.IdVoices = t.IdVoices;
                group.IconGp = t.IconGp;
                // An array of any other length is ignored and the group keeps the one it was
                // created with, so code that indexes it by warrior type never gets a short array
                // from the file.
                if (t.ArrayWarrior.Length == GroupTemplates.WarriorTypeCount) group.ArrayWarrior = t.ArrayWarrior;
            }
            // The slot number equals IdGroup, and it holds the scene object, not its
            // Groups_Scripts.
            m.ArrayGroups[g] = go;
        }
        // Without an item file infoGameData keeps the value the controller was created with.
        if (store?.LoadText(ScriptableItemColection.ItemsPath) is not null) m.infoGameData = ScriptableItemColection.Load(store);
        o.SetActive(true);
        return o;
    }

    /// <summary>
    /// Built active, unlike its neighbours, because no component field is set afterwards. The
    /// inventory list is added before Squade_Scripts, so it is already on the object when the squad
    /// script arrives.
    /// </summary>
    private static SceneObject BuildSquade(SceneObject? parent)
    {
        var o = new SceneObject("Squade", parent) { Tag = Squade_Scripts.SquadTag };
        o.AddComponent<InventoryListScript>();
        o.AddComponent<Squade_Scripts>();
        return o;
    }

    /// <summary>
    /// Leaves the warrior inactive, as the template's hidden flag says, so that whoever
    /// instantiates it can fill in the warrior's data before it wakes. The pictogram is a child of
    /// its own, drawn one order above the body.
    /// </summary>
    private static SceneObject BuildWarrior(SceneObject? parent)
    {
        var o = Hidden("Warrior", parent);
        o.Tag = Warrior_Scripts.BodyTag;
        var pict = new SceneObject("Pictogramm", o) { Tag = "pictogramm" };
        pict.AddComponent<SpriteRenderer>().SortingOrder = 21;
        var (attack, agent) = Walker(o, WarriorBodyRadius, 20);
        agent.stoppingDistance = WarriorSpeedStop;
        var w = o.AddComponent<Warrior_Scripts>();
        // Both references come from Walker: the body and the attack range are the same collider
        // type, so looking one up by type could not tell them apart.
        w.attackcollider = attack;
        w._agent = agent;
        w.MyPictogramm = pict;
        return o;
    }

    /// <summary>
    /// What warriors and mutants walk with: the sprite and the solid body circle at one sorting order, the
    /// attack-range trigger that clicks pass through, and the agent.
    /// </summary>
    internal static (CircleCollider2D Attack, WarriorAgent Agent) Walker(SceneObject o, float bodyRadius, int order)
    {
        o.AddComponent<SpriteRenderer>().SortingOrder = order;
        var body = o.AddComponent<CircleCollider2D>();
        body.Radius = bodyRadius;
        body.SortingOrder = order;
        // No radius is set here, unlike the body's, so the range has to be given by the code that
        // knows the walker's weapon or kind.
        var attack = o.AddComponent<CircleCollider2D>();
        attack.IsTrigger = true;
        attack.Pickable = false;
        return (attack, o.AddComponent<WarriorAgent>());
    }

    private static SceneObject BuildBullet(SceneObject? parent)
    {
        var o = Hidden("Bullet", parent);
        var r = o.AddComponent<SpriteRenderer>();
        r.SortingOrder = 30;
        r.Sprite = WorldSprites.Get(ArtPaths.Tracer, WorldSprites.TracerSize);
        o.AddComponent<BulletScripts>();
        return o;
    }

    private static SceneObject BuildCaptureRing(SceneObject? parent)
    {
        var o = Hidden("CaptureRing", parent);
        var ring = o.AddComponent<RingRenderer>();
        ring.SortingOrder = 10;
        ring.Radius = 0.55f;
        // The ring starts from the arc LocalCaptureProcess defines as its beginning, so the
        // picture and the capture logic share one starting value.
        ring.FilledAngle = LocalCaptureProcess.StartArc;
        o.AddComponent<LocalCaptureProcess>();
        return o;
    }

    /// <summary>A control point: tagged object with its capture circle and tinted sprite.</summary>
    public static SceneObject BuildLocal(SceneObject container, int id, string name, Vector2 position, float radius,
        int protectId, int owner, int isBase)
    {
        var o = Hidden("Local " + id, container);
        o.Tag = Local_Scripts.LocalTag;
        o.Position = new Vector3(position, 0);
        var trigger = o.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = radius;
        o.AddComponent<SpriteRenderer>().SortingOrder = 5;
        var l = o.AddComponent<Local_Scripts>();
        l.LocalId = id;
        l.NameLocal = name;
        l.ProtectId = protectId;
        l.IdGpCapture = owner;
        l.Base = isBase;
        // Comes after the ids, owner and base value, so that Local_Scripts wakes knowing which
        // point it is.
        o.SetActive(true);
        return o;
    }
}
