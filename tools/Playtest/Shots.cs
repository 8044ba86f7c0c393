/*
 * Plays scripted and automated runs of the game and saves chosen moments as PNG files. Draw is the
 * way in: it calls the picture methods one after another, and each of them opens its own Run and
 * disposes of it before the next begins. They bring a scene to the wanted state with clicks, keys,
 * skipped rounds or a player, then hand it to Take, which waits, renders and saves. All pictures
 * share one offscreen screen and one folder.
 */
using Content;
using Content.Look;
using Desktop.Drawing;
using Game.Augments;
using static Content.Screens.Widgets;

namespace Playtest;

/// <summary>Pictures of the real scenes, through the game's own renderer.</summary>
sealed class Shots(Offscreen screen, string folder)
{
    public static int Draw(string folder)
    {
        using var screen = new Offscreen(Run.FullHd);
        var shots = new Shots(screen, Directory.CreateDirectory(folder).FullName);
        shots.FirstScreens();
        shots.EarlyRun();
        shots.OfferWithPanel();
        shots.LateRun();
        shots.LostRun();
        shots.EnemySheet();
        shots.IconSheet();
        return 0;
    }

    void FirstScreens()
    {
        using var run = new Run(seed: 1, GameAssets.FirstScene);
        Take(run, "warning");
        run.Click(Vector2.Zero);
        Take(run, "menu");
    }

    void EarlyRun()
    {
        using var run = Run.Started(seed: 1);
        var player = new CarefulPlayer(run);
        // Tiers not yet pictured. Remove returns true only the first time a tier turns up, so each
        // gets one picture. The loop runs until every tier has been offered and round 7 is
        // reached, whichever comes later.
        var unseen = Enum.GetValues<Tier>().ToHashSet();
        while (unseen.Count > 0 || run.Round < 7)
        {
            run.Until(() => run.Deck.IsOfferOpen);
            if (unseen.Remove(run.Deck.currentTier))
                Take(run, $"offer-{run.Deck.currentTier}".ToLowerInvariant());
            player.PlayRound();
        }
        run.Wait(9);
        run.Until(() => run.Shown("Explosion").Count > 0);
        Take(run, "battle-early", after: 0.08);
    }

    void OfferWithPanel()
    {
        using var run = Run.Started(seed: 1, round: 4);
        run.Flame.Hitted(801, armPen: 1);
        run.ClearRound();
        run.Press(Key.Escape);
        Take(run, "offer-with-panel");
    }

    void LateRun()
    {
        using var run = Run.Started(seed: 2, round: 37);
        run.UnlockEveryEffect();
        run.Apply("Flamethrower", "Fire Dance", "Absolute Unit", "The Armor of God", "Tame the Flames", "Tame the Flames", "Overheat", "Never ending Blue",
            "Never ending Blue", "Soul Harvester", "Casting Cascade", "Make It Rain", "A Dance of Fire and Ice", "La Guillotine", "The Sparkster", "Lava here, Lava there");
        run.SkipTo(39);
        run.Wait(24);
        // All three conditions must hold at the same moment, so the picture shows more than three
        // chain links, more than four pools and at least one explosion together.
        run.Until(() => run.Shown("Chain link").Count > 3 && run.Shown("Lava pool").Count > 4 && run.Shown("Explosion").Count > 0);
        Take(run, "battle-late", after: 0.05);

        run.Press(Key.Escape);
        Take(run, "pause-stats", after: 0.3);
        run.Click("Effects tab");
        // Index 4 is the fifth effect shown, so the tab must list at least five or this throws.
        run.Click(run.PixelOf(run.Shown("Effect")[4]));
        Take(run, "pause-effects", after: 0.3);
        run.Click("Augments tab");
        run.Send(PointerAction.Wheel, run.PixelOf(run.Shown("Augment list")[0]), notches: -15);
        Take(run, "pause-augments", after: 0.3);
        run.Press(Key.Escape);

        run.SkipTo(59);
        run.ClearRound();
        Take(run, "limit-round");
        run.Press(Key.Escape);
        Take(run, "limit-round-with-panel");
    }

    void LostRun()
    {
        using var run = Run.Started(seed: 1);
        var player = new RandomPlayer(run, seed: 1);
        while (run.InBattle)
            player.PlayRound();
        Take(run, "game-over", after: 3);
        run.Click("Statistics");
        Take(run, "final-stats");
    }

    void EnemySheet()
    {
        using var run = new Run(seed: 1, "Game");
        run.Spawner.current_round = 60;
        run.Spawner.Enabled = false;
        foreach (var root in run.Scene.Roots.Where(root => root.Name is "Torchlet" or "Hud" or "Tree"))
            root.Active = false;

        var captions = run.Scene.Spawn(() => Screen("Captions"));
        foreach (var (i, species) in Bestiary.All.Index())
        {
            // Five columns 3.5 apart, in rows 3.2 apart going down. Species 7 is in column 2 of
            // row 1, so its feet are at x = -7 + 7 = 0 and y = 2.6 - 3.2 = -0.6.
            var feet = new Vector2(-7 + 3.5f * (i % 5), 2.6f - 3.2f * (i / 5));
            run.Spawn(species, feet).Owner.Mirrored = false;
            // Captions use 100 units to one world unit with y reversed, which puts each 55 units
            // beyond the feet. For feet at (0, -0.6) the offset from Middle is (0, 115).
            run.Scene.Spawn(() => Caption(species.Name, Middle + new Vector2(feet.X, 0.55f - feet.Y) * 100), captions);
        }
        Take(run, "enemies");
    }

    void IconSheet()
    {
        // The query is lazy: the objects are made only when the scene function below spreads it,
        // by which time the Run is being built. Seven icons fill a row, so icon 8 sits at (460,
        // 510).
        var icons = Art.IconKeys.Select((key, i) => At(new(210 + 250 * (i % 7), 190 + 320 * (i / 7))).With(
            Picture(Art.Icon(key), new Vector2(160), new(-20, 0)),
            Picture(Art.Icon(key), new Vector2(48), new(92, 56)),
            Caption(key, new(0, 125))));
        using var run = new Run(seed: 1, "Icons", () =>
            [new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x3b2a55) }), Screen("Icons").With([.. icons])]);
        Take(run, "icons");
    }

    static SceneObject Caption(string text, Vector2 at) => Text(text, Fonts.OutlinedBody, 20, new(340, 24), at);

    /// <summary>
    /// Lets the run go on for the given time before drawing, so callers pass a short wait when the
    /// moment would soon be gone. A name used twice overwrites the earlier picture.
    /// </summary>
    void Take(Run run, string name, double after = 1)
    {
        run.Wait(after);
        screen.Draw(run.Scene);
        screen.SavePng(Path.Combine(folder, $"{name}.png"));
        Console.WriteLine($"{name}: {Path.Combine(folder, name)}.png");
    }
}
