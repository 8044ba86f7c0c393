/*
 * Keeps a tree of objects alongside flat lists of their components, cameras and tags, and drives
 * them one step at a time. Objects enter through Admit, which registers a whole batch and then
 * calls OnCreated; OnStart waits in a queue until the callback that spawned them returns or the
 * next step begins. Within a step, the pointer and contacts come before frames, and destruction
 * comes last. Objects to be destroyed only gather in a list until then, so the lists never shrink
 * while callbacks run over them.
 */
namespace Engine;

/// <summary>The objects of one screen of the game, and the order in which things happen to them.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [], tagged = [], doomed = [];
    readonly List<Component> components = [];
    /// <summary>
    /// Filled by Register and emptied by StartNewcomers, parents ahead of their children.
    /// </summary>
    readonly Queue<Component> unstarted = [];
    readonly PointerRouter pointer;

    internal Scene(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
        Scheduler = new Scheduler(this, stage.Clock);
        pointer = new PointerRouter(this);
    }

    public Stage Stage { get; }
    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => roots;
    public IReadOnlyList<Control> Controls => ControlList;
    public Contacts Contacts { get; } = new();

    /// <summary>The cameras on shown objects, the one drawn first coming first.</summary>
    public IEnumerable<Camera> Cameras => AllCameras.Where(camera => camera.Owner.IsShown).OrderBy(camera => camera.Depth);

    public Camera MainCamera => AllCameras.Find(camera => camera.DrawsScene) ?? throw new InvalidOperationException($"{Name} has no camera.");

    internal List<Camera> AllCameras { get; } = [];
    internal List<Control> ControlList { get; } = [];
    internal Scheduler Scheduler { get; }

    /// <summary>
    /// Evaluated lazily over the live list: spawning a tagged object while looping over the result
    /// makes the loop throw, so copy it first.
    /// </summary>
    public IEnumerable<SceneObject> Tagged(string tag) => tagged.Where(found => found.Tag == tag && found.IsShown);

    public SceneObject Spawn(Template template, SceneObject? parent = null)
    {
        var made = template();
        // The parent must be set before Admit, as an object without one is registered as a root.
        parent?.With(made);
        Admit([made]);
        return made;
    }

    internal void Open()
    {
        Admit([.. Stage.Assets.Scenes[Name]()]);
        StartNewcomers();
    }

    internal void Close()
    {
        foreach (var left in roots.SelectMany(root => root.Tree()))
            left.IsAlive = false;
    }

    internal void Step()
    {
        // Whatever was spawned from outside since the last step.
        StartNewcomers();
        Scheduler.ResumeRealTime();
        pointer.Route(Stage.Input);

        // Those born from here on have their first frame in the next step, after their contacts.
        var present = components.Count;
        Contacts.Report();
        for (var i = 0; i < present; i++)
        {
            // Spawning only appends and removal waits for the end of the step, so the index stays
            // valid throughout.
            if (components[i] is { Enabled: true, Owner.IsShown: true } component)
                Call(static stepping => stepping.OnFrame(), component);
        }

        Scheduler.ResumeGameTime();
        RemoveDoomed();
    }

    internal void Doom(SceneObject victim) => doomed.Add(victim);

    internal void Call(Action callback) => Call(static action => action(), callback);

    /// <summary>Runs one callback of the game: a failure is logged, and what it spawned is started.</summary>
    internal void Call<T>(Action<T> callback, T argument)
    {
        Guard(callback, argument);
        // Starting them only now gives the callback time to finish setting up what it spawned.
        if (unstarted.Count > 0)
            StartNewcomers();
    }

    static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    void Admit(ReadOnlySpan<SceneObject> newcomers)
    {
        // OnCreated may spawn more, which appends to the list and is admitted by its own nested
        // call. The fixed end keeps those from being called twice: with 10 components present and
        // 3 new, this loop covers 10 to 12 only.
        var first = components.Count;
        foreach (var newcomer in newcomers)
            Register(newcomer);
        for (int i = first, end = components.Count; i < end; i++)
            Guard(static created => created.OnCreated(), components[i]);
    }

    void Register(SceneObject newcomer)
    {
        newcomer.Scene = this;
        newcomer.IsAlive = true;
        if (newcomer.Parent is null)
            roots.Add(newcomer);
        if (newcomer.Tag is not null)
            tagged.Add(newcomer);
        foreach (var component in newcomer.Components)
        {
            components.Add(component);
            unstarted.Enqueue(component);
            if (component is Camera camera)
                AllCameras.Add(camera);
        }
        foreach (var child in newcomer.ChildList)
            Register(child);
    }

    void StartNewcomers()
    {
        // An OnStart that spawns adds to the same queue, so the loop runs until no newcomers are
        // left.
        while (unstarted.TryDequeue(out var component))
            Guard(static starting => starting.OnStart(), component);
    }

    void RemoveDoomed()
    {
        if (doomed.Count == 0)
            return;

        // By index: a farewell may doom another object.
        for (var i = 0; i < doomed.Count; i++)
        {
            // The victim leaves its parent's list here and not inside Bury, which may be looping
            // over that very list.
            Bury(doomed[i]);
            doomed[i].Parent?.ChildList.Remove(doomed[i]);
        }
        doomed.Clear();
        // The lists are swept once, after the last farewell, by the flag that Bury cleared.
        roots.RemoveAll(static root => !root.IsAlive);
        tagged.RemoveAll(static found => !found.IsAlive);
        components.RemoveAll(static component => !component.IsAlive);
    }

    void Bury(SceneObject victim)
    {
        // An object can be reached twice, once for itself and once through an ancestor doomed
        // later; this keeps OnDestroyed to a single call.
        if (!victim.IsAlive)
            return;
        victim.IsAlive = false;
        foreach (var component in victim.Components)
            Call(static destroyed => destroyed.OnDestroyed(), component);
        foreach (var child in victim.ChildList)
            Bury(child);
    }
}
