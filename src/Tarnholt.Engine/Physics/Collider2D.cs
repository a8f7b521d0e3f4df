using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A 2-D collider on a scene object. Triggers report the bodies (non-trigger colliders) that overlap
/// them; switching a collider off reports exit for every contact it had, and switching it on again
/// lets the next contact pass report them as entering anew.
/// </summary>
public abstract class Collider2D : Component
{
    private static int nextId;
    private bool isTrigger;
    private int? sortingOrder;
    private Vector2 offset;
    private Shape2D cachedShape;
    private int cachedStamp;
    private SceneObject? cachedFor;

    internal readonly int id = Interlocked.Increment(ref nextId);
    internal readonly List<Collider2D> contacts = new();
    internal int sceneOrder;
    // Filled by the contact pass once per step, so each shape is worked out once however many triggers test it.
    internal Shape2D stepShape;
    // Counts the times the kept world shape was made; stepShapeVersion is the count stepShape was taken at.
    internal int shapeVersion;
    internal int stepShapeVersion = -1;
    // A body's bounds as of pass boundsPass, and the cells they cover at cell size cellsSize.
    internal Vector2 stepMin, stepMax;
    internal int boundsPass = -1;
    internal CellSpan stepCells;
    internal float cellsSize = float.NaN;
    // The pass that last saw this collider shown, on which side it was then, and whether it has moved since.
    internal int stepPass = -1;
    internal bool stepWasTrigger;
    internal bool stepChanged;
    // A trigger's overlaps found in pass hitsPass, by scene order numbered at hitsOrderVersion.
    internal ulong[] hits = [];
    internal int hitsPass = -1;
    internal long hitsOrderVersion = -1;
    // Of those, the ones that did not touch already when they were found, and how many.
    internal ulong[] fresh = [];
    internal int freshCount;
    // Counts changes to a trigger's contacts; keptContactsStamp is the count its hits were kept at, and
    // keptEnded whether some of its contacts were found to have ended then.
    internal int contactsStamp;
    internal int keptContactsStamp = -1;
    internal bool keptEnded;
    // A trigger's contacts by scene order, numbered at contactSetVersion.
    internal ulong[] contactSet = [];
    internal long contactSetVersion = -1;

    /// <summary>
    /// False for a collider that only senses (an attack range, say) and must never be what a pointer picks.
    /// </summary>
    public bool Pickable { get; set; } = true;

    /// <summary>Offset of the shape's centre from the object, in the object's local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; ShapeChanged(); }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            // A collider that changes side loses its contacts; the next pass finds the new ones.
            Physics2DWorld.Find()?.DropContacts(this);
            isTrigger = value;
        }
    }

    /// <summary>
    /// Draw order used by a pick: the explicit value when set, else the sorting order of a renderer on the
    /// same object, else 0.
    /// </summary>
    public int SortingOrder
    {
        get => sortingOrder ?? GetComponent<Renderer2D>()?.SortingOrder ?? 0;
        set => sortingOrder = value;
    }

    /// <summary>The colliders touching this one now, in the order they entered.</summary>
    public IReadOnlyList<Collider2D> Contacts => contacts;

    /// <summary>The shape in world units at the object's present position and scale.</summary>
    public abstract Shape2D WorldShape();

    /// <summary>
    /// The world shape, kept until the object or one above it moves or the shape's own figures change: most
    /// colliders stand still, and the contact pass and the pointer ask for every shape every tick.
    /// </summary>
    internal Shape2D CachedWorldShape()
    {
        var o = Owner;
        if (ReferenceEquals(cachedFor, o) && cachedStamp == o.worldStamp) return cachedShape;
        cachedShape = WorldShape();
        shapeVersion++;
        // Kept only when working it out left the object's place current, so that its next move is seen.
        cachedFor = o.WorldIsClean ? o : null;
        cachedStamp = o.worldStamp;
        return cachedShape;
    }

    /// <summary>Whether the kept world shape is current, so that asking for it would not work it out again.</summary>
    internal bool WorldShapeKept()
    {
        var o = Owner;
        return ReferenceEquals(cachedFor, o) && cachedStamp == o.worldStamp;
    }

    /// <summary>Called by a shape whose own figures (radius, size) change, so that the kept world shape is made again.</summary>
    protected void ShapeChanged() => cachedFor = null;

    public bool OverlapPoint(Vector2 worldPoint) => IsActiveAndEnabled && WorldShape().Contains(worldPoint);

    protected Vector2 WorldCenter()
    {
        var p = Owner.TransformPoint(new Vector3(Offset, 0));
        return new Vector2(p.X, p.Y);
    }

    protected internal override void OnEnable() => Physics2DWorld.Get();

    protected internal override void OnDisable() => Physics2DWorld.Find()?.DropContacts(this);
}
