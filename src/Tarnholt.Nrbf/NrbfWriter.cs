namespace Tarnholt.Nrbf;

/// <summary>
/// Writes a graph of plain records (public fields of primitives, strings, records, and arrays and lists of them)
/// as one standard MS-NRBF message that the platform's binary formatter could also read.
/// </summary>
public static class NrbfWriter
{
    /// <exception cref="NotSupportedException">A record in the graph holds a field type records cannot hold.</exception>
    public static void Write(Stream stream, object root)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(root);
        if (!TypeRules.IsRecord(root.GetType()))
            throw new NotSupportedException($"The root of a record graph must be a record, not {root.GetType()}.");
        // Nothing reaches the stream until the whole message is built, so a failing graph leaves no half file.
        using var buffer = new MemoryStream();
        new WriteSession(buffer).Write(root);
        buffer.Position = 0;
        buffer.CopyTo(stream);
        stream.Flush();
    }
}
