/*
 * Turns a scene into draw items by walking each root's tree from parent to child. For every root
 * it first sets the mapping from units to pixels, then hands down pose, draw order, opacity, wash
 * and clip. Visuals call back into the public Draw with only their own picture and pose. What they
 * inherit reaches it through two fields, so these must be set before any visual runs.
 */
namespace Engine;

/// <summary>Walks a scene and turns what its visuals draw into items in screen pixels.</summary>
public sealed class Painter
{
    /// <summary>How far a texture is stretched before a finer one is asked for.</summary>
    const float Stretchable = 0.35f;

    readonly DrawList list;
    readonly Camera camera;
    Space space;
    Inherited current;

    /// <summary>How the units under one root map to the screen.</summary>
    readonly record struct Space(Vector2 Origin, float PixelsPerUnit, bool IsCanvas, float Depth)
    {
        /// <summary>
        /// World y points up and screen y down, so this flips heights, and turning directions with
        /// them, everywhere but under a canvas.
        /// </summary>
        public float Down => IsCanvas ? 1 : -1;

        public Vector2 ToScreen(Vector2 point) => Origin + new Vector2(point.X, point.Y * Down) * PixelsPerUnit;
    }

    readonly record struct Inherited(int Order, float Opacity, Color Wash, Rect Clip);

    internal Painter(DrawList list, Camera camera) => (this.list, this.camera) = (list, camera);

    /// <summary>Draws a picture of the given size, centred on the pose.</summary>
    public void Draw(Picture picture, Vector2 size, in Pose pose, Color tint, bool glows = false, float fill = 1)
    {
        var opacity = Math.Min(tint.A * current.Opacity, 1);
        var centre = space.ToScreen(pose.Position);
        var scale = Vector2.Abs(pose.Scale);
        // The picture's diagonal in pixels. A square with that side holds the picture at any
        // rotation, so the test below needs no turned corners: 3 by 4 units at 10 pixels each
        // reach 50.
        var reach = (size * scale).Length() * space.PixelsPerUnit;
        if (opacity <= 0 || fill <= 0 || !Rect.Around(centre, new Vector2(reach)).Overlaps(current.Clip))
            return;

        // A scale of 1.3 gives 1 and keeps the plain texture; 1.5 gives 2, so the texture is asked
        // for at twice the density and the pose shrinks to 0.75, leaving the size on screen the
        // same.
        var detail = Math.Max(1, MathF.Ceiling(Math.Min(scale.X, scale.Y) - Stretchable));
        var item = new DrawItem
        {
            Picture = picture,
            Size = size,
            Density = space.PixelsPerUnit * detail,
            Pose = new Pose(centre, pose.Scale / detail, pose.Rotation * space.Down),
            Tint = tint with { A = opacity },
            Wash = current.Wash.Faded(opacity),
            Glows = glows,
            Fill = fill,
            Snaps = space.IsCanvas,
            Clip = current.Clip,
        };
        // Items of equal order sort by depth and then by when they were added, so within one root
        // a child covers its parent.
        list.Add(item, current.Order, space.Depth);
    }

    internal void Paint(Scene scene)
    {
        var viewport = camera.PixelRect;
        // With a viewport 720 pixels high and an orthographic size of 5, a world unit takes 720 /
        // 10 = 72 pixels.
        var world = new Space(camera.WorldToScreen(Vector2.Zero), viewport.Height / (2 * camera.OrthographicSize), IsCanvas: false, 0);
        foreach (var root in scene.Roots)
        {
            // In the world, what stands lower on the screen is in front.
            space = root.Find<Canvas>() is { } canvas
                ? new Space(viewport.Corner, viewport.Height / canvas.Size.Y, IsCanvas: true, 0)
                : world with { Depth = -root.Position.Y };
            Paint(root, new Pose(Vector2.Zero, Vector2.One), new Inherited(0, 1, default, viewport));
        }
    }

    void Paint(SceneObject drawn, in Pose parent, in Inherited above)
    {
        // Returning here leaves out the whole subtree, whatever its children say of themselves.
        if (!drawn.Active || drawn.Opacity <= 0)
            return;

        var pose = parent.Then(drawn.LocalPose);
        var inherited = new Inherited(drawn.DrawOrder ?? above.Order, above.Opacity * drawn.Opacity, above.Wash.Over(drawn.Wash), above.Clip);
        // Components are all drawn before the first child, so the recursion may overwrite this
        // field freely. A scroll view changes only the local copy, which clips the children but
        // not the visuals beside it.
        current = inherited;
        foreach (var component in drawn.Components)
        {
            if (component is Visual { Enabled: true } visual)
                visual.Draw(this, pose);
            else if (component is ScrollView view)
                inherited = inherited with { Clip = Rect.Around(space.ToScreen(pose.Position), view.Size * pose.Scale * space.PixelsPerUnit) };
        }
        foreach (var child in drawn.ChildList)
            Paint(child, pose, inherited);
    }
}
