using Content.Look;

namespace Content.Screens;

/// <summary>Eases a panel into place each time that the rules switch it on. It must sit on an object that is always shown.</summary>
sealed class SlideIn(SceneObject panel, Vector2 from) : Component
{
    public const float Seconds = 0.16f;

    readonly Vector2 home = panel.Position;
    float shownFor;

    protected override void OnFrame()
    {
        shownFor = panel.Active ? shownFor + (float)Stage.Clock.RealStep : 0;
        var arrived = Ease.Out(Ease.Between(shownFor, 0, Seconds));
        panel.Position = home + from * (1 - arrived);
        panel.Opacity = arrived;
    }
}
