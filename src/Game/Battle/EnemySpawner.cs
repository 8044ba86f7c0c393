using Game.Augments;
using Game.Battle.Enemies;
using Game.Effects.OnHit;
using Game.Effects.OnLand;
using Game.Effects.OnRoundStart;
using Game.Effects.OnShoot;
using Game.Screens;

namespace Game.Battle;

/// <summary>Runs the rounds: a window in which enemies appear, the clearing of the arena, then an offer of augments.</summary>
public sealed partial class EnemySpawner : Component
{
    /// <summary>The round after which the limit-round panel is shown.</summary>
    public const int LimitRound = 59;

    float height, width, TimerEnemySpawn, roundTimer = 10;
    float FixedEnemyAmount = 5, FixedRoundDuration = 5;

    public static EnemySpawner Instance { get; private set; } = null!;

    /// <summary>One for each column of the table of enemy kinds.</summary>
    public required Template[] Enemies { get; init; }

    public required Template ExplosionPrefab { get; init; }

    /// <summary>The round's spawning window is open.</summary>
    public bool isOn { get; private set; } = true;

    public bool isOnAugments { get; set; }
    public int current_round { get; set; }

    /// <summary>Set during the opening, and again once the run is over.</summary>
    public bool GameEnd { get; set; } = true;

    public List<Enemy> PresentEnemies { get; } = [];

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        GameEnd = Torchlet.Instance.GameEnd = true;
        resetInstances();
        roundTimer = getRoundTime(current_round);
        DrawSpawnInterval();
        updateSpawnLimits();
        GameUI.Instance.UpdateProgressBar(current_round);
        GameUI.Instance.UpdateMenuInfo(current_round);
    }

    protected override void OnFrame()
    {
        if (GameEnd)
            return;
        UpdateEnemies();
        if (isOn)
            RunSpawningWindow();
        else if (!isOnAugments && !Enemy.AllIn(Scene).Any())
            FinishRound();
    }

    public void StartGame() => GameEnd = Torchlet.Instance.GameEnd = false;

    public void newRound()
    {
        isOn = true;
        isOnAugments = false;
        current_round++;
        FixedRoundDuration = roundTimer = getRoundTime(current_round);
        FixedEnemyAmount = getSpawnAmount(current_round);
        DrawSpawnInterval();
        GameUI.Instance.UpdateProgressBar(current_round);
        foreach (var effect in Torchlet.Instance.notEspecificEffects)
            effect.ApplyEffect();
        GameUI.Instance.UpdateMenuInfo(current_round);
    }

    public void UpdateEnemies()
    {
        foreach (var enemy in PresentEnemies)
        {
            if (!enemy.Attacking)
                enemy.UpdateEnemy();
        }

        // An enemy at exactly 0 lives on.
        foreach (var dead in PresentEnemies.FindAll(static enemy => enemy.Health < 0))
        {
            PresentEnemies.Remove(dead);
            dead.Die();
        }
    }

    public void SpawnEnemy(Template enemy)
    {
        var spawned = Scene.Spawn(enemy);
        addEnemy(spawned.Get<Enemy>());
        spawned.Position = getPoint();
        CheckFlip(spawned);
    }

    public void addEnemy(Enemy enemy) => PresentEnemies.Add(enemy);

    /// <summary>Turns an enemy on the left round to face the flame.</summary>
    public void CheckFlip(SceneObject g)
    {
        if (g.Position.X < 0)
            g.Mirrored = !g.Mirrored;
    }

    void RunSpawningWindow()
    {
        if (TimerEnemySpawn > 0)
        {
            TimerEnemySpawn -= Clock.Step;
        }
        else
        {
            DrawSpawnInterval();
            SpawnEnemy(PickRandomEnemy(current_round));
            updateSpawnLimits();
        }

        if (roundTimer > 0)
            roundTimer -= Clock.Step;
        else
            isOn = false;
    }

    void FinishRound()
    {
        if (current_round == LimitRound)
        {
            GameUI.Instance.ShowLimitRoundPanel();
            return;
        }
        isOnAugments = true;
        Deck.Instance.StartAugments(isPrismaticRound: (current_round + 1) % 5 == 0);
    }

    void DrawSpawnInterval() => TimerEnemySpawn = Distribuitons.RandomExponential(FixedEnemyAmount / FixedRoundDuration);

    /// <summary>A point on an ellipse that lies just outside the view's edges, and inside its corners.</summary>
    Vector2 getPoint()
    {
        var angle = Distribuitons.RandomUniform(0, 360) * Math.PI / 180;
        return new Vector2((float)(Math.Cos(angle) * (0.52f * width)), (float)(Math.Sin(angle) * (0.52f * height)));
    }

    void updateSpawnLimits()
    {
        height = 2 * Scene.MainCamera.OrthographicSize;
        width = height * Scene.MainCamera.Aspect;
    }

    static float getRoundTime(int round) => MathF.Min(5f + 1.2f * round, 40f);

    static float getSpawnAmount(int round) => 5 + 3 * round;

    /// <summary>The effects' singletons outlive a scene, and a run must not inherit the last one's.</summary>
    static void resetInstances()
    {
        FlameCircle.Instance = null;
        VampOnHit.Instance = null;
        IceOnHit.Instance = null;
        ShredOnHit.Instance = null;
        ExecuteOnHit.Instance = null;
        StatikOnHit.Instance = null;
        BurnOnLand.Instance = null;
        SecondShot.Instance = null;
        BurstShot.Instance = null;
        KrakenSlayer.Instance = null;
        CritUnlock.Instance = null;
    }
}
