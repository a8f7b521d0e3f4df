using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Templates;

/// <summary>The icon collection: every painted portrait, then every painted flag, each at its own number.</summary>
public static class IconsCollectionTemplate
{
    public static readonly Template Template = new("pfb_iconscollection", Build);

    public static void Register(ResourceStore store) => store.RegisterTemplate(Panel_Select_Icons.TemplatePath, Template);

    /// <summary>The data manager's collection; without a data manager (a scene started on its own) a fresh one.</summary>
    public static Panel_Select_Icons Find()
    {
        if (DataManager.instance?.iconsCollection is { } held) return held;
        var made = Resources.Instantiate(Panel_Select_Icons.TemplatePath) ?? Template.Instantiate();
        return made.GetComponent<Panel_Select_Icons>()
            ?? throw new InvalidOperationException($"The template '{Panel_Select_Icons.TemplatePath}' carries no icon collection.");
    }

    private static SceneObject Build(SceneObject? parent)
    {
        var o = new SceneObject("Icons Collection", parent);
        var icons = o.AddComponent<Panel_Select_Icons>();
        icons.ArrayIconsWarrior = Enumerable.Range(0, ArtPaths.PortraitCount).Select(ArtPaths.Portrait).ToArray();
        icons.ArrayIconGroups = Enumerable.Range(0, FlagPainter.FlagCount).Select(ArtPaths.Flag).ToArray();
        return o;
    }
}
