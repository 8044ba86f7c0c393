/*
 * Draws a glowing sprite of rays that turns with real time.
 */
using Content.Look;

namespace Content.Screens;

/// <summary>Slowly turning rays behind something precious.</summary>
sealed class Sunburst(float size, Color colour) : Decoration
{
    static readonly Sprite Rays = new("ui/rays");

    /// <summary>
    /// At 12 degrees a second, 30 seconds make a full turn, so the wrap does not show.
    /// </summary>
    protected override void Draw(Painter painter, in Pose pose) =>
        painter.Draw(Rays, new Vector2(size), Speck(pose, default, 1, 12 * (float)(Stage.Clock.RealTime % 30)), colour, glows: true);
}
