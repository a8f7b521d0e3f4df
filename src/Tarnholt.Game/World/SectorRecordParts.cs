using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>The record parts of the running engine, one per kind at most; a later part of a kind replaces the earlier.</summary>
public sealed class SectorRecordParts
{
    private readonly List<ISectorRecordPart> parts = [];

    /// <summary>The engine's parts, made on first use.</summary>
    public static SectorRecordParts Of(EngineRuntime rt)
    {
        var parts = rt.FindService<SectorRecordParts>();
        if (parts is not null) return parts;
        parts = new SectorRecordParts();
        rt.SetService(parts);
        return parts;
    }

    public static SectorRecordParts? Current => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<SectorRecordParts>() : null;

    public void Add(ISectorRecordPart part)
    {
        parts.RemoveAll(p => p.Step == part.Step);
        parts.Add(part);
    }

    public ISectorRecordPart? For(SectorRecordStep step) => parts.Find(p => p.Step == step);
}
