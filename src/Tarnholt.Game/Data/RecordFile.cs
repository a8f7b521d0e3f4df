using Tarnholt.Engine;
using Tarnholt.Nrbf;

namespace Tarnholt.Game.Data;

/// <summary>Writes and reads one record graph as a binary file; every failure becomes a <see cref="GameFileException"/>.</summary>
internal static class RecordFile
{
    /// <summary>The stream writer; tests swap it to make a write fail halfway.</summary>
    internal static Action<Stream, object> Writer = NrbfWriter.Write;

    /// <summary>Writes atomically: a failure at any point leaves the previous file whole.</summary>
    public static void Write(string path, object root, string what)
    {
        try
        {
            AtomicFile.Write(path, s => Writer(s, root));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NrbfFormatException or NotSupportedException)
        {
            throw new GameFileException($"The {what} could not be written: {e.Message}", path, null, e);
        }
    }

    /// <summary>
    /// Reads the graph rooted in a <typeparamref name="T"/>. A damaged file, or one whose record fails
    /// <paramref name="check"/>, is moved aside so it is kept but no longer read, and the failure names both paths.
    /// </summary>
    public static T Read<T>(string path, IReadOnlyCollection<Type> allowed, string what, Func<T, string?>? check = null) where T : class
    {
        T record;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            record = NrbfReader.Read<T>(stream, allowed);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new GameFileException($"The {what} '{Path.GetFileName(path)}' does not exist.", path, null, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameFileException($"The {what} '{Path.GetFileName(path)}' could not be read: {e.Message}", path, null, e);
        }
        catch (NrbfFormatException e)
        {
            throw Damaged(path, what, e.Message, e);
        }
        var problem = check?.Invoke(record);
        if (problem is not null) throw Damaged(path, what, problem, null);
        return record;
    }

    private static GameFileException Damaged(string path, string what, string reason, Exception? inner)
    {
        string? aside = null;
        try
        {
            aside = AtomicFile.SetAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not move the damaged file '{path}' aside: {e.Message}");
        }
        var kept = aside is null ? "" : $" It was kept as '{Path.GetFileName(aside)}'.";
        Log.Error($"The {what} '{path}' is damaged ({reason}).{kept}");
        return new GameFileException($"The {what} '{Path.GetFileNameWithoutExtension(path)}' is damaged and cannot be read.{kept}", path, aside, inner)
        {
            IsDamaged = true,
        };
    }
}
