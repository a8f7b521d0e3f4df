using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>Keeps its object alive across scene changes.</summary>
public sealed class DontDestroyCanvas : Component
{
    protected override void Start() => Owner.KeepAcrossScenes();
}
