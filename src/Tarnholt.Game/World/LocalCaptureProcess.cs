using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// The capture ring of one capture: its arc of 360 shrinks by a fixed amount every simulation tick, and
/// every half second of game time the capture is cancelled when the capturing squad has gone.
/// </summary>
public sealed class LocalCaptureProcess : Component
{
    public const float StartArc = 360f;
    public const float CheckSeconds = 0.5f;
    public const float StayDistance = 0.6f;

    private SceneObject? sourceSquade;
    private SceneObject? sourceLocal;
    private float ttc = CheckSeconds;
    private float speed = 0.2f;
    private float fillvalue = StartArc;
    private float Fspd = 0.2f;
    private int timeMultipiller = 1;
    private int oldGpId = Manager.NoId;
    private int newGpId = Manager.NoId;
    private bool _iswork;
    private Material? _material;

    public float FillValue => fillvalue;
    public float CaptureSpeed => Fspd;
    public bool IsWorking => _iswork;
    public SceneObject? SourceSquade => sourceSquade;
    public int NewGroupId => newGpId;

    public void StartCapturing(SceneObject _sourceSquade)
    {
        var m = Manager.instance;
        sourceLocal = Owner.Parent;
        sourceSquade = _sourceSquade;
        oldGpId = sourceLocal?.GetComponent<Local_Scripts>()?.IdGpCapture ?? Manager.NoId;
        newGpId = _sourceSquade.GetComponent<Squade_Scripts>()?.GroupId ?? Manager.NoId;
        if (m is not null && newGpId == m.actorGroupId) speed += (float)m.Upgrades.array_values[1] / 10;
        timeMultipiller = m?.TurboTimeMultipiller ?? 1;
        fillvalue = StartArc;
        Fspd = speed * timeMultipiller;
        _material = GetComponent<Renderer2D>()?.Material;
        Owner.SetActive(true);
        _iswork = true;
    }

    // One step per fixed simulation tick, so the frame rate of the window never changes capture time.
    protected override void Update()
    {
        if (!_iswork) return;
        fillvalue -= Fspd * GameTime.TimeScale;
        _material?.SetFloat(RingRenderer.ArcParameter, fillvalue);
        ttc -= GameTime.DeltaTime;
        if (ttc < 0)
        {
            ttc = CheckSeconds;
            if (!CheckTosquade())
            {
                CaptureCancell();
                return;
            }
        }
        if (fillvalue <= 0)
        {
            _iswork = false;
            CaptureComplete();
        }
    }

    /// <summary>True while some warrior of the capturing squad stands within 0.6 of the point.</summary>
    private bool CheckTosquade()
    {
        if (!sourceSquade || !sourceLocal) return false;
        var squad = sourceSquade!.GetComponent<Squade_Scripts>();
        if (squad is null) return false;
        var here = sourceLocal!.Position2;
        float best = 5000f;
        foreach (var w in squad.Warriors)
        {
            if (!w) continue;
            best = MathF.Min(best, Vector2.Distance(w!.Position2, here));
        }
        return best <= StayDistance;
    }

    private void Finish(bool captured)
    {
        _iswork = false;
        Owner.SetActive(false);
        var local = sourceLocal ? sourceLocal!.GetComponent<Local_Scripts>() : null;
        if (local is not null)
        {
            local.GetSetIsCaptureBlock = false;
            local.RestartTrigger();
        }
        if (captured) Manager.instance?.LocalCaptured(sourceLocal, oldGpId, newGpId);
        Destroy(Owner);
    }

    private void CaptureComplete() => Finish(true);

    private void CaptureCancell() => Finish(false);
}
