namespace Game.Augments;

/// <summary>For trying out augments: the key L deals one onto this object, as the offer's first card.</summary>
public sealed class FastDeck : Component
{
    public Tier tier { get; init; }

    protected override void OnFrame()
    {
        if (!Stage.Input.WentDown(Key.L))
            return;
        if (Deck.Instance is { IsAlive: true } deck)
            deck.ChangeSingular(deck.randomPicking(tier), Owner, 0);
        else
            Log.Error("Error");
    }
}
