using System.Security.Cryptography;

namespace Corvantis.Lexorra.Platform;

/// <summary>The two API access secrets: made at first start and kept in a file that only the user can read.</summary>
public static class Secrets
{
    private const int GameSecretLength = 34;
    private const int ContentSecretLength = 42;

    /// <summary>Gives the settings with the stored secret in place of each one that is not set.</summary>
    /// <param name="tell">
    /// Hears the line for the player when the stored secrets are damaged or cannot be read; by default, no one does.
    /// </param>
    public static AppSettings Fill(AppSettings settings, Action<string>? tell = null)
    {
        if (settings is { GameSecret.Length: > 0, ContentSecret.Length: > 0 })
            return settings;

        var stored = ReadOrCreate(Path.Combine(settings.DataDir, "secrets.json"), tell ?? (_ => { }));
        return settings with
        {
            GameSecret = settings.GameSecret.Length > 0 ? settings.GameSecret : stored.Game,
            ContentSecret = settings.ContentSecret.Length > 0 ? settings.ContentSecret : stored.Content,
        };
    }

    private static Stored ReadOrCreate(string path, Action<string> tell)
    {
        var stored = JsonFile.TryRead<Stored>(path, IsWhole, tell, out var left);
        if (stored is not null)
            return stored;

        var made = new Stored(Make(GameSecretLength), Make(ContentSecretLength));
        // Secrets that cannot be stored, or that must not be written over a file that could not be read, still serve
        // the built-in back end for this run.
        if (!left)
            JsonFile.TryWrite(path, made);
        return made;
    }

    private static bool IsWhole(Stored stored) => stored is { Game.Length: > 0, Content.Length: > 0 };

    private static string Make(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    internal sealed record Stored(string Game, string Content);
}
