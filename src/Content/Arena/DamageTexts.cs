using Content.Look;
using Game.Battle.Feedback;

namespace Content.Arena;

public static class DamageTexts
{
    public const int PlainShot = 1, CriticalShot = 7, BlueShot = 8, BlueCriticalShot = 10;

    const float Seconds = 0.7f, Rise = 55;

    static float scatterAngle;

    /// <summary>Sizes are the height of a capital; <c>at</c> is where it starts, from the feet of whoever was hit.</summary>
    public static Template[] ByKind() => [.. new SortedDictionary<int, Template>
    {
        [PlainShot]            = Text(Palette.Text,        size: 29, at: new(0, -85)),
        [CriticalShot]         = Text(Palette.Yellow,      size: 44, at: new(0, -100)),
        [BlueShot]             = Text(Color.Hex(0x7fb4ff), size: 36, at: new(0, -95)),
        [BlueCriticalShot]     = Text(Color.Hex(0xcdaaff), size: 50, at: new(0, -105)),
        [TextKind.OrbitHit]    = Text(Color.Hex(0xffc9a0), size: 26, at: new(0, -60)),
        [TextKind.StatikHit]   = Text(Palette.Cyan,        size: 24, at: new(35, -55)),
        [TextKind.LavaHit]     = Text(Palette.Orange,      size: 22, at: new(-35, -45)),
        [TextKind.FlameDamage] = Text(Color.Hex(0xff6a5e), size: 33, at: new(-100, -70)),
        [TextKind.Heal]        = Text(Palette.Green,       size: 27, at: new(105, -75)),
        [TextKind.Slowed]      = Text(Palette.Frost,       size: 20, at: new(0, -135)),
        [TextKind.Executed]    = Text(Palette.Pink,        size: 25, at: new(0, -30)),
    }.Values];

    /// <summary>Each text is a golden angle round from the one before, so that hits in quick succession do not cover one another.</summary>
    static Vector2 NextScatter()
    {
        scatterAngle = (scatterAngle + 137.5f) % 360;
        return Vector2.UnitX.Turned(scatterAngle) * new Vector2(36, 22);
    }

    static Template Text(Color colour, float size, Vector2 at) => () =>
    {
        var label = new SceneObject("Label").With(new Label(Fonts.OutlinedTitle, size, new Vector2(600, size)) { Color = colour });
        var scatter = NextScatter();
        var end = new AutoDestroy();
        var motion = new Clip("Float", Seconds, ClipEnd.Hold, t =>
        {
            label.Position = at + scatter + new Vector2(0.4f * scatter.X * t, -Rise * Ease.Out(t));
            label.Scale = new Vector2(0.5f + 0.5f * Ease.Overshoot(Ease.Between(t, 0, 0.22f)));
            label.Opacity = 1 - Ease.Between(t, 0.65f, 1);
        });
        return new SceneObject("Damage text").With(label).With(end, new Animator().Playing(motion.At(1, end.SelfDestroyTextDMG)));
    };
}
