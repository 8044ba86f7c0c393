using Game.Battle.Enemies;

namespace Game.Effects;

/// <summary>A lasting power of the flame. The interface that it also implements says when it acts.</summary>
public interface Effect
{
    /// <summary>Whether the flame should list this object: true for the one that its class stacks onto.</summary>
    bool addList();

    /// <summary>Its name, by which a shot or a hit can leave it out. Not always the title of its augment.</summary>
    string getText();

    string getType();

    string getDescription();

    string getIcon();
}

public interface OnHitEffects : Effect
{
    string Effect.getType() => "On-Hit Effect";

    /// <summary>Before the hit's damage, already reduced by armour, is taken from the enemy.</summary>
    void ApplyEffect(float dmg, float health, Enemy en);
}

public interface OnShootEffects : Effect
{
    string Effect.getType() => "On-Shoot Effect";

    /// <summary>Before each shot is made. The result is added to the shot's kind.</summary>
    int ApplyEffect();
}

public interface OnLandEffect : Effect
{
    string Effect.getType() => "On-Land Effect";

    /// <summary>Where a shot lands, before it deals its damage.</summary>
    void ApplyEffect(Vector2 pos);
}

public interface NotEspecificEffect : Effect
{
    string Effect.getType() => "Especial Effect";

    /// <summary>At the start of every round after the first.</summary>
    void ApplyEffect();
}
