namespace Tarnholt.Engine;

/// <summary>How a runtime treats failures and where it finds its files.</summary>
public sealed class EngineOptions
{
    /// <summary>
    /// When false (the game), an exception in a hook ends only that callback and is logged.
    /// Tests set it to true so a fault fails the test where it happens.
    /// </summary>
    public bool RethrowCallbackExceptions { get; set; }
}
