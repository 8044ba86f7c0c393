using Game.Augments;
using Game.Battle.Feedback;
using Game.Screens;

namespace Game.Battle;

// The flame's stats, what augments do to them, and the totals of the run.
public sealed partial class Torchlet
{
    public int MaxHealth { get; set; } = 1000;
    public int Health { get; set; }
    public int Dmg { get; set; } = 50;
    public int Armor { get; set; }

    /// <summary>The share of an enemy's armour that the flame's hits ignore.</summary>
    public float ArmorPen { get; set; }

    /// <summary>World units per second.</summary>
    public float BulletSpeed { get; set; }

    /// <summary>In percent.</summary>
    public float accuracy { get; set; }

    /// <summary>Shots per second.</summary>
    public float atkSpeed { get; set; } = 1;

    public int TotalKills { get; set; }
    public int TotalShots { get; set; }
    public ulong TotalDamage { get; set; }
    public ulong TotalDamageTaken { get; set; }
    public ulong TotalHealed { get; set; }

    public void addAccuracy(float amount) => SetAccuracy(accuracy + amount);

    public void multAccuracy(float amount) => SetAccuracy(accuracy * amount);

    public void addAttackSpeed(float amount) => SetAttackSpeed(atkSpeed + amount);

    public void multAttackSpeed(float amount) => SetAttackSpeed(atkSpeed * amount);

    public void addBulletSpeed(float amount) => BulletSpeed = Caps.AtMost(20, BulletSpeed + amount, "Quick Shot", "Fire-Express", "HiperDrive");

    public void addArmorPen(float amount) => ArmorPen = Caps.AtMost(1, ArmorPen + amount, "Shell Breaker", "Quantum Piercing", "Lance of Aether");

    public void addDmg(int amount) => Dmg += amount;

    public void addArmor(int amount) => Armor += amount;

    /// <summary>Raises the maximum, then heals a share of the new maximum.</summary>
    public void addHealth(int max_increase, float healperc)
    {
        MaxHealth += max_increase;
        addHealth(MaxHealth * healperc);
    }

    /// <summary>The whole amount is counted and shown, even where the maximum cuts it short. A flame that has gone out stays out.</summary>
    public void addHealth(float HealAmount)
    {
        if (GameEnd)
            return;
        TotalHealed += (ulong)(long)HealAmount;
        Health = (int)MathF.Min(Health + HealAmount, MaxHealth);
        UpdateHealthUI();
        DamageUI.Instance.spawnTextDmg(Owner.Position, HealAmount.ToText(), TextKind.Heal);
    }

    public List<SimpleStat> getBaseStats() =>
    [
        new("Enemies killed", (ulong)TotalKills),
        new("Fireballs shot", (ulong)TotalShots),
        new("Damage given", TotalDamage),
        new("Damage taken", TotalDamageTaken),
        new("Healed health", TotalHealed),
    ];

    void SetAccuracy(float value) => accuracy = Caps.AtMost(100, value, "Target Practice", "Steady Aim", "Eagle Eye");

    void SetAttackSpeed(float value) => atkSpeed = Caps.AtMost(12, value, "Swifty Flames", "Fire Dance", "Flamethrower");
}
