using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Scenes;

/// <summary>A record part that only notes when it is asked to load or save.</summary>
internal sealed class LoggingRecordPart(SectorRecordStep step, List<string> log) : ISectorRecordPart
{
    public SectorRecordStep Step => step;

    public void Load(Manager m, sector_class sector) => log.Add("load " + step);

    public void Save(Manager m, sector_class sector) => log.Add("save " + step);
}
