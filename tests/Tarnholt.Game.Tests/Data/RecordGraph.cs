/*
 * Gives the record tests two ways to look at an object graph through reflection: Objects collects
 * what is reachable, and AssertEqual compares two graphs in step. Both rely on Fields for the
 * public instance fields and treat lists and arrays by their entries.
 */
using System.Collections;
using System.Reflection;

namespace Tarnholt.Game.Tests.Data;

/// <summary>Walks record graphs by their public fields: the objects they hold, and field-by-field equality.</summary>
internal static class RecordGraph
{
    /// <summary>Every list, array and record reachable from the root (strings excluded), each once.</summary>
    public static HashSet<object> Objects(object root)
    {
        // Compares by reference, so two equal but separate records count as two objects.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var stack = new Stack<object>([root]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            // Add returns false for an object already met, which keeps shared objects single and
            // ends cycles.
            if (o is string || !seen.Add(o)) continue;
            foreach (var child in Children(o)) stack.Push(child);
        }
        return seen;
    }

    /// <summary>Asserts two graphs equal in every field, naming the path of the first difference.</summary>
    public static void AssertEqual(object? expected, object? actual, string path = "root")
    {
        // Recursion keeps no list of visited objects, so the graphs given must be free of cycles.
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{path}: expected {expected ?? "null"}, got {actual ?? "null"}");
            return;
        }
        Assert.True(expected.GetType() == actual.GetType(), $"{path}: expected {expected.GetType().Name}, got {actual.GetType().Name}");
        switch (expected)
        {
            // Leaf types have to be named here; any other type goes on to the list or field arm.
            case string or int or float:
                Assert.True(expected.Equals(actual), $"{path}: expected {expected}, got {actual}");
                break;
            case IList list:
                var other = (IList)actual;
                Assert.True(list.Count == other.Count, $"{path}: expected {list.Count} entries, got {other.Count}");
                for (int i = 0; i < list.Count; i++) AssertEqual(list[i], other[i], $"{path}[{i}]");
                break;
            default:
                foreach (var f in Fields(expected.GetType())) AssertEqual(f.GetValue(expected), f.GetValue(actual), $"{path}.{f.Name}");
                break;
        }
    }

    /// <summary>
    /// Reflection promises no order for GetFields; sorting by metadata token gives the declared
    /// order.
    /// </summary>
    public static FieldInfo[] Fields(Type t) =>
        t.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToArray();

    private static IEnumerable<object> Children(object o)
    {
        // OfType drops nulls, and primitives are dropped because each read boxes them into a new
        // object.
        var values = o is IList list ? list.Cast<object?>() : Fields(o.GetType()).Select(f => f.GetValue(o));
        return values.OfType<object>().Where(v => !v.GetType().IsPrimitive);
    }
}
