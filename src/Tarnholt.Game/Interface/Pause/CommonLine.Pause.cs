/*
 * Adds the line ids for saving, settings and pause texts to the shared set of constants.
 */
namespace Tarnholt.Game.Data;

public static partial class CommonLine
{
    public const int SaveFailed = 320;
    public const int SaveUnreadable = 321;
    public const int SaveNameRefused = 322;
    public const int SaveButton = 323;
    public const int PauseTitle = 324;
    public const int SettingsNotSaved = 329;
}
