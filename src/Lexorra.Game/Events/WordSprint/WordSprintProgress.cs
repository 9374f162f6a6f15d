namespace Corvantis.Lexorra.Events;

/// <summary>Where a day's words have brought the player: the node in progress, and the words in it.</summary>
public readonly record struct WordSprintProgress(int Node, int Words, int Required)
{
    /// <summary>Only the last node stays in progress once it is full.</summary>
    public bool IsFinished => Words >= Required;

    public int NodesReached => IsFinished ? Node + 1 : Node;

    /// <summary>
    /// A paid node stays reached even if a restart has since chosen a bucket that asks for more; the words of the next
    /// one then start below zero.
    /// </summary>
    public static WordSprintProgress Of(IReadOnlyList<int> requiredWords, int words, int nodesPaid)
    {
        foreach (var (node, required) in requiredWords.Index())
        {
            if (node >= nodesPaid && words < required)
                return new(node, words, required);
            words -= required;
        }
        return new(requiredWords.Count - 1, requiredWords[^1], requiredWords[^1]);
    }
}
