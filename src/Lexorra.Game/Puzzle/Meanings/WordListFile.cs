namespace Corvantis.Lexorra.Puzzle;

/// <summary>The downloaded word list, which takes the place of the built-in one.</summary>
public static class WordListFile
{
    public const string DictionaryJsonPath = SaveNameStrings.ResourcesFolder + "/words.json";

    /// <summary>Null when the file is missing, unreadable or without words.</summary>
    public static ClientWordListVO? Read()
    {
        try
        {
            return DataFile.Read(DictionaryJsonPath).FromJson<ClientWordListVO>() is { words: [_, ..] } list
                ? list
                : null;
        }
        catch (JsonException error)
        {
            Logger.LogError("Error deserializing words.JSON: " + error.Message);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores the list and tells whether that worked. A reply without words leaves the old file alone.</summary>
    public static bool Write(string version, string wordsJson)
    {
        try
        {
            var words = wordsJson.FromJson<string[]>() is [_, ..] some
                ? some
                : throw new JsonException("The list is empty.");
            DataFile.Write(DictionaryJsonPath, new ClientWordListVO { version = version, words = words }.ToJson());
            Logger.Log("Updated words JSON saved to: " + DataFile.PathOf(DictionaryJsonPath));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Logger.LogError("Error saving updated words JSON: " + error.Message);
            return false;
        }
    }
}
