/*
 * Checks the text UiRectDump produces: a header with tick and screen size, then a tab-separated
 * line per widget with its path, left, top, width and height. One test asks for the text directly,
 * the other lets the runtime write it to a file.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

/// <summary>The widget dump a real-window script presses by: shown widgets, back to front, as the screen clips them.</summary>
public class UiRectDumpTests
{
    private readonly UiKit kit = new(1920, 1080);

    private string[] Lines() => UiRectDump.Describe(kit.Host.Runtime, 0).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void ShownWidgetsAreListedBackToFrontInWindowPixelsClippedByTheirMasks()
    {
        // Made first but with the higher sort order, so its place at the end of the list comes
        // from sorting.
        var front = kit.Canvas("Front", sortOrder: 5);
        UiKit.Image(front.Owner, "Button", 10, 1000, 40, 20);
        var back = kit.Canvas("Back");
        var view = UiKit.Image(back.Owner, "View", 100, 100, 200, 100);
        view.Owner.AddComponent<UiMask>();
        // It reaches from x 250 to 350 and y 150 to 250, and the mask cuts it to 50 by 50. Its top
        // edge at 200 becomes 1080 - 200 = 880.
        UiKit.Image(view.Owner, "Half out", 150, 50, 100, 100);
        UiKit.Image(view.Owner, "Wholly out", 400, 0, 10, 10);
        UiKit.Image(back.Owner, "Hidden", 0, 0, 10, 10).Owner.SetActive(false);

        Assert.Equal(
        [
            "# tick 0 screen 1920 1080",
            "Back\t0\t0\t1920\t1080",
            "Back/View\t100\t880\t200\t100",
            "Back/View/Half out\t250\t880\t50\t50",
            "Front\t0\t0\t1920\t1080",
            "Front/Button\t10\t60\t40\t20",
        ], Lines());
    }

    [Fact]
    public void TheFileIsRewrittenEveryFewTicks()
    {
        var path = Path.Combine(TestHost.TempFolder(), "widgets.tsv");
        // With an interval of 3 the file is written at tick 1 and again at tick 4, so a widget
        // added after tick 1 is still missing at tick 3.
        kit.Host.Runtime.AddSystem(new UiRectDump(kit.Host.Runtime, path, 3));
        var canvas = kit.Canvas("Canvas");
        kit.Step();
        Assert.StartsWith("# tick 1 ", File.ReadAllText(path));
        UiKit.Image(canvas.Owner, "Late", 0, 0, 10, 10);
        kit.Step(2);
        Assert.DoesNotContain("Late", File.ReadAllText(path));
        kit.Step();
        Assert.Contains("Canvas/Late\t", File.ReadAllText(path));
    }
}
