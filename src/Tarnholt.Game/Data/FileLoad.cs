namespace Tarnholt.Game.Data;

/// <summary>
/// What loading a file the game cannot run without gave: always a usable record, and when the file was
/// damaged, what went wrong and where the damaged file was kept.
/// </summary>
public readonly record struct FileLoad<T>(T Value, string? Problem = null, string? SetAsidePath = null)
{
    public bool WasDamaged => Problem is not null;
}
