namespace Tarnholt.Engine.MonoGame;

/// <summary>Which SDL key code stands for which engine key.</summary>
internal static class SdlKeyMap
{
    // Keys without a printable character carry SDL's scan-code bit.
    private const int Scan = 1 << 30;

    private static readonly Dictionary<int, Key> Keys = new()
    {
        [27] = Key.Escape, [13] = Key.Enter, [Scan | 0x58] = Key.Enter, [8] = Key.Backspace, [127] = Key.Delete,
        [9] = Key.Tab, [32] = Key.Space, [Scan | 0x50] = Key.Left, [Scan | 0x4F] = Key.Right,
        [Scan | 0x52] = Key.Up, [Scan | 0x51] = Key.Down, [Scan | 0x4A] = Key.Home, [Scan | 0x4D] = Key.End,
        ['w'] = Key.W, ['a'] = Key.A, ['s'] = Key.S, ['d'] = Key.D, ['q'] = Key.Q, ['e'] = Key.E,
        [Scan | 0x3A] = Key.F1, [Scan | 0x3B] = Key.F2, [Scan | 0x3C] = Key.F3, [Scan | 0x3D] = Key.F4,
        [Scan | 0x3E] = Key.F5, [Scan | 0x42] = Key.F9, [Scan | 0x43] = Key.F10, [Scan | 0x44] = Key.F11,
        [Scan | 0x45] = Key.F12, [Scan | 0xE1] = Key.LeftShift, [Scan | 0xE0] = Key.LeftControl,
        [Scan | 0xE5] = Key.RightShift, [Scan | 0xE4] = Key.RightControl,
        ['v'] = Key.V, ['c'] = Key.C, ['x'] = Key.X,
    };

    // SDL's scan codes of the letter keys A to Z, by their place on the board.
    private const int ScanA = 4, ScanZ = 29;

    /// <summary>
    /// The engine key of an SDL key code. A letter key whose layout writes a character outside Latin (a Russian
    /// or Ukrainian layout) counts as the Latin letter on the same key, so Ctrl+A, C, X and V still work there.
    /// </summary>
    public static Key Of(int keycode, int scancode = 0)
    {
        var key = Keys.GetValueOrDefault(keycode, Key.None);
        if (key != Key.None || keycode < 0x80 || (keycode & Scan) != 0 || scancode < ScanA || scancode > ScanZ) return key;
        return Keys.GetValueOrDefault('a' + scancode - ScanA, Key.None);
    }
}
