namespace Tarnholt.Game.Data;

/// <summary>The common lines the message boxes, notices and banners read themselves.</summary>
public static partial class CommonLine
{
    /// <summary>Accept caption of most question boxes.</summary>
    public const int QuestionAccept = 35;
    public const int QuestionCancel = 36;
    public const int LevelUpBanner = 302;
    public const int GroupLockedFor = 310;
    public const int YesNoBoxNo = 316;

    /// <summary>Keeps the label a template or caller already gave.</summary>
    public const int KeepLabel = 999;
}
