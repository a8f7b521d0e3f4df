/*
 * Checks that a graph written by NrbfWriter and read back through NrbfReader keeps its values, its
 * cycles and its length, with Samples building most graphs and making both calls.
 */
namespace Tarnholt.Nrbf.Tests;

public class RoundTripTests
{
    [Theory]
    [MemberData(nameof(Samples.Names), MemberType = typeof(Samples))]
    public void WhatWeWriteReadsBackEqual(string name)
    {
        var graph = Samples.Make(name);
        GraphAssert.Equal(graph, Samples.Read<SampleRoot>(Samples.Write(graph)));
    }

    [Fact]
    public void CyclesComeBackAsCycles()
    {
        var first = new SampleNode { Value = 1 };
        first.Next = new SampleNode { Value = 2, Next = first };
        var back = Samples.Read<SampleNode>(Samples.Write(first));
        Assert.Same(back, back.Next!.Next);
        Assert.Equal(2, back.Next.Value);
    }

    [Fact]
    public void ALongChainNeitherWritesNorReadsByRecursion()
    {
        var head = new SampleNode();
        var node = head;
        // The target node.Next is fixed on the old node before node moves on, so one statement
        // links and advances. Values run from 0 at the head to 99,999.
        for (var i = 1; i < 100_000; i++) node = node.Next = new SampleNode { Value = i };
        var back = Samples.Read<SampleNode>(Samples.Write(head));
        var count = 0;
        for (var n = back; n != null; n = n.Next) Assert.Equal(count++, n.Value);
        Assert.Equal(100_000, count);
    }
}
