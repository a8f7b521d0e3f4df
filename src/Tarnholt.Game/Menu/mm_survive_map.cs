/*
 * Shows one sector on the survival map and passes clicks on it to the panel by sector id.
 * BuildTiles fills its fields and path list; Refresh then reads stars and open state from the
 * DataManager and updates the lock, stars and paths to match.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Menu;

/// <summary>One sector's tile on the survival map: its name, a lock while closed, its stars and its paths once open.</summary>
public sealed class mm_survive_map : Component, IPointerClickHandler
{
    public const int DefaultPrice = 5000;
    public const float BrightPath = 0.3f;
    public const float FaintPath = 0.05f;

    public static readonly Color StarLit = new(0.6f, 1f, 0.6f, 1f);
    public static readonly Color StarUnlit = new(0.5f, 0.5f, 0.5f, 1f);

    public int sectorIndex;
    public int priceToUnlock = DefaultPrice;
    public UiText t_label = null!;
    public SceneObject block = null!;
    public SceneObject stars = null!;
    public UiImage[] starsArray = new UiImage[3];
    public mm_survive mainPanel = null!;
    /// <summary>
    /// The half-paths that leave this tile; the neighbour's tile holds the other half.
    /// </summary>
    public List<UiImage> ways = [];
    public int starsCount;

    public bool isOpenSector { get; private set; }

    public void OnPointerClick(PointerEventData data) => mainPanel.PressToSector(sectorIndex);

    public void Refresh()
    {
        var dm = DataManager.instance!;
        starsCount = dm.GetSuriveSectorStarCount(sectorIndex);
        isOpenSector = dm.GetSuriveSectorIsOpen(sectorIndex) == 1;
        stars.SetActive(isOpenSector);
        block.SetActive(!isOpenSector);
        PaintStars(starsArray, starsCount);
        // A closed tile leaves its lines as they are; LoadMap has hidden them beforehand.
        if (!isOpenSector) return;
        foreach (var line in ways)
        {
            line.Owner.SetActive(true);
            // Three stars brighten this tile's half of each path; two or fewer leave it faint.
            line.Color = Color.White.WithAlpha(starsCount > 2 ? BrightPath : FaintPath);
        }
    }

    /// <summary>
    /// Lights images from the left: 2 of 3 lights indexes 0 and 1. Zero lights none, and a count
    /// above the length lights all. The information part uses it too.
    /// </summary>
    public static void PaintStars(UiImage[] images, int lit)
    {
        for (int i = 0; i < images.Length; i++)
        {
            bool on = i < lit;
            MenuArt.Star(images[i], on);
            images[i].Color = on ? StarLit : StarUnlit;
        }
    }
}
