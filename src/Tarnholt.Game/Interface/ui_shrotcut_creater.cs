/*
 * Counts one recruitment order down and reports its end to the controller. SetData has to be
 * filled before StartCreating, which reads the training time from it; Update then moves the bar
 * and the text until the time is up. Finishing and cancelling both hide the widget and clear
 * isCreating before the controller is called.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>One recruitment order in the heads-up row: it counts its training down and can be cancelled by a click.</summary>
public sealed class ui_shrotcut_creater : Component, IPointerClickHandler
{
    public UiImage? _icon;
    public UiImage? _filler;
    public UiText? t_time;
    public UiText? countLabel;
    private squade_data? data;
    private bool isCreating;
    private float timeLeft;
    private float timeFull;

    public squade_data? SetData { get => data; set => data = value; }
    public bool IsCreating => isCreating;
    public float TimeLeft => timeLeft;

    public void StartCreating()
    {
        if (_filler is not null) _filler.FillAmount = 0;
        // Without data the time is 0, and the first Update ends the countdown.
        timeFull = timeLeft = data?.TimeToCreate ?? 0;
        if (t_time is not null) t_time.Text = timeFull.ToString(CultureInfo.InvariantCulture);
        isCreating = true;
    }

    protected override void Update()
    {
        if (!isCreating) return;
        var m = Manager.instance;
        // Turbo scales the step, not the total: at a multiplier of 2, ten seconds of training take
        // five of game time.
        float dt = GameTime.DeltaTime * (m?.TurboTimeMultipiller ?? 1);
        timeLeft -= dt;
        // Each frame adds its share, 0.5 of 10 seconds being 0.05; a full time of 0 would divide
        // by zero.
        if (_filler is not null && timeFull > 0) _filler.FillAmount += dt / timeFull;
        // The cast drops the fraction, so 4.9 seconds show as 4.
        if (t_time is not null) t_time.Text = ((int)timeLeft).ToString(CultureInfo.InvariantCulture);
        if (timeLeft > 0) return;
        Owner.SetActive(false);
        isCreating = false;
        timeLeft = 999;
        if (m is not null && data is not null) m.FinishCreatingSquade(data, Owner);
    }

    public void OnPointerClick(PointerEventData eventData) => Cancel();

    /// <summary>What a click on the widget does.</summary>
    public void Cancel()
    {
        Owner.SetActive(false);
        isCreating = false;
        var m = Manager.instance;
        if (m is not null && data is not null) m.CancellCreatingSquade(data, Owner);
    }
}
