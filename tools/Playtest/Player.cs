using Game.Augments;

namespace Playtest;

/// <summary>Plays with clicks alone, and never taps an enemy.</summary>
public abstract class Player(Run run)
{
    protected Run Run => run;

    /// <summary>Plays until the next round begins or the run is over.</summary>
    /// <returns>Seconds of game time that the battle took.</returns>
    public double PlayRound()
    {
        var (round, began) = (run.Round, run.Stage.Clock.GameTime);
        run.Until(() => !run.InBattle || run.Deck.IsOfferOpen || run.IsCleared, withinSeconds: 3600);
        var battle = run.Stage.Clock.GameTime - began;

        while (run.InBattle && run.Round == round)
        {
            if (run.Stage.Clock.GameTime > began + battle + 60)
                throw new TimeoutException($"Round {round} does not end.");
            run.Wait(0.7 * run.Stage.Clock.TimeScale);
            if (run.Deck.IsOfferOpen)
                Choose();
            else if (run.Shown("Keep burning").Count > 0)
                run.Click("Keep burning");
        }
        return battle;
    }

    protected abstract void Choose();
}

public sealed class RandomPlayer(Run run, int seed) : Player(run)
{
    readonly Random whim = new(Run.HashSeed(seed, 2));

    protected override void Choose() => Run.Click($"Card {whim.Next(3)}");
}

/// <summary>Heals when hurt. Otherwise it goes by a list of icons, and refreshes every card but the best.</summary>
public sealed class CarefulPlayer(Run run) : Player(run)
{
    static readonly string[] Priorities = ["vampfire", "atkspeed", "weight", "multishot", "dice", "critchance", "statik", "lava", "armor", "speed"];

    protected override void Choose()
    {
        for (var i = 0; i < 3; i++)
        {
            if (i != Best())
                Run.Click($"Refresh {i}");
        }
        Run.Click($"Card {Best()}");
    }

    int Best() => Enumerable.Range(0, 3).MinBy(i => Rank(Run.Deck.currentAugments[i]!));

    int Rank(Augment augment)
    {
        var icon = Path.GetFileName(augment.icon!.Drawing);
        if (icon == "health" && Run.Flame.Health < 0.55 * Run.Flame.MaxHealth)
            return -1;
        return Array.IndexOf(Priorities, icon) is >= 0 and var rank ? rank : Priorities.Length;
    }
}
