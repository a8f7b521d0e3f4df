/*
 * Marks a selected body in the world and keeps the marks on it frame by frame. Awake creates the
 * circle, flag and label as separate objects, and Start hides the owner until a show call fills in
 * the target and switches it on. LateUpdate then moves the marks, and for the player's own warrior
 * searches the path again each frame while the destination is far. Hiding the owner runs
 * OnDisable, which clears and parks everything for the next show; a lost target ends the overlay
 * the same way.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The overlay over a pressed warrior or mutant: a name label that follows the body and, for a warrior, the
/// circle of its weapon range; for the player's own warrior also the move flag and the path there. Hiding the
/// navigator's object ends the overlay.
/// </summary>
public sealed partial class UINavigator : Component
{
    public const float ShowPathBeyond = 0.2f;
    public const float StartAngle = 20f;
    /// <summary>
    /// Added once per LateUpdate with no frame time in it: 60 frames shift the offset by -1.8.
    /// </summary>
    public const float PathMarchPerFrame = -0.03f;
    public static readonly Vector2 LabelParking = new(5000, 5000);
    public static readonly Vector3 FlagParking = new(1000, 1000, 1);

    public Template pfb_moveflag = MoveFlagTemplate;
    public Template pfb_radiusrenderer = RangeCircleTemplate;
    public Template pfb_labelinform = NameLabelTemplate;

    private LineRenderer pathLine = null!;
    private LineRenderer circleLine = null!;
    private Vector2 _movePosition;
    private SceneObject? _target;
    private SceneObject _flag = null!;
    private SceneObject radiusrenderer = null!;
    private SceneObject labelinform = null!;
    private Material _pathmaterial = null!;
    private UiRect rct_titlelabelrect = null!;
    private UiText t_labelbodyname = null!;
    private readonly NavPath path = new();

    public bool isWork;
    public bool isActor;
    public int radiusSegmetCount = 25;
    public float angle = StartAngle;

    /// <summary>The navigator of the running scene.</summary>
    public static UINavigator? instance =>
        EngineRuntime.HasCurrent && EngineRuntime.Current.FindService<UINavigator>() is { IsDestroyed: false } n ? n : null;

    /// <summary>
    /// Moves the destination while the overlay is up; the next LateUpdate takes the flag and path
    /// there.
    /// </summary>
    public Vector2 UpdateCurrentMovePosition { set => _movePosition = value; }

    public Vector2 GetNewMovePosition => _movePosition;

    public LineRenderer PathLine => pathLine;
    public LineRenderer CircleLine => circleLine;
    public SceneObject Flag => _flag;
    public SceneObject Circle => radiusrenderer;
    public SceneObject Label => labelinform;
    public UiText LabelText => t_labelbodyname;
    public UiRect LabelRect => rct_titlelabelrect;
    public Material PathMaterial => _pathmaterial;

    protected override void Awake()
    {
        if (instance is null) EngineRuntime.Current.SetService(this);
        radiusrenderer ??= pfb_radiusrenderer.Instantiate();
        _flag ??= pfb_moveflag.Instantiate();
        labelinform ??= pfb_labelinform.Instantiate();
        pathLine = GetComponent<LineRenderer>()!;
        circleLine = radiusrenderer.GetComponent<LineRenderer>()!;
        // Kept as a field because LateUpdate scrolls the dashes through it and OnDisable sets the
        // offset back.
        _pathmaterial = pathLine.Material ??= new Material();
        rct_titlelabelrect = labelinform.GetChild(0).GetComponent<UiRect>()!;
        t_labelbodyname = rct_titlelabelrect.Owner.GetComponentInChildren<UiText>(includeInactive: true)!;
    }

    protected override void Start()
    {
        foreach (var (o, name) in new[] { (radiusrenderer, "Nav Circle"), (_flag, "Nav Finishflag"), (labelinform, "Nav Label"), (Owner, "Nav") })
        {
            o.SetAsFirstSibling();
            o.Name = name;
        }
        // A show call has to come after this, or its overlay is hidden again.
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // These are not created under the owner, so they are destroyed by hand; one already gone
        // is skipped.
        foreach (var o in new[] { radiusrenderer, _flag, labelinform }) if (o) Destroy(o);
    }

    public void NavShowWarrior(float radius, SceneObject warrior, Vector2 movePosition, int groupId, bool isActor)
    {
        this.isActor = isActor;
        _movePosition = movePosition;
        _target = warrior;
        angle = StartAngle;
        // A radius of 250 draws a ring of 2.5 world units.
        float r = radius / 100f;
        // One point more than the segments closes the ring: 25 steps of 14.4 degrees lead from 20
        // to 380, back onto the first point.
        circleLine.PositionCount = radiusSegmetCount + 1;
        for (int i = 0; i <= radiusSegmetCount; i++)
        {
            float a = angle * MathF.PI / 180f;
            circleLine.SetPosition(i, new Vector3(r * MathF.Sin(a), r * MathF.Cos(a), 0));
            angle += 360f / radiusSegmetCount;
        }
        radiusrenderer.Position = new Vector3(warrior.Position2, 0);
        t_labelbodyname.Text = (TextManager.instance?.get_groupname(groupId) ?? TextManager.ErrorText).ToUpperInvariant();
        isWork = true;
        radiusrenderer.SetActive(true);
        _flag.SetActive(true);
        labelinform.SetActive(true);
        Owner.SetActive(true);
    }

    public void NavShowMutant(SceneObject target, int mutantId)
    {
        _target = target;
        // A flag left true from an earlier warrior would make LateUpdate draw a path to the old
        // destination.
        isActor = false;
        var kinds = Manager.instance?.infoGameData?.mutants;
        // The id is an index into the list: with five kinds, 0 to 4 give a name and anything else
        // the error text.
        t_labelbodyname.Text = kinds is not null && mutantId >= 0 && mutantId < kinds.Count
            ? kinds[mutantId].mutantName.ToUpperInvariant()
            : TextManager.ErrorText;
        labelinform.SetActive(true);
        Owner.SetActive(true);
        isWork = true;
    }

    protected override void LateUpdate()
    {
        if (!isWork) return;
        // Covers both no target and a destroyed one, before its position is read.
        if (_target is null || !_target)
        {
            isWork = false;
            Owner.SetActive(false);
            return;
        }
        var body = _target.Position2;
        // The label's pivot goes onto the body; it lies 1.7 label heights (74.8 units) under the
        // lower edge, so the name stands above.
        if (Camera2D.Main is { } cam) rct_titlelabelrect.MovePivotToScreen(cam.WorldToScreen(body));
        if (radiusrenderer.ActiveSelf) radiusrenderer.Position = new Vector3(body, 0);
        _pathmaterial.TextureOffset += new Vector2(PathMarchPerFrame, 0);
        if (!isActor) return;
        // Exactly 0.2 counts as arrived, which hides both flag and path.
        bool far = Vector2.Distance(body, _movePosition) > ShowPathBeyond;
        _flag.SetActive(far);
        pathLine.Enabled = far;
        _flag.Position = new Vector3(_movePosition, 0);
        // Near the goal no search is run; when a search fails, the line keeps its last points.
        if (!far || !NavWorld.TryFindPath(body, _movePosition, path)) return;
        // The body is the first point, so three corners make a line of four.
        pathLine.PositionCount = path.Corners.Count + 1;
        pathLine.SetPosition(0, new Vector3(body, 0));
        for (int i = 0; i < path.Corners.Count; i++) pathLine.SetPosition(i + 1, new Vector3(path.Corners[i], 0));
    }

    protected override void OnDisable()
    {
        isWork = false;
        pathLine.PositionCount = 0;
        circleLine.PositionCount = 0;
        radiusrenderer.SetActive(false);
        _flag.SetActive(false);
        labelinform.SetActive(false);
        // Parking keeps a stale place from showing on the next show; another player's warrior
        // leaves the flag parked, since LateUpdate returns before moving it.
        rct_titlelabelrect.AnchoredPosition = LabelParking;
        _flag.Position = FlagParking;
        _pathmaterial.TextureOffset = Vector2.Zero;
    }
}
