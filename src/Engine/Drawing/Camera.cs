namespace Engine;

/// <summary>Looks at the world from its object's position and fills a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; init; } = 1;

    /// <summary>Its part of the screen, from 0 to 1 each way.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Lower is drawn first.</summary>
    public int Depth { get; init; }

    public Color Background { get; init; } = Color.Black;

    /// <summary>False for a camera that shows only its background.</summary>
    public bool DrawsScene { get; init; } = true;

    public float Aspect => Viewport.Width * Stage.ScreenSize.X / (Viewport.Height * Stage.ScreenSize.Y);

    /// <summary>The viewport in whole pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var corner = Vector2.Round(Viewport.Corner * Stage.ScreenSize);
            var size = Vector2.Max(Vector2.Round(Viewport.Size * Stage.ScreenSize), Vector2.One);
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    Vector2 ViewSize => 2 * OrthographicSize * new Vector2(Aspect, 1);

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - Owner.Position) / ViewSize + new Vector2(0.5f);

    public Vector2 WorldToScreen(Vector2 point) => PixelRect.Centre + (point - Owner.Position) / ViewSize * PixelRect.Size * new Vector2(1, -1);

    internal Vector2 ScreenToWorld(Vector2 pixel) => Owner.Position + (pixel - PixelRect.Centre) / PixelRect.Size * ViewSize * new Vector2(1, -1);
}
