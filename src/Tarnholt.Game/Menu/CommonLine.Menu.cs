namespace Tarnholt.Game.Data;

/// <summary>Lines of the common text block that only the main menu reads.</summary>
public static partial class CommonLine
{
    /// <summary>{0}: the name under which a damaged profile or settings file was kept.</summary>
    public const int DamagedFileKept = 330;

    public const int MenuSaveUnreadable = 331;
    public const int UnlockPrice = 332;
    public const int AdvertsOff = 333;
}
