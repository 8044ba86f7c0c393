/*
 * Passes a click on to the subscribers of Clicked, but only while Interactable is true.
 */
namespace Engine;

public sealed class Button(Vector2 size) : Control(size)
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
