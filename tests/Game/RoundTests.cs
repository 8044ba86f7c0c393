/*
 * Follows whole rounds and runs: what spawns and where, which tier an offer has, what happens at
 * the limit round, and whether a seed repeats a run. Some tests watch the spawner step by step,
 * others let a simulated player clear round after round. Rounds count from 0, so the fifth offer
 * belongs to round 4 and the limit panel to round 59. Seeded runs make the draws repeatable, and
 * counts that depend on them are checked as ranges.
 */
using Content;
using Game.Augments;
using static Tests.Fixtures;

namespace Tests.GameTests;

public class RoundTests
{
    /// <summary>
    /// The expected count is 3 * round + 5, so round 9 gives 32. The length is 5 + 1.2 * round
    /// seconds, 15.8 for round 9, and stops growing at 40.
    /// </summary>
    [Theory]
    [InlineData(9, 15.8, 32, new[] { 1, 3 })]
    [InlineData(24, 33.8, 77, new[] { 1, 3, 4, 6 })]
    [InlineData(39, 40, 122, new[] { 1, 3, 4, 6, 8, 10 })]
    [InlineData(75, 40, 230, new[] { 12 })]
    public void A_round_brings_its_kinds_in_its_numbers_from_the_edge(int round, double seconds, int expected, int[] columns)
    {
        using var run = Run.Started(seed: 1, round);
        var (began, kinds) = (run.Stage.Clock.GameTime, new List<string>());
        while (run.Spawner.isOn)
        {
            run.Step();
            foreach (var spawned in run.Spawner.PresentEnemies.Select(enemy => enemy.Owner))
            {
                kinds.Add(spawned.Name);
                // Scaled by the view's width and height, each spawn lies 0.52 from the centre, on
                // an ellipse that meets the axes just outside the half-width and half-height.
                Assert.Equal(0.52f, (spawned.Position / new Vector2(19.2f, 10.8f)).Length(), 0.001f);
                Assert.Equal(spawned.Position.X < 0, spawned.Mirrored);
            }
            // Cleared after each step, so an enemy is recorded once and the next pass sees new
            // arrivals only.
            run.UI.DeleteAllEnemies();
        }
        Assert.Equal(seconds, run.Stage.Clock.GameTime - began, 0.05);
        Assert.InRange(kinds.Count, 0.65 * expected, 1.3 * expected);
        Assert.Equal(columns.Select(column => Bestiary.Columns[column].Name).Order(), kinds.Distinct().Order());
    }

    [Fact]
    public void A_draw_of_exactly_one_takes_the_last_kind_of_the_row()
    {
        using var run = Run.Started(seed: 1);
        // A generator normally stays below 1, so the upper end has to be forced. It must select
        // the last kind and not run past the row.
        Chance.Source = new Loaded(1);
        run.Until(() => run.Spawner.PresentEnemies.Count > 0);
        Assert.Equal(Bestiary.Columns[1].Name, run.Spawner.PresentEnemies[0].Owner.Name);
    }

    [Fact]
    public void Every_fifth_offer_is_prismatic_and_a_third_of_the_others_are_gold()
    {
        using var run = EmptyArena();
        var tiers = new List<Tier>();
        for (var round = 0; round < 500; round++)
        {
            run.Deck.StartAugments(isPrismaticRound: round % 5 == 4);
            tiers.Add(run.Deck.currentTier);
            Assert.Equal(3, run.Deck.currentAugments.Distinct().Count(card => card!.tier == run.Deck.currentTier));
            // A pick closes the offer before the next one is opened.
            run.Deck.PickedAugment(0);
        }
        Assert.Equal(100, tiers.Count(tier => tier == Tier.Prismatic));
        // 400 offers are not prismatic, and a third of them is about 133.
        Assert.InRange(tiers.Count(tier => tier == Tier.Gold), 105, 160);
        // Each group of five is joined into one pattern. More than eight different patterns rule
        // out gold coming in a fixed cycle.
        Assert.True(tiers.Chunk(5).Select(cycle => string.Concat(cycle)).Distinct().Count() > 8);
    }

    [Fact]
    public void A_run_goes_past_the_limit_round_and_the_next_one_starts_clean()
    {
        using var run = Run.Started(seed: 1);
        var player = new CarefulPlayer(run);
        // Keeps the flame alive through 61 rounds, since the test is about what follows each
        // round.
        run.Flame.Armor = 100_000;
        while (run.Round < 61)
        {
            run.Until(() => run.IsCleared, withinSeconds: 900);
            run.Step(2);
            // After round 59 the limit panel takes the place of the offer, and the player has to
            // get past it to go on.
            Assert.Equal(run.Round == 59, run.Shown("Limit round panel").Count > 0);
            Assert.Equal(run.Round != 59, run.Deck.IsOfferOpen);
            if (run.Deck.IsOfferOpen)
                Assert.Equal(run.Round % 5 == 4, run.Deck.currentTier == Tier.Prismatic);
            player.PlayRound();
        }
        Assert.NotEmpty(run.Flame.allEffects);

        run.Click("Fast forward");
        run.Press(Key.Escape);
        run.Click("Start over");
        run.UntilNextScene();
        // Fast forward was on before the restart, so a scale of 1 shows that it was reset, along
        // with the round and the deck of 32 augments.
        Assert.Equal((0, 32, 1f), (run.Round, run.Deck.augments.Count, run.Stage.Clock.TimeScale));
        Assert.Empty(run.Flame.allEffects);
        // Unlocking again must give the full 11 effects, which would fail if the first run had
        // left any marked as taken.
        run.UnlockEveryEffect();
        Assert.Equal(11, run.Flame.allEffects.Count);
    }

    [Fact]
    public void A_seed_replays_a_run_to_its_death_whether_or_not_it_is_drawn()
    {
        Assert.Equal(Play(seed: 4, drawn: false), Play(seed: 4, drawn: true));
        Assert.NotEqual(Play(seed: 4, drawn: false), Play(seed: 5, drawn: false));

        static (int, ulong, double) Play(int seed, bool drawn)
        {
            using var run = Run.Started(seed);
            var (player, picture) = (new RandomPlayer(run, seed), new DrawList());
            while (run.InBattle && run.Round < 15)
            {
                player.PlayRound();
                // Collecting the picture must only read the scene; a draw or a change made here
                // would set the two runs apart.
                if (drawn)
                    picture.Collect(run.Scene);
            }
            // Without damage the flame cannot hold off round 59, so the run is sure to end and its
            // totals can be compared.
            run.Flame.Dmg = 0;
            run.SkipTo(59);
            run.Until(() => !run.InBattle);
            return (run.Flame.TotalKills, run.Flame.TotalDamage, run.Stage.Clock.GameTime);
        }
    }
}
