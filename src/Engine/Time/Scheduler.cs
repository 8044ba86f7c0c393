namespace Engine;

/// <summary>Holds a scene's waiting routines and resumes each when its time has come.</summary>
sealed class Scheduler(Scene scene, Clock clock)
{
    readonly PriorityQueue<Routine, (double Due, long Ticket)> inGameTime = new(), inRealTime = new();
    long nextTicket;

    readonly record struct Routine(SceneObject Owner, IEnumerator<Wait> Stretches);

    public void Start(SceneObject owner, IEnumerable<Wait> routine) => RunStretch(new Routine(owner, routine.GetEnumerator()));

    public void ResumeGameTime() => Resume(inGameTime, clock.GameTime);

    public void ResumeRealTime() => Resume(inRealTime, clock.RealTime);

    void Resume(PriorityQueue<Routine, (double Due, long Ticket)> waiting, double now)
    {
        // A routine that waits again from here gets a later ticket, and so cannot hold up the step.
        var firstNewTicket = nextTicket;
        while (waiting.TryPeek(out var routine, out var place) && place.Due <= now + Clock.Slack && place.Ticket < firstNewTicket)
        {
            waiting.Dequeue();
            if (routine.Owner.IsAlive)
                scene.Call(RunStretch, routine);
        }
    }

    void RunStretch(Routine routine)
    {
        try
        {
            if (!routine.Stretches.MoveNext())
                return;
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            return;
        }

        var wait = routine.Stretches.Current;
        var (waiting, now) = wait.InRealTime ? (inRealTime, clock.RealTime) : (inGameTime, clock.GameTime);
        waiting.Enqueue(routine, (now + wait.Seconds, nextTicket++));
    }
}
