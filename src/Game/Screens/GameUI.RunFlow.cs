using Game.Augments;
using Game.Battle;
using Game.Battle.Enemies;

namespace Game.Screens;

// What carries a run from its opening to the next scene.
public sealed partial class GameUI
{
    /// <summary>The flame's draw order at game over: in front of the darkened arena.</summary>
    public const int GameOverFlameOrder = 4;

    List<SimpleStat> FinalStats = [];
    bool limitPanelWaits, leaving;

    /// <summary>Normal speed, then fast forward. The one for the current speed cannot be used.</summary>
    public required Button[] FastForwardButtons { get; init; }

    public required Animator BlackScreen { get; init; }
    public required Animator BlackScreenOver { get; init; }
    public required Animator LimitRoundAnimator { get; init; }
    public required Label RoundsLastedText { get; init; }
    public required SceneObject FinalStatsPanel { get; init; }
    public required Button FinalStatsButton { get; init; }

    /// <summary>Rows whose children are a title and a value.</summary>
    public required SceneObject[] StatTemplates { get; init; }

    public void StartGameEvent() => EnemySpawner.Instance.StartGame();

    public void ToggleSpeedUp()
    {
        SpeedUp(Stage.Clock.TimeScale == 1 ? 3 : 1);
        ShowSpeed();
    }

    public void SpeedUp(float f) => Stage.Clock.TimeScale = f;

    public void GameOverEffect()
    {
        ShowSpeed();
        RoundsLastedText.Text = $"YOU'VE SURVIVED {EnemySpawner.Instance.current_round} ROUNDS";
        Flame.Owner.DrawOrder = GameOverFlameOrder;
        PlayUnlessLeaving("GameOver");
        setUpFinalStats();
    }

    /// <summary>Called in every frame while the panel waits.</summary>
    public void ShowLimitRoundPanel()
    {
        limitPanelWaits = true;
        LimitRoundAnimator.Play("LimitRoundOn");
    }

    public void ShowLimitRoundPanelOff()
    {
        if (!limitPanelWaits)
            return;
        limitPanelWaits = false;
        LimitRoundAnimator.Play("LimitRoundOff");
        EnemySpawner.Instance.isOnAugments = true;
        Deck.Instance.StartAugments(isPrismaticRound: true);
    }

    public void StartOver() => Leave("StartOver");

    public void GameToMenu() => Leave("GameToMenu");

    public void loadScene(string str) => Stage.LoadScene(str);

    public void DeleteAllEnemies()
    {
        foreach (var enemy in Scene.Tagged(Enemy.Tag))
            enemy.Destroy();
    }

    public void BlackScreenOn() => BlackScreen.Play("BlackScreen");

    public void BlackScreenOverOn() => BlackScreenOver.Play("BlackScreen");

    public void BlackScreenOff() => BlackScreen.Play("BlackScreenOff");

    void ShowSpeed()
    {
        var normal = Stage.Clock.TimeScale == 1;
        FastForwardButtons[0].Interactable = !normal;
        FastForwardButtons[1].Interactable = normal;
    }

    void Leave(string animation)
    {
        PlayUnlessLeaving(animation);
        leaving = true;
    }

    // An animation that leaves loads the next scene at its end, so nothing may take its place.
    void PlayUnlessLeaving(string animation)
    {
        if (!leaving)
            Owner.Get<Animator>().Play(animation);
    }

    void setUpFinalStats()
    {
        FinalStats = Flame.getBaseStats();
        displayFinalStatsPage(0);
    }

    void displayFinalStatsPage(int page)
    {
        foreach (var (i, row) in StatTemplates.Index())
        {
            var stat = FinalStats.ElementAtOrDefault(page * StatTemplates.Length + i);
            row.Active = stat is not null;
            if (stat is not null)
                setFinalStatTemplate(stat, row);
        }
    }

    static void setFinalStatTemplate(SimpleStat simpleStat, SceneObject template)
    {
        template.Children[0].Get<Label>().Text = simpleStat.Title;
        template.Children[1].Get<Label>().Text = simpleStat.value.ToString();
    }
}
