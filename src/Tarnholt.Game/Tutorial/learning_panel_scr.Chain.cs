namespace Tarnholt.Game.Tutorial;

/// <summary>Where the chain goes after its first chapter.</summary>
public sealed partial class learning_panel_scr
{
    // The fight, healing and trading chapters are not in the game yet: the tutorial ends after recruiting.
    private void panel_22_enemys() => Exit();

    /// <summary>Never awaited, so that a heal handler has one place to leave the squad's event.</summary>
    private void LeaveHealCheck() { }
}
