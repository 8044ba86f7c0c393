namespace Engine;

/// <summary>Shows a value by how much of an image is filled.</summary>
public sealed class Slider(Image bar)
{
    public float Max { get; set { field = value; Value = Value; } } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, Max));
            bar.Fill = Max > 0 ? field / Max : 0;
        }
    }
}
