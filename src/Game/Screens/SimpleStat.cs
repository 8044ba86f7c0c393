namespace Game.Screens;

/// <summary>One line of the final statistics.</summary>
public sealed class SimpleStat(string t, ulong v)
{
    public string Title { get; } = t;
    public ulong value { get; } = v;
}
