/*
 * Gives each picture one string key, which ArtLibrary uses to register it and other code uses to
 * look it up. Single pictures have constants, while numbered families have methods that append the
 * number to a folder-like prefix. The methods check no range: a number outside the family still
 * yields a path, but the library has no picture under it. The counts here are the loop limits
 * ArtLibrary uses, so raising one also asks the painters for new numbers.
 */
namespace Tarnholt.Game.Art;

/// <summary>The resource paths of every picture the game paints. Code asks for pictures only through these.</summary>
public static class ArtPaths
{
    /// <summary>
    /// Characters 0 to 39 get a portrait from the library.
    /// </summary>
    public const int NpcCount = 40;
    /// <summary>
    /// Kinds 0 to 4 are registered, so MapPainter.Anomaly must handle each of them.
    /// </summary>
    public const int AnomalyKinds = 5;

    /// <summary>
    /// Also the path CatalogueArt falls back to when an item's data names no icon.
    /// </summary>
    public static string Item(int id) => $"Sprites/Items/{id}";
    public static string Flag(int flagId) => $"Sprites/Flags/{flagId}";
    /// <summary>
    /// Lies in the same folder as the numbered flags but can't clash with one, as its last part is
    /// a word.
    /// </summary>
    public const string FlagRandom = "Sprites/Flags/Random";

    /// <summary>Portrait number of a group's warrior type: seven per group, in group order.</summary>
    public static int PortraitId(int group, int rank) => group * PortraitPainter.RankCount + rank;
    /// <summary>
    /// One more than the highest PortraitId. Ids run without gaps: with seven ranks, group 2 holds
    /// 14 to 20 and group 3 starts at 21.
    /// </summary>
    public static int PortraitCount => Palette.GroupCount * PortraitPainter.RankCount;
    /// <summary>
    /// Takes the combined number from PortraitId, not a group or a rank.
    /// </summary>
    public static string Portrait(int portraitId) => $"Sprites/Portraits/{portraitId}";
    public const string PortraitEmpty = "Sprites/Portraits/Empty";
    public static string Npc(int npcId) => $"Sprites/Npc/{npcId}";

    /// <summary>
    /// CatalogueArt passes a mutant's id as the kind, so ids in the data have to follow the
    /// painter's kinds.
    /// </summary>
    public static string Mutant(int kind) => $"Sprites/Mutants/{kind}";

    /// <summary>White warrior bodies for tinting, and bodies already in a group's colour.</summary>
    public const string Warrior = "Sprites/Units/Warrior";
    public const string Commander = "Sprites/Units/Commander";
    /// <summary>
    /// Adds the group below the white body's path: group 3 gives "Sprites/Units/Warrior/3", while
    /// the path without a number remains the tintable picture.
    /// </summary>
    public static string WarriorOf(int group) => $"Sprites/Units/Warrior/{group}";
    public static string CommanderOf(int group) => $"Sprites/Units/Commander/{group}";
    public const string PictogramWarrior = "Sprites/Pictograms/Warrior";
    public const string PictogramLeader = "Sprites/Pictograms/Leader";

    public const string Local = "Sprites/Map/Local";
    public const string LocalBase = "Sprites/Map/LocalBase";
    public const string Shelter = "Sprites/Map/Shelter";
    public const string Way = "Sprites/Map/Way";
    public const string Trader = "Sprites/Map/Trader";
    public const string Treasure = "Sprites/Map/Treasure";
    public static string Anomaly(int kind) => $"Sprites/Map/Anomaly/{kind}";
    public const string Logovo = "Sprites/Map/Logovo";
    public const string Corpse = "Sprites/Map/Corpse";
    public const string CorpseMutant = "Sprites/Map/CorpseMutant";
    public const string TaskMarker = "Sprites/Map/TaskMarker";
    public const string MoveFlag = "Sprites/Map/MoveFlag";
    public const string CaptureRing = "Sprites/Map/CaptureRing";
    public const string RangeCircle = "Sprites/Map/RangeCircle";

    public const string Tracer = "Sprites/Effects/Tracer";
    public const string Explosion = "Sprites/Effects/Explosion";
    public const string Blowout = "Sprites/Effects/Blowout";
    public const string BlackThunder = "Sprites/Effects/BlackThunder";
    public const string Lightning = "Sprites/Effects/Lightning";
    public const string PathDash = "Sprites/Effects/PathDash";
    public const string Cloud = "Sprites/Effects/Cloud";
    public const string Radiation = "Sprites/Effects/Radiation";

    public const string Panel = "Sprites/UI/Panel";
    public const string Frame = "Sprites/UI/Frame";
    public const string Button = "Sprites/UI/Button";
    public const string ButtonHighlighted = "Sprites/UI/ButtonHighlighted";
    public const string ButtonPressed = "Sprites/UI/ButtonPressed";
    public const string ButtonDisabled = "Sprites/UI/ButtonDisabled";
    public const string BarTrack = "Sprites/UI/BarTrack";
    public const string BarFill = "Sprites/UI/BarFill";
    public const string SliderKnob = "Sprites/UI/SliderKnob";
    public const string ToggleOff = "Sprites/UI/ToggleOff";
    public const string ToggleOn = "Sprites/UI/ToggleOn";
    public const string CheckOff = "Sprites/UI/CheckOff";
    public const string CheckOn = "Sprites/UI/CheckOn";
    public const string ScrollTrack = "Sprites/UI/ScrollTrack";
    public const string ScrollThumb = "Sprites/UI/ScrollThumb";
    public const string StarOn = "Sprites/UI/StarOn";
    public const string StarOff = "Sprites/UI/StarOff";
    public const string Veil = "Sprites/UI/Veil";
    public const string Cell = "Sprites/UI/Cell";
    public const string CellSelected = "Sprites/UI/CellSelected";
    public const string EmptySlot = "Sprites/UI/EmptySlot";
    /// <summary>
    /// The member's name becomes part of the path, as in "Sprites/UI/Icons/Money", so renaming a
    /// HudIcon member changes its path, but reordering members doesn't.
    /// </summary>
    public static string Hud(HudIcon icon) => $"Sprites/UI/Icons/{icon}";

    /// <summary>Task icons by the icon id a task carries (1 zone, 2 sector, 3 artifact, 4 survival, 5 part, 6 lair).</summary>
    public const int TaskIconCount = 7;
    /// <summary>
    /// Valid ids are 0 to 6; 0 is the plain order, which is why the count is one above the highest
    /// id.
    /// </summary>
    public static string TaskIcon(int iconId) => $"Sprites/UI/Tasks/{iconId}";
}
