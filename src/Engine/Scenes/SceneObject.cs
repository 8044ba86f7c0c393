namespace Engine;

/// <summary>A named place in a scene's tree that carries components.</summary>
public sealed class SceneObject(string name)
{
    internal readonly List<Component> Components = [];
    internal readonly List<SceneObject> ChildList = [];

    public string Name => name;
    public string? Tag { get; init; }
    public Scene Scene { get; internal set; } = null!;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>Relative to the parent: world units with y up, or under a canvas its units with y down.</summary>
    public Vector2 Position { get; set { field = value; Moved(); } }

    /// <summary>Degrees, from the x axis towards the y axis.</summary>
    public float Rotation { get; set { field = value; Moved(); } }

    public Vector2 Scale { get; set { field = value; Moved(); } } = Vector2.One;

    /// <summary>Swaps left and right, for the children too.</summary>
    public bool Mirrored { get; set { field = value; Moved(); } }

    /// <summary>Applies to the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A colour laid over this object and its children, as strongly as its alpha says.</summary>
    public Color Wash { get; set; }

    /// <summary>Higher is in front. Without one, the object is drawn with its parent.</summary>
    public int? DrawOrder { get; set; }

    public bool Active { get; set { field = value; RefreshShown(); Moved(); } } = true;

    /// <summary>Active, and so is every object above it.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>True from entering a scene until the end of the step that destroys it.</summary>
    public bool IsAlive { get; internal set; }

    /// <summary>Its destruction has been asked for, or that of an object above it.</summary>
    public bool IsDoomed { get => field || Parent is { IsDoomed: true }; private set; }

    public SceneObject Root => Parent?.Root ?? this;
    public Pose LocalPose => new(Position, Mirrored ? Scale with { X = -Scale.X } : Scale, Rotation);
    public Pose WorldPose => Parent?.WorldPose.Then(LocalPose) ?? LocalPose;
    public Vector2 WorldPosition => Parent?.WorldPose.Place(Position) ?? Position;

    /// <summary>Set where a plain collider is on this object or beneath it, and has to be told when it moves.</summary>
    internal Contacts? Watcher { get; set; }

    /// <summary>Adds components while the object is being built.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            component.Owner = this;
            Components.Add(component);
        }
        return this;
    }

    /// <summary>Adds children while the object is being built; later ones come from <see cref="Scene.Spawn"/>.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Parent = this;
            child.RefreshShown();
            ChildList.Add(child);
        }
        return this;
    }

    public SceneObject Child(string childName) =>
        ChildList.Find(child => child.Name == childName) ?? throw new InvalidOperationException($"{Name} has no child {childName}.");

    public T Get<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : Component
    {
        foreach (var component in Components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    /// <summary>This object and everything beneath it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => ChildList.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Takes effect at the end of the step, and may be asked for twice.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Scene.Doom(this);
    }

    void Moved() => Watcher?.Invalidate();

    void RefreshShown()
    {
        IsShown = Active && Parent is not { IsShown: false };
        foreach (var child in ChildList)
            child.RefreshShown();
    }
}
