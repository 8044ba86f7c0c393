/*
 * Starts a lightning chain on the enemy that was hit. ApplyEffect only places the first link; from
 * there each StatikShiv finds the next enemy and spawns its successor. The links read the damage
 * from the Instance at every strike, so a later stack also strengthens chains under way.
 */
using Game.Augments;
using Game.Battle.Enemies;

namespace Game.Effects.OnHit;

/// <summary>Some hits start a chain of <see cref="StatikShiv"/> links.</summary>
public sealed class StatikOnHit : StackingEffect<StatikOnHit>, OnHitEffects
{
    internal const string Name = "Statik Energy";

    readonly Template prefab = LoadTemplate("Prefab/StatikShiv");

    public StatikOnHit(float prob, int dmg, int ttl)
    {
        (this.prob, this.dmg, this.ttl) = (prob, dmg, ttl);
        Grant();
    }

    public float prob { get; private set; }
    public int dmg { get; private set; }

    /// <summary>How many jumps a chain may make.</summary>
    public int ttl { get; private set; }

    public void ApplyEffect(float dmg, float health, Enemy en)
    {
        if (!en.IsAlive || !Chance.Roll(prob))
            return;
        var link = Flame.SpawnObject(prefab).Get<StatikShiv>();
        // Both values must start equal, because a link plays the chain's sound only while its
        // jumps left match MAXTTL. With 3, up to three other enemies are struck; the chain does
        // not damage the first one.
        link.MAXTTL = ttl;
        link.StandOn(en, jumpsLeft: ttl);
    }

    public string getText() => Name;

    public string getDescription() =>
        $"When you hit an enemy, you have a chance of {Percent(prob)}% of unleashing a statik chain that passes through a max of "
        + $"{ttl} enemies near by, dealing {dmg} damage to each and applies On-Hit effects";

    public string getIcon() => "statik";

    protected override void Merge(StatikOnHit other)
    {
        dmg += other.dmg;
        ttl += other.ttl;
        prob += other.prob;
    }

    protected override void RemoveUselessAugments() => prob = Caps.AtMost(1, prob, "Watts Up", "Electrifying Possibilities", "The Sparkster");
}
