using Content;
using Content.Arena;
using Game;
using Game.Augments;
using Game.Battle;
using Game.Battle.Enemies;
using Game.Screens;

namespace Playtest;

/// <summary>The real game without a window, and hands to play it with. Disposing of it throws if an error was logged.</summary>
public sealed class Run : IDisposable
{
    public static readonly Vector2 FullHd = new(1920, 1080);

    public Run(int seed, string scene, Func<IEnumerable<SceneObject>>? customScene = null)
    {
        Log.Written += Note;
        Chance.Source = new Random(seed);
        Distribuitons.random = new Random(HashSeed(seed, 1));
        var assets = GameAssets.Create();
        if (customScene is not null)
            assets.Scenes[scene] = customScene;
        Stage = new Stage(assets, scene, FullHd);
    }

    public Stage Stage { get; }
    public List<string> Errors { get; } = [];
    public List<string> Notes { get; } = [];

    public Scene Scene => Stage.Scene;
    public Torchlet Flame => Torchlet.Instance;
    public EnemySpawner Spawner => EnemySpawner.Instance;
    public Deck Deck => Deck.Instance;
    public int Round => Spawner.current_round;
    public bool InBattle => Scene.Name == "Game" && !Flame.GameEnd;

    /// <summary>The round has no enemy left, and none to come.</summary>
    public bool IsCleared => !Spawner.isOn && Spawner.PresentEnemies.Count == 0;

    /// <summary>A run whose opening is over, at the start of a round.</summary>
    public static Run Started(int seed, int round = 0)
    {
        var run = new Run(seed, "Game");
        run.Until(() => run.InBattle);
        if (round > 0)
            run.SkipTo(round);
        return run;
    }

    /// <summary>Another seed made from this one. Neighbouring seeds of <see cref="Random"/> give related numbers.</summary>
    public static int HashSeed(int seed, int stream) => (int)((ulong)(2 * seed + 1) * (0x9e3779b97f4a7c15 + 0x632be59bd9b4e019 * (ulong)stream) >> 33);

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Stage.Step();
    }

    /// <summary>Lets seconds of game time pass.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    public void Until(Func<bool> happened, double withinSeconds = 120)
    {
        for (var deadline = Stage.Clock.GameTime + withinSeconds; !happened(); Stage.Step())
        {
            if (Stage.Clock.GameTime > deadline)
                throw new TimeoutException($"It did not happen within {withinSeconds} s of game time.");
        }
    }

    public IEnumerable<SceneObject> Shown() => Scene.Roots.SelectMany(root => root.Tree()).Where(found => found.IsShown);

    public List<SceneObject> Shown(string name) => [.. Shown().Where(found => found.Name == name)];

    public Vector2 PixelOf(SceneObject found) =>
        found.Root.Find<Canvas>()?.ToScreen(found.WorldPosition) ?? Scene.MainCamera.WorldToScreen(found.WorldPosition);

    public void Send(PointerAction action, Vector2 pixel, float notches = 0) => Stage.Input.Send(new PointerEvent(action, pixel, notches));

    public void Click(Vector2 pixel, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Send(PointerAction.Press, pixel);
            Send(PointerAction.Release, pixel);
        }
        Step();
    }

    /// <summary>Clicks where the frontmost object of that name is shown.</summary>
    public void Click(string name, int times = 1) => Click(PixelOf(Shown(name)[^1]), times);

    public void Press(Key key)
    {
        Stage.Input.Send(key);
        Step();
    }

    // From here on, shortcuts that a player does not have.

    public void SkipTo(int round)
    {
        Spawner.current_round = round - 1;
        Spawner.newRound();
    }

    /// <summary>Removes each enemy as it appears, until the round is over.</summary>
    public void ClearRound()
    {
        Until(() =>
        {
            GameUI.Instance.DeleteAllEnemies();
            return !Spawner.isOn;
        });
        Step(2);
    }

    public void Apply(params string[] titles)
    {
        foreach (var title in titles)
            Deck.ActivateAugment(Deck.augments.Single(augment => augment.Title == title));
    }

    /// <summary>Applies those of the eleven unlocking cards that are still in the deck.</summary>
    public void UnlockEveryEffect() =>
        Deck.augments.FindAll(card => card.Description.StartsWith("Unlock") || card.Title == "Orbital Flames").ForEach(Deck.ActivateAugment);

    /// <summary>Unlocks all eleven effects and takes each value that has a cap to it. The others stay as they begin.</summary>
    public void ReachEveryCap()
    {
        UnlockEveryEffect();
        string[] capped =
        [
            "Steady Aim", "Flamethrower", "HiperDrive", "Lance of Aether", "Fate's Favor", "Soul Harvester", "Casting Cascade", "Make It Rain",
            "Burst to Victory", "A Dance of Fire and Ice", "Disintegration Field", "Molecular Decomposition", "La Guillotine",
            "Never ending Blue", "Tame the Flames", "The Apocalypse", "Inside the volcano", "The Sparkster",
        ];
        while (Deck.augments.Find(augment => capped.Contains(augment.Title)) is { } next)
            Deck.ActivateAugment(next);
    }

    public Enemy Spawn(Species species, Vector2 position)
    {
        var spawned = Scene.Spawn(species.Template);
        spawned.Position = position;
        Spawner.addEnemy(spawned.Get<Enemy>());
        Spawner.CheckFlip(spawned);
        return spawned.Get<Enemy>();
    }

    public void Dispose()
    {
        Log.Written -= Note;
        if (Errors.Count > 0)
            throw new InvalidOperationException($"{Errors.Count} errors were logged. The first: {Errors[0]}");
    }

    void Note(LogEntry entry) => (entry.IsError ? Errors : Notes).Add(entry.Text);
}
