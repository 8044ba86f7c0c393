/*
 * Draws a cloud of the given colour that bursts outward, drifts up and shrinks away, with
 * AutoDestroy set to the same time as the drawing.
 */
using Content.Look;
using Game.Battle.Feedback;

namespace Content.Arena;

/// <summary>What is left of an enemy.</summary>
sealed class Puff(Color colour, float size) : Decoration
{
    const float Seconds = 0.55f;
    const int Clouds = 6;

    public static SceneObject Build(Color colour, float size) =>
        new SceneObject("Puff") { DrawOrder = Order.Actors }.With(new Puff(colour, size), new AutoDestroy { Timer = Seconds, isOn = true });

    protected override void Draw(Painter painter, in Pose pose)
    {
        var t = Ease.Between(Age, 0, Seconds);
        var cloud = new Vector2(0.6f * size);
        for (var i = 0; i < Clouds; i++)
        {
            // Each of the six clouds has a sector of 60 degrees and strays at most 0.6 of it, or
            // 36 degrees, so they stay spread around the middle.
            var outward = new Vector2(0.22f + (0.22f + 0.2f * Trait(i, 0)) * Ease.Out(t), 0).Turned(360f / Clouds * (i + 0.6f * Trait(i, 1)));
            var place = size * (outward * new Vector2(1, 0.7f) + new Vector2(0, 0.25f * t));
            painter.Draw(Art.Puff, cloud, Speck(pose, place, (0.65f + 0.3f * Trait(i, 2)) * (1 - Ease.In(t)), 200 * t * (Trait(i, 3) - 0.5f)), colour);
        }
        // A paler cloud covers the centre at first and is gone by t = 0.6.
        painter.Draw(Art.Puff, cloud, Speck(pose, default, 1.3f * (1 - Ease.Between(t, 0.1f, 0.6f))), colour.Mixed(Color.White, 0.55f));
    }
}
