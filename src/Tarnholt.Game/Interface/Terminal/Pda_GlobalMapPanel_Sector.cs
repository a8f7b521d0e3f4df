using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>
/// One sector tile of the map of the zone: three rings share a circle among the points held by hostile,
/// neutral and the player's own groups; a sector never visited is blocked and ignores presses.
/// </summary>
public sealed class Pda_GlobalMapPanel_Sector : Component, IPointerClickHandler
{
    /// <summary>The gap left after each ring before the next one begins.</summary>
    public const float RingGap = 0.03f;

    public Action? onClickEvent;
    public bool isActivatedSector;
    public int idSector;
    public SceneObject blockSectorObj = null!;
    public UiText nameLabel = null!;
    public UiImage greenCircle = null!, yellowCircle = null!, redCircle = null!;
    public SceneObject[] waysList = [];

    protected override void Start() => nameLabel.Text = TerminalTexts.SectorName(idSector).ToUpperInvariant();

    public void Init(Action action, globalMapSectorData data)
    {
        onClickEvent = action;
        int total = data.allLocals;
        // A sector without points shares nothing: no ring, and no division by zero.
        float h = total > 0 ? data.enemyLocals / (float)total : 0;
        float n = total > 0 ? data.neutralLocals / (float)total : 0;
        float g = total > 0 ? data.friendsLocals / (float)total : 0;
        Ring(redCircle, total > 0 ? data.enemyLocals : 0, h, null);
        Ring(yellowCircle, total > 0 ? data.neutralLocals : 0, n, 360 * h);
        Ring(greenCircle, total > 0 ? data.friendsLocals : 0, g, 360 * (h + n));
        foreach (var way in waysList) way.SetActive(true);
        blockSectorObj.SetActive(false);
        isActivatedSector = true;
    }

    private static void Ring(UiImage ring, int count, float share, float? turn)
    {
        // A redraw hides a ring whose count has fallen to zero since the last drawing.
        ring.Owner.SetActive(count > 0);
        if (count <= 0) return;
        ring.FillAmount = Math.Clamp(share - RingGap, 0, 1);
        if (turn is float degrees) ring.Owner.LocalRotation = degrees;
    }

    public void IsSectorBlocked()
    {
        greenCircle.Owner.SetActive(false);
        yellowCircle.Owner.SetActive(false);
        redCircle.Owner.SetActive(false);
        isActivatedSector = false;
        blockSectorObj.SetActive(true);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (isActivatedSector) onClickEvent?.Invoke();
    }
}
