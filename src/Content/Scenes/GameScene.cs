/*
 * Builds the scene of a run. The views come first, then the flame, which needs the HUD's health
 * slider, and then the GameUI, which is handed the controls, labels and containers that it works
 * on. One more animator ties the GameUI's events to the opening, the end of the run and the two
 * ways out of it. Build returns the roots of all these as the scene's objects.
 */
using Content.Arena;
using Content.Look;
using Content.Screens;
using Content.Sounds;
using Game.Battle;
using Game.Battle.Feedback;
using Game.Screens;

namespace Content.Scenes;

/// <summary>Wires the rules of a run to what shows them.</summary>
static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var (hud, pause, gameOver) = (new Hud(), new PauseView(), new GameOverView());
        var (camera, flame) = (Clearing.Camera(), Flame(hud.Health));
        var ui = Interface(hud, pause, gameOver);

        var texts = Widgets.Screen("Damage texts", Order.DamageTexts);
        // Added in a second step because it needs the canvas of the very object that it sits on.
        texts.With(new DamageUI { textDmg = DamageTexts.ByKind(), targetCanvas = texts.Get<Canvas>() });

        // The spawner gets the templates in the order of Bestiary.Columns, which is that of its
        // table's columns, so reordering one without the other would spawn the wrong enemies.
        var spawner = new EnemySpawner { Enemies = [.. Bestiary.Columns.Select(species => species.Template)], ExplosionPrefab = Explosion.Build };

        return
        [
            camera.With(new CameraShake(camera.Get<Shaker>())),
            flame,
            new SceneObject("Spawner").With(spawner),
            Audio(),
            .. Clearing.Scenery(),
            texts,
            new SceneObject("Game UI").With(ui, RunAnimations(ui, gameOver, flame.Get<Animator>())),
            OfferView.Build(),
            ui.LimitRoundAnimator.Owner,
            hud.Root,
            pause.Root,
            gameOver.Root,
            ui.BlackScreen.Owner,
            ui.BlackScreenOver.Owner,
        ];
    }

    static SceneObject Flame(Slider healthBar) => new FlameRig().InBattle(new Torchlet
    {
        MaxHealth = Tuning.FlameHealth,
        Dmg = Tuning.FlameDamage,
        Armor = Tuning.FlameArmor,
        atkSpeed = Tuning.ShotsPerSecond,
        BulletSpeed = Tuning.BulletSpeed,
        accuracy = Tuning.AccuracyPercent,
        FlarePrefabs = Shots.Kinds,
        FlareSpotPrefab = Shots.Spot,
        HealthSlider = healthBar,
    });

    static SceneObject Audio()
    {
        // The same three sources are components of the object and entries of the manager's array,
        // so both lists are filled from one variable.
        SoundSource[] sources = [new() { Volume = 0.2f }, new() { Volume = 0.34f }, new() { Volume = 0.13f }];
        return new SceneObject("Audio").With([.. sources, new AudioManager { AudioClips = [Synth.Shot, Synth.Death, Synth.Chain], audioSources = sources }]);
    }

    /// <summary>
    /// The templates are passed as methods, so that each call builds a new object, while the rest
    /// are the very objects on show. BlackScreen closes only to 0.92, which leaves the arena
    /// faintly visible behind the game-over screen.
    /// </summary>
    static GameUI Interface(Hud hud, PauseView pause, GameOverView gameOver) => new()
    {
        ProgressBar = hud.Progress,
        PrismaticLightAnimator = hud.PrismaticLight,
        roundCounter = hud.RoundCounter,
        FastForwardButtons = hud.SpeedButtons,

        PausePanel = pause.Panel,
        MenuTabs = pause.Pages,
        ButtonTabs = pause.Tabs,
        ActiveTab = PauseView.ActiveTab,
        InactiveTab = PauseView.InactiveTab,
        StatsTexts = pause.Stats.Texts,
        healthSlider = pause.Stats.Health,
        EffectContainer = pause.Effects.Container,
        EffectTemplate = EffectsPage.Button,
        EffectTexts = pause.Effects.Texts,
        AugmentContainer = pause.Augments.Container,
        AugmentTemplate = AugmentsPage.Row,
        NoAugmentsText = pause.Augments.Empty,

        RoundsLastedText = gameOver.RoundsLasted,
        FinalStatsButton = gameOver.StatsButton,
        FinalStatsPanel = gameOver.StatsPanel,
        StatTemplates = gameOver.StatRows,

        LimitRoundAnimator = LimitRoundView.Build(),
        BlackScreen = Curtain.Build(Order.BlackScreen, darkness: 0.92f),
        BlackScreenOver = Curtain.Opening(),
    };

    static Animator RunAnimations(GameUI ui, GameOverView gameOver, Animator flame)
    {
        // Times given to At are shares of the clip, from 0 at its start to 1 at its end. The flame
        // goes out at the same moment as the black screen begins to close.
        return new Animator { InRealTime = true }.Playing(
            new Clip("Opening", 1, ClipEnd.Hold).At(0, ui.BlackScreenOff).At(1, ui.StartGameEvent),
            new Clip("GameOver", 1.6f, ClipEnd.Hold, gameOver.Reveal).At(0, ui.BlackScreenOn).At(0, () => flame.Play("GoOut")),
            Leave("StartOver", to: "Game"),
            Leave("GameToMenu", to: "Menu"));

        // Lasts 0.5 seconds, 0.05 longer than a curtain's fade, so the screen is black before the
        // scene changes. The enemies are deleted before the load, in the order of the two calls at
        // 1.
        Clip Leave(string state, string to) =>
            new Clip(state, Curtain.FadeSeconds + 0.05f, ClipEnd.Hold).At(0, ui.BlackScreenOverOn).At(1, ui.DeleteAllEnemies).At(1, () => ui.loadScene(to));
    }
}
