using Content.Look;
using Game.Screens;
using static Content.Screens.Widgets;

namespace Content.Screens;

/// <summary>The flame's health as a bar with the figures on it, kept up to date while it is shown.</summary>
sealed class HealthGauge
{
    public HealthGauge(Vector2 size, Vector2 at)
    {
        var figures = Text("", Fonts.OutlinedTitle, 23, new(size.X - 66, 30), default, name: "Health");
        Root = Bar(size, at, Palette.Red, out var filling).With(figures);
        (Line, Slider) = (figures.Get<Label>(), new Slider(filling));
        Root.With(new EveryFrame(() => GameUI.ShowHealth(Line, Slider)));
    }

    public SceneObject Root { get; }
    public Label Line { get; }
    public Slider Slider { get; }
}
