/*
 * Decides for each shot whether it is critical, by adding 1 or 0 to the shot's kind. Chance and
 * multiplier both grow by stacking, and only the chance is capped, at 0.8.
 */
using Game.Augments;

namespace Game.Effects.OnShoot;

/// <summary>Some shots are critical.</summary>
public sealed class CritUnlock : StackingEffect<CritUnlock>, OnShootEffects
{
    public CritUnlock(float perc, float mult)
    {
        (this.perc, this.mult) = (perc, mult);
        Grant();
    }

    public float perc { get; private set; }
    public float mult { get; private set; }

    /// <summary>
    /// The literals must stay doubles: the int overload would cut each draw to 0, making all shots
    /// critical.
    /// </summary>
    public int ApplyEffect() => Distribuitons.RandomUniform(0.0, 1.0) <= perc ? 1 : 0;

    public string getText() => "Critical Inferno";

    public string getDescription() => $"Your shots have a {Percent(perc)}% critical chance and x{mult.ToText()} critical damage multiplier.";

    public string getIcon() => "critchance";

    protected override void Merge(CritUnlock other)
    {
        perc += other.perc;
        mult += other.mult;
    }

    protected override void RemoveUselessAugments() => perc = Caps.AtMost(0.8f, perc, "Critical Miracle", "Fate's Favor");
}
