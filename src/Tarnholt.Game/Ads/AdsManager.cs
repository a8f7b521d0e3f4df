using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>An advert manager kept where scenes name it; the adapter does all the work, so this does none.</summary>
public sealed class AdsManager : Component
{
    public void ClearDelegates()
    {
    }

    public void CheckAdvertStatus()
    {
    }

    public void ShowAdvertise()
    {
    }
}
