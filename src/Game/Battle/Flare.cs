/*
 * Carries one shot from launch to blast, with OnFrame moving it through its phases. It takes
 * speeds and damage from the flame at start and climbs past YLimit, where goDown chooses the
 * landing point and marks it. Fall then drops the shot there, and HitGround runs the landing
 * effects and hits the enemies within the blast.
 */
using Game.Battle.Enemies;
using Game.Effects.OnShoot;

namespace Game.Battle;

/// <summary>One shot. It rises out of sight, picks its landing point there, and falls onto it.</summary>
public sealed class Flare : Component
{
    /// <summary>Every enemy that overlaps this circle around the landing point is hit.</summary>
    public const float BlastRadius = 0.5f;

    const float YLimit = 10;

    Phase goingDownPhase;
    float speedAscend, speedDescend, destY;
    Vector2 target;
    SceneObject? FlareSpot;

    enum Phase { Rising, Falling, Landed }

    public static Layer EnemyMask { get; set; }

    /// <summary>0 plain, 1 critical, 2 blue, 3 blue critical.</summary>
    public int FlameType { get; init; }

    public int DmgTextID { get; init; }
    public Color SpotColor { get; set; }
    public int Damage { get; private set; }

    static Torchlet Flame => Torchlet.Instance;

    /// <summary>
    /// The blue bonus is added before the critical multiplier: 50 damage, 20 extra and a multiplier
    /// of 2 give 140 for kind 3. Kinds 1 to 3 need the instances they read to exist.
    /// </summary>
    public static float GetDmgByType(int type) => type switch
    {
        1 => Flame.Dmg * CritUnlock.Instance!.mult,
        2 => Flame.Dmg + KrakenSlayer.Instance!.extraDmg,
        3 => (Flame.Dmg + KrakenSlayer.Instance!.extraDmg) * CritUnlock.Instance!.mult,
        _ => Flame.Dmg,
    };

    /// <summary>Aims at a point instead of the flame's target. (0, 0) counts as no point.</summary>
    public void setTarget(Vector2 v) => target = v;

    protected override void OnStart()
    {
        SetupTarget();
        SetupStats();
    }

    protected override void OnFrame()
    {
        if (goingDownPhase == Phase.Falling)
            Fall();
        else
            Rise();
    }

    void SetupTarget()
    {
        Owner.Position = Owner.Position with { X = Chance.Between(-0.4f, 0.4f) };
        SpotColor = SpotColor with { A = 0 };
    }

    void SetupStats()
    {
        speedAscend = Flame.BulletSpeed;
        speedDescend = 1.5f * Flame.BulletSpeed;
        // Fixed at launch, so damage gained during the flight counts only for later shots.
        Damage = (int)GetDmgByType(FlameType);
    }

    void Rise()
    {
        Owner.Position += new Vector2(0, speedAscend * Clock.Step);
        if (Owner.Position.Y > YLimit)
        {
            goingDownPhase = Phase.Falling;
            goDown();
        }
    }

    void Fall()
    {
        Owner.Position -= new Vector2(0, speedDescend * Clock.Step);
        FlareSpotUpdate();
        if (Owner.Position.Y < destY)
        {
            goingDownPhase = Phase.Landed;
            Owner.Destroy();
            HitGround(Owner.Position);
        }
    }

    void goDown()
    {
        // Without a point set beforehand, the enemy is read only now, so a target changed during
        // the climb is followed; with none, the shot vanishes without landing.
        if (target.LengthSquared() < 9.99999944e-11f)
        {
            if (Flame.current_homing is not { } enemy)
            {
                Owner.Destroy();
                return;
            }
            target = enemy.HitCenter.WorldPosition;
        }

        var dest = new Vector2(Distribuitons.RandomGaussian(Flame.Accuracy, target.X), Distribuitons.RandomGaussian(Flame.Accuracy, target.Y));
        Owner.Rotation = 0;
        setPosition(dest);
        SummonFlareSpot(dest);
    }

    void setPosition(Vector2 dest)
    {
        // Adds the landing height to the height reached, so the fall is equally long wherever it
        // ends: turning at 10.1 for a landing at -2 starts it at 8.1.
        Owner.Position = new Vector2(dest.X, Owner.Position.Y + dest.Y);
        destY = dest.Y;
    }

    void SummonFlareSpot(Vector2 vec)
    {
        FlareSpot = Scene.Spawn(Flame.FlareSpotPrefab);
        FlareSpot.Position = vec;
    }

    void FlareSpotUpdate()
    {
        // The mark grows clearer as the shot nears: 3 units away gives 0.1, contact 0.6, and
        // beyond 3.6 the value is negative.
        SpotColor = SpotColor with { A = Vector2.Distance(Owner.Position, FlareSpot!.Position) / -6f + 0.6f };
        FlareSpot.Get<Image>().Color = SpotColor;
    }

    void HitGround(Vector2 position)
    {
        // Landing effects act before the blast, so they run while its damage is still to come.
        Flame.ApplyOnLand(position);
        FlareSpot!.Destroy();

        var hits = Scene.Contacts.Overlapping(new Circle(position, BlastRadius), EnemyMask);
        if (hits.Count > 0)
            Enemy.SpawnExplosion(position);
        foreach (var hit in hits)
            Enemy.Of(hit)?.Hitted(Damage, DmgTextID);
    }
}
