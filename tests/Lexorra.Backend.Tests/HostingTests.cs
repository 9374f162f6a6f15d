namespace Corvantis.Lexorra.Backend.Tests;

public sealed class HostingTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task The_port_takes_requests_before_the_server_is_up_and_closes_with_it()
    {
        using var host = BackendHost.Start(backend.Options);
        var client = new Client(() =>
            new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(host.Address) }
        );

        Assert.StartsWith("http://127.0.0.1:", host.Address);
        Assert.Equal("pong", (await client.Get("/ping")).Text);
        await client.LogIn();
        (await client.Get($"/api/v1/user/profile?data[user_id]={client.Id}")).AssertSuccess();

        host.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => client.Get("/ping"));
    }

    [Fact]
    public async Task Refusals_carry_the_injected_time_too()
    {
        var reply = await backend.Guest().Get("/nowhere");

        reply.AssertRefused(404);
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

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_is_set_aside(int intactBytes)
    {
        await backend.Player();
        backend.Restart(() =>
        {
            var bytes = File.ReadAllBytes(backend.DatabasePath);
            bytes.AsSpan(intactBytes).Fill(0x5A);
            File.WriteAllBytes(backend.DatabasePath, bytes);
        });

        Assert.Equal(1, (await backend.Player("another device")).Id);
        Assert.True(File.Exists(backend.DatabasePath + ".damaged-1"));
        Assert.Single(backend.Faults);
    }

    [Fact]
    public async Task A_fault_is_reported_to_the_host_and_not_to_the_client()
    {
        File.Delete(Path.Combine(backend.Options.ResourceFolder, "backend", "words.json"));

        var reply = await backend.Guest().Get("/openapi/v1/en-dictionary/words");

        reply.AssertRefused(500);
        Assert.DoesNotContain("words.json", reply.Text);
        Assert.IsType<FileNotFoundException>(Assert.Single(backend.Faults));
    }
}
