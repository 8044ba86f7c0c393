namespace Engine;

/// <summary>The engine's random source. A seed replays a run, so decoration must never draw from it.</summary>
public static class Chance
{
    // Every multiple of 1 / 2^24 from 0 to 1 is an exact float.
    const int Resolution = 1 << 24;

    public static Random Source { get; set; } = new();

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Between(float min, float max) => min + (max - min) * (Source.Next(Resolution + 1) / (float)Resolution);

    /// <summary>True when a draw from 0 to 1 falls below <paramref name="probability"/>.</summary>
    public static bool Roll(float probability) => Between(0, 1) < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];
}
