/*
 * Runs the content pipeline on a small repository in a temporary folder and checks what is
 * rebuilt, what is written and how mistakes are reported. The constructor writes one drawing and a
 * manifest that uses it twice. Each test then changes files with Write, calls Build, and looks at
 * the returned log or at the output under assets/obj.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Content.Tests;

public sealed class ContentPipelineTests : IDisposable
{
    private const string Drawing =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="red"/></svg>""";

    private readonly string _repository = Directory.CreateTempSubdirectory("lexorra-").FullName;

    public ContentPipelineTests()
    {
        Write("assets/art/bar.svg", Drawing);
        Write("assets/art/a.txt", "# Bars\nBar = svg bar 40\nSmall/Bar = svg bar 8");
    }

    public void Dispose() => Directory.Delete(_repository, recursive: true);

    [Fact]
    public void A_step_reruns_only_for_its_own_inputs_its_own_code_or_a_lost_output()
    {
        Build();
        // An empty log shows that neither step ran again.
        Assert.Empty(Build());

        Write("assets/text/note.txt", "hello");
        // The dot does not match a line feed, so a second line, such as one from the other step,
        // would fail the match.
        Assert.Matches(@"^TextStep.*$", Build());

        // A new source file counts as a change to the step's code even when it is empty.
        Write("tools/Lexorra.Content/Pictures/New.cs", "");
        Assert.Matches(@"^PictureStep.*$", Build());

        File.Delete(Resource("text/note.txt"));
        Build();
        Assert.Equal("hello", File.ReadAllText(Resource("text/note.txt")));
    }

    [Fact]
    public void Pictures_follow_their_manifest_and_drawing()
    {
        Build();
        Assert.Contains(
            """Picture SmallBar => Assets.Picture("Small/Bar");""",
            File.ReadAllText(Resource("../Art.g.cs"))
        );
        // Kept to show that a new drawing under the same names leaves the generated class
        // unwritten.
        var classWritten = File.GetLastWriteTimeUtc(Resource("../Art.g.cs"));

        Write("assets/art/bar.svg", Drawing.Replace("red", "blue"));
        Build();
        using var bar = SKBitmap.Decode(Resource("pictures/Bar.png"));
        // The manifest's 40 is the width here, and the 20 by 10 view box makes the height 20.
        Assert.Equal((40, 20, SKColors.Blue), (bar.Width, bar.Height, bar.GetPixel(5, 5)));
        Assert.Equal(classWritten, File.GetLastWriteTimeUtc(Resource("../Art.g.cs")));

        // A picture that leaves the manifest must also be deleted from the output.
        Write("assets/art/a.txt", "Bar = svg bar 40");
        Build();
        Assert.False(File.Exists(Resource("pictures/Small/Bar.png")));
    }

    /// <summary>
    /// The first case shows that names clash even when they differ only in case.
    /// </summary>
    [Theory]
    [InlineData("bar = svg bar", "named twice: a.txt(2) and b.txt(1)")]
    [InlineData("Cat = icon no-such-cat", "b.txt(1): there is no icon named 'no-such-cat'")]
    [InlineData("Cat = photo cat", "b.txt(1): 'photo' is none of")]
    [InlineData("Cat", "b.txt(1): expected")]
    public void A_mistake_in_a_manifest_fails_the_build_and_says_where(string line, string message)
    {
        Write("assets/art/b.txt", line);
        Assert.Contains(message, Build(succeeds: false));
    }

    private string Build(bool succeeds = true)
    {
        var log = new StringWriter();
        // Asserted before the log is returned, so callers only see the log of a build that ended
        // as they expected.
        Assert.Equal(succeeds, new ContentPipeline(_repository, log).Build([new TextStep(), new PictureStep()]));
        return log.ToString().Trim();
    }

    /// <summary>
    /// GetFullPath resolves the dots, so ../Art.g.cs becomes assets/obj/Art.g.cs.
    /// </summary>
    private string Resource(string path) => Path.GetFullPath(Path.Combine(_repository, "assets/obj/resources", path));

    private void Write(string path, string text)
    {
        var file = Path.Combine(_repository, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
