/*
 * Adds the message number shown when a leader's talk texts are missing.
 */
namespace Tarnholt.Game.Data;

public static partial class CommonLine
{
    public const int LeaderUnavailable = 335;
}
