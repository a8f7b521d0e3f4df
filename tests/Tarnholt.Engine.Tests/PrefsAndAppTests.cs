/*
 * Runs Prefs and AppServices against real files, each test in a fresh temporary folder. A restart
 * is played by constructing a second Prefs over the same folder, so the new instance can know only
 * what Save put on disk. The tests also cover how a damaged file is set aside, which leftover
 * temporary files the AppServices constructor deletes, which links reach the opener, and where the
 * data folder comes from.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

public class PrefsAndAppTests
{
    [Fact]
    public void PreferencesSurviveARestart()
    {
        var dir = TestHost.TempFolder();
        var prefs = new Prefs(dir);
        prefs.SetInt("language", 2);
        prefs.SetInt("gone", 1);
        // Deleted before Save, so the file must hold "language" alone.
        prefs.DeleteKey("gone");
        prefs.Save();
        // The file earlier versions wrote and read, indented, keys in order.
        Assert.Equal("{" + Environment.NewLine + "  \"language\": 2" + Environment.NewLine + "}", File.ReadAllText(Path.Combine(dir, Prefs.FileName)));

        var again = new Prefs(dir);
        // The fallback 9 differs from the stored 2, so a value that failed to load can't pass as a
        // loaded one.
        Assert.Equal(2, again.GetInt("language", 9));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(5, again.GetInt("missing", 5));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("wrong type")]
    [InlineData("huge")]
    public void ADamagedOrHugePreferenceFileStartsEmptyKeepsTheBadFileAsideAndLogsOneLine(string kind)
    {
        var dir = TestHost.TempFolder();
        var file = Path.Combine(dir, Prefs.FileName);
        if (kind == "huge")
        {
            // Sparse: three gibibytes on paper, nothing on disk; reading it whole would run out of memory.
            using var fs = File.Create(file);
            fs.SetLength(3L << 30);
        }
        else
        {
            // The first text is JSON that breaks off; the second is well-formed JSON with a string
            // where a number is expected.
            File.WriteAllText(file, kind == "cut short" ? "{ \"language\": 2, " : "{ \"language\": \"two\" }");
        }
        // Measured before Prefs touches the file; the same length on the file set aside shows that
        // its content was kept in full.
        long size = new FileInfo(file).Length;
        var logged = new List<string>();
        void OnLog(LogLevel level, string message) => logged.Add(message);
        // Log.Written is a static event, so the handler must come off again even if an assertion
        // throws.
        Log.Written += OnLog;
        try
        {
            var prefs = new Prefs(dir);
            Assert.False(prefs.HasKey("language"));
            prefs.SetInt("language", 1);
            prefs.Save();
        }
        finally
        {
            Log.Written -= OnLog;
        }
        var aside = Directory.GetFiles(dir, Prefs.FileName + ".damaged-*");
        Assert.Single(aside);
        Assert.Equal(size, new FileInfo(aside[0]).Length);
        Assert.Equal(1, new Prefs(dir).GetInt("language"));
        // Only messages naming the preference file count, as the static event can carry others
        // too.
        var line = Assert.Single(logged, m => m.Contains(Prefs.FileName));
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void TemporaryFilesLeftByAKilledWriteAreSweptAtStartButNothingElse()
    {
        var dir = TestHost.TempFolder();
        var saves = Directory.CreateDirectory(Path.Combine(dir, "Savegames")).FullName;
        string[] stale = [Path.Combine(dir, ".prefs.json.1b7f54f6.tmp~"), Path.Combine(saves, ".New Game.tzs.1b7f54f6.tmp~")];
        // Each of these misses one condition for the sweep: Fresh is too new, .notes has no
        // eight-digit part, Mine.tzs is an ordinary file, mine.tmp~ lacks the leading dot, and the
        // last has capitals in its digits.
        string[] kept =
        [
            Path.Combine(saves, ".Fresh.tzs.00aa11bb.tmp~"), Path.Combine(saves, ".notes.tmp~"),
            Path.Combine(saves, "Mine.tzs"), Path.Combine(dir, "mine.tmp~"), Path.Combine(dir, ".x.TZS.1B7F54F6.tmp~"),
        ];
        foreach (var f in stale.Concat(kept)) File.WriteAllText(f, "x");
        // Backdated by an hour so that age doesn't protect them; Fresh keeps its current time.
        foreach (var f in stale.Concat(kept).Where(f => !f.Contains("Fresh"))) File.SetLastWriteTimeUtc(f, DateTime.UtcNow.AddHours(-1));

        // Constructed only for the sweep, which runs inside the constructor.
        _ = new AppServices(dir);

        Assert.All(stale, f => Assert.False(File.Exists(f), f));
        Assert.All(kept, f => Assert.True(File.Exists(f), f));
    }

    [Fact]
    public void AValueForThisRunIsReadFirstButNeverWritten()
    {
        var dir = TestHost.TempFolder();
        var prefs = new Prefs(dir);
        prefs.SetInt("lng", 0);
        prefs.SetForThisRun("lng", 2);
        prefs.SetInt("other", 7);
        prefs.Save();
        Assert.Equal(2, prefs.GetInt("lng"));
        // The stored 0 comes back, not the run's 2; a missing key would give 9.
        Assert.Equal(0, new Prefs(dir).GetInt("lng", 9));

        // The player choosing in the game ends the run's value and is kept.
        prefs.SetInt("lng", 1);
        prefs.Save();
        Assert.Equal(1, prefs.GetInt("lng"));
        Assert.Equal(1, new Prefs(dir).GetInt("lng"));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:a@b.c", false)]
    [InlineData("https://example.org/\nrm -rf", false)]
    [InlineData("not a link", false)]
    public void OnlyWebLinksAreOpened(string url, bool opened)
    {
        var app = new AppServices(TestHost.TempFolder());
        var seen = new List<string>();
        // Stands in for the real opener, so no browser starts and each accepted link is recorded.
        app.LinkOpener = seen.Add;
        Assert.Equal(opened, app.OpenLink(url));
        Assert.Equal(opened ? 1 : 0, seen.Count);
    }

    [Fact]
    public void TheDataFolderComesFromTheCommandLineThenTheEnvironment()
    {
        var dir = TestHost.TempFolder();
        Assert.Equal(dir, AppPaths.ResolveDataFolder(dir));
        // A set variable would take the place of the default folder, so the default name is
        // checked only without one.
        if (Environment.GetEnvironmentVariable(AppPaths.DataDirVariable) is null)
        {
            Assert.Equal("tarnholt", Path.GetFileName(AppPaths.ResolveDataFolder(null)));
        }
    }
}
