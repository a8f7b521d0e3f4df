using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>
/// A button usable only while a rewarded video is available, with the objects that go with it. It asks each
/// time it is shown and does not follow later changes while it stays shown.
/// </summary>
public sealed class AdButtonDisabler : Component
{
    public UiButton button = null!;
    public List<SceneObject> OtherObjectsToDisable = [];

    protected override void Awake() =>
        button = GetComponent<UiButton>() ?? throw new InvalidOperationException($"'{Owner.Name}' has an advert disabler but no button.");

    protected override void OnEnable()
    {
        bool available = AdServices.Provider.IsRewardedVideoAvailable();
        button.Interactable = available;
        foreach (var o in OtherObjectsToDisable) o.SetActive(available);
    }
}
