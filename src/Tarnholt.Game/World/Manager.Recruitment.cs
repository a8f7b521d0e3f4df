/*
 * Keeps the queue of squads in training and the widgets that show it. An order is a squade_data in
 * RecruitQueue with a widget in creatersArray, and currentCreater marks the widget now training,
 * so one order trains at a time. A new order is stored, given a widget and followed by
 * CheckNextCreatedSquade, which starts the first active widget if none is running. Finishing
 * builds the squad through instance_creator_squade and instance_squade; cancelling gives back
 * money, warrior places and commanders.
 */
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.World;

public sealed partial class Manager
{
    public const int StartHealth = 2000;

    // A scene without a game record (a bare test scene) keeps its queue here.
    private readonly List<squade_data> localQueue = [];

    /// <summary>The recruitment queue: the game record's own list.</summary>
    public List<squade_data> RecruitQueue => IGameSession.Current?.data.ArraySquadesCreator ?? localQueue;

    /// <summary>
    /// Slots are not queue positions: an entry may be null or name a destroyed widget until
    /// CreateCreaterObj puts a new one there.
    /// </summary>
    public IReadOnlyList<SceneObject?> CreatersArray => creatersArray;
    public SceneObject? CurrentCreater => currentCreater ? currentCreater : null;

    /// <summary>
    /// Takes neither the price nor the warrior places, although both cancel paths give them back,
    /// so the caller has to charge for the order.
    /// </summary>
    public void AddNewSquadeToCreater(squade_data _data)
    {
        RecruitQueue.Add(_data);
        CreateCreaterObj(_data);
        CheckNextCreatedSquade();
    }

    /// <summary>
    /// Without the UI or its template no widget is made, but the order stays in RecruitQueue.
    /// </summary>
    private void CreateCreaterObj(squade_data _data)
    {
        var template = GameUI?.GetComponent<ui_script>()?.pfb_shortcut_creater;
        if (template is null) return;
        var made = Template.Copy(template, template.Parent);
        made.LocalScale = new Vector3(1, 1, 1);
        made.SetAsFirstSibling();
        var widget = made.GetComponent<ui_shrotcut_creater>();
        if (widget is not null)
        {
            widget.SetData = _data;
            widget.countLabel.Text = _data.warriorscount.ToString(CultureInfo.InvariantCulture);
            // The portrait is that of the first warrior's rank; an empty order or a rank outside
            // the group's table keeps the template's icon.
            if (_data.Warrior_Array_idsrank.Count > 0)
            {
                int rank = _data.Warrior_Array_idsrank[0];
                var types = OrderingGroup(_data).ArrayWarrior;
                if (rank >= 0 && rank < types.Length) widget._icon.SpritePath = types[rank].WarriorIcon;
            }
        }
        // CheckNextCreatedSquade passes over inactive widgets, so the copy has to be switched on
        // before the caller looks for the next order.
        made.SetActive(true);
        // The first slot whose widget is gone is filled again, so the list grows only while every
        // slot is in use.
        for (int i = 0; i < creatersArray.Count; i++)
        {
            if (creatersArray[i]) continue;
            creatersArray[i] = made;
            return;
        }
        creatersArray.Add(made);
    }

    /// <summary>
    /// May be called after any change to the queue: it returns at once while an active widget is
    /// training.
    /// </summary>
    public void CheckNextCreatedSquade()
    {
        if (currentCreater && currentCreater!.ActiveSelf) return;
        foreach (var w in creatersArray)
        {
            if (!w || !w!.ActiveSelf) continue;
            currentCreater = w;
            w.GetComponent<ui_shrotcut_creater>()?.StartCreating();
            return;
        }
    }

    /// <summary>
    /// currentCreater is cleared first, since an active widget there would make the closing
    /// CheckNextCreatedSquade return without starting the next order.
    /// </summary>
    public void FinishCreatingSquade(squade_data _data, SceneObject? _creater)
    {
        currentCreater = null;
        instance_creator_squade(_data);
        RecruitQueue.Remove(_data);
        if (_creater) Destroy(_creater);
        showShortMessage(WorldTexts.Line(CommonLine.SquadArrived), "");
        ISceneSound.Current?.PlaySquadeSpawn(ActorGroup.IdVoices);
        CheckNextCreatedSquade();
    }

    /// <summary>Builds the trained squad around the player group's base, with its starting kit.</summary>
    public SceneObject? instance_creator_squade(squade_data data)
    {
        var g = ActorGroup;
        // A group without a live base gets its squad around the map origin.
        var b = g.BaseLocal ? g.BaseLocal!.Owner.Position2 : Vector2.Zero;
        // One offset is shared by the whole squad; the scatter of each warrior is added to it
        // below.
        float ox = Rng.Range(-0.05f, 0.05f), oy = Rng.Range(-0.05f, 0.05f);
        var d = Rng.InsideUnitCircle;
        // Normalising a vector of length zero would give NaN positions, so such a draw becomes no
        // direction at all.
        d = d.Length() > 0.00001f ? Vector2.Normalize(d) : Vector2.Zero;
        var record = new squade_class { NameSquade = data.NameSq, GroupId = data.id_group };
        int k1 = 0, k2 = 0;
        for (int i = 0; i < data.Warrior_Array_idsrank.Count; i++)
        {
            int rank = data.Warrior_Array_idsrank[i];
            var t = g.ArrayWarrior[rank];
            float u1 = Rng.Value, u2 = Rng.Value;
            if (u1 > 0.9f) k1++;
            if (u2 > 0.9f) k2++;
            var w = new warrior_class
            {
                Health = StartHealth,
                IdRank = rank,
                IdWarrior = i,
                Index_Weapon = t.Weapons,
                Index_Armore = t.Armores,
                NameWarrior = rank > 3 ? t.warrior_name : TextManager.instance?.generate_warrior_name() ?? "",
            };
            w.xpos = b.X + ox + Rng.Range(-0.2f, 0.2f);
            w.ypos = b.Y + oy + Rng.Range(-0.2f, 0.2f);
            // The squad walks half a unit along d. With the base at x 3 and d (1, 0), the target x
            // lies between 3.35 and 3.65, as both offsets together reach 0.15.
            w.xpos_move = b.X + ox + 0.5f * d.X + Rng.Range(-0.1f, 0.1f);
            w.ypos_move = b.Y + oy + 0.5f * d.Y + Rng.Range(-0.1f, 0.1f);
            record.Warriors.Add(w);
        }
        int n = data.Warrior_Array_idsrank.Count;
        // The second number follows the squad: five warriors give n = 5, while k1 and k2 count the
        // rolls above 0.9 and may be zero. The last draw is 1 or 2, as the upper bound is
        // exclusive.
        record.Inventory =
        [
            new inventroy_item_class(82, n),
            new inventroy_item_class(87, k1),
            new inventroy_item_class(90, k2),
            new inventroy_item_class(88, 1),
            new inventroy_item_class(85, Rng.Range(1, 3)),
        ];
        return instance_squade(record);
    }

    /// <summary>
    /// A widget restored from a save is made before the record's group reaches the controller, so its portrait
    /// is taken from the group that placed the order rather than from whichever group the controller names yet.
    /// </summary>
    private Groups_Scripts OrderingGroup(squade_data order) =>
        order.id_group >= 0 && order.id_group < ArrayGroups.Length && ArrayGroups[order.id_group] ? Group(order.id_group) : ActorGroup;

    /// <summary>
    /// Gives back what the order held. With 22 free places and a maximum of 24, cancelling five
    /// warriors ends at 24, not 27.
    /// </summary>
    public void CancellCreatingSquade(squade_data _data, SceneObject? _creater)
    {
        AddMoney(_data.price);
        CountWarriors = Math.Clamp(CountWarriors + _data.warriorscount, 0, _maxWarriorCount);
        FreeCommanders(_data);
        RecruitQueue.Remove(_data);
        // A hidden widget left behind would pile up over a long game; its slot in the list is reused.
        if (_creater) Destroy(_creater!);
        CheckNextCreatedSquade();
    }

    public void CancellCreatingAll()
    {
        if (currentCreater) currentCreater!.SetActive(false);
        foreach (var w in creatersArray)
        {
            if (!w) continue;
            w!.SetActive(false);
            Destroy(w);
        }
        // The sums are kept in long so that many orders cannot overflow before the totals are
        // clamped to int below.
        long money = 0;
        int slots = 0;
        var queue = RecruitQueue;
        foreach (var order in queue)
        {
            if (order is null) continue;
            money += order.price;
            slots += order.warriorscount;
            FreeCommanders(order);
        }
        // Cleared only after the loop, because changing a list while it is enumerated throws.
        queue.Clear();
        AddMoney((int)Math.Clamp(money, 0, int.MaxValue));
        CountWarriors = (int)Math.Clamp((long)CountWarriors + slots, 0, _maxWarriorCount);
    }

    /// <summary>
    /// Ranks from 4 up are commanders, with their state at rank - 4, so rank 6 clears entry 2.
    /// instance_squade sets the same entry to 1 when the commander appears on the map.
    /// </summary>
    private void FreeCommanders(squade_data order)
    {
        var states = ActorGroup.ArrayCommanderState;
        foreach (int rank in order.Warrior_Array_idsrank)
        {
            if (rank > 3 && rank - 4 < states.Length) states[rank - 4] = 0;
        }
    }

    /// <summary>
    /// Rebuilds the widgets from the queue when the scene is activated. It does not look for
    /// widgets already made, so a second call would show each order twice.
    /// </summary>
    public void ActivateCreator()
    {
        foreach (var order in RecruitQueue)
        {
            if (order is not null) CreateCreaterObj(order);
        }
        CheckNextCreatedSquade();
    }

    /// <summary>
    /// CountWarriors holds free places, not living warriors, which is why a death raises it.
    /// </summary>
    public void OnMyWarriorDie()
    {
        dieWarriorCount += 1;
        CountWarriors = Math.Clamp(CountWarriors + 1, 0, _maxWarriorCount);
    }

    /// <summary>
    /// A negative value takes places; adding in long keeps a large value from wrapping round before
    /// the clamp.
    /// </summary>
    public void AddCurrentWarriorCount(int value) => CountWarriors = (int)Math.Clamp((long)CountWarriors + value, 0, _maxWarriorCount);
}
