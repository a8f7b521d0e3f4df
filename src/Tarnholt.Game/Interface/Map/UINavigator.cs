using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The overlay that shows a pressed warrior's attack ring, group and move point, or a pressed mutant's name.</summary>
public sealed class UINavigator : Component
{
    public const int RingSegments = 48;

    [ThreadStatic] private static UINavigator? live;

    public LineRenderer? ring;
    public SceneObject? moveFlag;
    public string label = "";
    public SceneObject? squade;
    public SceneObject? target;
    public bool isActor;
    public Vector2 pointerWorldPoint;
    private Vector2 movePosition;

    private EngineRuntime? runtime;

    /// <summary>The overlay of the running scene; one left behind by another engine of the thread does not count.</summary>
    public static UINavigator? instance =>
        live is { IsDestroyed: false } n && EngineRuntime.HasCurrent && n.runtime == EngineRuntime.Current ? n : null;

    public Vector2 MovePosition => movePosition;

    public Vector2 UpdateCurrentMovePosition
    {
        set
        {
            movePosition = value;
            if (moveFlag is not null) moveFlag.Position = new Vector3(value, 0);
        }
    }

    protected override void Awake()
    {
        live = this;
        runtime = EngineRuntime.Current;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(live, this)) live = null;
    }

    public void NavShowWarrior(float radius, SceneObject warrior, Vector2 movePosition, int groupId, bool isActor)
    {
        squade = warrior.Parent;
        this.isActor = isActor;
        var cam = Camera2D.Main;
        if (cam is not null) { var w = cam.ScreenToWorld(GameInput.PointerPosition); pointerWorldPoint = new Vector2(w.X, w.Y); }
        UpdateCurrentMovePosition = movePosition;
        target = warrior;
        if (ring is not null)
        {
            float r = radius / 100f;
            var centre = warrior.Position2;
            ring.Loop = true;
            ring.PositionCount = RingSegments;
            for (int i = 0; i < RingSegments; i++)
            {
                float a = i * MathF.Tau / RingSegments;
                ring.SetPosition(i, new Vector3(centre.X + MathF.Cos(a) * r, centre.Y + MathF.Sin(a) * r, 0));
            }
            ring.Owner.SetActive(true);
        }
        label = (Data.TextManager.instance?.get_groupname(groupId) ?? "").ToUpperInvariant();
        moveFlag?.SetActive(true);
        Owner.SetActive(true);
    }

    public void NavShowMutant(SceneObject mutant, int mutantId)
    {
        target = mutant;
        ring?.Owner.SetActive(false);
        moveFlag?.SetActive(false);
        var kinds = Manager.instance?.infoGameData?.mutants;
        label = kinds is not null && mutantId >= 0 && mutantId < kinds.Count ? kinds[mutantId].mutantName.ToUpperInvariant() : "";
        Owner.SetActive(true);
    }
}
