/*
 * Builds the first scene, a notice about flashing effects and screen shake over a swarm. Two clips
 * move it, one for the notice and one for the prompt, while the Warning component sits on the same
 * screen.
 */
using Content.Arena;
using Content.Look;
using Game.Screens;
using static Content.Screens.Widgets;

namespace Content.Scenes;

static class WarningScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var prompt = Text("Click or tap to go on", Fonts.Body, 28, new(900, 32), new(960, 880), Palette.Accent);
        // Opacity swings between 0.7 and 1, so the prompt never fades out of sight.
        var breathe = new Clip("Breathe", 2.4f, ClipEnd.Loop, t => prompt.Opacity = 0.85f + 0.15f * Ease.Wave(t));
        var notice = Panel("Notice", new(1000, 400), new(960, 560)).With(
            Picture(new Sprite("ui/warning"), new Vector2(220), new(0, -210)),
            Text("Before you play", Fonts.Title, 48, new(900, 52), new(0, -48)),
            Text("This game has flashing effects and screen shake. If you are sensitive to them, please take care.",
                Fonts.Body, 27, new(860, 130), new(0, 84), Palette.QuietText));

        // Grows from 0.9 to about 1.01 and settles at exactly 1, where the clip holds it.
        var arrive = new Clip("Arrive", 0.4f, ClipEnd.Hold, t => notice.Scale = new Vector2(0.9f + 0.1f * Ease.Overshoot(t)));

        var halo = Picture(Art.Glow, new Vector2(1500), new(960, 480), tint: Palette.Violet.Faded(0.3f));
        var screen = Screen("Warning").With(new Warning(), new Animator().Playing(breathe).Playing(arrive)).With(halo, notice, prompt);
        return [Clearing.Camera(), Clearing.Swarm(), screen];
    }
}
