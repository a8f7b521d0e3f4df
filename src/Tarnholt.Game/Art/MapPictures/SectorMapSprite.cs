using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Art.MapPictures;

/// <summary>
/// A sector's map picture for a panel. Only the sector being played has one painted, so another's is painted
/// from its file the first time a panel asks for it; a sector without a file has none.
/// </summary>
public static class SectorMapSprite
{
    public static Sprite? Of(int sector)
    {
        if (!EngineRuntime.HasCurrent || EngineRuntime.Current.FindService<ResourceStore>() is not { } store) return null;
        var path = SectorFiles.MapPictureOf(sector);
        if (!ImageSize.TryRead(store, path, out _, out _))
        {
            try { SectorMapPainter.Register(store, SectorFiles.Load(sector)); }
            catch (Exception e) when (e is IOException or ArgumentException)
            {
                Log.Warning($"No map picture of sector {sector}: {e.Message}");
                return null;
            }
        }
        return Sprite.FromAsset(path);
    }
}
