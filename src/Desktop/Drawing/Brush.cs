/*
 * Draws sprites, boxes and lines of text with Skia, at the pixel size that the caller wants. The
 * public Paint picks the way by the picture's type: sprites and texts are scaled to fit, while
 * boxes are worked out in pixels. Text is stroked glyph by glyph from cached paths. A Solid
 * matches no case and leaves the canvas as it is, since Renderer fills those itself.
 */
using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Paints each kind of picture into a box of pixels.</summary>
static class Brush
{
    static readonly Dictionary<Glyph, SKPath> GlyphPaths = [];

    public static void Paint(SKCanvas canvas, Picture picture, Vector2 pixels, float density)
    {
        switch (picture)
        {
            case Sprite sprite:
                var drawing = Drawings.Get(sprite);
                canvas.Scale(pixels.X / drawing.CullRect.Width, pixels.Y / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
                break;
            case Box box:
                Paint(canvas, box, SKRect.Create(pixels.X, pixels.Y), density);
                break;
            case TextLine line:
                // The height is rounded to whole pixels, so that baselines are crisp; the width must not follow it.
                canvas.Scale(pixels.X / line.Font.Measure(line.Text, Typeface.CapHeight), pixels.Y / Typeface.CapHeight);
                Paint(canvas, line);
                break;
        }
    }

    static void Paint(SKCanvas canvas, Box box, SKRect area, float density)
    {
        var rim = box.OutlineWidth * density;
        // A stroke lies half on each side of its path, so the area shrinks by half the rim to keep
        // the outline inside the box.
        area.Inflate(-rim / 2, -rim / 2);
        // The radius shrinks with the path and stops at half the shorter side, which turns a box
        // with a large radius into a pill. A radius of 24 with a rim of 5 at density 1 gives 21.5.
        var radius = Math.Min(box.Radius * density - rim / 2, Math.Min(area.Width, area.Height) / 2);

        using var shade = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [ToSkia(box.Top), ToSkia(box.Bottom)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, IsDither = true, Shader = shade };
        canvas.DrawRoundRect(area, radius, radius, fill);
        // The lip is the strip left between the whole box and a shorter one. With a lip of 7 and a
        // rim of 5 it is 9.5 high, of which the outline then covers 2.5.
        if (box.Lip > 0)
        {
            using var shadow = new SKPaint { IsAntialias = true, Color = ToSkia(box.Outline.Faded(0.3f)) };
            using var top = new SKRoundRect(area with { Bottom = area.Bottom - rim / 2 - box.Lip * density }, radius);
            using var whole = new SKRoundRect(area, radius);
            canvas.DrawRoundRectDifference(whole, top, shadow);
        }
        if (rim > 0)
        {
            using var outline = Pen(box.Outline, rim);
            canvas.DrawRoundRect(area, radius, radius, outline);
        }
    }

    static void Paint(SKCanvas canvas, TextLine line)
    {
        var font = line.Font;
        // The outline goes under the whole line first, so that no glyph's outline covers its
        // neighbour's ink. Twice the width is added because the stroke grows on both sides.
        if (font.OutlineWidth > 0)
            Stroke(font.Outline, font.Stroke + 2 * font.OutlineWidth);
        // White ink takes on the tint that Renderer applies to the texture.
        Stroke(Color.White, font.Stroke);

        void Stroke(Color colour, float width)
        {
            using var pen = Pen(colour, width);
            foreach (var (glyph, x) in font.Arrange(line.Text))
            {
                if (!GlyphPaths.TryGetValue(glyph, out var path))
                    GlyphPaths[glyph] = path = SKPath.ParseSvgPathData(glyph.Path);
                canvas.Save();
                // Each x counts from the start of the line, so the shift is undone after every
                // glyph.
                canvas.Translate(x, 0);
                canvas.DrawPath(path, pen);
                canvas.Restore();
            }
        }
    }

    static SKPaint Pen(Color colour, float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = ToSkia(colour),
    };

    static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
