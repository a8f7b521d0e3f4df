namespace Tarnholt.Game.Ads;

/// <summary>
/// The values the adapter hands to its services. They name our own local stand-ins; a build that talks to a
/// real service sets its own here.
/// </summary>
public static class AdsSettings
{
    public const string AppKey = "local";

    /// <summary>The mediation service's own name, sent as "ad_platform" with every impression.</summary>
    public const string AdPlatform = "local";

    /// <summary>The second event every impression is logged under, beside "ad_impression".</summary>
    public const string SecondImpressionEvent = "local_impression";
}
