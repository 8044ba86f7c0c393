/*
 * Plays the game through `Run` with clicks, drags and keys, and checks what its screens then show.
 * Each test makes a run of its own, straight in a scene or through `Run.Started`, `AtOffer` or
 * `EmptyArena`, and finds objects by the names they are shown under. `Click` and `Press` take a
 * step themselves, but after a bare `Send` a test must step or wait before it looks. Disposing of
 * a run throws if errors were logged, so a test also fails on an error that it does not expect.
 */
using Content;
using Game.Augments;
using Game.Battle.Feedback;
using Game.Screens;
using static Tests.Fixtures;

namespace Tests.GameTests;

public class ScreenTests
{
    [Fact]
    public void The_press_that_leaves_the_warning_does_not_click_the_menu_and_play_starts_a_run()
    {
        // Starts at the first scene instead of in a battle, as the way from the warning through
        // the menu is what is tested.
        using var run = new Run(seed: 1, GameAssets.FirstScene);
        run.Wait(1);
        run.Send(PointerAction.Press, Vector2.Zero);
        run.Wait(1);
        // The press was spent on the warning, so a release over Play is only half a click and must
        // leave the menu standing.
        run.Send(PointerAction.Release, run.PixelOf(run.Shown("Play")[0]));
        run.Wait(1);
        Assert.Equal("Menu", run.Scene.Name);

        run.Press(Key.Space);
        run.Click("Play");
        // Notes are the log entries that are no errors. The first six are compared as numbers to
        // eight places, and the next check allows just one more line after them.
        Assert.Equal([0.01336336, 0.10376256, 0.30213216, 0.39099456, 0.18974736, 1], run.Notes[..6].Select(line => Math.Round(double.Parse(line), 8)));
        Assert.Equal(["========="], run.Notes[6..]);
        run.UntilNextScene();
        // The battle must not be on as soon as the scene changes, but has to begin within two
        // seconds of game time.
        Assert.False(run.InBattle);
        run.Until(() => run.InBattle, withinSeconds: 2);
        Assert.Equal(["ROUND 0"], run.Texts("Round"));
    }

    [Fact]
    public void The_progress_bar_fills_up_to_the_prismatic_offer_and_starts_again()
    {
        using var run = Run.Started(seed: 1, round: 4);
        Assert.Equal(0.77f, run.UI.ProgressBar.Fill);
        run.ClearRound();
        run.Wait(1);
        // The comparison is exact, so the bar and the light must have come to rest within the
        // second waited.
        Assert.Equal((1f, 1f), (run.UI.ProgressBar.Fill, run.Shown("Prismatic light")[0].Opacity));
        run.Click("Card 1");
        run.Wait(1);
        Assert.Equal((0f, 0f), (run.UI.ProgressBar.Fill, run.Shown("Prismatic light")[0].Opacity));
    }

    [Fact]
    public void The_pause_panel_opens_beside_an_offer_and_tells_of_stats_and_effects()
    {
        using var run = AtOffer();
        run.Apply("Frost Fire", "Orbital Flames");
        run.UI.defineEffectList();
        (run.Flame.Health, run.Flame.Dmg) = (250, 999);
        run.Click("Esc");
        run.Wait(0.3);
        var panel = run.UI.PausePanel.Get<Control>().Area;
        // A card's left edge must lie between the panel's right edge and 1920 less the card's
        // width, so it neither hides under the panel nor leaves the screen.
        Assert.All(run.Deck.Slots, card => Assert.InRange(card.Get<Button>().Area.X, panel.X + panel.Width, Run.FullHd.X - card.Get<Button>().Area.Width));
        // The panel must swallow this click: the offer behind it stays open.
        run.Click(panel.Centre);
        Assert.True(run.Deck.IsOfferOpen);
        Assert.Equal(["250/1000"], run.Texts("Offer health"));
        // `Dmg` was set to 999 above, yet the page must still say 50, so this line may not be
        // taken from that value.
        Assert.Equal(["250/1000", "Base Damage: 50"], run.Texts("Stats page")[..2]);

        run.Click("Effects tab");
        run.Click("Effect");
        Assert.Empty(run.Shown("Stats page"));
        Assert.Equal(["Orbital Flames", "Especial Effect"], run.UI.EffectTexts[..2].Select(label => label.Text));
        run.Click("Card 0");
        // Taking a card with the panel open begins round 1. `Click` chose the last effect shown,
        // and the selection must still lie on the one at index 1.
        Assert.Equal((1, run.Shown("Effect")[1].WorldPosition), (run.Round, run.Shown("Selection")[0].WorldPosition));
        run.Press(Key.Escape);
        Assert.Empty(run.Shown("Pause panel"));
        Assert.All(run.UI.EffectTexts, label => Assert.Empty(label.Text));
    }

    [Fact]
    public void The_open_panels_health_follows_the_flame()
    {
        using var run = EmptyArena();
        run.Click("Esc");
        // The panel is already open when the hit lands: 1000 - 801 leaves 199, which text and
        // slider must both show a step later.
        run.Flame.Hitted(801, 1);
        run.Step();
        Assert.Equal(("199/1000", 199), (run.Texts("Stats page")[0], run.UI.healthSlider.Value));
    }

    [Fact]
    public void Two_hundred_augments_scroll_by_wheel_and_drag_inside_their_page()
    {
        using var run = EmptyArena();
        // `Apply` activates in the order given, so Hephaestus is the last of the 200 and can mark
        // the end of the list further down.
        run.Apply([.. Enumerable.Repeat("Hard Work", 199), "Hephaestus"]);
        run.Click("Esc");
        run.Wait(0.3);
        run.Click("Augments tab");
        Assert.Empty(run.Shown("No augments"));

        var view = run.Shown("Augment list")[0].Get<ScrollView>();
        run.Send(PointerAction.Press, view.Area.Centre);
        // Dragging the page moves the list by the same distance as the pointer, hence 500 for 500.
        run.Send(PointerAction.Move, view.Area.Centre - new Vector2(0, 500));
        run.Step();
        Assert.Equal(500, view.Scrolled, 0.01f);

        // Five units inside the right edge the pointer takes hold of the scroll bar. There a drag
        // counts as a share of the overflow, and goes the opposite way to a drag of the page.
        var track = view.Area.Centre + new Vector2(view.Size.X / 2 - 5, 0);
        run.Send(PointerAction.Press, track);
        run.Send(PointerAction.Move, track + new Vector2(0, 100));
        run.Step();
        Assert.InRange(view.Scrolled / view.Overflow, 0.15f, 0.25f);

        // Far more notches than the list is long, so it has to stop at its end with the last title
        // still inside the clip.
        run.Send(PointerAction.Wheel, view.Area.Centre, notches: -10_000);
        run.Step();
        var last = Assert.Single(run.Drawn(), item => item.Picture is TextLine { Text: "Hephaestus" });
        Assert.Equal(view.Area, last.Clip);
        Assert.True(last.Clip.Contains(last.Pose.Position));
    }

    [Fact]
    public void Game_over_covers_the_pause_panel_and_puts_the_speed_buttons_right()
    {
        using var run = Run.Started(seed: 1, round: 12);
        run.Click("Fast forward");
        Assert.Equal(3, run.Stage.Clock.TimeScale);
        Assert.Equal([true, false], run.UI.FastForwardButtons.Select(button => button.Interactable));
        run.Press(Key.Escape);
        // This key ends the run while the pause panel is open and the game is fast.
        run.Press(Key.K);
        run.Until(() => !run.InBattle);
        run.Wait(1.2);
        // Must do nothing. A change of scene that had begun here would complete, and the run would
        // not reach the menu at the end.
        run.Click("Start over");
        run.Wait(1);

        // `Click` fails when nothing of that name is shown, so the tab is still there under the
        // game over screen, but the click may not reach it.
        run.Click("Effects tab");
        Assert.Empty(run.Shown("Effects page"));
        Assert.Equal(1, run.Stage.Clock.TimeScale);
        Assert.Equal([false, true], run.UI.FastForwardButtons.Select(button => button.Interactable));
        Assert.Equal(["YOU'VE SURVIVED 12 ROUNDS"], run.Texts("Rounds lasted"));
        // Two clicks within one step open the statistics and close them again.
        run.Click("Statistics", times: 2);
        Assert.Empty(run.Shown("Final stats"));

        run.Click("Menu");
        run.UntilNextScene();
        Assert.Equal("Menu", run.Scene.Name);
    }

    [Fact]
    public void A_second_click_on_the_limit_round_button_does_not_deal_again()
    {
        using var run = AtOffer(round: 59);
        // After round 59 the limit round panel comes in place of the offer, and cards are dealt
        // only once it is dismissed.
        Assert.False(run.Deck.IsOfferOpen);
        run.Click("Esc");
        run.Wait(0.3);
        Assert.False(run.Shown("Limit round panel")[0].Get<Control>().Area.Overlaps(run.UI.PausePanel.Get<Control>().Area));
        run.Click("Keep burning");
        var dealt = run.Deck.currentAugments.ToList();
        // Calls the button's action directly, as a second click would while the panel is still
        // going away. The copy made before shows whether the cards changed.
        run.UI.ShowLimitRoundPanelOff();
        Assert.Equal(dealt, run.Deck.currentAugments);
        Assert.All(dealt, card => Assert.Equal(Tier.Prismatic, card!.tier));
        run.Wait(1);
        Assert.Empty(run.Shown("Limit round panel"));
    }

    [Fact]
    public void A_change_of_scene_once_begun_completes_whatever_happens()
    {
        using var run = EmptyArena();
        run.UI.GameToMenu();
        run.Wait(0.1);
        // Both a restart and a death come while the change to the menu is under way, and neither
        // may turn it aside.
        run.UI.StartOver();
        run.Flame.Hitted(run.Flame.Health, 1);
        run.UntilNextScene();
        Assert.Equal("Menu", run.Scene.Name);
    }

    /// <summary>
    /// The picture stays 16:9 and centred. At 2400 x 1080 it is 1920 wide, which leaves (2400 -
    /// 1920) / 2 = 240 at each side; at 1080 x 2400 it is 607.5 high, so its size is compared with
    /// a tolerance of one pixel.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 240, 0, 1920, 1080)]
    [InlineData(1600, 1200, 0, 150, 1600, 900)]
    [InlineData(1080, 2400, 0, 896, 1080, 608)]
    public void The_picture_keeps_its_shape_and_texts_their_place(int width, int height, float x, float y, float viewWidth, float viewHeight)
    {
        using var run = EmptyArena();
        run.Stage.ScreenSize = new Vector2(width, height);
        var enemy = run.Dummy(6, -3);
        var viewport = run.Scene.MainCamera.PixelRect;
        Assert.Equal(new Vector2(x, y), viewport.Corner);
        Assert.InRange(Vector2.Distance(new Vector2(viewWidth, viewHeight), viewport.Size), 0, 1);

        enemy.HittedArmorless(1, TextKind.LavaHit);
        // `PixelOf` goes through the canvas for objects that have one and through the camera for
        // the rest, so this holds only if both agree on the letterboxed picture.
        Assert.InRange(Vector2.Distance(run.PixelOf(enemy.Owner), run.PixelOf(run.Shown("Damage text")[0])), 0, 1);
    }

    [Fact]
    public void A_letterboxer_raises_its_values_to_one_and_warns_of_a_camera_at_its_depth()
    {
        // Both values are below one and count as 1, which makes the shape square: 1080 x 1080 on a
        // full HD screen.
        var boxer = new LetterBoxer { referenceMode = LetterBoxer.ReferenceMode.OrginalResolution, width = 0, height = -5 };
        using var run = new Run(seed: 1, "Test", () => [new SceneObject("Deep").With(new Camera { Depth = -100 }, boxer)]);
        Assert.Equal(new Vector2(1080), run.Scene.MainCamera.PixelRect.Size);
        // The warning is logged as an error, so it has to be taken out or disposing of the run
        // would throw.
        run.TakeErrors("Found Deep with a depth of -100.");
    }
}
