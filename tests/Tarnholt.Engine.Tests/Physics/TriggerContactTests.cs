/*
 * Checks what trigger colliders report as bodies enter, leave, change or vanish between ticks, and
 * what point picks return. Make and its shortcut Circle build an object with a collider and a
 * ContactLog, and all those logs write to one list, so a test can read the order of events across
 * objects. Contacts are worked out when the host steps, so a test changes the scene, steps and
 * then reads the log; picks answer at once, without a step. xUnit builds a new instance for each
 * case, so the host and the log start fresh every time.
 */
using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests.Physics;

public class TriggerContactTests
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly List<string> log = new();

    private T Make<T>(string name, Vector2 at, bool trigger, Action<T>? setup = null) where T : Collider2D, new()
    {
        var o = new SceneObject(name) { LocalPosition = new Vector3(at, 0) };
        var c = o.AddComponent<T>();
        c.IsTrigger = trigger;
        setup?.Invoke(c);
        // The listener hears its own object's side of a contact. With one on both objects, each
        // contact gives two lines, one per side, which is why many tests filter the log by its
        // beginning.
        o.AddComponent<ContactLog>().Lines = log;
        return c;
    }

    private CircleCollider2D Circle(string name, Vector2 at, float r, bool trigger) => Make<CircleCollider2D>(name, at, trigger, c => c.Radius = r);

    [Fact]
    public void BodyWalkingThroughTriggerEntersOnceAndExitsOnce()
    {
        Circle("Zone", Vector2.Zero, 1f, true);
        var body = Circle("Walker", new Vector2(-3, 0), 0.2f, false);
        // The walker crosses from x -3 to 3 in steps of 0.1 and overlaps the zone while within 1.2
        // of its centre. Many ticks pass inside, and none of them may repeat the enter.
        for (int i = 0; i <= 60; i++)
        {
            body.Owner.LocalPosition = new Vector3(-3 + i * 0.1f, 0, 0);
            host.Step();
        }
        Assert.Equal(new[] { "enter Zone>Walker", "enter Walker>Zone", "exit Zone>Walker", "exit Walker>Zone" }, log);
    }

    [Fact]
    public void TwoTriggersNeverTouchNorTwoBodies()
    {
        // Each pair overlaps deeply, so only the rule that a contact needs one trigger and one
        // body keeps the log empty.
        Circle("T1", Vector2.Zero, 1f, true);
        Circle("T2", new Vector2(0.5f, 0), 1f, true);
        Circle("B1", new Vector2(5, 0), 1f, false);
        Circle("B2", new Vector2(5.5f, 0), 1f, false);
        host.Step(3);
        Assert.Empty(log);
    }

    [Fact]
    public void BoxTriggerTurnedWithItsObjectMissesACornerItNoLongerCovers()
    {
        var box = Make<BoxCollider2D>("Box", Vector2.Zero, true, c => c.Size = new Vector2(2, 2));
        Circle("Corner", new Vector2(0.95f, 0.95f), 0.05f, false);
        host.Step();
        Assert.Contains("enter Box>Corner", log);
        // The small circle sits about 1.34 from the centre. The unturned box reaches it with its
        // corner, but after 45 degrees a flat side faces it at distance 1, leaving a gap far wider
        // than the circle's radius of 0.05.
        box.Owner.LocalRotation = 45;
        host.Step();
        Assert.Contains("exit Box>Corner", log);
    }

    [Fact]
    public void EntriesOfOneTickAreReportedInSceneOrder()
    {
        var b2 = Circle("B2", new Vector2(10, 0), 0.2f, false);
        Circle("T1", Vector2.Zero, 1f, true);
        var b1 = Circle("B1", new Vector2(10, 0), 0.2f, false);
        // Made last but moved to the front, so scene order differs from the order of making. The
        // bodies are likewise named against their order, so sorting by name would fail too.
        Circle("T0", new Vector2(0.2f, 0), 1f, true).Owner.SetSiblingIndex(0);
        host.Step();
        // Both bodies arrive in the same tick, so the four entries compete. They must come trigger
        // by trigger, and within each trigger body by body.
        b1.Owner.LocalPosition = b2.Owner.LocalPosition = Vector3.Zero;
        host.Step();
        var enters = log.Where(l => l.StartsWith("enter T")).ToList();
        Assert.Equal(new[] { "enter T0>B2", "enter T0>B1", "enter T1>B2", "enter T1>B1" }, enters);
    }

    /// <summary>
    /// Each row names a change handled in the test's switch and the order in which the bodies must
    /// then be reported. A parent comes before its children, so B1 placed under B2 follows it. The
    /// last row changes nothing between B1 and B2, but taking out the object between them must not
    /// disturb their order.
    /// </summary>
    public static TheoryData<string, string[]> OrderChanges => new()
    {
        { "root moved to the front", new[] { "B2", "B1" } },
        { "body made a child of the other", new[] { "B2", "B1" } },
        { "child moved among its siblings", new[] { "B2", "B1" } },
        { "collider added under a hidden parent", new[] { "C", "B1", "B2" } },
        { "object destroyed between them", new[] { "B1", "B2" } },
    };

    // The contact pass keeps its colliders in scene order between ticks; every change of the tree that
    // reorders them must show in the next report.
    [Theory]
    [MemberData(nameof(OrderChanges))]
    public void ChangesOfTheTreeBetweenTicksChangeTheOrderOfTheNextReport(string change, string[] expected)
    {
        Circle("T", Vector2.Zero, 1f, true);
        var b1 = Circle("B1", new Vector2(10, 0), 0.2f, false).Owner;
        var between = new SceneObject("Between") { LocalPosition = new Vector3(20, 0, 0) };
        between.AddComponent<CircleCollider2D>().Radius = 0.1f;
        var b2 = Circle("B2", new Vector2(10, 0), 0.2f, false).Owner;
        var moved = new List<SceneObject> { b1, b2 };
        // Lets the pass settle its order before the tree changes; without this tick there would be
        // no kept order to go stale.
        host.Step();
        switch (change)
        {
            case "root moved to the front":
                b2.SetSiblingIndex(0);
                break;
            case "body made a child of the other":
                b1.SetParent(b2);
                break;
            case "child moved among its siblings":
                var parent = new SceneObject("P");
                b1.SetParent(parent);
                b2.SetParent(parent);
                // The pass must see the children in their first order, B1 then B2, so that the
                // sibling move alone makes the difference.
                host.Step();
                b2.SetAsFirstSibling();
                break;
            case "collider added under a hidden parent":
                var hidden = new SceneObject("H");
                hidden.SetSiblingIndex(0);
                host.Step();
                hidden.SetActive(false);
                // The collider joins while its parent is hidden and takes part only once the
                // parent is shown. It must then be placed by its spot in the tree, ahead of B1 and
                // B2, and not by when it appeared.
                var c = Circle("C", new Vector2(10, 0), 0.2f, false).Owner;
                c.SetParent(hidden);
                host.Step();
                hidden.SetActive(true);
                moved.Add(c);
                break;
            default:
                EngineObject.Destroy(between);
                host.Step();
                break;
        }
        host.Step();
        // The bodies have stayed out of reach so far, so all entries fall in the one tick after
        // the moves and their order can be compared.
        Assert.DoesNotContain(log, l => l.StartsWith("enter T"));
        // Parents before children, so that no move carries an object already placed.
        for (int i = moved.Count - 1; i >= 0; i--) moved[i].Position = Vector3.Zero;
        host.Step();
        Assert.Equal(expected.Select(n => $"enter T>{n}"), log.Where(l => l.StartsWith("enter T")));
    }

    /// <summary>
    /// Expected lines cover only the trigger's side. Hiding and showing within one tick ends with
    /// the same overlap as before, yet must still be reported as an exit and a new enter.
    /// </summary>
    public static TheoryData<string, string[]> ChangesWhileStill => new()
    {
        { "body hidden and shown again in one tick", new[] { "exit T>B", "enter T>B" } },
        { "body shrunk where it stands", new[] { "exit T>B" } },
        { "body made a trigger and back", new[] { "exit T>B", "enter T>B" } },
        { "trigger grown to reach a body", new[] { "enter T>Far" } },
        { "body moved to another parent", new[] { "exit T>B" } },
        { "parent of the body moved", new[] { "exit T>B" } },
        { "body put in front of a contact as it enters", new[] { "enter T>Far" } },
        { "body's offset moved out of reach", new[] { "exit T>B" } },
        { "many bodies moved in at once", Enumerable.Range(0, 20).Select(i => $"enter T>M{i}").ToArray() },
    };

    // A trigger that stays put keeps its overlaps with bodies that stay put from one pass to the next; every
    // change short of moving must still be seen.
    [Theory]
    [MemberData(nameof(ChangesWhileStill))]
    public void ChangesOtherThanMovingAreSeenByATriggerThatStaysPut(string change, string[] expected)
    {
        // T and B reach 1.2 together and stand 1.1 apart, so they touch by a small margin. Far is
        // out of reach, and the many small bodies wait well away.
        var trigger = Circle("T", Vector2.Zero, 1f, true);
        var body = Circle("B", new Vector2(1.1f, 0), 0.2f, false);
        var far = Circle("Far", new Vector2(2.5f, 0), 0.2f, false);
        var many = Enumerable.Range(0, 20).Select(i => Circle($"M{i}", new Vector2(10 + i, 10), 0.1f, false)).ToList();
        host.Step(2);
        // The filter keeps lines where T is the object reporting, as the body's side reads B>T.
        // Clearing the log next leaves only what the change causes.
        Assert.Equal(new[] { "enter T>B" }, log.Where(l => l.Contains("T>")));
        log.Clear();
        switch (change)
        {
            case "body hidden and shown again in one tick":
                body.Owner.SetActive(false);
                body.Owner.SetActive(true);
                break;
            case "body shrunk where it stands":
                // The reach drops to 1.05, just under the 1.1 between the centres, so contact ends
                // though nothing moved.
                body.Radius = 0.05f;
                break;
            case "body made a trigger and back":
                body.IsTrigger = true;
                // This tick lets the pass see two triggers, which don't touch, and report the
                // exit. The change back then counts as a new entry.
                host.Step();
                body.IsTrigger = false;
                break;
            case "trigger grown to reach a body":
                // The reach becomes 2.6 against a distance of 2.5 to Far. B stays in contact and
                // must not be reported again.
                trigger.Radius = 2.4f;
                break;
            case "body moved to another parent":
                body.Owner.SetParent(new SceneObject("Holder"));
                host.Step();
                // Numbered anew, the body must still be known as a contact when it leaves.
                body.Owner.Position = new Vector3(5, 0, 0);
                break;
            case "parent of the body moved":
                var holder = new SceneObject("Holder");
                body.Owner.SetParent(holder);
                // Stepping first makes the new parent part of the settled state, so the exit can
                // come only from the holder's move, which shifts the body without touching its own
                // local position.
                host.Step();
                holder.LocalPosition = new Vector3(0, 5, 0);
                break;
            case "body put in front of a contact as it enters":
                // Numbered anew, the body takes the place the contact had.
                far.Owner.SetSiblingIndex(1);
                far.Owner.Position = new Vector3(0, 0.5f, 0);
                break;
            case "body's offset moved out of reach":
                body.Offset = new Vector2(3, 0);
                break;
            default:
                // Spreads the bodies from x -0.5 to 0.45 at y -0.5, all well inside the circle.
                // Their entries must still come in scene order, M0 to M19.
                foreach (var m in many) m.Owner.Position = new Vector3(0.05f * many.IndexOf(m) - 0.5f, -0.5f, 0);
                break;
        }
        // The second tick must add nothing, which shows that the changed state was taken up and is
        // not reported twice.
        host.Step(2);
        Assert.Equal(expected, log.Where(l => l.Contains("T>")));
    }

    [Fact]
    public void PickFollowsASiblingMoveMadeAfterThePreviousPick()
    {
        var first = Circle("First", Vector2.Zero, 1f, false);
        var second = Circle("Second", Vector2.Zero, 1f, false);
        // With equal sorting orders the later sibling is in front. This first pick matters, as it
        // gives any order kept between picks a chance to be out of date after the move.
        Assert.Same(second, Physics2D.OverlapPoint(Vector2.Zero));
        second.Owner.SetAsFirstSibling();
        Assert.Same(first, Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(new Collider2D[] { first, second }, Physics2D.OverlapPointAll(Vector2.Zero));
    }

    [Fact]
    public void TogglingTheTriggerInsideItsEnterHandlerReportsExitThenEnterOnceAndSettles()
    {
        var zone = Circle("Zone", Vector2.Zero, 1f, true);
        Circle("B1", Vector2.Zero, 0.2f, false);
        Circle("B2", new Vector2(0.3f, 0), 0.2f, false);
        int toggles = 0;
        zone.GetComponent<ContactLog>()!.OnEnter = (own, other) =>
        {
            // Only the first entry toggles the zone; the later ones fall through so that the test
            // can settle.
            if (toggles++ > 0) return;
            own.Enabled = false;
            own.Enabled = true;
        };
        host.Step(5);
        var zoneLines = log.Where(l => l.StartsWith("enter Zone") || l.StartsWith("exit Zone")).ToList();
        // Switching the zone off ends the contact with B1 that has just begun. B2 is still
        // reported, and B1 enters again after it. The remaining ticks add nothing, and both bodies
        // end as contacts.
        Assert.Equal(new[] { "enter Zone>B1", "exit Zone>B1", "enter Zone>B2", "enter Zone>B1" }, zoneLines);
        Assert.Equal(2, zone.Contacts.Count);
    }

    [Fact]
    public void TogglingEveryEnterReentersEachTickWithoutLoopingWithinATick()
    {
        var zone = Circle("Zone", Vector2.Zero, 1f, true);
        Circle("B", Vector2.Zero, 0.2f, false);
        zone.GetComponent<ContactLog>()!.OnEnter = (own, _) => { own.Enabled = false; own.Enabled = true; };
        host.Step(3);
        // Three ticks give three enters and three exits, one of each per tick. If a contact
        // renewed by the handler were reported within the same tick, the handler would run again
        // without end.
        Assert.Equal(3, log.Count(l => l == "enter Zone>B"));
        Assert.Equal(3, log.Count(l => l == "exit Zone>B"));
    }

    /// <summary>
    /// These names choose the case in the test below, where the last is handled by the default
    /// branch.
    /// </summary>
    public static TheoryData<string> Removals => new() { "hide", "destroy", "disable collider" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void HidingOrDestroyingTheBodyReportsExitToTheTrigger(string how)
    {
        var zone = Circle("Zone", Vector2.Zero, 1f, true);
        var body = Circle("B", Vector2.Zero, 0.2f, false);
        host.Step();
        log.Clear();
        switch (how)
        {
            case "hide": body.Owner.SetActive(false); break;
            case "destroy": EngineObject.Destroy(body.Owner); break;
            default: body.Enabled = false; break;
        }
        host.Step(2);
        // The exit line must still carry the body's name even after its object was destroyed. The
        // second tick shows that nothing enters again.
        Assert.Contains("exit Zone>B", log);
        Assert.Empty(zone.Contacts);
        Assert.DoesNotContain(log, l => l.StartsWith("enter"));
    }

    [Fact]
    public void ListenersOnTheParentHearAChildColliderWithTheChildAsOwn()
    {
        Circle("Zone", Vector2.Zero, 1f, true);
        var warrior = new SceneObject("Warrior");
        // Only the parent listens, and it has no collider of its own. The line must name Reach,
        // the child whose collider was touched, so a listener above several colliders can tell
        // them apart.
        warrior.AddComponent<ContactLog>().Lines = log;
        var reach = new SceneObject("Reach", warrior);
        reach.AddComponent<CircleCollider2D>().IsTrigger = true;
        Circle("Enemy", new Vector2(0.4f, 0), 0.1f, false);
        host.Step();
        Assert.Contains("enter Reach>Enemy", log);
    }

    [Fact]
    public void PickReturnsTheFrontMostColliderBySortingOrder()
    {
        var low = Circle("Low", Vector2.Zero, 1f, true);
        low.SortingOrder = 5;
        var high = Circle("High", new Vector2(0.2f, 0), 1f, false);
        high.SortingOrder = 10;
        var drawnLater = Circle("Later", new Vector2(0.1f, 0), 1f, false);
        // Ties with Low at 5 and is made after it, so it must come in front of it. Low is a
        // trigger and High a body, which shows that picks consider both kinds.
        drawnLater.SortingOrder = 5;
        Assert.Same(high, Physics2D.OverlapPoint(new Vector2(0.1f, 0)));
        Assert.Equal(new Collider2D[] { high, drawnLater, low }, Physics2D.OverlapPointAll(new Vector2(0.1f, 0)));
        high.Owner.SetActive(false);
        Assert.Same(drawnLater, Physics2D.OverlapPoint(new Vector2(0.1f, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5, 5)));
    }

    [Fact]
    public void PickTakesTheSortingOrderOfTheSpriteOnTheSameObject()
    {
        var a = Circle("A", Vector2.Zero, 1f, false);
        a.AddComponent<SpriteRenderer>().SortingOrder = 3;
        // B is made later and would win a tie, so A can come first only through the higher order
        // on its sprite.
        var b = Circle("B", Vector2.Zero, 1f, false);
        b.AddComponent<SpriteRenderer>().SortingOrder = 1;
        Assert.Same(a, Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void TheWorldRaycasterMapsTheScreenThroughTheMainCamera()
    {
        var cam = new SceneObject("Camera") { Tag = Camera2D.MainCameraTag, LocalPosition = new Vector3(10, 0, -10) };
        cam.AddComponent<Camera2D>().OrthographicSize = 3.6f; // 100 pixels per unit on 1280 x 720
        var target = Circle("Target", new Vector2(11, 1), 0.3f, false);
        var registry = host.Runtime.GetService(() => new PointerRaycasters());
        // The pixel is 100 right of and 100 above the middle of the screen, with screen y counted
        // downwards. That is one unit each way from the camera at (10, 0), so it falls on the
        // target at (11, 1). The middle itself maps to empty ground.
        Assert.Same(target.Owner, registry.Raycast(new Vector2(740, 260)));
        Assert.Null(registry.Raycast(new Vector2(640, 360)));
        // The interface is asked first, then the world.
        Assert.Equal(new[] { 0, WorldPointerRaycaster.RaycasterOrder }, registry.Ordered.Select(r => r.Order));
    }
}
