namespace Tarnholt.Game.Art;

/// <summary>
/// How one voice set speaks: pitch of the voice in Hz, vocal tract scale for the formants, seconds per
/// syllable, breath in the voice, and how much the field radio squeezes and distorts it (0 = no radio).
/// </summary>
public sealed record VoiceProfile(float Pitch, float Formant, float Syllable, float Breath, float Radio)
{
    /// <summary>The voice of set <paramref name="voice"/>: every set differs in pitch, pace and radio.</summary>
    public static VoiceProfile Of(int voice) => new(
        Pitch: 82f + 11f * ((voice * 5) % 12) * (1f + 0.04f * ArtHash.Unit(voice, 1)),
        Formant: 0.88f + 0.24f * ArtHash.Unit(voice, 2),
        Syllable: 0.085f + 0.06f * ArtHash.Unit(voice, 3),
        Breath: 0.04f + 0.2f * ArtHash.Unit(voice, 4),
        Radio: voice % 4 == 3 ? 0f : 0.6f + 0.4f * ArtHash.Unit(voice, 5));
}
