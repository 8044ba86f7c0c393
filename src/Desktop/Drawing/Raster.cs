using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>A picture in pixels with premultiplied alpha, cut down to the part that has ink on it.</summary>
sealed class Raster : IDisposable
{
    public static readonly SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    readonly SKBitmap bitmap;
    readonly SKRectI inked;

    /// <param name="density">Pixels per unit of <paramref name="size"/>.</param>
    public Raster(Picture picture, Vector2 size, float density)
    {
        var box = Vector2.Max(Vector2.Round(size * density), Vector2.One);
        // A clear margin keeps the edges smooth when the texture is turned. Text also reaches out of its box.
        var margin = 1 + (picture is TextLine ? (int)(0.7f * box.Y) : 0);
        bitmap = new SKBitmap((int)box.X + 2 * margin, (int)box.Y + 2 * margin, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin, margin);
            Brush.Paint(canvas, picture, box, density);
        }

        var whole = SKRectI.Create(margin, margin, (int)box.X, (int)box.Y);
        IsOpaque = Enumerable.Range(whole.Top, whole.Height).All(y => !Row(y)[whole.Left..whole.Right].ContainsAnyInRange(0u, 0xfeffffffu));
        inked = IsOpaque ? whole : FindInk();
        Bounds = new Rect(inked.Left - bitmap.Width / 2f, inked.Top - bitmap.Height / 2f, inked.Width, inked.Height);
    }

    /// <summary>Where the pixels lie, measured from the middle of the picture.</summary>
    public Rect Bounds { get; }

    public bool IsOpaque { get; }
    public int Width => inked.Width;
    public int Height => inked.Height;
    public int Pitch => bitmap.RowBytes;
    public nint Pixels => bitmap.GetAddress(inked.Left, inked.Top);

    /// <summary>Leaves a white silhouette.</summary>
    public void Bleach()
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
    }

    public void Dispose() => bitmap.Dispose();

    Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    SKRectI FindInk()
    {
        var ink = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is >= 0 and var first)
                ink = SKRectI.Union(ink, new SKRectI(first - 1, y - 1, Row(y).LastIndexOfAnyExcept(0u) + 2, y + 2));
        }
        return ink.Width > 0 ? SKRectI.Intersect(ink, bitmap.Info.Rect) : SKRectI.Create(1, 1);
    }
}
