namespace Game.Screens;

/// <summary>The first screen, which any press leaves.</summary>
public sealed class Warning : Component
{
    protected override void OnFrame()
    {
        if (Stage.Input.PointerHeld)
            Stage.LoadScene("Menu");
    }
}
