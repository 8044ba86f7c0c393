/*
 * Kills an enemy outright when a hit finds its health under a share of its maximum. The first
 * object does the work; later ones only add their share to it in Merge, and the sum is then held
 * to one half. The text is shown by a routine on the flame.
 */
using Game.Augments;
using Game.Battle.Enemies;
using Game.Battle.Feedback;

namespace Game.Effects.OnHit;

/// <summary>A hit on an enemy that is low on health finishes it.</summary>
public sealed class ExecuteOnHit : StackingEffect<ExecuteOnHit>, OnHitEffects
{
    public ExecuteOnHit(float percToKill)
    {
        this.percToKill = percToKill;
        Grant();
    }

    public float percToKill { get; private set; }

    public void ApplyEffect(float dmg, float health, Enemy en)
    {
        // Health has to be strictly below the threshold: with a share of 0.1 and a maximum of 200,
        // 19 is executed and 20 is not.
        if (!en.IsAlive || percToKill * en.MaxHealth <= en.Health)
            return;
        // The hit's own damage follows, and takes it below zero.
        en.Health = 0;
        // The position is read now, so the delayed text does not need the enemy.
        Flame.StartRoutine(Announce(en.Owner.Position));
    }

    public string getText() => "Assassin's Path";

    public string getDescription() =>
        $"You penetrate through {Percent(Flame.ArmorPen)}% of enemy armor. "
        + $"When you hit an enemy below {Percent(percToKill)}% of it's Max Health, you execute them.";

    public string getIcon() => "assassin";

    protected override void Merge(ExecuteOnHit executeOnHit) => percToKill += executeOnHit.percToKill;

    protected override void RemoveUselessAugments() =>
        percToKill = Caps.AtMost(0.5f, percToKill, "Execution Enforcer", "Soul Collector", "La Guillotine");

    static IEnumerable<Wait> Announce(Vector2 position)
    {
        yield return Wait.RealMilliseconds(50);
        DamageUI.Instance.spawnTextDmg(position, "EXECUTED", TextKind.Executed);
    }
}
