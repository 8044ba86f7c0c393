/*
 * Builds one link of a lightning chain: StatikShiv rules, the bolt that this class draws, and a
 * collider that starts disabled. A link holds the template for the next one, which reads MAXTTL
 * and Ends only when it is called, so values set on the link after it was built are passed on.
 */
using Content.Look;
using Game.Effects.OnHit;

namespace Content.Arena;

/// <summary>A link of a chain, seen as the bolt that led to it.</summary>
sealed class ChainLink : Line
{
    static readonly Sprite[] Bolts = Art.Frames("effects/lightning", 2);
    static readonly Vector2 BoltSize = new(1.92f, 0.64f);

    public static SceneObject Build() => Build(chainLength: 0, ends: null);

    static SceneObject Build(int chainLength, (Vector2, Vector2)? ends)
    {
        var bolt = new ChainLink { Ends = ends };
        var link = new StatikShiv
        {
            NextDelay = Tuning.ChainJumpSeconds,
            MAXTTL = chainLength,
            StatikPrefab = () => Build(bolt.Owner.Get<StatikShiv>().MAXTTL, bolt.Ends),
        };
        var reach = new CircleCollider { Radius = Tuning.ChainReach, Enabled = false };
        return new SceneObject("Chain link") { DrawOrder = Order.Air }.With(link, bolt, reach);
    }

    protected override void Draw(Painter painter, Vector2 from, Vector2 to)
    {
        var span = to - from;
        // The picture is centred between the ends and drawn 0.16 longer than the span, 0.08 past
        // each end; its thickness stays as it is.
        var pose = new Pose((from + to) / 2, new Vector2((span.Length() + 0.16f) / BoltSize.X, 1), float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
        painter.Draw(Bolts[(int)(Stage.Clock.GameTime * 15) % Bolts.Length], BoltSize, pose, Color.White);
        painter.Draw(Art.Spark, new Vector2(0.5f), new Pose(to, Vector2.One), Palette.Frost);
    }
}
