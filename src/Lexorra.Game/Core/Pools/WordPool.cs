namespace Corvantis.Lexorra.Core;

/// <summary>The rows of a board.</summary>
public sealed class WordPool(Func<Words> template) : NodePool(() => template().Node);
