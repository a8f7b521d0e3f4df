using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Data;

/// <summary>
/// A private data folder per test, with the file classes on it and the log lines written meanwhile.
/// The tests that use it share one collection because they swap the writer and watch the global log.
/// </summary>
[Collection(Name)]
public abstract class DataFolderTest : IDisposable
{
    public const string Name = "Game files";

    protected DataFolderTest()
    {
        Folder = Path.Combine(Path.GetTempPath(), "tarnholt-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Paths = new GameFilePaths(Folder);
        Saves = new SaveFiles(Paths);
        Log.Written += Record;
    }

    protected string Folder { get; }
    protected GameFilePaths Paths { get; }
    protected SaveFiles Saves { get; }
    protected List<string> Logged { get; } = [];

    /// <summary>Every file under the data folder with its bytes, to see that a failure touched nothing.</summary>
    protected SortedDictionary<string, byte[]> Snapshot() =>
        new(Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
            .ToDictionary(p => Path.GetRelativePath(Folder, p), File.ReadAllBytes), StringComparer.Ordinal);

    protected string SavePath(string name) => Path.Combine(Paths.SaveFolder, name + ".tzs");

    protected void Save(string name, savedata_class data) => Assert.True(Saves.SaveGameToFile(name, () => data), string.Join("\n", Logged));

    private void Record(LogLevel level, string line)
    {
        lock (Logged) Logged.Add(line);
    }

    public void Dispose()
    {
        Log.Written -= Record;
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}

[CollectionDefinition(DataFolderTest.Name, DisableParallelization = true)]
public sealed class GameFilesCollection;
