/*
 * Breaks text into lines at its spaces and shrinks it until it fits a box. Fit wraps afresh at
 * every smaller size, because narrower words may share a line and so need fewer of them.
 */
namespace Engine;

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
public sealed record TextLayout(float CapHeight, List<(TextLine Line, float Width)> Lines)
{
    const float LineSpacing = 1.7f, ShrinkFactor = 0.95f;

    public float LineHeight => CapHeight * LineSpacing;

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => CapHeight + (Lines.Count - 1) * LineHeight;

    public static TextLayout Fit(string text, Font font, float capHeight, Vector2 box)
    {
        while (true)
        {
            var layout = Wrap(text, font, capHeight, box.X);
            // Below a cap height of 1 the layout is returned even if it overflows, so the loop
            // ends for a box that nothing fits.
            if (capHeight < 1 || (layout.Height <= box.Y && layout.Lines.TrueForAll(line => line.Width <= box.X)))
                return layout;
            capHeight *= ShrinkFactor;
        }
    }

    static TextLayout Wrap(string text, Font font, float capHeight, float width)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A word wider than the box still gets a line of its own, and Fit then shrinks the
            // text.
            if (lines.Count > 0 && font.Measure($"{lines[^1]} {word}", capHeight) <= width)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }
        return new TextLayout(capHeight, lines.ConvertAll(line => (new TextLine(line, font), font.Measure(line, capHeight))));
    }
}
