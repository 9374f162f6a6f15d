using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Events;

/// <summary>What the leaderboard's tests do to a running game and ask of it.</summary>
internal static class LeaderboardProbes
{
    public const int IntroLevel = 7;
    public const string CurrentRanks = "/current-event-ranks";
    public const string Increment = "/increment-user-score";

    public static readonly DateTimeOffset WeekEnd = new(2026, 3, 16, 0, 0, 0, TimeSpan.Zero);

    public static int MyRank(this TestGame game) => game.Read(() => LeaderboardService.Instance.myRank);

    public static int? MyScore(this TestGame game) =>
        game.Read(() => LeaderboardService.Instance.GetPlayerCurrentData()?.ElementCount);

    public static void WaitUntilRanked(this TestGame game)
    {
        game.WaitUntil(() => game.MyRank() > 0);
        game.Wait(1);
    }

    public static void OpenLeaderboard(this TestGame game)
    {
        game.WaitUntilRanked();
        game.Click("LeaderboardButton");
        game.Wait(1);
    }

    /// <summary>A reply with so many rows, best first, in which the first player to log in has the given rank.</summary>
    public static Func<SentRequest, HttpResponseMessage?> Ranks(int count, int myRank) =>
        CoreProbes.Answer(
            CurrentRanks,
            new
            {
                data = Enumerable
                    .Range(1, count)
                    .Select(rank => new
                    {
                        user_id = rank == myRank ? "1" : $"{100 + rank}",
                        fantasy_name = $"BraveOtter{rank}",
                        client_image_id = $"{rank}",
                        score = 12345 / rank,
                    }),
            }.ToJson()
        );
}
