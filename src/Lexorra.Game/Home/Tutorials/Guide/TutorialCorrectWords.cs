namespace Corvantis.Lexorra.Home;

/// <summary>The swipe guide's prompt, which names the word to make.</summary>
public sealed class TutorialCorrectWords(Label correctWordsText)
{
    public void FormatCorrectTextPrompt(string correctWord, int index)
    {
        var (cheer, task) = index == 1 ? ("Great!", "Now make the word") : ("Ready?", "Swipe to spell");
        correctWordsText.Text =
            $"<color=#303030><b>{cheer}</b></color> {task} '<color=#8447F5><b>{correctWord}</b></color>'";
    }
}
