namespace Game.Augments;

/// <summary>A value that has reached its cap takes the augments that would push it further out of the deck.</summary>
static class Caps
{
    public static T AtMost<T>(T cap, T value, params ReadOnlySpan<string> titles) where T : INumber<T> =>
        value >= cap ? Reached(cap, titles) : value;

    public static T AtLeast<T>(T cap, T value, params ReadOnlySpan<string> titles) where T : INumber<T> =>
        value <= cap ? Reached(cap, titles) : value;

    public static T Reached<T>(T cap, params ReadOnlySpan<string> titles)
    {
        foreach (var title in titles)
            Deck.Instance.removeFromDeck(title);
        return cap;
    }
}
