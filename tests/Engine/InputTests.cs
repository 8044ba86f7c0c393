/*
 * Feeds pointer and key actions into a running scene and counts what comes out. Clicks are
 * gathered as the names of the buttons that fired, and key presses by a probe that asks in each
 * frame.
 */
using static Content.Screens.Widgets;
using static Tests.Fixtures;

namespace Tests.EngineTests;

public class InputTests
{
    [Fact]
    public void A_click_needs_its_press_and_release_on_the_same_shown_button()
    {
        var clicks = "";
        // The hidden button lies exactly over the first one, so it would take the clicks if it
        // still counted.
        var (a, b, hidden) = (Button("a", 100), Button("b", 300), Button("hidden", 100));
        hidden.Active = false;
        using var run = SceneOf(Screen("Screen").With(a, b, hidden));

        // A press on one button released on another must click neither.
        run.Send(PointerAction.Press, a.Position);
        run.Send(PointerAction.Release, b.Position);
        run.Click(a.Position, times: 2);
        b.Get<Button>().Interactable = false;
        run.Click(b.Position);
        Assert.Equal("aa", clicks);

        SceneObject Button(string name, float x)
        {
            var button = new Button(new Vector2(100));
            button.Clicked += () => clicks += name;
            return At(new Vector2(x, 100)).With(button);
        }
    }

    [Fact]
    public void Each_press_of_a_key_goes_down_for_one_step_however_quick()
    {
        var downs = 0;
        using var run = SceneOf(new SceneObject("Listener").With(new Probe { Frame = self => downs += self.Stage.Input.WentDown(Key.K) ? 1 : 0 }));
        // Both presses arrive before a step runs, yet they must show up in two different steps.
        run.Stage.Input.Send(Key.K);
        run.Stage.Input.Send(Key.K);
        run.Step(10);
        Assert.Equal(2, downs);
    }
}
