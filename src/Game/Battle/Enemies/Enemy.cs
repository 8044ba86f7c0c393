using Game.Battle.Feedback;

namespace Game.Battle.Enemies;

/// <summary>
/// Walks straight at the flame and attacks it for good once in reach.
/// The <see cref="EnemySpawner"/> moves it and decides when it is dead.
/// </summary>
public abstract class Enemy : Component, IComparable<Enemy>
{
    public const string Tag = "Enemy";

    public static readonly Layer Layer = new("Enemy");

    public Torchlet flame { get; private set; } = null!;
    public int Damage { get; set; }
    public float AttackDelay { get; set; }
    public float AttackRange { get; set; }

    /// <summary>World units per second. In a template, the mean around which each enemy draws its own.</summary>
    public float Speed { get; set; }

    public int Health { get; set; }
    public int MaxHealth { get; set; }
    public int Armor { get; set; }

    /// <summary>The share of the flame's armour that its attacks ignore.</summary>
    public float ArmorPen { get; set; }

    public bool Attacking { get; private set; }

    /// <summary>What shots aim at, and what its reach is measured from.</summary>
    public SceneObject HitCenter { get; set; } = null!;

    /// <summary>A slow is running on it.</summary>
    public bool inEffect { get; set; }

    /// <summary>The share of its speed that the running slow takes; 0 without one.</summary>
    public float SlowShare { get; set; }

    public Animator Animator => Owner.Get<Animator>();

    public SceneObject TargetMarker => Owner.Children[0];

    public static IEnumerable<Enemy> AllIn(Scene scene) => scene.Tagged(Tag).Select(found => found.Get<Enemy>());

    /// <summary>The enemy that a collider belongs to, if any.</summary>
    public static Enemy? Of(CircleCollider collider) => collider.Owner.Tag == Tag ? collider.Owner.Find<Enemy>() : null;

    public static void SpawnExplosion(Vector2 explosionPos)
    {
        var spawner = EnemySpawner.Instance;
        spawner.Scene.Spawn(spawner.ExplosionPrefab).Position = explosionPos;
    }

    protected override void OnStart()
    {
        flame = Torchlet.Instance;
        MaxHealth = Health;
    }

    protected override void OnTap() => Torchlet.Instance.target(this);

    // For one that is destroyed without dying.
    protected override void OnDestroyed() => EnemySpawner.Instance.PresentEnemies.Remove(this);

    public virtual void UpdateEnemy()
    {
        Move();
        if (DistanceTo(flame) < AttackRange)
        {
            Attacking = true;
            Animator.SetTrigger("InRange");
            Repeat(Attack, AttackDelay);
        }
    }

    public void Move()
    {
        var toFlame = flame.Owner.Position - Owner.Position;
        var step = Speed * Clock.Step;
        var arrives = toFlame == Vector2.Zero || (step >= 0 && toFlame.LengthSquared() <= step * step);
        Owner.Position = arrives ? flame.Owner.Position : Owner.Position + toFlame / toFlame.Length() * step;
    }

    /// <summary>What the running slow leaves of a speed.</summary>
    public float Slowed(float speed) => speed - SlowShare * speed;

    public void Attack()
    {
        flame.Hitted(Damage, ArmorPen);
        PlayAttackAnimation();
    }

    /// <summary>A hit by a shot or an orbiting flame.</summary>
    public void Hitted(int Dmg, int TextID)
    {
        var damage = Armour.Reduce(Dmg, Armor, Torchlet.Instance.ArmorPen, MaxHealth);
        Torchlet.Instance.ApplyOnHit(damage, Health, this, except: null);
        HittedArmorless(damage, TextID);
    }

    /// <summary>A hit by a chain. Armour counts in whole hundreds, and penetration wins back its share of what the armour took.</summary>
    public void HittedWithArmor(int dmg, bool onHit, int TextID, string? except)
    {
        var divisor = Armor / 100 + 1;
        var reduced = divisor == 0 ? dmg : dmg / divisor;
        var damage = (int)(reduced + ((float)dmg - reduced) * flame.ArmorPen);
        if (onHit)
            Torchlet.Instance.ApplyOnHit(damage, Health, this, except);
        HittedArmorless(damage, TextID);
    }

    public void HittedArmorless(int dmg, int textID)
    {
        Health -= dmg;
        flame.TotalDamage += (ulong)dmg;
        try
        {
            PlayHitAnimation(dmg, textID);
        }
        catch (Exception)
        {
            // The damage stands even if it cannot be shown.
            Log.Error("Error Ocurred");
        }
    }

    public void PlayHitAnimation(int dmg, int textID)
    {
        Animator.Play("EnemyHit");
        DamageUI.Instance.spawnTextDmg(Owner.Position, dmg.ToString(), textID);
    }

    public virtual void Die()
    {
        flame.TotalKills++;
        PlayHitSoundFx();
        CameraShake.Shake(0.4f, 0.15f);
        Owner.Destroy();
    }

    public void StartAnimations(int ID) => Animator.SetParameter("EnemyID", ID);

    public void target() => TargetMarker.Active = true;

    public void untarget() => TargetMarker.Active = false;

    /// <summary>Stops its attacks at the end of a run. It can still be hit.</summary>
    public void EndEnemy() => Enabled = false;

    /// <summary>Nearest to the flame first. Never 0, so ties fall in no particular order.</summary>
    public virtual int CompareTo(Enemy? other) => DistanceTo(flame) < other?.DistanceTo(flame) ? -1 : 1;

    float DistanceTo(Torchlet goal) => Vector2.Distance(goal.Owner.Position, HitCenter.WorldPosition);

    static void PlayHitSoundFx() => AudioManager.Instance.PlayFX(1, 1, 0.3f, 0.5f);

    void PlayAttackAnimation() => Animator.Play("EnemyAttack");
}
