namespace Corvantis.Lexorra.Puzzle;

/// <summary>The place of one word: a line of tiles.</summary>
public sealed class WordPlacement : Widget
{
    /// <summary>The side at which a tile is drawn, its gap included, before it is scaled to the board.</summary>
    public const float TileSide = 100;

    public WordPlacement(string word, float size, Func<IElement> makeTile)
        : base(new RowLayout().Named("Word"))
    {
        foreach (var _ in word)
            this.Add(new Node("Letter").Sized(size).Add(makeTile().Scaled(size / TileSide)));
    }
}
