using Tarnholt.Engine;

namespace Tarnholt.Game.Art;

/// <summary>One picture of the library: its resource path and how to paint it.</summary>
public sealed record ArtEntry(string Path, Func<RgbaImage> Paint);
