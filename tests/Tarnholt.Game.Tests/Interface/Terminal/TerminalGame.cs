using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Terminal;

using Tasks = Tarnholt.Game.Tasks;

/// <summary>A campaign sector whose terminal is opened by a click on the heads-up terminal button.</summary>
internal sealed class TerminalGame
{
    private TerminalGame(ScenarioDriver driver)
    {
        Driver = driver;
        driver.Step();
    }

    public ScenarioDriver Driver { get; }
    public Manager Manager => Driver.Manager;
    public Groups_Scripts Group => Manager.ActorGroup;
    public HeadlessPointer Pointer => Driver.Host.Pointer;
    public pda_panel_Scripts Pda { get; private set; } = null!;
    public Pda_SquadePanel_Scripts Recruiting => Pda.SquadePanel;

    /// <summary>The three-point sector with the player's base, every warrior type priced 1,000 and trained in 10 s.</summary>
    public static TerminalGame Start(int mode = IGameSession.isTarnholt, Action<ScenarioDriver>? prepare = null)
    {
        var d = new ScenarioDriver(World.Sectors.ThreePoints(), mode: mode).WithTexts();
        var types = d.Manager.ActorGroup.ArrayWarrior;
        for (int r = 0; r < types.Length; r++)
        {
            types[r].time_to_training = 10;
            types[r].PriceWarrior = 1000;
            types[r].Weapons = ScenarioCatalogue.Rifle;
            types[r].Armores = ScenarioCatalogue.Vest;
            types[r].warrior_name = "Commander " + r;
            types[r].WarriorIcon = "Sprites/Portraits/" + r;
        }
        prepare?.Invoke(d);
        // Every game scene has its task manager; a test that fills one makes it in its preparation.
        if (Tasks.TaskManager.instance is null) Tasks.TaskManager.Create();
        return new TerminalGame(d);
    }

    public TerminalGame Open()
    {
        Pointer.Click(Driver.Ui.ButtonPda.GetComponent<UiRect>()!);
        Driver.Step();
        Pda = Driver.Runtime.FindAll<pda_panel_Scripts>().Single();
        return this;
    }

    public void Click(Component widget) => Pointer.Click(widget);

    public void Click(SceneObject widget) => Pointer.Click(widget.GetComponent<UiRect>()!);

    public UiButton Button(string path) => Pda.Owner.Require<UiButton>(path);

    public Pda_Warrior_Scripts Type(int type) => Recruiting.ArrayWarriorBtn[type];

    /// <summary>The messages of the boxes open now, oldest first.</summary>
    public List<string> Boxes() => Driver.Runtime.FindAll<messagePanel>().Select(b => b.t_message.Text).ToList();

    public List<int> Composition => Recruiting.NowCreatedSquade.Warrior_Array_idsrank;

    public bool IsOpen => Driver.Runtime.FindAll<pda_panel_Scripts>().Count > 0;
}
