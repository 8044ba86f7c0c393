/*
 * Fills the deck at the start of a run with stat cards, dice cards and unlock cards. Deck.OnStart
 * calls FillDeck, and each card holds an action that waits until ActivateAugment runs it.
 * Activating a stat card does not in itself take it out of the deck, so it can come up again. A
 * dice card activates further random cards, and an unlock card replaces itself with the cards from
 * one method of FollowUps. Deck.Instance must be set before FillDeck runs, since the Augment
 * constructor finds its icon through it.
 */
using Game.Battle;
using Game.Effects.OnHit;
using Game.Effects.OnLand;
using Game.Effects.OnRoundStart;
using Game.Effects.OnShoot;
using static Game.Augments.Tier;

namespace Game.Augments;

// The augments that a run begins with. Draws index into this order, so changing it changes what a seed deals.
public sealed partial class Deck
{
    /// <summary>
    /// Read at each use, so a card acts on the Torchlet that is current when the card is activated,
    /// not when the deck was filled.
    /// </summary>
    static Torchlet Flame => Torchlet.Instance;

    /// <summary>
    /// Titles are keys that removeFromDeck matches exactly, so a renamed card must be renamed
    /// wherever it is removed. The word "random" in a description keeps a card out of the list in
    /// GameUI. Units differ between calls: +15 accuracy is passed as 15, but +30 attack speed as
    /// 0.3. Seven cards of each tier and eleven Prismatic unlocks make 18 candidates for the first
    /// Prismatic draw, against 7 for Silver or Gold.
    /// </summary>
    public void FillDeck() => augments.AddRange(
    [
        new("Target Practice", "Increase your accuracy by +15% (capped at 100%)",
            "acc", Silver, () => Flame.addAccuracy(15)),
        new("Steady Aim", "Increase your accuracy by +30",
            "acc", Gold, () => Flame.addAccuracy(30)),
        new("Eagle Eye", "Double your current Accuracy (capped at 100)",
            "acc", Prismatic, () => Flame.multAccuracy(2)),

        new("Swifty Flames", "Increase your attack speed by +30",
            "atkspeed", Silver, () => Flame.addAttackSpeed(0.3f)),
        new("Fire Dance", "Increase your attack speed by +60",
            "atkspeed", Gold, () => Flame.addAttackSpeed(0.6f)),
        new("Flamethrower", "Increase your attack speed by x0.5",
            "atkspeed", Prismatic, () => Flame.multAttackSpeed(1.5f)),

        new("Quick Shot", "Gain +0.75 Bullet Speed",
            "speed", Silver, () => Flame.addBulletSpeed(0.75f)),
        new("Fire-Express", "Gain +1.75 Bullet Speed",
            "speed", Gold, () => Flame.addBulletSpeed(1.75f)),
        new("HiperDrive", "Gain +4 Bullet Speed (capped at 20)",
            "speed", Prismatic, () => Flame.addBulletSpeed(4)),

        new("Warm Soup", "Heal 30% of your Max Health",
            "health", Silver, () => Flame.addHealth(max_increase: 0, healperc: 0.3f)),
        new("Sunfire Cape", "Heal 50% and gain +250 Max HP",
            "health", Gold, () => Flame.addHealth(max_increase: 250, healperc: 0.75f)),
        new("Absolute Unit", "Heal 75% and gain +500 Max HP",
            "health", Prismatic, () => Flame.addHealth(max_increase: 500, healperc: 1)),

        new("Feelin' Blessed", "Gain 3 random Silver augments",
            "dice", Gold, () => RollDice(3, Silver)),
        new("Not enough refreshes", "Gain 2 random Silver augments",
            "dice", Silver, () => RollDice(2, Silver)),
        new("Roll the Dices", "Gain 3 random Gold augments",
            "dice", Prismatic, () => RollDice(3, Gold)),

        new("Hard Work", "Gain +10 Base Damage",
            "weight", Silver, () => Flame.addDmg(10)),
        new("Heavy Hitter", "Gain +25 Base Damage",
            "weight", Gold, () => Flame.addDmg(25)),
        new("Hephaestus", "Gain +50 Base Damage",
            "weight", Prismatic, () => Flame.addDmg(50)),

        new("Mesh Armor", "Increase your armor by +10",
            "armor", Silver, () => Flame.addArmor(10)),
        new("Long Lasting Fire", "Increase your armor by +20",
            "armor", Gold, () => Flame.addArmor(20)),
        new("The Armor of God", "Increase your armor by +45",
            "armor", Prismatic, () => Flame.addArmor(45)),

        Unlock("Critical Inferno", "Unlock the ability to critical strike",
            "critchance", FollowUps.Critical, () => Flame.addOnShootEffect(new CritUnlock(perc: 0.1f, mult: 1.6f))),
        Unlock("The Blood Mage", "Unlock the ability to life-steal",
            "vampfire", FollowUps.LifeSteal, () => Flame.addOnHitEffect(new VampOnHit(perc: 0.1f, prob: 0.1f))),
        Unlock("Multicaster", "Unlock the ability to multicast",
            "multishot", FollowUps.Multicast, () => Flame.addOnShootEffect(new SecondShot(p: 0.1f))),
        Unlock("Burst Shot", "Unlock the ability to send burst shots",
            "burst", FollowUps.Burst, () => Flame.addOnShootEffect(new BurstShot(interval: 50, amount: 3))),
        Unlock("Frost Fire", "Unlock the ability to Slow enemies using ice(?)",
            "ice", FollowUps.Frost, () => Flame.addOnHitEffect(new IceOnHit(duration: 1000, prob: 0.1f))),
        Unlock("Shredding Flames", "Unlock the ability to shred enemy armor",
            "shred", FollowUps.Shred, () => Flame.addOnHitEffect(new ShredOnHit(prob: 0.1f, percReduced: 0.1f))),
        Unlock("Assassin's Path", "Unlock the ability to pierce armor and execute enemies",
            "assassin", FollowUps.Assassin, BecomeAssassin),
        Unlock("Blue Flame", "Unlock the ability to shoot blue flames that inflict extra damage",
            "blueflame", FollowUps.BlueFlame, () => Flame.addOnShootEffect(new KrakenSlayer(interval: 20, extraDmg: 50))),
        Unlock("Orbital Flames", "A tiny Flame will orbit around you damaging the foes it collides with",
            "orbital", FollowUps.Orbit, () => Flame.addNotEspecificEffect(new FlameCircle(amount: 1, damage: 25))),
        Unlock("Lava Pool", "Unlock the ability to create Lava Pools that ignore enemy armor",
            "lava", FollowUps.Lava, () => Flame.addOnLandEffect(new BurnOnLand(size: 1, damage: 25, prob: 0.1f, lasting: 2))),
        Unlock("Static Energy", "Unlock the ability to send static energy to enemies nearby of your target",
            "statik", FollowUps.Statik, () => Flame.addOnHitEffect(new StatikOnHit(prob: 0.1f, dmg: 25, ttl: 3))),
    ]);

    /// <summary>Each draw sees what the ones before it did to the deck, and may be another dice.</summary>
    void RollDice(int draws, Tier tier)
    {
        // The deck is filtered anew for each draw, and nothing keeps the draws apart, so one card
        // can come up twice. A drawn dice card finishes its own rolls before this loop goes on: if
        // the first of three Gold draws is Feelin' Blessed, three Silver draws run before the
        // second Gold one.
        for (var i = 0; i < draws; i++)
            ActivateAugment(randomPicking(tier));
    }

    /// <summary>An augment that grants an effect, and gives its own place in the deck to that effect's follow-ups.</summary>
    Augment Unlock(string title, string description, string icon, Func<Augment[]> followUps, Action grant) =>
        new(title, description, icon, Prismatic, () =>
        {
            // Leaves an open offer as it is, because filteredAugments is a separate list made by
            // FindAll.
            removeFromDeck(title);
            grant();
            // Built and added only after the grant, so that no follow-up can be drawn before there
            // is an effect to stack onto. They go to the end, which keeps the order of the cards
            // already there.
            augments.AddRange(followUps());
        });

    static void BecomeAssassin()
    {
        // One card makes two grants: the execute effect, and armor penetration, which is added to
        // Torchlet directly. FollowUps.Assassin raises the two separately.
        Flame.addOnHitEffect(new ExecuteOnHit(percToKill: 0.02f));
        Flame.addArmorPen(0.05f);
    }
}
