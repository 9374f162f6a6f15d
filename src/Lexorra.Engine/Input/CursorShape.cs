namespace Corvantis.Lexorra.Engine;

/// <summary>What the host should show as the mouse cursor.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
