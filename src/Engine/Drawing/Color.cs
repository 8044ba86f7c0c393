namespace Engine;

/// <summary>Each channel runs from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Mixed(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>The one translucent coat that looks like this one painted over <paramref name="under"/>.</summary>
    internal Color Over(Color under)
    {
        var alpha = A + under.A * (1 - A);
        return alpha > 0 ? under.Mixed(this, A / alpha) with { A = alpha } : default;
    }
}
