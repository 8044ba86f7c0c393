namespace Engine;

/// <summary>Text in a box centred on its object. It wraps, then shrinks, and is never cut.</summary>
public sealed class Label(Font font, float capHeight, Vector2 box) : Visual
{
    TextLayout? layout;

    public string Text { get; set { field = value; layout = null; } } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>Where in the box the text sits: from (0, 0), the top left, to (1, 1).</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public TextLayout Layout => layout ??= TextLayout.Fit(Text, font, capHeight, box);

    protected internal override void Draw(Painter painter, in Pose pose)
    {
        var text = Layout;
        var y = (Alignment.Y - 0.5f) * (box.Y - text.Height) - (text.Height - text.CapHeight) / 2;
        foreach (var (line, width) in text.Lines)
        {
            var x = (Alignment.X - 0.5f) * (box.X - width);
            painter.Draw(line, new Vector2(width, text.CapHeight), pose.Moved(new Vector2(x, y)), Color);
            y += text.LineHeight;
        }
    }
}
