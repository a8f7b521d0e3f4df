using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data;

/// <summary>A loading screen that only loads the scene it is told and then goes.</summary>
public sealed class TestLoadingScreen : Component, ILoadingScreen
{
    public int Target { get; private set; } = -1;

    public int nextScene
    {
        set => Target = value;
    }

    protected override void Start() => StartRoutine(Load());

    private System.Collections.IEnumerator Load()
    {
        yield return EngineRuntime.Current.Scenes.LoadSceneAsync(Target);
        Destroy(Owner);
    }
}
