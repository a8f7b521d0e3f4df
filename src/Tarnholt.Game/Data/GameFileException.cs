namespace Tarnholt.Game.Data;

/// <summary>
/// A save, profile or settings file could not be read or written. The message is fit to show the player;
/// <see cref="SetAsidePath"/> says where a damaged file was kept, so nothing the player had is lost.
/// </summary>
public sealed class GameFileException(string message, string? filePath = null, string? setAsidePath = null, Exception? inner = null)
    : Exception(message, inner)
{
    public string? FilePath { get; } = filePath;

    /// <summary>Where the damaged file now lies, or null when it stayed where it was.</summary>
    public string? SetAsidePath { get; } = setAsidePath;

    /// <summary>The file was read but its content is unsound (as against missing or unreadable).</summary>
    public bool IsDamaged { get; init; }
}
