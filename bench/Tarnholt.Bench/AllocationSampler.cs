using System.Diagnostics.Tracing;

namespace Tarnholt.Bench;

/// <summary>
/// Counts the runtime's allocation samples (one about every 100 KB) by type, so a rise in bytes a tick can be
/// traced to what is being made without a profiler on the machine.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, int> _byType = new();
    private bool _on;

    public void Start() => _on = true;

    public void Stop() => _on = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_on || e.EventName != "GCAllocationTick_V4" || e.Payload is null) return;
        int i = e.PayloadNames!.IndexOf("TypeName");
        string name = i >= 0 ? e.Payload[i]?.ToString() ?? "?" : "?";
        lock (_byType) _byType[name] = _byType.GetValueOrDefault(name) + 1;
    }

    public void Print(int top = 25)
    {
        lock (_byType)
        {
            foreach (var (name, n) in _byType.OrderByDescending(p => p.Value).Take(top)) Console.WriteLine($"  {n,6} samples  {name}");
        }
    }
}
