using Box = Tarnholt.Engine.MonoGame.PictureGroups.Box;

namespace Tarnholt.Engine.MonoGame;

/// <summary>A draw that knows which pixels it may set.</summary>
internal interface IBounded
{
    Box Bounds { get; }
}
