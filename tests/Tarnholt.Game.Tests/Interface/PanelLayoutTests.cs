using System.Reflection;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Survival;
using Tarnholt.Game.Tests.Data.Texts;

namespace Tarnholt.Game.Tests.Interface;

/// <summary>
/// A panel's behaviour trusts its layout builder: every field it declares as never null is set by the time the
/// panel is built, so the behaviour can use it without a check. Add a panel here when its layout lands.
/// </summary>
public class PanelLayoutTests
{
    private static readonly Dictionary<string, (Template Template, Type Behaviour)> Panels = new()
    {
        ["route"] = (WayPanel_Scripts.Template, typeof(WayPanel_Scripts)),
        ["route squad icon"] = (RouteSquadIcon.Template, typeof(RouteSquadIcon)),
        ["survival set-up"] = (SurvivePanelSetting.Template, typeof(SurvivePanelSetting)),
        ["survival heads-up"] = (Survive_Scripts.Template, typeof(Survive_Scripts)),
        ["survival result"] = (SurvivePanelGameOver.Template, typeof(SurvivePanelGameOver)),
    };

    public static TheoryData<string> Names() => [.. Panels.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheBuilderSetsEveryFieldTheBehaviourCountsOn(string panel)
    {
        var (template, type) = Panels[panel];
        _ = TextHost.Shipped(1);
        var behaviour = template.Instantiate().GetComponents<Component>().SingleOrDefault(c => c.GetType() == type)
            ?? throw new InvalidOperationException($"{template.Name} builds no {type.Name}.");

        var nullability = new NullabilityInfoContext();
        var unset = new List<string>();
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (field.FieldType.IsValueType || nullability.Create(field).ReadState != NullabilityState.NotNull) continue;
            var value = field.GetValue(behaviour);
            if (value is null || value is object[] items && items.Any(i => i is null)) unset.Add(field.Name);
        }
        Assert.True(unset.Count == 0, $"{type.Name} is built with {string.Join(", ", unset)} unset");
    }
}
