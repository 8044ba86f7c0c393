using System.Diagnostics;
using Content;
using Desktop;
using static Playtest.Figures;

namespace Playtest;

static class Bench
{
    public static int Report()
    {
        Console.Error.WriteLine("warming up");
        CarefulRuns(1);
        StepTimes(enemies: 500, withEffects: true);

        Console.Error.WriteLine("steps");
        var crowded = StepTimes(enemies: 500, withEffects: true);
        Print("step_ms_median", crowded.Median());
        Print("step_ms_p99", crowded.Percentile(99));
        var standing = StepTimes(enemies: 500, withEffects: true, attacking: 275);
        Print("crowd_step_ms_median", standing.Median());
        Print("crowd_step_ms_p99", standing.Percentile(99));
        Print("growth_4x", StepTimes(enemies: 2000, withEffects: false).Median() / StepTimes(enemies: 500, withEffects: false).Median());

        Console.Error.WriteLine("whole runs");
        Print("realtime_factor", CarefulRuns(5));

        Console.Error.WriteLine("frames");
        try
        {
            Print("frame_ms_median", FrameTimes().Median());
            return 0;
        }
        catch (PlatformException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Ten seconds of a crowd of every kind but the last that walks in from the edge of the arena. Nobody can die.</summary>
    /// <param name="attacking">How many must stand round the flame first. The effects come only then, or the slow would keep them away.</param>
    static List<double> StepTimes(int enemies, bool withEffects, int attacking = 0)
    {
        using var run = Run.Started(seed: 1);
        run.Flame.Health = run.Flame.MaxHealth = 1_000_000_000;

        var random = new Random(1);
        for (var i = 0; i < enemies; i++)
        {
            var place = Vector2.UnitX.Turned(360 * random.NextSingle()) * new Vector2(10, 5.6f) * (0.8f + 0.4f * random.NextSingle());
            run.Spawn(Bestiary.Columns[i % (Bestiary.Columns.Length - 1)] with { Health = 1_000_000_000 }, place);
        }
        run.Until(() => run.Spawner.PresentEnemies.Count(enemy => enemy.Attacking) >= attacking);
        if (withEffects)
            run.ReachEveryCap();

        // Long enough for the first shots to land and, round the flame, for pools and chains to build up.
        run.Wait(attacking > 0 ? 5 : 2);
        return Times(10 * Clock.StepsPerSecond, run.Stage.Step);
    }

    /// <returns>Game time over real time, in the slowest of the runs.</returns>
    static double CarefulRuns(int count) => Enumerable.Range(1, count).Min(seed =>
    {
        var watch = Stopwatch.StartNew();
        using var run = Run.Started(seed);
        var player = new CarefulPlayer(run);
        while (run.InBattle && run.Round < Balance.LastRound)
            player.PlayRound();
        return run.Stage.Clock.GameTime / watch.Elapsed.TotalSeconds;
    });

    /// <summary>The forty seconds in which round 59 spawns, for a careful player who is kept alive to get there, and then given every effect that is missing.</summary>
    static List<double> FrameTimes()
    {
        using var window = new Window(waitsForDisplay: false);
        using var run = Run.Started(seed: 1);
        var player = new CarefulPlayer(run);
        run.Flame.Armor = 100_000;
        while (run.Round < 59)
            player.PlayRound();
        run.UnlockEveryEffect();
        run.Wait(1);
        run.Click("Fast forward");

        return Times(40 * Clock.StepsPerSecond / 3, () =>
        {
            window.PumpEvents(run.Stage);
            run.Stage.Advance(Clock.Step);
            window.Show(run.Scene);
        });
    }

    static List<double> Times(int count, Action work) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    })];
}
