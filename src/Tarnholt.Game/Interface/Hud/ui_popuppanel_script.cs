/*
 * Runs the item tooltip through a wait, a fill and a fade. ShowPopup stores the item and resets
 * the state, and Update then counts the delay, calls Fill once and raises the opacity until it
 * reaches 1. isInfoItemUpdatted separates waiting from filled, while isWork marks the fade as
 * running. The position is taken only when the tooltip goes from inactive to active.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The item tooltip ("ItemPopup"): shown next to the pointer while an item cell is held (or, on a desktop, while
/// the mouse rests on it), it fills its name, description and price after a short delay and fades in, opening
/// toward the middle of the screen.
/// </summary>
public sealed partial class ui_popuppanel_script : Component
{
    public const float DelaySeconds = 0.3f;
    public const float Gap = 20f;

    private System.Globalization.NumberFormatInfo numformat = UiFormat.NumberFormat(",", 0);
    private int currentItemId = Manager.NoId;
    /// <summary>
    /// Percentage of the base price to charge, not the part taken off; 0 leaves the price as it is.
    /// </summary>
    private int currentItemDiscount = Manager.NoId;
    private bool isWork;
    private bool isInfoItemUpdatted;
    private float alphaValue;
    /// <summary>
    /// Added once per Update, not per second: from 0 the fade takes 15 updates, since 14 steps
    /// reach only 0.98.
    /// </summary>
    private float speedValue = 0.07f;
    private float downCountdownTime = DelaySeconds;
    public UiRect positioner = null!;
    public UiRect container = null!;
    public UiText t_name_item = null!;
    public UiText t_state_item = null!;
    public UiText t_price_item = null!;
    public UiGroup canvasGrouper = null!;

    public int ShownItemId => currentItemId;
    public bool IsFilled => isInfoItemUpdatted;

    public void ShowPopup(int itemId, int discount)
    {
        isWork = false;
        isInfoItemUpdatted = false;
        downCountdownTime = DelaySeconds;
        SetAlpha(0);
        currentItemId = itemId;
        currentItemDiscount = discount;
        // A tooltip that is already active changes its item and waits again, but stays where it
        // was placed.
        if (!Owner.ActiveSelf)
        {
            Owner.SetActive(true);
            Anchor();
        }
    }

    private void Anchor()
    {
        var p = GameInput.PointerPosition;
        var screen = GameInput.ScreenSize;
        int halfW = (int)screen.X / 2, halfH = (int)screen.Y / 2;
        bool right = p.X > halfW;
        // Screen pixels run downward; "low on the screen" is a large y there.
        bool low = p.Y > halfH;
        // The box hangs by the corner nearest the pointer and grows the other way. On a 1920 x
        // 1080 screen a pointer at (1500, 900) is right and low, so the corner is (1, 0) and the
        // offset (-20, 20): the box opens left and up.
        var corner = new Vector2(right ? 1 : 0, low ? 0 : 1);
        container.SetAnchors(corner, corner, corner);
        container.AnchoredPosition = new Vector2(right ? -Gap : Gap, low ? Gap : -Gap);
        positioner.MovePivotToScreen(p);
    }

    protected override void Update()
    {
        if (!isInfoItemUpdatted)
        {
            // Real time is used, so the delay does not depend on the game's own clock.
            downCountdownTime -= GameTime.RealDeltaTime;
            if (downCountdownTime > 0) return;
            downCountdownTime = DelaySeconds;
            Fill();
            isWork = true;
        }
        if (!isWork) return;
        SetAlpha(MathF.Min(1, alphaValue + speedValue));
        if (alphaValue >= 1) isWork = false;
    }

    private void Fill()
    {
        // Set before the lookup, so an id without data is not looked up again on every Update.
        isInfoItemUpdatted = true;
        var item = Manager.instance?.infoGameData?.Get<IItem>(currentItemId);
        if (item is null) return;
        item.GetItemInfo(out var name, out var description, out int price);
        // Multiplying before dividing keeps the whole-number result useful: 75 percent of 50 is
        // 3750 / 100 = 37, rounded down. Artifacts keep their full price.
        if (item.itemType != itemTypeEnum.artifact && currentItemDiscount != 0) price = currentItemDiscount * price / 100;
        t_name_item.Text = UiFormat.Upper(name);
        t_price_item.Text = UiFormat.Upper(WorldTexts.Format(CommonLine.Price, UiFormat.Number(price)));
        bool described = !string.IsNullOrEmpty(description);
        t_state_item.Text = described ? UiFormat.Upper(description) : "";
        t_state_item.Owner.SetActive(described);
        float h1 = t_name_item.PreferredHeight;
        t_price_item.Rect.AnchoredPosition = new Vector2(5, -(h1 + 10));
        // A name 30 high puts the price at -40 and makes the box 52 high; a description 40 high
        // brings that to 99.
        float height = h1 + 22;
        if (described) height += t_state_item.PreferredHeight + 7;
        container.SizeDelta = new Vector2(container.SizeDelta.X, height);
    }

    private void SetAlpha(float value)
    {
        alphaValue = value;
        canvasGrouper.Alpha = value;
    }
}
