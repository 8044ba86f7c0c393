/*
 * Pins down the order in which the engine calls components: creation, start, contacts, frames,
 * routines and destruction. Probes made by Witness write each callback into the shared list, and a
 * test then compares the list with the full expected sequence. Adding a callback to Witness
 * therefore changes what several tests expect.
 */
using static Tests.Fixtures;

namespace Tests.EngineTests;

public class LifeCycleTests
{
    /// <summary>
    /// Starts empty in each test, since xUnit makes a new instance of the class for each.
    /// </summary>
    readonly List<string> seen = [];

    Probe Witness(string name) => new()
    {
        Created = _ => seen.Add($"{name} created"),
        Start = _ => seen.Add($"{name} started"),
        Frame = _ => seen.Add($"{name} frame"),
        Enter = other => seen.Add($"{name} met {other.Owner.Name}"),
        Exit = other => seen.Add($"{name} left {other.Owner.Name}"),
    };

    [Fact]
    public void A_scene_creates_everything_then_starts_everything_and_only_then_animates()
    {
        // An event at time 0 belongs to the first step, after the starts and before the frames.
        var animator = new Animator().Playing(new Clip("Open", 1, ClipEnd.Hold).At(0, () => seen.Add("event")));
        using var run = SceneOf(new SceneObject("A").With(animator, Witness("a")), new SceneObject("B").With(Witness("b")));
        run.Step();
        Assert.Equal(["a created", "b created", "a started", "b started", "event", "a frame", "b frame"], seen);
    }

    [Fact]
    public void A_new_object_starts_when_its_maker_is_done_and_meets_its_contacts_before_its_first_frame()
    {
        var maker = new Probe
        {
            Frame = self =>
            {
                // Spawning creates the pool at once, but its start waits until this callback
                // returns. The position set on the next line therefore already counts when
                // contacts are found.
                var pool = self.Scene.Spawn(() => new SceneObject("Pool").With(Witness("pool"), new CircleCollider { Radius = 1, IsSensor = true }));
                pool.Position = new Vector2(5, 0);
                seen.Add("placed");
                // The maker switches itself off, or the second step would spawn another pool.
                self.Enabled = false;
            },
        };
        using var run = SceneOf(new SceneObject("slug") { Position = new(5, 0) }.With(maker, new CircleCollider { Radius = 1 }));
        run.Step(2);
        Assert.Equal(["pool created", "placed", "pool started", "pool met slug", "pool frame"], seen);
    }

    [Fact]
    public void A_contact_begins_once_follows_scale_and_reaches_the_root()
    {
        var witness = Witness("root");
        // A disabled component must still hear of contacts, here those of a collider on a child
        // object.
        witness.Enabled = false;
        var arm = new SceneObject("Arm") { Position = new(2, 0) }.With(new CircleCollider { Radius = 0.5f, IsSensor = true });
        var root = new SceneObject("Root").With(witness).With(arm);
        var slug = new SceneObject("slug") { Position = new(0, 5) }.With(new CircleCollider { Radius = 0.1f });
        using var run = SceneOf(root, slug);
        // Drops what the set-up logged, so only contacts remain.
        seen.Clear();

        // The turn moves the arm to (0, 2), where it reaches up to 2.5, far from the slug at 5.
        root.Rotation = 90;
        run.Step();
        Assert.Empty(seen);
        // Doubled, the arm sits at (0, 4) with a radius of 1 and touches the slug, whose edge is
        // at 4.9. Three steps of touching must log one meeting.
        root.Scale = new Vector2(2);
        run.Step(3);
        slug.Position = new Vector2(9, 9);
        // Asked before the next step, so the query has to see the new position at once.
        Assert.Single(run.Scene.Contacts.Overlapping(new Circle(new(9, 9), 0)));
        run.Step(3);
        Assert.Equal(["root met slug", "root left slug"], seen);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_takes_children_and_routines_along()
    {
        var (child, parent) = (new Probe(), new SceneObject("Parent"));
        using var run = SceneOf(parent.With(new SceneObject("Child").With(child)));
        child.Every(Clock.Step, () => seen.Add("tick"));
        child.StartRoutine(Later());
        run.Step();
        parent.Destroy();
        // A second call before the step ends must change nothing.
        parent.Destroy();
        Assert.True(child.IsAlive);
        // Long enough for more ticks and for the half-second wait, so the single tick shows that
        // both the repeat and the routine ended with their owner.
        run.Wait(1);
        Assert.False(child.IsAlive);
        Assert.Equal(["tick"], seen);

        IEnumerable<Wait> Later()
        {
            yield return Wait.GameSeconds(0.5f);
            seen.Add("later");
        }
    }

    [Fact]
    public void A_failure_is_logged_and_the_step_goes_on()
    {
        var broken = new Probe { Frame = _ => throw new InvalidOperationException("in a frame") };
        using var run = SceneOf(new SceneObject("A").With(broken, Witness("next")));
        broken.StartRoutine(Failing());
        run.Step();
        Assert.Contains("next frame", seen);
        // The order counts: the routine's failure is logged before the one from the frame.
        run.TakeErrors("after a wait", "in a frame");

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.RealMilliseconds(1);
            throw new InvalidOperationException("after a wait");
        }
    }
}
