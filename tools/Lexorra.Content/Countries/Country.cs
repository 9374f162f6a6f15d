using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Content;

/// <summary>How a country looks. Its two-letter code names its flags and its landmark.</summary>
internal sealed record Country(
    string Name,
    string Code,
    string Accent,
    SkyKind Sky,
    HorizonKind Horizon,
    GroundKind Ground,
    LandKind Land,
    TreeKind Trees
)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static Country[] ReadAll(string path) =>
        JsonSerializer.Deserialize<Country[]>(File.ReadAllText(path), Json)!;
}
