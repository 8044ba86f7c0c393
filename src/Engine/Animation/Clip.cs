namespace Engine;

public enum ClipEnd
{
    /// <summary>Stays in its last pose, and playing it again does nothing.</summary>
    Hold,

    Loop,

    /// <summary>Ends in the pose of rest, and can be played again.</summary>
    Rest,
}

/// <summary>One state of an animation: a pose for each moment, and events along the way.</summary>
/// <param name="pose">Given the progress, from 0 to 1.</param>
public sealed class Clip(string name, float seconds, ClipEnd end, Action<float>? pose = null)
{
    internal readonly List<(float Progress, Action Fire)> Events = [];

    public string Name => name;
    public float Seconds => seconds;
    public ClipEnd End => end;

    /// <summary>Adds an event, at or after the one added before it.</summary>
    public Clip At(float progress, Action fire)
    {
        Events.Add((progress, fire));
        return this;
    }

    internal void Pose(float progress) => pose?.Invoke(progress);
}
