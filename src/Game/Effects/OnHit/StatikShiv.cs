using Game.Battle.Enemies;
using Game.Battle.Feedback;

namespace Game.Effects.OnHit;

/// <summary>One link of a chain. It waits on an enemy, strikes another that the chain has not met, and hands over to a new link there.</summary>
public sealed class StatikShiv : Component
{
    /// <summary>The candidates of the jump being made. One list serves all links: in a crowd, thousands jump in one step.</summary>
    static readonly List<CircleCollider> colcol = [];

    Enemy currentTarget = null!;
    Vector2 locationOfEnemy;
    float NextDelayFixed;

    /// <summary>Jumps left.</summary>
    int TTL;

    /// <summary>One list, shared by all the links of a chain.</summary>
    List<Enemy>? alreadyPassed;

    CircleCollider myCollider = null!;
    Line lineRenderer = null!;
    bool NextCheck, Started;

    /// <summary>Builds the next link as a copy of this one, so that it shows the line that led to it and keeps <see cref="MAXTTL"/>.</summary>
    public required Template StatikPrefab { get; init; }

    /// <summary>Seconds left before the jump.</summary>
    public float NextDelay { get; set; } = 100;

    /// <summary>The jumps that the chain began with.</summary>
    public int MAXTTL { get; set; }

    protected override void OnStart()
    {
        NextDelayFixed = NextDelay;
        myCollider = Owner.Get<CircleCollider>();
        lineRenderer = Owner.Get<Line>();
    }

    protected override void OnFrame()
    {
        if (!Started)
            return;
        NextDelay -= Clock.Step;
        if (NextDelay <= 0 && !NextCheck)
        {
            NextCheck = true;
            SpawnNext();
        }
    }

    internal void StandOn(Enemy enemy, int jumpsLeft)
    {
        currentTarget = enemy;
        Owner.Position = locationOfEnemy = enemy.HitCenter.WorldPosition;
        TTL = jumpsLeft;
        Started = true;
    }

    void SpawnNext()
    {
        Owner.Destroy();
        if (TTL <= 0)
            return;
        try
        {
            (alreadyPassed ??= []).Add(currentTarget);
            if (Next() is not { } next)
                return;
            ActivateLine(next.HitCenter.WorldPosition);
            SetupNext(Scene.Spawn(StatikPrefab).Get<StatikShiv>(), next);
            DealDamage(next);
        }
        catch (Exception)
        {
            // A jump that fails just ends its link.
        }
    }

    Enemy? Next()
    {
        Scene.Contacts.Gather(new Circle(locationOfEnemy, myCollider.Radius), Enemy.Layer, colcol);
        foreach (var passed in alreadyPassed!)
            colcol.Remove(passed.Owner.Get<CircleCollider>());
        var next = colcol.Count > 0 ? Enemy.Of(Chance.Pick(colcol)) : null;
        colcol.Clear();
        return next;
    }

    void ActivateLine(Vector2 pos) => lineRenderer.Ends = (locationOfEnemy, pos);

    void SetupNext(StatikShiv statikShiv, Enemy t)
    {
        if (TTL == MAXTTL)
            AudioManager.Instance.PlayFX(2, 2, 0.95f, 1.05f);
        statikShiv.alreadyPassed = alreadyPassed;
        statikShiv.NextDelay = NextDelayFixed;
        statikShiv.StandOn(t, TTL - 1);
    }

    static void DealDamage(Enemy e) => e.HittedWithArmor(StatikOnHit.Instance!.dmg, onHit: true, TextKind.StatikHit, except: StatikOnHit.Name);
}
