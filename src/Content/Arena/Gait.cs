using Content.Look;
using Game.Battle.Enemies;

namespace Content.Arena;

/// <summary>A creature's body, cut into the parts that its walk moves. Every drawing faces left.</summary>
/// <param name="Id">The number by which its kind asks for this animation set.</param>
sealed record Gait(int Id, SceneObject Body, Clip Walk)
{
    /// <summary>From the middle of a drawing down to its feet, as a share of its height.</summary>
    const float FootDepth = 54f / 128;

    public static Gait Of(Species species, Enemy enemy) => enemy switch
    {
        Slime slime => Hop(species, slime),
        Snail snail => Pull(species, snail),
        CatterPillar => Ripple(species),
        Turtle => Plod(4, species, seconds: 1.2f),
        _ => Plod(5, species, seconds: 2.2f),
    };

    public static Image Standing(Sprite sprite, float size) => new(sprite, new Vector2(size)) { Offset = new(0, FootDepth * size) };

    /// <summary>Takes as long as the pause between two attacks, and rears back just before the next.</summary>
    public Clip Stand(float attackDelay) => new("Stand", attackDelay, ClipEnd.Loop, t =>
    {
        var windUp = Ease.Smooth(Ease.Between(t, 1 - 0.45f / attackDelay, 1));
        Body.Position = new(0.12f * windUp, Settled(Body.Position).Y);
        Body.Rotation = -9 * windUp;
        Body.Scale = Ease.Squash(0.025f * Ease.Wave(2 * t) - 0.1f * windUp);

        // It comes into reach in the middle of a hop or a stride.
        for (var i = 0; i < Body.Children.Count; i++)
        {
            var part = Body.Children[i];
            (part.Position, part.Scale) = (Settled(part.Position), Vector2.One + Settled(part.Scale - Vector2.One));
        }
    });

    /// <summary>What is left, a step later, of an offset that is dying away.</summary>
    static Vector2 Settled(Vector2 offset) => offset.LengthSquared() < 1e-6f ? Vector2.Zero : 0.8f * offset;

    static Gait Hop(Species species, Slime slime)
    {
        const float TakeOff = 0.25f, Landing = 0.8f;
        var body = Assemble(species, [null]);
        var walk = new Clip("Walk", slime.tiny ? 0.8f : 1.1f, ClipEnd.Loop, t =>
        {
            var flight = Ease.Arch(Ease.Between(t, TakeOff, Landing));
            var crouch = Ease.Arch(Ease.Between(t, 0, TakeOff)) + Ease.Arch(Ease.Between(t, Landing, 1));
            body.Position = new(0, 0.24f * flight);
            body.Scale = Ease.Squash(0.13f * crouch - 0.1f * flight);
        });
        return new Gait(slime.tiny ? 3 : 6, body, walk.At(TakeOff, slime.SlideOn).At(Landing, slime.SlideOff));
    }

    static Gait Pull(Species species, Snail snail)
    {
        const float Rest = 0.6f;
        var body = Assemble(species, snail.withShell ? ["body", "shell"] : [null]);
        var walk = new Clip("Walk", 1.3f, ClipEnd.Loop, t =>
        {
            // It reaches out while it slides, then draws its tail in after it.
            var stretch = Ease.Smooth(Ease.Between(t, 0, Rest)) - Ease.Smooth(Ease.Between(t, Rest, 1));
            body.Children[0].Scale = Ease.Squash(0.16f * stretch - 0.05f);
            if (snail.withShell)
                body.Children[1].Position = species.Size * stretch * new Vector2(0.035f, -0.03f);
        });
        return new Gait(snail.withShell ? 0 : 2, body, walk.At(0, snail.SlideOn).At(Rest, snail.SlideOff));
    }

    static Gait Ripple(Species species)
    {
        var body = Assemble(species, ["tail", "rear", "middle", "front", "head"]);
        return new Gait(1, body, new Clip("Walk", 0.7f, ClipEnd.Loop, t =>
        {
            for (var i = 0; i < body.Children.Count; i++)
            {
                var lift = Math.Max(0, Ease.Wave(t - 0.17f * i));
                body.Children[i].Position = species.Size * lift * new Vector2(-0.02f, 0.07f);
            }
        }));
    }

    static Gait Plod(int id, Species species, float seconds)
    {
        var body = Assemble(species, ["far-legs", "near-legs", "shell", "head"]);
        return new Gait(id, body, new Clip("Walk", seconds, ClipEnd.Loop, t =>
        {
            var (stride, lift) = (0.045f * Ease.Wave(t), 0.035f * Ease.Wave(t + 0.25f));
            body.Children[0].Position = species.Size * new Vector2(stride, Math.Max(0, -lift));
            body.Children[1].Position = species.Size * new Vector2(-stride, Math.Max(0, lift));
            body.Children[2].Position = species.Size * new Vector2(0, 0.5f * Math.Abs(lift));
            body.Children[3].Position = species.Size * new Vector2(0.02f * Ease.Wave(2 * t), 0.3f * Math.Abs(stride));
        }));
    }

    /// <param name="parts">Groups of the drawing, from back to front; null is all of it.</param>
    static SceneObject Assemble(Species species, ReadOnlySpan<string?> parts)
    {
        var body = new SceneObject("Body");
        foreach (var part in parts)
            body.With(new SceneObject("Part").With(Standing(new Sprite($"enemies/{species.Name}", part), species.Size)));
        return body;
    }
}
