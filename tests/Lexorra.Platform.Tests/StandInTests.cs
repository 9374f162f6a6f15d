/*
 * Checks the local services that stand behind Device for start-up, push, links, journals, crash
 * reports and web addresses. Tests wait for a callback or event with run.Answer, or read
 * run.Services.Records, run.Opened and the files under logs.
 */
using System.Text.Json;

namespace Corvantis.Lexorra.Platform.Tests;

public sealed class StandInTests : DeviceTest
{
    [Fact]
    public void Start_up_services_answer_on_a_later_frame()
    {
        using var run = Start();

        Assert.Equal(DependencyStatus.Available, run.Answer<DependencyStatus>(Device.Cloud.CheckDependencies));
        Assert.Null(run.Answer<string?>(Device.Consent.Update));
        Assert.Null(run.Answer<string?>(Device.Consent.ShowFormIfRequired));
        run.Await(Device.Social.Initialize);
        Assert.True(Device.Social.IsInitialized);

        var token = run.Answer<string>(heard => Device.Push.TokenReceived += heard);
        // The push journal may record that a token was given, but not the token itself.
        Assert.DoesNotContain(
            run.Services.Records.Push.Entries.SelectMany(entry => entry.Values.Values),
            value => value.Contains(token)
        );
    }

    [Fact]
    public void The_start_link_reaches_a_listener_that_subscribes_after_the_start()
    {
        using var run = new DeviceRun(
            Settings with
            {
                DeepLink = "lexorra://open?campaign=big%20spring&campaign_id=7&sub5=x",
            }
        );

        // Runs before anyone listens, so the link has to be held until the subscription below. Its
        // query is decoded on the way: big%20spring becomes "big spring".
        Device.Attribution.Start();

        Assert.Equal(
            new DeepLink
            {
                Campaign = "big spring",
                CampaignId = "7",
                Sub5 = "x",
            },
            run.Answer<DeepLink>(heard => Device.Attribution.DeepLinkReceived += heard)
        );
    }

    [Fact]
    public void Journals_are_whole_json_lines_of_bounded_size_whichever_thread_writes()
    {
        using (Start())
        {
            var analytics = Device.Analytics;
            // At least three million characters from many threads, enough to need a second file
            // and to tear lines if writes were not kept apart.
            Parallel.For(0, 3000, _ => analytics.LogEvent("filler", [new("text", new string('x', 1000))]));
            // Logged after the parallel loop has returned, so it must be the last line. Its line
            // break has to be escaped, or the entry would take two lines and fail to parse.
            analytics.LogEvent("last", [new("price", 1.5), new("text", "two\nlines")]);
        }

        var files = Directory.GetFiles(PathOf("logs"));
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Journal.MaxFileBytes));
        var last = File.ReadLines(PathOf("logs/analytics.jsonl"))
            .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!)
            .ToList()[^1];
        Assert.Equal(("last", "1.5", "two\nlines"), (last.Name, last.Values["price"], last.Values["text"]));
    }

    [Fact]
    public void An_uncaught_exception_is_reported_as_fatal_once_that_is_switched_on()
    {
        using var run = Start();

        // Comes before the switch is on, so it must not be among the fatal entries.
        Log.Fault(new InvalidOperationException("early"));
        Device.Crashes.ReportUncaughtAsFatal = true;
        Log.Fault(new InvalidOperationException("late"));

        Assert.Equal("late", Assert.Single(run.Services.Records.Crashes.Named("fatal")).Values["message"]);
    }

    [Theory]
    [InlineData("https://example.com/terms?a=b", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string url, bool opened)
    {
        using var run = Start();

        Device.OpenUrl(url);

        // The Uri is built for the accepted cases alone, since building one from the empty text
        // would throw.
        Assert.Equal(opened ? [new Uri(url)] : [], run.Opened);
    }
}
