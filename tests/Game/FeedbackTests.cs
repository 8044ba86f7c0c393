/*
 * Checks what the player sees and hears: damage texts, sounds and camera shake. Texts and sounds
 * have upper limits, so the tests ask for more than fits, count what got through, wait, and ask
 * again to show that the places are free once more. The text service and its counter are reached
 * through static members, which is why a restart of the scene is part of the checks.
 */
using Game.Battle.Feedback;
using static Tests.Fixtures;

namespace Tests.GameTests;

public class FeedbackTests
{
    /// <summary>
    /// Asks for 150 texts, well over the limit of 100, so a lost place shows as fewer than 100.
    /// </summary>
    static void Flood()
    {
        for (var i = 0; i < 150; i++)
            DamageUI.Instance.spawnTextDmg(Vector2.Zero, "1", TextKind.Heal);
    }

    [Fact]
    public void A_hundred_texts_show_at_once_and_their_places_come_back_also_after_a_restart()
    {
        using var run = EmptyArena();
        var oldService = DamageUI.Instance;
        Flood();
        Assert.Equal(100, run.Shown("Damage text").Count);
        run.Wait(1);
        Assert.Empty(run.Shown("Damage text"));
        Flood();
        Assert.Equal(100, run.Shown("Damage text").Count);

        run.UI.loadScene("Game");
        run.Step();
        // The service from before the restart is called on purpose: its late text must not take
        // one of the new scene's hundred places.
        oldService.spawnTextDmg(Vector2.Zero, "late", TextKind.Executed);
        Flood();
        Assert.Equal(100, run.Shown("Damage text").Count);
    }

    [Fact]
    public void Numbers_cover_neither_one_another_nor_the_flames_health_nor_the_marker()
    {
        using var run = EmptyArena();
        var enemy = run.Dummy(1.5f, -1.6f);
        run.Flame.target(enemy);
        var kept = new[] { run.Shown("Bar")[0], enemy.TargetMarker };
        for (var step = 0; step < 90; step++, run.Step())
        {
            enemy.HittedArmorless(125, TextKind.StatikHit);
            run.Flame.addHealth(12.5f);
            var areas = run.Shown("Label").Where(text => text.Opacity > 0).Select(Area).ToList();
            // The lower bound keeps the overlap checks from passing on an empty list: ten texts
            // must be visible from step 10 on.
            Assert.InRange(areas.Count, Math.Min(step, 10), 100);
            // Each area overlaps itself, so exactly one match means that it touches no other.
            Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
            Assert.DoesNotContain(areas, area => kept.Select(run.PixelOf).Any(area.Contains));
        }

        Rect Area(SceneObject text) => Rect.Around(run.PixelOf(text), new(text.Get<Label>().Layout.Lines[0].Width, text.Get<Label>().Layout.Height));
    }

    [Fact]
    public void A_hit_that_cannot_be_shown_still_hurts_and_takes_no_place()
    {
        using var run = EmptyArena();
        var enemy = run.Dummy(4, health: 100);
        enemy.HittedArmorless(10, textID: 99);
        // No text kind has the number 99. The damage must land regardless, 100 - 10 = 90, and the
        // counter must return to 0, or each failure would use up a place for good.
        Assert.Equal((90, 0), (enemy.Health, DamageUI.currentDamageTexts));
        run.TakeErrors("Error Ocurred");
    }

    [Fact]
    public void Eleven_sounds_play_at_once()
    {
        using var run = EmptyArena();
        var sounds = run.RecordSounds();
        for (var volley = 1; volley <= 2; volley++)
        {
            for (var i = 0; i < 20; i++)
                AudioManager.Instance.PlayFX(1, 1, 0.3f, 0.5f);
            // Of 20 requests 11 play. After a pause of 0.2 seconds another 11 do, 22 in all.
            Assert.Equal(11 * volley, sounds.Count);
            run.Wait(0.2);
        }
        Assert.All(sounds, sound => Assert.InRange(sound.Pitch, 0.3f, 0.5f));
    }

    [Fact]
    public void Shake_upon_shake_leaves_the_camera_where_it_rested()
    {
        using var run = EmptyArena();
        for (var i = 0; i < 5; i++)
        {
            // Each shake begins while the last one still has the camera displaced. Taking that
            // position as the resting place would make the camera drift away from zero.
            CameraShake.Shake(0.5f, 0.35f);
            run.Step(4);
            Assert.NotEqual(Vector2.Zero, run.Scene.MainCamera.Owner.Position);
        }
        run.Wait(0.5);
        Assert.Equal(Vector2.Zero, run.Scene.MainCamera.Owner.Position);
    }
}
