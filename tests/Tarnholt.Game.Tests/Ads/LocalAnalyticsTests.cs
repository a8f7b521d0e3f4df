/*
 * Checks LocalAnalytics through the files it writes: when a line appears, what its JSON holds, how
 * the file is rotated and how a failed write is logged. Each test gives the object a temporary
 * folder, a consent callback and a fixed clock, then sets collection before logging. The tests
 * read the results back from FilePath and OldFilePath, or listen to the engine log when no file
 * can be written.
 */
using System.Text.Json;
using Tarnholt.Game.Ads;

namespace Tarnholt.Game.Tests.Ads;

public class LocalAnalyticsTests
{
    /// <summary>
    /// The Utc kind matters: it is what puts the trailing Z on the time string that the JSON test
    /// expects.
    /// </summary>
    private static readonly DateTime At = new(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 1)]
    public void ALineIsWrittenOnlyWithConsentAndCollectionOnAndNothingIsKeptForLater(bool consent, bool collecting, int lines)
    {
        var folder = GameHost.TempFolder();
        // The lambda captures this variable, not its value, so changing it below changes the
        // answer the analytics object gets afterwards.
        bool consented = consent;
        var analytics = new LocalAnalytics(folder, () => consented, () => At);
        analytics.SetAnalyticsCollectionEnabled(collecting);
        analytics.LogEvent("click_OtherGames");
        // Both switches are now on, so an event held back earlier would have its chance to reach
        // the file. The row (true, false, 0) therefore still expects no line.
        consented = true;
        analytics.SetAnalyticsCollectionEnabled(true);
        // With nothing written there may be no file at all, which counts as zero lines.
        Assert.Equal(lines, File.Exists(analytics.FilePath) ? File.ReadAllLines(analytics.FilePath).Length : 0);
    }

    [Fact]
    public void AnEventIsOneJsonLineWithTimeNameAndParameters()
    {
        var analytics = new LocalAnalytics(GameHost.TempFolder(), () => true, () => At);
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.LogEvent("ad_impression", [new("currency", "USD"), new("value", 0.25)]);
        analytics.LogEvent("Company_New");
        var lines = File.ReadAllLines(analytics.FilePath);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("2026-12-29T12:00:00.0000000Z", first.RootElement.GetProperty("time").GetString());
        Assert.Equal("ad_impression", first.RootElement.GetProperty("name").GetString());
        Assert.Equal("USD", first.RootElement.GetProperty("params").GetProperty("currency").GetString());
        Assert.Equal(0.25, first.RootElement.GetProperty("params").GetProperty("value").GetDouble());
        using var second = JsonDocument.Parse(lines[1]);
        // An event without parameters must still carry an empty params object, because GetProperty
        // throws when the property is missing.
        Assert.Empty(second.RootElement.GetProperty("params").EnumerateObject());
    }

    [Fact]
    public void TheFileIsSetAsideAtOneMegabyteKeepingOneOldFile()
    {
        var analytics = new LocalAnalytics(GameHost.TempFolder(), () => true, () => At);
        analytics.SetAnalyticsCollectionEnabled(true);
        var big = new AnalyticsParameter("pad", new string('x', 4000));
        // 600 events of at least 4,000 characters come to over 2.4 million bytes, enough to fill a
        // one-megabyte file twice. The second rotation has to replace the old file left by the
        // first.
        for (int i = 0; i < 600; i++) analytics.LogEvent("e" + i, [big]);
        Assert.True(new FileInfo(analytics.FilePath).Length < LocalAnalytics.RotateBytes);
        Assert.True(new FileInfo(analytics.OldFilePath).Length < LocalAnalytics.RotateBytes);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(analytics.OldFilePath)!, "*.1.*"));
        Assert.Contains("\"e599\"", File.ReadAllLines(analytics.FilePath)[^1]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenThrowsNothingAndIsReportedOnce()
    {
        var folder = GameHost.TempFolder();
        // A file where the analytics folder should be: no permission trick, so it fails for root too.
        File.WriteAllText(Path.Combine(folder, LocalAnalytics.FolderName), "in the way");
        var analytics = new LocalAnalytics(folder, () => true, () => At);
        analytics.SetAnalyticsCollectionEnabled(true);
        var warnings = new List<string>();
        void Watch(Tarnholt.Engine.LogLevel level, string message)
        {
            if (message.StartsWith("Analytics:", StringComparison.Ordinal)) warnings.Add(message);
        }
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even when logging throws. The prefix check keeps other log messages out of the
        // count.
        Tarnholt.Engine.Log.Written += Watch;
        try
        {
            analytics.LogEvent("one");
            analytics.LogEvent("two");
        }
        finally
        {
            Tarnholt.Engine.Log.Written -= Watch;
        }
        Assert.Single(warnings);
    }
}
