namespace Corvantis.Lexorra.Daily;

/// <summary>One medal's tier: the most moves that earn it, and the bonus that the how-to-play table shows.</summary>
public sealed class HowToPlayMovesData
{
    public int moves;
    public int reward;
}
