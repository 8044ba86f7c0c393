namespace Engine;

/// <summary>Makes a root object a screen: beneath it, positions run from the top left of the viewport to <paramref name="size"/>.</summary>
public sealed class Canvas(Vector2 size) : Component
{
    public Vector2 Size => size;

    /// <summary>Pins a child to a point of the viewport, which runs from (0, 0) at the bottom left to (1, 1).</summary>
    public void Anchor(SceneObject child, Vector2 viewportPoint) => child.Position = FromViewport(viewportPoint);

    public Vector2 FromViewport(Vector2 viewportPoint) => new Vector2(viewportPoint.X, 1 - viewportPoint.Y) * size;

    public Vector2 ToScreen(Vector2 point)
    {
        var viewport = Scene.MainCamera.PixelRect;
        return viewport.Corner + point / size * viewport.Size;
    }

    public Vector2 FromScreen(Vector2 pixel)
    {
        var viewport = Scene.MainCamera.PixelRect;
        return (pixel - viewport.Corner) / viewport.Size * size;
    }
}
