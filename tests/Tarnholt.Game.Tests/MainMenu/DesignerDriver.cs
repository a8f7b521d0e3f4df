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
        var view = d.sections.Viewport;
        if (widget.Owner.GetComponentInParent<UiScrollView>() != d.sections) return;
        var pointer = g.Host.Pointer;
        float notches = -2;
        for (int turn = 0; turn < 40; turn++)
        {
            float before = Distance(pointer.Center(widget), view);
            if (before == 0) return;
            pointer.Wheel(view, notches);
            if (Distance(pointer.Center(widget), view) > before) notches = -notches;
        }
        Assert.Fail($"'{widget.Owner.Name}' never came into view");
    }

    /// <summary>How far the point lies outside the rectangle's middle band, 0 when well inside it.</summary>
    private static float Distance(Vector2 point, UiRect view)
    {
        var c = view.ScreenCenter;
        float band = view.Size.Y * 0.35f;
        return MathF.Max(0, MathF.Abs(point.Y - c.Y) - band);
    }

    /// <summary>Opens a picker with its button and presses the cell at that number.</summary>
    public static void Pick(MenuGame g, mm_createmygroup d, UiButton opener, int cell)
    {
        Press(g, d, opener);
        var chosen = d.PickerCellsShown[cell].GetComponent<UiButton>()!;
        RevealCell(g, d, chosen);
        g.Click(chosen);
    }

    public static void RevealCell(MenuGame g, mm_createmygroup d, Component cell)
    {
        var view = d.picker_scroll.Viewport;
        for (int turn = 0; turn < 40 && Distance(g.Host.Pointer.Center(cell), view) > 0; turn++) g.Host.Pointer.Wheel(view, -2);
    }

    public static string? Shown(UiImage image) => image.Sprite?.TexturePath;
}
