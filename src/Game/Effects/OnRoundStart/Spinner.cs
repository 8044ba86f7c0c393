using Game.Battle;
using Game.Battle.Enemies;
using Game.Battle.Feedback;

namespace Game.Effects.OnRoundStart;

/// <summary>The root of an orbit. It turns its flames, and hits each enemy that one of them runs into.</summary>
public sealed class Spinner : Component
{
    /// <summary>The flame's bullet speed. Times the multiplier, it is degrees per second.</summary>
    public float speed { get; set; }

    public float multiplier { get; init; } = 1.2f;

    /// <summary>The orbits that <see cref="SpawnCircle"/> chooses from.</summary>
    public Template[] Spinners { get; init; } = [];

    public bool canSpin { get; set; } = true;

    protected override void OnStart()
    {
        canSpin = true;
        speed = Torchlet.Instance.BulletSpeed;
    }

    protected override void OnFrame()
    {
        if (canSpin)
            Owner.Rotation = (Owner.Rotation + speed * multiplier * Clock.Step) % 360;
    }

    protected override void OnContactEnter(CircleCollider other)
    {
        // After the run no enemy is removed, so the hits would never end.
        if (Torchlet.Instance.GameEnd || Enemy.Of(other) is not { } enemy)
            return;
        enemy.Hitted(FlameCircle.Instance!.damage, TextKind.OrbitHit);
        Enemy.SpawnExplosion(enemy.Owner.Position);
    }

    public void kill() => Owner.Destroy();

    public SceneObject SpawnCircle(int amount) => Scene.Spawn(Spinners[amount]);
}
