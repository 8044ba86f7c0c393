/*
 * Builds a pool that burns what lies in it, with the rules and the sensor on the root and the
 * pictures on a child called Surface. Spread and EndAOEBurn scale only that child, so the collider
 * keeps its radius while the picture grows or shrinks. The LavaPool component itself sits on the
 * heat layer, where it draws the bubbles.
 */
using Content.Look;
using Game.Battle.Feedback;
using Game.Effects.OnLand;

namespace Content.Arena;

/// <summary>Drawn in three layers, each over the same layer of every other pool, so that pools run together into one lake.</summary>
sealed class LavaPool : Decoration
{
    static readonly Sprite Bank = new("effects/pool", "bank"), Lava = new("effects/pool", "lava"), Heat = new("effects/pool", "heat");
    static readonly Sprite Bubble = new("effects/bubble");

    /// <summary>The drawing leaves room for the glow around the bank.</summary>
    static readonly Vector2 Size = new(2.4f * Tuning.PoolRadius);

    public static SceneObject Build()
    {
        var surface = new SceneObject("Surface").With(
            new SceneObject("Bank") { DrawOrder = Order.PoolBanks }.With(new Image(Bank, Size)),
            new SceneObject("Lava") { DrawOrder = Order.Pools }.With(new Image(Lava, Size)),
            new SceneObject("Heat") { DrawOrder = Order.PoolHeat }.With(new Image(Heat, Size), new LavaPool()));
        // This is made before the clips because the end of EndAOEBurn calls it, which removes the
        // whole pool once the surface has shrunk to nothing.
        var end = new AutoDestroy();
        var spread = new Clip("Spread", 0.2f, ClipEnd.Hold, t => surface.Scale = new Vector2(0.4f + 0.6f * Ease.Out(t)));
        var cool = new Clip("EndAOEBurn", 0.35f, ClipEnd.Hold, t => surface.Scale = new Vector2(1 - Ease.In(t)));

        return new SceneObject("Lava pool").With(surface).With(
            new BurnAOE { Timer = Tuning.PoolTickSeconds, LastingTime = 1 },
            new CircleCollider { Radius = Tuning.PoolRadius, IsSensor = true },
            new Animator().Playing(spread, cool.At(1, end.SelfDestroy)),
            end);
    }

    // No two pools lie the same way round.
    protected override void OnStart() => Owner.Parent!.Rotation = 360 * Trait(0, 0);

    protected override void Draw(Painter painter, in Pose pose)
    {
        for (var i = 0; i < 3; i++)
        {
            // Three bubbles run a third of a second apart, each for one second. The whole part of
            // the time counts the bubbles already shown in that slot: for i = 1 at Age 2.8, cycle
            // is 3 and the traits are those of number 10. A new number gives each new bubble
            // another place.
            var (cycle, t) = ((int)(Age + i / 3f), (Age + i / 3f) % 1);
            var place = new Vector2(0.7f * Tuning.PoolRadius * Trait(i + 3 * cycle, 1), 0).Turned(360 * Trait(i + 3 * cycle, 2));
            // The strength does not fall below 1 until t = 0.875, so a bubble fades only in its
            // last eighth.
            painter.Draw(Bubble, new Vector2(0.2f), new Pose(pose.Place(place), new Vector2(Ease.Out(t))), Color.White.Faded(8 * (1 - t)));
        }
    }
}
