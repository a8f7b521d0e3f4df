using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tutorial;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Tutorial;

/// <summary>The tutorial on sector 0 from the game's own start, worked through the pointer as a player does.</summary>
internal sealed class TutorialGame : IDisposable
{
    public const int Sector = 0;

    private TutorialGame(GameHost game) => Game = game;

    public GameHost Game { get; }
    public HeadlessPointer Pointer => Game.Host.Pointer;
    public static Manager Manager => Tarnholt.Game.World.Manager.instance!;
    public learning_panel_scr T => Game.Runtime.FindByName(DataManager.LearningManagerName)!.GetComponent<learning_panel_scr>()!;
    public ui_script Ui => Manager.GameUI!.GetComponent<ui_script>()!;

    public static TutorialGame Start(int seed = 1, string language = "en")
    {
        var game = GameHost.Start(seed: seed);
        var dm = DataManager.instance!;
        PlayerPrefs.SetInt(TextManager.LanguagePref, TextLanguage.All.ToList().FindIndex(l => l.Tag == language));
        TextManager.instance!.Localize();
        dm.data = new savedata_class { actorGroupId = 0, gameModeId = (int)DataManager.GameMode.isLearning };
        dm.ToSector(Sector);
        Assert.True(game.Host.RunUntil(() => game.Runtime.FindFirst<SceneChanger>(true) is null && game.Runtime.FindByName(DataManager.LearningManagerName) is not null, 600));
        game.Step(2);
        return new TutorialGame(game);
    }

    /// <summary>The tutorial as a player starts it: the menu's tutorial entry, then its Play button.</summary>
    public static TutorialGame FromMenu(string language = "en")
    {
        int index = TextLanguage.All.ToList().FindIndex(l => l.Tag == language);
        var menu = MainMenu.MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = index });
        menu.Click(menu.Menu.panel_achievment.GetComponent<Menu.mm_homepage>()!.btnLearning);
        menu.Click(menu.Runtime.FindAll<Menu.mm_learning>().Single().btnPlay);
        Assert.True(menu.Host.RunUntil(() => menu.Runtime.FindFirst<SceneChanger>(true) is null && menu.Runtime.FindByName(DataManager.LearningManagerName) is not null, 1200));
        menu.Step(2);
        return new TutorialGame(menu.Game);
    }

    public void Dispose() => Game.Dispose();

    public void Step(int ticks = 1) => Game.Step(ticks);

    public void RunSeconds(float seconds) => Game.RunSeconds(seconds);

    /// <summary>Waits for the line to be typed out, then presses Next once.</summary>
    public void Next()
    {
        Assert.True(Game.Host.RunUntil(() => !T.IsTyping, 60 * 20));
        Pointer.Click(T.btn_next);
    }

    /// <summary>Goes through Next steps until the given step is shown.</summary>
    public void NextUntil(int step)
    {
        for (int presses = 0; T.LastStep < step && presses < 3 * (step + 1); presses++) Next();
        Assert.Equal(step, T.LastStep);
    }

    /// <summary>The one pointer mark of the step.</summary>
    public UiButton PointerMark() => T.Marks.Select(m => m.GetComponent<UiButton>()).Single(b => b is not null)!;

    public void PressPointer() => Pointer.Click(PointerMark());

    public bool RunUntilStep(int step, float seconds) => Game.Host.RunUntil(() => T.LastStep >= step, (int)(seconds * 60));

    public Squade_Scripts Squad => T.TutorialSquad!.GetComponent<Squade_Scripts>()!;

    public Vector2 ToScreen(Vector2 world) => Camera2D.Main!.WorldToScreen(world);

    /// <summary>Drags from the squad's first warrior to a map point, as a player sends a squad.</summary>
    public void DragSquad(Vector2 target)
    {
        var from = ToScreen(Squad.ShownWarrior(0)!.Owner.Position2);
        Pointer.Drag(from, ToScreen(target), steps: 6);
    }

    /// <summary>Begins a chapter's step as the step before it would, so a test need not replay the chapters before.</summary>
    public void BeginAt(string stepMethod)
    {
        typeof(learning_panel_scr).GetMethod(stepMethod, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .Invoke(T, null);
        Step();
    }

    public Local_Scripts Point(int n) => Manager.ArrayLocals[n].GetComponent<Local_Scripts>()!;
}
