using Content.Look;
using Game.Battle.Feedback;
using Game.Effects.OnLand;

namespace Content.Arena;

sealed class LavaPool : Decoration
{
    static readonly Sprite Lava = new("effects/pool"), Bubble = new("effects/bubble");

    public static SceneObject Build()
    {
        var surface = new SceneObject("Surface").With(new LavaPool());
        var end = new AutoDestroy();
        var spread = new Clip("Spread", 0.2f, ClipEnd.Hold, t => surface.Scale = new Vector2(0.4f + 0.6f * Ease.Out(t)));
        var cool = new Clip("EndAOEBurn", 0.35f, ClipEnd.Hold, t =>
        {
            surface.Wash = Palette.Ink.Faded(0.7f * t);
            surface.Opacity = 1 - Ease.In(t);
        });

        return new SceneObject("Lava pool") { DrawOrder = Order.Pools }.With(surface).With(
            new BurnAOE { Timer = Tuning.PoolTickSeconds, LastingTime = 1 },
            new CircleCollider { Radius = Tuning.PoolRadius, IsSensor = true },
            new Animator().Playing(spread, cool.At(1, end.SelfDestroy)),
            end);
    }

    protected override void Draw(Painter painter, in Pose pose)
    {
        // The drawing stops a little short of its edge.
        painter.Draw(Lava, new Vector2(2.1f * Tuning.PoolRadius), Speck(pose, default, 1, 360 * Trait(0, 0)), Color.White);
        for (var i = 0; i < 3; i++)
        {
            var (cycle, t) = ((int)(Age + i / 3f), (Age + i / 3f) % 1);
            var place = new Vector2(0.7f * Tuning.PoolRadius * Trait(i + 3 * cycle, 1), 0).Turned(360 * Trait(i + 3 * cycle, 2));
            painter.Draw(Bubble, new Vector2(0.2f), new Pose(pose.Place(place), new Vector2(Ease.Out(t))), Color.White.Faded(8 * (1 - t)));
        }
    }
}
