namespace Tarnholt.Nrbf;

/// <summary>
/// Reads an MS-NRBF stream back into record objects, instantiating only the classes it is given;
/// anything else in the stream is refused with <see cref="NrbfFormatException"/>.
/// </summary>
public static class NrbfReader
{
    public static T Read<T>(Stream stream, IReadOnlyCollection<Type> allowedTypes) where T : class =>
        throw new NotImplementedException("The MS-NRBF reader is not written yet.");
}
