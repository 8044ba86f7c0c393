/*
 * Rolls at each landing shot for a lava pool and spawns it there. The pool is not handed its
 * values: BurnAOE copies size, damage and duration from the Instance when it starts. A later stack
 * therefore changes new pools and leaves those already burning as they are.
 */
using Game.Augments;

namespace Game.Effects.OnLand;

/// <summary>Some shots leave a <see cref="BurnAOE"/> where they land.</summary>
public sealed class BurnOnLand : StackingEffect<BurnOnLand>, OnLandEffect
{
    /// <summary>
    /// Loaded before the constructor body runs, also for an object that is only stacked, so the
    /// flame must exist by then.
    /// </summary>
    readonly Template prefab = LoadTemplate("Prefab/BurnAOE");

    public BurnOnLand(float size, int damage, float prob, float lasting)
    {
        (this.size, this.damage, this.prob, this.lasting) = (size, damage, prob, lasting);
        Grant();
    }

    public float size { get; private set; }
    public int damage { get; private set; }
    public float prob { get; private set; }

    /// <summary>Seconds.</summary>
    public float lasting { get; private set; }

    public void ApplyEffect(Vector2 pos)
    {
        if (Chance.Roll(prob))
            Flame.SpawnObject(prefab).Position = pos;
    }

    public string getText() => "Lava Pool";

    public string getDescription() =>
        $"Whenever a shot lands, there's a {Percent(prob)}% chance of spawning a Lava Pool with x{size.ToText()} size that lasts for "
        + $"{lasting.ToText()} seconds . The Lava Pool deals {damage} damage per second to enemies stepping on it.";

    public string getIcon() => "lava";

    protected override void Merge(BurnOnLand other)
    {
        damage += other.damage;
        size += other.size;
        prob += other.prob;
        lasting += other.lasting;
    }

    /// <summary>
    /// Damage and duration have no cap here. Two stacks of 0.3 give a chance of 0.6, which is held
    /// to 0.5.
    /// </summary>
    protected override void RemoveUselessAugments()
    {
        prob = Caps.AtMost(0.5f, prob, "Hot Steps", "Lava here, Lava there", "The Apocalypse");
        size = Caps.AtMost(2.5f, size, "Heat Area", "Lava Lakes", "Inside the volcano");
    }
}
