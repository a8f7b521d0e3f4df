/*
 * Checks that Require finds a component at a slash-separated path below an object, and that its
 * exception tells what was missing and where.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Core;

public class RequireTests
{
    [Fact]
    public void FindsTheComponentAtANamePath()
    {
        TestHost.Create();
        var panel = new SceneObject("PausePanel");
        var frame = new SceneObject("Frame", panel);
        var resume = new SceneObject("Resume", frame).AddComponent<UiImage>();
        Assert.Same(resume, panel.Require<UiImage>("Frame/Resume"));
    }

    /// <summary>
    /// In the first case no object stands at the path; in the second Resume exists but carries a
    /// UiImage, not the UiText asked for.
    /// </summary>
    [Theory]
    [InlineData("Frame/Missing", "'PausePanel' has no child at 'Frame/Missing' (looking for UiText).")]
    [InlineData("Frame/Resume", "'PausePanel' has no UiText at 'Frame/Resume'.")]
    public void AMissingPieceNamesThePanelTheTypeAndThePath(string path, string message)
    {
        TestHost.Create();
        var panel = new SceneObject("PausePanel");
        new SceneObject("Resume", new SceneObject("Frame", panel)).AddComponent<UiImage>();
        var e = Assert.Throws<InvalidOperationException>(() => panel.Require<UiText>(path));
        Assert.Equal(message, e.Message);
    }
}
