namespace Corvantis.Lexorra.Engine;

/// <summary>One entry of the input queue. The vector is a position in pixels, or the wheel's notches.</summary>
internal readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Vector = default,
    Key Key = Key.Other,
    string Text = ""
);

internal enum InputKind
{
    Move,
    Press,
    Release,
    Leave,
    Wheel,
    Key,
    Text,
}
