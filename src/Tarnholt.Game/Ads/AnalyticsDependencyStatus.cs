/*
 * Names two outcomes of a dependency check; Available is the default.
 */
namespace Tarnholt.Game.Ads;

public enum AnalyticsDependencyStatus
{
    Available,
    Unavailable,
}
