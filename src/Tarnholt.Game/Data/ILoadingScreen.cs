namespace Tarnholt.Game.Data;

/// <summary>
/// The loading screen's component on the template "Prefabs/pfb_scenechanger": told the scene to load, it covers
/// the old scene, loads the next one and closes itself.
/// </summary>
public interface ILoadingScreen
{
    int nextScene { set; }
}
