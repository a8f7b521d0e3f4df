using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>One entry of the interaction panel: the object it stands for, its label, portrait and kind pictogram.</summary>
public sealed class IteractionNpc_Scripts : Component
{
    public UiText t_label = null!;
    public UiImage ic_portret = null!;
    public UiImage ic_pict = null!;
    public SceneObject? informer;
    public UiButton button = null!;

    /// <summary>The panel is found on the entry's own root object, as the entry is made inside it.</summary>
    public void Press()
    {
        var root = Owner;
        while (root.Parent is not null) root = root.Parent;
        if (informer) root.GetComponent<IteractionPanel_Scripts>()?.press_target(informer!);
    }
}
