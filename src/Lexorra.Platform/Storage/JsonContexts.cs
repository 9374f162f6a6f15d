using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Platform;

/// <summary>
/// Serializer metadata, made at build time, for the records that the device services read and write as the game
/// starts; finding it by reflection on first use would hold up every start.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip
)]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, DateTimeOffset?>))]
[JsonSerializable(typeof(Secrets.Stored), TypeInfoPropertyName = "StoredSecrets")]
[JsonSerializable(typeof(DeviceInfo.Identity))]
[JsonSerializable(typeof(LocalNotifications.Stored), TypeInfoPropertyName = "StoredNotifications")]
internal sealed partial class DataFileJson : JsonSerializerContext;

/// <summary>The journals' lines, in the web's defaults.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(JournalEntry))]
internal sealed partial class JournalJson : JsonSerializerContext;

/// <summary>What the stand-ins hand on as JSON text, in the serializer's general defaults.</summary>
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(DeepLink))]
[JsonSerializable(typeof(RecordedAttribution.Conversion))]
internal sealed partial class PlainJson : JsonSerializerContext;
