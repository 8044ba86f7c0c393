using Game.Augments;

namespace Game.Effects.OnShoot;

/// <summary>Some shots are followed by another.</summary>
public sealed class SecondShot : StackingEffect<SecondShot>, OnShootEffects
{
    internal const string Name = "MultiCaster";

    public SecondShot(float p)
    {
        perc = p;
        Grant();
    }

    public float perc { get; private set; }

    public int ApplyEffect()
    {
        // The wait belongs to the flame, so it ends with the scene.
        if (Chance.Roll(perc))
            Flame.StartRoutine(ShootWithDelay());
        return 0;
    }

    public string getText() => Name;

    public string getDescription() => $"Whenever you fire a shot, there's a {Percent(perc)}% chance that you fire a second shot.";

    public string getIcon() => "multishot";

    protected override void Merge(SecondShot other) => perc += other.perc;

    protected override void RemoveUselessAugments()
    {
        // Unlike the other caps, this one has to be passed and not just reached.
        if (perc > 1)
            perc = Caps.Reached(1f, "The more the better", "Double trouble", "Casting Cascade");
    }

    static IEnumerable<Wait> ShootWithDelay()
    {
        yield return Wait.RealMilliseconds(100);
        Flame.InstantiateShot(except: [Name]);
    }
}
