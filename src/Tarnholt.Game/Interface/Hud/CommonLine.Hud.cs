namespace Tarnholt.Game.Data;

public static partial class CommonLine
{
    // The HUD buttons carry only icons; a mouse resting on one tells what it does.
    public const int TipPauseButton = 336;
    public const int TipTerminalButton = 337;
    public const int TipTaskButton = 338;
    public const int TipInventoryButton = 339;
    public const int TipActionButton = 340;
    public const int TipMedkitButton = 341;
    public const int TipLinkButton = 348;
}
