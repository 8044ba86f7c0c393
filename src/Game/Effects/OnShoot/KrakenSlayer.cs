/*
 * Counts shots down and marks the one that ends the count by adding 2 to its kind. Later objects
 * shorten the interval and raise the extra damage, so the interval they carry is a reduction.
 */
using Game.Augments;

namespace Game.Effects.OnShoot;

/// <summary>Every so many shots, one is blue and deals extra damage.</summary>
public sealed class KrakenSlayer : StackingEffect<KrakenSlayer>, OnShootEffects
{
    /// <summary>
    /// Starts at 0, so the first shot is already blue: an interval of 3 marks shots 1, 4 and 7.
    /// </summary>
    int curr;

    public KrakenSlayer(int interval, int extraDmg)
    {
        (this.interval, this.extraDmg) = (interval, extraDmg);
        Grant();
    }

    public int interval { get; private set; }
    public int extraDmg { get; private set; }

    public int ApplyEffect()
    {
        if (--curr > 0)
            return 0;
        curr = interval;
        return 2;
    }

    public string getText() => "Blue Flame";

    public string getDescription() => $"Each {interval} shots, you will shoot an extra powerfull shot that deals +{extraDmg} extra damage";

    public string getIcon() => "blueflame";

    protected override void Merge(KrakenSlayer other)
    {
        interval -= other.interval;
        extraDmg += other.extraDmg;
    }

    protected override void RemoveUselessAugments()
    {
        // At 0, as at 1, the countdown ends with each shot, so all are blue.
        interval = Caps.AtLeast(0, interval, "The Bluer The Better", "Propane Combustion", "Never ending Blue");
        if (interval == 0)
            Flame.Owner.Get<Animator>().SetTrigger("GoBlue");
    }
}
