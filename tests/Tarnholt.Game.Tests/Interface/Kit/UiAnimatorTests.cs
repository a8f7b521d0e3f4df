/*
 * Plays single UiAnimator clips on a canvas built by hand and reads the result at exact moments.
 * Each test starts a GameHost, binds a look to a clip, calls Play and then moves time with Advance
 * alone, so every reading falls on a known fraction of the clip.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Interface.Kit;

/// <summary>The panel animators' looks on a bare canvas, moved on by hand through their clips.</summary>
public sealed class UiAnimatorTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    public void ASwellGrowsARectangleAboutItsMiddleWhateverItsPivot(float pivotX, float pivotY)
    {
        using var game = GameHost.Start();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<UiCanvas>().SortOrder = UiLayers.Menu;
        var rect = new SceneObject("Mark", canvas).AddComponent<UiRect>();
        // The pivot varies because scaling about a pivot that is not the middle would shift the
        // middle. The animator has to move the rectangle to make up for it.
        rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(pivotX, pivotY));
        rect.AnchoredPosition = new Vector2(100, -100);
        rect.SizeDelta = new Vector2(80, 40);
        var middle = rect.Bounds.Center;
        var animator = UiAnimator.Create(canvas);
        animator.WhileTrue("beat", 1f).Swell(rect, 1, 1.5f, 1);
        animator.Play("beat");

        // Halfway through the one-second beat the scale is at its 1.5 peak, so 80 by 40 becomes
        // 120 by 60.
        animator.Advance(0.5f);
        Assert.Equal(new Vector2(120, 60), rect.Bounds.Size);
        Assert.Equal(middle, rect.Bounds.Center);
        animator.Advance(0.5f);
        Assert.Equal(new Vector2(80, 40), rect.Bounds.Size);
        // The position must come back exactly, or a repeating beat would creep away from its
        // place.
        Assert.Equal(new Vector2(100, -100), rect.AnchoredPosition);
    }

    [Fact]
    public void ALeavingPartStaysShownUntilTheEndOfItsClipAndFadesOnTheWay()
    {
        using var game = GameHost.Start();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<UiCanvas>().SortOrder = UiLayers.Menu;
        var part = new SceneObject("Part", canvas);
        var fade = part.AddComponent<UiGroup>();
        var animator = UiAnimator.Create(canvas);
        animator.RestClip().Shows(part, false, false).Fade(fade, 0);
        var (shown, leaving) = animator.Toggle("open", 0.2f);
        shown.Shows(part, true, true).Fade(fade, 0, 1);
        // The part is shown from the start of the clip and hidden only at its end. Hiding it at
        // once would leave nothing to see of the fade from 1 to 0.
        leaving.Shows(part, true, false).Fade(fade, 1, 0);

        animator.Play(UiAnimator.Leaving);
        animator.Advance(0.1f);
        Assert.True(part.ActiveSelf);
        Assert.Equal(0.5f, fade.Alpha, 3);
        animator.Advance(0.1f);
        Assert.False(part.ActiveSelf);
        Assert.Equal(0, fade.Alpha);
    }
}
