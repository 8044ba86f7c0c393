namespace Engine;

/// <summary>A line between two points of the world, hidden until it has them. A subclass gives it its look.</summary>
public abstract class Line : Visual
{
    public (Vector2 From, Vector2 To)? Ends { get; set; }

    protected abstract void Draw(Painter painter, Vector2 from, Vector2 to);

    protected internal sealed override void Draw(Painter painter, in Pose pose)
    {
        if (Ends is var (from, to))
            Draw(painter, from, to);
    }
}
