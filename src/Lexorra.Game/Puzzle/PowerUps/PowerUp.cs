namespace Corvantis.Lexorra.Puzzle;

/// <summary>One of the three power-ups: its stock, its price and its name in tracking and in coin spending.</summary>
public sealed record PowerUp(
    PowerUpsEnum Kind,
    string Name,
    string ShopSource,
    QuestTaskEnum Task,
    Func<Config_SO, int> PriceIn
)
{
    public static PowerUp Bulb { get; } =
        new(PowerUpsEnum.HINTS, "bulb", "Insufficient Hints", QuestTaskEnum.UseHint, config => config.BulbCost);
    public static PowerUp Lens { get; } =
        new(PowerUpsEnum.LENS, "lens", "Insufficient Lens", QuestTaskEnum.UseLens, config => config.LensCost);
    public static PowerUp Glider { get; } =
        new(
            PowerUpsEnum.GLIDERS,
            "glider",
            "Insufficient Gliders",
            QuestTaskEnum.UseGlider,
            config => config.GliderCost
        );

    public int Stock => ProgressManager.Instance.PowerUps[Kind];

    public int Price => PriceIn(Config_SO.Asset);

    /// <summary>Whether the stock or the coins can pay for one use.</summary>
    public bool IsAffordable => Stock > 0 || ProgressManager.Instance.Coins >= Price;
}
