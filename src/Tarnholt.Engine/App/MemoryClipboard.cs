namespace Tarnholt.Engine;

/// <summary>A clipboard of the process's own, for hosts that reach no system clipboard (headless runs, tests).</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? text;

    public string? GetText() => text;

    public void SetText(string text) => this.text = text;
}
