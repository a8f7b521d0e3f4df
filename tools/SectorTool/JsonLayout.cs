/*
 * Turns a value into a tree of JSON nodes with the shared JsonRecords.Options, then walks the tree
 * and writes the text itself. Node calls itself for nested objects and lists, handing down the
 * depth that Indent turns into two spaces a level. IsFlat picks the lists that Flat writes on one
 * line.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tarnholt.Engine;

namespace Tarnholt.Tools.Sectors;

/// <summary>
/// Writes a record as JSON that reads well in a diff: objects one member a line, a point or a polygon on
/// one line, lists of records one record a line block.
/// </summary>
internal static class JsonLayout
{
    public static string Write<T>(T value)
    {
        var node = System.Text.Json.JsonSerializer.SerializeToNode(value, JsonRecords.Options);
        var sb = new StringBuilder();
        Node(sb, node, 0);
        sb.Append('\n');
        return sb.ToString();
    }

    private static void Node(StringBuilder sb, JsonNode? node, int depth)
    {
        switch (node)
        {
            case JsonObject obj:
                if (obj.Count == 0) { sb.Append("{}"); return; }
                sb.Append("{\n");
                int i = 0;
                foreach (var (key, child) in obj)
                {
                    Indent(sb, depth + 1);
                    // The key goes through the serializer so that quotes and control characters in
                    // it come out escaped.
                    sb.Append(System.Text.Json.JsonSerializer.Serialize(key)).Append(": ");
                    Node(sb, child, depth + 1);
                    // Raised before the test, the count equals obj.Count at the last member, which
                    // therefore gets no comma.
                    sb.Append(++i < obj.Count ? ",\n" : "\n");
                }
                Indent(sb, depth);
                sb.Append('}');
                return;
            // An empty list is flat too and gives []. A list of polygons is one level too deep, so
            // each polygon gets its own line.
            case JsonArray arr when IsFlat(arr):
                sb.Append(Flat(arr));
                return;
            case JsonArray arr:
                sb.Append("[\n");
                for (int k = 0; k < arr.Count; k++)
                {
                    Indent(sb, depth + 1);
                    Node(sb, arr[k], depth + 1);
                    sb.Append(k + 1 < arr.Count ? ",\n" : "\n");
                }
                Indent(sb, depth);
                sb.Append(']');
                return;
            default:
                sb.Append(node is null ? "null" : node.ToJsonString(JsonRecords.Options));
                return;
        }
    }

    // Numbers, or lists of numbers: points, polygons, id lists.
    private static bool IsFlat(JsonArray arr) =>
        arr.All(e => e is JsonValue || (e is JsonArray inner && inner.All(x => x is JsonValue)));

    /// <summary>
    /// Expects a list that IsFlat accepted: a null element fails that test, hence the e! here.
    /// </summary>
    private static string Flat(JsonArray arr) =>
        "[" + string.Join(", ", arr.Select(e => e is JsonArray inner ? Flat(inner) : e!.ToJsonString(JsonRecords.Options))) + "]";

    private static void Indent(StringBuilder sb, int depth) => sb.Append(' ', depth * 2);
}
