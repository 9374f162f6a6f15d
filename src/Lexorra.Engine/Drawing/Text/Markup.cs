using System.Text;

namespace Corvantis.Lexorra.Engine;

/// <summary>Turns a label's text, with its tags, into glyphs.</summary>
internal static class Markup
{
    private const string ColorTag = "color=";
    private const float EmojiAdvance = 1.15f;

    // The longest tag there is to obey, color="#RRGGBBAA", with room to spare.
    private const int MaxTagLength = 32;

    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, bool richText, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var style = new Style(weight);
        while (!text.IsEmpty)
        {
            if (richText && TagEnd(text) is > 0 and var end && style.Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (ToGlyph(rune.Value == '\t' ? new Rune(' ') : rune, style.Font, style.Color) is { } glyph)
                glyphs.Add(glyph);
        }
    }

    /// <summary>The text without the tags that a label takes as styles; all else stays as it is.</summary>
    public static string Strip(string text) => Strip(text, int.MaxValue, out _);

    /// <summary>
    /// The start of the text without its tags, at most <paramref name="most"/> characters of it, and the length of all
    /// of it; the rest is only counted.
    /// </summary>
    public static string Strip(string text, int most, out int length)
    {
        if (!text.Contains('<'))
        {
            length = text.Length;
            return text.Length <= most ? text : text[..most];
        }
        var plain = new StringBuilder(Math.Min(text.Length, most));
        var rest = text.AsSpan();
        length = 0;
        while (!rest.IsEmpty)
        {
            if (TagEnd(rest) is > 0 and var end && IsTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // Up to the next thing that might be a tag, which this character is not.
            var run = rest[1..].IndexOf('<') is >= 0 and var next ? next + 1 : rest.Length;
            plain.Append(rest[..Math.Clamp(most - length, 0, run)]);
            length += run;
            rest = rest[run..];
        }
        return plain.ToString();
    }

    /// <summary>
    /// Where the tag that begins the text ends, or -1. A tag is short, so a '&lt;' that no '&gt;' follows soon is
    /// text: that keeps the work on a long text in step with its length.
    /// </summary>
    private static int TagEnd(ReadOnlySpan<char> text) =>
        text is ['<', ..] ? text[..Math.Min(text.Length, MaxTagLength + 2)].IndexOf('>') : -1;

    private static bool IsTag(ReadOnlySpan<char> tag) => tag is "b" or "/b" or "/color" || ColorOf(tag) is not null;

    private static Color? ColorOf(ReadOnlySpan<char> tag) =>
        tag.StartsWith(ColorTag) ? ParseColor(tag[ColorTag.Length..]) : null;

    /// <summary>What neither the font nor a picture can show is left out, or is a question mark if it was a letter.</summary>
    private static Glyph? ToGlyph(Rune rune, Font font, Color? color)
    {
        if (Rune.IsControl(rune))
            return rune.Value == '\n' ? new Glyph(rune, font, 0, 0, color) : null;
        var (id, advance) = font.Glyph(rune.Value);
        if (id != 0)
            return new Glyph(rune, font, id, advance, color);
        if (Assets.Emoji(rune.Value) is { } emoji)
            return new Glyph(rune, font, 0, EmojiAdvance, color, emoji);
        if (Rune.IsWhiteSpace(rune))
            return ToGlyph(new Rune(' '), font, color);
        return Rune.IsLetterOrDigit(rune) ? ToGlyph(new Rune('?'), font, color) : null;
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) =>
        name.Trim('"') switch
        {
            "red" => Color.Rgb(0xF0445A),
            "green" => Color.Rgb(0x2FA84C),
            "blue" => Color.Rgb(0x2F8FE6),
            "yellow" => Color.Rgb(0xFFD23E),
            "orange" => Color.Rgb(0xFF8A2E),
            "white" => Color.White,
            "black" => Color.Black,
            var hex => Color.TryParse(hex, out var color) ? color : null,
        };

    /// <summary>The tags that are open.</summary>
    private struct Style(FontWeight weight)
    {
        private Stack<Color>? _colors;

        public Font Font { get; private set; } = Assets.Font(weight);
        public readonly Color? Color => _colors is { Count: > 0 } ? _colors.Peek() : null;

        /// <summary>False for what is no tag and so shows as text.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag is "b" or "/b")
                Font = Assets.Font(tag is "b" ? FontWeight.Black : weight);
            else if (tag is "/color")
                _colors?.TryPop(out _);
            else if (ColorOf(tag) is { } color)
                (_colors ??= []).Push(color);
            else
                return false;
            return true;
        }
    }
}
