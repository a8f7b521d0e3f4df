namespace Tarnholt.Tools.Sectors;

/// <summary>
/// Sector 0 as the tutorial walks it: where its points, ways and anomaly stand, and the places its squads
/// start from and walk to, which must stay on open ground.
/// </summary>
internal static class TutorialLayout
{
    public static readonly (string Kind, float X, float Y)[] Points =
    [
        ("church", 2.2f, -5.1f),
        ("well", -3.0f, -3.6f),
        ("mill", -6.6f, -5.6f),
        ("cellar", -2.6f, 1.2f),
        ("farmstead", 6.0f, -5.5f),
        ("garages", -8.6f, -1.4f),
        ("school", 8.6f, -2.2f),
        ("civilbunker", 7.4f, 2.6f),
        ("cemetery", 4.2f, 5.2f),
        ("post", -0.4f, 6.0f),
        ("barn", -5.2f, 4.0f),
        ("shop", -8.6f, 5.8f),
        ("watertower", 9.0f, 6.0f),
        ("orchard", 1.2f, 2.9f),
        ("smithy", -8.8f, -6.4f),
    ];

    public static readonly int[] Shelters = [3, 7];
    public static readonly int[] TriggersOff = [0, 4];

    /// <summary>Owner and base flag of the points that are not free when a campaign starts here.</summary>
    public static readonly (int Local, int Group, int IsBase)[] Owners = [(4, 0, 1), (12, 1, 1), (7, 1, 0), (8, 1, 0)];

    public const int OwnGroupBase = 6;

    public static readonly Dictionary<(int From, int To), float[]> Ways = new()
    {
        [(0, 1)] = [10.3f, 0.3f],
        [(0, 6)] = [-3.0f, 7.3f],
    };

    /// <summary>The squad's start and its post, the trader and the way it is sent, the bandits' starts and targets.</summary>
    public static readonly float[][] Places =
    [
        [7.6f, -5.8f], [6.0f, -5.5f], [2.0f, -5.4f], [2.3f, -5.4f],
        [2.5f, 0.3f], [4.0f, 0.0f], [1.7f, -1.6f], [4.0f, 1.5f], [0.3f, 0.5f],
    ];

    /// <summary>The anomaly the tutorial points at when it explains the artifact search.</summary>
    public static readonly float[] Anomaly = [1.7f, 4.6f];
}
