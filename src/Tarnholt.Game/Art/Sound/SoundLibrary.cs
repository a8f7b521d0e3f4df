using System.Collections.Concurrent;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Art;

/// <summary>
/// Every sound the game plays, made by synthesis and registered under its path. Clips render on first use;
/// weapon shots follow the fixed id layout until the catalogue re-registers them by weapon type.
/// </summary>
public static class SoundLibrary
{
    // One set of clips per process: a clip rendered for one scene or test host is heard again in the next.
    private static readonly Lazy<IReadOnlyList<AudioClip>> Clips = new(() => Recipes().Select(r => r.ToClip()).ToList());

    public static void RegisterAll(ResourceStore store)
    {
        foreach (var clip in Clips.Value)
        {
            store.RegisterAsset(clip.Name, clip);
            if (VoiceSampleOf(clip.Name) is int voice) store.RegisterAsset(SoundPaths.VoiceSample(voice), clip);
        }
    }

    /// <summary>Shots by the catalogue's weapon types (Automatic 0, Shotgun 1, Sniper 2, Pistol 3).</summary>
    public static void RegisterWeaponShots(ResourceStore store, IEnumerable<(int Id, int WeaponType)> weapons)
    {
        foreach (var (id, type) in weapons)
            store.RegisterAsset(SoundPaths.Shot(id), Shots.GetOrAdd((id, type), k => WeaponSounds.Shot(k.Id, ItemLooks.WeaponKind(k.Type)).ToClip()));
    }

    private static readonly ConcurrentDictionary<(int Id, int Type), AudioClip> Shots = new();

    public static IEnumerable<SoundRecipe> Recipes()
    {
        for (int v = 0; v < SoundPaths.VoiceCount; v++)
            foreach (var kind in SoundPaths.VoiceKinds)
                for (int i = 0; i < VoiceSounds.ClipsPerKind; i++) yield return VoiceSounds.Line(v, kind, i);
        for (int m = 0; m < SoundPaths.MutantVoiceCount; m++)
            foreach (var kind in SoundPaths.MutantKinds)
                for (int i = 0; i < MutantSounds.ClipsPerKind; i++) yield return MutantSounds.Cry(m, kind, i);
        for (int i = 0; i < AmbientSounds.ClipsPerSet; i++)
        {
            yield return AmbientSounds.Day(i);
            yield return AmbientSounds.Night(i);
        }
        for (int n = 0; n < SoundPaths.MusicCount; n++) yield return MusicSounds.Track(n);
        for (int id = ItemIds.Weapons.First; id <= ItemIds.Weapons.Last; id++) yield return WeaponSounds.Shot(id, ItemLooks.FromIdLayout(id).Kind);
        for (int i = 0; i < WeaponSounds.FarShotCount; i++) yield return WeaponSounds.FarShot(i);
        yield return WeaponSounds.Reload();
        for (int i = 0; i < WeaponSounds.StepCount; i++) yield return WeaponSounds.Step(i);
        foreach (var r in InterfaceSounds.All()) yield return r;
        foreach (var r in BlowoutSounds.All()) yield return r;
        foreach (var r in SurvivalSounds.All()) yield return r;
    }

    /// <summary>The designer's sample for a voice is that voice's first move line.</summary>
    private static int? VoiceSampleOf(string path)
    {
        for (int v = 0; v < SoundPaths.VoiceCount; v++)
            if (path == SoundPaths.InSet(SoundPaths.Voice(v, "Move"), 0)) return v;
        return null;
    }
}
