using Game.Battle.Enemies;
using Game.Effects;

namespace Game.Battle;

// The effects that the flame owns. Each list is in order of gain, which is the order in which they act.
public sealed partial class Torchlet
{
    public List<OnHitEffects> onHitEffects { get; } = [];
    public List<OnShootEffects> onShootEffects { get; } = [];
    public List<NotEspecificEffect> notEspecificEffects { get; } = [];
    public List<OnLandEffect> onLandEffects { get; } = [];
    public List<Effect> allEffects { get; } = [];

    public void addOnHitEffect(OnHitEffects onhit) => Register(onHitEffects, onhit);

    public void addOnShootEffect(OnShootEffects onhit) => Register(onShootEffects, onhit);

    public void addNotEspecificEffect(NotEspecificEffect onhit) => Register(notEspecificEffects, onhit);

    public void addOnLandEffect(OnLandEffect onhit) => Register(onLandEffects, onhit);

    /// <summary>Effects are not part of the scene, so they make their objects through the flame.</summary>
    public SceneObject SpawnObject(Template go) => Scene.Spawn(go);

    /// <returns>The kind of the shot: 1 is added for a critical one and 2 for a blue one.</returns>
    public int ApplyOnShoot(List<string>? except)
    {
        var kind = 0;
        foreach (var effect in onShootEffects)
        {
            if (except is null || !except.Contains(effect.getText()))
                kind += effect.ApplyEffect();
        }
        return kind;
    }

    /// <param name="d">The hit's damage after armour.</param>
    /// <param name="h">The enemy's health before the hit.</param>
    public void ApplyOnHit(float d, float h, Enemy e, string? except)
    {
        foreach (var effect in onHitEffects)
        {
            if (effect.getText() != except)
                effect.ApplyEffect(d, h, e);
        }
    }

    public void ApplyOnLand(Vector2 pos)
    {
        foreach (var effect in onLandEffects)
            effect.ApplyEffect(pos);
    }

    void Register<T>(List<T> ofItsTrigger, T effect) where T : Effect
    {
        if (!effect.addList())
            return;
        ofItsTrigger.Add(effect);
        allEffects.Add(effect);
    }
}
