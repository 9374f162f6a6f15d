namespace Corvantis.Lexorra.Home;

/// <summary>The swipe guide's prompt, which names the word to make.</summary>
public sealed class TutorialCorrectWords(Label correctWordsText)
{
    public void FormatCorrectTextPrompt(string correctWord, int index) =>
        correctWordsText.Text =
            index == 1
                ? $"<color=#303030><b>Great!</b></color> Now make the word '<color=#8447F5><b>{correctWord}</b></color>'"
                : $"<color=#303030><b>Ready?</b></color> Swipe to spell '<color=#8447F5><b>{correctWord}</b></color>'";
}
