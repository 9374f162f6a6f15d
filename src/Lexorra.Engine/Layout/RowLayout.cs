namespace Corvantis.Lexorra.Engine;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : StackLayout(axis: 0, spacing);
