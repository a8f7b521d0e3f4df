using System.Text.Json.Serialization;

namespace Tarnholt.Engine;

/// <summary>
/// The preference file's shape, compiled with the engine: a new player's first menu writes the file before its
/// first frame, and learning the dictionary by reflection then cost that frame 25 to 30 ms.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(SortedDictionary<string, int>))]
internal sealed partial class PrefsJsonShapes : JsonSerializerContext;
