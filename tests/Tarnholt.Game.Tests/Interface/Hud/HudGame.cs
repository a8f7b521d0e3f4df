using System.Numerics;
using System.Reflection;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Hud;

/// <summary>A campaign sector with its heads-up display, played through the real input queue.</summary>
internal sealed class HudGame
{
    public const int GroupNames = 12;

    public HudGame(ScenarioDriver driver)
    {
        D = driver;
        var texts = TextManager.instance!;
        texts.GroupsNamesValues = Enumerable.Range(0, GroupNames).Select(g => "Group" + g).ToArray();
        texts.moneytag = "RUB";
        driver.Step();
    }

    /// <summary>The three-point sector (own base west, free middle, rival base east) with numbered texts.</summary>
    public static HudGame Start(SectorLayout? layout = null) => new(Tarnholt.Game.Tests.World.Sectors.Start(layout).WithTexts());

    /// <summary>A shipped sector with numbered texts.</summary>
    public static HudGame OnShippedSector(int sector) => new(ScenarioDriver.OnSector(sector).WithTexts());

    public ScenarioDriver D { get; }
    public Manager M => D.Manager;
    public ui_script Ui => D.Ui;
    public HeadlessPointer Pointer => D.Host.Pointer;

    public void Step(int ticks = 1) => D.Step(ticks);

    public void Click(Component widget) => Pointer.Click(widget);

    /// <summary>A quick tap on the map at a world point.</summary>
    public void Tap(Vector2 world) => Pointer.Click(D.ToScreen(world));

    public void Tap(SceneObject mapObject) => Tap(mapObject.Position2);

    /// <summary>Runs until every panel tween has ended.</summary>
    public void Settle() => Step(30);

    public Squade_Scripts Squad(int group, Vector2 at, int warriors = 2, string name = "")
    {
        var s = D.AddSquad(group, at, warriors, name: name);
        Step(2);
        return s;
    }

    public Local_Scripts Point(int index) => M.LocalScripts().ElementAt(index);

    /// <summary>How many handlers a panel holds on an event of an object (a fault fixture: it must be at most one).</summary>
    public static int HandlersOf(object source, string eventField, object listener)
    {
        var field = source.GetType().GetField(eventField, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            ?? source.GetType().BaseType!.GetField(eventField, BindingFlags.Instance | BindingFlags.NonPublic)!;
        var d = field.GetValue(source) as Delegate;
        return d?.GetInvocationList().Count(h => ReferenceEquals(h.Target, listener)) ?? 0;
    }

    public List<ui_messageTip> Tips() => D.Runtime.FindAll<ui_messageTip>();

    public string LastTip() => Tips()[^1].Label.Text;

    public UiButton Button(SceneObject o) => o.GetComponent<UiButton>()!;
}
