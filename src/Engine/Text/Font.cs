namespace Engine;

/// <summary>A typeface with the width of its pen and of the outline around it, both in the typeface's units.</summary>
public sealed record Font(Typeface Typeface, float Stroke, float OutlineWidth = 0, Color Outline = default)
{
    const float LetterGap = 1.7f, SpaceWidth = 5.5f;

    /// <summary>Each glyph of a line, with the x at which its centre line begins.</summary>
    public IEnumerable<(Glyph Glyph, float X)> Arrange(string text)
    {
        var x = Stroke / 2;
        foreach (var character in text)
        {
            var glyph = Typeface.GlyphFor(character);
            if (glyph is not null)
                yield return (glyph, x);
            x += Advance(glyph);
        }
    }

    public float Measure(string text, float capHeight) =>
        (text.Sum(character => Advance(Typeface.GlyphFor(character))) - LetterGap) * capHeight / Typeface.CapHeight;

    float Advance(Glyph? glyph) => glyph is null ? SpaceWidth : glyph.Width + Stroke + LetterGap;
}
