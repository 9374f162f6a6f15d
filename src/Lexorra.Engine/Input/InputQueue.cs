namespace Corvantis.Lexorra.Engine;

/// <summary>What the player did, in order, as the host reports it. Positions are screen pixels with y up.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    public bool IsEmpty => _events.Count == 0;

    public void Move(Vector2 pixels) => _events.Enqueue(new(InputKind.Move, pixels));

    public void Press(Vector2 pixels) => _events.Enqueue(new(InputKind.Press, pixels));

    public void Release(Vector2 pixels) => _events.Enqueue(new(InputKind.Release, pixels));

    /// <summary>The pointer left the window.</summary>
    public void Leave() => _events.Enqueue(new(InputKind.Leave));

    /// <summary>The wheel turned at the pointer's position; positive is up and right.</summary>
    public void Scroll(Vector2 notches) => _events.Enqueue(new(InputKind.Wheel, notches));

    public void PressKey(Key key) => _events.Enqueue(new(InputKind.Key, Key: key));

    public void Type(string text) => _events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>
    /// Hands over one frame's events. A release waits for a frame of its own, so whoever polls sees every held position
    /// and every release, however quick the stroke.
    /// </summary>
    internal void TakeFrame(Action<InputEvent> handle)
    {
        var hasPointed = false;
        while (_events.TryPeek(out var next) && !(hasPointed && next.Kind == InputKind.Release))
        {
            handle(_events.Dequeue());
            if (next.Kind == InputKind.Release)
                return;
            hasPointed |= next.Kind is InputKind.Press or InputKind.Move;
        }
    }
}
