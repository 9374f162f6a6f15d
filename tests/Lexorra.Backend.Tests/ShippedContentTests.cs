/*
 * Starts a second host on the resources in the test's output folder, and checks over HTTP that
 * levels, dictionary version and meanings can be read from them. The class fixture lends its
 * options.
 */
using Microsoft.AspNetCore.TestHost;

namespace Corvantis.Lexorra.Backend.Tests;

public sealed class ShippedContentTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public async Task The_files_that_the_build_makes_can_be_served()
    {
        // The copy changes the resource folder alone; data folder and clock stay those of the
        // fixture.
        var options = backend.Options with { ResourceFolder = Path.Combine(AppContext.BaseDirectory, "resources") };
        using var host = BackendHost.Start(options, web => web.UseTestServer());
        var client = new Client(((TestServer)host.Server).CreateClient);

        // The limit exceeds the 730 daily levels counted below, so one page holds them.
        var main = await client.Get("/openapi/v1/lexorra/levels?book_id=1&offset=0&limit=10000");
        var daily = await client.Get("/openapi/v1/lexorra/levels?book_id=2&offset=0&limit=10000");
        var version = await client.Get("/openapi/v1/en-dictionary/version");
        var meanings = await client.Get("/openapi/v1/lexorra/meanings?words=NEW");

        Assert.Equal("WE,NEW", (string?)main.Data["list"]![0]!["answers"]);
        Assert.Equal(730, daily.Data["list"]!.AsArray().Count);
        // The game writes the version into a file without quotes.
        Assert.Matches("^[0-9]+$", (string?)version.Data);
        Assert.NotEmpty((string)meanings.Data["NEW"]!["meanings"]![0]!["part_of_speech"]!);
    }
}
