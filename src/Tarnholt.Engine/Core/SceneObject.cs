using System.Buffers;
using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A node of the scene tree: name, tag, active flags, parent and ordered children, a 2-D transform
/// (positions carry z for draw depth) and its components.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private SceneObject? parent;
    private bool activeSelf = true;
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private bool worldDirty = true;

    /// <summary>Changes each time this object's world place may have changed, for caches of things worked out from it.</summary>
    internal int worldStamp;

    // Whether this object or one below it has anything for the layout pass to run, as of layoutStamp (the
    // runtime's structure version): most of the interface has none, and the pass runs every tick.
    internal long layoutStamp = -1;
    internal bool layoutBelow;

    // The same for anything the pointer's search of the interface could hit (a graphic), as of graphicStamp.
    internal long graphicStamp = -1;
    internal bool graphicBelow;

    /// <summary>True while the kept world place is current; from then on any move changes the stamp.</summary>
    internal bool WorldIsClean => !worldDirty;
    private Vector3 worldPos;
    private Vector3 worldScale = Vector3.One;
    private float worldRot;

    internal readonly EngineRuntime runtime;
    internal bool keepAcrossScenes;
    internal bool isRoot;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }

    /// <summary>The template this object was built from, so that copying it builds a fresh tree.</summary>
    public Template? SourceTemplate { get; internal set; }

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        runtime = EngineRuntime.Current;
        Name = name;
        ActiveInHierarchy = true;
        if (parent is null)
        {
            runtime.AddRoot(this);
        }
        else
        {
            this.parent = parent;
            parent.children.Add(this);
            ActiveInHierarchy = parent.ActiveInHierarchy;
        }
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public SceneObject? Parent => parent;
    public int ChildCount => children.Count;
    public ListView<SceneObject> Children => new(children);
    public ListView<Component> Components => new(components);
    public bool KeptAcrossScenes => keepAcrossScenes;

    /// <summary>True when this object's root is kept across scenes.</summary>
    internal bool IsKept
    {
        get
        {
            var o = this;
            while (o.parent is not null) o = o.parent;
            return o.keepAcrossScenes;
        }
    }

    public SceneObject GetChild(int index) => children[index];

    /// <summary>Shows or hides the object; hooks run at once, before this call returns.</summary>
    public void SetActive(bool value)
    {
        if (destroyed || activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
    }

    /// <summary>Keeps this root object alive when a new scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (parent is not null) SetParent(null);
        keepAcrossScenes = true;
    }

    internal void RefreshActive()
    {
        bool should = !destroyed && activeSelf && (parent is null || parent.ActiveInHierarchy);
        if (should == ActiveInHierarchy) return;
        ActiveInHierarchy = should;
        for (int i = 0; i < components.Count; i++) components[i].RefreshLive();
        // Hooks may add or remove components and children, so each loop walks a snapshot; the snapshots are
        // rented, as objects are shown and hidden all the time (every tracer of every shot).
        int nc = components.Count;
        var comps = ArrayPool<Component>.Shared.Rent(nc);
        components.CopyTo(comps);
        for (int i = 0; i < nc; i++)
        {
            var c = comps[i];
            if (c.Owner != this) continue;
            if (should) c.HandleObjectActivated(); else c.HandleObjectDeactivated();
        }
        Array.Clear(comps, 0, nc);
        ArrayPool<Component>.Shared.Return(comps);
        int nk = children.Count;
        if (nk == 0) return;
        var kids = ArrayPool<SceneObject>.Shared.Rent(nk);
        children.CopyTo(kids);
        for (int i = 0; i < nk; i++)
        {
            if (kids[i].parent == this) kids[i].RefreshActive();
        }
        Array.Clear(kids, 0, nk);
        ArrayPool<SceneObject>.Shared.Return(kids);
    }

    public void SetParent(SceneObject? newParent, bool worldPositionStays = true)
    {
        if (destroyed || newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
        {
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        }
        var world = Position;
        var worldScale = WorldScale;
        if (parent is not null) parent.children.Remove(this);
        else runtime.RemoveRoot(this);
        parent = newParent;
        MarkWorldDirty();
        runtime.colliderOrderVersion++;
        runtime.structureVersion++;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            keepAcrossScenes = false;
        }
        else
        {
            runtime.AddRoot(this);
        }
        if (worldPositionStays)
        {
            Position = world;
            var ps = newParent?.WorldScale ?? Vector3.One;
            localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
            MarkWorldDirty();
        }
        RefreshActive();
    }

    private static float SafeDiv(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => parent is null ? runtime.RootIndex(this) : parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var list = parent is null ? null : parent.children;
        if (list is null) { runtime.MoveRoot(this, index); return; }
        runtime.colliderOrderVersion++;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    // ---- transform ----

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkWorldDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkWorldDirty(); }
    }

    /// <summary>Rotation about the view axis, in degrees.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkWorldDirty(); }
    }

    public float Rotation
    {
        get
        {
            World(out _, out _, out float rot);
            return rot;
        }
        set { localRotation = parent is null ? value : value - parent.Rotation; MarkWorldDirty(); }
    }

    public Vector3 WorldScale
    {
        get
        {
            World(out _, out var scale, out _);
            return scale;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (parent is null) return localPosition;
            parent.World(out var pos, out var scale, out float rot);
            return Compose(pos, scale, rot, localPosition);
        }
        set { localPosition = parent is null ? value : parent.InverseTransformPoint(value); MarkWorldDirty(); }
    }

    /// <summary>The x and y of the world position: distances on the map are measured in this plane.</summary>
    public Vector2 Position2
    {
        get
        {
            var p = Position;
            return new Vector2(p.X, p.Y);
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        World(out var pos, out var scale, out float rot);
        return Compose(pos, scale, rot, local);
    }

    /// <summary>
    /// World position, scale and rotation in one walk up the tree; asking for each on its own would walk the
    /// chain again at every level. The arithmetic is the one each of them does alone, so results are the same.
    /// </summary>
    private void World(out Vector3 pos, out Vector3 scale, out float rot)
    {
        if (parent is null)
        {
            worldDirty = false;
            pos = localPosition;
            scale = localScale;
            rot = localRotation;
            return;
        }
        // Kept until this object or one above it moves: an object that stands still is worked out once, however
        // often it, its children and its colliders are asked.
        if (!worldDirty)
        {
            pos = worldPos;
            scale = worldScale;
            rot = worldRot;
            return;
        }
        parent.World(out var pp, out var ps, out float pr);
        pos = worldPos = Compose(pp, ps, pr, localPosition);
        scale = worldScale = ps * localScale;
        rot = worldRot = pr + localRotation;
        worldDirty = false;
    }

    // An object is clean only after its parent was worked out, so a dirty object has only dirty descendants
    // and the marking can stop there.
    private void MarkWorldDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        worldStamp++;
        for (int i = 0; i < children.Count; i++) children[i].MarkWorldDirty();
    }

    private static Vector3 Compose(Vector3 pos, Vector3 scale, float rot, Vector3 local)
    {
        var scaled = new Vector3(local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z);
        if (rot != 0)
        {
            float r = rot * MathF.PI / 180f;
            float c = MathF.Cos(r), sn = MathF.Sin(r);
            scaled = new Vector3(scaled.X * c - scaled.Y * sn, scaled.X * sn + scaled.Y * c, scaled.Z);
        }
        return pos + scaled;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        World(out var pos, out var s, out float rot);
        var d = world - pos;
        if (rot != 0)
        {
            float r = -rot * MathF.PI / 180f;
            float c = MathF.Cos(r), sn = MathF.Sin(r);
            d = new Vector3(d.X * c - d.Y * sn, d.X * sn + d.Y * c, d.Z);
        }
        return new Vector3(SafeDiv(d.X, s.X), SafeDiv(d.Y, s.Y), SafeDiv(d.Z, s.Z));
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type} is not a component.");
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        if (destroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        c.Attach(this);
        components.Add(c);
        runtime.structureVersion++;
        if (c is Collider2D) runtime.colliderOrderVersion++;
        runtime.RegisterComponent(c);
        if (ActiveInHierarchy) c.HandleObjectActivated();
    }

    internal void RemoveComponentEntry(Component c)
    {
        components.Remove(c);
        runtime.structureVersion++;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of a type on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components) if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in children) child.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>
    /// The component of a descendant at a "/"-separated path of names. A panel's pieces are never optional,
    /// so a missing one fails at once with the panel, the type and the path, not later as a null.
    /// </summary>
    public T Require<T>(string path) where T : class
    {
        var node = Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child at '{path}' (looking for {typeof(T).Name}).");
        return node.GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name} at '{path}'.");
    }

    /// <summary>A descendant by a "/"-separated path of names, or null.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in node.children)
            {
                if (child.Name == part && !child.destroyed) { next = child; break; }
            }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    public bool CompareTag(string tag) => Tag == tag;

    internal void DetachForDestroy()
    {
        if (parent is not null) parent.children.Remove(this);
        else runtime.RemoveRoot(this);
    }

    internal List<SceneObject> ChildList => children;
    internal List<Component> ComponentList => components;

    public override string ToString() => Name;
}
