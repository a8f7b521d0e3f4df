using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World.Environment;

/// <summary>The scenario catalogue with the equipment, artifacts and mutants the surroundings of a sector use.</summary>
internal static class EnvWorld
{
    public const int Medkit = 82;
    public const int Drink = 85;
    public const int Anabiot = 86;
    public const int Meat = 98;
    public const int Pda = 92;
    public const int Detector0 = 93;
    public const int MutantDrop = 100;
    public const int WideItem = 45;

    /// <summary>Artifact ids 112 + 10 x level + n carry level (0 to 4); their name is "Art{id}".</summary>
    public static int ArtifactOfLevel(int level, int n = 0) => 112 + 10 * level + n;

    public static ScriptableItemColection Catalogue()
    {
        var c = ScenarioCatalogue.Build();
        Equip(c, Medkit, "medicine", heal: 50);
        Equip(c, 83, "medicine", heal: 0, radiation: -30);
        Equip(c, 84, "medicine", heal: 10, level: 5);
        Equip(c, Drink, "energy", speedBuff: 1.5f, radiation: 5);
        Equip(c, Anabiot, "anabiot");
        Equip(c, 87, "energy", speedBuff: 0, radiation: -10);
        for (int id = 88; id <= 91; id++) Equip(c, id, "useless");
        Equip(c, Pda, "pda");
        for (int k = 0; k <= 4; k++) Equip(c, Detector0 + k, "detector", maxartclass: k, level: k);
        for (int id = 98; id <= 110; id++) Equip(c, id, "meat");
        Equip(c, 166, "meat");
        for (int id = 112; id <= 165; id++)
        {
            c.items[id] = new ScriptableItemArtifact { _id = id, _itemType = itemTypeEnum.artifact, _type = Math.Min((id - 112) / 10, 4), _mname = "Art" + id };
        }
        c.items[WideItem] = new ScriptableItemArmore { _id = WideItem, _itemType = itemTypeEnum.armore, _size = new Vector2Int(2, 1) };
        c.items[46] = new ScriptableItemArmore { _id = 46, _itemType = itemTypeEnum.armore, _size = new Vector2Int(1, 3) };
        c.mutants = [new ScriptableMutant { id = 0, dropId = MutantDrop, voiceId = 3 }];
        return c;
    }

    private static void Equip(ScriptableItemColection c, int id, string tag, int heal = 0, int radiation = 0, float speedBuff = 0,
        int maxartclass = 0, int level = 0) =>
        c.items[id] = new ScriptableItemEquip
        {
            _id = id, _itemType = itemTypeEnum.equip, _tagg = tag, _heal = heal, _radiation = radiation, _speedBuff = speedBuff,
            _maxartclass = maxartclass, _level = level, _name = "Equip" + id,
        };

    /// <summary>One free point at the origin, a shelter in the east, anomalies as given.</summary>
    public static SectorLayout Layout(params SectorAnomaly[] anomalies) => new()
    {
        SectorId = 3,
        Points =
        [
            new PointLayout("Open", new Vector2(0, 0)),
            new PointLayout("Bunker", new Vector2(6, 0), Radius: 1f, ProtectId: Local_Scripts.ShelterId),
        ],
        Anomalies = [.. anomalies],
        Traders = [new SectorTrader { npc = 4, group = 2, items = [Medkit, Drink, Detector0, 84], position = [-6, 4] }],
    };

    public static SectorAnomaly Anomaly(float x, float y, int count, params int[] artifacts) =>
        new() { position = [x, y], artifacts = artifacts, count = count, maximumCount = 3 };

    public static ScenarioDriver Start(SectorLayout? layout = null, int seed = 1, savedata_class? data = null) =>
        new ScenarioDriver(layout ?? Layout(), seed, data: data, catalogue: Catalogue()).WithTexts();

    /// <summary>The notices' text lines in order: "T140 x" gives 140.</summary>
    public static List<int> NoticeLines(this ScenarioDriver d) =>
        d.Notices.Select(n => int.Parse(n.Split('|')[1].Split(' ')[0][1..], System.Globalization.CultureInfo.InvariantCulture)).ToList();

    public static List<Anomalies_Scripts> Anomalies(this ScenarioDriver d) =>
        d.Manager.get_container_anomalies!.Children.Select(c => c.GetComponent<Anomalies_Scripts>()!).ToList();

    /// <summary>A long clip, so it still sounds when a test counts the voices.</summary>
    public static AudioClip Clip(string name) => new(name, 8000, 8000 * 600, () => new short[8000 * 600]);

    public static void RegisterClip(this ScenarioDriver d, string path) => Resources.Store.RegisterAsset(path, Clip(path));

    /// <summary>How many voices of clips under the path prefix sound now.</summary>
    public static int Sounding(string prefix) =>
        AudioSystem.Find()?.Voices.Count(v => v.Clip.Name.StartsWith(prefix, StringComparison.Ordinal)) ?? 0;

    /// <summary>Runs game minutes at a high time scale; the clock passes one minute every third tick.</summary>
    public static void RunMinutes(this ScenarioDriver d, int minutes)
    {
        GameTime.TimeScale = 120;
        d.Step(3 * minutes);
        GameTime.TimeScale = 1;
    }
}
