namespace Game;

public static class DecimalText
{
    /// <summary>A decimal as the player reads it. The plain conversion would print 15.000001 and 1.5999999.</summary>
    public static string ToText(this float value) => value.ToString("G7");
}
