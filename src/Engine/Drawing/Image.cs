namespace Engine;

/// <summary>Shows one picture.</summary>
public sealed class Image(Picture? picture, Vector2 size) : Visual
{
    public Picture? Picture { get; set; } = picture;
    public Color Color { get; set; } = Color.White;

    /// <summary>From the object to the picture's centre.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Adds its light to what lies behind it.</summary>
    public bool Glows { get; init; }

    protected internal override void Draw(Painter painter, in Pose pose)
    {
        if (Picture is not null)
            painter.Draw(Picture, size, pose.Moved(Offset), Color, Glows, Fill);
    }
}
