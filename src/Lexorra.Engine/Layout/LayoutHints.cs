namespace Corvantis.Lexorra.Engine;

/// <summary>A child's wishes towards the layout that places it.</summary>
internal readonly record struct LayoutHints(float Weight, bool Spans, bool Floats);
