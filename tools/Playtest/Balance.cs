/*
 * Measures how far a random and a careful player get, and prints the figures and two histograms.
 * `Report` has `Workers` play twice the number of runs, each of them one call of `Play`, and then
 * works on the outcomes alone. `Cleared` has one entry for each round survived, beginning with
 * round 0, so its index is the round number; the figures by round rely on that.
 */
using static Playtest.Figures;

namespace Playtest;

static class Balance
{
    public const int LastRound = 70;

    /// <param name="Round">The one in which it died or was stopped.</param>
    /// <param name="Cleared">The rounds before that one.</param>
    public sealed record Outcome(bool Careful, int Round, List<RoundPlayed> Cleared, Dictionary<string, double> DamageShares);

    public sealed record RoundPlayed(double Seconds, double HealthPercent);

    /// <summary>Odd numbers are the careful player's runs.</summary>
    public static Outcome Play(int number)
    {
        // Two neighbouring numbers share a seed: 6 is the random player on seed 3, and 7 the
        // careful one on the same seed.
        var (seed, careful) = (number / 2, number % 2 == 1);
        using var run = Run.Started(seed);
        Player player = careful ? new CarefulPlayer(run) : new RandomPlayer(run, seed);
        // The ledger replaces the damage texts of the running scene, so it can be made only after
        // the run has started.
        var (ledger, cleared) = (new DamageLedger(), new List<RoundPlayed>());
        // `is var` always matches and only names the seconds. `InBattle` is asked after the round
        // was played, so the round of death is not added.
        while (run.Round < LastRound && player.PlayRound() is var seconds && run.InBattle)
            cleared.Add(new RoundPlayed(seconds, 100.0 * run.Flame.Health / run.Flame.MaxHealth));
        return new Outcome(careful, run.Round, cleared, ledger.Shares);
    }

    public static int Report(int runs)
    {
        // The name is what `Program` matches in a worker's arguments to serve `Play`.
        var all = Workers.Play<Outcome>(nameof(Balance), 2 * runs);
        var (random, careful) = (all.FindAll(run => !run.Careful), all.FindAll(run => run.Careful));
        // Runs that got to round 60 do not count as deaths, whatever ended them.
        var deaths = all.FindAll(run => run.Round < 60);
        // On a tie the earliest round wins. Without deaths this is 0, and its percentage comes out
        // as NaN.
        var deadliest = Enumerable.Range(0, 60).MaxBy(round => deaths.Count(run => run.Round == round));

        Print("runs_each", runs);
        Print("random_reach_5_percent", random.PercentWhere(run => run.Round >= 5));
        Print("random_median_round", random.Select(run => (double)run.Round).Median());
        Print("careful_median_round", careful.Select(run => (double)run.Round).Median());
        Print("careful_reach_60_percent", careful.PercentWhere(run => run.Round >= 60));
        Print("deadliest_round", deadliest);
        Print("deadliest_round_percent", deaths.PercentWhere(run => run.Round == deadliest));
        Print("median_round_seconds", all.SelectMany(run => run.Cleared).Select(round => round.Seconds).Median());
        for (var round = 0; round < 5; round++)
            Print($"round_{round}_seconds", Played(all, round).Select(played => played.Seconds).Median());
        // A run in which an effect dealt no share has no entry for it, so each median covers only
        // the runs that have one.
        foreach (var effect in all.SelectMany(run => run.DamageShares).GroupBy(share => share.Key, share => share.Value).OrderBy(effect => effect.Key))
            Print($"damage_share_{effect.Key}_percent", effect.Median());

        PrintHistogram("random", random);
        PrintHistogram("careful", careful);
        return 0;
    }

    /// <summary>
    /// Gives nothing for a run that did not clear the round, where an index would throw.
    /// </summary>
    static IEnumerable<RoundPlayed> Played(List<Outcome> runs, int round) => runs.SelectMany(run => run.Cleared.Skip(round).Take(1));

    /// <summary>Where the runs ended, and how those that got there fared in the same five rounds.</summary>
    static void PrintHistogram(string player, List<Outcome> runs)
    {
        for (var first = 0; first <= runs.Max(run => run.Round); first += 5)
        {
            // Whole-number division puts rounds 5 to 9 together, as each gives 1.
            var ended = runs.PercentWhere(run => run.Round / 5 == first / 5);
            var played = Enumerable.Range(first, 5).SelectMany(round => Played(runs, round)).ToList();
            var fared = played.Count == 0 ? "" : $"health {played.Average(round => round.HealthPercent),3:0} %, {played.Average(round => round.Seconds),3:0} s a round";
            // One mark for each percent, rounded up so that even 0.5 % shows one.
            Console.WriteLine($"{player}_ended_{first:00}_to_{first + 4:00}: {ended,4:0.0} % {new string('#', (int)Math.Ceiling(ended)),-40} {fared}".TrimEnd());
        }
    }
}
