/*
 * Walks both graphs in step, using its own stack of pairs instead of recursion, so a long chain of
 * objects cannot exhaust the call stack. Each pair passes the checks for null, type, plain value,
 * earlier visit, list and fields in that order, and the first mismatch fails with its path from
 * the root.
 */
using System.Collections;
using System.Reflection;

namespace Tarnholt.Nrbf.Tests;

/// <summary>
/// Compares two record graphs field by field, and checks that sharing and cycles match: where the expected graph
/// reaches one object twice, the actual graph must reach one object twice as well.
/// </summary>
public static class GraphAssert
{
    public static void Equal(object? expected, object? actual)
    {
        // Keyed by reference, so two equal but separate objects remain two entries.
        var pairs = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var work = new Stack<(object? Expected, object? Actual, string Path)>();
        work.Push((expected, actual, "root"));
        while (work.Count > 0)
        {
            var (e, a, path) = work.Pop();
            if (e == null || a == null)
            {
                Assert.True(e == null && a == null, $"{path}: expected {e ?? "null"}, got {a ?? "null"}");
                continue;
            }
            Assert.True(e.GetType() == a.GetType(), $"{path}: expected {e.GetType()}, got {a.GetType()}");
            // Plain values are settled before the lookup of pairs, so shared strings are compared
            // by content only.
            if (e is string || e.GetType().IsPrimitive)
            {
                Assert.True(e.Equals(a), $"{path}: expected {e}, got {a}");
                continue;
            }
            if (pairs.TryGetValue(e, out var seen))
            {
                Assert.True(ReferenceEquals(seen, a), $"{path}: a shared object came back as two objects");
                continue;
            }
            // Must come before the children are pushed: a cycle leading back here then finds the
            // pair and stops.
            pairs.Add(e, a);
            if (e is IList list)
            {
                var other = (IList)a;
                Assert.True(list.Count == other.Count, $"{path}: expected {list.Count} entries, got {other.Count}");
                // Pushed from the end so that entry 0 is popped first and the lowest differing
                // index is reported.
                for (var i = list.Count - 1; i >= 0; i--) work.Push((list[i], other[i], $"{path}[{i}]"));
                continue;
            }
            // Inherited public fields are included; private fields and properties are not
            // compared.
            foreach (var field in e.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                work.Push((field.GetValue(e), field.GetValue(a), $"{path}.{field.Name}"));
        }
    }
}
