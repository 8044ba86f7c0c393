/*
 * Soaks the game in random play and measures errors, dead ends, battle time and heap growth.
 * Report has worker processes play many seeds, adds up their outcomes and turns them into printed
 * figures and an exit code. Play is one seed's run: monkey turns alternate with FindTheBattle,
 * which must get back into a battle, and then either a round is played or a head start is given.
 * Replay plays a single seed in this process and prints what went wrong.
 */
using Content;
using Game.Augments;
using Game.Battle;
using static Playtest.Figures;

namespace Playtest;

/// <summary>Turns of a <see cref="Monkey"/>, after each of which an orderly player must be able to go on.</summary>
static class Soak
{
    /// <summary>
    /// Counted in game time and checked only between turns, so a run can end somewhat later than
    /// this.
    /// </summary>
    const double SecondsPerRun = 400;

    /// <summary>
    /// Travels from worker to parent as one line of JSON, so its members must survive
    /// serialization. BattleSeconds is keyed by round, and Stuck is null unless a step timed out.
    /// </summary>
    public sealed record Outcome(int Seed, double GameSeconds, Dictionary<int, double> BattleSeconds, bool PassedTheLimit, List<string> Errors, string? Stuck);

    /// <summary>
    /// Returns 0 only if no seed failed, the heap grew by less than 5 percent and at least one run
    /// got past the limit round. Seeds count up from 0, and seed 0 is among those that try that
    /// round.
    /// </summary>
    public static int Report(int runs)
    {
        var outcomes = Workers.Play<Outcome>(nameof(Soak), runs);
        var failed = outcomes.FindAll(outcome => outcome.Errors.Count > 0 || outcome.Stuck is not null);
        var growth = HeapGrowthPercent();
        var (seconds, passedTheLimit) = (outcomes.Sum(outcome => outcome.GameSeconds), outcomes.Count(outcome => outcome.PassedTheLimit));

        Print("runs", outcomes.Count);
        Print("game_hours", seconds / 3600);
        Print("late_battle_percent", BattlePercent(10, int.MaxValue));
        Print("battle_00_to_09_percent", BattlePercent(0, 9));
        Print("battle_10_to_29_percent", BattlePercent(10, 29));
        Print("battle_30_to_49_percent", BattlePercent(30, 49));
        Print("battle_50_on_percent", BattlePercent(50, int.MaxValue));
        Print("passed_limit_round", passedTheLimit);
        Print("errors", outcomes.Sum(outcome => outcome.Errors.Count));
        Print("stuck", outcomes.Count(outcome => outcome.Stuck is not null));
        Print("heap_growth_percent", growth);
        foreach (var outcome in failed)
            Print("failed_seed", outcome.Seed);
        return failed.Count == 0 && growth < 5 && passedTheLimit > 0 ? 0 : 1;

        // Share of all game time spent battling in rounds first to last, both included. With 3600
        // game seconds in total, 90 of them in rounds 10 to 29 give 2.5.
        double BattlePercent(int first, int last) =>
            100 * outcomes.SelectMany(outcome => outcome.BattleSeconds).Where(round => round.Key >= first && round.Key <= last).Sum(round => round.Value) / seconds;
    }

    public static int Replay(int seed)
    {
        var outcome = Play(seed);
        // OfType drops the null that Stuck adds when the run never got stuck.
        var complaints = outcome.Errors.Append(outcome.Stuck).OfType<string>().ToList();
        complaints.ForEach(Console.WriteLine);
        return complaints.Count == 0 ? 0 : 1;
    }

    public static Outcome Play(int seed)
    {
        // Seeded from the run's seed, so that Replay makes the same choices as the worker did.
        var random = new Random(Run.HashSeed(seed, 3));
        using var run = new Run(seed, GameAssets.FirstScene);
        var timer = new BattleTimer(run);

        string? stuck = null;
        var passedTheLimit = false;
        try
        {
            var (monkey, player) = (new Monkey(run, random), new RandomPlayer(run, seed));

            // One run in eight begins by beating the limit round, whose panel the monkey seldom reaches.
            if (seed % 8 == 0)
            {
                FindTheBattle(run);
                run.SkipTo(EnemySpawner.LimitRound);
                run.ReachEveryCap();
                player.PlayRound();
                // Stays false when the round is lost, which is not counted as a failure.
                passedTheLimit = run.Round > EnemySpawner.LimitRound;
            }

            while (run.Stage.Clock.GameTime < SecondsPerRun)
            {
                monkey.Rampage(gameSeconds: 30 * random.NextDouble());
                FindTheBattle(run);
                // Below round 5, two turns in three give a head start instead of a played round,
                // and the monkey then goes on from the later round.
                if (run.Round < 5 && !run.IsCleared && random.Next(3) > 0)
                    GiveAHeadStart(run, random);
                else
                    player.PlayRound();
            }
        }
        catch (TimeoutException deadEnd)
        {
            // A timeout means no way forward was found. It ends the run but not the report, since
            // the outcome still carries the time played so far.
            stuck = deadEnd.Message;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }

        var outcome = new Outcome(seed, run.Stage.Clock.GameTime, timer.SecondsByRound, passedTheLimit, [.. run.Errors], stuck);
        // The outcome already holds its own copy, so emptying the list loses nothing.
        run.Errors.Clear();
        return outcome;
    }

    /// <summary>Skips to a later round, with a random augment for each one skipped, and now and then with every cap reached.</summary>
    static void GiveAHeadStart(Run run, Random random)
    {
        // From 5 to 65, as the upper bound is excluded. The lower end matches the round from which
        // Play gives no more head starts.
        var round = random.Next(5, 66);
        if (random.Next(5) == 0)
            run.ReachEveryCap();
        for (var i = 0; i < round; i++)
            run.Deck.ActivateAugment(run.Deck.randomPicking((Tier)random.Next(3)));
        run.Deck.resetPhaseAugmentTier();
        run.SkipTo(round);
    }

    /// <summary>Finds the way from any screen into a battle.</summary>
    static void FindTheBattle(Run run)
    {
        run.Stage.ScreenSize = Run.FullHd;
        // Each try waits, then takes at most one step, because a click may lead to another screen
        // that needs its own. A screen with neither button just uses up a try, and after six the
        // exception becomes Stuck in Play.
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

    /// <summary>
    /// Compares the heap after 10 restarts with the heap after 90 more, so whatever loads once is
    /// already in the baseline. Growth from 50 MB to 52 MB gives 100 * 52 / 50 - 100 = 4, which
    /// Report accepts.
    /// </summary>
    static double HeapGrowthPercent()
    {
        using var run = Run.Started(seed: 0);
        var afterTen = HeapAfter(restarts: 10);
        return 100.0 * HeapAfter(restarts: 90) / afterTen - 100;

        long HeapAfter(int restarts)
        {
            for (var i = 0; i < restarts; i++)
                Restart();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        // A method of its own, so that no variable still holds the old scene when the heap is measured.
        void Restart()
        {
            run.SkipTo(30);
            run.ReachEveryCap();
            run.Wait(3);
            run.Press(Key.Escape);
            run.Wait(0.3);
            run.Click("Start over");
            var left = run.Scene;
            // InBattle alone could still be true of the scene being left, so a different scene
            // object is required as well.
            run.Until(() => run.Scene != left && run.InBattle);
        }
    }
}
