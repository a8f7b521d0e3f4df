namespace Tarnholt.Engine;

/// <summary>Children in a row, left to right.</summary>
public sealed class UiHorizontalLayout : UiLinearLayout
{
    protected override bool Vertical => false;
}
