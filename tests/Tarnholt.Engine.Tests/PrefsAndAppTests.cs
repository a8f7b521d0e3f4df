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
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = new Prefs(dir);
        Assert.Equal(2, again.GetInt("language", 9));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(5, again.GetInt("missing", 5));
    }

    [Fact]
    public void ADamagedPreferenceFileStartsEmptyKeepsTheBadFileAsideAndLogs()
    {
        var dir = TestHost.TempFolder();
        File.WriteAllText(Path.Combine(dir, Prefs.FileName), "{ \"language\": 2, ");
        var logged = new List<string>();
        void OnLog(LogLevel level, string message) => logged.Add(message);
        Log.Written += OnLog;
        try
        {
            var prefs = new Prefs(dir);
            Assert.False(prefs.HasKey("language"));
        }
        finally
        {
            Log.Written -= OnLog;
        }
        var aside = Directory.GetFiles(dir, Prefs.FileName + ".damaged-*");
        Assert.Single(aside);
        Assert.Equal("{ \"language\": 2, ", File.ReadAllText(aside[0]));
        Assert.Contains(logged, m => m.Contains(Prefs.FileName));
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
        app.LinkOpener = seen.Add;
        Assert.Equal(opened, app.OpenLink(url));
        Assert.Equal(opened ? 1 : 0, seen.Count);
    }

    [Fact]
    public void TheDataFolderComesFromTheCommandLineThenTheEnvironment()
    {
        var dir = TestHost.TempFolder();
        Assert.Equal(dir, AppPaths.ResolveDataFolder(dir));
        if (Environment.GetEnvironmentVariable(AppPaths.DataDirVariable) is null)
        {
            Assert.Equal("tarnholt", Path.GetFileName(AppPaths.ResolveDataFolder(null)));
        }
    }
}
