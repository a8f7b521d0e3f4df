namespace Tarnholt.Nrbf.Tests;

// Small record classes that use every field kind a save holds. [Serializable] lets the platform's binary
// formatter, our reference, read and write them too.

[Serializable]
public class SampleLeaf
{
    public int Id;
    public string? Label;
    public float Weight;
}

[Serializable]
public class SampleBase
{
    public int BaseValue;
}

[Serializable]
public class SampleDerived : SampleBase
{
    public string? Extra;
    public int[]? Slots;
}

[Serializable]
public class SampleNode
{
    public int Value;
    public SampleNode? Next;
}

[Serializable]
public class SampleRoot
{
    public int Count;
    public float Ratio;
    public bool Flag;
    public long Big;
    public double Precise;
    public string? Name;
    public string? NoName;
    public int[]? Ints;
    public float[]? Floats;
    public bool[]? Bools;
    public string?[]? Names;
    public List<SampleLeaf?>? Leaves;
    public List<int>? Numbers;
    public List<string?>? Words;
    public List<float>? Weights;
    public List<SampleBase?>? Tasks;
    public SampleLeaf? Child;
    public SampleLeaf? NoChild;
    public SampleLeaf?[]? LeafArray;
}
