using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Pause;

/// <summary>A campaign on a shipped sector with the pause menu open, worked through the pointer and keys.</summary>
internal sealed class PauseGame : IDisposable
{
    public const int Sector = 1;

    private PauseGame(GameHost game) => Game = game;

    public GameHost Game { get; }
    public HeadlessPointer Pointer => Game.Host.Pointer;
    public static DataManager Dm => DataManager.instance!;
    public static Manager Manager => Tarnholt.Game.World.Manager.instance!;
    public string SaveFolder => Path.Combine(Game.DataFolder, GameFilePaths.SaveFolderName);

    public PausePanel_Scripts? Menu => Game.Runtime.FindAll<PausePanel_Scripts>().SingleOrDefault();

    public static PauseGame Start(int mode = IGameSession.isTarnholt, Action<string>? prepareData = null, Action<savedata_class>? shape = null)
    {
        var game = GameHost.Start(prepareData);
        var data = new savedata_class { actorGroupId = 1, gameModeId = mode, lastSectorId = Sector, hh = 10 };
        foreach (var s in data.ArraySector) s.isSectorActivated = 1;
        shape?.Invoke(data);
        Dm.data = data;
        Dm.ToSector(Sector);
        Assert.True(game.Host.RunUntil(() => game.Runtime.FindFirst<SceneChanger>(true) is null && Tarnholt.Game.World.Manager.instance is not null, 600));
        game.Step();
        return new PauseGame(game);
    }

    public void Dispose() => Game.Dispose();

    public PausePanel_Scripts Open()
    {
        var menu = PausePanel_Scripts.Open(Manager)!;
        Game.Step(2);
        return menu;
    }

    public void Click(string path) => Pointer.Click(Menu!.Owner.Require<UiButton>(path));

    /// <summary>Back to the main menu through the pause menu without saving, pressed as a player presses it.</summary>
    public void ExitWithoutSaving()
    {
        Open();
        Click("Panel/Main/Exit");
        Click("Panel/ExitPanel/ExitNoSave");
    }

    /// <summary>A page of the information panel on a plain canvas of its own, started and ready for presses.</summary>
    public T OpenPage<T>(Template page) where T : Component
    {
        var host = new SceneObject("Host");
        host.AddComponent<UiCanvas>().SortOrder = UiLayers.Terminal;
        var box = PanelKit.Box(host, "Container", 100, 100, 1100, 860).Owner;
        var made = page.Instantiate(box).GetComponent<T>()!;
        Game.Step(2);
        return made;
    }

    public messagePanel? Box => Game.Runtime.FindAll<messagePanel>().SingleOrDefault();

    public void Accept() => Pointer.Click(Box!.btn_accept);

    public SaveFileRow Row(string name) =>
        Menu!.Owner.GetComponentsInChildren<SaveFileRow>().Single(r => r.Owner.ActiveSelf && r.Owner.Name == "Row " + name);

    public string[] SaveNames() => Directory.GetFiles(SaveFolder, "*" + GameFilePaths.SaveExtension)
        .Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>Empties the save-name field with the keyboard and types a new name.</summary>
    public void TypeName(string name)
    {
        var field = Menu!.ipf_namesavegame;
        Pointer.Click(field);
        Pointer.Key(Key.End);
        while (field.Text.Length > 0) Pointer.Key(Key.Backspace);
        Pointer.Type(name);
    }

    /// <summary>Puts a name on the clipboard, selects the whole save-name field with Ctrl+A and pastes over it.</summary>
    public void PasteName(string name)
    {
        Game.Runtime.FindService<AppServices>()!.Clipboard.SetText(name);
        Pointer.Click(Menu!.ipf_namesavegame);
        Pointer.Key(Key.LeftControl, Key.A);
        Pointer.Key(Key.LeftControl, Key.V);
    }
}
