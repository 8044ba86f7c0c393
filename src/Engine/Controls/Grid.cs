namespace Engine;

/// <summary>Lays out its object's children in rows of equal cells, from its top left corner.</summary>
public sealed class Grid(Vector2 cell, int columns = 1) : Component
{
    public float Height { get; private set; }

    protected internal override void OnFrame()
    {
        var count = 0;
        foreach (var child in Owner.ChildList)
        {
            if (child.IsDoomed)
                continue;
            var (row, column) = Math.DivRem(count++, columns);
            child.Position = new Vector2(column + 0.5f, row + 0.5f) * cell;
        }
        Height = (count + columns - 1) / columns * cell.Y;
    }
}
