/*
 * Covers the flame itself: when it fires, whom it aims at, how blows and heals change its health,
 * where shots land and how a run ends. EmptyArena leaves the flame idle unless flameFires is set,
 * so most tests call shoot or InstantiateShot themselves and control each shot. A shot needs time
 * to turn and land, so its damage is read after a wait or once the spot or explosion is shown.
 * Tests that need an exact landing set Accuracy to 0, which is a different member from the
 * percentage accuracy.
 */
using Game.Battle;
using static Tests.Fixtures;

namespace Tests.GameTests;

public class FlameTests
{
    [Fact]
    public void It_fires_only_with_a_target_and_drops_the_timers_remainder()
    {
        using var run = EmptyArena(flameFires: true);
        run.Flame.atkSpeed = 1;
        run.Wait(3);
        Assert.Equal(0, run.Flame.TotalShots);

        run.Dummy(4);
        run.Until(() => run.Flame.TotalShots == 1);
        // At one shot a second the next one comes on step 62 after the first. Carrying the timer's
        // remainder over would bring it earlier.
        run.Step(61);
        Assert.Equal(1, run.Flame.TotalShots);
        run.Step();
        Assert.Equal(2, run.Flame.TotalShots);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(700, 1500)]
    public void It_keeps_its_target_until_a_click_or_a_death_changes_it(int width, int height)
    {
        using var run = EmptyArena();
        run.Stage.ScreenSize = new Vector2(width, height);
        var (far, near) = (run.Dummy(7, 3), run.Dummy(-5));
        // Switched on only when both enemies stand, so the first choice is between distances of 5
        // and about 7.6. The closer one spawned afterwards must not draw the aim away.
        run.Flame.Enabled = true;
        run.Step();
        var nearest = run.Dummy(3);
        run.Step();
        Assert.Same(near, run.Flame.current_homing);

        run.Click(run.PixelOf(far.HitCenter));
        Assert.Same(far.Owner, Assert.Single(run.Shown("Target marker")).Parent);

        // After the death the closest enemy is chosen afresh; the flame does not go back to its
        // earlier target.
        far.Health = -1;
        run.Step(2);
        Assert.Same(nearest, run.Flame.current_homing);
    }

    /// <summary>
    /// Penetration reduces the armour, not the blow: 10 with 0.2 counts as 8, and 50 / 1.08 is cut
    /// to 46. With armour 100, 25 becomes 12.5 and is cut to 12.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, 25, 25)]
    [InlineData(1000, 100, 0, 25, 12)]
    [InlineData(1000, 10, 0.2f, 50, 46)]
    [InlineData(1000, 20, 0, 18, 15)]
    [InlineData(1500, 20, 0, 6, 4)]
    public void Armour_reduces_a_blow(int maxHealth, int armor, float penetration, int damage, int taken)
    {
        using var run = EmptyArena();
        (run.Flame.MaxHealth, run.Flame.Health, run.Flame.Armor) = (maxHealth, maxHealth, armor);
        run.Flame.Hitted(damage, penetration);
        Assert.Equal(maxHealth - taken, run.Flame.Health);
        Assert.Equal([$"-{taken}"], run.Texts("Damage text"));
    }

    [Fact]
    public void A_heal_counts_in_full_even_beyond_the_maximum()
    {
        using var run = EmptyArena();
        (run.Flame.MaxHealth, run.Flame.Health) = (1000, 600);
        run.Apply("Sunfire Cape");
        // The maximum rises to 1250 first, and 937.5 is three quarters of that. Health stops at
        // 1250, yet the total counts the whole heal with its fraction cut, and the text shows it
        // uncut.
        Assert.Equal((1250, 1250, 937ul), (run.Flame.MaxHealth, run.Flame.Health, run.Flame.TotalHealed));
        Assert.Equal(["937.5"], run.Texts("Damage text"));
    }

    [Fact]
    public void The_run_ends_once_and_attacks_stop_while_shots_still_land()
    {
        using var run = EmptyArena();
        var attacker = run.Spawn(Named("caterpillar") with { Health = 1000 }, new Vector2(1, 0));
        run.Wait(0.5);
        // Larger than an int can hold, so the statistics page must print the total without
        // overflow.
        run.Flame.TotalDamage = 3_000_000_000;
        run.Flame.Accuracy = 0;
        run.Flame.target(attacker);
        run.Flame.shoot();

        run.Flame.Hitted(run.Flame.Health, 1);
        Assert.True(run.Spawner.GameEnd);
        run.Wait(10);
        Assert.Equal(0, run.Flame.Health);
        // The shot was in the air when the run ended and still hurts the attacker, but the page
        // below shows that its damage is no longer added to the total.
        Assert.Equal(1000 - run.Flame.Dmg, attacker.Health);

        // A blow after the end must change nothing: damage taken stays at 1000 on the page.
        run.Flame.Hitted(1, 1);
        run.Click("Statistics");
        Assert.Equal(["Enemies killed", "0", "Fireballs shot", "1", "Damage given", "3000000000", "Damage taken", "1000", "Healed health", "0"], run.Texts("Final stat"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void At_full_accuracy_the_fastest_shot_never_misses_a_standing_enemy(float timeScale)
    {
        using var run = EmptyArena(flameFires: true);
        (run.Flame.accuracy, run.Flame.BulletSpeed, run.Stage.Clock.TimeScale) = (100, 20, timeScale);
        var enemy = run.Dummy(4, -2);
        while (run.Flame.TotalShots < 30)
            run.Stage.Advance(1.0 / 60);
        // Firing stops before the wait, so shots still in the air can land and none is added to
        // the 30.
        run.Flame.Enabled = false;
        run.Wait(2);
        Assert.Equal(30 * run.Flame.Dmg, enemy.MaxHealth - enemy.Health);
    }

    /// <summary>
    /// Each missing point of accuracy adds 0.008 to the deviation: 50 missing give 0.4, 25 give
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData(50, 0.4f)]
    [InlineData(75, 0.2f)]
    public void Shots_scatter_by_the_accuracy_that_is_missing(float accuracy, float deviation)
    {
        using var run = EmptyArena(flameFires: true);
        (run.Flame.accuracy, run.Flame.atkSpeed) = (accuracy, 12);
        var (aim, spots) = (run.Dummy(4).HitCenter.WorldPosition, new HashSet<Vector2>());
        run.Until(() =>
        {
            // A spot stays visible for several steps; the set counts it once.
            spots.UnionWith(run.Shown("Spot").Select(spot => spot.Position));
            return spots.Count >= 200;
        });
        // Squared distance sums both axes, so halving the mean gives the deviation along one of
        // them.
        Assert.Equal(deviation, MathF.Sqrt(spots.Average(spot => Vector2.DistanceSquared(spot, aim)) / 2), 0.1f * deviation);
    }

    [Fact]
    public void A_shot_hits_all_around_its_landing_and_vanishes_if_it_turns_with_no_target()
    {
        using var run = EmptyArena();
        run.Flame.shoot();
        // With no target the shot must disappear without marking a spot, so the wait ends on
        // whichever happens first.
        run.Until(() => run.Shown("Shot").Count == 0 || run.Shown("Spot").Count > 0);
        Assert.Empty(run.Shown("Spot"));

        // The neighbours stand 0.7 and 1.1 units from the landing, one inside the blast and one
        // outside.
        var (aimedAt, beside, beyond) = (run.Dummy(4), run.Dummy(4.7f), run.Dummy(5.1f));
        run.Flame.Accuracy = 0;
        run.Flame.InstantiateShot(null).setTarget(aimedAt.HitCenter.WorldPosition);
        run.Until(() => run.Shown("Explosion").Count == 1);
        Assert.Equal([50, 50, 0], new[] { aimedAt, beside, beyond }.Select(enemy => enemy.MaxHealth - enemy.Health));
        Assert.Empty(run.Shown("Spot"));
    }

    [Fact]
    public void A_shot_that_turns_inside_the_view_fades_in()
    {
        using var run = EmptyArena();
        run.Flame.Accuracy = 0;
        var shot = run.Flame.InstantiateShot(null);
        shot.setTarget(new Vector2(3, -5));
        run.Until(() => run.Shown("Spot").Count > 0);
        Assert.Equal(0, shot.Owner.Opacity);
        run.Wait(0.2);
        Assert.Equal(1, shot.Owner.Opacity);
    }

    [Fact]
    public void Each_kind_of_shot_has_its_damage()
    {
        using var run = EmptyArena();
        run.Apply("Critical Inferno", "Blue Flame");
        // Critical multiplies 50 by 1.6 and blue by 2; kind 3 gets both, 160.
        Assert.Equal([50, 80, 100, 160], Enumerable.Range(0, 4).Select(kind => (int)Flare.GetDmgByType(kind)));

        run.Apply("Overheat", "Never ending Blue", "Never ending Blue");
        var enemy = run.Dummy(4);
        run.Flame.target(enemy);
        var landed = new SortedSet<int>();
        for (var shot = 0; shot < 60; shot++)
        {
            // Refilled before each shot, so the difference is one hit and not a sum.
            enemy.Health = enemy.MaxHealth;
            run.Flame.shoot();
            run.Wait(2);
            landed.Add(enemy.MaxHealth - enemy.Health);
        }
        // "Overheat" raises the critical factor from 1.6 to 2.2, giving 110, and 220 together with
        // blue, which stays at 100. All four values have to turn up within the 60 shots.
        Assert.Equal([50, 100, 110, 220], landed);
    }
}
