/*
 * Registers the tutorial controller's template under the data manager's path, so loading that path
 * runs the controller's own builder.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tutorial;

namespace Tarnholt.Game.Templates;

/// <summary>The template of the tutorial controller.</summary>
public static class LearningTemplate
{
    public static void Register(ResourceStore store) =>
        store.RegisterTemplate(DataManager.LearningPath, new Template("pfb_learning", learning_panel_scr.Build));
}
