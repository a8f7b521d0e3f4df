namespace Tarnholt.Game.Data;

public static partial class CommonLine
{
    // Captions the save lists show for files the game names itself; the files keep their names.
    public const int SaveCaptionNewLocation = 342;
    /// <summary>{0} = the quick-save number.</summary>
    public const int SaveCaptionQuickSave = 343;
    public const int SaveCaptionBlowout = 344;
    public const int SaveCaptionNewGame = 345;
    public const int SaveCaptionSectorCaptured = 346;
    public const int SaveCaptionVictory = 347;
}
