/*
 * Builds the whole widget gallery, with and without a skin, and checks its layout before working
 * some of its widgets by pointer. The layout is measured first, while nothing has been clicked;
 * the clicks then go from a button to a dropdown to the message box. Elements are looked up by
 * their path or name, so renaming one in the gallery breaks these lookups.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Ui;

public class GalleryTests
{
    private static readonly Sprite Face = new("Skin/face", new PixelRect(0, 0, 48, 48));

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, true)]
    public void The_gallery_sections_stay_on_screen_apart_from_each_other_and_answer_the_pointer(int width, int height, bool skinned)
    {
        var kit = new UiKit(width, height);
        var skin = skinned ? new GallerySkin(Face, Face, Face, Face, Face, Face, Face, Face, 12) : null;
        var canvas = WidgetGallery.Build(skin);
        kit.Step();
        var sections = canvas.Owner.Children.Where(c => c.Name.Contains(" · ")).Select(c => c.GetComponent<UiRect>()!.Bounds).ToList();
        Assert.Equal(8, sections.Count);
        var screen = new UiBounds(0, 0, canvas.Size.X, canvas.Size.Y);
        foreach (var a in sections)
        {
            // Being equal to its own intersection with the canvas means that the section lies
            // wholly inside. Sections may touch, since a shared edge has no area.
            Assert.Equal(a, a.Intersect(screen));
            Assert.All(sections.Where(b => b != a), b => Assert.Equal(0f, a.Intersect(b).Width * a.Intersect(b).Height));
        }

        var framed = canvas.Owner.Find("Кнопки · Buttons/Sliced")!.GetComponent<UiButton>()!;
        var clicks = canvas.Owner.Find("Кнопки · Buttons/Clicks")!.GetComponent<UiText>()!;
        kit.Click(framed);
        Assert.Equal("Нажатий: 1", clicks.Text);
        var voices = canvas.Owner.Find("Ввод · Input/Voices")!.GetComponent<UiDropdown>()!;
        kit.Click(voices);
        // Rows count from zero, so this picks the third choice of the list the previous click
        // opened.
        kit.Click(voices.Rows[2].Rect.ScreenCenter);
        Assert.Equal("Часто", voices.CaptionText!.Text);
        var ok = kit.Host.Runtime.FindByName("Gallery Message/Box/Ok")!.GetComponent<UiButton>()!;
        kit.Click(ok);
        kit.Step(40);
        Assert.False(ok.Owner.ActiveInHierarchy);
    }
}
