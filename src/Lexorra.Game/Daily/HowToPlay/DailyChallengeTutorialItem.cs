/*
 * Fills one row of the medal table with the move limit and bonus that the challenge's record holds
 * for the row's medal.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>One medal's row of the how-to-play table.</summary>
public sealed class DailyChallengeTutorialItem(Medal medal, Label mMovesCountText, Label mBonusRewardText) : Component
{
    public void SetupItemData(DailyChallengeVO record)
    {
        var tier = record.TierOf(medal);
        // A limit of 0 marks the open-ended tier; a limit of 10 reads "Up to 10".
        mMovesCountText.Text = tier.moves == 0 ? ">40" : $"Up to {tier.moves}";
        mBonusRewardText.Text = $"{tier.reward}";
    }
}
