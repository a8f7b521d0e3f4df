using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// One group's tile on the new-game page. A group opens in order: bought for credits, or free once the previous
/// group's campaign was won; group 0 is always open. A click on an open tile selects the group.
/// </summary>
public sealed class mm_company_group : Component, IPointerClickHandler
{
    public const int PricePerGroup = 6250;
    public const string OpenKeySuffix = "IsOpenGroup";

    public int id;
    public int IdSectorTarnholt;
    public UiText t_namelabel = null!;
    public UiImage img_prewiev = null!;
    public SceneObject? blockPanel;
    public UiText? blockText;
    public int amountToOpen;

    public static string OpenKey(int group) => group.ToString(System.Globalization.CultureInfo.InvariantCulture) + OpenKeySuffix;

    private static int[] Completed => DataManager.instance!.profile.GroupsCompleted;

    protected override void Awake() => amountToOpen = (id + 1) * PricePerGroup;

    protected override void Start()
    {
        t_namelabel.Text = TextManager.instance!.get_groupname(id).ToUpperInvariant();
        if (PlayerPrefs.HasKey(OpenKey(id))) blockPanel?.SetActive(false);
        else if (blockText is not null) blockText.Text = WorldTexts.Upper(CommonLine.GroupLocked) + "\n" + UiFormat.Number(amountToOpen) + "(CRDT)";
        if (id >= 1 && Completed[id - 1] == 1)
        {
            if (!PlayerPrefs.HasKey(OpenKey(id))) PlayerPrefs.SetInt(OpenKey(id), 1);
            blockPanel?.SetActive(false);
        }
    }

    public void OnPointerClick(PointerEventData data) => Press();

    public void Press()
    {
        if (id == 0 || PlayerPrefs.HasKey(OpenKey(id)))
        {
            Select();
            return;
        }
        if (id >= 2 && !PlayerPrefs.HasKey(OpenKey(id - 1)))
        {
            Messenger.Instance!.ShowInfoMessage(WorldTexts.Line(CommonLine.PreviousGroupFirst));
            return;
        }
        if (Completed[id - 1] == 1)
        {
            Select();
            return;
        }
        if (DataManager.instance!.actorCreditsValue < amountToOpen)
        {
            Messenger.Instance!.ShowInfoMessage(WorldTexts.Upper(CommonLine.NotEnoughCreditsForGroup));
            Log.Info("NotEnough Money");
            return;
        }
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, " {0} \n {1} (CRDT) ?", WorldTexts.Upper(CommonLine.BuyGroupQuestion), amountToOpen);
        Messenger.Instance!.ShowYesNoMessage(text, OpenCampaign);
    }

    private void Select() => mm_menu.instance!.Company.NewGameGroupSelect(id, img_prewiev.SpritePath);

    /// <summary>Pays, then keeps the open key and the paid credits; a profile that cannot be written says so.</summary>
    public void OpenCampaign()
    {
        var menu = mm_menu.instance!;
        if (!menu.AddMoney(-amountToOpen)) return;
        Messenger.Instance!.PlayBuySound();
        PlayerPrefs.SetInt(OpenKey(id), 1);
        blockPanel?.SetActive(false);
        MenuProfile.Save();
    }
}
