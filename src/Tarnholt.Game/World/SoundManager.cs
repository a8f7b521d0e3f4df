/*
 * Routes the scene's sounds to three audio sources that Awake creates and registers the component
 * as a service, both under its own type and as ISceneSound, until OnDestroy withdraws it. A play
 * call first passes its throttle or random draw, if it has one, then picks a clip and hands it to
 * a source. Voice sets sit in arrays indexed by id beside loaded flags, and a set is used only
 * once its flag is 1. Music tracks do not loop: a new one starts when CheckBackgroundMusicPlay is
 * called and finds the source idle.
 */
using System.Collections;
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>
/// Plays every sound of a game scene through three sources (fights, voices and ambience, music), keeps
/// voice lines and some effects from repeating too often and loads voice, ambience and music clips by
/// path on first need. A clip or folder that is not there plays nothing.
/// </summary>
public sealed class SoundManager : Component, ISceneSound
{
    /// <summary>
    /// Valid voice ids are 0 to 11. The constant sizes the flag and set arrays in Awake and bounds
    /// each lookup, so both change together.
    /// </summary>
    public const int VoiceSlots = 12;
    public const int MutantVoiceSlots = 13;
    /// <summary>
    /// Tracks are named by number, 0 to 9, and PlayNextTrack draws one of them.
    /// </summary>
    public const int MusicTracks = 10;

    /// <summary>One loaded voice set of a group's voice.</summary>
    public sealed class GroupVoice
    {
        /// <summary>
        /// Empty arrays rather than null by default, so a kind without clips simply makes Pick
        /// return null.
        /// </summary>
        public AudioClip[] Attack = [], Move = [], Spawn = [], Kill = [], FriendDie = [], Agony = [], Capture = [];
    }

    /// <summary>One loaded voice set of a mutant kind.</summary>
    public sealed class MutantVocie
    {
        public AudioClip[] Attack = [], Death = [];
    }

    public AudioSource? audio_fight;
    public AudioSource? audio_main;
    public AudioSource? audio_music;
    /// <summary>
    /// Seconds of game time that one weapon id stays silent after its shot was played.
    /// </summary>
    public float shootDelay = 0.1f;
    public float vol_replic, vol_ambient, vol_interface;
    /// <summary>
    /// Real-time stamps written by Pass, one for each throttled kind, so that a move line does not
    /// hold back a death line.
    /// </summary>
    public float lastEnemyDownTime, lastAgonyTime, lastMoveTime, lastToFightTime, lastFarShoot, lastFriendDieTime, lastMutantAttack;
    /// <summary>
    /// This and freq_replic keep their starting values only until Awake calls
    /// CheckFreqReplicOption, which sets both from the settings.
    /// </summary>
    public float frecAgony = 3;
    public float freq_replic = 3;
    public float freqFarShoot = 1;
    public float freqMutantAttack = 2;
    /// <summary>
    /// 1 marks a loaded slot. A set whose folders were empty is marked too, so it is not searched
    /// for again on each sound.
    /// </summary>
    public int[] array_loaded_flags = [];
    public int[] array_loaded_flags_mutant = [];
    public GroupVoice?[] ArrayGroup_voice = [];
    public MutantVocie?[] ArrayMyatant_voice = [];
    public AudioClip[] ambientArray = [];
    public AudioClip? useWeaponClip, useArmoreClip, useInventItem, useDetectorClip, useMedicineClip, LogovoExplosion, tapClip;
    /// <summary>
    /// The index is the announcing voice, 0 to 2, which PlayBlowPhase chooses by sector.
    /// </summary>
    public AudioClip?[] blowComming = new AudioClip?[3], blowBegin = new AudioClip?[3], blowEnd = new AudioClip?[3];
    /// <summary>
    /// Indexed by weapon id. Awake sizes WeaponsShootDelay from this array's length, and ids beyond
    /// that are ignored, so the two lengths must stay equal.
    /// </summary>
    public AudioClip?[] WeaponsShootClip = [];
    /// <summary>
    /// Holds for each weapon the game time up to which it stays silent, not a duration.
    /// </summary>
    public float[] WeaponsShootDelay = [];
    public AudioClip[] WeaponFarShootClip = [];
    public AudioClip? buySound, drinkSound;
    /// <summary>
    /// True while PlayNextTrack is waiting for its clip; the source is not playing yet then, so
    /// IsPlaying alone would let a second load start.
    /// </summary>
    public bool isBgMusicLoad;

    // Sounds draw from the cosmetic generator: whether a clip exists must never shift the game's own draws.
    private static GameRandom Chance => Rng.Cosmetic;

    /// <summary>The sound manager of the running scene.</summary>
    public static SoundManager? instance =>
        EngineRuntime.HasCurrent && EngineRuntime.Current.FindService<SoundManager>() is { IsDestroyed: false } s ? s : null;

    protected override void Awake()
    {
        var rt = EngineRuntime.Current;
        rt.SetService(this);
        rt.SetService<ISceneSound>(this);
        Owner.Name = "Sound Manager";
        WeaponsShootDelay = new float[WeaponsShootClip.Length];
        array_loaded_flags = new int[VoiceSlots];
        ArrayGroup_voice = new GroupVoice?[VoiceSlots];
        array_loaded_flags_mutant = new int[MutantVoiceSlots];
        ArrayMyatant_voice = new MutantVocie?[MutantVoiceSlots];
        // Needs only the settings, so it can run before the sources exist; update_volumes and the
        // music check below act on sources and must follow MakeSource.
        CheckFreqReplicOption();
        audio_fight = MakeSource("AudioScr Fight");
        audio_main = MakeSource("AudioScr Main");
        audio_music = MakeSource("AudioScr Music");
        update_volumes();
        CheckBackgroundMusicPlay();
    }

    protected override void OnDestroy()
    {
        if (!EngineRuntime.HasCurrent) return;
        var rt = EngineRuntime.Current;
        // Another manager may have registered itself in the meantime; its registration must not be
        // wiped when this one goes.
        if (ReferenceEquals(rt.FindService<SoundManager>(), this))
        {
            rt.SetService<SoundManager>(null!);
            rt.SetService<ISceneSound>(null!);
        }
    }

    private AudioSource MakeSource(string name) => new SceneObject(name, Owner).AddComponent<AudioSource>();

    // ---- settings ----

    private static SettingsClass Settings => IGameSession.Current?.settings ?? new SettingsClass();

    /// <summary>
    /// Turns percentages into fractions, 80 becoming 0.8. Fights and music have a source each and
    /// take the volume there. Voices, ambience and interface sounds share audio_main, so that
    /// source stays at 1 and their volumes are passed with each clip.
    /// </summary>
    public void update_volumes()
    {
        var s = Settings;
        vol_ambient = s.ambient_volume / 100f;
        vol_interface = s.interface_volume / 100f;
        vol_replic = s.replic_volume / 100f;
        if (audio_fight is not null) audio_fight.Volume = s.fight_volume / 100f;
        if (audio_music is not null) audio_music.Volume = s.music_volume / 100f;
        if (audio_main is not null) audio_main.Volume = 1f;
    }

    public void CheckFreqReplicOption()
    {
        // The setting is an index, not seconds: 0 gives 5 s, 1 gives 8 s, 2 gives 12 s, and other
        // values fall back to 5 s.
        freq_replic = Settings.freq_replic switch { 0 => 5, 1 => 8, 2 => 12, _ => 5 };
        // Agony lines wait 1 or 2 seconds longer than the others, so option 1 gives 9 or 10 s. The
        // upper bound is exclusive, as in Pick.
        frecAgony = freq_replic + Chance.Range(1, 3);
    }

    public float getset_music_volume
    {
        get => audio_music?.Volume ?? 0f;
        // Changes the source only; the next update_volumes puts the value from the settings back.
        set { if (audio_music is not null) audio_music.Volume = value; }
    }

    // ---- throttles ----

    /// <summary>True, and the kind's time taken, when the interval since the kind last played has passed.</summary>
    private static bool Pass(ref float last, float interval)
    {
        // With last at 10 and an interval of 5, a call at 14.9 is refused and one at 15 passes and
        // stamps 15. A refused call leaves the stamp alone, so repeated requests do not prolong
        // the silence.
        float now = GameTime.RealTime;
        if (now < last + interval) return false;
        last = now;
        return true;
    }

    private static AudioClip? Pick(AudioClip[]? clips) => clips is { Length: > 0 } ? clips[Chance.Range(0, clips.Length)] : null;

    /// <summary>
    /// Only looks up and never loads: an id out of range or not yet loaded gives null, which Pick
    /// turns into no clip. TryLoadingGroupSoundResources has to run first.
    /// </summary>
    private GroupVoice? Voice(int id) =>
        id >= 0 && id < VoiceSlots && array_loaded_flags[id] == 1 ? ArrayGroup_voice[id] : null;

    private void Replic(AudioClip? clip) => audio_main?.PlayOneShot(clip, vol_replic);

    /// <summary>A voice line of the player's group, for the settings' voice volume sample.</summary>
    public AudioClip? SampleVoiceClip()
    {
        int id = Manager.instance?.actorGroupId ?? 0;
        var voice = Voice(id);
        // Takes the first clip instead of a random one, so the volume sample is the same line each
        // time; an attack line stands in when there is no move line.
        return voice?.Move.FirstOrDefault() ?? voice?.Attack.FirstOrDefault();
    }

    // ---- voice lines ----

    public void PlaySquadeToFight(int id)
    {
        // The interval is shared by all squads and taken before the clip is looked up, so a voice
        // without an attack line starts the wait as well.
        if (Pass(ref lastToFightTime, freq_replic)) Replic(Pick(Voice(id)?.Attack));
    }

    public void PlaySquadeMove(int id)
    {
        if (Pass(ref lastMoveTime, freq_replic)) Replic(Pick(Voice(id)?.Move));
    }

    /// <summary>
    /// Spawn and capture lines have no throttle, so each call reaches the source.
    /// </summary>
    public void PlaySquadeSpawn(int id) => Replic(Pick(Voice(id)?.Spawn));

    public void PlaySquadeCaptureLocal(int id) => Replic(Pick(Voice(id)?.Capture));

    public void PlayEnemyKilled(int id)
    {
        if (Pass(ref lastEnemyDownTime, freq_replic)) Replic(Pick(Voice(id)?.Kill));
    }

    public void PlayFriendDie(int id)
    {
        // The draw comes before Pass, so a line dropped by chance does not use up the interval.
        if (Chance.Value > 0.6f) return;
        if (Pass(ref lastFriendDieTime, freq_replic)) Replic(Pick(Voice(id)?.FriendDie));
    }

    public void PlayAgony(int id)
    {
        if (Chance.Value > 0.6f) return;
        if (Pass(ref lastAgonyTime, frecAgony)) Replic(Pick(Voice(id)?.Agony));
    }

    public void play_replic(AudioClip? clip) => Replic(clip);

    // ---- mutants ----

    public void PlayMutantAttack(int id)
    {
        // The first attack of a kind not yet loaded takes the interval and only loads the set, so
        // its voice is heard at the earliest one interval later.
        if (!Pass(ref lastMutantAttack, freqMutantAttack)) return;
        var set = MutantVoiceOrLoad(id);
        if (set is not null) audio_fight?.PlayOneShot(Pick(set.Attack));
    }

    public void PlayMutantKilled(int id)
    {
        var set = MutantVoiceOrLoad(id);
        if (set is not null) audio_fight?.PlayOneShot(Pick(set.Death));
    }

    /// <summary>The mutant voice set when it was loaded before; otherwise it is loaded now and this call stays silent.</summary>
    private MutantVocie? MutantVoiceOrLoad(int id)
    {
        if (id < 0 || id >= MutantVoiceSlots) return null;
        if (array_loaded_flags_mutant[id] == 1) return ArrayMyatant_voice[id];
        LoadMutantSoundResources(id);
        return null;
    }

    public void LoadMutantSoundResources(int id)
    {
        // Loads even when the flag is already set, replacing the old set; MutantVoiceOrLoad is the
        // path that loads just once.
        if (id < 0 || id >= MutantVoiceSlots) return;
        string root = "Sound/Mutant/" + id.ToString(CultureInfo.InvariantCulture);
        ArrayMyatant_voice[id] = new MutantVocie { Attack = Clips(root + "/Attack"), Death = Clips(root + "/Death") };
        array_loaded_flags_mutant[id] = 1;
    }

    // ---- fight ----

    public void PlayWarriorShootSound(int _weaponId)
    {
        // NoId selects the far-off shot, which has one throttle in real time; shots with a weapon
        // id are throttled per weapon in game time.
        if (_weaponId == Manager.NoId)
        {
            if (Pass(ref lastFarShoot, freqFarShoot)) audio_fight?.PlayOneShot(Pick(WeaponFarShootClip));
            return;
        }
        if (_weaponId < 0 || _weaponId >= WeaponsShootDelay.Length) return;
        float now = GameTime.Time;
        // A shot played at 20.0 with a delay of 0.1 stores 20.1, and the same weapon is heard
        // again only after that time. Other weapon ids are not held back.
        if (WeaponsShootDelay[_weaponId] >= now) return;
        WeaponsShootDelay[_weaponId] = now + shootDelay;
        audio_fight?.PlayOneShot(WeaponsShootClip[_weaponId]);
    }

    public void play_far_fight()
    {
        // Plays on one draw in five, 0 out of 0 to 4, and does not touch the far-shot throttle.
        if (Chance.Range(0, 5) == 0) audio_fight?.PlayOneShot(Pick(WeaponFarShootClip));
    }

    public void PlayLogovoExplosion() => audio_fight?.PlayOneShot(LogovoExplosion);

    public void play_fight(AudioClip? clip) => audio_fight?.PlayOneShot(clip);

    // ---- ambience, announcements, interface ----

    public void PlayAmbient()
    {
        if (Chance.Value <= 0.6f) play_ambient_clip(Pick(ambientArray));
    }

    public void play_ambient_clip(AudioClip? clip) => audio_main?.PlayOneShot(clip, vol_ambient);

    /// <summary>Coming, begin and end announcements; the sector decides the voice: 0-5, 6-10, 11 and above.</summary>
    public void PlayBlowPhase(int idPhase)
    {
        var set = idPhase switch { 0 => blowComming, 1 => blowBegin, 2 => blowEnd, _ => null };
        if (set is null) return;
        int sector = Manager.instance?.currentSectorId ?? 0;
        // Sector 7 gives element 1, so phase 1 there plays blowBegin[1]. Without a manager the
        // sector counts as 0 and element 2 is used.
        int element = sector <= 5 ? 2 : sector <= 10 ? 1 : 0;
        if (element < set.Length) Replic(set[element]);
    }

    public void play_interface(AudioClip? clip) => audio_main?.PlayOneShot(clip, vol_interface);

    public void PlayTap() => play_interface(tapClip);
    public void PlayBuySound() => play_interface(buySound);
    public void PlayDrinkSound() => play_interface(drinkSound);
    public void PlayUseWeapon() => play_interface(useWeaponClip);
    public void PlayUseArmore() => play_interface(useArmoreClip);
    public void PlayUseMedicine() => play_interface(useMedicineClip);
    public void PlayUseDetector() => play_interface(useDetectorClip);
    public void PlayUseItem() => play_interface(useInventItem);

    // ---- loading ----

    private static AudioClip[] Clips(string folder) =>
        EngineRuntime.Current.FindService<ResourceStore>()?.LoadAll<AudioClip>(folder).ToArray() ?? [];

    public void TryLoadingGroupSoundResources(int groupID)
    {
        // Skips slots already loaded, so every squad may call this at its start. Calling
        // LoadGroupSoundResources directly forces a reload.
        if (groupID < 0 || groupID >= VoiceSlots || array_loaded_flags[groupID] == 1) return;
        LoadGroupSoundResources(groupID);
    }

    public void LoadGroupSoundResources(int groupID)
    {
        if (groupID < 0 || groupID >= VoiceSlots) return;
        array_loaded_flags[groupID] = 1;
        // The language is read at load time; a loaded set keeps its language until it is loaded
        // again.
        string? language = TextManager.instance?.GetCurrentLanguageTag;
        var store = EngineRuntime.Current.FindService<ResourceStore>();
        ArrayGroup_voice[groupID] = new GroupVoice
        {
            Attack = VoiceClips(store, language, groupID, "Attack"),
            Move = VoiceClips(store, language, groupID, "Move"),
            Spawn = VoiceClips(store, language, groupID, "Spawn"),
            Kill = VoiceClips(store, language, groupID, "Kill"),
            Agony = VoiceClips(store, language, groupID, "Agony"),
            FriendDie = VoiceClips(store, language, groupID, "FriendDie"),
            Capture = VoiceClips(store, language, groupID, "Capture"),
        };
    }

    /// <summary>
    /// The lines of one kind of a voice set. Spoken lines are shipped per text language as
    /// "Sound/Replic/&lt;lng&gt;/&lt;voice&gt;/&lt;kind&gt;/&lt;n&gt;" (lng: ru, en, ua; n from 0); a kind with no line in
    /// that language falls back to the language-free synthesised set "Sound/Replic/&lt;voice&gt;/&lt;kind&gt;/&lt;n&gt;",
    /// so a missing recording never leaves a squad mute.
    /// </summary>
    public static AudioClip[] VoiceClips(ResourceStore? store, string? language, int voice, string kind)
    {
        if (store is null) return [];
        string id = voice.ToString(CultureInfo.InvariantCulture);
        // For "en", voice 3 and "Attack" this looks in "Sound/Replic/en/3/Attack" and then in
        // "Sound/Replic/3/Attack". The choice is made per kind, so one set can mix spoken and
        // synthesised lines.
        var spoken = string.IsNullOrEmpty(language) ? [] : store.LoadAll<AudioClip>("Sound/Replic/" + language + "/" + id + "/" + kind);
        return spoken.Count > 0 ? spoken.ToArray() : store.LoadAll<AudioClip>("Sound/Replic/" + id + "/" + kind).ToArray();
    }

    public void LoadAmbientSoundResources()
    {
        // Without a manager the hour is taken as 12. Day phase 2 picks the night folder, the other
        // phases the day folder.
        int hour = Manager.instance?.hh ?? 12;
        ambientArray = Clips(Tools_Script.DayPhaseOf(hour) == 2 ? "Sound/Ambient/Night" : "Sound/Ambient/Day");
    }

    public void UpdateCurrentAmbient() => LoadAmbientSoundResources();

    // ---- music ----

    public void CheckBackgroundMusicPlay()
    {
        // A paused track is left alone too, otherwise the check would replace it with a new one.
        if (audio_music is null || audio_music.IsPlaying || audio_music.IsPaused || isBgMusicLoad) return;
        StartRoutine(PlayNextTrack());
    }

    private IEnumerator PlayNextTrack()
    {
        isBgMusicLoad = true;
        int n = Chance.Range(0, MusicTracks);
        var store = EngineRuntime.Current.FindService<ResourceStore>();
        if (store is null)
        {
            // Lowered on this exit as well, or no later check could start music again.
            isBgMusicLoad = false;
            yield break;
        }
        var load = store.LoadAsync<AudioClip>("Sound/Background/" + n.ToString(CultureInfo.InvariantCulture));
        yield return load;
        // The source is tested again because frames may pass during the load. A missing track
        // plays nothing but still lowers the flag, so the next check draws another number.
        if (audio_music is not null && load.Result is not null)
        {
            audio_music.Clip = load.Result;
            // Without looping IsPlaying turns false at the track's end, which lets the next check
            // choose a new track.
            audio_music.Loop = false;
            audio_music.Play();
        }
        isBgMusicLoad = false;
    }
}
