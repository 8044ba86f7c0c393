namespace Engine;

/// <summary>A named group of colliders that a query can be limited to.</summary>
public readonly record struct Layer(string Name);

/// <summary>A circle that moves and scales with its object. One that is created disabled meets nothing.</summary>
public sealed class CircleCollider : Component
{
    public required float Radius { get; init; }
    public Vector2 Offset { get; init; }
    public Layer Layer { get; init; }

    /// <summary>A sensor is told of the plain colliders that it touches. Two of one kind never make a contact.</summary>
    public bool IsSensor { get; init; }

    /// <summary>How far outside the circle a tap still counts. Without it, taps pass through.</summary>
    public float? TapMargin { get; init; }

    public Circle Shape
    {
        get
        {
            var pose = Owner.WorldPose;
            return new Circle(pose.Place(Offset), Radius * MathF.Max(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y)));
        }
    }

    /// <summary>Counts up from 1, in order of creation.</summary>
    internal long Serial { get; set; }

    protected internal override void OnCreated()
    {
        if (Enabled)
            Scene.Contacts.Add(this);
    }

    protected internal override void OnDestroyed()
    {
        if (Serial > 0)
            Scene.Contacts.Remove(this);
    }
}

public readonly record struct Circle(Vector2 Centre, float Radius)
{
    public bool Overlaps(Circle other)
    {
        var reach = Radius + other.Radius;
        return Vector2.DistanceSquared(Centre, other.Centre) <= reach * reach;
    }
}
