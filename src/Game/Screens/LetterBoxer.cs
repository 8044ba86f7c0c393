/*
 * Fits the camera's viewport to a fixed aspect ratio and centres it. OnCreated fetches the camera
 * from the same object, spawns a second one that paints the bars, and sizes at once if onAwake is
 * set. With onUpdate, OnFrame sizes again in each frame, so a changed screen size is followed.
 */
namespace Game.Screens;

/// <summary>Keeps the camera on its object at one aspect ratio, with bars over the rest of the screen.</summary>
public sealed class LetterBoxer : Component
{
    const int MatteDepth = -100;

    Camera cam = null!;

    public enum ReferenceMode { DesignedAspectRatio, OrginalResolution }

    public Color matteColor { get; init; } = Color.Black;
    public ReferenceMode referenceMode { get; set; }
    /// <summary>
    /// These four setters raise anything below 1 to 1, so PerformSizing cannot divide by zero.
    /// </summary>
    public float x { get; set => field = Math.Max(value, 1); } = 16;
    public float y { get; set => field = Math.Max(value, 1); } = 9;
    public float width { get; set => field = Math.Max(value, 1); } = 960;
    public float height { get; set => field = Math.Max(value, 1); } = 540;
    public bool onAwake { get; init; } = true;
    public bool onUpdate { get; init; } = true;

    protected override void OnCreated()
    {
        cam = Owner.Get<Camera>();
        AddLetterBoxingCamera();
        if (onAwake)
            PerformSizing();
    }

    protected override void OnFrame()
    {
        if (onUpdate)
            PerformSizing();
    }

    void AddLetterBoxingCamera()
    {
        // Looks before the bar camera is spawned, which would otherwise report itself.
        foreach (var rival in Scene.Cameras.Where(camera => camera.Depth == MatteDepth))
            Log.Error($"Found {rival.Owner.Name} with a depth of -100. Will cause letter boxing issues. Please increase it's depth.");

        var letterBoxerCamera = new Camera { Background = matteColor, Depth = MatteDepth, DrawsScene = false };
        Scene.Spawn(() => new SceneObject("Letter Boxer Camera").With(letterBoxerCamera));
    }

    void PerformSizing()
    {
        var targetAspect = referenceMode == ReferenceMode.OrginalResolution ? width / height : x / y;
        // For 16:9 on a 2000 by 900 screen the ratio is 1.25, so the width becomes 0.8 with 0.1
        // free on each side. Below 1 the height shrinks instead.
        var ratio = Stage.ScreenSize.X / Stage.ScreenSize.Y / targetAspect;
        var size = ratio >= 1 ? new Vector2(1 / ratio, 1) : new Vector2(1, ratio);
        cam.Viewport = new Rect((1 - size.X) * 0.5f, (1 - size.Y) * 0.5f, size.X, size.Y);
    }
}
