using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// One recruitment order in the heads-up row. The running one counts its training down in game time times
/// turbo; a tap on any of them cancels its order.
/// </summary>
public sealed partial class ui_shrotcut_creater : Component, IPointerClickHandler
{
    public UiImage _icon = null!;
    public UiImage _filler = null!;
    public UiText t_time = null!;
    public UiText countLabel = null!;
    private squade_data? data;
    private bool isWork;
    private float remaininTime;
    private float fullTime = 9;

    public squade_data? SetData { get => data; set => data = value; }
    public bool IsCreating => isWork;
    public float TimeLeft => remaininTime;

    public void StartCreating()
    {
        _filler.FillAmount = 0;
        remaininTime = fullTime = data?.TimeToCreate ?? 0;
        t_time.Text = fullTime.ToString(CultureInfo.InvariantCulture);
        isWork = true;
    }

    protected override void Update()
    {
        if (!isWork) return;
        var m = Manager.instance;
        float dt = GameTime.DeltaTime * (m?.TurboTimeMultipiller ?? 1);
        remaininTime -= dt;
        if (fullTime > 0) _filler.FillAmount += dt / fullTime;
        t_time.Text = ((int)remaininTime).ToString(CultureInfo.InvariantCulture);
        if (remaininTime > 0) return;
        Owner.SetActive(false);
        isWork = false;
        remaininTime = 999;
        if (m is not null && data is not null) m.FinishCreatingSquade(data, Owner);
    }

    public void OnPointerClick(PointerEventData eventData) => Cancel();

    /// <summary>What a tap on the button does: the order is dropped with a refund, no question asked.</summary>
    public void Cancel()
    {
        Owner.SetActive(false);
        isWork = false;
        var m = Manager.instance;
        if (m is not null && data is not null) m.CancellCreatingSquade(data, Owner);
    }
}
