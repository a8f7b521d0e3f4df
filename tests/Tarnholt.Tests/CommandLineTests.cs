/*
 * Tests how the command line is parsed and how its paths are checked before the program starts.
 * Parse turns the arguments into an object whose Error holds one line when they are wrong, and
 * CheckFiles is then called on that object to try the data folder and the picture path. Each test
 * works under its own temporary folder, made with the test object and deleted by Dispose. The last
 * test compares the options in the parser's source text with the usage text and the readme.
 */
namespace Tarnholt.Tests;

public sealed class CommandLineTests : IDisposable
{
    // A folder holding a plain file: "{file}" in a case stands for that file.
    private readonly string root = Directory.CreateTempSubdirectory("tarnholt-cli-").FullName;
    private string AFile => Path.Combine(root, "a-file");

    /// <summary>
    /// xUnit makes a new instance for each test case, so this file is there before each one and no
    /// case sees another's leftovers.
    /// </summary>
    public CommandLineTests() => File.WriteAllText(AFile, "not a folder");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Numeric options are tried just outside their range, such as 16 where --result ends at 15.
    /// Other rows leave out a value, leave out an option that another needs, or join two that
    /// exclude each other.
    /// </summary>
    [Theory]
    [InlineData("--frames 0", "--frames takes a number of 1 or more.")]
    [InlineData("--frames -3", "--frames takes a number of 1 or more.")]
    [InlineData("--headless --ticks 0", "--ticks takes a number of 1 or more.")]
    [InlineData("--art -1", "--art takes a page from 0 to 4.")]
    [InlineData("--art 5", "--art takes a page from 0 to 4.")]
    [InlineData("--survival 1 --result -1", "--result takes a number of waves from 0 to 15.")]
    [InlineData("--survival 1 --result 16", "--result takes a number of waves from 0 to 15.")]
    [InlineData("--result 3", "--result needs --survival.")]
    [InlineData("--sector 18", "--sector takes a number from 0 to 17.")]
    [InlineData("--campaign 11", "--campaign takes a group from 0 to 10.")]
    [InlineData("--survival 18", "--survival takes a number from 0 to 17.")]
    [InlineData("--route", "--route needs --campaign.")]
    [InlineData("--frame-bench 600 --survival 2", "--frame-bench times a campaign's sector, a panel of --show, the loading demo or the main menu.")]
    [InlineData("--frame-bench 600 --sector 2", "--frame-bench times a campaign's sector, a panel of --show, the loading demo or the main menu.")]
    [InlineData("--campaign 1 --frame-bench 0", "--frame-bench takes a number of 1 or more.")]
    [InlineData("--campaign 1 --frame-bench 60 --headless", "--headless draws nothing, so it cannot go with --frame-bench.")]
    [InlineData("--campaign 1 --in-window", "--in-window needs --frame-bench.")]
    [InlineData("--campaign 1 --frame-bench 60 --in-window --screenshot x.png", "--in-window times a window, so it cannot go with --screenshot.")]
    [InlineData("--headless --screenshot x.png", "--headless draws nothing, so it cannot go with --screenshot.")]
    [InlineData("--headless --gallery", "--headless draws nothing, so it cannot go with --gallery.")]
    [InlineData("--demo world --campaign 1", "--demo and --campaign cannot go together.")]
    [InlineData("--demo loading --survival 2", "--demo and --survival cannot go together.")]
    [InlineData("--campaign 1 --survival 2", "--campaign and --survival cannot go together.")]
    [InlineData("--demo town", "Unknown demo 'town'.")]
    [InlineData("--lang de", "--lang takes ru, en or ua.")]
    [InlineData("--lang", "--lang takes ru, en or ua.")]
    [InlineData("--seed many", "--seed needs a whole number.")]
    [InlineData("--frames", "--frames needs a whole number.")]
    [InlineData("--size 100x100", "--size needs a size such as 1920x1080.")]
    [InlineData("--size wide", "--size needs a size such as 1920x1080.")]
    [InlineData("--show", "--show needs a value.")]
    [InlineData("--show nothing-such", "--show takes one of:")]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'.")]
    public void AWrongOptionIsOneLineBeforeAnythingStarts(string args, string error)
    {
        // Arguments are split at single spaces, so no value in the table may contain one. A lone
        // "--lang" becomes an array of one, which is the missing value case.
        var cl = CommandLine.Parse(args.Split(' '));
        Assert.NotNull(cl.Error);
        // Only the start is compared because some messages go on: the one for --show continues
        // with a list after "one of:".
        Assert.StartsWith(error, cl.Error);
        Assert.DoesNotContain('\n', cl.Error);
    }

    [Theory]
    [InlineData("--data-dir|", "--data-dir needs a value.")]
    [InlineData("--screenshot|", "--screenshot needs a value.")]
    [InlineData("--data-dir|{file}", "is a file, not a folder.")]
    [InlineData("--data-dir|{file}/saves", "cannot be written")]
    [InlineData("--data-dir|/proc/tarnholt-saves", "cannot be written")]
    [InlineData("--screenshot|{root}", "is a folder")]
    [InlineData("--screenshot|{file}/shot.png", "cannot be written")]
    [InlineData("--screenshot|/proc/shot.png", "cannot be written")]
    public void AFolderOrFileThatCannotBeWrittenIsToldAtStart(string args, string error)
    {
        // The bar separates arguments here because a temporary path may contain spaces. A trailing
        // bar, as in "--screenshot|", gives an empty string as the value.
        var given = args.Replace("{file}", AFile).Replace("{root}", root).Split('|');
        // A picture case also gets a usable data folder under root, so the error can come only
        // from the picture path and the check stays out of the default folder.
        var withData = given[0] == "--data-dir" ? given : [.. given, "--data-dir", Path.Combine(root, "data")];
        var cl = CommandLine.Parse(withData);
        // CheckFiles must return false and leave the reason in Error. A path below {file} fails
        // because a plain file cannot have children, and Linux does not let new entries be made in
        // /proc.
        Assert.False(cl.CheckFiles());
        Assert.Contains(error, cl.Error);
        Assert.DoesNotContain('\n', cl.Error!);
    }

    [Fact]
    public void UsablePathsPassAndTheCheckLeavesNothingBehind()
    {
        var data = Path.Combine(root, "new", "data");
        var shot = Path.Combine(root, "shots", "one.png");
        var cl = CommandLine.Parse(["--data-dir", data, "--screenshot", shot, "--frames", "5", "--lang", "ua"]);
        // Error is passed as the assertion's message, so a failure shows why the paths were
        // refused.
        Assert.True(cl.CheckFiles(), cl.Error);
        // Enumerating a missing folder throws, so this line also requires that the data folder has
        // been created, and that any trial file in it is gone.
        Assert.Empty(Directory.EnumerateFileSystemEntries(data));
        Assert.False(File.Exists(shot));
        // Language is a number: "ua" gives 2, its place counted from 0 in the "ru, en or ua" of
        // the error message.
        Assert.Equal((5, 2), (cl.Frames, cl.Language));
    }

    [Fact]
    public void AnExistingPictureSurvivesTheCheck()
    {
        var shot = Path.Combine(root, "kept.png");
        // The check may test that the path can be written, but it must not empty or delete a
        // picture that is already there.
        File.WriteAllText(shot, "old picture");
        var cl = CommandLine.Parse(["--screenshot", shot, "--data-dir", Path.Combine(root, "data")]);
        Assert.True(cl.CheckFiles(), cl.Error);
        Assert.Equal("old picture", File.ReadAllText(shot));
    }

    [Fact]
    public void HelpAsksForTheUsageAndTheUsageNamesEveryOption()
    {
        Assert.True(CommandLine.Parse(["--help"]).Help);
        var source = File.ReadAllText(Path.Combine(RepoRoot(), "src", "Tarnholt", "CommandLine.cs"));
        var readme = File.ReadAllText(Path.Combine(RepoRoot(), "README.md"));
        // Options are found as case labels made of lower-case letters and hyphens. A new option
        // written that way fails this test until both the usage text and the readme name it.
        var options = System.Text.RegularExpressions.Regex.Matches(source, "case \"(--[a-z-]+)\"").Select(m => m.Groups[1].Value).ToList();
        // Assert.All passes on an empty list, so without this line a parser written in another
        // form would make the checks below pass with nothing compared.
        Assert.NotEmpty(options);
        Assert.All(options, o => Assert.Contains(o, CommandLine.Usage));
        Assert.All(options, o => Assert.Contains(o, readme));
    }

    private static string RepoRoot()
    {
        // Walks up from the test's output folder until a folder holds the solution file, so the
        // tests must run from a build inside the repository. Parent is null above the drive's
        // root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tarnholt.slnx"))) return dir.FullName;
        }
        throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
    }
}
