/*
 * Checks HTTP calls, remote config and the bundle cache of a device against a server that the test
 * scripts. A test starts a DeviceRun, sets the body, status or silence of run.Server, and then
 * acts through the static Device, so a run has to be alive first. Send and Load turn the callback
 * style of Device into plain return values by way of run.Answer. What reached the server is read
 * back from run.Server.Received, whose order is the order of the requests. Files in the data
 * folder carry state from one run to the next.
 */
using System.IO.Compression;
using System.Net;
using System.Numerics;
using SkiaSharp;

namespace Corvantis.Lexorra.Platform.Tests;

public sealed class NetworkTests : DeviceTest
{
    private const string Url = "https://api.example/path";

    [Fact]
    public void Requests_carry_their_body_and_headers_and_a_refusal_keeps_its_text()
    {
        using var run = Start();
        run.Server.Body = "pong"u8.ToArray();

        var json = Send(
            run,
            HttpCall.PostJson(Url, """{"a":"é"}""") with
            {
                Headers = new Dictionary<string, string> { ["Set-Cookie"] = "sid=0; path=/" },
            }
        );
        // Changed between the two calls while the body stays "pong", so the second reply shows
        // that a 404 still hands over its text.
        run.Server.Status = HttpStatusCode.NotFound;
        var form = Send(run, HttpCall.PostForm(Url, [new("data[id]", "a&b c")]));

        // The request carried sid=0, so sid=1 must be the server's own header and not an echo. The
        // lower-case key shows that reply headers are found whatever their case.
        Assert.Equal((true, "pong", "sid=1; path=/"), (json.Succeeded, json.Text, json.Headers["set-cookie"]));
        Assert.Equal((false, 404, "pong"), (form.Succeeded, form.StatusCode, form.Text));
        // The JSON goes out as it was given, with é unescaped. In the form, [ and ] become %5B and
        // %5D, & becomes %26 and the space a plus sign, so the value cannot be split into two
        // fields.
        Assert.Equal(["""{"a":"é"}""", "data%5Bid%5D=a%26b+c"], run.Server.Received.Select(sent => sent.Body));
        Assert.Equal(
            ["application/json", "application/x-www-form-urlencoded"],
            run.Server.Received.Select(sent => sent.Request.Content!.Headers.ContentType!.MediaType)
        );
        Assert.Equal(["sid=0; path=/"], run.Server.Received[0].Request.Headers.GetValues("Set-Cookie"));
    }

    [Fact]
    public void A_silent_server_a_bad_address_and_a_forged_header_all_end_in_a_failed_reply()
    {
        using var run = Start();
        run.Server.Hangs = true;
        // Three ways to get no answer: a timeout of 20 ms against the silent server, an address
        // that is not a web address, and a header value whose line break would otherwise begin a
        // second header, "c: d".
        HttpCall[] calls =
        [
            HttpCall.Get(Url) with
            {
                Timeout = TimeSpan.FromMilliseconds(20),
            },
            HttpCall.Get("file:///etc/passwd"),
            HttpCall.Get(Url) with
            {
                Headers = new Dictionary<string, string> { ["a"] = "b\r\nc: d" },
            },
        ];

        // Status 0 stands for a call that got no HTTP answer, unlike the 404 of a refusal. The
        // failure arrives as a reply, so callers need no exception handling around Send.
        Assert.All(
            calls.Select(call => Send(run, call)),
            reply => Assert.Equal((false, 0), (reply.Succeeded, reply.StatusCode))
        );
    }

    [Fact]
    public void A_back_end_that_did_not_start_fails_its_requests()
    {
        // The handler is given a task that has already failed in place of the back end's address.
        // The exception's message has to come out as the reply's Error.
        using var handler = new LocalBackendHandler(Task.FromException<Uri>(new IOException("no port")));
        using var run = new DeviceRun(Settings, handler);

        Assert.Equal("no port", Send(run, HttpCall.Get(Device.Settings.GameApiUrl + "/ping")).Error);
    }

    [Fact]
    public void One_switch_takes_everything_offline_and_back()
    {
        using var run = new DeviceRun(Settings with { Offline = true });
        run.Server.Body = Archive();

        // The first pass runs with the Offline setting, the second after IsReachable is set at the
        // end of the first. The same steps must fail, then succeed.
        foreach (var online in new[] { false, true })
        {
            // On the second pass this proves that the request, the bundle load and the fetch of
            // the offline pass did not touch the server.
            Assert.Empty(run.Server.Received);
            Assert.Equal(online, Send(run, HttpCall.Get(Url)).Succeeded);
            Assert.Equal(online, Load(run, "v1") is not null);
            run.Await(Device.RemoteConfig.Fetch);
            Assert.Equal(online ? FetchStatus.Success : FetchStatus.Failure, Device.RemoteConfig.LastFetchStatus);
            Device.Network.IsReachable = true;
        }
    }

    [Fact]
    public void A_bundle_version_is_downloaded_once_and_a_broken_one_is_never_kept()
    {
        using var run = Start();
        run.Server.Body = "not an archive"u8.ToArray();
        Assert.Null(Load(run, "v1"));
        Assert.False(Device.Bundles.IsCached("../flags", "v1"));

        run.Server.Body = Archive();
        Assert.NotNull(Load(run, "v1"));
        // Index 1, because the broken download was request 0. That a second request went out at
        // all shows that the broken file was not taken from the cache. The relative path is
        // completed with the local back end's address.
        Assert.Equal(
            AppSettings.LocalBackendUrl + "/bundles/flags.zip",
            run.Server.Received[1].Request.RequestUri!.ToString()
        );

        // With the network off, v1 can come from the cache alone, while v2, which was not
        // downloaded, gives null.
        Device.Network.IsReachable = false;
        var cached = Load(run, "v1")!;
        // The archive's entry is "Peru.png", so a picture is found without its extension and
        // whatever its case, and keeps the archive's spelling as its name.
        Assert.Equal("Peru", cached.LoadPicture("peru")?.Name);
        Assert.Equal(new Vector2(300, 200), cached.LoadPicture("peru")?.Size);
        Assert.Null(cached.LoadPicture("Chile"));
        Assert.Null(Load(run, "v2"));

        // Files that share the folder with the cache but lack its kind of name, 64 characters and
        // .zip. Clear must leave them, even the one that ends in .zip.
        string[] others = ["bundles/notes.txt", "bundles/photos/a.jpg", "bundles/flags.zip"];
        foreach (var other in others)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(other))!);
            File.WriteAllText(PathOf(other), "mine");
        }
        // A link with a bundle's name is not one that the game made.
        var link = PathOf($"bundles/{new string('b', 64)}.zip");
        File.CreateSymbolicLink(link, PathOf("bundles/notes.txt"));
        Device.Bundles.Clear();
        // The network is still off, so null means that Clear really removed the cached file.
        Assert.Null(Load(run, "v1"));
        Assert.All(others, other => Assert.True(File.Exists(PathOf(other)), other));
        Assert.NotNull(new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void Clearing_the_bundles_does_not_follow_a_link_out_of_the_data_folder()
    {
        var elsewhere = Directory.CreateTempSubdirectory("lexorra-elsewhere-").FullName;
        try
        {
            var theirs = Path.Combine(elsewhere, new string('a', 64) + ".zip");
            File.WriteAllText(theirs, "theirs");
            // The link is made before the run starts, and the file behind it has a bundle's kind
            // of name, so the name alone would not spare it from Clear.
            Directory.CreateSymbolicLink(PathOf("bundles"), elsewhere);
            using var run = Start();

            Device.Bundles.Clear();

            Assert.True(File.Exists(theirs));
        }
        finally
        {
            // The run is disposed at the end of the try block, before this deletes the folder that
            // its link points to.
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(null, true)]
    public void A_bundle_is_kept_only_where_it_leaves_room_for_the_saves(int? spare, bool kept)
    {
        // Free space is reported as the reserve for saves plus the archive's size plus spare. At 0
        // the bundle just fits, at -1 it is one byte short and is not kept. A null spare makes the
        // whole sum null, and unknown space counts as enough.
        var body = Archive();
        var asked = new List<string>();
        using var run = new DeviceRun(
            Settings,
            freeBytes: folder =>
            {
                asked.Add(folder);
                return BundleCache.RoomForSaves + body.Length + spare;
            }
        );
        run.Server.Body = body;

        // The bundle is usable even when it is not kept; lack of room costs a later download, not
        // the pictures.
        Assert.Equal("Peru", Load(run, "v1")?.LoadPicture("peru")?.Name);
        Assert.Equal(kept, Device.Bundles.IsCached("../flags", "v1"));
        Assert.Equal([Folder], asked);
        Assert.Empty(Directory.Exists(PathOf("bundles")) ? Directory.GetFiles(PathOf("bundles"), "*.tmp") : []);
    }

    [Fact]
    public void Remote_values_count_once_activated_and_outlast_a_failed_fetch()
    {
        // An empty text counts as a value and replaces the default, a nested object is kept as
        // compact JSON, and "other", which is absent here, keeps its default.
        File.WriteAllText(PathOf("remote-config.json"), """{ "text": "", "record": { "on": true } }""");
        var defaults = new Dictionary<string, string> { ["text"] = "default", ["other"] = "default" };
        var merged = new Dictionary<string, string>
        {
            ["text"] = "",
            ["other"] = "default",
            ["record"] = """{"on":true}""",
        };

        Assert.Equal((FetchStatus.Success, false), FetchAndActivate(before: defaults, after: merged));
        File.WriteAllText(PathOf("remote-config.json"), "{ broken");
        // Broken JSON fails with something logged and leaves the values activated by the earlier
        // run. A missing file, in the next step, is a successful fetch of nothing, so activating
        // it brings the defaults back.
        Assert.Equal((FetchStatus.Failure, true), FetchAndActivate(before: merged, after: merged));
        File.Delete(PathOf("remote-config.json"));
        Assert.Equal((FetchStatus.Success, false), FetchAndActivate(before: merged, after: defaults));

        (FetchStatus, bool Warned) FetchAndActivate(Dictionary<string, string> before, Dictionary<string, string> after)
        {
            using var run = Start();
            run.Await(done => Device.RemoteConfig.SetDefaults(defaults, done));
            run.Await(Device.RemoteConfig.Fetch);
            // Checked after the fetch and before the activation: fetched values must not count
            // yet, and in a later run what was activated earlier must already be there.
            Assert.Equal(before, Device.RemoteConfig.AllValues);
            run.Await(Device.RemoteConfig.Activate);
            Assert.Equal(after, Device.RemoteConfig.AllValues);
            return (Device.RemoteConfig.LastFetchStatus, run.Logged.Count > 0);
        }
    }

    private static HttpReply Send(DeviceRun run, HttpCall call) =>
        run.Answer<HttpReply>(done => Device.Http.Send(call, done));

    /// <summary>
    /// Address and name stay the same, so the hash alone tells versions apart. The name holds
    /// "../", which would lead out of the cache's folder if it were used as a path.
    /// </summary>
    private static ArtBundle? Load(DeviceRun run, string hash) =>
        run.Answer<ArtBundle?>(done => Device.Bundles.Load("/bundles/flags.zip", "../flags", hash, done));

    private static byte[] Archive()
    {
        using var content = new MemoryStream();
        using (var archive = new ZipArchive(content, ZipArchiveMode.Create))
        {
            // Noise, so that the file is larger than one read of the archive gives.
            using var bitmap = new SKBitmap(300, 200);
            // The fixed seed gives the same picture on every call.
            var noise = new Random(1);
            for (var x = 0; x < bitmap.Width; x++)
            for (var y = 0; y < bitmap.Height; y++)
                bitmap.SetPixel(x, y, new SKColor((uint)noise.Next()));
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            using var entry = archive.CreateEntry("Peru.png").Open();
            png.SaveTo(entry);
        }
        // Read after the inner block, because ZipArchive writes its directory when it is disposed.
        // A MemoryStream can still be copied out after the archive has closed it.
        return content.ToArray();
    }
}
