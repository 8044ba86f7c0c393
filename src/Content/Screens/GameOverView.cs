/*
 * Builds the game-over screen: a heading with the rounds lasted, three buttons and a panel of
 * final statistics. All of it starts inactive until the "GameOver" clip of GameScene calls Reveal
 * with its progress. GameUI receives the label, the statistics button, the panel and its rows.
 */
using Content.Look;
using Game.Screens;
using static Content.Screens.Widgets;

namespace Content.Screens;

/// <summary>Laid out around the middle of the screen, where the flame goes out.</summary>
sealed class GameOverView
{
    /// <summary>
    /// One icon per row from the top, so their order has to match that in which the rows are
    /// filled.
    /// </summary>
    static readonly Sprite[] StatIcons = [new("ui/skull"), Art.Icon("multishot"), Art.Icon("weight"), Art.Icon("shred"), Art.Icon("health")];

    readonly SceneObject content = new("Content") { Active = false }, shield = Shield(), heading, buttons;

    public GameOverView()
    {
        var rounds = Text("", Fonts.OutlinedTitle, 40, new(1400, 44), new(0, 110), name: "Rounds lasted");
        heading = At(default).With(Text("GAME OVER", Fonts.OutlinedTitle, 92, new(1400, 96), default, Palette.Orange), rounds);
        RoundsLasted = rounds.Get<Label>();

        var size = new Vector2(340, 96);
        // Has no click action here, as the button is handed to GameUI through StatsButton.
        var statistics = TextButton("Statistics", size, new(380, 0), click: null);
        StatsButton = statistics.Get<Button>();
        // GameUI.Instance is read at the click, because this view is built before the GameUI that
        // takes its parts.
        buttons = At(default).With(
            TextButton("Menu", size, new(-380, 0), () => GameUI.Instance.GameToMenu()),
            TextButton("Start over", size, default, () => GameUI.Instance.StartOver(), bright: true),
            statistics);

        StatRows = [.. StatIcons.Select(StatRow)];
        StatsPanel = Panel("Final stats", new(640, 456), new(1540, 570)).With(StatRows);
        StatsPanel.Active = false;

        Root = Screen("Game over", Order.GameOver).With(content.With(heading, buttons, StatsPanel, shield)).With(new SlideIn(StatsPanel, new(80, 0)));
    }

    public SceneObject Root { get; }
    public Label RoundsLasted { get; }
    public Button StatsButton { get; }
    public SceneObject StatsPanel { get; }
    public SceneObject[] StatRows { get; }

    public void Reveal(float t)
    {
        // The clip lasts 1.6 seconds, so the heading arrives from 0.32 to 0.96 and the buttons
        // from 1.12 to 1.6. Between clamps, which keeps each at its start or end outside its
        // stretch.
        var (headed, offered) = (Ease.Between(t, 0.2f, 0.6f), Ease.Between(t, 0.7f, 1));
        content.Active = true;
        (heading.Position, heading.Opacity) = (new(960, 110 + 50 * Ease.Overshoot(headed)), headed);
        (buttons.Position, buttons.Opacity) = (new(960, 940 - 40 * Ease.Out(offered)), offered);
        // The player may still be clicking enemies.
        shield.Active = t < 1;
    }

    /// <summary>
    /// Subtracting 2 centres the five rows: they stand 82 apart, from -164 to 164.
    /// </summary>
    static SceneObject StatRow(Sprite icon, int index) => Picture(Well, new(590, 74), new(0, (index - 2) * 82), "Final stat").With(
        Text("", Fonts.Body, 22, new(240, 26), new(-98, 0), Palette.QuietText, Left),
        Text("", Fonts.Title, 25, new(240, 28), new(152, 0), Palette.Yellow, Right),
        Picture(icon, new Vector2(52), new(-256, 0)));
}
