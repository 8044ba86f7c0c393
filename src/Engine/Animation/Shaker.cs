namespace Engine;

/// <summary>Shakes its object about the place where it rests.</summary>
public sealed class Shaker : Component
{
    // Only the direction is random, and nothing depends on it.
    readonly Random decoration = new(0);
    Motion? running;
    Vector2 rest, from, to;
    float elapsed, heading;
    int swings;

    readonly record struct Motion(float Duration, float Strength, int Vibrato, float Randomness);

    /// <summary>Starts a shake that fades out. Any shake still running must be completed first.</summary>
    /// <param name="strength">The width of the first swing, from one side to the other.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">By how many degrees a swing may miss going straight back.</param>
    public void Shake(float duration, float strength, int vibrato, float randomness)
    {
        running = new Motion(duration, strength, vibrato, randomness);
        (rest, to, elapsed, swings) = (Owner.Position, Vector2.Zero, 0, 0);
    }

    /// <summary>Ends the shake at once, back at the place of rest.</summary>
    public void Complete()
    {
        if (running is not null)
            Owner.Position = rest;
        running = null;
    }

    protected internal override void OnFrame()
    {
        if (running is not { } shake)
            return;

        elapsed += Clock.Step;
        if (elapsed >= shake.Duration)
        {
            Complete();
            return;
        }

        var swing = elapsed * shake.Vibrato;
        if (swing >= swings)
        {
            swings++;
            heading = (heading + 180 + shake.Randomness * (2 * decoration.NextSingle() - 1)) % 360;
            (from, to) = (to, Vector2.UnitX.Turned(heading) * shake.Strength / 2);
        }
        var remaining = 1 - swing % 1;
        Owner.Position = rest + Vector2.Lerp(to, from, remaining * remaining) * (1 - elapsed / shake.Duration);
    }
}
