/*
 * Sets up everything the scenes draw on, then registers the scenes themselves. Art and templates
 * go into the ResourceStore if there is one, followed by the services and scene builders. One
 * SectorPreparation is shared by all scene callbacks: Prepare works on a sector, and Take hands
 * the result to its builder.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Templates;

/// <summary>Registers the game's scenes: 0 is the main menu, n + 1 is sector n (0 to 17).</summary>
public static class GameScenes
{
    public const int MenuScene = 0;
    public const int SectorCount = 18;

    public static int SceneOfSector(int sector) => sector + 1;

    public static void Register(EngineRuntime rt)
    {
        if (rt.FindService<ResourceStore>() is { } store)
        {
            ArtLibrary.RegisterAll(store);
            CatalogueArt.Register(store);
            LearningTemplate.Register(store);
            Survival.SurvivePanelSetting.Register(store);
            LoadingScreenTemplate.Register(store);
            IconsCollectionTemplate.Register(store);
            Menu.MenuTemplates.Register(store);
        }
        Ads.AdServices.Register(rt);
        World.WorldSceneBuilder.Register(rt);
        Tasks.TaskSceneBuilder.Register(rt);
        var preparation = new SectorPreparation(rt.FindService<ResourceStore>() ?? Resources.Store);
        rt.Scenes.Register(MenuScene, () =>
        {
            Menu.MenuTemplates.BuildScene();
            preparation.AheadOfFirstJourney();
        });
        for (int sector = 0; sector < SectorCount; sector++)
        {
            // A copy per pass, because the lambdas run later: capturing the loop variable would
            // give each of them 18, its final value.
            int s = sector;
            rt.Scenes.Register(SceneOfSector(s), () => SectorSceneBuilder.Build(s, preparation.Take(s)), () => preparation.Prepare(s));
        }
    }
}
