namespace Game.Augments;

public enum Tier { Silver, Gold, Prismatic }

/// <summary>One card of the deck.</summary>
/// <param name="i">The key of its icon.</param>
public sealed class Augment(string t, string d, string i, Tier ti, Action a)
{
    /// <summary>Unique, and the key by which it is removed from the deck.</summary>
    public string Title { get; } = t;

    public string Description { get; } = d;
    public Tier tier { get; } = ti;
    public Sprite? icon { get; } = Deck.Instance.Stage.Assets.Sprites.GetValueOrDefault(i);
    public Action action { get; } = a;

    public void Activate() => action();
}
