namespace Tarnholt.Game.Art;

/// <summary>A laid-out spoken line: its syllables in order and the time the last one ends.</summary>
public sealed record Speech(IReadOnlyList<Syllable> Syllables, float End);

/// <summary>One syllable: consonant kind and strength, when it and its vowel start, vowel length, pitch, glide and vowel.</summary>
public readonly record struct Syllable(int Consonant, float Strength, float At, float VowelAt, float Length, float Pitch, float Glide, int Vowel);
