using System.Diagnostics;
using System.Text.Json;

namespace Playtest;

/// <summary>Spreads runs over copies of this program, because the game's singletons allow one run to a process.</summary>
static class Workers
{
    public const string Command = "worker";

    /// <summary>Many times what the slowest run takes.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static List<T> Play<T>(string job, int runs)
    {
        var results = new T[runs];
        int taken = -1, done = 0;
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        return [.. results];

        void Work()
        {
            using var worker = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [Command, job]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
            while (Interlocked.Increment(ref taken) is var seed && seed < runs)
            {
                worker.StandardInput.WriteLine(seed);
                var reading = worker.StandardOutput.ReadLineAsync();
                if (!reading.Wait(Patience) || reading.Result is not { } answer)
                {
                    // A step that never ends can only be stopped from outside its process. The other workers take no more seeds.
                    var failure = new InvalidOperationException($"The worker {(reading.IsCompleted ? "died" : "hangs")} on seed {seed}.");
                    Interlocked.Exchange(ref taken, runs);
                    worker.Kill();
                    throw failure;
                }
                results[seed] = JsonSerializer.Deserialize<T>(answer)!;
                if (Interlocked.Increment(ref done) is var count && count % Math.Max(1, runs / 10) == 0)
                    Console.Error.WriteLine($"{count} of {runs} runs");
            }
            worker.StandardInput.Close();
        }
    }

    /// <summary>Answers each seed on standard input with a line of results.</summary>
    public static int Serve<T>(Func<int, T> play)
    {
        while (Console.ReadLine() is { } seed)
            Console.WriteLine(JsonSerializer.Serialize(play(int.Parse(seed))));
        return 0;
    }
}
