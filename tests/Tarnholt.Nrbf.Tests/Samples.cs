/*
 * Builds the named object graphs for the format tests and wraps the writer and reader calls they
 * share. A theory takes its case names from Names, passes one to Make for a graph, then sends that
 * through Write and Read. Renamed works on the bytes between those two calls, to imitate a stream
 * whose class names differ from the ones written.
 */
namespace Tarnholt.Nrbf.Tests;

/// <summary>The sample graphs every format test runs over, by name.</summary>
public static class Samples
{
    /// <summary>
    /// Read hands this list to the reader when the caller gives none. A graph of other classes
    /// needs its own list.
    /// </summary>
    public static readonly Type[] Allowed = [typeof(SampleRoot), typeof(SampleLeaf), typeof(SampleBase), typeof(SampleDerived), typeof(SampleNode)];

    /// <summary>
    /// Each value is a factory, so every Make call builds a new graph and one test cannot change
    /// another's. The null runs sit at the edges of NRBF's null records: one record stands for a
    /// single null, one keeps its count in a byte, which ends at 255, and one keeps a 32-bit count.
    /// </summary>
    private static readonly Dictionary<string, Func<SampleRoot>> Cases = new()
    {
        ["empty record"] = () => new SampleRoot(),
        ["every field"] = Full,
        ["empty lists and arrays"] = () => new SampleRoot
        {
            Ints = [], Floats = [], Bools = [], Names = [], Leaves = [], Numbers = [], Words = [], Weights = [], Tasks = [], LeafArray = [],
        },
        ["extreme numbers"] = () => new SampleRoot
        {
            Count = int.MinValue, Ratio = float.NegativeInfinity, Big = long.MaxValue, Precise = double.Epsilon,
            Ints = [int.MaxValue, -1, 0], Floats = [float.NaN, -0f, float.MaxValue], Numbers = [int.MinValue, -999],
        },
        ["cyrillic and odd strings"] = () => new SampleRoot
        {
            Name = "Волкодавы «Сыч»", Names = ["", "ё", new string('ж', 300), null], Words = ["Зона", "", "\u0001\t"],
            Child = new SampleLeaf { Label = "Мутант" },
        },
        ["null run of 1"] = () => WithNullRun(1),
        ["null run of 2"] = () => WithNullRun(2),
        ["null run of 255"] = () => WithNullRun(255),
        ["null run of 256"] = () => WithNullRun(256),
        ["null run of 1000"] = () => WithNullRun(1000),
        ["derived records in a base list"] = () => new SampleRoot
        {
            Tasks = [new SampleDerived { BaseValue = 7, Extra = "kill", Slots = [1, 2] }, new SampleBase { BaseValue = -3 }, null, new SampleDerived()],
        },
        ["shared objects"] = Shared,
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    public static SampleRoot Make(string name) => Cases[name]();

    /// <summary>
    /// Big is below the int range, so a value cut to 32 bits would show. Names repeats "a", and
    /// equal literals are one string object in .NET, so the array holds one reference twice.
    /// </summary>
    public static SampleRoot Full() => new()
    {
        Count = 42, Ratio = 0.25f, Flag = true, Big = -5_000_000_000, Precise = Math.PI, Name = "Root",
        Ints = [1, -2, 3], Floats = [1.5f, -2.5f], Bools = [true, false, true], Names = ["a", null, "b", "a"],
        Leaves = [new SampleLeaf { Id = 1, Label = "one", Weight = 1.5f }, null, new SampleLeaf { Id = 2, Label = "two" }],
        Numbers = [5, 6, 7], Words = ["x", null, "y"], Weights = [0.5f, 2f],
        Tasks = [new SampleDerived { BaseValue = 1, Extra = "e" }],
        Child = new SampleLeaf { Id = 9, Label = "child", Weight = -1f },
        LeafArray = [null, new SampleLeaf { Id = 3 }],
    };

    /// <summary>A leaf, a list, an array and a string each reached twice, like an inventory the scene shares.</summary>
    public static SampleRoot Shared()
    {
        // This one leaf is reached four times: from Child, twice from Leaves and once from
        // LeafArray. The int array is reached from Ints and from the derived record's Slots.
        var leaf = new SampleLeaf { Id = 5, Label = "shared" };
        var ints = new[] { 1, 2, 3 };
        var derived = new SampleDerived { Slots = ints, Extra = "shared" };
        return new SampleRoot
        {
            Name = "shared", Child = leaf, Leaves = [leaf, leaf], LeafArray = [leaf], Ints = ints,
            Tasks = [derived, derived], Words = ["shared", "shared"],
        };
    }

    private static SampleRoot WithNullRun(int nulls)
    {
        // The run falls in a different place in each collection: between two leaves here, before
        // the last string in names, and as the whole of LeafArray. For nulls = 2 the lengths are
        // 4, 3 and 2.
        var leaves = new List<SampleLeaf?> { new() { Id = 1 } };
        leaves.AddRange(Enumerable.Repeat<SampleLeaf?>(null, nulls));
        leaves.Add(new SampleLeaf { Id = 2 });
        var names = new string?[nulls + 1];
        names[^1] = "last";
        return new SampleRoot { Leaves = leaves, Names = names, LeafArray = new SampleLeaf?[nulls] };
    }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, root);
        return stream.ToArray();
    }

    /// <summary>
    /// The stream with a name in its class layouts replaced by another of the same length, as a class renamed or
    /// changed between builds would leave it.
    /// </summary>
    public static byte[] Renamed(byte[] bytes, string from, string to)
    {
        var old = System.Text.Encoding.UTF8.GetBytes(from);
        var replacement = System.Text.Encoding.UTF8.GetBytes(to);
        // Strings in the stream carry a length before their bytes, so only a name with the same
        // number of UTF-8 bytes can be put in place without spoiling what follows.
        Assert.Equal(old.Length, replacement.Length);
        var result = (byte[])bytes.Clone();
        var found = 0;
        // Each search starts again from the beginning and the loop ends when no match is left, so
        // from and to must differ.
        for (var at = result.AsSpan().IndexOf(old); at >= 0; at = result.AsSpan().IndexOf(old))
        {
            replacement.CopyTo(result, at);
            found++;
        }
        // A name that is not found fails here, or the test would go on with an unchanged stream.
        Assert.True(found > 0, $"'{from}' is not in the stream");
        return result;
    }

    public static T Read<T>(byte[] bytes, IReadOnlyCollection<Type>? allowed = null) where T : class =>
        NrbfReader.Read<T>(new MemoryStream(bytes), allowed ?? Allowed);
}
