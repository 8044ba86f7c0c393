/*
 * Slows an enemy for a time when a hit's roll succeeds. ApplyEffect picks the enemies that may be
 * slowed, and Slow runs as a routine on the enemy itself, changing its speed, waiting and then
 * undoing the change. Later objects lengthen the wait and raise the chance, of which only the
 * chance is capped.
 */
using Game.Augments;
using Game.Battle.Enemies;
using Game.Battle.Feedback;

namespace Game.Effects.OnHit;

/// <summary>Some hits slow the enemy, the more so the greater the flame's maximum health.</summary>
public sealed class IceOnHit : StackingEffect<IceOnHit>, OnHitEffects
{
    public IceOnHit(int duration, float prob)
    {
        (this.duration, this.prob) = (duration, prob);
        Grant();
    }

    /// <summary>Milliseconds of real time.</summary>
    public int duration { get; private set; }

    public float prob { get; private set; }

    /// <summary>
    /// Read afresh for each slow, so it follows the flame's health: 1000 gives 0.33. The cap of
    /// 0.99, reached at 3000, keeps the share below a full stop.
    /// </summary>
    static float SlowShare => MathF.Min(Flame.MaxHealth * 0.00033f, 0.99f);

    public void ApplyEffect(float dmg, float health, Enemy en)
    {
        if (en is { IsAlive: true, inEffect: false } && Chance.Roll(prob))
            en.StartRoutine(Slow(en));
    }

    public string getText() => "Ice Soul";

    public string getDescription() =>
        $"You have a {Percent(prob)}% chance per shot of slowing the enemy for {Percent(SlowShare)}% of it's speed for a duration of "
        + $"{duration / 1000} seconds. This effect scales with Max Health (+1% slow per 20 Extra Max Health)";

    public string getIcon() => "ice";

    protected override void Merge(IceOnHit iceOnHit)
    {
        duration += iceOnHit.duration;
        prob += iceOnHit.prob;
    }

    protected override void RemoveUselessAugments() => prob = Caps.AtMost(1, prob, "IcyHot", "Glacial Energy", "A Dance of Fire and Ice");

    IEnumerable<Wait> Slow(Enemy en)
    {
        // Set before the wait so that ApplyEffect starts no second slow meanwhile, which would
        // save the slowed speed as the normal one.
        en.inEffect = true;
        en.Animator.Play("EnemyEffectice");
        var savedSpeed = en.Speed;
        en.SlowShare = SlowShare;
        en.Speed = en.Slowed(savedSpeed);
        DamageUI.Instance.spawnTextDmg(en.Owner.Position, "SLOWED", TextKind.Slowed);

        yield return Wait.RealMilliseconds(duration);

        en.Animator.Play("EnemyEffectClear");
        en.Speed = savedSpeed;
        en.SlowShare = 0;
        en.inEffect = false;
    }
}
