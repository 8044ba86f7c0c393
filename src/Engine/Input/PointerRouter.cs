/*
 * Handles the pointer events of a step in order, then works out anew which control is hovered. A
 * press remembers its control; until it is let go, moves are sent there as drags, and a release on
 * that same control counts as a click. Callbacks go through the scene, so one that throws does not
 * stop the events after it.
 */
namespace Engine;

/// <summary>Gives the pointer to the frontmost control under it, and a press that meets none to the world.</summary>
sealed class PointerRouter(Scene scene)
{
    /// <summary>
    /// Null until the first event, and kept between steps so that hovering follows controls that
    /// move under a resting pointer.
    /// </summary>
    Vector2? position;
    Control? hovered, pressed;

    public void Route(Input input)
    {
        foreach (var pointerEvent in input.PointerEvents)
            Route(pointerEvent);

        hovered?.IsHovered = false;
        hovered = position is { } pixel ? ControlAt(pixel) : null;
        hovered?.IsHovered = true;
    }

    void Route(PointerEvent pointerEvent)
    {
        // The old position is read before it is overwritten, since a drag is the difference
        // between the two.
        var (previous, pixel) = (position, pointerEvent.Position);
        position = pixel;
        switch (pointerEvent.Action)
        {
            case PointerAction.Press:
                Press(pixel);
                break;
            case PointerAction.Release:
                // LetGo runs first and clears the press even when the pointer has left the control
                // and no click follows.
                if (LetGo() is { } released && released == ControlAt(pixel))
                    scene.Call(released.OnClick);
                break;
            // No hit test here: a drag stays with the pressed control even outside its area.
            case PointerAction.Move when pressed is not null && previous is { } from:
                scene.Call(pressed.OnDrag, pressed.Canvas.FromScreen(pixel) - pressed.Canvas.FromScreen(from));
                break;
            case PointerAction.Wheel when ControlAt(pixel) is { } control:
                scene.Call(control.OnWheel, pointerEvent.Notches);
                break;
        }
    }

    void Press(Vector2 pixel)
    {
        // Frees a control still held by an earlier press that saw no release.
        LetGo();
        pressed = ControlAt(pixel);
        pressed?.IsPressed = true;

        var camera = scene.MainCamera;
        // The world is tapped on the press itself, without waiting for a release.
        if (pressed is null && camera.PixelRect.Contains(pixel) && scene.Contacts.Tapped(camera.ScreenToWorld(pixel)) is { } tapped)
        {
            foreach (var component in tapped.Owner.Components)
                scene.Call(component.OnTap);
        }
    }

    Control? LetGo()
    {
        var released = pressed;
        released?.IsPressed = false;
        pressed = null;
        return released;
    }

    Control? ControlAt(Vector2 pixel)
    {
        // What hangs over the edge of the viewport is not seen there.
        if (!scene.MainCamera.PixelRect.Contains(pixel))
            return null;

        Control? front = null;
        foreach (var control in scene.ControlList)
        {
            // Comparing with a null front gives false, so the first hit is taken. Equal orders let
            // the later control win: of 0, 5 and 5, the last is in front.
            if (control.Owner.IsShown && control.Area.Contains(control.Canvas.FromScreen(pixel)) && !(front?.DrawOrder > control.DrawOrder))
                front = control;
        }
        return front;
    }
}
