/*
 * Holds a string, edits it at the end and writes it into the label, with a caret while focused.
 * The focus is kept in the stage's FocusedField, so one field at a time has it. Typing and
 * backspace go through the Text setter, which raises Changed only if the text differs once the
 * limit is applied. Each change of text or focus must end in Refresh, or the caret and placeholder
 * go stale.
 */
using System.Globalization;

namespace Corvantis.Lexorra.Engine;

/// <summary>Text that the player edits at its end, shown in a label.</summary>
public sealed class TextField(Label label, IElement? placeholder = null) : Control
{
    private const string Caret = "|";

    private string _text = "";

    public event Action<string>? Changed;

    /// <summary>Raised by the enter key in a single-line field.</summary>
    public event Action<string>? Submitted;

    /// <summary>0 allows any length.</summary>
    public int CharacterLimit { get; set; }

    public bool MultiLine { get; init; }

    public bool IsFocused => IsAttached && Node.Stage?.FocusedField == this;

    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            if (_text != before)
                Changed.Raise(_text);
        }
    }

    internal override CursorShape Cursor => CursorShape.Text;

    public void SetSilently(string? text)
    {
        _text = text ?? "";
        if (CharacterLimit > 0)
            _text = FirstCharacters(_text, CharacterLimit);
        Refresh();
    }

    public void Focus()
    {
        if (!AcceptsInput)
            return;
        // The earlier holder must blur before it is replaced, because Blur does nothing for a
        // field without the focus and its caret would stay.
        Node.Stage!.FocusedField?.Blur();
        Node.Stage.FocusedField = this;
        Refresh();
    }

    public void Blur()
    {
        // Keeps a field that is being disabled from taking the focus away from another.
        if (Stage.Current.FocusedField != this)
            return;
        Stage.Current.FocusedField = null;
        Refresh();
    }

    internal void Type(string typed)
    {
        if (AcceptsInput)
            Text += string.Concat(
                typed.Where(character => !char.IsControl(character) || (MultiLine && character == '\n'))
            );
    }

    internal void PressKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when AcceptsInput:
                // Removes a whole text element, so a letter and its combining accent go together.
                // Empty text gives a count of -1, which leaves it unchanged.
                Text = FirstCharacters(_text, new StringInfo(_text).LengthInTextElements - 1);
                break;
            case Key.Enter when MultiLine:
                Type("\n");
                break;
            case Key.Enter:
                // Blurs first, so a handler of Submitted can focus the field again without losing
                // it afterwards.
                Blur();
                Submitted.Raise(_text);
                break;
            case Key.Back:
                Blur();
                break;
        }
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        label.RichText = false;
        Node.Adopt(label);
        Node.Adopt(placeholder);
        Refresh();
    }

    protected override void OnClicked() => Focus();

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    // Counts as the player does, so that an accented letter or an emoji is never cut in half.
    private static string FirstCharacters(string text, int count)
    {
        // Holds the index at which each element begins, so starts[count] is where the first count
        // elements end. With starts 0, 1 and 3, a count of 2 keeps three chars.
        var starts = StringInfo.ParseCombiningCharacters(text);
        return count >= 0 && count < starts.Length ? text[..starts[count]] : text;
    }

    private void Refresh()
    {
        label.Text = IsFocused ? _text + Caret : _text;
        placeholder?.SetActive(_text.Length == 0 && !IsFocused);
    }
}
