/*
 * Lays out the stats page as six rows, health first, and exposes the labels and the health slider
 * for others to fill.
 */
using Content.Look;
using static Content.Screens.Widgets;

namespace Content.Screens;

sealed class StatsPage
{
    const float RowHeight = 104;

    static readonly string[] StatIcons = ["weight", "atkspeed", "speed", "acc", "armor"];

    public StatsPage(Vector2 size)
    {
        // ToList makes the lines once; a lazy query would create different objects for Texts and
        // for the rows.
        var lines = StatIcons.Select(_ => Text("", Fonts.Body, 25, new(500, 30), new(48, 0), align: Left, name: "Stat")).ToList();
        var health = new HealthGauge(new(506, 56), new(46, 0));

        Health = health.Slider;
        // The health line comes last here, at index 5, though its row is on top.
        Texts = [.. lines.Select(line => line.Get<Label>()), health.Line];
        Root = new SceneObject("Stats page").With([Row(0, "health", health.Root), .. StatIcons.Select((icon, i) => Row(i + 1, icon, lines[i]))]);

        // Six rows of 104 fill the page height of 624, with centres from -260 to 260.
        SceneObject Row(int index, string icon, SceneObject content) =>
            Picture(Well, new(size.X, RowHeight - 12), new(0, (index + 0.5f) * RowHeight - size.Y / 2))
                .With(Picture(Art.Icon(icon), new Vector2(72), new(-264, 0)), content);
    }

    public SceneObject Root { get; }
    public Label[] Texts { get; }
    public Slider Health { get; }
}
