namespace Tarnholt.Game.Art;

/// <summary>
/// How one mutant kind is built from above: body, legs, tail, head, horns, spikes, eyes, colours, and the
/// snout that makes a beast read as a beast (0 for a round face).
/// </summary>
public readonly record struct MutantLook(
    string Skin, string Belly, float BodyW, float BodyL, int Legs, float LegLength, float Tail,
    float Head, int Horns, int Spikes, int Eyes, bool Tentacles, bool Wings, float Snout = 0f);
