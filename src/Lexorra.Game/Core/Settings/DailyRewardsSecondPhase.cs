namespace Corvantis.Lexorra.Core;

/// <summary>What a daily-reward day pays once the first week is over.</summary>
public sealed class DailyRewardsSecondPhase : DailyRewards;
