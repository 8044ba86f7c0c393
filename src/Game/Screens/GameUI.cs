/*
 * Pushes battle state into the widgets around the arena: round progress, stat lines, health,
 * effect buttons and owned augments. A display changes when its method is called and stays as it
 * was until the next call. UpdateMenuInfo refreshes the stats, the effect list and the round
 * counter together, while the progress bar and the augment rows have calls of their own. Values
 * are read from the Torchlet and Deck singletons at the moment of the call. OnCreated publishes
 * the component as Instance, so callers must wait until the scene has created it.
 */
using Game.Augments;
using Game.Battle;
using Game.Effects;

namespace Game.Screens;

/// <summary>The screen around the battle. It does nothing by itself: the rules and the scene's buttons tell it what to show.</summary>
public sealed partial class GameUI : Component
{
    /// <summary>
    /// Starts at 0, so the scene has to open with the first tab shown and the others hidden:
    /// changeTab switches off this tab alone.
    /// </summary>
    int current_Tab;
    /// <summary>
    /// Set by the first AddAugment and not reset, so the "no augments" text is hidden once.
    /// </summary>
    bool ownsAugment;

    /// <summary>
    /// Null until OnCreated runs; a later GameUI takes the place of the former one.
    /// </summary>
    public static GameUI Instance { get; private set; } = null!;

    /// <summary>How full the progress bar is in each of the five rounds that lead to a Prismatic offer.</summary>
    public static IReadOnlyList<float> Progresses { get; } = [0, 0.15f, 0.36f, 0.56f, 0.77f];

    public required Image ProgressBar { get; init; }
    public required Animator PrismaticLightAnimator { get; init; }
    public required Label roundCounter { get; init; }

    public required SceneObject PausePanel { get; init; }
    public required SceneObject[] MenuTabs { get; init; }
    public required Image[] ButtonTabs { get; init; }
    public required Color ActiveTab { get; init; }
    public required Color InactiveTab { get; init; }

    /// <summary>Five stat lines, then the health line.</summary>
    public required Label[] StatsTexts { get; init; }

    public required Slider healthSlider { get; init; }

    public required SceneObject EffectContainer { get; init; }

    /// <summary>A button with an image.</summary>
    public required Template EffectTemplate { get; init; }

    /// <summary>An effect's name, category and description.</summary>
    public required Label[] EffectTexts { get; init; }

    public required SceneObject AugmentContainer { get; init; }

    /// <summary>A row whose children are a card back, a title, a description and an icon.</summary>
    public required Template AugmentTemplate { get; init; }

    public required SceneObject NoAugmentsText { get; init; }

    static Torchlet Flame => Torchlet.Instance;

    protected override void OnCreated()
    {
        Instance = this;
        ShowSpeed();
        FinalStatsButton.Clicked += () => FinalStatsPanel.Active = !FinalStatsPanel.IsShown;
    }

    /// <summary>
    /// Wraps every five rounds: round 7 gives index 2 and a fill of 0.36, round 10 gives index 0
    /// and an empty bar. The round must not be negative, as the index would be too.
    /// </summary>
    public void UpdateProgressBar(int round) => ProgressBar.Fill = Progresses[round % Progresses.Count];

    public void FillAll()
    {
        // The table ends at 0.77, so a full bar comes from here; the next UpdateProgressBar
        // overwrites it.
        ProgressBar.Fill = 1;
        PrismaticLightAnimator.Play("PrismaticLight");
    }

    public void PrismaticPicked() => PrismaticLightAnimator.Play("PrismaticLightOff");

    public void UpdateMenuInfo(int current_round)
    {
        defineStats();
        defineEffectList();
        setRoundCounter(current_round);
    }

    public void setRoundCounter(int n) => roundCounter.Text = $"ROUND {n}";

    public void defineStats()
    {
        StatsTexts[0].Text = $"Base Damage: {Flame.Dmg}";
        StatsTexts[1].Text = $"Attack Speed: {Flame.atkSpeed.ToText()} flames/s";
        StatsTexts[2].Text = $"Bullet Speed: x{Flame.BulletSpeed.ToText()}";
        StatsTexts[3].Text = $"Accuracy: {Flame.accuracy.ToText()}%";
        StatsTexts[4].Text = $"Armor: {Flame.Armor}";
        ShowHealth();
    }

    /// <summary>The battle goes on behind the panel.</summary>
    public void TogglePausePanel()
    {
        PausePanel.Active = !PausePanel.IsShown;
        // Runs on opening and on closing, so the health is current when the panel appears and no
        // description chosen earlier is left in it.
        ShowHealth();
        EraseEffectInfo();
    }

    public void changeTab(int index)
    {
        if (index == current_Tab)
            return;
        // The old tab is put out first and current_Tab moves last, because these two lines still
        // need the old index.
        MenuTabs[current_Tab].Active = false;
        ButtonTabs[current_Tab].Color = InactiveTab;
        ButtonTabs[index].Color = ActiveTab;
        MenuTabs[index].Active = true;
        current_Tab = index;
    }

    public void defineEffectList() => UpdateEffects([.. Flame.allEffects]);

    public void UpdateEffects(List<Effect> el)
    {
        // Destruction waits for the end of the step, so old and new buttons share the container
        // until then.
        foreach (var former in EffectContainer.Children)
            former.Destroy();
        foreach (var effect in el)
        {
            var button = Scene.Spawn(EffectTemplate, EffectContainer);
            // Each pass of the loop has its own effect variable, so each button keeps showing the
            // effect it was made for.
            button.Get<Button>().Clicked += () => DisplayEffectInfo(effect);
            // An icon name without a sprite gives a null picture instead of an exception.
            button.Get<Image>().Picture = Stage.Assets.Sprites.GetValueOrDefault(effect.getIcon());
        }
    }

    public void DisplayEffectInfo(Effect e)
    {
        EffectTexts[0].Text = e.getText();
        EffectTexts[1].Text = e.getType();
        EffectTexts[2].Text = e.getDescription();
    }

    public void EraseEffectInfo()
    {
        foreach (var label in EffectTexts)
            label.Text = "";
    }

    /// <summary>
    /// Duplicates are not checked: adding the same augment twice makes two rows.
    /// </summary>
    public void AddAugment(Augment a)
    {
        if (!ownsAugment)
        {
            ownsAugment = true;
            NoAugmentsText.Active = false;
        }
        var row = Scene.Spawn(AugmentTemplate, AugmentContainer).Children;
        row[0].Get<Image>().Picture = Deck.Instance.getTierSprite(a.tier);
        row[1].Get<Label>().Text = a.Title;
        row[2].Get<Label>().Text = a.Description;
        row[3].Get<Image>().Picture = a.icon;
    }

    public static void ShowHealth(Label line, Slider bar)
    {
        line.Text = $"{Flame.Health}/{Flame.MaxHealth}";
        bar.Max = Flame.MaxHealth;
        bar.Value = Flame.Health;
    }

    void ShowHealth() => ShowHealth(StatsTexts[5], healthSlider);
}
