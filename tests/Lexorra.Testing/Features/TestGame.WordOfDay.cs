namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    private bool IsWordOfTheDayShowing => Read(() => DictionaryEnabler.Instance.IsShowingWordOfTheDay);

    /// <summary>Swipes, and closes the popup with which a player's first word of the day shows itself.</summary>
    private void SwipePastWordOfTheDay(string word)
    {
        var mayOpen = Read(() =>
            LevelManager.Instance.IsPastWordOfTheDayIntro && !GameManager.Instance.PlayerData.IsFirstDictionaryDisplayed
        );
        Swipe(word);
        if (!mayOpen)
            return;

        // The cells are revealed one a frame.
        Frames(word.Length);
        if (!IsWordOfTheDayShowing)
            return;
        Click("DictionaryPopup/CloseButton");
        WaitUntil(() => !IsWordOfTheDayShowing);
    }
}
