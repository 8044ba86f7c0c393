/*
 * Makes the templates for rings of orbiting flames, one for each count from none to
 * FlameCircle.MostFlames. Each ring hands the whole array to its Spinner, and its flames are
 * children with their own sensors, so they are carried round as the ring turns.
 */
using Content.Look;
using Game.Effects.OnRoundStart;

namespace Content.Arena;

static class Orbit
{
    static readonly Sprite Flame = new("effects/orbit-flame");

    /// <summary>By the number of flames.</summary>
    public static readonly Template[] ByCount = [.. Enumerable.Range(0, FlameCircle.MostFlames + 1).Select(Of)];

    /// <summary>
    /// ByCount is read when a template is called, not while the array is being filled, so its
    /// entries can refer to it. Three flames stand at 0, 120 and 240 degrees; with none, the
    /// division never runs.
    /// </summary>
    static Template Of(int flames) => () => new SceneObject("Orbit") { DrawOrder = Order.Air }
        .With(new Spinner { multiplier = Tuning.OrbitMultiplier, Spinners = ByCount })
        .With([.. Enumerable.Range(0, flames).Select(i => Satellite(360f * i / flames))]);

    static SceneObject Satellite(float degrees) =>
        new SceneObject("Orbiting flame") { Position = new Vector2(Tuning.OrbitRadius, 0).Turned(degrees) }
            .With(new CircleCollider { Radius = Tuning.OrbitFlameRadius, IsSensor = true }, new SmallFlame());

    sealed class SmallFlame : Decoration
    {
        const float Size = 2.6f * Tuning.OrbitFlameRadius;

        protected override void Draw(Painter painter, in Pose pose)
        {
            // It stays upright however the orbit has turned, and trails sparks along it.
            var upright = new Pose(pose.Position, Ease.Squash(0.05f * Ease.Wave(3 * Age + Trait(0, 0))));
            // The sparks lie 12, 18, 24 and 30 degrees behind the flame and shrink from 0.9 to
            // 0.3. They are turned about the origin, so the trail fits only an orbit centred
            // there.
            for (var i = 1; i <= 4; i++)
                painter.Draw(Art.Spark, new Vector2(0.26f), new Pose(pose.Position.Turned(-6 - 6 * i), new Vector2(1.1f - 0.2f * i)), Palette.Accent);
            painter.Draw(Art.Glow, new Vector2(1.8f * Size), upright, Palette.Orange.Faded(0.5f), glows: true);
            painter.Draw(Flame, new Vector2(Size), upright.Moved(new Vector2(0, Size / 8)), Color.White);
        }
    }
}
