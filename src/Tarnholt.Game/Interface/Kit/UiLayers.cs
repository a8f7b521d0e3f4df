namespace Tarnholt.Game.Interface;

/// <summary>
/// Every canvas's place in the stack, bottom to top, in one table so that no two panels tie. Panels of one
/// kind that can be open together (a box over a panel, a tip over a box) sit in this order.
/// </summary>
public static class UiLayers
{
    public const int WorldBackdrop = -1;

    // Heads-up display of a game scene.
    public const int Hud = 5;
    public const int SurvivalHud = 6;
    public const int Navigator = 7;
    // Short notices belong to the game view: an open panel covers them as it covers the map.
    public const int HudNotices = 8;

    // Main menu scene.
    public const int Menu = 10;
    public const int MenuPanel = 12;
    public const int MenuConsent = 14;

    // Modal panels of a game scene; one opened from another stands above it.
    public const int Terminal = 20;
    public const int Inventory = 22;
    public const int Trade = 24;
    public const int Exchange = 26;
    public const int Interaction = 28;
    public const int Route = 30;
    public const int SurvivalSetup = 32;
    public const int Talks = 34;
    public const int Upgrades = 36;
    // The tutorial blocks and points at every panel it opens, but its pause button leads to a menu over it.
    public const int Tutorial = 38;
    public const int Pause = 40;
    public const int PauseSaves = 42;
    public const int PauseSettings = 44;
    public const int SurvivalResult = 46;
    public const int Dialogue = 50;
    public const int LevelUp = 52;

    // Over every panel.
    public const int MessageBox = 70;
    public const int Tooltip = 74;
    public const int PointerTip = 76;
    public const int Advert = 90;
    public const int Loading = 1000;
}
