using Content.Look;
using Game.Battle;
using Game.Battle.Feedback;

namespace Content.Arena;

/// <summary>
/// A damage text that shows itself at the nearest place where it covers nothing. If there is none it waits a moment, and then gives up.
/// All rise at one speed, so texts that begin apart stay apart.
/// </summary>
sealed class FloatingText(Label label, Vector2 at) : Component
{
    const float Seconds = 0.7f, Rise = 42, LongestWait = 0.25f;

    /// <summary>Around the letters, for their outline.</summary>
    static readonly Vector2 Margin = new(16, 12);

    static readonly Vector2 MarkerSize = new(56);
    static readonly Rect FlameAndHealth = new(850, 430, 220, 220);

    /// <summary>A spiral out from where a text would like to be, each place a golden angle round from the one before.</summary>
    static readonly Vector2[] Places = [.. Enumerable.Range(0, 48).Select(i => Vector2.UnitX.Turned(137.5f * i) * MathF.Sqrt(i) * new Vector2(32, 22))];

    Vector2 start;

    /// <summary>What it covers on the canvas, once it shows.</summary>
    Rect? area;

    Vector2 Size => new Vector2(label.Layout.Lines[0].Width, label.Layout.CapHeight) + Margin;

    public static SceneObject Build(Color colour, float size, Vector2 at)
    {
        var label = new Label(Fonts.OutlinedTitle, size, new Vector2(600, size)) { Color = colour };
        var (text, end) = (new FloatingText(label, at), new AutoDestroy());
        var animator = new Animator().Playing(
            new Clip("Wait", LongestWait, ClipEnd.Hold).At(0, text.TryToShow).At(0.4f, text.TryToShow).At(1, text.TryToShow).At(1, end.SelfDestroyTextDMG),
            new Clip("Float", Seconds, ClipEnd.Hold, text.Float).At(1, end.SelfDestroyTextDMG));
        return new SceneObject("Damage text").With(new SceneObject("Label") { Opacity = 0 }.With(label)).With(text, end, animator);
    }

    void TryToShow()
    {
        var (taken, size) = (Taken(), Size);
        foreach (var place in Places)
        {
            start = at + place;
            if (!Rect.Around(Owner.Position + start, size).OverlapsAny(taken))
            {
                Owner.Get<Animator>().Play("Float");
                return;
            }
        }
    }

    /// <summary>Where no text may begin: on another, or on its way up to something that has to stay clear.</summary>
    List<Rect> Taken()
    {
        List<Rect> taken = [WithWayUpTo(FlameAndHealth)];
        if (Torchlet.Instance.current_homing is { } target)
            taken.Add(WithWayUpTo(Rect.Around(OnCanvas(target.TargetMarker), MarkerSize)));
        foreach (var other in Owner.Parent!.Children)
        {
            if (other.Get<FloatingText>().area is { } covered)
                taken.Add(covered);
        }
        return taken;

        static Rect WithWayUpTo(Rect kept) => kept with { Height = kept.Height + Rise };
    }

    Vector2 OnCanvas(SceneObject inWorld) => Owner.Root.Get<Canvas>().FromViewport(Scene.MainCamera.WorldToViewport(inWorld.WorldPosition));

    void Float(float t)
    {
        var shown = label.Owner;
        shown.Position = start - new Vector2(0, Rise * t);
        shown.Scale = new Vector2(0.5f + 0.5f * Ease.Overshoot(Ease.Between(t, 0, 0.22f)));
        shown.Opacity = 1 - Ease.Between(t, 0.65f, 1);
        area = Rect.Around(Owner.Position + shown.Position, Size);
    }
}
