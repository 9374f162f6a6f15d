namespace Corvantis.Lexorra.Engine;

/// <summary>Which of its looks a control should wear.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
