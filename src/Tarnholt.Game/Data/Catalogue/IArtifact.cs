/*
 * Exposes an artifact's values read-only; CatalogueCheck reports types outside 0 to 4.
 */
namespace Tarnholt.Game.Data;

public interface IArtifact
{
    int type { get; }
    int radiation { get; }
    int armore { get; }
    int heal { get; }
    int radresist { get; }
    int damage { get; }
    int mutantresist { get; }
}
