/*
 * Grades a relation from hostile to friendly; an unset field defaults to enemy, zero.
 */
namespace Tarnholt.Game.World;

public enum relativeStatus
{
    enemy = 0,
    neutral = 1,
    friend = 2,
}
