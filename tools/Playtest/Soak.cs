using Content;
using static Playtest.Figures;

namespace Playtest;

/// <summary>Turns of a <see cref="Monkey"/>, after each of which an orderly player must be able to go on.</summary>
static class Soak
{
    const double SecondsPerRun = 400;

    public sealed record Outcome(int Seed, double GameSeconds, List<string> Errors, string? Stuck);

    public static int Report(int runs)
    {
        var outcomes = Workers.Play<Outcome>(nameof(Soak), runs);
        var failed = outcomes.FindAll(outcome => outcome.Errors.Count > 0 || outcome.Stuck is not null);
        var growth = HeapGrowthPercent();

        Print("runs", outcomes.Count);
        Print("game_hours", outcomes.Sum(outcome => outcome.GameSeconds) / 3600);
        Print("errors", outcomes.Sum(outcome => outcome.Errors.Count));
        Print("stuck", outcomes.Count(outcome => outcome.Stuck is not null));
        Print("heap_growth_percent", growth);
        foreach (var outcome in failed)
            Print("failed_seed", outcome.Seed);
        return failed.Count == 0 && growth < 5 ? 0 : 1;
    }

    public static int Replay(int seed)
    {
        var outcome = Play(seed);
        var complaints = outcome.Errors.Append(outcome.Stuck).OfType<string>().ToList();
        complaints.ForEach(Console.WriteLine);
        return complaints.Count == 0 ? 0 : 1;
    }

    public static Outcome Play(int seed)
    {
        var random = new Random(Run.HashSeed(seed, 3));
        var startsLate = seed % 4 == 3;
        using var run = new Run(seed, GameAssets.FirstScene);

        string? stuck = null;
        try
        {
            var (monkey, player) = (new Monkey(run, random), new RandomPlayer(run, seed));
            while (run.Stage.Clock.GameTime < SecondsPerRun)
            {
                monkey.Rampage(gameSeconds: 30 * random.NextDouble());
                FindTheBattle(run);
                if (startsLate && run.Round == 0 && run.Spawner.isOn)
                {
                    run.SkipTo(random.Next(30, 66));
                    run.ReachEveryCap();
                    continue;
                }
                player.PlayRound();
            }
        }
        catch (TimeoutException deadEnd)
        {
            stuck = deadEnd.Message;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }

        var outcome = new Outcome(seed, run.Stage.Clock.GameTime, [.. run.Errors], stuck);
        run.Errors.Clear();
        return outcome;
    }

    /// <summary>Finds the way from any screen into a battle.</summary>
    static void FindTheBattle(Run run)
    {
        run.Stage.ScreenSize = Run.FullHd;
        for (var tries = 0; tries < 6; tries++)
        {
            // Long enough for any fade, at any speed.
            run.Wait(2 * run.Stage.Clock.TimeScale);
            if (run.InBattle)
            {
                if (run.Shown("Pause panel").Count > 0)
                    run.Press(Key.Escape);
                return;
            }

            if (run.Scene.Name == GameAssets.FirstScene)
                run.Click(Vector2.Zero);
            else if (run.Shown().LastOrDefault(found => found.Name is "Play" or "Start over") is { } button)
                run.Click(run.PixelOf(button));
        }
        throw new TimeoutException($"No way leads on from the scene {run.Scene.Name}.");
    }

    static double HeapGrowthPercent()
    {
        using var run = Run.Started(seed: 0);
        var afterTen = HeapAfter(restarts: 10);
        return 100.0 * HeapAfter(restarts: 90) / afterTen - 100;

        long HeapAfter(int restarts)
        {
            for (var i = 0; i < restarts; i++)
            {
                run.SkipTo(30);
                run.ReachEveryCap();
                run.Wait(3);
                run.Press(Key.Escape);
                run.Wait(0.3);
                run.Click("Start over");
                var left = run.Scene;
                run.Until(() => run.Scene != left && run.InBattle);
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
