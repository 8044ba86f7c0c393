/*
 * Chooses a report by the command line and returns its result as the exit code. The two
 * `Workers.Command` forms are for worker processes, which serve single runs of `Balance` or
 * `Soak`, and are left out of the usage text.
 */
using System.Globalization;
using Playtest;

// Keeps the decimal point in printed figures whatever the machine's language.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

return args switch
{
    ["balance"] => Balance.Report(runs: 200),
    ["balance", var runs] => Balance.Report(int.Parse(runs)),
    ["soak"] => Soak.Report(runs: 1000),
    ["soak", var runs] => Soak.Report(int.Parse(runs)),
    ["replay", var seed] => Soak.Replay(int.Parse(seed)),
    ["bench"] => Bench.Report(),
    ["shots", var folder] => Shots.Draw(folder),
    [Workers.Command, nameof(Balance)] => Workers.Serve(Balance.Play),
    [Workers.Command, nameof(Soak)] => Workers.Serve(Soak.Play),
    _ => Usage(),
};

// Returns 2, which tells a wrong command from the 1 of a failed bench.
static int Usage()
{
    Console.Error.WriteLine("""
        balance [RUNS]   how far a random and a careful player get
        soak [RUNS]      random abuse, looking for errors, dead ends and leaks
        replay SEED      one run of the soak, with its log
        bench            how long steps and frames take (the frames need a display)
        shots DIR        a picture of every screen
        """);
    return 2;
}
