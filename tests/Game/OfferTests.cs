/*
 * Covers the offer of three cards between rounds: dealing, refreshing, picking, and what the
 * picked augment does. AtOffer starts with an offer open, while other tests reach one through
 * ClearRound and then wait until the cards have been dealt. Clicks go through the screen like a
 * player's, and direct calls on the deck check that it refuses by itself what a closed offer must
 * not allow. Two tests cover the debug dealer on key L, and the last ones apply augments in bulk
 * to check unlocking and caps.
 */
using Game.Augments;
using static Tests.Fixtures;

namespace Tests.GameTests;

public class OfferTests
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 75)]
    [InlineData(2, 100)]
    public void A_click_applies_its_own_card_and_the_next_round_shows_it_and_has_new_refreshes(int card, int damage)
    {
        using var run = AtOffer();
        run.Click($"Refresh {card}");
        // Puts the augments that raise base damage on the slots in deck order, so each card has
        // its own result: from 50 to 60, 75 or 100.
        foreach (var (i, augment) in run.Deck.augments.Where(augment => augment.Description.EndsWith("Base Damage")).Index())
            run.Deck.ChangeSingular(augment, run.Deck.Slots[i], i);
        run.Click($"Card {card}");
        run.Press(Key.Escape);
        Assert.Equal(["ROUND 1"], run.Texts("Round"));
        Assert.Contains($"Base Damage: {damage}", run.Texts("Stats page"));

        run.ClearRound();
        run.Wait(1);
        var dealt = run.Texts($"Card {card}");
        // This card's refresh was used up in the first offer, so a changed text shows that the new
        // round restored it.
        run.Click($"Refresh {card}");
        Assert.NotEqual(dealt, run.Texts($"Card {card}"));
    }

    [Fact]
    public void A_second_tap_on_a_card_does_not_pick_twice()
    {
        using var run = AtOffer();
        run.Click("Card 0", times: 2);
        // Called directly because the closed offer has no cards to click. Neither call may start
        // another round or deal into the emptied slots.
        run.Deck.PickedAugment(1);
        run.Deck.RefreshAugment(1);
        Assert.Equal(1, run.Round);
        Assert.All(run.Deck.currentAugments, Assert.Null);
    }

    [Fact]
    public void Cards_take_no_tap_while_they_are_dealt_even_at_triple_speed()
    {
        using var run = Run.Started(seed: 1);
        run.Click("Fast forward");
        run.ClearRound();
        var opened = run.Stage.Clock.RealTime;
        // Clicks over and over until one is accepted. The lower bound of 0.3 is in real seconds,
        // so fast forward must not shorten the time in which cards ignore taps.
        run.Until(() =>
        {
            run.Click("Card 0");
            return run.Round == 1;
        });
        Assert.InRange(run.Stage.Clock.RealTime - opened, 0.3, 1);
    }

    [Fact]
    public void A_slow_click_on_the_very_edge_of_a_card_counts()
    {
        using var run = AtOffer();
        var card = run.Shown("Card 1")[0].Get<Button>().Area;
        // One pixel inside the left border. Press and release are sent half a second apart, with
        // the pointer on the same point.
        var edge = new Vector2(card.X + 1, card.Centre.Y);
        run.Send(PointerAction.Press, edge);
        run.Wait(0.5);
        run.Send(PointerAction.Release, edge);
        run.Step();
        Assert.Equal(1, run.Round);
    }

    /// <summary>
    /// Seven candidates allow three dealt and three new ones, 6 in all. With four, only one refresh
    /// finds an unseen card, and the other two leave theirs in place.
    /// </summary>
    [Theory]
    [InlineData(7, 6)]
    [InlineData(4, 4)]
    public void Each_card_is_refreshed_once_for_one_not_yet_seen_or_stays(int candidates, int distinct)
    {
        using var run = Run.Started(seed: 1, round: 4);
        // Round 4 brings a prismatic offer, so only that tier is thinned out. The surplus is
        // copied into a list first, because a lazy query would read the deck while RemoveAll is
        // changing it.
        run.Deck.augments.RemoveAll(run.Deck.augments.Where(augment => augment.tier == Tier.Prismatic).Skip(candidates).ToList().Contains);
        run.ClearRound();
        run.Wait(1);

        var seen = run.Texts("Offer").ToHashSet();
        for (var i = 0; i < 3; i++)
        {
            run.Click($"Refresh {i}");
            var shown = run.Texts("Offer");
            // The second click on the same button must change nothing, whether or not the first
            // one found a new card.
            run.Click($"Refresh {i}");
            Assert.Equal(shown, run.Texts("Offer"));
            seen.UnionWith(shown);
        }
        // The collected texts hold descriptions as well, so augments are counted by matching
        // titles.
        Assert.Equal(distinct, run.Deck.augments.Count(augment => seen.Contains(augment.Title)));
        Assert.All(run.Deck.RefreshButtons, button => Assert.False(button.Interactable));
    }

    [Fact]
    public void The_debug_dealer_shows_the_card_that_is_picked()
    {
        using var run = AtOffer();
        run.Press(Key.L);
        var dealt = run.Deck.currentAugments[0]!;
        Assert.Equal(Tier.Prismatic, dealt.tier);
        Assert.Equal([dealt.Title, dealt.Description], run.Texts("Card 0"));
    }

    [Fact]
    public void The_debug_dealer_complains_without_a_deck()
    {
        using var run = EmptyArena();
        run.UI.loadScene("Menu");
        run.Step();
        // The menu has no deck, so the dealer is placed there by hand to let the key press reach
        // it and raise the error.
        run.Scene.Spawn(() => new SceneObject("Dealer").With(new FastDeck()));
        run.Press(Key.L);
        run.TakeErrors("Error");
    }

    [Fact]
    public void Dice_apply_and_list_what_they_roll_but_not_themselves()
    {
        using var run = EmptyArena();
        // The same draw each time makes all three rolls land on one augment. The list must show
        // those three and no row for the dice.
        Chance.Source = new Loaded(1);
        run.Apply("Roll the Dices");
        Assert.Equal(60, run.Flame.Armor);
        Assert.Equal(Enumerable.Repeat("Long Lasting Fire", 3), run.UI.AugmentContainer.Children.Select(row => row.Children[1].Get<Label>().Text));
    }

    [Fact]
    public void All_augments_can_be_reached_and_applied_and_caps_leave_only_those_that_still_help()
    {
        using var run = EmptyArena(flameFires: true);
        Assert.Equal([7, 7, 18], TierCounts(run.Deck.augments));
        var catalogue = run.Deck.augments.ToList();
        run.UnlockEveryEffect();
        // Unlocking changes the deck, so the catalogue joins what was there before with what came
        // after. Titles can occur more than once, hence the count by distinct title.
        catalogue.AddRange(run.Deck.augments.Except(catalogue).ToList());
        Assert.Equal([30, 30, 41], TierCounts(catalogue.DistinctBy(augment => augment.Title)));

        run.Dummy(2);
        run.Dummy(3);
        // Runs over a copy, because activating an augment can remove cards from the deck or add
        // them. Twelve times each is enough to push the capped stats to their limits.
        foreach (var augment in run.Deck.augments.ToList())
        {
            for (var i = 0; i < 12; i++)
                run.Deck.ActivateAugment(augment);
            run.Step(5);
        }

        // A cap that misspelt a title would leave its card in one of these groups.
        Assert.Equal(
            "health 3, dice 3, weight 3, armor 3, critdmg 2, critchance 1, vampfire 3, ice 3, blueflame 3, orbital 3, lava 6, statik 6",
            string.Join(", ", run.Deck.augments.CountBy(augment => Path.GetFileName(augment.icon!.Drawing)).Select(left => $"{left.Key} {left.Value}")));
        // The stats must sit exactly on their caps, neither short of them nor beyond.
        Assert.Equal((100f, 12f, 20f, 1f), (run.Flame.accuracy, run.Flame.atkSpeed, run.Flame.BulletSpeed, run.Flame.ArmorPen));
        Assert.Equal(11, run.Flame.allEffects.Count);

        static IEnumerable<int> TierCounts(IEnumerable<Augment> augments) => Enum.GetValues<Tier>().Select(tier => augments.Count(augment => augment.tier == tier));
    }
}
