/*
 * Checks how real time becomes steps, waits and animation events. Advance takes real seconds, as a
 * monitor's frames would, while Step and Wait let a test move the run on directly. The clock's
 * TimeScale sets how much game time passes in a real second.
 */
using static Tests.Fixtures;

namespace Tests.EngineTests;

public class TimeTests
{
    [Theory]
    [InlineData(1, 60, 60)]
    [InlineData(1, 144, 60)]
    [InlineData(1, 25, 60)]
    [InlineData(3, 60, 180)]
    public void A_real_second_is_the_same_steps_on_any_monitor(float timeScale, int hertz, int expected)
    {
        var steps = 0;
        using var run = SceneOf(new SceneObject("Counter").With(new Probe { Frame = _ => steps++ }));
        run.Stage.Clock.TimeScale = timeScale;
        // The calls add up to one real second. At 25 hertz a call has to cover several steps, at
        // 144 some cover none, and the total stays 60 times the time scale.
        for (var frame = 0; frame < hertz; frame++)
            run.Stage.Advance(1.0 / hertz);
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_stall_is_not_caught_up()
    {
        using var run = SceneOf();
        // Twenty seconds in one call may yield about a tenth of a second of game time at most.
        run.Stage.Advance(20);
        run.Stage.Advance(0);
        Assert.InRange(run.Stage.Clock.GameTime, 0.05, 0.11);
    }

    [Fact]
    public void Speeding_up_shortens_waits_in_game_time_only()
    {
        var (probe, woke) = (new Probe(), new List<double>());
        using var run = SceneOf(new SceneObject("Sleeper").With(probe));
        run.Stage.Clock.TimeScale = 3;
        probe.StartRoutine(Sleep(Wait.GameSeconds(1.5f)));
        probe.StartRoutine(Sleep(Wait.RealMilliseconds(1500)));
        run.Wait(5);
        // At triple speed 1.5 game seconds pass in 0.5 real ones, while 1500 real milliseconds
        // stay 1.5.
        Assert.Equal([0.5, 1.5], woke);

        IEnumerable<Wait> Sleep(Wait wait)
        {
            yield return wait;
            woke.Add(Math.Round(run.Stage.Clock.RealTime, 3));
        }
    }

    [Theory]
    [InlineData(ClipEnd.Hold, "ab")]
    [InlineData(ClipEnd.Rest, "ababab")]
    public void Asking_for_a_clip_in_every_step_restarts_it_only_from_rest(ClipEnd end, string expected)
    {
        var fired = "";
        // Event times are fractions of the clip. In 1.5 seconds a clip of 0.5 that returns to rest
        // plays three times, while one that holds ignores being asked again.
        var animator = new Animator().Layer(new Clip("Clip", 0.5f, end).At(0.5f, () => fired += "a").At(1, () => fired += "b"));
        using var run = SceneOf(new SceneObject("Actor").With(new Probe { Frame = _ => animator.Play("Clip") }, animator));
        run.Wait(1.5);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_loop_shorter_than_a_step_fires_every_event_while_another_layer_plays()
    {
        var fired = "";
        var animator = new Animator()
            .Playing(new Clip("Walk", Clock.Step / 2, ClipEnd.Loop).At(0.4f, () => fired += "a").At(1, () => fired += "b"))
            .Layer(new Clip("Hit", 1, ClipEnd.Rest));
        using var run = SceneOf(new SceneObject("Actor").With(animator));
        animator.Play("Hit");
        run.Step(2);
        Assert.Equal("abababab", fired);
    }
}
