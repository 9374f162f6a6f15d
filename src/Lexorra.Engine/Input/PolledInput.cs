/*
 * Keeps the pointer, wheel and back state that can be read at any time in a frame. BeginFrame
 * clears what lasts one frame, then Take adds each event to it. Back presses are counted apart and
 * handed out between BeginFixedStep and EndFixedStep, as a frame's events and the fixed steps need
 * not match one to one. While a blocker is in the list, presses and the wheel are withheld, and
 * back goes to the newest blocker.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Folds a frame's events into the state that <see cref="Input"/> shows.</summary>
internal sealed class PolledInput
{
    private readonly List<Blocker> _blockers = [];
    private readonly List<Vector2> _path = [Vector2.Zero];
    private bool _hasMoved;
    private int _waitingBackPresses;

    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    public Vector2 Wheel { get; private set; }
    public bool AnyActivity { get; private set; }
    public bool BackPressed { get; private set; }
    public Vector2 Position => _path[^1];
    public IReadOnlyList<Vector2> Path => _path;

    public bool IsBlocked => _blockers.Count > 0;

    public void BeginFrame()
    {
        Pressed = Released = AnyActivity = _hasMoved = false;
        Wheel = Vector2.Zero;
        // The last point stays, so Position has a value in a frame without moves. The first move
        // of the frame replaces it.
        _path.RemoveRange(0, _path.Count - 1);
    }

    public void Take(InputEvent input)
    {
        AnyActivity |= input.Kind is InputKind.Press or InputKind.Wheel or InputKind.Key or InputKind.Text;
        switch (input.Kind)
        {
            case InputKind.Move:
                MoveTo(input.Vector);
                break;
            case InputKind.Press:
                // The way to the press is no part of the stroke.
                _hasMoved = false;
                MoveTo(input.Vector);
                Held = Pressed = !IsBlocked;
                break;
            case InputKind.Release:
                MoveTo(input.Vector);
                (Released, Held) = (Held, false);
                break;
            case InputKind.Wheel when !IsBlocked:
                Wheel += input.Vector;
                break;
        }
    }

    public void PressBack()
    {
        if (IsBlocked)
            _blockers[^1].OnBack.Raise();
        // No fixed step runs while game time stands still, and the press must not strike later.
        else if (Time.Scale > 0)
            _waitingBackPresses++;
    }

    /// <summary>
    /// Each step uses up one press: after two quick presses, two steps in turn see BackPressed.
    /// </summary>
    public void BeginFixedStep()
    {
        BackPressed = _waitingBackPresses > 0;
        if (BackPressed)
            _waitingBackPresses--;
    }

    public void EndFixedStep() => BackPressed = false;

    public IDisposable Block(Action? onBack)
    {
        // A stroke under way is dropped without Released, because its later release finds Held
        // false.
        Held = Pressed = Released = false;
        _waitingBackPresses = 0;
        _blockers.Add(new Blocker(_blockers, onBack));
        return _blockers[^1];
    }

    private void MoveTo(Vector2 pixels)
    {
        if (!_hasMoved)
            _path.Clear();
        _hasMoved = true;
        _path.Add(pixels);
    }

    private sealed class Blocker(List<Blocker> all, Action? onBack) : IDisposable
    {
        public Action? OnBack => onBack;

        /// <summary>
        /// Removes this blocker wherever it stands in the list, so blockers can end in any order,
        /// and a second call does nothing.
        /// </summary>
        public void Dispose() => all.Remove(this);
    }
}
