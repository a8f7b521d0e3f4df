namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// The order a run of draws is handed over in: each draw joins the latest group of its picture (and sampler)
/// when it overlaps nothing drawn since that group, else starts a new group at the end. Quads that share no
/// pixel can swap places without changing one, so drawing the groups in order gives the picture drawing the
/// draws in order would, with one texture change per group.
/// </summary>
internal sealed class PictureGroups
{
    private readonly List<Box> bounds = new();
    private readonly List<Group> groups = new();
    private readonly List<Group> spare = new();

    /// <summary>A quad's screen bounds; touching edges do not overlap.</summary>
    public readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public bool Overlaps(in Box o) => Left < o.Right && o.Left < Right && Top < o.Bottom && o.Top < Bottom;

        public Box Union(in Box o) => new(MathF.Min(Left, o.Left), MathF.Min(Top, o.Top), MathF.Max(Right, o.Right), MathF.Max(Bottom, o.Bottom));
    }

    private sealed class Group
    {
        public object Picture = null!;
        public object Sampler = null!;
        public readonly List<int> Items = new();
        public Box Bounds;
    }

    public int Count => groups.Count;

    public object PictureOf(int group) => groups[group].Picture;

    public object SamplerOf(int group) => groups[group].Sampler;

    /// <summary>The draws of a group, by the numbers <see cref="Add"/> gave them, in the order they came.</summary>
    public IReadOnlyList<int> ItemsOf(int group) => groups[group].Items;

    /// <summary>Places the next draw; it is numbered by how many came before it.</summary>
    public void Add(object picture, object sampler, in Box box)
    {
        int index = bounds.Count;
        bounds.Add(box);
        var home = Home(picture, sampler, box);
        if (home is null)
        {
            home = spare.Count > 0 ? spare[^1] : new Group();
            if (spare.Count > 0) spare.RemoveAt(spare.Count - 1);
            home.Picture = picture;
            home.Sampler = sampler;
            home.Bounds = box;
            groups.Add(home);
        }
        else home.Bounds = home.Bounds.Union(box);
        home.Items.Add(index);
    }

    public void Clear()
    {
        foreach (var g in groups)
        {
            g.Items.Clear();
            g.Picture = g.Sampler = null!;
            spare.Add(g);
        }
        groups.Clear();
        bounds.Clear();
    }

    private Group? Home(object picture, object sampler, in Box box)
    {
        for (int g = groups.Count - 1; g >= 0; g--)
        {
            var group = groups[g];
            if (ReferenceEquals(group.Picture, picture) && ReferenceEquals(group.Sampler, sampler)) return group;
            if (group.Bounds.Overlaps(box) && AnyOverlaps(group, box)) return null;
        }
        return null;
    }

    private bool AnyOverlaps(Group group, in Box box)
    {
        foreach (int i in group.Items) if (bounds[i].Overlaps(box)) return true;
        return false;
    }
}
