/*
 * Builds the fixture on which the item tests run. The constructor makes a runtime current,
 * registers the fake services and creates the objects; a test then fills the squad with Give,
 * calls Use and reads the result from the public fakes.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

/// <summary>An engine with one squad, one of its warriors and an open inventory window, and the world service.</summary>
public sealed class ItemUseScene
{
    public readonly EngineRuntime Runtime = new(1);
    public readonly FakeWorld World = new();
    public readonly SceneObject SquadObject;
    public readonly SceneObject WarriorObject;
    public readonly SceneObject WindowObject;
    public readonly FakeSquad Squad;
    public readonly FakeWarrior Warrior;
    public readonly FakeWindow Window;

    public ItemUseScene()
    {
        // Has to come before the scene objects: their constructors are given no runtime and depend
        // on the current one.
        Runtime.MakeCurrent();
        // One object serves both interfaces, so a test needs only World to see the calls made.
        Runtime.SetService<IItemUseWorld>(World);
        Runtime.SetService<ICatalogueTexts>(World);
        SquadObject = new SceneObject("Squade");
        Squad = SquadObject.AddComponent<FakeSquad>();
        WarriorObject = new SceneObject("Warrior (0)", SquadObject);
        Warrior = WarriorObject.AddComponent<FakeWarrior>();
        WindowObject = new SceneObject("Inventory");
        Window = WindowObject.AddComponent<FakeWindow>();
    }

    public void Give(int id, int count = 1) => Squad.AddItemToInventory(id, count);

    /// <summary>
    /// A null window stands for an item used while no inventory window is there to notify.
    /// </summary>
    public void Use(IItem item, bool withWindow = true) => item.Use(SquadObject, WarriorObject, item.id, withWindow ? WindowObject : null);
}
