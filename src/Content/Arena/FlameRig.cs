/*
 * Assembles the flame and animates it through clips that share this object's fields. Burn loops
 * all the time and turns frames, glow, brightness and the two mood flags into pictures and light;
 * the other clips mostly change those fields or move a joint of their own. Root can be shown as it
 * is, and InBattle adds the rules and the reactions to damage to that same object.
 */
using Content.Look;
using Game.Battle;

namespace Content.Arena;

/// <summary>The flame in its hearth, with its light, its embers and its moods.</summary>
sealed class FlameRig
{
    const float Size = 1.5f, BaseY = -0.4f;

    static readonly Sprite[] Warm = Art.Frames("flame/warm", 6), Blue = Art.Frames("flame/blue", 6);
    static readonly Sprite Smile = new("flame/face"), Blink = new("flame/face-blink"), Effort = new("flame/face-shoot"), Sad = new("flame/face-sad");

    readonly Image fire = OnBase(Warm[0]), face = OnBase(Smile);
    readonly Image light = new(Art.Glow, new Vector2(5.6f, 4.4f)) { Glows = true };
    readonly Embers embers = new();
    readonly Animator animator;
    readonly SceneObject sway, recoil, life, coal;
    Sprite[] frames = Warm;
    Color glow = Palette.Orange;
    float brightness = 1;
    bool isShooting, isFading;

    public FlameRig()
    {
        sway = new SceneObject("Sway").With(fire, face);
        recoil = new SceneObject("Recoil").With(sway);
        life = new SceneObject("Life") { Position = new(0, BaseY) }.With(recoil);
        coal = new SceneObject("Coal") { Position = new(0, BaseY), Opacity = 0 }.With(OnBase(new Sprite("flame/coal")));

        // Kindle and GoOut both write brightness and the scale of life, so they are given together
        // as states of one layer and do not compete.
        animator = new Animator()
            .Playing(new Clip("Burn", 3.6f, ClipEnd.Loop, Burn))
            .Layer(new Clip("FlameShoot", 0.22f, ClipEnd.Rest, Shoot))
            .Layer(new Clip("Blue", 0.6f, ClipEnd.Hold, TurnBlue)).On("GoBlue", "Blue")
            .Layer(new Clip("Hurt", 0.4f, ClipEnd.Rest, Wince))
            .Playing(new Clip("Kindle", 0.9f, ClipEnd.Hold, Kindle), new Clip("GoOut", 2.2f, ClipEnd.Hold, GoOut));

        // The coal and the living fire stand between the two halves of the hearth, so the front
        // half covers their foot.
        Root = new SceneObject("Torchlet") { DrawOrder = Order.Actors }.With(animator).With(
            new SceneObject("Light") { DrawOrder = Order.Light }.With(light),
            Hearth("back"), coal, life, Hearth("front"),
            new SceneObject("Embers").With(embers));
    }

    public SceneObject Root { get; }

    /// <summary>Gives it the rules of a run: it winces at each blow, and looks it when little health is left.</summary>
    public SceneObject InBattle(Torchlet flame)
    {
        // The total of damage taken is compared, not health, so healing cannot hide a blow.
        // Several blows between two frames make one wince.
        ulong damageFelt = 0;
        return Root.With(flame, new EveryFrame(() =>
        {
            isFading = flame.Health < flame.MaxHealth / 4;
            if (flame.TotalDamageTaken > damageFelt)
                animator.Play("Hurt");
            damageFelt = flame.TotalDamageTaken;
        }));
    }

    /// <summary>
    /// The joint lies near the foot of the drawing, 0.68 below its middle, so squashing and
    /// shrinking keep the flame on its base.
    /// </summary>
    static Image OnBase(Sprite sprite) => new(sprite, new Vector2(Size)) { Offset = new(0, Size * 58 / 128) };

    static SceneObject Hearth(string half) =>
        new SceneObject("Hearth") { Position = new(0, BaseY + Size * 14 / 128) }
            .With(new Image(new Sprite($"flame/hearth-{half}"), Size * new Vector2(1.5f, 0.75f)));

    void Burn(float t)
    {
        // With six frames, a loop of 3.6 seconds shows 36 pictures, ten a second. At t = 1 the
        // index is 36 % 6 = 0, so it stays in range.
        fire.Picture = frames[(int)(t * 6 * frames.Length) % frames.Length];
        // Low health outranks shooting, and shooting outranks the blink, which takes the last 0.04
        // of the loop, about 0.14 seconds.
        face.Picture = isFading ? Sad : isShooting ? Effort : t > 0.96f ? Blink : Smile;
        sway.Scale = Ease.Squash(0.02f * Ease.Wave(3 * t));
        // The waves run a whole number of times in each loop, so the light does not jump when t
        // returns to 0.
        light.Color = glow.Faded(brightness * (0.3f + 0.05f * Ease.Wave(2 * t) + 0.015f * Ease.Wave(7 * t)));
        embers.Colour = glow.Mixed(Color.White, 0.4f).Faded(brightness);
    }

    void Kindle(float t)
    {
        // The light grows from the start, but the flame itself waits until a quarter of the clip
        // has passed.
        brightness = t;
        life.Scale = new Vector2(Ease.Overshoot(Ease.Between(t, 0.25f, 1)));
    }

    void Wince(float t)
    {
        sway.Wash = Palette.Red.Faded(0.6f * (1 - Ease.Out(t)));
        sway.Rotation = 7 * Ease.Wave(1.5f * t) * (1 - t);
    }

    void Shoot(float t)
    {
        // The call at t = 1 clears the flag; without it the face of effort would stay on after the
        // shot.
        isShooting = t < 1;
        recoil.Scale = Ease.Squash(-0.13f * Ease.Spring(t));
    }

    void TurnBlue(float t)
    {
        // The frames change at once, under a white wash that is strongest at that moment, while
        // the glow shifts gradually.
        frames = Blue;
        glow = Palette.Orange.Mixed(Palette.Blue, t);
        recoil.Wash = Color.White.Faded(1 - t);
    }

    void GoOut(float t)
    {
        // First the root swells to 1.9 times its size, until t = 0.35. Then fire and light dwindle
        // until 0.8, and the coal appears between 0.55 and 0.75, before the fire is quite gone.
        var dwindled = Ease.In(Ease.Between(t, 0.35f, 0.8f));
        brightness = 1 - dwindled;
        Root.Scale = new Vector2(1 + 0.9f * Ease.Smooth(Ease.Between(t, 0, 0.35f)));
        life.Scale = new Vector2(1 - dwindled) * Ease.Squash(0.08f * dwindled * Ease.Wave(9 * t));
        coal.Opacity = Ease.Between(t, 0.55f, 0.75f);
    }

    sealed class Embers : Decoration
    {
        public Color Colour { get; set; }

        protected override void Draw(Painter painter, in Pose pose)
        {
            for (var i = 0; i < 9; i++)
            {
                // Each ember has its own lifetime and starting phase, and begins again when t
                // wraps to 0. Its opacity follows an arch, so the jump back to the hearth is not
                // seen.
                var t = (Age / (2 + Trait(i, 0)) + Trait(i, 1)) % 1;
                var drift = new Vector2((Trait(i, 2) - 0.5f) * (0.7f + 1.2f * t) + 0.08f * Ease.Wave(1.5f * t + Trait(i, 3)), 0.6f + 1.5f * t);
                painter.Draw(Art.Spark, new Vector2(0.16f), Speck(pose, drift, 1 - 0.6f * t), Colour.Faded(Ease.Arch(t)));
            }
        }
    }
}
