namespace Content.Arena;

/// <summary>Which rules an enemy follows, and how it walks.</summary>
public enum Build { Slime, Slug, Snail, Caterpillar, Turtle, DoomTurtle }

/// <summary>One line of the <see cref="Bestiary"/>.</summary>
/// <param name="Colour">Of the puff that it leaves.</param>
/// <param name="Size">The width of its drawing, in world units.</param>
/// <param name="Delay">Seconds between two attacks.</param>
public sealed record Species(string Name, Build Build, int Colour, float Size, int Health, int Armor, int Damage, float Delay, float Speed)
{
    public float ArmorPen { get; init; }

    public (int Count, Species Young)? SplitsInto { get; init; }

    public Template Template => () => EnemyRig.Assemble(this);
}
