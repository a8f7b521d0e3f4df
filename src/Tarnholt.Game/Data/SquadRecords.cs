namespace Tarnholt.Game.Data;

/// <summary>A squad as it stands in a sector, or as it travels to the next one.</summary>
[Serializable]
public class squade_class
{
    /// <summary>The squad's inventory; the scene object holds this very list.</summary>
    public List<inventroy_item_class>? Inventory;
    public List<warrior_class> Warriors = new(4);
    public string? NameSquade = "";
    public int GroupId;
    public int Radiation;
    /// <summary>Control point a computer-run squad heads for, 999 for none.</summary>
    public int bot_target_local = 999;
    public int travelersId = 999;
    public int isLinkedSquade;
    public int anabiotEffect;
    /// <summary>Artifact item id in each of the three slots, 999 for empty.</summary>
    public int[] ArrayArtifacts = [999, 999, 999];
}

/// <summary>One warrior of a squad.</summary>
[Serializable]
public class warrior_class
{
    public int Health = 100;
    /// <summary>The warrior's slot in its squad, 0 to 3.</summary>
    public int IdWarrior = 999;
    public int Index_Weapon;
    public int Index_Armore = 44;
    /// <summary>Warrior type 0 to 6 of the owning group; 999 makes no warrior.</summary>
    public int IdRank = 999;
    public string? NameWarrior = "";
    public float xpos;
    public float ypos;
    public float xpos_move;
    public float ypos_move;
}

/// <summary>A stack of one item.</summary>
[Serializable]
public class inventroy_item_class
{
    public int Id;
    public int CountItems;

    /// <summary>A stack always holds at least the one item it was made for.</summary>
    public inventroy_item_class(int id, int count)
    {
        Id = id;
        CountItems = count == 0 ? 1 : count;
    }
}

/// <summary>An order in the recruitment queue.</summary>
[Serializable]
public class squade_data
{
    public List<int> Warrior_Array_idsrank = [];
    /// <summary>Training time in seconds: the members' times summed.</summary>
    public float TimeToCreate;
    public string? NameSq;
    public int id_group;
    /// <summary>Paid on ordering; refunded when the order is cancelled.</summary>
    public int price;
    public int warriorscount;
}

/// <summary>
/// One warrior type of a group (0 to 3 ranks, 4 to 6 commanders). Lives in the scene data, never in a save.
/// </summary>
public class SquadeGroup_Class
{
    public string? warrior_name;
    public float time_to_training = 5;
    public int PriceWarrior = 500;
    public int neded_level;
    public int Weapons;
    public int[] WeaponsBot = new int[3];
    public int Armores;
    /// <summary>Asset path of the type's portrait, or null for none.</summary>
    public string? WarriorIcon;
}
