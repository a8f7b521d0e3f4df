/*
 * Builds scene objects in code and offers them as templates. The sound manager and the cloud layer
 * are registered under resource paths, while the corpse, cache, artifact search and blowout are
 * handed to a controller's PrefabsCollection by Fill. Most builders start from a hidden object,
 * add and set up its components, and only then activate it, so nothing wakes half configured.
 * Sounds come from the ResourceStore through Clip, which gives null when there is no store.
 */
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Templates;

/// <summary>
/// The builders of the sector's surroundings: corpses, caches, the artifact search, the blowout with its
/// screen effects, inventory cells, the cloud layer and the sound manager with its clips by path.
/// </summary>
public static class EnvironmentTemplates
{
    public const string SoundManagerPath = "Prefabs/pfb_soundmanager";
    public const string CloudPath = "Prefabs/Effects/pfb_cloud";
    /// <summary>
    /// Shot clips are loaded by number, 0 to 43, so raising this count needs a clip at each new
    /// number.
    /// </summary>
    public const int WeaponSoundCount = 44;

    public const float IconSize = 0.6f;

    /// <summary>
    /// Corpse and Artfinding are the two marked hidden: their builders return the object without
    /// activating it, so whoever creates one must do that.
    /// </summary>
    public static readonly Template Corpse = new("pfb_corpse", static p => Container(p, "Corpse", corpseLootController.CorpseTag, ArtPaths.Corpse, withCorpse: true), hidden: true);
    public static readonly Template Treasure = new("pfb_treasure", static p => Container(p, "Treasure", World.Manager.TreasureTag, ArtPaths.Treasure, withCorpse: false));
    public static readonly Template Artfinding = new("pfb_artfinding", BuildArtfinding, hidden: true);
    public static readonly Template Blow = new("pfb_blow", BuildBlow);
    public static readonly Template Cloud = new("pfb_cloud", BuildCloud);
    public static readonly Template Sound = new("pfb_soundmanager", BuildSoundManager);

    public static void Register(ResourceStore store)
    {
        store.RegisterTemplate(SoundManagerPath, Sound);
        store.RegisterTemplate(CloudPath, Cloud);
    }

    /// <summary>Adds this module's templates to a controller's collection.</summary>
    public static void Fill(PrefabsCollection c)
    {
        c.pfb_corpse = Corpse;
        c.pfb_treasure = Treasure;
        c.pfb_artfinding = Artfinding;
        c.pfb_blow = Blow;
    }

    /// <summary>
    /// Shared by corpses and caches, which differ in tag, picture, loot component and whether they
    /// are active on return.
    /// </summary>
    private static SceneObject Container(SceneObject? parent, string name, string tag, string picture, bool withCorpse)
    {
        var o = WorldTemplates.Hidden(name, parent);
        o.Tag = tag;
        var icon = new SceneObject("Icon", o) { Tag = "pictogramm" };
        var r = icon.AddComponent<SpriteRenderer>();
        r.SortingOrder = 15;
        r.Sprite = WorldSprites.Get(picture, IconSize);
        if (withCorpse) o.AddComponent<corpseLootController>();
        else o.AddComponent<InventoryListScript>();
        // Only to be picked by the pointer: a trigger never stands in anyone's way.
        var pick = o.AddComponent<CircleCollider2D>();
        pick.Radius = 0.15f;
        pick.IsTrigger = true;
        // A corpse wakes once its maker has set it up; a cache is ready as it is.
        if (!withCorpse) o.SetActive(true);
        return o;
    }

    private static SceneObject BuildArtfinding(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Artfinding", parent);
        o.AddComponent<FindArt_Scripts>();
        return o;
    }

    // ---- the blowout ----

    private static readonly Color Crimson = new(0.7f, 0.05f, 0.05f, 0.45f);
    private static readonly Color Thunder = new(0.05f, 0.02f, 0.08f, 0.6f);

    private static SceneObject BuildBlow(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("BlowOut", parent);
        var canvas = o.AddComponent<UiCanvas>();
        // Over the map, under the heads-up display: the player must still read it during a blowout.
        canvas.SortOrder = UiLayers.WorldBackdrop;
        var screen = new SceneObject("Screen", o);
        var image = screen.AddComponent<UiImage>();
        // The image covers the whole screen, so it must not catch the pointer, or it would block
        // input to what lies beneath.
        image.RaycastTarget = false;
        // Starts as crimson with zero alpha, the same value as the first key, so the fade-in
        // changes only the opacity.
        image.Color = Crimson.WithAlpha(0);
        image.Rect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        image.Rect.Stretch();
        var player = o.AddComponent<TimelinePlayer>();
        // An empty state to rest in: as the default it keeps the screen clear until another state
        // is played.
        player.AddClip("idle", 0);
        var crimson = player.AddClip(BlowOut_Script.CrimsonState, 30);
        // Ends on exactly the colour the thunder track starts with, so passing from one clip to
        // the other shows no jump.
        ScreenTrack(crimson, (0, Crimson.WithAlpha(0)), (4, Crimson), (26, Crimson), (30, Thunder));
        crimson.On(1, nameof(BlowOut_Script.DoCameraShake)).On(18, nameof(BlowOut_Script.DoCameraShake));
        var thunder = player.AddClip(BlowOut_Script.ThunderState, 25);
        ScreenTrack(thunder, (0, Thunder), (3, Thunder.WithAlpha(0.85f)), (21, Thunder.WithAlpha(0.85f)), (25, Thunder.WithAlpha(0)));
        // Kill at 12 falls between the keys at 3 and 21, while the screen is held at its darkest.
        // Events are bound by method name, so those methods must stay on BlowOut_Script.
        thunder.On(2, nameof(BlowOut_Script.DoCameraShakeHard)).On(12, nameof(BlowOut_Script.Kill)).On(14, nameof(BlowOut_Script.DoCameraShakeHard));
        player.DefaultState = "idle";
        var siren = new SceneObject("Siren", o).AddComponent<AudioSource>();
        siren.Clip = Clip("Sound/Blowout/Siren");
        var blow = o.AddComponent<BlowOut_Script>();
        // The siren is assigned before SetActive, so the script has its source when it wakes.
        blow.asource = siren;
        o.SetActive(true);
        return o;
    }

    /// <summary>
    /// Colours travel as vectors, red to X through alpha to W, and are unpacked in the same order.
    /// A target without a UiImage is left alone.
    /// </summary>
    private static void ScreenTrack(TimelineClip clip, params (float Time, Color Color)[] keys)
    {
        var track = clip.Track(TrackProperty.Custom, "Screen", null, static (target, v) =>
        {
            var image = target.GetComponent<UiImage>();
            if (image is not null) image.Color = new Color(v.X, v.Y, v.Z, v.W);
        });
        foreach (var (t, c) in keys) track.Key(t, new Vector4(c.R, c.G, c.B, c.A));
    }

    // ---- interface ----

    private static SceneObject BuildCloud(SceneObject? parent)
    {
        var o = new SceneObject("Clouds", parent);
        var layer = o.AddComponent<ParticleLayer>();
        layer.SortingOrder = 900;
        // With a lifetime of 40 this settles at about 24 live clouds (0.6 × 40), each drifting
        // about 6 units at speed 0.15.
        layer.EmissionRate = 0.6f;
        layer.Lifetime = 40f;
        layer.StartSize = 6f;
        layer.StartSpeed = 0.15f;
        layer.EmitHalfExtents = new Vector2(14f, 9f);
        layer.TexturePath = ArtPaths.Cloud;
        return o;
    }

    // ---- sound ----

    private static AudioClip? Clip(string path) => EngineRuntime.Current.FindService<ResourceStore>()?.Load<AudioClip>(path);

    /// <summary>
    /// Loads three clips numbered from zero: "Begin" gives Sound/Blowout/Begin/0, 1 and 2. The
    /// array keeps three slots even where a clip is null.
    /// </summary>
    private static AudioClip?[] Band(string phase)
    {
        var clips = new AudioClip?[3];
        for (int b = 0; b < clips.Length; b++) clips[b] = Clip("Sound/Blowout/" + phase + "/" + b.ToString(CultureInfo.InvariantCulture));
        return clips;
    }

    private static SceneObject BuildSoundManager(SceneObject? parent)
    {
        var o = WorldTemplates.Hidden("Sound Manager", parent);
        var s = o.AddComponent<SoundManager>();
        s.useWeaponClip = Clip("Sound/Interface/UseWeapon");
        s.useArmoreClip = Clip("Sound/Interface/UseArmore");
        s.useInventItem = Clip("Sound/Interface/UseItem");
        s.useDetectorClip = Clip("Sound/Interface/UseDetector");
        s.useMedicineClip = Clip("Sound/Interface/UseMedicine");
        s.tapClip = Clip("Sound/Interface/Tap");
        s.buySound = Clip("Sound/Interface/Buy");
        s.drinkSound = Clip("Sound/Interface/Drink");
        s.LogovoExplosion = Clip("Sound/Effects/LogovoExplosion");
        s.blowComming = Band("Comming");
        s.blowBegin = Band("Begin");
        s.blowEnd = Band("End");
        s.WeaponsShootClip = new AudioClip?[WeaponSoundCount];
        // The slot index equals the number in the path, so a missing clip leaves a null in its
        // slot and does not shift the others.
        for (int w = 0; w < WeaponSoundCount; w++) s.WeaponsShootClip[w] = Clip("Sound/Weapon/Shot/" + w.ToString(CultureInfo.InvariantCulture));
        // Falls back to an empty array when there is no store, so this field is not null, unlike
        // the single clips.
        s.WeaponFarShootClip = EngineRuntime.Current.FindService<ResourceStore>()?.LoadAll<AudioClip>("Sound/Weapon/Far").ToArray() ?? [];
        o.SetActive(true);
        return o;
    }
}
