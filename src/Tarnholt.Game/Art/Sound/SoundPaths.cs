namespace Tarnholt.Game.Art;

/// <summary>
/// The resource paths of every sound. Folders ("Sound/Replic/3/Move") hold numbered clips and are loaded
/// as a set; the other paths name one clip each.
/// </summary>
public static class SoundPaths
{
    public const int VoiceCount = 12;
    public const int MutantVoiceCount = 13;
    public const int MusicCount = 10;
    public const int SectorBands = 3;

    /// <summary>The seven line kinds of a voice set, in the order the sound manager keeps them.</summary>
    public static readonly string[] VoiceKinds = { "Attack", "Move", "Spawn", "Kill", "FriendDie", "Agony", "Capture" };
    public static readonly string[] MutantKinds = { "Attack", "Death" };

    public static string Voice(int voice, string kind) => $"Sound/Replic/{voice}/{kind}";

    /// <summary>The recorded lines of a voice set in one language (a text language tag: ru, en, ua).</summary>
    public static string VoiceIn(string language, int voice, string kind) => $"Sound/Replic/{language}/{voice}/{kind}";
    public static string Mutant(int voice, string kind) => $"Sound/Mutant/{voice}/{kind}";
    public const string AmbientDay = "Sound/Ambient/Day";
    public const string AmbientNight = "Sound/Ambient/Night";
    public static string Music(int track) => $"Sound/Background/{track}";

    /// <summary>A clip inside a set folder.</summary>
    public static string InSet(string folder, int index) => $"{folder}/{index}";

    /// <summary>The sample the menu's group designer plays for a voice option.</summary>
    public static string VoiceSample(int voice) => $"Sound/VoiceSample/{voice}";

    public static string Shot(int weaponId) => $"Sound/Weapon/Shot/{weaponId}";
    public const string FarShots = "Sound/Weapon/Far";
    public const string Reload = "Sound/Weapon/Reload";
    public const string Steps = "Sound/Foley/Steps";

    public const string Tap = "Sound/Interface/Tap";
    public const string UseWeapon = "Sound/Interface/UseWeapon";
    public const string UseArmore = "Sound/Interface/UseArmore";
    public const string UseItem = "Sound/Interface/UseItem";
    public const string UseDetector = "Sound/Interface/UseDetector";
    public const string UseMedicine = "Sound/Interface/UseMedicine";
    public const string Buy = "Sound/Interface/Buy";
    public const string Drink = "Sound/Interface/Drink";
    public const string Notice = "Sound/Interface/Notice";
    public const string Message = "Sound/Interface/Message";
    public const string LevelUp = "Sound/Interface/LevelUp";
    public const string Typing = "Sound/Interface/Typing";
    public const string InventoryOpen = "Sound/Interface/InventoryOpen";
    public const string InventoryClose = "Sound/Interface/InventoryClose";

    public const string LogovoExplosion = "Sound/Effects/LogovoExplosion";

    public const string SurvivalStart = "Sound/Survival/Start";
    public const string SurvivalGameOver = "Sound/Survival/GameOver";

    /// <summary>The spoken verdict of a survival result with 0 to 3 stars.</summary>
    public static string SurvivalGrade(int stars) => $"Sound/Survival/Grade/{stars}";

    /// <summary>Blowout announcements: phase 0 coming, 1 begin, 2 end; one clip per sector band.</summary>
    public static readonly string[] BlowPhases = { "Comming", "Begin", "End" };
    public static string Blow(int phase, int band) => $"Sound/Blowout/{BlowPhases[phase]}/{band}";
    public const string BlowSiren = "Sound/Blowout/Siren";
    public const string BlowThunder = "Sound/Blowout/Thunder";
}
