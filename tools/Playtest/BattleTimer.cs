namespace Playtest;

/// <summary>Adds up the game time in which there is a fight on, by round, over every restart of a run.</summary>
sealed class BattleTimer
{
    public BattleTimer(Run run)
    {
        var scenes = run.Stage.Assets.Scenes;
        var build = scenes["Game"];
        scenes["Game"] = () => build().Append(new SceneObject("Battle timer").With(new Ticker(run, SecondsByRound)));
    }

    public Dictionary<int, double> SecondsByRound { get; } = [];

    sealed class Ticker(Run run, Dictionary<int, double> seconds) : Component
    {
        protected override void OnFrame()
        {
            if (run.InBattle && !run.IsCleared)
                seconds[run.Round] = seconds.GetValueOrDefault(run.Round) + Clock.Step;
        }
    }
}
