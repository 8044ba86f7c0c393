/*
 * Builds the menu: the flame in its clearing, a floating title, a play button and three hints. The
 * button calls MenuUI.StartFadeOut, and the clip "MenuFadeout" closes the curtain and then loads
 * the game.
 */
using Content.Arena;
using Content.Look;
using Content.Screens;
using Game.Screens;
using static Content.Screens.Widgets;

namespace Content.Scenes;

static class MenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Only the rig, without the Torchlet that GameScene adds for battle.
        var flame = new FlameRig().Root;
        flame.Scale = new Vector2(1.6f);

        var menu = new MenuUI();
        var curtain = Curtain.Opening();
        var title = Picture(new Sprite("ui/title"), new(1000, 300), name: "Title");
        // The title swings 7 units either way around 195, once in 4 seconds. The fade-out has its
        // own layer, and its 0.5 seconds outlast the curtain's 0.45, so loading starts behind a
        // black screen.
        var animator = new Animator()
            .Playing(new Clip("Float", 4, ClipEnd.Loop, t => title.Position = new(960, 195 + 7 * Ease.Wave(t))))
            .Layer(new Clip("MenuFadeout", Curtain.FadeSeconds + 0.05f, ClipEnd.Hold).At(0, () => curtain.Play("BlackScreen")).At(1, menu.LoadGameScene));

        var screen = Screen("Menu", Order.Hud).With(menu, animator).With(
            title,
            TextButton("Play", new(380, 116), new(960, 750), menu.StartFadeOut, bright: true),
            Hint(0, Art.Icon("multishot"), "Your flame fires on its own. Keep it alive."),
            Hint(1, new Sprite("ui/pointer"), "Click a creature to make it the target."),
            Hint(2, new Sprite("ui/cards"), "After each round, pick one of three augments."));

        return [Clearing.Camera(), flame, .. Clearing.Scenery(), screen, curtain.Owner];
    }

    static SceneObject Hint(int line, Sprite icon, string text) => At(new(960, 872 + 66 * line)).With(
        Picture(icon, new Vector2(54), new(-345, 0)),
        Text(text, Fonts.OutlinedBody, 24, new(760, 28), new(80, 0), align: Left));
}
