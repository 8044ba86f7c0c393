namespace Content.Screens;

/// <summary>Has a button grow a little under the pointer and sink when pressed.</summary>
sealed class ButtonFeel(Button button, float growth) : Component
{
    const float Briskness = 20;

    protected override void OnFrame()
    {
        var wanted = button switch
        {
            { Interactable: true, IsHovered: true, IsPressed: true } => 1 - growth / 2,
            { Interactable: true, IsHovered: true } => 1 + growth,
            _ => 1,
        };
        var scale = float.Lerp(Owner.Scale.X, wanted, Briskness * (float)Stage.Clock.RealStep);
        Owner.Scale = new Vector2(Math.Abs(scale - wanted) < 0.001f ? wanted : scale);
    }
}
