using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>The item tooltip; it rebuilds its text only when a different item or discount is shown.</summary>
public sealed class ui_popuppanel_script : Component
{
    private int lastItemId = -1;
    private int lastDiscount = -1;

    public float alpha;
    public float fadeCountdown;
    public bool textDirty;

    public int ShownItemId => lastItemId;

    public void ShowPopup(int itemId, int discount)
    {
        alpha = 0;
        fadeCountdown = 0.3f;
        if (itemId != lastItemId || discount != lastDiscount) textDirty = true;
        lastItemId = itemId;
        lastDiscount = discount;
        Owner.SetActive(true);
    }
}
