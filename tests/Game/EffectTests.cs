/*
 * Exercises what augments add to a battle: extra shots, burning pools, chains, slows, orbiting
 * flames and life steal. Lucky builds an arena, applies augments by title and then swaps the
 * static Chance.Source, so a test that needs other odds replaces that source afterwards. The tests
 * cause one event, by a shot, a direct hit or a landing, move the run on by steps or seconds, and
 * read damage, texts, sounds and shown objects. Expected numbers are exact wherever the draws are
 * fixed, and ranges elsewhere.
 */
using Content;
using Content.Sounds;
using Game.Battle;
using Game.Battle.Enemies;
using Game.Battle.Feedback;
using Game.Effects.OnRoundStart;
using static Tests.Fixtures;

namespace Tests.GameTests;

public class EffectTests
{
    /// <summary>An empty arena with these augments, in which every chance comes true.</summary>
    static Run Lucky(params string[] titles)
    {
        var run = EmptyArena();
        run.Apply(titles);
        // The source is replaced only after the augments are applied, so draws made while they are
        // applied do not come from the loaded one.
        Chance.Source = new Loaded(0);
        return run;
    }

    /// <summary>
    /// Measured against MaxHealth, so it equals the damage taken only for an enemy that started
    /// full and has not had either value overwritten.
    /// </summary>
    static int Lost(Enemy enemy) => enemy.MaxHealth - enemy.Health;

    /// <summary>
    /// Titles are split at the bar and applied from left to right, repeats included, so "Overheat"
    /// four times counts four times. Assert.Single fails if a follow-up adds an effect of its own
    /// instead of changing the first. The descriptions are matched to the letter, down to the float
    /// tail in 70.00001%.
    /// </summary>
    [Theory]
    [InlineData("Critical Inferno|Lucky Shots", "Your shots have a 10% critical chance and x1.75 critical damage multiplier.")]
    [InlineData("Critical Inferno|Overheat|Overheat|Overheat|Overheat", "a 70.00001% critical chance and x4 critical")]
    [InlineData("Burst Shot|Make It Rain|Bullet Symphony|Make It Rain|Burst to Victory", "Each 10 shots, you will shoot a burst of 8 extra shots")]
    [InlineData("Frost Fire|Slowly but Surely|Sunfire Cape", "for 41.25% of it's speed for a duration of 1 seconds.")]
    [InlineData("Shredding Flames|Weaken", "a 20% chance per shot of reducing the target's armor for 10%")]
    [InlineData("Assassin's Path|La Guillotine", "through 5% of enemy armor. When you hit an enemy below 12% of")]
    [InlineData("Lava Pool|Inside the volcano|Inside the volcano|Eternally Hot", "x2.5 size that lasts for 3.5 seconds . The Lava Pool deals 25 damage")]
    [InlineData("Static Energy|Zeus|Feel the Flow", "a max of 5 enemies near by, dealing 75 damage")]
    public void Follow_ups_stack_onto_the_one_effect(string titles, string description)
    {
        using var run = Lucky(titles.Split('|'));
        Assert.Contains(description, Assert.Single(run.Flame.allEffects).getDescription());
    }

    [Fact]
    public void The_second_shots_cap_has_to_be_passed()
    {
        using var run = Lucky("Multicaster", "The more the better", "Double trouble", "Casting Cascade", "Casting Cascade");
        // The chance reads exactly 100% here. Only after one more "The more the better" is the
        // deck required to hold no "Casting Cascade", so reaching the cap is not the same as
        // passing it.
        Assert.Contains("a 100% chance", run.Flame.allEffects[0].getDescription());
        run.Apply("The more the better");
        Assert.DoesNotContain(run.Deck.augments, augment => augment.Title == "Casting Cascade");
    }

    [Fact]
    public void Blue_shots_come_by_count_critical_ones_by_chance_and_the_flame_turns_blue_for_good()
    {
        using var run = Lucky("Blue Flame", "Critical Inferno");
        // The kind is a number from 0 to 3: an odd one is critical, 2 and above is blue, so 3 is
        // both. Indexes 0, 20, 40 and so on must be blue, which makes the very first shot blue.
        // The range of 160 to 240 criticals is 8% to 12% of 2000.
        var kinds = Enumerable.Range(0, 2000).Select(_ => run.Flame.ApplyOnShoot(null)).ToList();
        Assert.All(kinds.Index(), shot => Assert.Equal(shot.Index % 20 == 0, shot.Item >= 2));
        Assert.InRange(kinds.Count(kind => kind % 2 == 1), 160, 240);

        run.Apply("Never ending Blue", "Never ending Blue", "Never ending Blue");
        run.Flame.shoot();
        run.Wait(2);
        // The picture may hang anywhere below the flame's owner, so the whole tree is searched,
        // and a name prefix is enough to match.
        Assert.Contains(run.Flame.Owner.Tree(), part => part.Find<Image>()?.Picture is Sprite { Drawing: var name } && name.StartsWith("flame/blue"));
    }

    [Fact]
    public void Extra_shots_are_silent_and_set_off_no_more_of_their_own_kind()
    {
        using var run = Lucky("Burst Shot", "Multicaster");
        var sounds = run.RecordSounds();
        run.Dummy(4);
        run.Flame.shoot();
        // One shot plus a burst of three makes 4 at once. The second shot follows later and brings
        // the total to 5. Had the extras set off more of their kind the total would be higher, and
        // the one recorded sound belongs to the shot that was asked for.
        Assert.Equal(4, run.Flame.TotalShots);
        run.Wait(1);
        Assert.Equal((5, 1), (run.Flame.TotalShots, sounds.Count));
    }

    [Fact]
    public void A_burst_with_no_enemy_left_fires_nothing_and_reloads()
    {
        using var run = Lucky("Burst Shot");
        // With no enemy present the burst due on shot 1 adds nothing, yet it is used up. The next
        // 49 shots bring the total to a plain 50, and shot 51 brings itself and three extras: 54.
        run.Flame.shoot();
        run.Dummy(4);
        for (var i = 0; i < 49; i++)
            run.Flame.shoot();
        Assert.Equal(50, run.Flame.TotalShots);
        run.Flame.shoot();
        Assert.Equal(54, run.Flame.TotalShots);
    }

    [Theory]
    [InlineData("Game")]
    [InlineData("Menu")]
    public void A_second_shot_does_not_outlive_its_scene(string next)
    {
        using var run = Lucky("Multicaster");
        run.Flame.shoot();
        run.UI.loadScene(next);
        run.Wait(0.3);
        Assert.Empty(run.Shown("Shot"));
        // Loading "Game" puts a new flame with a count of 0 behind Torchlet.Instance, while after
        // "Menu" the count of 1 from the earlier shot can still be read. A second shot still
        // pending from the old scene would raise either number.
        Assert.Equal(next == "Game" ? 0 : 1, Torchlet.Instance.TotalShots);
    }

    [Fact]
    public void Life_steal_and_shred_go_by_the_armour_from_before_the_hit()
    {
        using var run = Lucky("Shredding Flames", "The Blood Mage");
        var enemy = run.Dummy(4, armor: 100);
        run.Flame.Health = 500;
        enemy.Hitted(80, TextKind.OrbitHit);
        // Armour 100 halves 80 to 40, the shred then takes armour to 90, and a tenth of the 40
        // heals 4. Using the shredded armour for the same hit would give 42 instead.
        Assert.Equal((40, 90, 504), (Lost(enemy), enemy.Armor, run.Flame.Health));

        // A draw of 0.11 is too high for both effects, so armour and health stay put although the
        // hit lands.
        Chance.Source = new Loaded(0.11);
        enemy.Hitted(80, TextKind.OrbitHit);
        Assert.Equal((90, 504), (enemy.Armor, run.Flame.Health));

        run.Apply("Blood Pact", "Soul Harvester");
        enemy.Hitted(80, TextKind.OrbitHit);
        // With armour 90 the hit deals 80 / 1.9, cut to 42. After the two follow-ups a quarter of
        // that is healed even on a draw of 0.11, and integer division makes it 10.
        Assert.Equal(504 + 42 / 4, run.Flame.Health);
    }

    [Fact]
    public void A_slow_lasts_real_time_and_does_not_stack()
    {
        using var run = Lucky("Frost Fire");
        var enemy = run.Dummy(9);
        (enemy.Speed, run.Stage.Clock.TimeScale) = (1, 3);
        enemy.Hitted(1, TextKind.OrbitHit);
        enemy.Hitted(1, TextKind.OrbitHit);
        // A single "SLOWED" for two hits shows that the second one did not start another slow.
        Assert.Equal(["SLOWED", "1", "1"], run.Texts("Damage text"));
        run.Wait(2.9);
        // One slow leaves about 0.67 of speed 1, whereas two on top of each other would leave
        // about 0.45. The time scale of 3 is there to tell real time from game time.
        Assert.Equal((0.66999996f, 1), (enemy.Speed, run.Shown("Crystals").Count));
        run.Wait(0.4);
        Assert.Equal((1f, 0, false), (enemy.Speed, run.Shown("Crystals").Count, enemy.inEffect));
    }

    [Theory]
    [InlineData("slimelet")]
    [InlineData("snail")]
    public void A_slide_is_slowed_by_the_same_share_and_only_while_the_slow_lasts(string name)
    {
        using var run = Lucky("Frost Fire", "Absolute Zero");
        var enemy = run.Spawn(Named(name), new Vector2(9, 0));
        // Measured before the first hit, because each call to TopSpeed moves the run on by two
        // seconds and the order of calls therefore decides what is measured.
        var unhindered = TopSpeed();
        enemy.Hitted(1, TextKind.OrbitHit);
        Assert.Equal(0.67f * unhindered, TopSpeed(), 0.001f);
        run.Until(() => !enemy.inEffect);
        run.Wait(1.5);
        Assert.Equal(unhindered, TopSpeed());

        // Slides start and stop, so a single reading could fall into a pause. The highest speed
        // over two seconds of steps stands for the slide's peak.
        float TopSpeed() => Enumerable.Range(0, 2 * Clock.StepsPerSecond).Max(_ =>
        {
            run.Step();
            return enemy.Speed;
        });
    }

    /// <summary>
    /// The two rows sit on either side of the threshold: a hit of 1 that finds 20 health leaves the
    /// enemy alive, one that finds 19 executes it. TotalDamage is 1 in both, so the health removed
    /// by an execution is not counted as damage.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(19, true)]
    public void A_hit_executes_below_the_threshold(int health, bool executed)
    {
        using var run = Lucky("Assassin's Path");
        var enemy = run.Dummy(4, health: 1000);
        enemy.Health = health;
        enemy.Hitted(1, TextKind.OrbitHit);
        run.Wait(0.1);
        Assert.Equal((executed, executed, 1ul), (!enemy.IsAlive, run.Texts("Damage text").Contains("EXECUTED"), run.Flame.TotalDamage));
    }

    [Fact]
    public void A_chain_shows_each_jump_sounds_once_and_ends()
    {
        using var run = Lucky("Static Energy");
        var sounds = run.RecordSounds();
        // Five enemies stand two units apart, from x = -4 to 4. The first takes the hit of 1, the
        // next three take 25 each from the chain, and the fifth shows where the jumps end.
        var row = Enumerable.Range(0, 5).Select(i => run.Dummy(-4 + 2 * i, y: 3)).ToList();
        row[0].Hitted(1, TextKind.OrbitHit);

        var lines = new List<(Vector2 From, Vector2 To)>();
        // Links are collected before each step, so those present straight after the hit are
        // counted too. A link seen in n steps was shown for n * Clock.Step seconds, which is
        // compared with ChainJumpSeconds below.
        for (var step = 0; step < 60; step++, run.Step())
            lines.AddRange(run.Shown("Chain link").Select(link => link.Get<Line>().Ends).OfType<(Vector2, Vector2)>());

        Assert.Equal([1, 25, 25, 25, 0], row.Select(Lost));
        Assert.Equal([(-4f, -2f), (-2f, 0f), (0f, 2f)], lines.Select(line => (line.From.X, line.To.X)).Distinct());
        Assert.All(lines.CountBy(line => line), shown => Assert.Equal(Tuning.ChainJumpSeconds, shown.Value * Clock.Step, 0.02f));
        Assert.Same(Synth.Chain, Assert.Single(sounds).Clip);
        Assert.Empty(run.Shown("Chain link"));
    }

    [Fact]
    public void A_shot_leaves_a_pool_where_it_lands_even_with_nobody_there()
    {
        using var run = Lucky("Lava Pool");
        run.Flame.InstantiateShot(null).setTarget(new Vector2(5, 2));
        run.Wait(2);
        // The pool may lie up to a quarter unit from the aim, which leaves room for the shot's
        // scatter.
        Assert.InRange(Vector2.Distance(new Vector2(5, 2), Assert.Single(run.Shown("Lava pool")).Position), 0, 0.25f);
    }

    [Fact]
    public void A_pool_burns_at_once_through_armour_as_far_as_its_size_and_then_cools()
    {
        using var run = Lucky("Lava Pool", "Inside the volcano", "The Blood Mage");
        // The pool will lie at x = 5. One enemy stands at the edge of its enlarged reach with
        // heavy armour, one in the middle, and one a unit beyond the edge.
        var (stays, leaves, outside) = (run.Dummy(5 + 2 * Tuning.PoolRadius, armor: 500), run.Dummy(5), run.Dummy(6 + 2 * Tuning.PoolRadius));
        run.Flame.ApplyOnLand(new Vector2(5, 0));
        run.Step();
        Assert.Equal([25, 25, 0], new[] { stays, leaves, outside }.Select(Lost));

        leaves.Owner.Position = new Vector2(-5, 0);
        run.Wait(5);
        // The enemy that stayed has burned three times for 25, armour 500 notwithstanding, while
        // the one moved away keeps its single burn.
        Assert.Equal([75, 25, 0], new[] { stays, leaves, outside }.Select(Lost));
        // "The Blood Mage" is among the augments only for this line: burns must not steal life,
        // even when the draws favour it.
        Assert.Equal(0ul, run.Flame.TotalHealed);
        Assert.Empty(run.Shown("Lava pool"));
    }

    [Fact]
    public void The_orbit_hits_whoever_stands_to_attack_once_a_turn_and_flame()
    {
        using var run = Lucky("Orbital Flames", "Tame the Flames");
        run.Step();
        // The flame has to survive the attacks of all species at once, and round 60 gives
        // doom-turtle positive health, which it lacks at round 30.
        run.Flame.Armor = 1_000_000;
        run.Spawner.current_round = 60;
        var ring = Bestiary.All.Select((species, i) => run.Spawn(species, new Vector2(2.2f, 0).Turned(26 * i))).ToList();
        run.Step();
        // Set after a step, so that nothing a species works out in its first step replaces these
        // values. Without armour each hit shows as a full 25.
        ring.ForEach(enemy => (enemy.Health, enemy.Armor) = (100_000, 0));
        run.Until(() => ring.TrueForAll(enemy => enemy.Attacking));

        var before = ring.ConvertAll(enemy => enemy.Health);
        // The orbit turns by BulletSpeed * OrbitMultiplier degrees a second, so this waits for one
        // full turn. Two flames pass each enemy once, which makes 2 * 25.
        run.Wait(360 / (Tuning.BulletSpeed * Tuning.OrbitMultiplier));
        Assert.All(ring.Zip(before), pair => Assert.Equal(2 * 25, pair.Second - pair.First.Health));
        Assert.Equal(2, run.Shown("Orbiting flame").Count);
    }

    [Fact]
    public void Once_the_run_has_ended_the_orbit_hits_nothing_and_a_hit_heals_nothing()
    {
        using var run = Lucky("Orbital Flames", "The Blood Mage");
        // Placed on the orbit's path, so a flame that kept turning would have to meet it during
        // the ten seconds.
        var enemy = run.Dummy(-Tuning.OrbitRadius);
        // A blow of the full remaining health with penetration 1 is not reduced by armour and ends
        // the run at once.
        run.Flame.Hitted(run.Flame.Health, 1);
        run.Wait(10);
        Assert.Equal(0, Lost(enemy));

        enemy.Hitted(80, TextKind.OrbitHit);
        Assert.Equal((80, 0, 0ul), (Lost(enemy), run.Flame.Health, run.Flame.TotalHealed));
    }

    [Fact]
    public void The_orbit_rests_during_an_offer_and_takes_up_a_new_bullet_speed()
    {
        using var run = Lucky("Orbital Flames");
        // The offer is dealt from a seeded generator instead of the loaded source, which keeps its
        // draws varied but repeatable.
        Chance.Source = new Random(1);
        run.Step();
        var spinner = FlameCircle.Instance!.SpinnerInstance;
        run.Deck.StartAugments(isPrismaticRound: false);
        var rested = spinner.Owner.Rotation;
        run.Wait(1);
        Assert.Equal(rested, spinner.Owner.Rotation);

        run.Flame.BulletSpeed = 20;
        run.Click("Card 0");
        // Closing the offer with the click lets the orbit turn for exactly one step, already at
        // the new bullet speed.
        Assert.Equal(20 * Tuning.OrbitMultiplier * Clock.Step, spinner.Owner.Rotation - rested, 0.001f);
    }
}
