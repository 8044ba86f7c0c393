/*
 * Lays out the pause page that lists the augments taken: a scrolling grid of rows, a scroll bar
 * beside it and a text for the empty list. GameUI receives the container, the row template and the
 * empty text, while the scroll bar reads its state from the ScrollView each frame.
 */
using Content.Look;
using static Content.Screens.Widgets;

namespace Content.Screens;

sealed class AugmentsPage
{
    const float ThumbLength = 90;

    static readonly Vector2 RowSize = new(620, 140);

    public AugmentsPage(Vector2 size)
    {
        var grid = new Grid(RowSize);
        // One notch of the wheel moves the list by half a row, 70 units.
        var view = new ScrollView(size, grid, distancePerNotch: RowSize.Y / 2);
        Container = new SceneObject("Augments").With(grid);
        Empty = Text("No augments yet. Clear a round to pick your first.", Fonts.Body, 22, new(440, 100), default, Palette.QuietText, name: "No augments")
            .With(Picture(new Sprite("ui/cards"), new Vector2(128), new(0, -120)));
        Root = new SceneObject("Augments page").With(new SceneObject("Augment list").With(view).With(Container), ScrollBar(view), Empty);
    }

    public SceneObject Root { get; }
    public SceneObject Container { get; }
    public SceneObject Empty { get; }

    /// <summary>
    /// Starts blank, with two pictures and two texts to be filled in for each augment. The well is
    /// 10 units lower than its grid cell, which leaves a gap between rows.
    /// </summary>
    public static SceneObject Row() => Picture(Well, RowSize - new Vector2(0, 10), name: "Augment").With(
        Picture(null, new(80, 120), new(-256, 0)),
        Text("", Fonts.Title, 22, new(490, 24), new(48, -38), align: Left),
        Text("", Fonts.Body, 17, new(490, 72), new(48, 21), Palette.QuietText, TopLeft),
        Picture(null, new Vector2(60), new(-256, -4)));

    static SceneObject ScrollBar(ScrollView view)
    {
        var thumb = Picture(new Box(Palette.Accent, Palette.Accent, Radius: 5), new(10, ThumbLength));
        var track = Picture(Well, new(10, view.Size.Y), new(view.Size.X / 2 - 5, 0)).With(thumb).With(new Track(view));
        // Sits on the outer object and not on the track, which it switches on and off itself.
        return new SceneObject("Scroll bar").With(track).With(new EveryFrame(() =>
        {
            track.Active = view.Overflow > 0;
            // A list that fits has no overflow to divide by. Otherwise the thumb's centre runs
            // from minus half to plus half of its free travel.
            if (track.Active)
                thumb.Position = new(0, (view.Scrolled / view.Overflow - 0.5f) * (view.Size.Y - ThumbLength));
        }));
    }

    /// <summary>Dragged here, the thumb follows the pointer, where elsewhere the list does.</summary>
    sealed class Track(ScrollView view) : Control(view.Size with { X = 36 })
    {
        // The inverse of the thumb's placing. With a travel of 400 and an overflow of 800,
        // dragging by 10 scrolls the list by 20.
        protected override void OnDrag(Vector2 distance) => view.ScrollBy(distance.Y * view.Overflow / (Size.Y - ThumbLength));

        protected override void OnWheel(float notches) => view.TurnWheel(notches);
    }
}
