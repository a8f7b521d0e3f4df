using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>One anomaly of the sector and the small stock of artifacts it holds.</summary>
public sealed class Anomalies_Scripts : Component
{
    public const string AnomalyTag = "anomal";
    public const int StockUpgradeSlot = 6;

    public bool DontUpdate;
    public int ArtCount;
    public int MaximumCount = 3;
    public int RadiationHit;
    public int anomal_class_id;
    public int[] Arifacts = [];

    /// <summary>Back to the full stock; a stock of two or more grows with the player's upgrade.</summary>
    public void RefreshArtifacts()
    {
        if (DontUpdate) return;
        ArtCount = MaximumCount;
        var m = Manager.instance;
        if (MaximumCount >= 2 && m is not null) ArtCount += m.Upgrades.array_values[StockUpgradeSlot];
    }
}
