/*
 * Checks what text a label or log line shows once its tags are taken out, and how a label
 * measures, wraps, shrinks and draws it. The text tests need no frame and read PlainText directly.
 * The size tests run frames, or draw the label into Pixels and look at the ink. Labels and log
 * lines take the same tags, but only labels replace characters that they cannot draw.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Engine.Tests;

public class LabelTests : StageTest
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    [Theory]
    [InlineData("<b>Hi</b> <color=#FF3F28>you</color><color=red>!</color>", "Hi you!")]
    [InlineData("1 < 2 > 0 <i> <color=nope>", "1 < 2 > 0 <i> <color=nope>")]
    [InlineData("</color>a\r\nb", "a\nb")]
    [InlineData("Cool 😎 ❤️", "Cool 😎 ❤")]
    [InlineData("🦖Zoë 字", "Zoë ?")]
    public void Tags_vanish_and_nothing_shows_as_a_missing_glyph(string text, string shown) =>
        Assert.Equal(shown, new Label(text).PlainText);

    [Theory]
    [InlineData("<color=green>Data Sync Completed.</color>", "Data Sync Completed.")]
    [InlineData("1 < 2 > 0 <i> <color=nope>", "1 < 2 > 0 <i> <color=nope>")]
    [InlineData("<b>5</b> {\"k\":\"<x>\"}\t字 🦖\r\n", "5 {\"k\":\"<x>\"}\t字 🦖\r\n")]
    public void A_log_line_loses_the_tags_that_a_label_takes_and_keeps_every_other_character(
        string message,
        string plain
    ) => Assert.Equal(plain, new LogEntry(LogLevel.Info, message).PlainText);

    [Theory]
    [InlineData("<b>abc</b>def", 4, "abcd", 6)]
    [InlineData("abcdef", 6, "abcdef", 6)]
    [InlineData("ab<color=red>cd</color>", 3, "abc", 4)]
    [InlineData("a<<b>b>", 2, "a<", 4)]
    [InlineData("<b>", 0, "", 0)]
    public void The_start_of_a_log_line_is_made_alone_and_the_rest_is_only_counted(
        string message,
        int most,
        string start,
        int length
    )
    {
        var entry = new LogEntry(LogLevel.Info, message);
        Assert.Equal((start, length), (entry.PlainTextStart(most, out var counted), counted));
        Assert.Equal(entry.PlainText.Length, length);
    }

    [Fact]
    public void What_is_longer_than_any_tag_is_text()
    {
        const string Longest = "<color=\"#FF3F28CC\">";
        var padded = $"<color={new string('"', 30)}red>";
        Assert.Equal(
            ("x", "x"),
            (new Label(Longest + "x").PlainText, new LogEntry(LogLevel.Info, Longest + "x").PlainText)
        );
        Assert.Equal(padded + "x", new Label(padded + "x").PlainText);
        Assert.Equal(padded + "x", new LogEntry(LogLevel.Info, padded + "x").PlainText);
    }

    [Fact]
    public void Plain_text_keeps_its_tags() =>
        Assert.Equal("<b>me</b>", new Label("<b>me</b>") { RichText = false }.PlainText);

    [Fact]
    public void A_label_grows_on_the_axes_that_were_left_to_it()
    {
        var label = Show(new Label("Hi") { FontSize = 40 });
        Frames();
        label.Text = Sentence;
        Frames();
        Assert.Equal((1, new Vector2(label.PreferredWidth, 50)), (label.LineCount, label.Node.Size));

        label.Sized(330, 0).LineSpacing = 2;
        Frames();
        Assert.Equal((3, 40, new Vector2(330, 250)), (label.LineCount, label.FittedFontSize, label.Node.Size));
    }

    [Theory]
    [InlineData(Sentence, true)]
    [InlineData(Sentence, false)]
    [InlineData("Incomprehensibilities", true)]
    public void Text_shrinks_until_no_ink_leaves_its_box(string text, bool wrap)
    {
        var label = new Label(text) { FontSize = 60, Wrap = wrap }.Sized(300, 100);
        using var pixels = new Pixels(new Node().Sized(600, 300).Add(label));

        var ink = pixels
            .All.Index()
            .Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Vector2(pixel.Index % 600 - 300, pixel.Index / 600 - 150))
            .ToList();

        Assert.All(ink, point => Assert.True(label.Node.Rect.Contains(point)));
        Assert.InRange(ink.Max(point => point.X) - ink.Min(point => point.X), 230, 300);
        Assert.Equal(wrap && text.Contains(' '), label.LineCount > 1);
    }

    [Fact]
    public void Colour_tags_and_emoji_are_drawn_and_follow_a_new_text()
    {
        var label = new Label("I<color=#0000FF>I</color>") { FontSize = 80, Color = Color.Black }.Sized(200, 100);
        using var letters = new Pixels(label);
        label.Text = "⭐";
        using var star = new Pixels(label);

        Assert.Equal([SKColors.Black, SKColors.Blue], [letters[-11, 0], letters[11, 0]]);
        Assert.True(star[0, 0] is { Red: > 200, Blue: < 128, Alpha: 255 });
    }
}
