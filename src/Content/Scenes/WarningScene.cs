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
        var breathe = new Clip("Breathe", 2.4f, ClipEnd.Loop, t => prompt.Opacity = 0.85f + 0.15f * Ease.Wave(t));
        var notice = Panel("Notice", new(1000, 400), new(960, 560)).With(
            Picture(new Sprite("ui/warning"), new Vector2(220), new(0, -210)),
            Text("Before you play", Fonts.Title, 48, new(900, 52), new(0, -40)),
            Text("This game has flashing effects and screen shake. If you are sensitive to them, please take care.",
                Fonts.Body, 27, new(860, 130), new(0, 80), Palette.QuietText));

        return [Clearing.Camera(), Screen("Warning").With(new Warning(), new Animator().Playing(breathe)).With(notice, prompt)];
    }
}
