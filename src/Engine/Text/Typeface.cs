using System.Globalization;

namespace Engine;

/// <param name="Path">The glyph's centre line, as an SVG path.</param>
public sealed record Glyph(float Width, string Path);

/// <summary>A single-stroke typeface, measured in units of which a capital is <see cref="CapHeight"/> high.</summary>
public sealed class Typeface
{
    public const float CapHeight = 14;

    readonly Dictionary<char, Glyph> glyphs = [];

    /// <param name="table">One glyph a line: character, width, path. Lines that begin with # are comments.</param>
    public Typeface(string table)
    {
        foreach (var line in table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line[0] != '#' && line.Split(' ', 3) is [[var character], var width, var path])
                glyphs[character] = new Glyph(float.Parse(width, CultureInfo.InvariantCulture), path);
        }
    }

    public bool CanWrite(char character) => character == ' ' || glyphs.ContainsKey(character);

    /// <summary>
    /// The glyph, or null for a gap. Numbers follow the player's culture, whose signs we may not have drawn:
    /// those get the nearest that we have.
    /// </summary>
    internal Glyph? GlyphFor(char character) => glyphs.GetValueOrDefault(character) ?? char.GetUnicodeCategory(character) switch
    {
        UnicodeCategory.SpaceSeparator or UnicodeCategory.Format => null,
        UnicodeCategory.MathSymbol or UnicodeCategory.DashPunctuation => glyphs['-'],
        UnicodeCategory.OtherPunctuation => glyphs['.'],
        _ => glyphs['?'],
    };
}
