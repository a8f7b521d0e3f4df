using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>A path over the mesh: its corners from the start to the end, both included.</summary>
public sealed class NavPath
{
    public List<Vector2> Corners { get; } = new();
    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    public float Length
    {
        get
        {
            float sum = 0;
            for (int i = 1; i < Corners.Count; i++) sum += Vector2.Distance(Corners[i - 1], Corners[i]);
            return sum;
        }
    }

    public void Clear()
    {
        Corners.Clear();
        Status = NavPathStatus.Invalid;
    }
}
