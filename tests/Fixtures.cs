/*
 * Gives the tests ready-made runs and the helpers to look into them. SceneOf builds a bare scene
 * for engine tests, EmptyArena a battle under the test's control, and AtOffer a run just after a
 * cleared round. The extension block adds queries and shortcuts to Run, and Probe lets a test hang
 * its own code on a component's callbacks. The game's state sits in singletons, so a run should be
 * disposed before the next one starts.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Content;
using Content.Arena;
using Game.Battle.Enemies;
using Game.Screens;

// The game's singletons allow one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tests;

static class Fixtures
{
    /// <summary>
    /// Runs when the assembly loads, before any test, so numbers turn into the same text whatever
    /// the machine's language.
    /// </summary>
    [ModuleInitializer]
    internal static void UseOneCulture() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Throws if no species, or more than one, has the name.
    /// </summary>
    public static Species Named(string name) => Bestiary.All.Single(species => species.Name == name);

    /// <summary>A scene of a camera and the given objects.</summary>
    public static Run SceneOf(params SceneObject[] roots) =>
        new(seed: 1, "Test", () => [new SceneObject("Camera").With(new Camera { OrthographicSize = 5.4f }), .. roots]);

    /// <summary>A battle in which enemies walk and die, but none appears by itself and the round never ends.</summary>
    public static Run EmptyArena(bool flameFires = false)
    {
        var run = Run.Started(seed: 1);
        // Switches off the spawner's own frames, which is why the probe below has to move the
        // enemies.
        run.Spawner.Enabled = false;
        run.Scene.Spawn(() => new SceneObject("Walker").With(new Probe { Frame = _ => run.Spawner.UpdateEnemies() }));
        // When off, the flame does not act by itself, but a test can still call its methods.
        run.Flame.Enabled = flameFires;
        return run;
    }

    public static Run AtOffer(int seed = 1, int round = 0)
    {
        var run = Run.Started(seed, round);
        run.ClearRound();
        run.Wait(1);
        return run;
    }

    extension(Run run)
    {
        public GameUI UI => GameUI.Instance;

        /// <summary>An enemy that stands where it is put.</summary>
        public Enemy Dummy(float x, float y = 0, int health = 100_000, int armor = 0)
        {
            // The copy made by "with" leaves the bestiary's entry as it is.
            var enemy = run.Spawn(Named("caterpillar") with { Health = health, Armor = armor }, new Vector2(x, y));
            // Lets the enemy start before its speed and range are set to 0. The position is set
            // again because this step may have moved it.
            run.Step();
            (enemy.Owner.Position, enemy.Speed, enemy.AttackRange) = (new Vector2(x, y), 0, 0);
            return enemy;
        }

        // Objects without a label are left out, and a name that is not shown gives an empty list.
        public List<string> Texts(string name) =>
            [.. run.Shown(name).SelectMany(found => found.Tree()).Select(part => part.Find<Label>()?.Text).OfType<string>()];

        /// <summary>What a frame would show now, from back to front.</summary>
        public IEnumerable<DrawItem> Drawn()
        {
            var picture = new DrawList();
            picture.Collect(run.Scene);
            return picture.Items;
        }

        public List<Sound> RecordSounds()
        {
            var sounds = new List<Sound>();
            // Sounds played before this call are not in the list.
            run.Stage.SoundPlayed += sounds.Add;
            return sounds;
        }

        public void UntilNextScene()
        {
            // Remembers the scene at the time of the call, so it must be called before the change
            // takes place.
            var left = run.Scene;
            run.Until(() => run.Scene != left, withinSeconds: 3);
        }

        public void TakeErrors(params string[] expected)
        {
            // Counted first, because Zip stops at the shorter list and would hide surplus errors.
            Assert.Equal(expected.Length, run.Errors.Count);
            // Matched by position, each expected text being a part of its message.
            Assert.All(expected.Zip(run.Errors), pair => Assert.Contains(pair.First, pair.Second));
            run.Errors.Clear();
        }
    }
}

/// <summary>A component whose callbacks a test fills in.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// Callbacks left null are skipped.
    /// </summary>
    public Action<Probe>? Created, Start, Frame;
    public Action<CircleCollider>? Enter, Exit;

    public void Every(float seconds, Action action) => Repeat(action, seconds);

    protected override void OnCreated() => Created?.Invoke(this);

    protected override void OnStart() => Start?.Invoke(this);

    protected override void OnFrame() => Frame?.Invoke(this);

    protected override void OnContactEnter(CircleCollider other) => Enter?.Invoke(other);

    protected override void OnContactExit(CircleCollider other) => Exit?.Invoke(other);
}

/// <summary>Draws the same share of every range.</summary>
sealed class Loaded(double share) : Random
{
    public override double NextDouble() => share;

    /// <summary>
    /// The cap keeps a share of 1 in range: for a maximum of 4 it gives 3, and a share of 0.5 gives
    /// 2.
    /// </summary>
    public override int Next(int maxValue) => Math.Min((int)(share * maxValue), maxValue - 1);
}
