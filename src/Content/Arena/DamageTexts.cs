/*
 * Sets the colour, size and starting place of the text for each kind of hit, and hands them out as
 * an array of templates. Shots carry the constants here as their text kinds; the other kinds come
 * from TextKind.
 */
using Content.Look;
using Game.Battle.Feedback;

namespace Content.Arena;

public static class DamageTexts
{
    /// <summary>
    /// These share one numbering with TextKind, since both are keys of the same dictionary. A
    /// repeated number would silently replace the earlier entry.
    /// </summary>
    public const int PlainShot = 1, CriticalShot = 7, BlueShot = 8, BlueCriticalShot = 10;

    /// <summary>Sizes are the height of a capital; <c>at</c> is where it starts if there is room, from the feet of whoever was hit.</summary>
    public static Template[] ByKind() => [.. new SortedDictionary<int, Template>
    {
        // The array holds the values in order of key, so an index equals its kind only while the
        // keys run from 0 without a gap.
        [PlainShot]            = Text(Palette.Text,        size: 29, at: new(0, -85)),
        [CriticalShot]         = Text(Palette.Yellow,      size: 44, at: new(0, -100)),
        [BlueShot]             = Text(Color.Hex(0x7fb4ff), size: 36, at: new(0, -95)),
        [BlueCriticalShot]     = Text(Color.Hex(0xcdaaff), size: 50, at: new(0, -105)),
        [TextKind.OrbitHit]    = Text(Color.Hex(0xffc9a0), size: 26, at: new(0, -60)),
        [TextKind.StatikHit]   = Text(Palette.Cyan,        size: 24, at: new(35, -55)),
        [TextKind.LavaHit]     = Text(Palette.Orange,      size: 22, at: new(-35, -45)),
        [TextKind.FlameDamage] = Text(Color.Hex(0xff6a5e), size: 33, at: new(-170, -50)),
        [TextKind.Heal]        = Text(Palette.Green,       size: 23, at: new(170, -50)),
        [TextKind.Slowed]      = Text(Palette.Frost,       size: 20, at: new(0, -135)),
        [TextKind.Executed]    = Text(Palette.Pink,        size: 25, at: new(0, -30)),
    }.Values];

    static Template Text(Color colour, float size, Vector2 at) => () => FloatingText.Build(colour, size, at);
}
