using Game.Battle;

namespace Game.Effects;

/// <summary>
/// An effect of which a run has one. The first object of a class becomes its <see cref="Instance"/>;
/// every later one is only a set of increases, stacked onto that and dropped.
/// </summary>
public abstract class StackingEffect<TSelf> where TSelf : StackingEffect<TSelf>
{
    /// <summary>Null while the flame does not have the effect.</summary>
    public static TSelf? Instance { get; set; }

    protected static Torchlet Flame => Torchlet.Instance;

    public bool addList() => this == Instance;

    public void Stack(TSelf other)
    {
        Merge(other);
        RemoveUselessAugments();
    }

    /// <summary>Every constructor calls this once its values are stored.</summary>
    protected void Grant()
    {
        if (Instance is null)
            Instance = (TSelf)this;
        else
            Instance.Stack((TSelf)this);
    }

    protected abstract void Merge(TSelf other);

    /// <summary>Holds the values to their caps, and takes the augments that can no longer help out of the deck.</summary>
    protected abstract void RemoveUselessAugments();

    protected static string Percent(float share) => (share * 100f).ToText();

    protected static Template LoadTemplate(string path) => Flame.Stage.Assets.Templates[path];
}
