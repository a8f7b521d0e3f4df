using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>Sounds the interface templates take from the resource store; without a store they stay silent.</summary>
internal static class InterfaceClips
{
    public static AudioClip? Load(string path) =>
        EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<ResourceStore>()?.Load<AudioClip>(path) : null;
}
