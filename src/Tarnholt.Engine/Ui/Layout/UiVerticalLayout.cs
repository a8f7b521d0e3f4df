namespace Tarnholt.Engine;

/// <summary>Children stacked top to bottom.</summary>
public sealed class UiVerticalLayout : UiLinearLayout
{
    protected override bool Vertical => true;
}
