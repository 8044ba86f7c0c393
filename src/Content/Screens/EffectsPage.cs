/*
 * Lays out the pause page of effects: a grid of buttons over a matching grid of empty sockets, and
 * below them a well with the text of the chosen effect. GameUI gets the container, the button
 * template and the three labels. The page itself only watches these each frame, to choose between
 * the two hints and to place the selection frame.
 */
using Content.Look;
using Game.Battle;
using static Content.Screens.Widgets;

namespace Content.Screens;

sealed class EffectsPage
{
    const int Columns = 6;
    const float Cell = 106;

    public EffectsPage(Vector2 size)
    {
        // Six cells of 106 make 636, so starting at -318 centres the grid.
        Container = At(new(-Columns * Cell / 2, -size.Y / 2), "Effects").With(new Grid(new Vector2(Cell), Columns));
        // Twelve sockets, two rows of six, in a grid with the same cells and origin as the
        // buttons, so that equal indexes lie on top of each other.
        var sockets = At(Container.Position).With(new Grid(new Vector2(Cell), Columns))
            .With([.. Enumerable.Range(0, 2 * Columns).Select(_ => Picture(Well, new Vector2(Cell - 8)))]);

        SceneObject[] info =
        [
            Text("", Fonts.Title, 32, new(580, 36), new(0, -146), align: Left, name: "Effect name"),
            Text("", Fonts.Body, 20, new(580, 24), new(0, -96), Palette.Accent, Left, "Effect category"),
            Text("", Fonts.Body, 22, new(580, 236), new(0, 62), Palette.QuietText, TopLeft, "Effect description"),
        ];
        Texts = [.. info.Select(line => line.Get<Label>())];

        var none = Hint("No effects yet. Prismatic augments unlock them.");
        var choose = Hint("Click an effect to read about it.");
        // An empty first label means that no effect is chosen. At most one hint shows, and neither
        // does while an effect is being read.
        Root = new SceneObject("Effects page")
            .With(new EveryFrame(() => (none.Active, choose.Active) = (Container.Children.Count == 0, Container.Children.Count > 0 && Texts[0].Text == "")))
            .With(sockets, Container, Selection(sockets), Picture(Well, new(size.X, 396), new(0, 108)).With([.. info, none, choose]));
    }

    public SceneObject Root { get; }
    public SceneObject Container { get; }
    public Label[] Texts { get; }

    /// <summary>
    /// The tile is a child with a lower drawing order than its button, which puts it behind the
    /// icon that the button carries.
    /// </summary>
    public static SceneObject Button()
    {
        var tile = Picture(DarkFace, new Vector2(Cell - 8));
        var button = Pressable("Effect", new Vector2(Cell - 8), default, click: null).With(new Image(null, new Vector2(70)) { Offset = new(0, -3) }).With(tile);
        (tile.DrawOrder, button.DrawOrder) = (Order.Pause, Order.PauseIcons);
        return button;
    }

    /// <summary>A frame round the effect that is being read. It goes by name, because every round builds the buttons anew.</summary>
    SceneObject Selection(SceneObject sockets)
    {
        var frame = Picture(new Box(default, default, Radius: 27, Palette.Accent, OutlineWidth: 7), new Vector2(Cell), name: "Selection");
        frame.DrawOrder = Order.PauseIcons;
        return At(sockets.Position).With(frame).With(new EveryFrame(() =>
        {
            // Gives -1 when no effect has the shown name, and the frame is hidden. Otherwise the
            // index picks the socket, which relies on the buttons following the order of
            // allEffects.
            var index = Torchlet.Instance.allEffects.FindIndex(effect => effect.getText() == Texts[0].Text);
            frame.Active = index >= 0;
            if (frame.Active)
                frame.Position = sockets.Children[index].Position;
        }));
    }

    static SceneObject Hint(string text) => Text(text, Fonts.Body, 22, new(440, 100), default, Palette.QuietText);
}
