namespace Corvantis.Lexorra.Puzzle;

/// <summary>The slot of one letter of the word of the day.</summary>
public sealed class LetterHolder(Tile activeState, Node deativateState) : Component
{
    /// <summary>Shows as many slots as the word has letters, and the letters of those that are filled.</summary>
    public static void SetGridLetters(LetterHolder[] grids, string word, bool[] filled)
    {
        foreach (var (index, slot) in grids.Index())
        {
            slot.SetActive(index < word.Length);
            if (index < word.Length)
                slot.Show(word[index], filled[index]);
        }
    }

    private void Show(char letter, bool isRevealed)
    {
        activeState.Letter.Text = letter.ToString();
        activeState.SetActive(isRevealed);
        deativateState.SetActive(!isRevealed);
    }
}
