namespace Tarnholt.Game.Data;

/// <summary>The common text lines the heads-up display shows.</summary>
public static partial class CommonLine
{
    /// <summary>"Price: {0}" under an item's tooltip.</summary>
    public const int PriceFormat = 6;

    /// <summary>"Left: {0} min" beside the turbo switch.</summary>
    public const int TurboTimeLeft = 49;

    public const int TurboOn = 51;
    public const int TurboOff = 52;
    public const int MedkitUsed = 73;
    public const int MakeBase = 179;
    public const int PointFree = 180;
    public const int PointShelter = 181;
    public const int PointNoShelter = 182;

    /// <summary>"Base of {0}", the owning group's name filled in.</summary>
    public const int BaseOf = 244;

    public const int NoCurrentTask = 267;
    public const int NoMedkits = 288;
    public const int SquadLinked = 289;
    public const int SquadUnlinked = 290;
}
