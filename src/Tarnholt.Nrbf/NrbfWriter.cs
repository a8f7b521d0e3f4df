namespace Tarnholt.Nrbf;

/// <summary>Writes a graph of plain records as a standard MS-NRBF stream.</summary>
public static class NrbfWriter
{
    public static void Write(Stream stream, object root) =>
        throw new NotImplementedException("The MS-NRBF writer is not written yet.");
}
