using Game.Augments;
using Game.Battle.Enemies;

namespace Game.Effects.OnShoot;

/// <summary>Every so many shots, a burst of extra ones goes out at random enemies.</summary>
public sealed class BurstShot : StackingEffect<BurstShot>, OnShootEffects
{
    const string Name = "Burst Shot";

    int leftToShoot;

    public BurstShot(int interval, int amount)
    {
        (this.interval, this.amount) = (interval, amount);
        Grant();
    }

    public int interval { get; private set; }
    public int amount { get; private set; }

    public int ApplyEffect()
    {
        if (--leftToShoot > 0)
            return 0;
        leftToShoot = interval;

        // A delayed second shot can bring a burst due after the last enemy has died.
        if (!Enemy.AllIn(Flame.Scene).Any())
            return 0;
        for (var i = 0; i < amount; i++)
            Flame.InstantiateShot(except: [Name, SecondShot.Name]).setTarget(Flame.getRandomHomingPosition());
        return 0;
    }

    public string getText() => Name;

    public string getDescription() => $"Each {interval} shots, you will shoot a burst of {amount} extra shots";

    public string getIcon() => "burst";

    protected override void Merge(BurstShot other)
    {
        amount += other.amount;
        interval -= other.interval;
    }

    protected override void RemoveUselessAugments()
    {
        amount = Caps.AtMost(20, amount, "Burst Barricade", "Burst Unleashed", "Burst to Victory");
        interval = Caps.AtLeast(10, interval, "Happy Trigger", "Bullet Symphony", "Make It Rain");
    }
}
