/*
 * Checks how enemies take damage, move, attack, split and leave the arena. Each test starts from
 * an empty arena and spawns a dummy or a named species, often with some stats replaced through a
 * with expression. It then hits the enemy directly or steps the run until the enemy acts. Results
 * are read from the enemy, from the flame's running totals and from the spawner's list, which are
 * brought up to date by steps, so a step comes before most checks of deaths.
 */
using Game.Battle.Feedback;
using static Tests.Fixtures;

namespace Tests.GameTests;

public class EnemyTests
{
    /// <summary>
    /// Penetration takes its share off the armour first: 50 with 0.2 counts as 40, and 50 / 1.4 is
    /// cut to 35. Negative armour gives no extra damage, and a MaxHealth of 0 lets the hit through
    /// in full.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300, 50, 50)]
    [InlineData(100, 0, 300, 25, 12)]
    [InlineData(50, 0.2f, 300, 50, 35)]
    [InlineData(500, 1, 300, 50, 50)]
    [InlineData(-100, 0, 300, 50, 50)]
    [InlineData(100, 0, 0, 50, 50)]
    public void A_shot_goes_through_armour(int armor, float penetration, int maxHealth, int damage, int dealt)
    {
        using var run = EmptyArena();
        var enemy = run.Dummy(4, armor: armor);
        (enemy.MaxHealth, run.Flame.ArmorPen) = (maxHealth, penetration);
        enemy.Hitted(damage, TextKind.OrbitHit);
        Assert.Equal((ulong)dealt, run.Flame.TotalDamage);
    }

    /// <summary>
    /// Only whole hundreds of armour count, so 99 does nothing. 150 counts as one hundred and
    /// halves 25 to 12.5; penetration 0.5 returns half of the lost 12.5, and 18.75 is cut to 18.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 25)]
    [InlineData(150, 0.5f, 18)]
    [InlineData(0, 0.25f, 25)]
    [InlineData(320, 1, 25)]
    [InlineData(-150, 0, 25)]
    public void A_chain_counts_armour_in_hundreds_and_penetration_wins_the_loss_back(int armor, float penetration, int dealt)
    {
        using var run = EmptyArena();
        var enemy = run.Dummy(4, armor: armor);
        run.Flame.ArmorPen = penetration;
        enemy.HittedWithArmor(25, onHit: true, TextKind.StatikHit, except: null);
        Assert.Equal(dealt, enemy.MaxHealth - enemy.Health);
    }

    [Fact]
    public void It_stops_in_reach_and_attacks_at_once_and_then_at_its_own_pace()
    {
        using var run = EmptyArena();
        run.Flame.Armor = 200;
        var enemy = run.Spawn(Named("slug") with { Damage = 20, ArmorPen = 0.5f, Delay = 2 }, new Vector2(-3, 2));
        run.Until(() => enemy.Attacking);
        var stand = enemy.Owner.Position;
        // Penetration 0.5 leaves 100 of the flame's 200 armour, which halves the blow of 20 to 10.
        // It has landed by the time Attacking is seen, without waiting for the delay first.
        Assert.Equal(10ul, run.Flame.TotalDamageTaken);
        Assert.InRange(enemy.HitCenter.WorldPosition.Length(), enemy.AttackRange - 0.02f, enemy.AttackRange);
        run.Wait(4);
        // Four seconds at a delay of 2 bring two more blows, 30 in total. That leaves 970 of 1000
        // health, the 0.97 looked for in the bar.
        Assert.Equal((30ul, stand), (run.Flame.TotalDamageTaken, enemy.Owner.Position));
        Assert.Contains(run.Drawn(), healthBar => healthBar.Fill == 0.97f);
    }

    [Fact]
    public void Killed_in_the_step_in_which_its_blow_is_due_it_does_not_strike()
    {
        using var run = EmptyArena();
        var enemy = run.Spawn(Named("slug") with { Damage = 10, Delay = 2 }, new Vector2(1, 0));
        run.Until(() => enemy.Attacking);
        run.Wait(2 - Clock.Step);
        // Zero would not do, since an enemy dies only below it. The total of 10 is the first blow
        // alone.
        enemy.Health = -1;
        run.Step();
        Assert.Equal((1, 10ul), (run.Flame.TotalKills, run.Flame.TotalDamageTaken));
    }

    [Theory]
    [InlineData("slimelet")]
    [InlineData("snail")]
    public void Slides_come_and_go_even_under_constant_hits(string name)
    {
        using var run = EmptyArena();
        var enemy = run.Spawn(Named(name), new Vector2(9, 0));
        var sliding = 0;
        for (var step = 0; step < 300; step++)
        {
            run.Step();
            // Hits of 0 change no health but still go through the hit handling on each step.
            // Between 140 and 200 of 300 steps must be spent moving, so a hit may neither hold a
            // slide back nor keep it going.
            enemy.HittedArmorless(0, TextKind.LavaHit);
            sliding += enemy.Speed > 0.1f ? 1 : 0;
        }
        Assert.InRange(sliding, 140, 200);
    }

    [Fact]
    public void A_slime_lives_at_zero_and_splits_below_it()
    {
        using var run = EmptyArena();
        var slime = run.Spawn(Named("slime") with { Health = 0 }, new Vector2(-5, 0));
        run.Wait(0.1);
        Assert.True(slime.IsAlive);

        slime.HittedArmorless(1, TextKind.LavaHit);
        run.Step();
        Assert.Equal(1, run.Flame.TotalKills);
        // The slime stood left of the flame, so both slimelets must be mirrored.
        Assert.Equal([("slimelet", true), ("slimelet", true)], run.Spawner.PresentEnemies.Select(small => (small.Owner.Name, small.Owner.Mirrored)));
    }

    /// <summary>
    /// Damage equals the round itself. Round 30 expects negative health, so the growth is not held
    /// at zero, and the values are read after a single step.
    /// </summary>
    [Theory]
    [InlineData(30, 0, -1256)]
    [InlineData(41, 128, 116)]
    [InlineData(60, 349, 2487)]
    [InlineData(100, 816, 7480)]
    public void The_last_turtle_grows_with_the_round(int round, int armor, int health)
    {
        using var run = EmptyArena();
        run.Spawner.current_round = round;
        var turtle = run.Spawn(Named("doom-turtle"), new Vector2(9, 0));
        run.Step();
        Assert.Equal((round, armor, health, health), (turtle.Damage, turtle.Armor, turtle.Health, turtle.MaxHealth));
    }

    [Fact]
    public void Enemies_deleted_from_outside_leave_the_list_and_are_no_kills()
    {
        using var run = EmptyArena();
        run.Dummy(4);
        // This path bypasses dying: the list is empty after the next step, but no kill is counted.
        run.UI.DeleteAllEnemies();
        run.Step();
        Assert.Empty(run.Spawner.PresentEnemies);
        Assert.Equal(0, run.Flame.TotalKills);
    }
}
