namespace Engine;

/// <summary>A window onto a taller grid, moved by wheel or drag. Everything beneath its object is clipped to it.</summary>
public sealed class ScrollView(Vector2 size, Grid content, float distancePerNotch) : Control(size)
{
    public float Scrolled { get; private set; }

    /// <summary>How much taller than the window the content is.</summary>
    public float Overflow => Math.Max(0, content.Height - Size.Y);

    protected internal override void OnStart() => ScrollBy(0);

    protected internal override void OnDrag(Vector2 distance) => ScrollBy(-distance.Y);

    protected internal override void OnWheel(float notches) => TurnWheel(notches);

    public void TurnWheel(float notches) => ScrollBy(-notches * distancePerNotch);

    public void ScrollBy(float distance)
    {
        Scrolled = Math.Clamp(Scrolled + distance, 0, Overflow);
        content.Owner.Position = -Size / 2 - new Vector2(0, Scrolled);
    }
}
