namespace Corvantis.Lexorra.Platform;

/// <summary>Integers, floats and texts kept across runs; a key of another type reads as the fallback.</summary>
public interface IPreferences
{
    /// <summary>Raised with a key at the moment it gets another value or is deleted by name.</summary>
    event Action<string>? Changed;

    /// <summary>
    /// Raised on the main thread when the first save of the run fails, with why, in words for the player; the later
    /// saves are still tried.
    /// </summary>
    event Action<string>? SaveRefused;

    /// <summary>Why the first failed save of the run failed; null while none has.</summary>
    string? SaveRefusal { get; }

    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string? value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Makes the end of this frame wait until its writes are on disk.</summary>
    void Flush();
}
