/*
 * Holds the furnishing recipe for each kind of sector as one immutable record per character name.
 * A caller passes a name such as those in ZonePlan.Characters to Of, which finds the row in All;
 * counts, size ranges and kind names are then read straight from the record. Grid and Thickets are
 * worked out from the row instead of being stored in it: Grid compares the character with a fixed
 * list of names, and Thickets scales PlantDensity by an area. A renamed character therefore has to
 * change in ZonePlan, in All and, if it is listed there, in Grid.
 */
namespace Tarnholt.Tools.Sectors;

/// <summary>How a kind of place is furnished: ground, roads and how much of each obstacle it holds.</summary>
internal sealed record Theme(
    string Character,
    string Ground,
    string RoadKind,
    float RoadWidth,
    string[] PointKinds,
    string[] ShelterKinds,
    int Buildings,
    float BuildingMin,
    float BuildingMax,
    string BuildingKind,
    int Yards,
    int Ponds,
    float PondSize,
    int Rocks,
    int Tanks,
    int Pipes,
    int Wagons,
    int Rails,
    bool River,
    float PlantDensity,
    string AreaKind,
    int Areas)
{
    /// <summary>
    /// Scans All from the top and returns the first row whose name matches exactly, including case;
    /// an unknown name makes First throw InvalidOperationException instead of falling back to a
    /// default. Each name in ZonePlan.Characters has a row here, so a new character needs one
    /// before it can be looked up. The lookup goes by name, so the order of the rows does not
    /// affect it. The returned record is the shared instance from All: writing into its PointKinds
    /// or ShelterKinds array would change it for later callers too.
    /// </summary>
    public static Theme Of(string character) => All.First(t => t.Character == character);

    /// <summary>Shelter kinds any place may use once its own are taken.</summary>
    public static readonly string[] CommonShelters = ["shelter", "vault", "stormcellar", "basement", "bunker", "cellar"];

    /// <summary>Streets run square to each other here; elsewhere roads wander.</summary>
    public bool Grid => Character is "factory" or "research" or "city" or "military" or "powerplant" or "depot" or "deadtown" or "heart";

    /// <summary>Dense tree clumps that block walking.</summary>
    public int Thickets(float area) => (int)(PlantDensity * area * 0.08f);

    /// <summary>
    /// Rows are positional, so each value takes its meaning from the record's parameter order, and
    /// swapping two neighbouring ints still compiles. The outskirts row reads: 26 buildings sized
    /// 0.9 to 1.8 of kind "house", 5 yards, 1 pond of size 1.4, 4 rocks, no tanks, pipes, wagons or
    /// rails, no river, plant density 0.05, then 3 areas of kind "field". Density feeds Thickets,
    /// which cuts off the fraction: for an area of 504 the forest's 0.32 gives 12.9, so 12, while
    /// the quarry's 0.01 gives 0.4, so none.
    /// </summary>
    public static readonly Theme[] All =
    [
        new("outskirts", "grass", "dirt", 0.8f,
            ["church", "farmstead", "well", "garages", "mill", "cemetery", "school", "shop", "smithy", "post", "watertower", "barn", "bridge", "orchard", "busstop", "bathhouse"],
            ["cellar", "civilbunker"], 26, 0.9f, 1.8f, "house", 5, 1, 1.4f, 4, 0, 0, 0, 0, false, 0.05f, "field", 3),
        new("farmland", "grass", "dirt", 0.8f,
            ["elevator", "cowshed", "tractoryard", "silo", "fieldcamp", "pumphouse", "orchard", "barn", "office"],
            ["cellar"], 12, 1.2f, 2.8f, "barn", 4, 1, 1.6f, 3, 2, 0, 0, 0, false, 0.025f, "field", 8),
        new("swamp", "marsh", "path", 0.7f,
            ["peatworks", "boardwalk", "hunterhut", "islet", "drownedvillage", "boathouse", "reedbeds", "weatherpost"],
            ["bunker"], 6, 0.8f, 1.4f, "hut", 1, 14, 1.9f, 3, 0, 0, 0, 0, false, 0.06f, "mud", 7),
        new("factory", "concrete", "asphalt", 1.0f,
            ["workshop", "boilerhouse", "warehouse", "gatehouse", "coolingpond", "controlroom", "slagheap", "assembly"],
            ["bunker"], 16, 2.0f, 4.2f, "hall", 3, 1, 1.6f, 2, 5, 6, 0, 0, false, 0.012f, "asphalt", 4),
        new("railyard", "gravel", "dirt", 0.8f,
            ["station", "depot", "signalbox", "turntable", "watertower", "freightyard", "crane", "platform"],
            ["underpass"], 8, 1.6f, 3.6f, "shed", 2, 0, 1.2f, 2, 2, 0, 14, 5, false, 0.015f, "gravel", 3),
        new("forest", "forest", "path", 0.7f,
            ["forestlodge", "sawmill", "clearing", "watchtower", "spring", "kilns", "campfire", "beehives"],
            ["dugout"], 6, 0.8f, 1.5f, "hut", 2, 2, 1.2f, 6, 0, 0, 0, 0, false, 0.32f, "clearing", 4),
        new("quarry", "sand", "dirt", 0.9f,
            ["pit", "crusher", "conveyor", "office", "dump", "excavator", "scales", "ramp"],
            ["blastingstore"], 6, 1.4f, 2.6f, "shed", 1, 4, 1.8f, 22, 1, 2, 0, 0, false, 0.01f, "gravel", 5),
        new("research", "concrete", "asphalt", 0.9f,
            ["laboratory", "vivarium", "generator", "checkpoint", "archive", "antennafield", "greenhouse", "cryostore"],
            ["bunker"], 12, 1.6f, 3.2f, "lab", 4, 1, 1.3f, 1, 3, 2, 0, 0, false, 0.03f, "asphalt", 3),
        new("city", "asphalt", "asphalt", 1.1f,
            ["square", "hospital", "school", "cinema", "market", "apartments", "bakery", "firestation", "library"],
            ["metro"], 24, 2.2f, 3.8f, "block", 1, 0, 1.2f, 1, 0, 0, 0, 0, true, 0.02f, "lawn", 6),
        new("military", "dirt", "asphalt", 1.0f,
            ["barracks", "hangar", "armoury", "paradeground", "checkpoint", "fueldepot", "radar", "motorpool"],
            ["commandbunker"], 14, 1.8f, 3.6f, "barracks", 5, 0, 1.2f, 3, 3, 0, 0, 0, false, 0.03f, "concrete", 3),
        new("dam", "grass", "asphalt", 0.9f,
            ["damcrest", "turbinehall", "spillway", "pumpstation", "sluice", "pier", "workersvillage", "crane"],
            ["bunker"], 8, 1.2f, 2.6f, "house", 2, 2, 1.5f, 5, 1, 2, 0, 0, true, 0.05f, "concrete", 2),
        new("powerplant", "concrete", "asphalt", 1.0f,
            ["coolingtower", "switchyard", "turbinehall", "adminblock", "pumpstation", "transformer", "stack", "canal"],
            ["bunker"], 10, 2.0f, 4.0f, "hall", 3, 1, 1.5f, 2, 6, 5, 0, 0, false, 0.015f, "gravel", 3),
        new("burntvillage", "ash", "dirt", 0.8f,
            ["ashes", "chapelruins", "well", "office", "cemetery", "threshing", "orchard", "crossroads"],
            ["cellar"], 18, 0.9f, 1.7f, "ruin", 4, 1, 1.2f, 6, 0, 0, 0, 0, false, 0.04f, "ash", 4),
        new("radar", "grass", "asphalt", 0.9f,
            ["dish", "antennamast", "barracks", "generator", "controlpost", "relay", "helipad", "storeroom"],
            ["bunker"], 8, 1.4f, 2.8f, "barracks", 3, 1, 1.3f, 5, 3, 0, 0, 0, false, 0.08f, "concrete", 3),
        new("deadtown", "asphalt", "asphalt", 1.1f,
            ["square", "hotel", "stadium", "towerblock", "hospital", "riverport", "palace", "fairground"],
            ["basement"], 22, 2.0f, 3.6f, "ruinblock", 1, 1, 1.5f, 6, 0, 0, 0, 0, true, 0.07f, "lawn", 5),
        new("depot", "gravel", "asphalt", 1.0f,
            ["warehouse", "loadingramp", "fueltanks", "gatehouse", "office", "containeryard", "weighbridge", "garages"],
            ["cellar"], 14, 2.2f, 4.4f, "shed", 3, 0, 1.2f, 2, 4, 0, 10, 2, false, 0.015f, "asphalt", 3),
        new("lake", "marsh", "path", 0.7f,
            ["pier", "fishingcamp", "lighthouse", "island", "boathouse", "pumpstation", "weatherpost", "reedbeds"],
            ["bunker"], 6, 0.9f, 1.6f, "hut", 1, 6, 2.0f, 3, 0, 0, 0, 0, true, 0.05f, "mud", 5),
        new("heart", "glass", "asphalt", 1.0f,
            ["reactorblock", "pumpstation", "controlroom", "coolingcanal", "crane", "stack", "switchyard", "sarcophagus"],
            ["bunker"], 10, 2.2f, 4.4f, "ruinblock", 2, 1, 1.5f, 8, 3, 4, 0, 0, false, 0.01f, "ash", 5),
    ];
}
