/*
 * Checks the content in use: icons, glyphs, text sizes, flame hits and mixed sound. The catalogue
 * and the shooting tests drive a battle from EmptyArena, while the rest call the fonts, the layout
 * or the mixer directly. AssertReadable is the shared test for a piece of the screen and covers
 * the labels in its whole tree.
 */
using System.Globalization;
using Content;
using Content.Look;
using Content.Sounds;
using static Tests.Fixtures;

namespace Tests.ContentTests;

public class ContentTests
{
    /// <summary>In pixels at 1080p.</summary>
    const float SmallestReadableCapital = 16;

    [Fact]
    public void Every_augment_and_effect_has_its_icon_and_glyphs_and_is_readable_in_its_box()
    {
        using var run = EmptyArena();
        // Taken before unlocking and united with the deck afterwards, so an augment present at
        // either moment is checked, and once.
        var catalogue = run.Deck.augments.ToList();
        run.UnlockEveryEffect();
        catalogue = [.. catalogue.Union(run.Deck.augments)];
        // Has to change with the number of different icons. OfType drops missing icons here; the
        // loop below catches them.
        Assert.Equal(19, catalogue.Select(augment => augment.icon).OfType<Sprite>().Distinct().Count());

        // The cards are at their smallest beside the open panel.
        run.Click("Esc");
        run.Wait(0.3);

        foreach (var augment in catalogue)
        {
            Assert.NotNull(augment.icon);
            run.Deck.ChangeSingular(augment, run.Deck.Slots[0], 0);
            run.UI.AddAugment(augment);
            AssertReadable(run.Deck.Slots[0]);
            // The last child is the row that AddAugment has just spawned.
            AssertReadable(run.UI.AugmentContainer.Children[^1]);
        }

        // Long decimals come with stacking.
        foreach (var augment in run.Deck.augments.ToList())
        {
            // Activations add up over the loop, so the effects are read again after each one with
            // the values stacked so far.
            augment.Activate();
            foreach (var effect in run.Flame.allEffects)
            {
                Assert.Contains(effect.getIcon(), run.Stage.Assets.Sprites.Keys);
                run.UI.DisplayEffectInfo(effect);
                AssertReadable(run.UI.MenuTabs[1]);
            }
        }
    }

    static void AssertReadable(SceneObject piece)
    {
        foreach (var label in piece.Tree().Select(part => part.Find<Label>()).OfType<Label>())
        {
            Assert.True(label.Text.All(Fonts.Typeface.CanWrite), label.Text);
            // The cap height is in the label's own units and the world scale turns it into screen
            // size: 20 at a scale of 0.8 just passes with 16.
            Assert.True(label.Layout.CapHeight * label.Owner.WorldPose.Scale.Y >= SmallestReadableCapital, label.Text);
        }
    }

    [Fact]
    public void Text_wraps_and_then_shrinks_to_its_box()
    {
        var box = new Vector2(200, 90);
        var layout = TextLayout.Fit("A few words that are far too long for this box", Fonts.Body, capHeight: 30, box);
        // The lower bound, half the box, rejects text that was shrunk much further than the box
        // demands.
        Assert.InRange(layout.Height, 45, box.Y);
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1, box.X));
        // Joining the lines again must give the input, so no word may be lost or broken.
        Assert.Equal("A few words that are far too long for this box", string.Join(' ', layout.Lines.Select(line => line.Line.Text)));
    }

    [Fact]
    public void A_number_can_be_written_in_every_culture()
    {
        // The question mark's glyph serves as the sign of a character the font lacks.
        var unknown = Fonts.Body.Arrange("?").Single().Glyph;
        // The number -1.5 has four characters: sign, digit, separator, digit. Each needs a glyph
        // of its own in every culture.
        Assert.All(CultureInfo.GetCultures(CultureTypes.AllCultures), culture =>
            Assert.Equal(4, Fonts.Body.Arrange((-1.5f).ToString("G7", culture)).Count(placed => placed.Glyph != unknown)));
    }

    [Fact]
    public void A_shot_at_full_accuracy_hits_every_kind_of_walker_from_every_side()
    {
        using var run = EmptyArena();
        (run.Flame.Accuracy, run.Spawner.current_round) = (0, 60);
        foreach (var species in Bestiary.All)
        {
            Assert.NotEqual(0, species.Health % Tuning.FlameDamage);
            for (var degrees = 0; degrees < 360; degrees += 45)
            {
                var start = new Vector2(6, 0).Turned(degrees);
                // The raised health keeps the walker alive after the hit, so its health and
                // position can still be read.
                var walker = run.Spawn(species with { Health = 100_000 }, start);
                run.Flame.target(walker);
                run.Flame.shoot();
                run.Wait(2.5);
                Assert.True(walker.Health < walker.MaxHealth, $"{species.Name} from {degrees} degrees");
                // It starts 6 from the centre and must have come nearer than 5.9, which shows that
                // it walked while it was shot at.
                Assert.True(walker.Owner.Position.Length() < start.Length() - 0.1f, species.Name);
                walker.Owner.Destroy();
            }
        }
    }

    [Fact]
    public void Eleven_sounds_at_once_do_not_clip_and_end_in_silence()
    {
        foreach (var clip in new[] { Synth.Shot, Synth.Death, Synth.Chain })
        {
            // The buffer must hold twice the clip's length, or the check for the end would meet
            // the buffer's edge.
            var (mixer, heard) = (new Mixer(), new float[SoundClip.SampleRate]);
            for (var i = 0; i < 11; i++)
                mixer.Play(new Sound(clip, Pitch: 0.5f, Volume: 1));
            mixer.Fill(heard);
            // Staying under 1 means no clipping; the lower bound keeps the mixer from passing by
            // being too quiet.
            Assert.InRange(heard.Max(Math.Abs), 0.5f, 0.95f);
            // At a pitch of 0.5 a clip lasts twice as long, so the last sound lies near double its
            // sample count, give or take 100.
            Assert.Equal(2 * clip.Samples.Length, Array.FindLastIndex(heard, sample => sample != 0), 100.0);
        }
    }
}
