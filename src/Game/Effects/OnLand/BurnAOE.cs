using Game.Battle.Enemies;
using Game.Battle.Feedback;

namespace Game.Effects.OnLand;

/// <summary>A lava pool. It burns whoever stands in it, through any armour, until its end animation removes it.</summary>
public sealed class BurnAOE : Component
{
    readonly List<Enemy> colliding = [];
    int Damage;

    /// <summary>Seconds to the next tick, and to the end animation.</summary>
    float t, lt;

    /// <summary>Seconds between two ticks.</summary>
    public float Timer { get; init; } = 1;

    /// <summary>Seconds after which a pool that is still there asks for its end animation again.</summary>
    public float LastingTime { get; init; }

    protected override void OnStart()
    {
        var effect = BurnOnLand.Instance!;
        lt = effect.lasting;
        Damage = effect.damage;
        Owner.Scale *= effect.size;
    }

    protected override void OnFrame()
    {
        t -= Clock.Step;
        lt -= Clock.Step;
        if (t <= 0)
        {
            t = Timer;
            foreach (var enemy in colliding)
            {
                if (enemy.IsAlive)
                    enemy.HittedArmorless(Damage, TextKind.LavaHit);
            }
        }
        if (lt <= 0)
        {
            lt = LastingTime;
            Owner.Get<Animator>().Play("EndAOEBurn");
        }
    }

    protected override void OnContactEnter(CircleCollider other)
    {
        if (Enemy.Of(other) is { } enemy)
            colliding.Add(enemy);
    }

    protected override void OnContactExit(CircleCollider other)
    {
        if (Enemy.Of(other) is { } enemy)
            colliding.Remove(enemy);
    }
}
