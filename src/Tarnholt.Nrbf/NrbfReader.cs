using System.Formats.Nrbf;

namespace Tarnholt.Nrbf;

/// <summary>
/// Reads an MS-NRBF stream back into record objects, instantiating only the classes it is given (and lists and
/// arrays of them and of primitives); anything else in the stream is refused with <see cref="NrbfFormatException"/>.
/// </summary>
public static class NrbfReader
{
    /// <summary>Reads one message whose root may be any of the allowed classes.</summary>
    /// <exception cref="NrbfFormatException">As for <see cref="Read{T}"/>.</exception>
    public static object Read(Stream stream, IReadOnlyCollection<Type> allowedTypes) => Read<object>(stream, allowedTypes);

    /// <summary>Reads one message; the stream is left open and bytes after the message end are not read.</summary>
    /// <exception cref="ArgumentException"><paramref name="allowedTypes"/> holds a null or a type with no full name.</exception>
    /// <exception cref="NrbfFormatException">
    /// The stream is truncated, damaged, holds a class not in <paramref name="allowedTypes"/>, or its values do
    /// not fit the classes' fields. Nothing partially read is ever returned.
    /// </exception>
    public static T Read<T>(Stream stream, IReadOnlyCollection<Type> allowedTypes) where T : class
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(allowedTypes);
        // A caller's mistake is told as one, before a byte is read, never as a damaged stream.
        foreach (var type in allowedTypes)
        {
            if (type is null) throw new ArgumentException("The allowed types hold a null.", nameof(allowedTypes));
            if (type.FullName is null) throw new ArgumentException($"The allowed type '{type}' has no full name, so no stream can name it.", nameof(allowedTypes));
        }
        var allowed = new AllowedTypes(allowedTypes);
        IReadOnlyDictionary<SerializationRecordId, SerializationRecord>? records = null;
        try
        {
            var root = NrbfDecoder.Decode(stream, out records, new PayloadOptions(), leaveOpen: true);
            using var reader = new GraphReader(allowed, records.Count);
            return reader.ReadRoot<T>(root);
        }
        catch (NrbfFormatException)
        {
            throw;
        }
        catch (Exception e)
        {
            // The decoder reports damage through many exception types; callers need only one.
            throw new NrbfFormatException($"The stream cannot be read: {e.Message}", e);
        }
        finally
        {
            if (records is not null) DecodedRecords.Release(records);
        }
    }
}
