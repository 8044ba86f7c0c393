/*
 * Keeps a single orbit of flames in step with the stacked values. The first object spawns it, and
 * a change in the number of flames replaces it as a whole, since each number has its own template.
 * Damage needs no such step, because the Spinner reads it from the Instance at each hit.
 */
using Game.Augments;

namespace Game.Effects.OnRoundStart;

/// <summary>One to four small flames circle the big one, on a <see cref="Spinner"/>.</summary>
public sealed class FlameCircle : StackingEffect<FlameCircle>, NotEspecificEffect
{
    public const int MostFlames = 4;

    /// <summary>The number of flames on the orbit that exists now.</summary>
    int prevamount;

    public FlameCircle(int amount, int damage)
    {
        (this.amount, prevamount, this.damage) = (amount, amount, damage);
        Grant();
        // Grant decides which object is the Instance, so this check has to follow it. A stacked
        // object gets no orbit, and its SpinnerInstance stays null.
        if (this == Instance)
            SpinnerInstance = SpawnOrbit();
    }

    public int amount { get; private set; }
    public int damage { get; private set; }
    public Spinner SpinnerInstance { get; private set; } = null!;

    /// <summary>
    /// Bullet speed gained during a round reaches an existing orbit here, at the start of the next
    /// one.
    /// </summary>
    public void ApplyEffect() => SpinnerInstance.speed = Flame.BulletSpeed;

    public void SetSpin(bool b) => SpinnerInstance.canSpin = b;

    public void UpdateAmount()
    {
        if (amount == prevamount)
            return;
        prevamount = amount;
        var replacement = SpawnOrbit();
        SpinnerInstance.kill();
        SpinnerInstance = replacement;
    }

    public string getText() => "Orbital Flames";

    public string getDescription() =>
        $"{amount} Flames orbit around you in a circle. Upon collision with an enemy, it deals {damage} damage to them. "
        + "This effect scales with Bullet Speed and applies On-Hit effects";

    public string getIcon() => "orbital";

    protected override void Merge(FlameCircle other)
    {
        // The limit is needed already here, because UpdateAmount builds a template name from the
        // amount before RemoveUselessAugments runs: 3 and 2 give 4, not 5.
        amount = Math.Min(amount + other.amount, MostFlames);
        damage += other.damage;
        UpdateAmount();
    }

    protected override void RemoveUselessAugments() => amount = Caps.AtMost(MostFlames, amount, "Tame the Flames");

    Spinner SpawnOrbit() => Flame.SpawnObject(LoadTemplate($"Prefab/Flame Circle {amount}")).Get<Spinner>();
}
