namespace Corvantis.Lexorra.Engine;

/// <summary>The keys that the engine tells apart. Characters arrive as text.</summary>
public enum Key
{
    Other,
    Back,
    Backspace,
    Enter,
}
