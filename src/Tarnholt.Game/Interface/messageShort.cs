using System.Collections;
using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>A short notice; when it ends it shows the notice queued behind it and removes itself.</summary>
public sealed class messageShort : Component
{
    public const float ShowSeconds = 3f;

    public SceneObject? nextMessage;
    public string title = "";
    public string message = "";

    public void Show(string _title, string _mesage)
    {
        title = _title;
        message = _mesage;
    }

    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return new WaitForRealSeconds(ShowSeconds);
        End();
    }

    /// <summary>Ends the notice now.</summary>
    public void End()
    {
        if (nextMessage) nextMessage!.SetActive(true);
        Destroy(Owner);
    }
}
