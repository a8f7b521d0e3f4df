/*
 * Builds the messenger's object with its sound source and purchase clip.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.Interface;

public sealed partial class Messenger
{
    public static readonly Template Template = new("pfb_messenger", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("Messenger", parent);
        // Inactive until the fields are set; activation then lets Awake register the messenger, or
        // remove it if another lives.
        root.SetActive(false);
        var source = root.AddComponent<AudioSource>();
        var messenger = root.AddComponent<Messenger>();
        messenger.audiosource = source;
        messenger.buySound = InterfaceClips.Load(SoundPaths.Buy);
        root.SetActive(true);
        return root;
    }
}
