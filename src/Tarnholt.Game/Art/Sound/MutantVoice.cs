namespace Tarnholt.Game.Art;

/// <summary>
/// How one mutant voice cries: pitch in Hz, growl (rough loudness wobble), hiss (breath noise), ring (metallic
/// frequency wobble), mouth (the band its throat lets through, Hz), bursts per attack cry and pitch slide.
/// </summary>
public sealed record MutantVoice(float Pitch, float Growl, float Hiss, float Ring, float Mouth, int Bursts, float Slide);
