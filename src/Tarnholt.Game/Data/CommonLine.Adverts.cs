namespace Tarnholt.Game.Data;

/// <summary>Lines of the common text block that the local adverts read.</summary>
public static partial class CommonLine
{
    /// <summary>Seconds left of a local advert; {0} is the number.</summary>
    public const int AdvertCountdown = 325;

    public const int AdvertCollect = 326;
    public const int AdvertClose = 327;
    public const int Advertisement = 328;
}
