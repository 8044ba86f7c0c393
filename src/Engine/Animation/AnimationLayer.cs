/*
 * Runs one clip at a time: TryPlay selects it and shows its first pose, then each Advance adds
 * time, fires the events reached and sets the pose.
 */
namespace Engine;

/// <summary>A set of clips of which one plays at a time.</summary>
sealed class AnimationLayer(Clip[] clips)
{
    double time;
    int nextEvent;
    bool finished;
    Clip? current;

    public bool TryPlay(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name != state)
                continue;
            if (clip != current)
            {
                (current, time, nextEvent, finished) = (clip, 0, 0, false);
                clip.Pose(0);
            }
            return true;
        }
        return false;
    }

    public void Advance(double seconds, Scene scene)
    {
        if (current is not { } clip || finished)
            return;

        time += seconds;
        while (true)
        {
            while (nextEvent < clip.Events.Count && HasReached(clip.Events[nextEvent].Progress * clip.Seconds))
            {
                scene.Call(clip.Events[nextEvent++].Fire);
                // The event may have started another clip, whose fresh time and event index must
                // not be touched here.
                if (current != clip)
                    return;
            }
            // One long step can wrap repeatedly: at 2.5 seconds, a one-second loop fires its
            // events for two full passes and keeps 0.5.
            if (clip.End != ClipEnd.Loop || !HasReached(clip.Seconds))
                break;
            (time, nextEvent) = (Math.Max(0, time - clip.Seconds), 0);
        }

        finished = HasReached(clip.Seconds);
        clip.Pose(finished ? 1 : (float)(time / clip.Seconds));
        if (finished && clip.End == ClipEnd.Rest)
            current = null;
    }

    bool HasReached(float moment) => time + Clock.Slack >= moment;
}
