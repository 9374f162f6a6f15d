/*
 * Turns the saved progress record into plain numbers that the checks can compare and subtract.
 * Parse takes the stored JSON, and the other methods work on its result without touching the game.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>What the player has, as the preferences hold it.</summary>
internal sealed record Holdings(int Level, int Coins, int Bulbs, int Lenses, int Gliders, int Feathers)
{
    public const string Key = "player_progress";

    public bool HasDebt() => Coins < 0 || Bulbs < 0 || Lenses < 0 || Gliders < 0 || Feathers < 0;

    /// <summary>
    /// The result is a change, not a stock, so its numbers may be negative: 40 coins after 50 gives
    /// -10.
    /// </summary>
    public static Holdings operator -(Holdings now, Holdings before) =>
        new(
            now.Level - before.Level,
            now.Coins - before.Coins,
            now.Bulbs - before.Bulbs,
            now.Lenses - before.Lenses,
            now.Gliders - before.Gliders,
            now.Feathers - before.Feathers
        );

    /// <summary>
    /// One smaller balance is enough, even if others grew, and the level does not count.
    /// </summary>
    public bool HasLessThan(Holdings other) =>
        Coins < other.Coins
        || Bulbs < other.Bulbs
        || Lenses < other.Lenses
        || Gliders < other.Gliders
        || Feathers < other.Feathers;

    public static Holdings Parse(string text)
    {
        var record = text.FromJson<PlayerDataVO>()!;
        return new Holdings(
            record.CurrentLevelId,
            record.Currency.hard ?? 0,
            record.PowerUpDict[PowerUpsEnum.HINTS],
            record.PowerUpDict[PowerUpsEnum.LENS],
            record.PowerUpDict[PowerUpsEnum.GLIDERS],
            record.Experience
        );
    }
}
