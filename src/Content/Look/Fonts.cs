/*
 * Parses one typeface from an embedded text file and derives the fonts from it.
 */
namespace Content.Look;

public static class Fonts
{
    /// <summary>
    /// Must stay first: static fields are set in textual order, and the fonts below read it.
    /// </summary>
    public static readonly Typeface Typeface = new(Art.Read("typeface.txt"));

    public static readonly Font Body = new(Typeface, Stroke: 2.3f);
    public static readonly Font Title = new(Typeface, Stroke: 3);

    /// <summary>For text that stands over the arena.</summary>
    public static readonly Font OutlinedBody = Body with { OutlineWidth = 1.8f, Outline = Palette.Ink };

    public static readonly Font OutlinedTitle = Title with { OutlineWidth = 1.7f, Outline = Palette.Ink };
}
