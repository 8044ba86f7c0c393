/*
 * Heals the flame when a hit's roll succeeds. The amount comes from the damage passed to
 * ApplyEffect, which armour has already reduced: 40 damage at a share of 0.05 heals 2. Stacking
 * adds to both values, but only the chance is capped.
 */
using Game.Augments;
using Game.Battle.Enemies;

namespace Game.Effects.OnHit;

/// <summary>Some hits heal the flame by a share of their damage.</summary>
public sealed class VampOnHit : StackingEffect<VampOnHit>, OnHitEffects
{
    public VampOnHit(float perc, float prob)
    {
        (this.perc, this.prob) = (perc, prob);
        Grant();
    }

    public float perc { get; private set; }
    public float prob { get; private set; }

    /// <summary>
    /// Unlike the other on-hit effects, this does not ask whether the enemy is alive, since only
    /// the flame is changed.
    /// </summary>
    public void ApplyEffect(float dmg, float health, Enemy en)
    {
        if (Chance.Roll(prob))
            Flame.addHealth(MathF.Abs(perc * dmg));
    }

    public string getText() => "The Blood Mage";

    public string getDescription() =>
        $"You have a {Percent(prob)}% chance per shot of healing {Percent(perc)}% of the damage you dealt. This applies for critical damage aswell.";

    public string getIcon() => "vampfire";

    protected override void Merge(VampOnHit vampOnHit)
    {
        perc += vampOnHit.perc;
        prob += vampOnHit.prob;
    }

    protected override void RemoveUselessAugments() => prob = Caps.AtMost(1, prob, "Steal to Heal", "Eternal Hunger", "Soul Harvester");
}
