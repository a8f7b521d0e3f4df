using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Menu;

namespace Tarnholt.Game.Tests.MainMenu;

/// <summary>
/// The game started in its menu with a prepared data folder: preferences, saves and profile are written before
/// the first scene. Widgets are found by name and pressed with the pointer through the host's input.
/// </summary>
internal sealed class MenuGame : IDisposable
{
    private MenuGame(GameHost game) => Game = game;

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public EngineRuntime Runtime => Game.Runtime;
    public DataManager Data => DataManager.instance!;
    public mm_menu Menu => mm_menu.instance!;
    public mm_company Company => Menu.Company;

    /// <summary>
    /// Starts the game. Consent is already given unless <paramref name="consent"/> is false; <paramref name="prefs"/>
    /// adds preference keys and <paramref name="prepare"/> may put files into the data folder.
    /// </summary>
    public static MenuGame Start(bool consent = true, IReadOnlyDictionary<string, int>? prefs = null, Action<string>? prepare = null,
        Action<EngineRuntime>? configure = null)
    {
        var game = new MenuGame(GameHost.Start(folder =>
        {
            var p = new Prefs(folder);
            if (consent) p.SetInt(mm_menu.PrivacyPref, 1);
            foreach (var (key, value) in prefs ?? new Dictionary<string, int>()) p.SetInt(key, value);
            p.Save();
            prepare?.Invoke(folder);
        }, configure: configure));
        game.Host.Step(2);
        return game;
    }

    public void Dispose() => Game.Dispose();

    public void Step(int ticks = 1) => Host.Step(ticks);

    public void Click(Component widget)
    {
        Assert.True(widget.Owner.ActiveInHierarchy, $"'{widget.Owner.Name}' is not on screen");
        Host.Pointer.Click(widget);
        Host.Step();
    }

    public void Escape()
    {
        Host.Pointer.Key(Key.Escape);
        Host.Step();
    }

    public bool QuitRequested => Runtime.FindService<AppServices>()!.QuitRequested;

    /// <summary>The one box on screen.</summary>
    public messagePanel Box => Runtime.FindAll<messagePanel>().Single();

    public string BoxText => Box.t_message.Text;

    public void Accept() => Click(Box.btn_accept);

    /// <summary>Runs until the loading screen has brought a sector in and gone.</summary>
    public void ArriveInSector(int sector)
    {
        Assert.True(Host.RunUntil(() => Game.ActiveScene == sector + 1 && Runtime.FindAll<SceneChanger>().Count == 0, 1800),
            $"sector {sector} did not come in; scene {Game.ActiveScene}");
    }

    /// <summary>Goes back to the menu as a finished game does and runs until a new menu is in use.</summary>
    public void BackToMenu()
    {
        var before = Menu;
        Data.ToMenu();
        Assert.True(Host.RunUntil(() => mm_menu.instance is { } m && m != before && m.IsActivated && Runtime.FindAll<SceneChanger>().Count == 0, 600));
    }

    public string SaveFolder => Path.Combine(Game.DataFolder, GameFilePaths.SaveFolderName);

    /// <summary>Writes a save as the game writes them, last written at <paramref name="written"/>.</summary>
    public static void WriteSave(string dataFolder, string name, savedata_class record, DateTime written)
    {
        var saves = new SaveFiles(new GameFilePaths(dataFolder));
        Assert.True(saves.SaveGameToFile(name, () => record));
        File.SetLastWriteTimeUtc(saves.PathOfSave(name), written);
    }

    public static savedata_class Campaign(int group, int sector, int hour = 10) =>
        new() { gameModeId = 0, actorGroupId = group, lastSectorId = sector, hh = hour, mm = 5 };

    public List<string> SaveRowNames() =>
        Company.allsavefiles.AsEnumerable().Reverse().Select(r => r.Require<UiText>("Text").Text).ToList();

    /// <summary>The analytics events written so far, by name, read back from the service's JSON lines.</summary>
    public List<string> AnalyticsEvents()
    {
        var path = ((Tarnholt.Game.Ads.LocalAnalytics)Tarnholt.Game.Ads.AdServices.Analytics).FilePath;
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()!).ToList();
    }

    /// <summary>The one yes/no box of the message service on screen.</summary>
    public Message YesNo => Runtime.FindAll<Message>().Single();
}
