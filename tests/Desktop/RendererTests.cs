/*
 * Checks what reaches the screen, in two ways. Offscreen draws a scene into memory, where single
 * pixels are compared with 0, which stands for black. The order of drawing is read from the run's
 * list of draw items instead, without any pixels.
 */
using Content;
using Content.Look;
using Desktop.Drawing;
using static Content.Screens.Widgets;
using static Tests.Fixtures;

namespace Tests.DesktopTests;

public class RendererTests
{
    [Fact]
    public void Every_drawing_leaves_ink()
    {
        var image = new Image(null, new Vector2(1000));
        using var run = SceneOf(Screen("Screen").With(At(Middle).With(image)));
        // The assignment inside the argument gives the stage and the offscreen image the same
        // size.
        using var screen = new Offscreen(run.Stage.ScreenSize = new Vector2(64, 36));
        Assert.All(Art.Drawings, name =>
        {
            image.Picture = new Sprite(name);
            screen.Draw(run.Scene);
            // One pixel that is not 0 is enough. The index runs row by row: 70 is column 6 of row
            // 1.
            Assert.Contains(Enumerable.Range(0, 64 * 36), pixel => screen.ColourAt(pixel % 64, pixel / 64) != 0);
        });
    }

    [Fact]
    public void Whoever_stands_lower_is_in_front_and_lava_lies_under_them_all()
    {
        using var run = EmptyArena();
        run.Spawn(Named("slug"), new Vector2(5, -1));
        run.Spawn(Named("slimelet"), new Vector2(5, 1));
        run.Apply("Lava Pool");
        // Placed lower than both enemies, so an order by height alone would wrongly put the pool
        // in front.
        run.Scene.Spawn(run.Stage.Assets.Templates["Prefab/BurnAOE"]).Position = new Vector2(5, -2);
        run.Wait(0.5);

        string[] backToFront = ["scenery/ground", "effects/pool", "enemies/slimelet", "flame/face", "enemies/slug"];
        // Intersect keeps the order of first appearance and drops everything not named, so other
        // drawings do not matter.
        Assert.Equal(backToFront, run.Drawn().Select(item => (item.Picture as Sprite)?.Drawing).Intersect(backToFront));
    }

    [Theory]
    [InlineData(400, 400)]
    [InlineData(1, 1)]
    public void A_battle_with_everything_in_it_is_drawn_between_black_bars(int width, int height)
    {
        using var run = EmptyArena(flameFires: true);
        using var screen = new Offscreen(run.Stage.ScreenSize = new Vector2(width, height));
        run.ReachEveryCap();
        run.Spawner.current_round = 60;
        foreach (var (i, species) in Bestiary.All.Index())
            run.Spawn(species, new Vector2(4, 0).Turned(26 * i));
        for (var frame = 0; frame < 20; frame++)
        {
            run.Wait(0.1);
            screen.Draw(run.Scene);
        }
        Assert.NotEqual(0, screen.ColourAt(width / 2, height / 2));
        // At 400 by 400 a 16:9 picture is 225 high and leaves 87.5 above it, so row 50 is black.
        // At 1 by 1 both checks read the same pixel, which must not be black.
        Assert.Equal(height > 1, screen.ColourAt(width / 2, height / 8) == 0);
    }
}
