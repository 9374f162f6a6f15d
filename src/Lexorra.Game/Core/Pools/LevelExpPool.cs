namespace Corvantis.Lexorra.Core;

/// <summary>The flying experience stars.</summary>
public sealed class LevelExpPool(Func<Node> template, Node? parent = null) : NodePool(template, parent);
