using Content.Arena;
using static Content.Arena.Build;

namespace Content;

/// <summary>Every enemy. Its name is also that of its drawing in Art/enemies.</summary>
// An enemy lives at exactly 0 health, so no health here is a multiple of the flame's first damage.
// Slimes and snails have their speed only while they slide, which is a little over half of the time.
public static class Bestiary
{
    static readonly Species Slimelet =
        new("slimelet", Slime, 0x5fe3b0, Size: 0.80f, Health: 35, Armor: 0, Damage: 5, Delay: 2.0f, Speed: 0.95f);

    static readonly Species PrinceSlimelet =
        new("prince-slimelet", Slime, 0x9d92ff, Size: 0.88f, Health: 280, Armor: 80, Damage: 24, Delay: 2.0f, Speed: 0.60f);

    /// <summary>In the order of the columns of the spawner's table.</summary>
    public static readonly Species[] Columns =
    [
        Slimelet,
        new("slug",               Slug,        0xcfdc5a, Size: 1.00f, Health: 70,   Armor: 0,   Damage: 7,  Delay: 2.5f, Speed: 0.80f),
        new("caterpillar",        Caterpillar, 0xff7eab, Size: 1.10f, Health: 80,   Armor: 0,   Damage: 5,  Delay: 1.5f, Speed: 0.80f),
        new("snail",              Snail,       0xb57bf2, Size: 1.10f, Health: 110,  Armor: 30,  Damage: 9,  Delay: 3.0f, Speed: 0.60f),
        new("slime",              Slime,       0x35c9a0, Size: 1.15f, Health: 160,  Armor: 0,   Damage: 8,  Delay: 3.0f, Speed: 0.65f) { SplitsInto = (2, Slimelet) },
        new("turtle",             Turtle,      0x5b93e8, Size: 1.30f, Health: 170,  Armor: 100, Damage: 14, Delay: 3.5f, Speed: 0.30f),
        new("thorn-caterpillar",  Caterpillar, 0x8fd940, Size: 1.30f, Health: 260,  Armor: 40,  Damage: 11, Delay: 2.0f, Speed: 0.62f),
        new("moss-snail",         Snail,       0x9aa7a0, Size: 1.35f, Health: 340,  Armor: 160, Damage: 32, Delay: 3.5f, Speed: 0.50f),
        new("venom-slug",         Slug,        0xd04fd8, Size: 1.35f, Health: 560,  Armor: 60,  Damage: 38, Delay: 3.0f, Speed: 0.55f) { ArmorPen = 0.3f },
        new("king-slime",         Slime,       0x7a6cf0, Size: 1.45f, Health: 760,  Armor: 120, Damage: 62, Delay: 3.0f, Speed: 0.45f) { SplitsInto = (2, PrinceSlimelet) },
        new("iron-turtle",        Turtle,      0xaab6cc, Size: 1.55f, Health: 880,  Armor: 320, Damage: 100, Delay: 3.5f, Speed: 0.22f),
        new("horned-caterpillar", Caterpillar, 0xe0405a, Size: 1.60f, Health: 1780, Armor: 260, Damage: 170, Delay: 2.0f, Speed: 0.38f),
        // Takes its health, armour, damage and speed from the round; the delay here only times its wind-up.
        new("doom-turtle",        DoomTurtle,  0xc05cff, Size: 1.85f, Health: 1,    Armor: 0,   Damage: 0,  Delay: 5.0f, Speed: 0) { ArmorPen = 0.25f },
    ];

    public static IEnumerable<Species> All => Columns.Append(PrinceSlimelet);
}
