using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The map of the zone: every sector as a tile with its owners' rings, focused on one sector. In a game scene
/// a press only moves the focus; in the menu it also chooses the sector the loaded campaign continues in.
/// </summary>
public sealed partial class Pda_GlobalMapPanel_Script : Component
{
    public const int FreePoint = 999;

    public bool isGameScene;
    public UiRect scrollMap = null!;
    public UiRect scrollMapContent = null!;
    public UiRect currentMapSelector = null!;
    public Pda_GlobalMapPanel_Sector[] globalMapSectorList = [];
    public UiText labelGlobalMap = null!;

    /// <summary>The game record the map shows; the menu's loaded save, or the running game's.</summary>
    public savedata_class? Record => IGameSession.Current?.data ?? DataManager.instance?.data;

    protected override void Start()
    {
        labelGlobalMap.Text = TerminalTexts.Line(CommonLine.GlobalMap);
        FullUpdateMap();
    }

    public void FullUpdateMap()
    {
        var data = Record;
        if (data is null) return;
        var live = Manager.instance;
        isGameScene = live is not null;
        int a = data.actorGroupId;
        int current = live?.currentSectorId ?? -1;
        for (int s = 0; s < data.ArraySector.Count && s < globalMapSectorList.Length; s++)
        {
            var tile = globalMapSectorList[s];
            IEnumerable<int> owners;
            if (isGameScene && s == current)
            {
                owners = live!.LocalScripts().Select(l => l.IdGpCapture).ToList();
            }
            else
            {
                if (data.ArraySector[s].isSectorActivated != 1)
                {
                    tile.IsSectorBlocked();
                    continue;
                }
                owners = data.ArraySector[s].ArrayLocals.Select(l => l.IdGroupCapturer).ToList();
            }
            int own = 0, neutral = 0, hostile = 0, total = 0;
            foreach (int o in owners)
            {
                total++;
                if (o == FreePoint) continue;
                if (o == a) own++;
                else if (IsNeutral(data, a, o)) neutral++;
                else hostile++;
            }
            int sector = s;
            Action press = isGameScene ? () => FocusOnSector(sector) : () => { data.lastSectorId = sector; FocusOnSector(sector); };
            tile.Init(press, new globalMapSectorData(own, neutral, hostile, total));
        }
        StartFocus();
    }

    /// <summary>Neutral when a's relation towards o in the record is 0 or more; allies count as neutral too.</summary>
    private static bool IsNeutral(savedata_class data, int a, int o) =>
        a >= 0 && a < data.ArrayGroups.Count && o >= 0 && o < data.ArrayGroups[a].Relatives.Length && data.ArrayGroups[a].Relatives[o] >= 0;

    private int FocusedSector => isGameScene ? Manager.instance!.currentSectorId : Record?.lastSectorId ?? 0;

    public void StartFocus()
    {
        int s = FocusedSector;
        if (s < 0 || s >= globalMapSectorList.Length) return;
        scrollMapContent.AnchoredPosition = FocusTarget(s);
        MoveSelector(s);
    }

    private void FocusOnSector(int sector)
    {
        ScrollContentAutoScroller.On(scrollMapContent).StartAutoscroll(FocusTarget(sector));
        MoveSelector(sector);
    }

    /// <summary>
    /// Where the content goes to bring a sector's tile to the middle of the view, kept within the reach of the
    /// view, so that a glide toward a sector near the map's edge eases into that edge rather than striking it.
    /// Across, a map no wider than its view stays in its middle; only a narrower view (the menu's) moves it.
    /// </summary>
    public Vector2 FocusTarget(int sector)
    {
        var tile = globalMapSectorList[sector].Owner.GetComponent<UiRect>()!;
        var centre = tile.AnchoredPosition + new Vector2(tile.SizeDelta.X, -tile.SizeDelta.Y) / 2;
        var reach = Vector2.Max(Vector2.Zero, ContentSize - scrollMap.Size);
        return new Vector2(
            Math.Clamp(ContentSize.X / 2 - centre.X, -reach.X / 2, reach.X / 2),
            Math.Clamp(ScrollContentAutoScroller.CentreOn(scrollMap.Size.Y, centre.Y), 0, reach.Y));
    }

    private void MoveSelector(int sector)
    {
        currentMapSelector.Owner.SetParent(globalMapSectorList[sector].Owner, false);
        currentMapSelector.AnchoredPosition = Vector2.Zero;
        currentMapSelector.Owner.SetActive(true);
    }
}
