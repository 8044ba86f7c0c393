/*
 * Abuses a run with random clicks, drags, keys, window sizes and long frames. `Rampage` alternates
 * one action from `Act` with a few frames of random length until the game time is used up. What
 * goes wrong is logged rather than thrown here, so it ends up in the errors of the run.
 */
namespace Playtest;

/// <summary>Does everything that a hand can do to the game, with no plan.</summary>
sealed class Monkey(Run run, Random random)
{
    readonly DrawList picture = new();

    /// <summary>In most turns it keeps off whatever ends a run, or it would hardly ever see a late round.</summary>
    bool sparesTheRun;

    public void Rampage(double gameSeconds)
    {
        // True in three of four turns, and kept for the whole turn.
        sparesTheRun = random.Next(4) > 0;
        for (var end = run.Stage.Clock.GameTime + gameSeconds; run.Stage.Clock.GameTime < end;)
        {
            Act();
            // From 0 to 24 frames of up to a thirtieth of a second; with none, two actions fall on
            // the same frame.
            for (var frames = random.Next(25); frames > 0; frames--)
                run.Stage.Advance(random.NextDouble() / 30);
        }
    }

    void Act()
    {
        // The first case that fits wins, so each bound less the one before is the chance in
        // percent: 25, then 30, then 10. When the run is spared, 84 falls through to the change of
        // screen size.
        switch (random.Next(100))
        {
            case < 25:
                run.Click(Anywhere(), times: random.Next(1, 3));
                break;
            case < 55:
                run.Click(OnAControl(), times: random.Next(1, 4));
                break;
            case < 65:
                Drag();
                break;
            case < 70:
                run.Send(PointerAction.Wheel, OnAControl(), random.Next(-20, 21));
                break;
            case < 84:
                run.Press(random.GetItems([Key.Escape, Key.Escape, Key.L, Key.Space], 1)[0]);
                break;
            case < 85 when !sparesTheRun:
                run.Press(Key.K);
                break;
            case < 90:
                // One time in four the screen is only 0 to 2 pixels wide and high, as for a window
                // folded away.
                run.Stage.ScreenSize = random.Next(4) == 0 ? new(random.Next(3), random.Next(3)) : new(random.Next(1, 3841), random.Next(1, 2161));
                break;
            case < 93:
                // A single frame of up to half a minute, as after a stall.
                run.Stage.Advance(30 * random.NextDouble());
                break;
            default:
                picture.Collect(run.Scene);
                // One NaN or infinity in either length makes the sum not finite, so one test
                // covers position and scale.
                if (picture.Items.Any(item => !float.IsFinite(item.Pose.Position.Length() + item.Pose.Scale.Length())))
                    Log.Error("Something is drawn at no place.");
                break;
        }
    }

    // Sometimes the button stays down, into whatever comes next.
    void Drag()
    {
        run.Send(PointerAction.Press, OnAControl());
        for (var moves = random.Next(6); moves > 0; moves--)
        {
            run.Send(PointerAction.Move, Anywhere());
            run.Step(random.Next(3));
        }
        if (random.Next(5) > 0)
            run.Send(PointerAction.Release, OnAControl());
    }

    /// <summary>
    /// Reaches 5 % beyond each edge, so some clicks fall outside the screen.
    /// </summary>
    Vector2 Anywhere() => Sparing(run.Stage.ScreenSize * new Vector2(1.1f * random.NextSingle() - 0.05f, 1.1f * random.NextSingle() - 0.05f));

    /// <summary>
    /// The pattern matches only when at least one control is shown; otherwise any place will do.
    /// </summary>
    Vector2 OnAControl() => run.Scene.Controls.Where(control => control.Owner.IsShown).ToArray() is [_, ..] controls
        ? Sparing(run.PixelOf(random.GetItems(controls, 1)[0].Owner))
        : Anywhere();

    /// <summary>
    /// Moves a click that would hit a leaving button to the corner. Out of battle nothing is held
    /// back, so the game over screen can be left.
    /// </summary>
    Vector2 Sparing(Vector2 pixel) => sparesTheRun && run.InBattle && run.Scene.Controls.Any(control => Leaves(control, pixel)) ? Vector2.Zero : pixel;

    static bool Leaves(Control control, Vector2 pixel) =>
        control.Owner is { Name: "Start over" or "Menu", IsShown: true } && control.Area.Contains(control.Canvas.FromScreen(pixel));
}
