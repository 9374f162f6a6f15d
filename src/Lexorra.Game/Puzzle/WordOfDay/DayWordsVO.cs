namespace Corvantis.Lexorra.Puzzle;

/// <summary>The records of the word of the day: its configuration, where its letters lie, and which were found.</summary>
public static class DayWordsVO
{
    public sealed class WordOfDayDataList
    {
        public bool enabled;

        /// <summary>The level of entry 1.</summary>
        public int intro_level;
        public List<Level?>? levels;

        /// <summary>Null when the feature is off or the level has no word.</summary>
        public Level? EntryOf(int gameLevel) =>
            enabled && gameLevel >= intro_level
                ? levels?.Find(entry =>
                    entry?.level == gameLevel - intro_level + 1 && !string.IsNullOrEmpty(entry.word)
                )
                : null;
    }

    public sealed class Level
    {
        /// <summary>The entry's number, counted from the introduction level.</summary>
        public int level;
        public string word = "";
        public string? meaning;

        /// <summary>The letters given from the start, joined by commas.</summary>
        public string? extra_letter;
    }

    public sealed class LevelGridDataList
    {
        public List<LevelGridData> levelGridDatas = [];
    }

    public sealed class LevelGridData
    {
        public int level;
        public List<WordIndexData> gridData = [];
    }

    /// <summary>The special cells of one answer.</summary>
    public sealed class WordIndexData
    {
        public string word = "";
        public List<int> indexes = [];
    }

    public sealed class RevealedLetterList
    {
        public List<RevealedLetter> allCharacters = [];
    }

    public sealed class RevealedLetter
    {
        public int index;
        public string letter = "";
    }
}
