/*
 * Builds the cards that strengthen an effect once it is unlocked. Deck.Unlock calls one of these
 * methods after granting the effect and appends the result to the deck. Apart from the armor
 * penetration cards, an action constructs an effect and drops the object: the constructor is
 * called for its side effect of stacking the arguments, and a zero marks a value that the card
 * leaves alone. Activating a card does not in itself take it out of the deck, so it can be taken
 * repeatedly. Named arguments matter here, because the order of chance and strength differs from
 * one effect to the next.
 */
using Game.Battle;
using Game.Effects.OnHit;
using Game.Effects.OnLand;
using Game.Effects.OnRoundStart;
using Game.Effects.OnShoot;
using static Game.Augments.Tier;

namespace Game.Augments;

/// <summary>The augments that join the deck when an effect is unlocked. Constructing the effect again stacks the values onto it.</summary>
static class FollowUps
{
    /// <summary>
    /// Here perc is the chance and mult the damage, on top of the 0.1 and 1.6 that the unlock
    /// grants. Overheat raises both, to 0.25 and 2.2 if taken first. The actions do not check the
    /// 80% cap that the texts name. Only one Prismatic card is added, so it just makes up for the
    /// unlock card that left the deck.
    /// </summary>
    public static Augment[] Critical() =>
    [
        new("Lucky Shots", "Gain +15% critical strike damage",
            "critdmg", Silver, () => new CritUnlock(perc: 0, mult: 0.15f)),
        new("Critical Thinking", "Gain +30% critical strike damage",
            "critdmg", Gold, () => new CritUnlock(perc: 0, mult: 0.3f)),
        new("Critical Miracle", "Gain +5% critical strike chance (capped at 80%)",
            "critchance", Silver, () => new CritUnlock(perc: 0.05f, mult: 0)),
        new("Fate's Favor", "Gain +10% critical strike chance (capped at 80%)",
            "critchance", Gold, () => new CritUnlock(perc: 0.1f, mult: 0)),
        new("Overheat", "Gain +15% critical strike chance (capped at 80%) and +60% critical strike damage",
            "critchance", Prismatic, () => new CritUnlock(perc: 0.15f, mult: 0.6f)),
    ];

    /// <summary>
    /// The unlock starts both values at 0.1, and a card raises either prob, the chance to trigger,
    /// or perc, the amount healed. The two multiply in the long run: 0.1 × 0.1 averages 0.01 a hit,
    /// while one Soul Harvester makes it 0.3 × 0.1, or 0.03, and one Blood Pact 0.1 × 0.25, or
    /// 0.025.
    /// </summary>
    public static Augment[] LifeSteal() =>
    [
        new("Steal to Heal", "Gain +5% chance to proc your Blood Mage effect",
            "vampfire", Silver, () => new VampOnHit(perc: 0, prob: 0.05f)),
        new("Eternal Hunger", "Gain +10% chance to proc your Blood Mage effect",
            "vampfire", Gold, () => new VampOnHit(perc: 0, prob: 0.1f)),
        new("Soul Harvester", "Gain +20% chance to proc your Blood Mage effect",
            "vampfire", Prismatic, () => new VampOnHit(perc: 0, prob: 0.2f)),
        new("Sustenance", "Gain +3% Heal on your Blood Mage effect",
            "vampfire", Silver, () => new VampOnHit(perc: 0.03f, prob: 0)),
        new("Vampire Survivor", "Gain +7% Heal on your Blood Mage effect",
            "vampfire", Gold, () => new VampOnHit(perc: 0.07f, prob: 0)),
        new("Blood Pact", "Gain +15% Heal on your Blood Mage effect",
            "vampfire", Prismatic, () => new VampOnHit(perc: 0.15f, prob: 0)),
    ];

    /// <summary>
    /// The effect has a single value, the chance p, so there is just one card for each tier. The
    /// amounts are added as fractions to the 0.1 of the unlock: Casting Cascade alone brings it to
    /// 0.45, and Double trouble after that to 0.6.
    /// </summary>
    public static Augment[] Multicast() =>
    [
        new("The more the better", "When you fire a shot, gain a 5% chance to fire an extra shot",
            "multishot", Silver, () => new SecondShot(p: 0.05f)),
        new("Double trouble", "When you fire a shot, gain a 15% chance to fire an extra shot",
            "multishot", Gold, () => new SecondShot(p: 0.15f)),
        new("Casting Cascade", "When you fire a shot, gain a 35% chance to fire an extra shot",
            "multishot", Prismatic, () => new SecondShot(p: 0.35f)),
    ];

    /// <summary>
    /// The interval has another sense here than in the unlock. There 50 is the starting number of
    /// shots between bursts, while here, going by the texts, it is the number of shots taken off:
    /// Make It Rain passes 20 to get from 50 to 30. Passing the new total instead would take off
    /// far too much. The amount is a plain addition, so Burst to Victory turns 3 flames into 8.
    /// </summary>
    public static Augment[] Burst() =>
    [
        new("Happy Trigger", "You will need 5 shots less to proc Burst Shot",
            "burst", Silver, () => new BurstShot(interval: 5, amount: 0)),
        new("Bullet Symphony", "You will need 10 shots less to proc Burst Shot",
            "burst", Gold, () => new BurstShot(interval: 10, amount: 0)),
        new("Make It Rain", "You will need 20 shots less to proc Burst Shot",
            "burst", Prismatic, () => new BurstShot(interval: 20, amount: 0)),
        new("Burst Barricade", "Your Burst Shot will shoot an extra flame",
            "burst", Silver, () => new BurstShot(interval: 0, amount: 1)),
        new("Burst Unleashed", "Your Burst Shot will shoot two extra flames",
            "burst", Gold, () => new BurstShot(interval: 0, amount: 2)),
        new("Burst to Victory", "Your Burst Shot will shoot five extra flames",
            "burst", Prismatic, () => new BurstShot(interval: 0, amount: 5)),
    ];

    /// <summary>
    /// Durations are in milliseconds, unlike those of BurnOnLand, which are in seconds: the 0.4
    /// seconds in the text of Slowly but Surely are passed as 400. With the 1000 of the unlock,
    /// Absolute Zero makes the slow last 3500, or 3.5 seconds. The chance is a fraction that starts
    /// at 0.1, so one IcyHot makes it 0.15.
    /// </summary>
    public static Augment[] Frost() =>
    [
        new("IcyHot", "Gain +5% chance to proc your Frost Fire effect",
            "ice", Silver, () => new IceOnHit(duration: 0, prob: 0.05f)),
        new("Glacial Energy", "Gain +15% chance to proc your Frost Fire effect",
            "ice", Gold, () => new IceOnHit(duration: 0, prob: 0.15f)),
        new("A Dance of Fire and Ice", "Gain +30% chance to proc your Frost Fire effect",
            "ice", Prismatic, () => new IceOnHit(duration: 0, prob: 0.3f)),
        new("Slowly but Surely", "Your Frost Fire effect lasts for 0.4 seconds more",
            "ice", Silver, () => new IceOnHit(duration: 400, prob: 0)),
        new("Frost Bite", "Your Frost Fire effect lasts for 1 second more",
            "ice", Gold, () => new IceOnHit(duration: 1000, prob: 0)),
        new("Absolute Zero", "Your Frost Fire effect lasts for 2.5 seconds more",
            "ice", Prismatic, () => new IceOnHit(duration: 2500, prob: 0)),
    ];

    /// <summary>
    /// Both values start at 0.1 with the unlock. The percentages in the texts are points to add,
    /// not factors: Cheese Shredder passes 0.05 to go from 0.1 to 0.15, where a factor of 1.05
    /// would give only 0.105. The chance comes first in this constructor and second in that of
    /// VampOnHit, so keep the argument names when copying a card.
    /// </summary>
    public static Augment[] Shred() =>
    [
        new("Weaken", "Gain +10% chance to proc your Shredding Flames effect",
            "shred", Silver, () => new ShredOnHit(prob: 0.1f, percReduced: 0)),
        new("Armor Corruptor", "Gain +20% chance to proc your Shredding Flames effect",
            "shred", Gold, () => new ShredOnHit(prob: 0.2f, percReduced: 0)),
        new("Disintegration Field", "Gain +40% chance to proc your Shredding Flames effect",
            "shred", Prismatic, () => new ShredOnHit(prob: 0.4f, percReduced: 0)),
        new("Cheese Shredder", "Your Shredding Flames effect reduces +5% more enemy armor per proc",
            "shred", Silver, () => new ShredOnHit(prob: 0, percReduced: 0.05f)),
        new("Black Cleaver", "Your Shredding Flames effect reduces +15% more enemy armor per proc",
            "shred", Gold, () => new ShredOnHit(prob: 0, percReduced: 0.15f)),
        new("Molecular Decomposition", "Your Shredding Flames effect reduces +35% more enemy armor per proc",
            "shred", Prismatic, () => new ShredOnHit(prob: 0, percReduced: 0.35f)),
    ];

    /// <summary>
    /// The first three cards stack onto the execute effect, which starts at 0.02, so Soul Collector
    /// brings it to 0.06. The other three construct no effect: they add to the armor penetration of
    /// the current Torchlet, where the unlock has already put 0.05, so Lance of Aether adds up to
    /// 0.3. Only the execute cards mention a cap.
    /// </summary>
    public static Augment[] Assassin() =>
    [
        new("Execution Enforcer", "You can execute enemies for +2% of their Max Health (capped at 50%)",
            "assassin", Silver, () => new ExecuteOnHit(percToKill: 0.02f)),
        new("Soul Collector", "You can execute enemies for +4% of their Max Health (capped at 50%)",
            "assassin", Gold, () => new ExecuteOnHit(percToKill: 0.04f)),
        new("La Guillotine", "You can execute enemies for +10% of their Max Health (capped at 50%)",
            "assassin", Prismatic, () => new ExecuteOnHit(percToKill: 0.1f)),
        new("Shell Breaker", "Gain +5% Armor Penetration",
            "assassin", Silver, () => Torchlet.Instance.addArmorPen(0.05f)),
        new("Quantum Piercing", "Gain +12% Armor Penetration",
            "assassin", Gold, () => Torchlet.Instance.addArmorPen(0.12f)),
        new("Lance of Aether", "Gain +25% Armor Penetration",
            "assassin", Prismatic, () => Torchlet.Instance.addArmorPen(0.25f)),
    ];

    /// <summary>
    /// As with BurstShot, the interval here is the number of shots taken off, not a new total. The
    /// unlock starts at 20, so Never ending Blue leaves 13 and a second one 6. The steps are
    /// smaller than those of Burst because the starting number is. Extra damage is added to the 50
    /// of the unlock: Blue Inferno makes it 150.
    /// </summary>
    public static Augment[] BlueFlame() =>
    [
        new("The Bluer The Better", "You will need 1 shot less to proc Blue Flame",
            "blueflame", Silver, () => new KrakenSlayer(interval: 1, extraDmg: 0)),
        new("Propane Combustion", "You will need 3 shots less to proc Blue Flame",
            "blueflame", Gold, () => new KrakenSlayer(interval: 3, extraDmg: 0)),
        new("Never ending Blue", "You will need 7 shots less to proc Blue Flame",
            "blueflame", Prismatic, () => new KrakenSlayer(interval: 7, extraDmg: 0)),
        new("Propane Leakage", "Your Blue Flame deals +25 extra damage",
            "blueflame", Silver, () => new KrakenSlayer(interval: 0, extraDmg: 25)),
        new("Powerfull Blue", "Your Blue Flame deals +50 extra damage",
            "blueflame", Gold, () => new KrakenSlayer(interval: 0, extraDmg: 50)),
        new("Blue Inferno", "Your Blue Flame deals +100 extra damage",
            "blueflame", Prismatic, () => new KrakenSlayer(interval: 0, extraDmg: 100)),
    ];

    /// <summary>
    /// The unlock gives one flame with a damage of 25. Another flame comes only from a Prismatic
    /// card, while damage can be raised in every tier: Saturn brings it to 75. Tame the Flames
    /// passes a damage of 0 because the new flame is meant to add to the count alone; a 25 copied
    /// from the unlock would raise the damage as well.
    /// </summary>
    public static Augment[] Orbit() =>
    [
        new("Tame the Flames", "Gain +1 tiny Flame in your Orbital Field",
            "orbital", Prismatic, () => new FlameCircle(amount: 1, damage: 0)),
        new("Tiny Flames Win", "Your Orbital Flames deal +10 damage",
            "orbital", Silver, () => new FlameCircle(amount: 0, damage: 10)),
        new("Relliable Damage", "Your Orbital Flames deal +25 damage",
            "orbital", Gold, () => new FlameCircle(amount: 0, damage: 25)),
        new("Saturn", "Your Orbital Flames deal +50 damage",
            "orbital", Prismatic, () => new FlameCircle(amount: 0, damage: 50)),
    ];

    /// <summary>
    /// Four values with one card for each tier make this the largest set, so unlocking it shifts
    /// later draws the most, by four cards a tier. The unlock starts at size 1, damage 25, chance
    /// 0.1 and 2 seconds. By the caps in the texts, one Inside the volcano gives size 2 and a
    /// second stops at 2.5, while two of The Apocalypse would reach 0.6 and stop at 0.5. Unsettling
    /// Magma makes a pool last 5 seconds.
    /// </summary>
    public static Augment[] Lava() =>
    [
        new("Hot Tub", "Your Lava Pool will inflict +10 damage per second",
            "lava", Silver, () => new BurnOnLand(size: 0, damage: 10, prob: 0, lasting: 0)),
        new("Magical Scorch", "Your Lava Pool will inflict +25 damage per second",
            "lava", Gold, () => new BurnOnLand(size: 0, damage: 25, prob: 0, lasting: 0)),
        new("Conflagration", "Your Lava Pool will inflict +50 damage per second",
            "lava", Prismatic, () => new BurnOnLand(size: 0, damage: 50, prob: 0, lasting: 0)),
        new("Hot Steps", "Gain +5% probability of spawning a Lava Pool when your shot lands (capped at 50%)",
            "lava", Silver, () => new BurnOnLand(size: 0, damage: 0, prob: 0.05f, lasting: 0)),
        new("Lava here, Lava there", "Gain +15% probability of spawning a Lava Pool when your shot lands (capped at 50%)",
            "lava", Gold, () => new BurnOnLand(size: 0, damage: 0, prob: 0.15f, lasting: 0)),
        new("The Apocalypse", "Gain +25% probability of spawning a Lava Pool when your shot lands (capped at 50%)",
            "lava", Prismatic, () => new BurnOnLand(size: 0, damage: 0, prob: 0.25f, lasting: 0)),
        new("Heat Area", "Your Lava Pool grows by +0.25 (capped at 2.5)",
            "lava", Silver, () => new BurnOnLand(size: 0.25f, damage: 0, prob: 0, lasting: 0)),
        new("Lava Lakes", "Your Lava Pool grows by +0.5 (capped at 2.5)",
            "lava", Gold, () => new BurnOnLand(size: 0.5f, damage: 0, prob: 0, lasting: 0)),
        new("Inside the volcano", "Your Lava Pool grows by +1 (capped at 2.5)",
            "lava", Prismatic, () => new BurnOnLand(size: 1, damage: 0, prob: 0, lasting: 0)),
        new("Sear the ground", "Your Lava Pool lasts for +0.75 seconds",
            "lava", Silver, () => new BurnOnLand(size: 0, damage: 0, prob: 0, lasting: 0.75f)),
        new("Eternally Hot", "Your Lava Pool lasts for +1.5 seconds",
            "lava", Gold, () => new BurnOnLand(size: 0, damage: 0, prob: 0, lasting: 1.5f)),
        new("Unsettling Magma", "Your Lava Pool lasts for +3 seconds",
            "lava", Prismatic, () => new BurnOnLand(size: 0, damage: 0, prob: 0, lasting: 3)),
    ];

    /// <summary>
    /// Going by the texts, ttl counts the enemies that the energy can cross, not a time, so it
    /// takes whole numbers: Amping Up! raises the 3 of the unlock to 8. Damage starts at 25 and
    /// chance at 0.1, so Zeus makes the damage 75 and The Sparkster the chance 0.4. Three cards
    /// join each tier.
    /// </summary>
    public static Augment[] Statik() =>
    [
        new("Watts Up", "Gain +5% probability to proc your Static Energy effect",
            "statik", Silver, () => new StatikOnHit(prob: 0.05f, dmg: 0, ttl: 0)),
        new("Electrifying Possibilities", "Gain +15% probability to proc your Static Energy effect",
            "statik", Gold, () => new StatikOnHit(prob: 0.15f, dmg: 0, ttl: 0)),
        new("The Sparkster", "Gain +30% probability to proc your Static Energy effect",
            "statik", Prismatic, () => new StatikOnHit(prob: 0.3f, dmg: 0, ttl: 0)),
        new("Shock Dart", "Your Statik Energy deals +10 extra damage",
            "statik", Silver, () => new StatikOnHit(prob: 0, dmg: 10, ttl: 0)),
        new("Shocking Advancement", "Your Statik Energy deals +25 extra damage",
            "statik", Gold, () => new StatikOnHit(prob: 0, dmg: 25, ttl: 0)),
        new("Zeus", "Your Statik Energy deals +50 extra damage",
            "statik", Prismatic, () => new StatikOnHit(prob: 0, dmg: 50, ttl: 0)),
        new("Conductive materials", "Your Statik Energy will be able to cross through 1 more enemy",
            "statik", Silver, () => new StatikOnHit(prob: 0, dmg: 0, ttl: 1)),
        new("Feel the Flow", "Your Statik Energy will be able to cross through 2 more enemies",
            "statik", Gold, () => new StatikOnHit(prob: 0, dmg: 0, ttl: 2)),
        new("Amping Up!", "Your Statik Energy will be able to cross through 5 more enemies",
            "statik", Prismatic, () => new StatikOnHit(prob: 0, dmg: 0, ttl: 5)),
    ];
}
