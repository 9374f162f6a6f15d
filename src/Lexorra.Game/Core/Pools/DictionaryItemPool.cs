namespace Corvantis.Lexorra.Core;

/// <summary>The rows of the word-meaning list.</summary>
public sealed class DictionaryItemPool(Func<Node> template, Node wordsParent) : NodePool(template, wordsParent);
