namespace Engine;

/// <summary>What a routine yields to pause itself.</summary>
public readonly record struct Wait(double Seconds, bool InRealTime)
{
    public static Wait GameSeconds(float seconds) => new(seconds, InRealTime: false);

    /// <summary>A wait that the time scale does not shorten.</summary>
    public static Wait RealMilliseconds(int milliseconds) => new(milliseconds / 1000.0, InRealTime: true);
}
