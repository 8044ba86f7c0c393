namespace Engine;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frames, and its repeating calls end.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsAlive => Owner.IsAlive;
    public Scene Scene => Owner.Scene;
    public Stage Stage => Scene.Stage;

    /// <summary>Runs the routine up to its first wait at once. It ends with its object; a failure in it is only logged.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Scene.Scheduler.Start(Owner, routine);

    /// <summary>
    /// Calls <paramref name="action"/> later in this step, and then every <paramref name="period"/> seconds of game time,
    /// until the object's destruction is asked for.
    /// </summary>
    protected void Repeat(Action action, float period)
    {
        StartRoutine(Repetition());

        IEnumerable<Wait> Repetition()
        {
            yield return Wait.GameSeconds(0);
            while (Enabled && !Owner.IsDoomed)
            {
                Scene.Call(action);
                yield return Wait.GameSeconds(period);
            }
        }
    }

    /// <summary>As the object enters its scene.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Once whoever made the object has finished setting it up, and before anything else can meet it.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>In every step, in order of creation, while the object is shown and the component enabled.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>When a sensor on this object, or on one beneath this root, begins to touch a collider.</summary>
    protected internal virtual void OnContactEnter(CircleCollider other) { }

    protected internal virtual void OnContactExit(CircleCollider other) { }

    protected internal virtual void OnTap() { }

    /// <summary>At the end of the step in which the object was destroyed. A scene change does not call it.</summary>
    protected internal virtual void OnDestroyed() { }
}
