using Content.Look;
using static Content.Screens.Widgets;

namespace Content.Screens;

sealed class EffectsPage
{
    const int Columns = 6;
    const float Cell = 106;

    public EffectsPage(Vector2 size)
    {
        Container = At(new(-Columns * Cell / 2, -size.Y / 2), "Effects").With(new Grid(new Vector2(Cell), Columns));
        var sockets = At(Container.Position).With(new Grid(new Vector2(Cell), Columns))
            .With([.. Enumerable.Range(0, 2 * Columns).Select(_ => Picture(Well, new Vector2(Cell - 8)))]);

        SceneObject[] info =
        [
            Text("", Fonts.Title, 32, new(580, 36), new(0, -160), align: Left, name: "Effect name"),
            Text("", Fonts.Body, 20, new(580, 24), new(0, -108), Palette.Accent, Left, "Effect category"),
            Text("", Fonts.Body, 22, new(580, 250), new(0, 62), Palette.QuietText, TopLeft, "Effect description"),
        ];
        Texts = [.. info.Select(line => line.Get<Label>())];

        var none = Hint("No effects yet. Prismatic augments unlock them.");
        var choose = Hint("Click an effect to read about it.");
        Root = new SceneObject("Effects page")
            .With(new EveryFrame(() => (none.Active, choose.Active) = (Container.Children.Count == 0, Container.Children.Count > 0 && Texts[0].Text == "")))
            .With(sockets, Container, Picture(Well, new(size.X, 428), new(0, 110)).With([.. info, none, choose]));
    }

    public SceneObject Root { get; }
    public SceneObject Container { get; }
    public Label[] Texts { get; }

    public static SceneObject Button()
    {
        var tile = Picture(DarkFace, new Vector2(Cell - 8));
        var button = Pressable("Effect", new Vector2(Cell - 8), default, click: null).With(new Image(null, new Vector2(70)) { Offset = new(0, -3) }).With(tile);
        (tile.DrawOrder, button.DrawOrder) = (Order.Pause, Order.PauseIcons);
        return button;
    }

    static SceneObject Hint(string text) => Text(text, Fonts.Body, 22, new(440, 100), default, Palette.QuietText);
}
