using Content.Look;

namespace Content.Screens;

/// <summary>The pieces that the screens are laid out from. Positions are centres, on a canvas of 1920 by 1080 with y down.</summary>
public static class Widgets
{
    public static readonly Vector2 ScreenSize = new(1920, 1080), Middle = ScreenSize / 2;

    internal static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f), TopLeft = new(0, 0), Top = new(0.5f, 0);

    internal static readonly Box Well = new(Palette.Ink.Faded(0.55f), Palette.Ink.Faded(0.55f), Radius: 18);
    internal static readonly Box DarkFace = new(Color.Hex(0x5a4283), Color.Hex(0x463266), Radius: 24, Palette.Ink, OutlineWidth: 5) { Lip = 7 };
    internal static readonly Box BrightFace = DarkFace with { Top = Color.Hex(0xffc94d), Bottom = Color.Hex(0xffa126) };

    public static SceneObject Screen(string name, int order = 0) => new SceneObject(name) { DrawOrder = order }.With(new Canvas(ScreenSize));

    public static SceneObject At(Vector2 position, string name = "Group") => new(name) { Position = position };

    public static SceneObject Picture(Picture? picture, Vector2 size, Vector2 at = default, string name = "Picture", Color? tint = null) =>
        At(at, name).With(new Image(picture, size) { Color = tint ?? Color.White });

    public static SceneObject Text(string text, Font font, float size, Vector2 box, Vector2 at, Color? colour = null, Vector2? align = null, string name = "Text") =>
        At(at, name).With(new Label(font, size, box) { Text = text, Color = colour ?? Palette.Text, Alignment = align ?? new(0.5f) });

    /// <summary>Covers the screen with a colour.</summary>
    internal static SceneObject Sheet(Color colour, int order) =>
        new SceneObject("Sheet") { Position = Middle, DrawOrder = order }.With(new Image(new Solid(), ScreenSize * 1.01f) { Color = colour });

    /// <summary>Darkens the arena behind something that waits for the player.</summary>
    internal static SceneObject Dimming() => Sheet(Palette.Night.Faded(0.62f), Order.Dimming);

    /// <summary>Takes the taps from everything that was put on the screen before it.</summary>
    internal static SceneObject Shield() => At(Middle, "Shield").With(new Control(ScreenSize));

    internal static SceneObject Panel(string name, Vector2 size, Vector2 at) => At(at, name).With(
        new Image(new Box(Color.Black, Color.Black, Radius: 36), size) { Offset = new(0, 12), Color = Color.White.Faded(0.35f) },
        new Image(new Box(Palette.PanelTop, Palette.PanelBottom, Radius: 36, Palette.Ink, OutlineWidth: 6), size),
        new Image(new Box(default, default, Radius: 30, Palette.PanelLight, OutlineWidth: 3), size - new Vector2(12)),
        new Control(size));

    /// <summary>A button with no look of its own yet.</summary>
    internal static SceneObject Pressable(string name, Vector2 size, Vector2 at, Action? click, float growth = 0.06f)
    {
        var button = new Button(size);
        button.Clicked += click;
        return At(at, name).With(button, new ButtonFeel(button, growth));
    }

    /// <param name="bright">For the one button of a screen that a player most likely wants.</param>
    internal static SceneObject TextButton(string text, Vector2 size, Vector2 at, Action? click, bool bright = false) =>
        Pressable(text, size, at, click)
            .With(new Image(bright ? BrightFace : DarkFace, size))
            .With(Text(text, Fonts.Title, 0.32f * size.Y, size * new Vector2(0.85f, 0.5f), new(0, -4), bright ? Palette.Ink : Palette.Text));

    /// <summary>A trough with an image in it that can be partly filled.</summary>
    internal static SceneObject Bar(Vector2 size, Vector2 at, Color colour, out Image filling)
    {
        const float Rim = 5;
        filling = new Image(new Box(colour.Mixed(Color.White, 0.25f), colour, Radius: size.Y), size - new Vector2(2 * Rim));
        return At(at, "Bar").With(new Image(new Box(Palette.PanelBottom, Palette.PanelTop, Radius: size.Y, Palette.Ink, Rim), size), filling);
    }
}
