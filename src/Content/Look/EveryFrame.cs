namespace Content.Look;

/// <summary>Keeps a piece of the picture in step with something else.</summary>
sealed class EveryFrame(Action follow) : Component
{
    protected override void OnStart() => follow();

    protected override void OnFrame() => follow();
}
