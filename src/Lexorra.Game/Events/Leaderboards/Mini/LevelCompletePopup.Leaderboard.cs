namespace Corvantis.Lexorra.Home;

public sealed partial class LevelCompletePopup
{
    internal MiniLeaderboardHandler miniLeaderboard = null!;

    private int myLastRank;

    /// <summary>Shows the player's move on the leaderboard where the play button will stand, if there is one to show.</summary>
    private void AfterMiniLeaderboard(Action next)
    {
        if (ConnectivityService.Instance.IsOnline)
            GameEvents.InvokeOnGetTheLastRankOfMyPlayer($"{myLastRank}");
        if (!miniLeaderboard.HasCards || IsCountryComplete || IsSkipped)
        {
            next();
            return;
        }

        miniLeaderboard.Scale.Animate(true);
        Skippable(Later(1.5f, () => miniLeaderboard.Scale.Animate(false)));
        Skippable(Later(3, next));
    }
}
