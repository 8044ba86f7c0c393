/*
 * Turns a species into an enemy with its rules, body, collider, clips and target marker. Rules
 * comes first, because Gait.Of chooses the body and the walk by the type and flags of the enemy it
 * returns. The joints nest from figure through lunge, flinch and chill to the body; Appear,
 * Attack, Hit and Freeze each move their own, so clips on different layers can play together
 * without overwriting one another. When the enemy is destroyed, LeavesPuff puts a puff in its
 * place.
 */
using Content.Look;
using Game.Battle.Enemies;

namespace Content.Arena;

/// <summary>Puts an enemy together. Its root is at its feet, and each motion has a joint of its own, so that they add up.</summary>
static class EnemyRig
{
    /// <summary>As shares of the creature's size.</summary>
    const float HitHeight = 0.3f, BodyRadius = 0.36f;

    /// <summary>How near the edge of its body comes to the middle of the flame.</summary>
    const float Standoff = 0.98f;

    static readonly Sprite MarkerSprite = new("effects/marker"), FrostSprite = new("effects/frost");

    public static SceneObject Assemble(Species species)
    {
        var size = species.Size;
        // This point serves three users: the rules as HitCenter, the collider as its offset, and
        // the puff as its starting place.
        var hitCenter = new SceneObject("Hit centre") { Position = new(0, HitHeight * size) };
        // The attack range grows with the body, since it is measured to the creature's middle: at
        // size 1 it is 0.98 + 0.36 = 1.34.
        var enemy = Rules(species);
        (enemy.Health, enemy.Armor, enemy.Speed) = (species.Health, species.Armor, species.Speed);
        (enemy.Damage, enemy.ArmorPen, enemy.AttackDelay) = (species.Damage, species.ArmorPen, species.Delay);
        (enemy.AttackRange, enemy.HitCenter) = (Standoff + BodyRadius * size, hitCenter);

        var gait = Gait.Of(species, enemy);
        // The crystals hang beside the chill joint, not under it, so they flinch with the body but
        // do not take its cyan wash.
        var crystals = new SceneObject("Crystals") { Active = false }.With(Gait.Standing(FrostSprite, 0.8f * size));
        var chill = new SceneObject("Chill").With(gait.Body);
        var flinch = new SceneObject("Flinch").With(chill, crystals);
        var lunge = new SceneObject("Lunge").With(flinch);
        // The shadow belongs to the figure but not to the lunge, so it fades in with the creature
        // and stays on the ground when the body leaps.
        var shadow = new SceneObject("Shadow") { DrawOrder = Order.Shadows }.With(new Image(Art.Shadow, size * new Vector2(1.15f, 0.36f)));
        var figure = new SceneObject("Figure").With(shadow, lunge);

        var animator = new Animator()
            .Playing(Appear(figure))
            .Layer(gait.Walk, gait.Stand(species.Delay)).On("EnemyID", gait.Walk.Name, gait.Id).On("InRange", "Stand")
            .Layer(Hit(flinch))
            .Layer(Attack(lunge))
            .Layer(Freeze("EnemyEffectice", chill, crystals, Ease.Overshoot), Freeze("EnemyEffectClear", chill, crystals, t => 1 - t));
        var collider = new CircleCollider { Radius = BodyRadius * size, Offset = hitCenter.Position, Layer = Enemy.Layer, TapMargin = 0.35f };

        return new SceneObject(species.Name) { Tag = Enemy.Tag, DrawOrder = Order.Actors }
            .With(enemy, collider, animator, new LeavesPuff(Color.Hex(species.Colour), size, hitCenter))
            .With(Marker(size), hitCenter, figure);
    }

    /// <summary>
    /// The order of the cases matters. A species that splits is caught first, whatever its build,
    /// so the tiny slime is only for slimes that do not split. Young start in a ring at 0.3 of the
    /// parent's size: three of them stand at 20, 140 and 260 degrees.
    /// </summary>
    static Enemy Rules(Species species) => species switch
    {
        { SplitsInto: var (count, young) } => new Slime
        {
            DeathSpawnSwarm = count,
            TinySlime = young.Template,
            spawnTinyPos = [.. Enumerable.Range(0, count).Select(i => new Vector2(0.3f * species.Size, 0).Turned(20 + 360f * i / count))],
        },
        { Build: Build.Slime } => new Slime { tiny = true },
        { Build: Build.Slug or Build.Snail } => new Snail { withShell = species.Build == Build.Snail },
        { Build: Build.Caterpillar } => new CatterPillar(),
        { Build: Build.Turtle } => new Turtle(),
        _ => new TurtleEvolving(),
    };

    static SceneObject Marker(float size)
    {
        // The marker is attached to the root beside the figure, so it bobs above the creature
        // without following its lunge or flinch.
        var marker = new SceneObject("Target marker") { Active = false, DrawOrder = Order.Marker };
        var bob = new Clip("Bob", 0.8f, ClipEnd.Loop, t => marker.Position = new(0, 0.85f * size + 0.22f + 0.1f * Ease.Arch(t)));
        return marker.With(new Image(MarkerSprite, new Vector2(0.42f)), new Animator().Playing(bob));
    }

    static Clip Appear(SceneObject figure) => new("Appear", 0.35f, ClipEnd.Rest, t =>
    {
        figure.Opacity = Ease.Out(t);
        figure.Scale = new Vector2(0.7f + 0.3f * Ease.Out(t), 0.3f + 0.7f * Ease.Overshoot(t));
    });

    static Clip Hit(SceneObject flinch)
    {
        // These outlive a single play of the clip, and each enemy has its own pair. The decision
        // made at t = 0 holds until the clip ends, and negative infinity lets the first hit flash.
        // With hits at 0, 0.2 and 0.4 real seconds, the first and third flash, because the second
        // does not move lastFlash.
        var (flashes, lastFlash) = (false, double.NegativeInfinity);
        return new Clip("EnemyHit", 0.34f, ClipEnd.Rest, t =>
        {
            // At most three flashes in a real second, or a crowd would strobe in fast forward.
            var now = flinch.Scene.Stage.Clock.RealTime;
            if (t == 0)
                flashes = now - lastFlash > 1.0 / 3;
            if (t == 0 && flashes)
                lastFlash = now;

            flinch.Wash = Color.White.Faded(flashes ? 0.8f * (1 - Ease.Between(t, 0.15f, 0.38f)) : 0);
            flinch.Scale = Ease.Squash(0.2f * Ease.Spring(t));
        });
    }

    // The blow has already landed when this plays, so the wind-up is at the end of the stand.
    static Clip Attack(SceneObject lunge) => new("EnemyAttack", 0.4f, ClipEnd.Rest, t =>
    {
        // Reach climbs to 1 in the first 0.18 of the clip, stays there until 0.25 and is back at 0
        // by the end.
        var reach = Ease.Out(Ease.Between(t, 0, 0.18f)) - Ease.Smooth(Ease.Between(t, 0.25f, 1));
        var root = lunge.Root;
        // The step leads towards the origin, by 0.3 of the distance: from (4, 0) it is (-1.2, 0)
        // at full reach. Multiplying by the scale carries it into the root's own space, which
        // suits a scale of 1 or -1 on each axis.
        lunge.Position = -root.Position * root.LocalPose.Scale * 0.3f * reach;
        lunge.Rotation = 9 * reach;
    });

    /// <summary>
    /// Both freeze clips use this, with opposite curves. Thawing at t = 0.75 leaves a frost of
    /// 0.25: a wash of 0.125 and crystals at a quarter of their height. At the end the frost is 0,
    /// which switches the crystals off.
    /// </summary>
    static Clip Freeze(string state, SceneObject chill, SceneObject crystals, Func<float, float> frost) => new(state, 0.2f, ClipEnd.Hold, t =>
    {
        chill.Wash = Palette.Cyan.Faded(0.5f * frost(t));
        crystals.Scale = new Vector2(1, frost(t));
        crystals.Active = frost(t) > 0.01f;
    });

    sealed class LeavesPuff(Color colour, float size, SceneObject centre) : Component
    {
        /// <summary>
        /// The puff is spawned into the scene and not under the enemy, so it can outlast it.
        /// </summary>
        protected override void OnDestroyed() => Scene.Spawn(() => Puff.Build(colour, size)).Position = centre.WorldPosition;
    }
}
