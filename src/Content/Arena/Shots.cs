using Content.Look;
using Game.Battle;

namespace Content.Arena;

static class Shots
{
    /// <summary>By shot kind.</summary>
    public static readonly Template[] Kinds =
    [
        Shot(0, "plain", length: 1.1f, Palette.Orange, DamageTexts.PlainShot),
        Shot(1, "critical", length: 1.45f, Palette.Yellow, DamageTexts.CriticalShot),
        Shot(2, "blue", length: 1.35f, Palette.Blue, DamageTexts.BlueShot),
        Shot(3, "blue-critical", length: 1.7f, Palette.Violet, DamageTexts.BlueCriticalShot),
    ];

    static readonly Sprite SpotSprite = new("shots/spot");

    public static SceneObject Spot() => new SceneObject("Spot") { DrawOrder = Order.Shadows }
        .With(new FlareSpot(), new Image(SpotSprite, new Vector2(2 * Flare.BlastRadius)) { Color = default });

    // The drawings point down. A shot starts turned over, and the turn at the top of its flight rights it.
    static Template Shot(int kind, string name, float length, Color colour, int textKind)
    {
        var sprite = new Sprite($"shots/{name}");
        return () => new SceneObject("Shot") { Position = new(0, 0.6f), Rotation = 180, DrawOrder = Order.Air }
            .With(new Flare { FlameType = kind, DmgTextID = textKind, SpotColor = colour }, new Comet(sprite, length, colour));
    }

    sealed class Comet(Sprite sprite, float length, Color colour) : Decoration
    {
        const float FadeSeconds = 0.1f;

        float fallenFor;

        // A shot that will land low down begins its fall inside the view.
        protected override void OnFrame()
        {
            if (Owner.Rotation != 0)
                return;
            Owner.Opacity = Ease.Between(fallenFor, 0, FadeSeconds);
            fallenFor += Clock.Step;
        }

        protected override void Draw(Painter painter, in Pose pose)
        {
            // The tail grows as it leaves the flame.
            var grown = pose with { Scale = new Vector2(1 + 0.08f * Ease.Wave(9 * Age), 0.3f + 0.7f * Ease.Between(Age, 0, 0.1f)) };
            painter.Draw(Art.Glow, new Vector2(length), pose, colour.Faded(0.55f), glows: true);
            painter.Draw(sprite, new Vector2(length / 2, length), grown.Moved(new Vector2(0, length * 36 / 128)), Color.White);
        }
    }
}
