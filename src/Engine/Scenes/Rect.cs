/*
 * A rectangle stored as its lowest corner and its size, with tests that leave out the far edges.
 */
namespace Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// From 0 with a width of 10, x = 0 is inside and x = 10 is not, so of two adjoining rectangles
    /// only one holds a point on their border.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public bool OverlapsAny(List<Rect> others)
    {
        foreach (var other in others)
        {
            if (Overlaps(other))
                return true;
        }
        return false;
    }
}
