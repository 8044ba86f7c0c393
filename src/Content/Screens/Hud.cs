/*
 * Builds the display of a run: the flame's health bar, the round counter, the progress bar with
 * its marks and gem, the Esc button and two speed buttons. GameUI is given the progress image,
 * counter, light animator and speed buttons, and changes them. Marks and speed buttons then follow
 * by reading that state each frame, so nobody has to notify them.
 */
using Content.Look;
using Game.Screens;
using static Content.Screens.Widgets;

namespace Content.Screens;

/// <summary>What is always on screen in a run.</summary>
sealed class Hud
{
    const float BarWidth = 450;

    static readonly Box Dot = new(Color.White, Color.White, Radius: 14, Palette.Ink, OutlineWidth: 4);

    /// <summary>
    /// A field behind the property Progress, since a property cannot be passed as an out argument.
    /// </summary>
    readonly Image progress;

    public Hud()
    {
        var health = Bar(new(170, 28), Middle + new Vector2(0, 92), Palette.Red, out var healthFilling);
        // Puts the bar below Order.Dimming, unlike the rest of the HUD.
        health.DrawOrder = Order.HealthBar;
        Health = new Slider(healthFilling);

        var bar = Bar(new(BarWidth + 10, 26), new(960, 102), Palette.Accent, out progress);
        bar.With([.. GameUI.Progresses.Select(Mark), PrismaticGem()]);

        var round = Text("", Fonts.OutlinedTitle, 36, new(500, 40), new(960, 48), name: "Round");
        RoundCounter = round.Get<Label>();

        // Normal speed first, then fast: GameUI receives the array in this order.
        SpeedButtons = [SpeedButton("Normal speed", "ui/play", x: 1720), SpeedButton("Fast forward", "ui/fast", x: 1816)];
        Root = Screen("Hud", Order.Hud).With(health, round, bar, EscHint(), SpeedButtons[0].Owner, SpeedButtons[1].Owner);
    }

    public SceneObject Root { get; }
    public Slider Health { get; }
    public Image Progress => progress;
    public Label RoundCounter { get; }
    public Animator PrismaticLight { get; } = new() { InRealTime = true };
    public Button[] SpeedButtons { get; }

    /// <summary>
    /// Turns a fill into a place on the bar, measured from its middle: 0 gives -225, 0.5 gives 0
    /// and 1 gives 225.
    /// </summary>
    static Vector2 AlongBar(float fill) => new((fill - 0.5f) * BarWidth, 0);

    SceneObject Mark(float fill)
    {
        var dot = new Image(Dot, new Vector2(28));
        // The mark lights as soon as the fill reaches it, equality included, and goes dark again
        // when the fill drops back.
        return At(AlongBar(fill), "Mark").With(dot, new EveryFrame(() => dot.Color = progress.Fill >= fill ? Palette.Yellow : Palette.PanelLight));
    }

    SceneObject PrismaticGem()
    {
        var light = new SceneObject("Prismatic light") { Opacity = 0 }.With(new Sunburst(230, Palette.Pink), new Sunburst(150, Palette.Cyan));
        var gem = Picture(new Sprite("ui/gem"), new Vector2(62));
        // On its way in, the strength peaks near 1.1, which scales the gem to about 1.275 before
        // it rests at 1.25. The second clip takes it evenly back to 1 and hides the light.
        PrismaticLight.Layer(
            new Clip("PrismaticLight", 0.5f, ClipEnd.Hold, t => Shine(Ease.Overshoot(t))),
            new Clip("PrismaticLightOff", 0.5f, ClipEnd.Hold, t => Shine(1 - t)));
        return At(AlongBar(1)).With(PrismaticLight).With(light, gem);

        void Shine(float strength) => (light.Opacity, gem.Scale) = (strength, new Vector2(1 + 0.25f * strength));
    }

    /// <summary>
    /// The whole area of 230 by 90 is pressable, so the word "Stats" works as well as the key.
    /// </summary>
    static SceneObject EscHint() => Pressable("Esc", new(230, 90), new(155, 70), () => GameUI.Instance.TogglePausePanel()).With(
        Picture(DarkFace with { Radius = 16 }, new(94, 66), new(-50, 0)),
        Text("Esc", Fonts.Body, 23, new(80, 30), new(-50, -4)),
        Text("Stats", Fonts.OutlinedBody, 23, new(100, 30), new(56, -3)));

    // The button of the speed that is running is the one that cannot be pressed, and it is lit.
    static Button SpeedButton(string name, string icon, float x)
    {
        var size = new Vector2(84, 80);
        var (face, arrow) = (new Image(null, size), new Image(new Sprite(icon), new Vector2(48)) { Offset = new(0, -3) });
        // Both buttons call the same toggle, which suits them because only the one for the other
        // speed can be pressed.
        var pressable = Pressable(name, size, new(x, 70), () => GameUI.Instance.ToggleSpeedUp());
        var button = pressable.Get<Button>();
        pressable.With(face, arrow, new EveryFrame(() =>
            (face.Picture, arrow.Color) = button.Interactable ? (DarkFace, Palette.Text) : (BrightFace, Palette.Ink)));
        return button;
    }
}
