namespace Engine;

/// <summary>One picture to put on the screen.</summary>
public readonly record struct DrawItem
{
    public Picture Picture { get; init; }

    /// <summary>In the picture's own units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Pixels per unit of the texture that it needs.</summary>
    public float Density { get; init; }

    /// <summary>Takes that texture to the screen: in pixels, turning clockwise.</summary>
    public Pose Pose { get; init; }

    public Color Tint { get; init; }
    public Color Wash { get; init; }
    public bool Glows { get; init; }
    public float Fill { get; init; }

    /// <summary>Sharper on whole pixels, and not one of the things that creep by fractions of them.</summary>
    public bool Snaps { get; init; }

    public Rect Clip { get; init; }
}

/// <summary>Everything that one frame shows, from back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<(int Order, float Depth, int Index)> sorted = [];

    public List<(Rect Area, Color Color)> Backgrounds { get; } = [];

    public IEnumerable<DrawItem> Items => sorted.Select(place => items[place.Index]);

    public void Collect(Scene scene)
    {
        Backgrounds.Clear();
        items.Clear();
        sorted.Clear();

        foreach (var camera in scene.Cameras)
            Backgrounds.Add((camera.PixelRect, camera.Background));
        new Painter(this, scene.MainCamera).Paint(scene);
        sorted.Sort();
    }

    internal void Add(in DrawItem item, int order, float depth)
    {
        sorted.Add((order, depth, items.Count));
        items.Add(item);
    }
}
