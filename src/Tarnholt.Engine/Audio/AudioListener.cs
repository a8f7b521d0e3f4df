namespace Tarnholt.Engine;

/// <summary>Where the player hears from (usually on the camera); sources that ask for it pan and fade by their distance from it.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => AudioSystem.Get();
}
