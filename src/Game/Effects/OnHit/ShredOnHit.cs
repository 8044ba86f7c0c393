/*
 * Wears down an enemy's armour for the hits that come after. The damage of the triggering hit is
 * already reduced by armour when ApplyEffect runs, so that hit gains nothing itself. Chance and
 * share both grow by stacking, and each is held to 1.
 */
using Game.Augments;
using Game.Battle.Enemies;

namespace Game.Effects.OnHit;

/// <summary>Some hits take away a share of the armour that the enemy has left.</summary>
public sealed class ShredOnHit : StackingEffect<ShredOnHit>, OnHitEffects
{
    public ShredOnHit(float prob, float percReduced)
    {
        (this.prob, this.percReduced) = (prob, percReduced);
        Grant();
    }

    public float percReduced { get; private set; }
    public float prob { get; private set; }

    public void ApplyEffect(float dmg, float health, Enemy en)
    {
        // The loss is cut to a whole number: a share of 0.25 takes 2 from an armour of 10, and
        // nothing from one of 3.
        if (en.IsAlive && Chance.Roll(prob))
            en.Armor -= (int)(percReduced * en.Armor);
    }

    public string getText() => "Shredding Flames";

    public string getDescription() => $"You have a {Percent(prob)}% chance per shot of reducing the target's armor for {Percent(percReduced)}%";

    public string getIcon() => "shred";

    protected override void Merge(ShredOnHit shredOnHit)
    {
        percReduced += shredOnHit.percReduced;
        prob += shredOnHit.prob;
    }

    protected override void RemoveUselessAugments()
    {
        prob = Caps.AtMost(1, prob, "Weaken", "Armor Corruptor", "Disintegration Field");
        percReduced = Caps.AtMost(1, percReduced, "Cheese Shredder", "Black Cleaver", "Molecular Decomposition");
    }
}
