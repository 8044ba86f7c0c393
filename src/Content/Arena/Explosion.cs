/*
 * Draws a burst of a ring, a blast and four sparks, all computed from Age, while AutoDestroy
 * removes the object after the same number of seconds that the drawing is timed by.
 */
using Content.Look;
using Game.Battle;
using Game.Battle.Feedback;

namespace Content.Arena;

/// <summary>Where fire meets an enemy.</summary>
sealed class Explosion : Decoration
{
    const float Seconds = 0.3f;

    static readonly Sprite Blast = new("effects/blast"), Ring = new("effects/ring");

    public static SceneObject Build() =>
        new SceneObject("Explosion") { DrawOrder = Order.Air }.With(new Explosion(), new AutoDestroy { Timer = Seconds, isOn = true });

    protected override void Draw(Painter painter, in Pose pose)
    {
        var t = Ease.Between(Age, 0, Seconds);
        var size = new Vector2(2 * Flare.BlastRadius);
        // The blast swells from 0.35 to about 0.9, then loses 0.9 between t = 0.25 and 0.75. It is
        // down to nothing just when the test below stops drawing it.
        var swell = 0.35f + 0.55f * Ease.Out(Ease.Between(t, 0, 0.3f)) - 0.9f * Ease.In(Ease.Between(t, 0.25f, 0.75f));
        painter.Draw(Ring, size, Speck(pose, default, 0.5f + 0.75f * Ease.Out(t)), Palette.Cream.Faded(0.8f * (1 - t)));
        if (t < 0.75f)
            painter.Draw(Blast, size, Speck(pose, default, swell, 360 * Trait(0, 0)), Color.White);
        for (var i = 0; i < 4; i++)
        {
            // Each spark is turned within its own quarter circle, which keeps the four apart.
            var flung = new Vector2((0.55f + 0.35f * Trait(i, 1)) * Ease.Out(t), 0).Turned(90 * (i + Trait(i, 2)));
            painter.Draw(Art.Spark, new Vector2(0.26f), Speck(pose, flung, 1 - t), Palette.Yellow);
        }
    }
}
