namespace Game.Battle.Enemies;

/// <summary>Moves in hops, which its walking animation switches on and off, and may split when it dies.</summary>
public sealed class Slime : Enemy
{
    float maxSpeed;

    public bool tiny { get; init; }

    /// <summary>How many small slimes it leaves; each needs its place in <see cref="spawnTinyPos"/>.</summary>
    public int DeathSpawnSwarm { get; init; }

    public Template? TinySlime { get; init; }
    public Vector2[] spawnTinyPos { get; init; } = [];

    protected override void OnStart()
    {
        base.OnStart();
        maxSpeed = Distribuitons.RandomTruncatedGaussian(0.02f, Speed, 0.075f);
        Speed = 0.00001f;
        StartAnimations(tiny ? 3 : 6);
    }

    public void SlideOn() => Speed = Slowed(maxSpeed);

    public void SlideOff() => Speed = 0.0001f;

    public override void Die()
    {
        foreach (var offset in spawnTinyPos.Take(DeathSpawnSwarm))
        {
            var small = Scene.Spawn(TinySlime!);
            small.Position = Owner.Position + offset;
            EnemySpawner.Instance.addEnemy(small.Get<Enemy>());
            EnemySpawner.Instance.CheckFlip(small);
        }
        base.Die();
    }
}
