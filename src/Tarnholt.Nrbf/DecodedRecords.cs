using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Tarnholt.Nrbf;

/// <summary>
/// Empties the decoder's record map once a read is done with it. The map of a large save is one array on the
/// large-object heap, which only a full collection frees, and while it names the records no young collection
/// can free them either: every read's whole decoded graph was copied into the old generation and stayed there
/// until the next full collection, and those copies cost more than building the objects. Emptied, the records
/// die young like any other garbage. The map is the decoder's own field, reached by name: should a later
/// decoder keep it otherwise, reads stay as right as before and only lose this.
/// </summary>
internal static class DecodedRecords
{
    private static readonly Type? MapType = typeof(NrbfDecoder).Assembly.GetType("System.Formats.Nrbf.RecordMap");

    private static bool unavailable;

    /// <summary>Empties the map, or leaves it when the decoder no longer keeps its records where we look.</summary>
    /// <returns>Whether the map was emptied.</returns>
    public static bool Release(IReadOnlyDictionary<SerializationRecordId, SerializationRecord> records)
    {
        // The field is read at the map's own layout, so anything but the decoder's map class is left alone.
        if (unavailable || records.GetType() != MapType) return false;
        try
        {
            Map(records).Clear();
            return true;
        }
        catch (Exception e) when (e is MissingFieldException or TypeLoadException)
        {
            unavailable = true;
            return false;
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_map")]
    private static extern ref Dictionary<SerializationRecordId, SerializationRecord> Map(
        [UnsafeAccessorType("System.Formats.Nrbf.RecordMap, System.Formats.Nrbf")] object recordMap);
}
