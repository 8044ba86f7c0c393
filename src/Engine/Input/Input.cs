namespace Engine;

public enum Key { Escape, Space, K, L }

public enum PointerAction { Move, Press, Release, Wheel }

/// <param name="Position">In screen pixels from the top left.</param>
/// <param name="Notches">How far the wheel turned; positive is away from the player.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Notches = 0);

/// <summary>Queues what the player does and hands it to the next step, so that nothing is lost between frames.</summary>
public sealed class Input
{
    readonly Queue<Key> queuedKeys = [];
    readonly HashSet<Key> keysDown = [];
    List<PointerEvent> queuedEvents = [];
    bool buttonDown;

    /// <summary>The mouse button or a finger is down, or was at some moment of this step.</summary>
    public bool PointerHeld { get; private set; }

    internal List<PointerEvent> PointerEvents { get; private set; } = [];

    public bool WentDown(Key key) => keysDown.Contains(key);

    public void Send(Key key) => queuedKeys.Enqueue(key);

    public void Send(PointerEvent pointerEvent) => queuedEvents.Add(pointerEvent);

    internal void BeginStep()
    {
        // A second press of the same key waits for a step of its own.
        keysDown.Clear();
        while (queuedKeys.TryPeek(out var key) && keysDown.Add(key))
            queuedKeys.Dequeue();

        (PointerEvents, queuedEvents) = (queuedEvents, PointerEvents);
        queuedEvents.Clear();
        PointerHeld = buttonDown;
        foreach (var pointerEvent in PointerEvents)
        {
            if (pointerEvent.Action is PointerAction.Press or PointerAction.Release)
                buttonDown = pointerEvent.Action == PointerAction.Press;
            PointerHeld |= buttonDown;
        }
    }
}
