namespace Corvantis.Lexorra.Engine;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : StackLayout(axis: 1, spacing);
