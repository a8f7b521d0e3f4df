/*
 * Checks the task code against the real catalogue, texts and sector mesh, where the other tests
 * use a small fixture. The first test draws offers at levels 0 to 10 and looks up what they refer
 * to; the second takes one offer through acceptance, delivery and payment.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>Offers and item tasks on a shipped sector with the shipped catalogue and texts.</summary>
public class ShippedTaskTests
{
    [Fact]
    public void EveryLevelsOffersFindTheirClientsItemsAndTextsInTheShippedData()
    {
        var d = ScenarioDriver.OnSector(1, seed: 9);
        d.WithTexts();
        var tasks = TaskManager.Create();
        var catalogue = d.Manager.infoGameData!;
        foreach (int client in Tools_Script.ArtifactClients.Concat(Tools_Script.PartClients).Append(Tools_Script.LairClient))
        {
            Assert.InRange(catalogue.npcs[client].sectorId, 0, 17);
        }
        for (int level = 0; level <= 10; level++)
        {
            d.Manager.ActorGroup.LevelGroup = level;
            for (int i = 0; i < 60; i++)
            {
                tasks.IncommingTask.Clear();
                Tools_Script.CreateIncommingTask();
                var offer = tasks.IncommingTask.Single();
                // A missing text shows up as ErrorText inside the name, so this one check covers
                // the title, the item and the sector wording.
                Assert.DoesNotContain(TextManager.ErrorText, offer.GetTaskName());
                if (offer is incTaskArtfind a) Assert.IsType<ScriptableItemArtifact>(catalogue.items[a.artId]);
                if (offer is incTaskMutantpart p) Assert.NotNull(catalogue.items[p.partId]);
            }
        }
    }

    [Fact]
    public void ASquadWalksOverTheMeshToTheTraderWhoWantsAnArtifactAndIsPaid()
    {
        // Moss, character 1, trades in sector 1 and asks for artifacts.
        var d = ScenarioDriver.OnSector(1, seed: 4, actorGroupId: 1).WithTexts();
        var tasks = TaskManager.Create();
        var moss = d.Manager.infoGameData!.npcs[1];
        var offer = new incTaskArtfind(112, 1, 1, moss.sectorId);
        tasks.IncommingTask.Add(offer);
        // Accepting the offer lists a task and puts its marker on the map; the test then takes the
        // offer off the pending list itself.
        offer.GetTask();
        tasks.IncommingTask.Remove(offer);
        var marker = Assert.Single(d.Runtime.FindAll<TaskMapTrigger>());
        Assert.Equal(moss.coordinates, marker.Owner.Position2);

        var squad = d.AddSquad(1, new Vector2(-1f, -7f), warriors: 2, name: "Runners");
        squad.Inventory.Items.Add(new inventroy_item_class(112, 1));
        d.Step();
        // Read after the squad has joined and a step has run, so the difference at the end is the
        // reward alone.
        int money = d.Manager.ActorGroup.money;
        d.MoveSquad(squad, moss.coordinates);

        // An empty task list is the sign of completion, since a finished task leaves it.
        Assert.True(d.RunUntil(() => tasks.nTasks.Count == 0, 60 * 120), "the artifact was never handed in");
        Assert.Equal(money + offer.rewardRub, d.Manager.ActorGroup.money);
        Assert.DoesNotContain(squad.Inventory.Items, i => i.Id == 112);
    }
}
