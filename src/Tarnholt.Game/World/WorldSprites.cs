using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Game.World;

/// <summary>The world's pictures from the art library at the size they take on the map; null where none is painted.</summary>
public static class WorldSprites
{
    public const float WarriorSize = 0.36f;
    public const float PictogramSize = 0.12f;
    public const float TracerSize = 0.08f;

    /// <summary>A centred sprite of the picture at a path, <paramref name="worldSize"/> units wide.</summary>
    public static Sprite? Get(string path, float worldSize)
    {
        var store = EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<ResourceStore>() : null;
        if (store?.Load<RgbaImage>(path) is not { } image || image.Width == 0) return null;
        return new Sprite(path, new PixelRect(0, 0, image.Width, image.Height), image.Width / worldSize, new Vector2(0.5f, 0.5f));
    }

    public static Sprite? Warrior(int group, bool commander) =>
        Get(commander ? ArtPaths.CommanderOf(group) : ArtPaths.WarriorOf(group), WarriorSize);

    public static Sprite? Local(Local_Scripts local, float radius) =>
        Get(local.ProtectId == Local_Scripts.ShelterId ? ArtPaths.Shelter : local.Base == 1 ? ArtPaths.LocalBase : ArtPaths.Local, radius * 2);
}
