namespace Tarnholt.Game.Data;

/// <summary>One sector of the zone as it was left.</summary>
[Serializable]
public class sector_class
{
    public List<mutant_class> array_mutants = [];
    public List<mutantspawnposition_class> array_mutants_spawners = [];
    public List<local_class> ArrayLocals = [];
    public List<treasure_class> array_treasures = [];
    /// <summary>Entry i belongs to the i-th child of the scene's anomaly container.</summary>
    public List<anomaly_class> array_anomalies = [];
    public List<squade_class> array_squades = [];
    public List<way_class> array_ways = [];
    public List<npc_trader_class> array_traders = [];
    public int afterBlow = 1;
    public int isSectorActivated;
    public int MutantsCountLeft = 30;
    public int isSectorCaptured;
    public float last_camera_position_x;
    /// <summary>Together with x: (0, 0) means no camera position is stored.</summary>
    public float last_camera_position_y;
}

/// <summary>An exit to a neighbouring sector.</summary>
[Serializable]
public class way_class
{
    public int status;
    public int next_local;
}

/// <summary>A control point.</summary>
[Serializable]
public class local_class
{
    public int IdLocal;
    public int IsBase;
    /// <summary>Owning group, 999 for none.</summary>
    public int IdGroupCapturer;
    public int beCaptured;
}

/// <summary>A trader and the stock the scene's trader object holds.</summary>
[Serializable]
public class npc_trader_class
{
    public int id_npc;
    public int last_update_time;
    public List<inventroy_item_class>? Inventory;
}

/// <summary>A cache lying in a sector.</summary>
[Serializable]
public class treasure_class
{
    public float x;
    public float y;
    public List<inventroy_item_class> Items = [];
}

/// <summary>Where a mutant lair stands.</summary>
[Serializable]
public class mutantspawnposition_class
{
    public float x;
    public float y;
}

/// <summary>A mutant alive in a sector.</summary>
[Serializable]
public class mutant_class
{
    public float x;
    public float y;
    public float xmove;
    public float ymove;
    /// <summary>Index of the mutant kind in the catalogue.</summary>
    public int id;
    public int health = 2000;
}

/// <summary>An anomaly and the artifacts it holds.</summary>
[Serializable]
public class anomaly_class
{
    public int artifact_count;
}
