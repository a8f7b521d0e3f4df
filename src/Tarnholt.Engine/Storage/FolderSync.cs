using System.Runtime.InteropServices;

namespace Tarnholt.Engine;

/// <summary>
/// Flushes a folder's own entries to disk. A rename lives in the folder, not in the file: until the folder
/// is flushed, a power cut can bring back the old file under the name the game reported as written.
/// </summary>
internal static class FolderSync
{
    private const string LibC = "libc.so.6";

    [DllImport(LibC, EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(LibC, EntryPoint = "fsync")]
    private static extern int Fsync(int fd);

    [DllImport(LibC, EntryPoint = "close")]
    private static extern int Close(int fd);

    private const int ReadOnly = 0;

    /// <summary>Best effort: some file systems cannot flush a folder, and the file itself is already on disk.</summary>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            int fd = Open(folder, ReadOnly);
            if (fd < 0) return;
            Fsync(fd);
            Close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
