namespace Tarnholt.Game.Ads;

/// <summary>What the provider tells about the advert an event concerns.</summary>
public sealed record AdInfo(AdUnit Unit, string Network, string InstanceName);

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>One advert seen by the player, as the provider reports it; any part may be missing.</summary>
public sealed record AdImpression(string? AdNetwork, string? AdUnitName, string? InstanceName, double? Revenue);
