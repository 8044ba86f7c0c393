namespace Engine;

/// <summary>Fixed steps of game time. A higher time scale runs more steps, never longer ones.</summary>
public sealed class Clock
{
    /// <summary>Seconds of game time in one step.</summary>
    public const float Step = 1f / StepsPerSecond;

    public const int StepsPerSecond = 60;

    /// <summary>Absorbs the rounding in sums of sixtieths, so that nothing comes a step late.</summary>
    internal const double Slack = 1e-5;

    /// <summary>The most real time that is ever caught up: the rest of a stall is forgotten.</summary>
    const double LongestCatchUp = 0.1;

    double unspent;

    public float TimeScale { get; set; } = 1;

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>Seconds of real time in one step.</summary>
    public double RealStep => 1.0 / StepsPerSecond / TimeScale;

    internal void Earn(double realSeconds) => unspent = Math.Min(unspent + realSeconds, LongestCatchUp);

    internal bool TrySpendStep()
    {
        if (unspent + Slack < RealStep)
            return false;
        unspent -= RealStep;
        return true;
    }

    internal void Tick()
    {
        GameTime += 1.0 / StepsPerSecond;
        RealTime += RealStep;
    }
}
