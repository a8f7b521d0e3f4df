using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>
/// Stages the frame-time run: once the campaign's sector stands, fifteen squads of four in hostile pairs
/// (the player's group against a rival) stand in each other's range inside the camera's view. Their armour
/// stops every shot, so every frame timed is a frame of full combat on screen.
/// </summary>
internal sealed class FrameBenchStage(int seed) : IEngineSystem
{
    public const int Squads = 15;
    private const int Rival = 6;
    private const int ArmourTicks = 2;
    // The sector's own start (groups moving in, the first notices) settles before the bodies arrive.
    private const int SettleTicks = 30;

    private int placedAt = -1;
    private int ticks, standing;

    public int Order => 1001;

    /// <summary>True once the bodies are fighting and no talk holds the game.</summary>
    public bool Ready => placedAt >= 0 && ticks - placedAt > ArmourTicks && Manager.instance?.isGamePaused == false;

    public static FrameBenchStage Install(EngineRuntime rt, int seed)
    {
        var stage = new FrameBenchStage(seed);
        rt.AddSystem(stage);
        return stage;
    }

    void IEngineSystem.AfterUpdate()
    {
        ticks++;
        if (ticks % 10 == 0) AnswerDialogues();
        if (placedAt < 0) TryPlace();
        else if (ticks - placedAt == ArmourTicks) ArmourAll();
    }

    private void TryPlace()
    {
        var manager = Manager.instance;
        var mesh = NavWorld.Find()?.Mesh;
        var camera = Camera2D.Main;
        if (manager?.get_container_squades is null || mesh is null || camera is null || ++standing < SettleTicks) return;
        int player = manager.actorGroupId, rival = player == Rival ? 1 : Rival;
        var centre = camera.Owner.Position2;
        var half = camera.HalfExtents * 0.8f;
        var rng = new Random(seed);
        int placed = 0;
        for (int tries = 0; placed < Squads && tries < 10_000; tries++)
        {
            var p = centre + new Vector2((float)(rng.NextDouble() * 2 - 1) * half.X, (float)(rng.NextDouble() * 2 - 1) * half.Y);
            var q = p + new Vector2(1.2f, 0);
            if (!mesh.Contains(p) || !mesh.Contains(q + new Vector2(0.6f, 0))) continue;
            Add(manager, placed++ % 2 == 0 ? player : rival, p);
            if (placed < Squads) Add(manager, placed++ % 2 == 0 ? player : rival, q);
        }
        placedAt = ticks;
    }

    // A talk that opens holds the pause; the player reads it and presses its first answer.
    private static void AnswerDialogues()
    {
        var rt = EngineRuntime.Current;
        foreach (var dialogue in rt.FindAll<DialoguePanel>())
        {
            if (dialogue.Buttons.Count == 0 || !dialogue.Buttons[0].Button.Owner.ActiveInHierarchy) continue;
            if (dialogue.Buttons[0].Button.Owner.GetComponent<UiRect>() is not { } rect) continue;
            rt.Input.Enqueue(InputEvent.Move(rect.ScreenCenter));
            rt.Input.Enqueue(InputEvent.Down(PointerButton.Left));
            rt.Input.Enqueue(InputEvent.Up(PointerButton.Left));
            return;
        }
    }

    private static void Add(Manager manager, int groupId, Vector2 at)
    {
        var record = new squade_class { GroupId = groupId };
        for (int i = 0; i < Squade_Scripts.SlotCount; i++)
        {
            var p = at + new Vector2(0.2f * i, 0);
            record.Warriors.Add(new warrior_class
            {
                Health = BodyScript.MaxHealth, IdRank = 3, IdWarrior = i, Index_Armore = ItemIds.DefaultArmore,
                xpos = p.X, ypos = p.Y, xpos_move = p.X, ypos_move = p.Y,
            });
        }
        manager.instance_squade(record);
    }

    private static void ArmourAll()
    {
        foreach (var squad in EngineRuntime.Current.FindAll<Squade_Scripts>())
        {
            for (int i = 0; i < Squade_Scripts.SlotCount; i++)
            {
                if (squad.ShownWarrior(i) is not { } w) continue;
                w.armorephys = 100;
                w.armoremut = 100;
            }
        }
    }
}
