using System.Text;
using System.Text.Json;

namespace Corvantis.Lexorra.Platform;

/// <summary>The small JSON files of the data folder.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = DataFileJson.Default,
    };

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    /// <summary>Reads a file that a person wrote, so that its faults can be reported.</summary>
    /// <exception cref="DecoderFallbackException">The file is not UTF-8 text.</exception>
    public static Dictionary<string, JsonElement> ReadMembers(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path, StrictUtf8), Options)
        ?? throw new JsonException("An object was expected.");

    /// <summary>
    /// Reads a file of our own. A missing one gives null, and so does a damaged one once it is kept aside as
    /// <c>name.damaged-n</c>, so that the game begins it anew as on a first start and loses nothing that it held.
    /// </summary>
    /// <param name="usable">Whether what the file holds can serve; a file that holds nothing usable is damaged.</param>
    /// <param name="tell">Hears the line for the player, on the calling thread.</param>
    /// <param name="left">
    /// Whether the file is there but the disk would not give it up or let it be moved: the game then goes on without
    /// it for this run, and must not write over it.
    /// </param>
    public static T? TryRead<T>(string path, Func<T, bool> usable, Action<string> tell, out bool left)
        where T : class
    {
        left = false;
        T? value;
        try
        {
            if (!File.Exists(path))
                return null;
            value = Read<T>(path);
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            value = null;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            left = true;
            tell($"{Path.GetFileName(path)} {Leaving("cannot be read", error)}");
            return null;
        }

        if (value is not null && usable(value))
            return value;
        left = !SetAside(path, tell);
        return null;
    }

    public static bool TryWrite<T>(string path, T value) =>
        Disk.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(value, Options));

    private static T? Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path, StrictUtf8), Options);

    /// <summary>Moves a damaged file to the first name of its kept copies that is free, and tells where.</summary>
    private static bool SetAside(string path, Action<string> tell)
    {
        var kept = Disk.KeptName(path);
        try
        {
            // Never over a copy kept before: a name taken meanwhile fails the move.
            File.Move(path, kept, overwrite: false);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            tell($"{Path.GetFileName(path)} {Leaving("is damaged and cannot be kept aside", error)}");
            return false;
        }
        tell($"{Path.GetFileName(path)} was damaged and is kept as {kept}.");
        return true;
    }

    private static string Leaving(string fault, Exception error) =>
        $"{fault}, so the game leaves it as it is and goes on without it: {error.Message}";
}
