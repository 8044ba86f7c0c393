namespace Engine;

/// <summary>A position, a scale and a rotation in degrees. Nesting poses never shears.</summary>
public readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation = 0)
{
    /// <summary>Where a point given relative to this pose lies.</summary>
    public Vector2 Place(Vector2 local) => Position + (local * Scale).Turned(Rotation);

    public Pose Then(in Pose child) =>
        new(Place(child.Position), Scale * child.Scale, Rotation + (Scale.X * Scale.Y < 0 ? -child.Rotation : child.Rotation));

    public Pose Moved(Vector2 local) => this with { Position = Place(local) };
}

public static class VectorExtensions
{
    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        if (degrees == 0)
            return vector;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
