/*
 * Lays a word's letters on the dial it was given, at the places and scale that TrayConfig has for
 * that word length. The letters are added to that same dial, so an instance serves for one word: a
 * second call would add to the first.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>The share picture's copy of the letter tray.</summary>
internal sealed class DummyTray(Shape dialBg, Func<string, IElement> makeLetter)
{
    /// <returns>The dial with the word's letters on it.</returns>
    public Shape SpawnLetters(string word)
    {
        if (word.Length < TrayConfig.FewestLetters)
        {
            CloudServicesManager.Log("word is empty,null or word.Length is smaller than 3 in Tray.SpawnLetters()");
            return dialBg;
        }
        // The length is capped so that an overlong word still gets a layout; its surplus letters
        // are logged and left out below.
        var config = TrayConfig.For(Math.Min(word.Length, TrayConfig.MostLetters));
        foreach (var (index, letter) in word.Index())
        {
            if (index >= TrayConfig.MostLetters)
            {
                CloudServicesManager.Log($"[Tray] m_LetterObjects[{index}] is missing for word '{word}'");
                continue;
            }
            var place = config.PositionOf(index);
            dialBg.Add(makeLetter($"{letter}").Scaled(config.LetterScale).At(place.X, place.Y));
        }
        return dialBg;
    }
}
