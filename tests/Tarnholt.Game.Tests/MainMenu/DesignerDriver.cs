using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;

namespace Tarnholt.Game.Tests.MainMenu;

/// <summary>The own-group designer opened in the menu as a player opens it, and the player's ways around it.</summary>
internal static class DesignerDriver
{
    public static readonly string OwnGroupOpen = mm_company_group.OpenKey(mm_company.OwnGroupId);

    public static MenuGame Start(int language = 1) =>
        MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = language, [OwnGroupOpen] = 1 });

    public static mm_createmygroup Open(MenuGame g)
    {
        g.Click(g.Menu.btnCompany);
        g.Click(g.Company.ArrayGroups[mm_company.OwnGroupId]);
        g.Step();
        return g.Company.Designer!.GetComponent<mm_createmygroup>()!;
    }

    public static void Type(MenuGame g, mm_createmygroup d, UiInputField field, string text)
    {
        Press(g, d, field);
        g.Host.Pointer.Type(text);
        g.Step();
    }

    /// <summary>Turns the wheel over the sections until the widget is in view, then presses it.</summary>
    public static void Press(MenuGame g, mm_createmygroup d, Component widget)
    {
        Reveal(g, d, widget);
        g.Click(widget);
    }

    public static void Reveal(MenuGame g, mm_createmygroup d, Component widget)
    {
        if (widget.Owner.GetComponentInParent<UiScrollView>() == d.sections) ScrollInto(g, d.sections.Viewport, widget);
    }

    /// <summary>Turns the wheel over the list, whichever way brings the widget nearer, until it is well inside.</summary>
    private static void ScrollInto(MenuGame g, UiRect view, Component widget)
    {
        var pointer = g.Host.Pointer;
        float notches = -2;
        for (int turn = 0; turn < 60; turn++)
        {
            var at = pointer.Center(widget);
            if (WellInside(view, at)) return;
            float before = MathF.Abs(at.Y - view.ScreenCenter.Y);
            pointer.Wheel(view, notches);
            var moved = pointer.Center(widget);
            // At the end of the list it goes no further: in view is as good as it gets.
            if (moved == at && view.ContainsScreenPoint(at)) return;
            if (MathF.Abs(moved.Y - view.ScreenCenter.Y) > before) notches = -notches;
        }
        Assert.Fail($"'{widget.Owner.Name}' never came into view");
    }

    private static bool WellInside(UiRect view, Vector2 point, float margin = 20) =>
        view.ContainsScreenPoint(point) && view.ContainsScreenPoint(point + new Vector2(0, margin)) && view.ContainsScreenPoint(point - new Vector2(0, margin));

    /// <summary>Opens a picker with its button and presses the cell at that number.</summary>
    public static void Pick(MenuGame g, mm_createmygroup d, UiButton opener, int cell)
    {
        Press(g, d, opener);
        var chosen = d.PickerCellsShown[cell].GetComponent<UiButton>()!;
        RevealCell(g, d, chosen);
        g.Click(chosen);
    }

    public static void RevealCell(MenuGame g, mm_createmygroup d, Component cell) => ScrollInto(g, d.picker_scroll.Viewport, cell);

    public static string? Shown(UiImage image) => image.Sprite?.TexturePath;
}
