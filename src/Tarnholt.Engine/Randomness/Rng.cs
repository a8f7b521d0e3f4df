using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// The running engine's generators: <see cref="Game"/> drives the simulation (one seed, one game);
/// <see cref="Cosmetic"/> is for effects that must not change the game's course.
/// </summary>
public static class Rng
{
    public static GameRandom Game => EngineRuntime.Current.Random;
    public static GameRandom Cosmetic => EngineRuntime.Current.CosmeticRandom;

    public static int Range(int a, int b) => Game.Range(a, b);
    public static float Range(float a, float b) => Game.Range(a, b);
    public static float Value => Game.Value;
    public static Vector2 InsideUnitCircle => Game.InsideUnitCircle;
}
