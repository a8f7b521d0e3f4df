using System.Numerics;

namespace Tarnholt.Game.World.Scenario;

/// <summary>One control point of a scenario sector.</summary>
public sealed record PointLayout(string Name, Vector2 Position, float Radius = 0.5f, int ProtectId = 0, int Owner = Manager.NoId, int IsBase = 0);

/// <summary>The map a headless scenario plays on: its control points, in id order, and its mutant limits.</summary>
public sealed class SectorLayout
{
    public int SectorId { get; init; }
    public List<PointLayout> Points { get; init; } = [];
    public int MaxMutants { get; init; } = 5;
    public int MaxLairs { get; init; } = 2;
}
