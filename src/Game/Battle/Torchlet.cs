using Game.Battle.Enemies;
using Game.Battle.Feedback;
using Game.Screens;

namespace Game.Battle;

/// <summary>The player's flame. It keeps a target, fires on its own timer, and ends the run when it goes out.</summary>
public sealed partial class Torchlet : Component
{
    float accUpdate, AtkSpeed, timerAS, timerASCounter;
    Animator anim = null!;

    public static Torchlet Instance { get; private set; } = null!;

    /// <summary>By shot kind: plain, critical, blue, blue critical.</summary>
    public required Template[] FlarePrefabs { get; init; }

    public required Template FlareSpotPrefab { get; init; }
    public required Slider HealthSlider { get; init; }

    /// <summary>The scatter of a shot around its aim, in world units. It follows <see cref="accuracy"/> from the next shot on.</summary>
    public float Accuracy { get; set; }

    /// <summary>The target, kept until it is destroyed or another is tapped.</summary>
    public Enemy? current_homing { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>Set during the opening, and again once the run is over.</summary>
    public bool GameEnd { get; set; }

    public static float AtkSpeedToSeconds(float asp) => 1f / asp;

    protected override void OnCreated()
    {
        Health = MaxHealth;
        Instance = this;
        anim = Owner.Get<Animator>();
    }

    protected override void OnStart()
    {
        target(getHoming());
        AtkSpeed = atkSpeed;
        timerAS = timerASCounter = AtkSpeedToSeconds(atkSpeed);
        UpdateHealthUI();
        Flare.EnemyMask = Enemy.Layer;
    }

    protected override void OnFrame()
    {
        if (GameEnd)
            return;
        if (Stage.Input.WentDown(Key.Escape))
            GameUI.Instance.TogglePausePanel();
        if (Stage.Input.WentDown(Key.K))
            Health = -1000;

        if (current_homing is null)
            target(getHoming());
        if (current_homing is null)
            return;

        if (timerAS > 0)
        {
            timerAS -= Clock.Step;
        }
        else
        {
            Reload();
            shoot();
        }

        if (Health <= 0)
            EndGame();
    }

    public void target(Enemy? e)
    {
        if (e is null)
            return;
        current_homing?.untarget();
        e.target();
        current_homing = e;
    }

    /// <summary>Needs at least one enemy in the arena.</summary>
    public Vector2 getRandomHomingPosition() => Chance.Pick([.. Enemy.AllIn(Scene)]).HitCenter.WorldPosition;

    public void shoot()
    {
        anim.Play("FlameShoot");
        AudioManager.Instance.PlayFX(0, 0, 0.9f, 1.1f);
        InstantiateShot(null);
    }

    /// <summary>A silent shot, on which the effects named in <paramref name="except"/> do not act.</summary>
    public Flare InstantiateShot(List<string>? except)
    {
        TotalShots++;
        return SpawnObject(FlarePrefabs[ApplyOnShoot(except)]).Get<Flare>();
    }

    public void Hitted(int Dmg, float armPen)
    {
        var taken = Armour.Reduce(Dmg, Armor, armPen, MaxHealth);
        Health -= taken;
        TotalDamageTaken += (ulong)taken;
        if (Health <= 0)
            EndGame();
        UpdateHealthUI();
        DamageUI.Instance.spawnTextDmg(Owner.Position, $"-{taken}", TextKind.FlameDamage);
        CameraShake.Shake(0.5f, 0.35f);
    }

    Enemy? getHoming() => Enemy.AllIn(Scene).Min();

    /// <summary>Restarts the attack timer, with whatever attack speed and accuracy were gained since the last shot.</summary>
    void Reload()
    {
        if (atkSpeed != AtkSpeed)
        {
            AtkSpeed = atkSpeed;
            updateTimerAS(atkSpeed);
        }
        if (accUpdate != accuracy)
        {
            accUpdate = accuracy;
            updateAccuracy(accuracy);
        }
        timerAS = timerASCounter;
    }

    void updateTimerAS(float asp) => timerASCounter = AtkSpeedToSeconds(asp);

    void updateAccuracy(float acc) => Accuracy = PercentageToAccuracy(acc);

    static float PercentageToAccuracy(float perc) => 0.8f + perc * -0.008f;

    void UpdateHealthUI()
    {
        HealthSlider.Max = MaxHealth;
        HealthSlider.Value = Health;
    }

    void EndGame()
    {
        if (GameEnd)
            return;
        GameEnd = true;
        EnemySpawner.Instance.GameEnd = true;
        Stage.Clock.TimeScale = 1;
        foreach (var enemy in Enemy.AllIn(Scene))
            enemy.EndEnemy();
        GameUI.Instance.GameOverEffect();
    }
}
