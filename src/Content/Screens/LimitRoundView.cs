/*
 * Builds the panel that congratulates the player on beating the limit round, and returns the
 * animator that shows and hides it. Both clips run through Show, the off clip backwards, so one
 * function decides every state between hidden and shown. MakeRoom moves the group while Show
 * scales the panel inside it, so the two never write to the same object.
 */
using Content.Look;
using Game.Battle;
using Game.Screens;
using static Content.Screens.Widgets;

namespace Content.Screens;

static class LimitRoundView
{
    public static Animator Build()
    {
        var panel = Panel("Limit round panel", new(860, 560), Middle + new Vector2(0, 70)).With(
            At(new(0, -270)).With(new Sunburst(620, Palette.Accent)),
            Picture(new Sprite("ui/trophy"), new Vector2(240), new(0, -270)),
            Text($"ROUND {EnemySpawner.LimitRound} BEATEN!", Fonts.OutlinedTitle, 52, new(780, 56), new(0, -90), Palette.Yellow),
            Text("You have outlasted the forest, but the run goes on. Something older is waking. How long can you keep burning?",
                Fonts.Body, 25, new(700, 130), new(0, 35), Palette.QuietText),
            TextButton("Keep burning", new(400, 96), new(0, 185), () => GameUI.Instance.ShowLimitRoundPanelOff(), bright: true));

        var shield = Shield();
        var group = At(default).With(panel);
        var content = new SceneObject("Content") { Active = false }.With(Dimming(), group, shield);
        var animator = new Animator { InRealTime = true }.Layer(
            new Clip("LimitRoundOn", 0.6f, ClipEnd.Hold, Show),
            new Clip("LimitRoundOff", 0.2f, ClipEnd.Hold, t => Show(1 - t)));
        // The animator and MakeRoom sit on the screen, not in the content, because the content
        // starts inactive and is switched off again whenever shown is 0.
        Screen("Limit round", Order.Offer).With(animator, new MakeRoom(group)).With(content);
        return animator;

        void Show(float shown)
        {
            (content.Active, shield.Active) = (shown > 0, shown < 1);
            content.Opacity = Ease.Out(shown);
            panel.Scale = new Vector2(0.7f + 0.3f * Ease.Overshoot(shown));
        }
    }
}
