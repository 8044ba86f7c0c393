namespace Content.Look;

/// <summary>Curves over a progress from 0 to 1.</summary>
static class Ease
{
    /// <summary>The progress through one stretch of a longer motion.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Goes a tenth too far and settles.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>One full swing, between -1 and 1, for each whole number.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>From 1, through a little below 0, to rest.</summary>
    public static float Spring(float t) => (1 - t) * MathF.Cos(t * 1.5f * MathF.PI);

    /// <summary>The scale of a body pressed flatter by a share of its height, or drawn taller by a negative one.</summary>
    public static Vector2 Squash(float amount) => new(1 + amount, 1 - amount);
}
