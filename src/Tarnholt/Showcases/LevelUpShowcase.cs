using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt;

/// <summary>The level-up banner, from the experience of one level.</summary>
[Showcase("levelup", "the level-up banner")]
internal sealed class LevelUpShowcase : SceneShowcase
{
    public static void Register(EngineRuntime rt) => Install<LevelUpShowcase>("Level Up Showcase");

    protected override void Open(Manager m) => m.AddExpirence(Manager.ExpPerLevel);
}
