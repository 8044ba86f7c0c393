namespace Game.Battle.Enemies;

/// <summary>Takes its strength from the round in which it appears. Of its template only the armour penetration counts.</summary>
public sealed class TurtleEvolving : Enemy
{
    protected override void OnStart()
    {
        base.OnStart();
        float round = EnemySpawner.Instance.current_round;
        Speed = Distribuitons.RandomTruncatedGaussian(0.01f, round * 0.0015f, 0.03f);
        AttackRange = 1.55f;
        Damage = (int)round;
        AttackDelay = 5;
        Armor = (int)(round * 11.66f - 350f);
        // One float below 124.8, which would give round 60 a point more.
        Health = MaxHealth = (int)(round * 124.799995f - 5000f);
        StartAnimations(5);
    }
}
