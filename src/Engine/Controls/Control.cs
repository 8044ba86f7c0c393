namespace Engine;

/// <summary>
/// A rectangle of a canvas, centred on its object, that takes the pointer from whatever lies behind it.
/// A plain control does nothing else.
/// </summary>
public class Control(Vector2 size) : Component
{
    public Vector2 Size => size;
    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }
    public Canvas Canvas => field ??= Owner.Root.Get<Canvas>();

    /// <summary>In canvas units. Its own scale does not count, or a button that sinks would slip from under the pointer.</summary>
    public Rect Area => Rect.Around(Owner.WorldPosition, size * (Owner.Parent?.WorldPose.Scale ?? Vector2.One));

    internal int DrawOrder => OrderOf(Owner);

    protected internal override void OnCreated() => Scene.ControlList.Add(this);

    protected internal override void OnDestroyed() => Scene.ControlList.Remove(this);

    /// <summary>After a press and a release that were both on this control.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDrag(Vector2 distance) { }

    protected internal virtual void OnWheel(float notches) { }

    static int OrderOf(SceneObject? drawn) => drawn is null ? 0 : drawn.DrawOrder ?? OrderOf(drawn.Parent);
}
