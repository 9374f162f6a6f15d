/*
 * Checks how the back end is hosted: its port, the shape of its answers, and what it does about
 * damaged or missing files. Most requests go through TestBackend, but the port test starts a
 * BackendHost of its own and connects over a real socket. The tests damage files and count the
 * reported faults, so each gets a fresh backend.
 */
namespace Corvantis.Lexorra.Backend.Tests;

public sealed class HostingTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task The_port_takes_requests_before_the_server_is_up_and_closes_with_it()
    {
        using var host = BackendHost.Start(backend.Options);
        // The proxy is turned off so that a system setting cannot divert requests meant for the
        // loopback address.
        var client = new Client(() =>
            new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(host.Address) }
        );

        Assert.StartsWith("http://127.0.0.1:", host.Address);
        // Sent straight after Start with no wait, so an early request has to be held until it can
        // be answered.
        Assert.Equal("pong", (await client.Get("/ping")).Text);
        await client.LogIn();
        (await client.Get($"/api/v1/user/profile?data[user_id]={client.Id}")).AssertSuccess();

        // The using statement disposes the host again at the end, so a second Dispose must do no
        // harm.
        host.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => client.Get("/ping"));
    }

    [Fact]
    public async Task Refusals_carry_the_injected_time_too()
    {
        var reply = await backend.Guest().Get("/nowhere");

        reply.AssertRefused(404);
        // The time in the envelope is compared with the test clock, in Unix milliseconds, so a
        // refusal that read the system clock would fail.
        Assert.Equal(backend.Clock.GetUtcNow().ToUnixTimeMilliseconds(), (long)reply.Json["meta"]!["ts"]!);
    }

    [Fact]
    public async Task The_location_needs_no_token_and_has_no_envelope()
    {
        var client = backend.Guest();
        client.Headers.Clear();

        var location = (await client.Get("/json")).Json;

        Assert.Equal(["ip", "city", "region", "country", "loc"], location.AsObject().Select(member => member.Key));
    }

    /// <summary>
    /// With 0 the whole file is overwritten; with 4096 its first 4096 bytes survive, so the damage
    /// begins only after them.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4096, false)]
    [InlineData(0, true)]
    public async Task A_damaged_database_is_set_aside(int intactBytes, bool sideFileKeptBefore)
    {
        await backend.Player();
        byte[] damaged = [];
        backend.Restart(() =>
        {
            damaged = File.ReadAllBytes(backend.DatabasePath);
            damaged.AsSpan(intactBytes).Fill(0x5A);
            File.WriteAllBytes(backend.DatabasePath, damaged);
            // What is left of a copy kept before, whose database the player has taken away.
            if (sideFileKeptBefore)
                File.WriteAllText(backend.DatabasePath + ".damaged-1-wal", "kept before");
        });

        // A player was made before the damage, so getting id 1 again shows that the new database
        // began empty.
        Assert.Equal(1, (await backend.Player("another device")).Id);
        // The damaged file is kept byte for byte. A leftover "-wal" file is enough to make number
        // 1 count as taken, so the copy then goes to number 2.
        Assert.Equal(
            damaged,
            File.ReadAllBytes(backend.DatabasePath + (sideFileKeptBefore ? ".damaged-2" : ".damaged-1"))
        );
        if (sideFileKeptBefore)
            Assert.Equal("kept before", File.ReadAllText(backend.DatabasePath + ".damaged-1-wal"));
        Assert.Single(backend.Faults);
    }

    [Fact]
    public async Task A_fault_is_reported_to_the_host_and_not_to_the_client()
    {
        // With the word list gone, the request meets a real exception, which the host must receive
        // while the client sees only a 500 without the file name.
        File.Delete(Path.Combine(backend.Options.ResourceFolder, "backend", "words.json"));

        var reply = await backend.Guest().Get("/openapi/v1/en-dictionary/words");

        reply.AssertRefused(500);
        Assert.DoesNotContain("words.json", reply.Text);
        Assert.IsType<FileNotFoundException>(Assert.Single(backend.Faults));
    }
}
