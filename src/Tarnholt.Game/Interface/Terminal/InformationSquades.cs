/*
 * Lists the squads of the player's group as cards under the name of their sector. Start takes
 * those of the current sector from the live squad objects, and ShowAllSquades, run by the button,
 * takes the rest from the session's saved sector records. Both turn a squad into a
 * LocalSquadeData, so Card need not know where it came from. Sector and Card add to the end of the
 * list or holder, so the order of calls is the order on the page, and rows made earlier have to be
 * moved to the end again.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The squads page: the player's squads on the map of this sector, and on request those waiting in the
/// records of the other sectors, as cards under the name of their sector.
/// </summary>
public sealed partial class InformationSquades : Component
{
    /// <summary>
    /// The rank array below and the portrait array of the card both have four places and are
    /// indexed up to this count, so all three must change together.
    /// </summary>
    public const int SlotCount = 4;
    /// <summary>
    /// Marks a slot without a warrior. Rank 0 is a real index into the warrior types, so zero
    /// cannot serve for this.
    /// </summary>
    public const int EmptySlot = 999;

    /// <summary>One listed squad: its name and the rank of the warrior in each slot (999 for none).</summary>
    public sealed class LocalSquadeData
    {
        public string nameSquade = "";
        public int[] squadeRank = [EmptySlot, EmptySlot, EmptySlot, EmptySlot];
    }

    public Template prefabSquade = null!;
    public Template prefabCategoryLabel = null!;
    public SceneObject buttonShowAllSquades = null!;
    public Template prefSectorContainers = null!;
    public SceneObject OtherSectorIsNull = null!;
    public UiRect containerSquades = null!;
    public UiText labelButtonShowAllSquades = null!, labelOtherSectorIsNull = null!;
    /// <summary>
    /// This and mySector are set in Start and read again by ShowAllSquades, which must not run
    /// before it.
    /// </summary>
    public int myGroupId;
    public int mySector;

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The squads page needs the scene controller.");

    protected override void Start()
    {
        var m = Controller;
        myGroupId = m.actorGroupId;
        mySector = m.currentSectorId;
        labelButtonShowAllSquades.Text = TerminalTexts.Upper(CommonLine.ShowAllSquads);
        labelOtherSectorIsNull.Text = TerminalTexts.Upper(CommonLine.NoSquadsElsewhere);
        var holder = Sector(mySector);
        // With no squad container the loop runs over an empty list, and the sector's heading
        // stands alone.
        foreach (var child in m.get_container_squades?.Children ?? [])
        {
            var squad = child.GetComponent<Squade_Scripts>();
            // Passes over children that are no squads, squads already destroyed and those of other
            // groups.
            if (squad is null || squad.IsDestroyed || squad.GroupId != myGroupId) continue;
            var data = new LocalSquadeData { nameSquade = squad.SquadeName };
            // A slot with no warrior present keeps 999, so the others stay in their own places:
            // warriors in slots 0 and 2 fill the first and third portraits.
            for (int k = 0; k < SlotCount; k++) if (squad.PresentWarrior(k) is { } warrior) data.squadeRank[k] = warrior.IdRank;
            Card(holder, data);
        }
        // Build made the button before these rows existed, so it is moved below them now.
        buttonShowAllSquades.SetAsLastSibling();
        buttonShowAllSquades.SetActive(true);
        UiLayout.Rebuild(containerSquades);
    }

    public void ShowAllSquades()
    {
        // Hiding the button keeps the other sectors from being listed twice, as each run adds its
        // rows without removing any.
        buttonShowAllSquades.SetActive(false);
        // With no session the list is empty, and the notice that there are no squads elsewhere
        // appears.
        var sectors = IGameSession.Current?.data.ArraySector ?? [];
        bool any = false;
        for (int s = 0; s < sectors.Count; s++)
        {
            // The position in the list is the sector's number; the current sector was already
            // listed by Start from the live squads.
            if (s == mySector) continue;
            var mine = sectors[s].array_squades.Where(q => q.GroupId == myGroupId).ToList();
            // Leaves before a heading is made, so a sector without squads of this group takes no
            // room.
            if (mine.Count == 0) continue;
            any = true;
            var holder = Sector(s);
            foreach (var saved in mine)
            {
                var data = new LocalSquadeData { nameSquade = saved.NameSquade ?? "" };
                // A saved squad may hold fewer warriors than there are slots, or more. Two
                // warriors fill slots 0 and 1 and leave 999 in the rest; those past the fourth are
                // not shown.
                for (int k = 0; k < Math.Min(SlotCount, saved.Warriors.Count); k++) data.squadeRank[k] = saved.Warriors[k].IdRank;
                Card(holder, data);
            }
        }
        OtherSectorIsNull.SetActive(!any);
        OtherSectorIsNull.SetAsLastSibling();
        UiLayout.Rebuild(containerSquades);
    }

    /// <summary>A sector's heading and the holder its cards go in, at the end of the list.</summary>
    private SceneObject Sector(int sector)
    {
        var heading = prefabCategoryLabel.Instantiate(containerSquades.Owner);
        heading.GetChild(0).GetComponent<UiText>()!.Text = TerminalTexts.SectorName(sector).ToUpperInvariant();
        heading.SetActive(true);
        var holder = prefSectorContainers.Instantiate(containerSquades.Owner);
        holder.Name = "Container " + sector;
        holder.SetActive(true);
        return holder;
    }

    private void Card(SceneObject holder, LocalSquadeData data)
    {
        var card = prefabSquade.Instantiate(holder);
        card.Name = "Squade";
        var view = card.GetComponent<InformationSquadesSquad>()!;
        view.nameLabel.Text = data.nameSquade;
        // A rank is an index into the warrior types of the player's own group, which fits because
        // both callers pass only squads of that group.
        var types = Controller.ActorGroup.ArrayWarrior;
        for (int k = 0; k < SlotCount; k++)
        {
            int rank = data.squadeRank[k];
            // A rank outside the types, such as 5 where there are 4, leaves the empty portrait in
            // place instead of failing on the index.
            if (rank != EmptySlot && rank >= 0 && rank < types.Length) view.warriorsPortrets[k].SpritePath = types[rank].WarriorIcon;
        }
        card.SetActive(true);
    }
}
