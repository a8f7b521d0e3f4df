namespace Tarnholt.Nrbf;

/// <summary>The stream is damaged, truncated, or holds a class that was not allowed.</summary>
public sealed class NrbfFormatException(string message, Exception? inner = null) : Exception(message, inner);
