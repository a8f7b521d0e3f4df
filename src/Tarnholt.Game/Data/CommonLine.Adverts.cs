namespace Tarnholt.Game.Data;

/// <summary>Lines of the common text block that the adverts read.</summary>
public static partial class CommonLine
{
    /// <summary>Rewarded-advert button of the credit kind; {0} is where the label breaks.</summary>
    public const int AdvertButtonCredit = 131;

    /// <summary>Rewarded-advert button of the money kind; {0} is where the label breaks.</summary>
    public const int AdvertButtonMoney = 132;

    public const int AdvertButtonTurbo = 133;

    /// <summary>Seconds left of a local advert; {0} is the number.</summary>
    public const int AdvertCountdown = 320;

    public const int AdvertCollect = 321;
    public const int AdvertClose = 322;
    public const int Advertisement = 323;
}
