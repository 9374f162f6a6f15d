namespace Corvantis.Lexorra.Puzzle;

/// <summary>One page of the meanings popup: a word over its senses, which scroll when they are long.</summary>
public sealed class MeaningPage(Label title, Label textView, ScrollView scrollRect) : Component
{
    public void Show(string word, string meaning)
    {
        (title.Text, textView.Text) = (word, meaning);
        scrollRect.VerticalPosition = 1;
    }
}
