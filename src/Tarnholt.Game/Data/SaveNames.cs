using System.Globalization;
using System.Text;

namespace Tarnholt.Game.Data;

/// <summary>
/// Which names may become save files. A name is a bare file-name stem: it must stay inside the save
/// folder and must not name a device, a hidden file or anything but the save it stands for.
/// </summary>
public static class SaveNames
{
    public const int MaxLength = 64;

    // Not allowed in file names on some desktop systems; refused everywhere so saves can be copied between them.
    private const string ForbiddenChars = "/\\:*?\"<>|";

    private static readonly string[] ReservedDevices =
    [
        "CON", "PRN", "AUX", "NUL",
        "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    ];

    public static bool IsValid(string? name) => Problem(name) is null;

    /// <summary>Null for a good name, else why it cannot be used (fit to show the player).</summary>
    public static string? Problem(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "The save needs a name.";
        if (name.Length > MaxLength) return $"A save name may have at most {MaxLength} characters.";
        if (name.StartsWith('.')) return "A save name may not start with a dot.";
        if (name != name.Trim() || name.EndsWith('.')) return "A save name may not start or end with a space or end with a dot.";
        foreach (var c in name)
        {
            if (ForbiddenChars.Contains(c)) return $"A save name may not contain '{c}'.";
        }
        foreach (var rune in EnumerateRunes(name))
        {
            if (rune is null) return "The save name holds a broken character.";
            if (IsInvisible(rune.Value)) return "A save name may not contain control or invisible characters.";
        }
        var stem = name.Split('.')[0].TrimEnd();
        if (ReservedDevices.Any(d => string.Equals(d, stem, StringComparison.OrdinalIgnoreCase)))
        {
            return $"'{name}' is reserved by the system and cannot name a save.";
        }
        return null;
    }

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => true,
        _ => false,
    };

    // Yields null for a lone surrogate half, which no file system stores faithfully.
    private static IEnumerable<Rune?> EnumerateRunes(string s)
    {
        for (int i = 0; i < s.Length;)
        {
            if (Rune.DecodeFromUtf16(s.AsSpan(i), out var rune, out int used) != System.Buffers.OperationStatus.Done)
            {
                yield return null;
                yield break;
            }
            yield return rune;
            i += used;
        }
    }
}
