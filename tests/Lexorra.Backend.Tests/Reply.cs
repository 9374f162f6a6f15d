using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Backend.Tests;

/// <summary>One answer of the back end.</summary>
public sealed record Reply(int Status, string Text, string? Cookie)
{
    public JsonNode Json => JsonNode.Parse(Text)!;

    /// <summary>The data of a success; anything else fails the test.</summary>
    public JsonNode Data => AssertSuccess();

    public JsonNode AssertSuccess()
    {
        Assert.True(Status == 200, Text);
        Assert.NotNull(Json["meta"]!["ts"]);
        return Assert.IsAssignableFrom<JsonNode>(Json["data"]);
    }

    public void AssertRefused(int status, int? code = null)
    {
        Assert.Equal(status, Status);
        Assert.Equal(code ?? status, (int)Json["error"]!["code"]!);
        Assert.Null(Json["data"]);
    }
}
