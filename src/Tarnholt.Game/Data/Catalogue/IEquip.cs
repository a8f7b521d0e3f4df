/*
 * Exposes equipment values read-only; CatalogueCheck applies different rules by id range.
 */
namespace Tarnholt.Game.Data;

public interface IEquip
{
    string tagg { get; }
    int heal { get; }
    int radiation { get; }
    int maxartclass { get; }
    bool isExitable { get; }
    float speedBuff { get; }
}
