using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The survival map: one tile per sector with a scene, their stars and paths, the star total, and the chosen
/// sector's information with play or unlock; a random open sector can be played too.
/// </summary>
public sealed partial class mm_survive : Component
{
    /// <summary>
    /// Means that nothing is chosen. It is no valid index into sectorsArray, so check for it before
    /// indexing.
    /// </summary>
    public const int NoSector = 999;
    public const float FocusGlide = 0.3f;
    public const string IsSectorParameter = "isSector";

    public int currentSelectedSector = NoSector;
    public bool isSectorInfo;
    public int starsCount;
    /// <summary>
    /// The map is filled on the first showing only; after that Unlock refreshes the single tile it
    /// changes.
    /// </summary>
    private bool loaded;
    private Routine? glide;

    protected override void OnEnable()
    {
        openSectorLabel.Text = "[" + WorldTexts.Upper(CommonLine.Unlock) + "]";
        playRandomSectorLabel.Text = "[" + WorldTexts.Upper(CommonLine.RandomSector) + "]";
        playButtonLabel.Text = "[" + WorldTexts.Upper(CommonLine.Play) + "]";
        survieTitleLabel.Text = WorldTexts.Upper(CommonLine.Survival);
        currentSelectedSector = NoSector;
        currentSectorSelector.SetActive(false);
        btn_play.Owner.SetActive(false);
        btn_unlock.Owner.SetActive(false);
        // Nothing is chosen when the panel comes back, so the information of the last choice goes with it.
        SetInfoShown(false);
        survivePanelAnimator.Play(UiAnimator.Rest);
        if (!loaded)
        {
            loaded = true;
            sinfoLabelNameSector.Text = "TARNHOLT";
            sinfoLabelPrice.Text = "0 CRTD";
            LoadMap();
        }
        FocusOn(0);
    }

    public void LoadMap()
    {
        // Refresh only switches lines on, so all of them are hidden first.
        foreach (var line in waysContainer.Children) line.SetActive(false);
        foreach (var tile in sectorsArray) tile.Refresh();
        var profile = DataManager.instance!.profile.surviveSectorsArray;
        starsCount = profile.Sum(s => s.sectorStar);
        // Three stars per tile, so a map of ten tiles reads "x/30".
        minfoLabelAllStars.Text = starsCount.ToString(CultureInfo.InvariantCulture) + "/" + (3 * sectorsArray.Length).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Glides the map so that the sector's tile stands a little above the middle of the view.</summary>
    private void FocusOn(int sector)
    {
        float h = rctMapScrollSurvive.Size.Y;
        float y = sectorsArray[sector].Owner.GetComponent<UiRect>()!.AnchoredPosition.Y;
        // In a view 560 high, a tile with anchored Y -420 gives -(280 - 25 - 420) = 165.
        var target = new Vector2(0, -(h * 0.5f - 25 + y));
        // Two glides at once would both write the map's position on each frame.
        StopRoutine(glide);
        glide = StartRoutine(Glide(target));
    }

    private System.Collections.IEnumerator Glide(Vector2 target)
    {
        var from = rctMapScrollSurviveContent.AnchoredPosition;
        for (float t = 0; t < FocusGlide; t += GameTime.RealDeltaTime)
        {
            rctMapScrollSurviveContent.AnchoredPosition = Vector2.Lerp(from, target, t / FocusGlide);
            yield return null;
        }
        // The loop ends before t / FocusGlide reaches 1, so the exact target is set here; the
        // scroll view's own movement is then stopped so it does not carry the map on.
        rctMapScrollSurviveContent.AnchoredPosition = target;
        rctMapScroll.StopMovement();
    }

    public void PressToSector(int s)
    {
        // Pressing the chosen tile again closes its information. The selection itself is kept, but
        // isSectorInfo is now false, so a third press opens it again.
        if (isSectorInfo && s == currentSelectedSector)
        {
            currentSectorSelector.SetActive(false);
            SetInfoShown(false);
            return;
        }
        currentSelectedSector = s;
        // False keeps the local placement, so the frame lands centred on its new tile.
        currentSectorSelector.SetParent(sectorsArray[s].Owner, false);
        // Switching it off and on replays the arrival even when the frame was already showing.
        currentSectorSelector.SetActive(false);
        currentSectorSelector.SetActive(true);
        SetInfoShown(true);
        FillInfo(s);
        FocusOn(s);
    }

    public void PressHideSectorInfo()
    {
        currentSelectedSector = NoSector;
        currentSectorSelector.SetActive(false);
        SetInfoShown(false);
    }

    /// <summary>
    /// Keeps the flag and the animator's parameter in step; change them only through here.
    /// </summary>
    private void SetInfoShown(bool shown)
    {
        isSectorInfo = shown;
        survivePanelAnimator.SetBool(IsSectorParameter, shown);
    }

    /// <summary>
    /// An open sector shows play and stars; a closed one shows unlock, the price and how to open
    /// it. Stars are painted only for an open sector.
    /// </summary>
    private void FillInfo(int s)
    {
        sinfoLabelNameSector.Text = TextManager.instance!.get_sectorname(s).ToUpperInvariant();
        var dm = DataManager.instance!;
        bool open = dm.GetSuriveSectorIsOpen(s) == 1;
        btn_play.Owner.SetActive(open);
        starsContianer.SetActive(open);
        btn_unlock.Owner.SetActive(!open);
        sinfoLabelBlock.Owner.SetActive(!open);
        sinfoLabelPrewSectorStar.Owner.SetActive(!open);
        sinfoLabelPrice.Owner.SetActive(!open);
        if (open)
        {
            mm_survive_map.PaintStars(curSectorStars, dm.GetSuriveSectorStarCount(s));
            return;
        }
        sinfoLabelBlock.Text = WorldTexts.Upper(CommonLine.SectorLocked);
        sinfoLabelPrewSectorStar.Text = WorldTexts.Upper(CommonLine.PreviousSectorStars);
        sinfoLabelPrice.Text = UiFormat.Number(sectorsArray[s].priceToUnlock) + " CRTD";
    }

    public void PressUnlockCurrentSector()
    {
        var dm = DataManager.instance!;
        if (currentSelectedSector == NoSector || dm.GetSuriveSectorIsOpen(currentSelectedSector) == 1) return;
        var menu = mm_menu.instance!;
        int price = sectorsArray[currentSelectedSector].priceToUnlock;
        // Checked before asking, so the player is not offered a purchase that cannot be paid.
        // Unlock checks again when it takes the money.
        if (!menu.CheckMoney(price))
        {
            menu.menuShowPanelMessage(WorldTexts.Line(CommonLine.NotEnoughCredits));
            return;
        }
        var text = WorldTexts.Line(CommonLine.Unlock) + " " + TextManager.instance!.get_sectorname(currentSelectedSector) + "? "
            + WorldTexts.Line(CommonLine.UnlockPrice) + ": " + price.ToString(CultureInfo.InvariantCulture) + " CRDT";
        var box = menu.menuShowPanelMessageAsk(text, CommonLine.Accept);
        box.GetComponent<Interface.messagePanel>()!.btn_accept.OnClick.AddListener(() => Unlock(currentSelectedSector, price));
    }

    private void Unlock(int s, int price)
    {
        var menu = mm_menu.instance!;
        // The accept button reads the selection when it is pressed, and it may have been cleared
        // by then.
        if (s == NoSector) return;
        // Payment comes first: if AddMoney refuses, the sector stays closed and nothing is saved.
        if (!menu.AddMoney(-price))
        {
            menu.menuShowPanelMessage(WorldTexts.Line(CommonLine.NotEnoughCredits));
            return;
        }
        DataManager.instance!.OpenSurviveSectors(s);
        sectorsArray[s].Refresh();
        // The information is still open for this sector, so without clearing the choice
        // PressToSector would take its call for a second press and close it instead of showing the
        // play button.
        currentSelectedSector = NoSector;
        MenuProfile.Save();
        PressToSector(s);
    }

    /// <summary>
    /// Sector s is played in scene s + 1, because scene 0 is the menu. A sector without a scene is
    /// logged and refused before the game data is replaced.
    /// </summary>
    public void PressStartSurvive()
    {
        if (currentSelectedSector == NoSector) return;
        // Only sectors with a scene can be played; the profile has entries for more than the game builds.
        if (!EngineRuntime.Current.Scenes.HasScene(currentSelectedSector + 1))
        {
            Log.Error($"Survival on sector {currentSelectedSector} was refused: there is no scene for it.");
            return;
        }
        var dm = DataManager.instance!;
        // A new run starts from fresh data that carries only the survival mode; it must be set
        // before ToSector leaves the menu.
        dm.data = new savedata_class { gameModeId = (int)DataManager.GameMode.isSurvive };
        dm.ToSector(currentSelectedSector);
    }

    public void playRandomSector()
    {
        // Relies on isOpenSector, which is false until Refresh has run on the tile. With no open
        // sector the press does nothing.
        var open = sectorsArray.Where(t => t.isOpenSector).Select(t => t.sectorIndex).ToList();
        if (open.Count == 0) return;
        currentSelectedSector = open[EngineRuntime.Current.Random.Range(0, open.Count)];
        PressStartSurvive();
        MenuAnalytics.Log("Survive_Random");
    }
}
