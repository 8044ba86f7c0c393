namespace Engine;

/// <summary>Something that a platform can turn into a texture, at any size.</summary>
public abstract record Picture;

/// <summary>A plain rectangle of the colour that it is tinted with.</summary>
public sealed record Solid : Picture;

/// <summary>A drawing of the game's art, or one named group of it.</summary>
public sealed record Sprite(string Drawing, string? Part = null) : Picture;

/// <summary>A rounded rectangle, shaded from top to bottom, with its outline inside its edge.</summary>
public sealed record Box(Color Top, Color Bottom, float Radius = 0, Color Outline = default, float OutlineWidth = 0) : Picture
{
    /// <summary>The height of a darker band along the bottom, which makes it look raised.</summary>
    public float Lip { get; init; }
}

/// <summary>One line of white text, whose box reaches from the top of the capitals to the baseline.</summary>
public sealed record TextLine(string Text, Font Font) : Picture;
