using System.Numerics;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.World;

/// <summary>Small sectors the scenarios play on.</summary>
internal static class Sectors
{
    /// <summary>The player's base at the west, a free point in the middle, a rival base (group 1) at the east.</summary>
    public static SectorLayout ThreePoints() => new()
    {
        SectorId = 1,
        Points =
        [
            new PointLayout("West", new Vector2(-3, 0), Owner: 0, IsBase: 1),
            new PointLayout("Middle", new Vector2(0, 2)),
            new PointLayout("East", new Vector2(3, 0), Owner: 1, IsBase: 1),
        ],
    };

    /// <summary>One free point far from everything.</summary>
    public static SectorLayout OnePoint(int protectId = 0) => new()
    {
        SectorId = 2,
        Points = [new PointLayout("Lonely", new Vector2(0, 0), ProtectId: protectId)],
    };

    /// <summary>Gives the scene a text manager whose common line n reads "T{n} {0}", so tests can tell which line was shown.</summary>
    public static ScenarioDriver WithTexts(this ScenarioDriver d)
    {
        var o = new Tarnholt.Engine.SceneObject("TextManager");
        var tm = o.AddComponent<Tarnholt.Game.Data.TextManager>();
        tm.TextLines = Enumerable.Range(0, 400).Select(n => "T" + n + " {0}").ToArray();
        return d;
    }

    public static ScenarioDriver Start(SectorLayout? layout = null, int seed = 1, int actor = 0, int difficulty = 0) =>
        new(layout ?? ThreePoints(), seed, actorGroupId: actor, difficulty: difficulty);

    /// <summary>Kills every shown warrior of a squad with one blow each.</summary>
    public static void Kill(this Squade_Scripts squad)
    {
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) squad.ShownWarrior(i)?.ChangeHealth(BodyScript.MaxHealth * 2);
    }
}
