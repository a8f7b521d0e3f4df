namespace Tarnholt.Engine;

/// <summary>The cells of the contact pass's grid a shape's bounds cover, first and last column and row.</summary>
internal readonly record struct CellSpan(int X0, int Y0, int X1, int Y1);
