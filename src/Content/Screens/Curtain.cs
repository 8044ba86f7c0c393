using Content.Look;

namespace Content.Screens;

/// <summary>A black screen that fades in and out, and takes every tap while it shows.</summary>
static class Curtain
{
    public const float FadeSeconds = 0.45f;

    /// <summary>Has the states "BlackScreen" and "BlackScreenOff", and begins closed.</summary>
    /// <param name="darkness">How far it closes from then on.</param>
    public static Animator Build(int order, float darkness = 1)
    {
        var sheet = Widgets.Sheet(Palette.Night, order).With(new Control(Widgets.ScreenSize));
        var animator = new Animator { InRealTime = true }.Layer(
            new Clip("BlackScreen", FadeSeconds, ClipEnd.Hold, t => (sheet.Active, sheet.Opacity) = (true, darkness * Ease.Smooth(t))),
            new Clip("BlackScreenOff", FadeSeconds, ClipEnd.Hold, t => (sheet.Active, sheet.Opacity) = (t < 1, 1 - Ease.Smooth(t))));
        Widgets.Screen("Curtain", order).With(animator).With(sheet);
        return animator;
    }

    /// <summary>A curtain in front of everything, which opens as its scene begins.</summary>
    public static Animator Opening()
    {
        var curtain = Build(Order.Curtain);
        curtain.Play("BlackScreenOff");
        return curtain;
    }
}
