namespace Tarnholt.Game.Data;

public static partial class CommonLine
{
    /// <summary>The route panel could not copy the scene into the game record; Go may be pressed again.</summary>
    public const int RouteNotWritten = 334;
}
