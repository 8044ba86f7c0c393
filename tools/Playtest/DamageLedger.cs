using Content.Arena;
using Game.Battle;
using Game.Battle.Feedback;

namespace Playtest;

/// <summary>Books every hit to its source, by standing in for the damage text that the hit asks for.</summary>
sealed class DamageLedger
{
    /// <summary>The effects whose hits can be told from a plain shot's, by the icon of each.</summary>
    static readonly Dictionary<string, int[]> KindsByEffect = new()
    {
        ["critchance"] = [DamageTexts.CriticalShot, DamageTexts.BlueCriticalShot],
        ["blueflame"] = [DamageTexts.BlueShot, DamageTexts.BlueCriticalShot],
        ["orbital"] = [TextKind.OrbitHit],
        ["statik"] = [TextKind.StatikHit],
        ["lava"] = [TextKind.LavaHit],
    };

    readonly Dictionary<string, (double Own, double All)> whileOwned = [];
    ulong booked;

    public DamageLedger()
    {
        var texts = DamageUI.Instance.textDmg;
        foreach (var kind in Enumerable.Range(0, texts.Length))
        {
            texts[kind] = () =>
            {
                Book(kind);
                // No hit may go unasked for because the screen is full.
                DamageUI.currentDamageTexts = 0;
                return new SceneObject("Text").With(new Label(Content.Look.Fonts.Body, 1, Vector2.One), new AutoDestroy { isOn = true });
            };
        }
    }

    /// <summary>For each effect owned, its percentage of the damage dealt since it was gained.</summary>
    public Dictionary<string, double> Shares => whileOwned.Where(effect => effect.Value.All > 0)
        .ToDictionary(effect => effect.Key, effect => 100 * effect.Value.Own / effect.Value.All);

    void Book(int kind)
    {
        var flame = Torchlet.Instance;
        var damage = flame.TotalDamage - booked;
        booked = flame.TotalDamage;
        foreach (var effect in flame.allEffects)
        {
            if (!KindsByEffect.TryGetValue(effect.getIcon(), out var kinds))
                continue;
            var (own, all) = whileOwned.GetValueOrDefault(effect.getIcon());
            whileOwned[effect.getIcon()] = (own + (kinds.Contains(kind) ? damage : 0), all + damage);
        }
    }
}
